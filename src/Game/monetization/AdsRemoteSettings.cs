using Scoopville.Engine;
using Scoopville.Platform;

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

// Asks the remote configuration once and applies its "AdsSettings" value.
public sealed class FetchAdsRemoteSettings : Behaviour
{
    public bool hasInitialized;
    IRemoteConfig? service;

    public void Initialize()
    {
        hasInitialized = true;
        service = FileRemoteConfig.Current;
        service.FetchCompleted += OnFetchCompleted;
        service.Fetch();
    }

    public void OnFetchCompleted(RemoteFetchResponse response)
    {
        if (response.Status != RemoteFetchStatus.Success) return;
        ParseData(response.GetJson("AdsSettings", "{}"));
    }

    public void ParseData(string? data)
    {
        if (string.IsNullOrEmpty(data) || data.Length <= 2) return;
        // A value of the wrong shape is not applied; the cached settings stay.
        if (!AdsRemoteSettings.TryRead(data, out var settings, out var problem))
        {
            Log.Warning("AdsSettings not applied: " + problem);
            return;
        }
        AdsManager.RemoteSettings = settings;
    }

    protected override void OnDestroy()
    {
        if (hasInitialized && service != null) service.FetchCompleted -= OnFetchCompleted;
    }
}
