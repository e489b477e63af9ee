using System.Diagnostics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// Opens outside addresses (store pages, the privacy policy) in the browser.
public interface ILinks
{
    // False when the address was refused or could not be opened.
    bool Open(string url);
}

public static class LinkRules
{
    // Only absolute http and https addresses leave the game; anything else could run a program.
    public static bool IsOpenable(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        uri = u;
        return true;
    }

    internal static bool Refuse(string? url)
    {
        if (IsOpenable(url, out _)) return false;
        Log.Warning($"Link refused (only http and https open): {url}");
        PlatformServices.Toast.Show("Could not open the link", ToastLength.Long);
        return true;
    }
}

// Opens through xdg-open with the address as a single argument (never through a shell).
// Scripted runs (headless, playthroughs, the monkey) only record what they would open.
public sealed class BrowserLinks : ILinks
{
    public readonly List<string> Recorded = new();

    public bool Launch { get; set; } = !World.Exists || !World.Current.Options.Headless;

    public bool Open(string url)
    {
        if (LinkRules.Refuse(url)) return false;
        LinkRules.IsOpenable(url, out var uri);
        if (!Launch)
        {
            Recorded.Add(url);
            Log.Info("Link (not opened in a scripted run): " + url);
            return true;
        }
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(uri!.AbsoluteUri);
            using var p = Process.Start(psi);
            if (p == null) throw new InvalidOperationException("xdg-open did not start");
            Log.Info("Link opened: " + url);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Link could not be opened ({e.Message}): {url}");
            PlatformServices.Toast.Show("Could not open the link", ToastLength.Long);
            return false;
        }
    }
}

public sealed class RecordingLinks : ILinks
{
    public readonly List<string> Opened = new();
    public readonly List<string> Refused = new();

    public bool Open(string url)
    {
        if (LinkRules.Refuse(url)) { Refused.Add(url); return false; }
        Opened.Add(url);
        Log.Info("Link (recorded): " + url);
        return true;
    }
}
