/*
 * Asks the fc-match program for the path of the font file matching a pattern, and turns a failed
 * start, a timeout or an unusable answer into null.
 */
using System.Diagnostics;

namespace Scoopville.Desktop;

// Finds a system font file through fontconfig; null when there is none.
static class Fonts
{
    public static string? Find(string pattern = "sans-serif:bold")
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var file = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            var ext = Path.GetExtension(file).ToLowerInvariant();
            // The or joins the two extensions inside the pattern, so File.Exists is required for
            // both.
            return File.Exists(file) && ext is ".ttf" or ".otf" ? file : null;
        }
        catch (Exception) { return null; }
    }
}
