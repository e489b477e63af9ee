using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The three ad settings that can change without a new build.
public sealed class AdsRemoteSettings
{
    public bool ShowInternetPopup = true;
    public bool ShowMediationOn2GB = true;
    public int NextInterstitialDelay = 30;

    // Reads a JSON object of this shape; anything else (not JSON, null, an array, a wrong type) is refused.
    public static bool TryRead(string? text, out AdsRemoteSettings settings, out string problem)
    {
        settings = new AdsRemoteSettings();
        problem = "";
        try
        {
            using (var doc = System.Text.Json.JsonDocument.Parse(text ?? ""))
                if (doc.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object) { problem = "not an object"; return false; }
            settings = Json.Read<AdsRemoteSettings>(text!);
            return true;
        }
        catch (Exception e)
        {
            problem = e.Message;
            settings = new AdsRemoteSettings();
            return false;
        }
    }
}
