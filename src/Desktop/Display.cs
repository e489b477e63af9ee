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
