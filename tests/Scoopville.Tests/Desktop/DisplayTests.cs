/*
 * Checks that a missing or unusable display on Linux is reported before a window is attempted. One
 * test feeds Display.Problem made-up variables and a made-up opening result; the other starts the
 * program with both display variables removed. On other systems both return early and pass without
 * checking anything.
 */
using Scoopville.Desktop;
using Scoopville.Engine;

namespace Scoopville.Tests.Desktop;

public class DisplayTests
{
    /// <summary>
    /// Empty variables count as unset, so the second row is Missing even though opening would
    /// succeed. Either variable alone is enough to go on to the opening attempt.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, Display.Missing)]
    [InlineData("", "", true, Display.Missing)]
    [InlineData(":77", null, false, Display.NotOpened)]
    [InlineData(null, "wayland-0", false, Display.NotOpened)]
    [InlineData(":0", null, true, null)]
    public void A_window_needs_a_display_that_opens(string? x, string? wayland, bool opens, string? problem)
    {
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(problem, Display.Problem(k => env.GetValueOrDefault(k), () => opens));
    }

    // It crashed in the window library before (a native segfault after its warnings).
    [Fact]
    public void Starting_without_a_display_says_so_in_one_line_and_exits_2()
    {
        if (!OperatingSystem.IsLinux()) return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var errors = new StringWriter();
        var output = new StringWriter();
        var (oldErr, oldOut) = (Console.Error, Console.Out);
        int rc;
        try
        {
            // Both must go, as either one would count as a display. They belong to the whole
            // process, hence the restore in the finally block.
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
            Console.SetError(errors);
            Console.SetOut(output);
            Log.Echo = false;
            rc = Program.Run(Array.Empty<string>());
        }
        finally
        {
            Console.SetError(oldErr);
            Console.SetOut(oldOut);
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
        Assert.Equal(2, rc);
        // Compares the whole text, so any extra warning line fails the test.
        Assert.Equal(Display.Missing + Environment.NewLine, errors.ToString());
        Assert.Equal("", output.ToString());
    }
}
