using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Monetization;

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
