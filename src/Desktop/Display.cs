using System.Runtime.InteropServices;

namespace Scoopville.Desktop;

// Whether a window can open here, and keeping native libraries' own noise off the terminal.
// On Linux and the BSDs the window library talks to an X server (XWayland in a Wayland session);
// it crashes the process when there is none, so the display is tried before the window opens.
static partial class Display
{
    public const string Missing = "No display found: run it in a desktop session, under xvfb-run, or with --headless";
    public const string NotOpened = "The window could not open: run it in a desktop session, under xvfb-run, or with --headless";

    // Null when a window can open, else the one line that says why not.
    public static string? Problem() => Problem(Environment.GetEnvironmentVariable, CanOpenX);

    public static string? Problem(Func<string, string?> environment, Func<bool> canOpenX)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return null;
        if (string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return Missing;
        return canOpenX() ? null : NotOpened;
    }

    static bool CanOpenX()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    // The desktop's work area (the screen less panels and docks) as the window manager states it
    // in _NET_WORKAREA; null where there is none (no window manager, not X).
    public static unsafe (int X, int Y, int W, int H)? WorkArea()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            try
            {
                var atom = XInternAtom(display, "_NET_WORKAREA", 1);
                if (atom == IntPtr.Zero) return null;
                const long Cardinal = 6;
                if (XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, 0, (IntPtr)Cardinal,
                        out _, out int format, out var items, out _, out var data) != 0 || data == IntPtr.Zero) return null;
                try
                {
                    if (format != 32 || (long)items < 4) return null;
                    var v = (nint*)data;   // format 32 comes as longs
                    return ((int)v[0], (int)v[1], (int)v[2], (int)v[3]);
                }
                finally { XFree(data); }
            }
            finally { XCloseDisplay(display); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length, int delete, IntPtr type,
        out IntPtr actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);
    [LibraryImport("libX11.so.6")] private static partial int XFree(IntPtr data);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);

    // Runs `native` with the process's error stream sent nowhere (the sound libraries print dozens
    // of lines where there is no device); the game's own warning says what matters.
    public static void Quietly(Action native)
    {
        if (!OperatingSystem.IsLinux()) { native(); return; }
        Console.Error.Flush();
        int saved = dup(2);
        int nowhere = saved < 0 ? -1 : open("/dev/null", 1 /* write only */);
        if (nowhere < 0) { if (saved >= 0) close(saved); native(); return; }
        dup2(nowhere, 2);
        close(nowhere);
        try { native(); }
        finally
        {
            dup2(saved, 2);
            close(saved);
        }
    }

    [LibraryImport("libc", SetLastError = true)] private static partial int dup(int fd);
    [LibraryImport("libc", SetLastError = true)] private static partial int dup2(int fd, int target);
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)] private static partial int open(string path, int flags);
    [LibraryImport("libc", SetLastError = true)] private static partial int close(int fd);
}

// The window library started but gave no window.
sealed class WindowStartFailed : Exception
{
    public WindowStartFailed() : base(Display.NotOpened) { }
}
