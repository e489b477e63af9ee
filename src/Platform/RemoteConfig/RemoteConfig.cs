using System.Text.Json.Nodes;
using Scoopville.Engine;

namespace Scoopville.Platform;

public enum RemoteFetchStatus { None = 0, Failed = 1, Success = 2, Pending = 3 }

// One answer of the remote-configuration service: a status and JSON values by key.
public sealed class RemoteFetchResponse
{
    public RemoteFetchStatus Status { get; init; }
    public JsonObject Values { get; init; } = new();

    public string GetJson(string key, string fallback) =>
        Values.TryGetPropertyValue(key, out var node) && node != null ? node.ToJsonString() : fallback;
}

public interface IRemoteConfig
{
    event Action<RemoteFetchResponse>? FetchCompleted;
    void Fetch();
}

// The desktop's remote configuration: remote-config.json in the data folder, a top-level object
// whose keys are the settings. No file answers success with no keys; offline answers failed.
// The answer arrives on the main thread in a later frame, as the real service's would.
public sealed class FileRemoteConfig : IRemoteConfig
{
    public static IRemoteConfig Current { get; set; } = new FileRemoteConfig();
    public static Func<bool> Online = Connected;
    static bool Connected() => PlatformServices.Connectivity.Reach != Reachability.None;
    static FileRemoteConfig() => Statics.Register(() => { Online = Connected; Current = new FileRemoteConfig(); });

    public event Action<RemoteFetchResponse>? FetchCompleted;

    public void Fetch()
    {
        var response = Read();
        var carrier = new Entity("RemoteConfigAnswer");
        carrier.KeepAcrossLoads();
        carrier.Add(new Deliver { Send = () => FetchCompleted?.Invoke(response) });
    }

    RemoteFetchResponse Read()
    {
        if (!Online()) return new RemoteFetchResponse { Status = RemoteFetchStatus.Failed };
        var path = Path.Combine(World.Current.Options.DataFolder, "remote-config.json");
        if (!File.Exists(path)) return new RemoteFetchResponse { Status = RemoteFetchStatus.Success };
        try
        {
            var obj = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? new JsonObject();
            return new RemoteFetchResponse { Status = RemoteFetchStatus.Success, Values = obj };
        }
        catch (Exception e)
        {
            Log.Warning("remote-config.json unreadable: " + e.Message);
            return new RemoteFetchResponse { Status = RemoteFetchStatus.Failed };
        }
    }

    sealed class Deliver : Behaviour
    {
        public Action? Send;
        protected override void Start()
        {
            Destroy(Owner);
            Send?.Invoke();
        }
    }
}
