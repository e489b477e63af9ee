using System.Net.NetworkInformation;

namespace Scoopville.Platform;

// One ping in flight: done once answered or given up; the round trip in milliseconds.
public interface IPingRequest
{
    bool IsDone { get; }
    int RoundTripMs { get; }
}

public interface IPingProbe
{
    IPingRequest Start(string address);
}

// A real ICMP echo with a time limit. Only the connectivity check uses it, and no game scene
// calls that, so ordinary play sends nothing.
public sealed class PingProbe : IPingProbe
{
    public static IPingProbe Current = new PingProbe();

    public int TimeoutMs = 1000;

    sealed class Request : IPingRequest
    {
        volatile bool done;
        volatile int rtt = int.MaxValue;
        public bool IsDone => done;
        public int RoundTripMs => rtt;
        public void Finish(int ms) { rtt = ms; done = true; }
    }

    public IPingRequest Start(string address)
    {
        var r = new Request();
        _ = Task.Run(async () =>
        {
            try
            {
                using var ping = new Ping();
                var reply = await ping.SendPingAsync(address, TimeoutMs).ConfigureAwait(false);
                r.Finish(reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : int.MaxValue);
            }
            catch (Exception) { r.Finish(int.MaxValue); }
        });
        return r;
    }
}

// A scripted probe for tests: each ping answers after the given real seconds with the given time,
// or never.
public sealed class FakePingProbe : IPingProbe
{
    public sealed class Request : IPingRequest
    {
        public bool IsDone { get; set; }
        public int RoundTripMs { get; set; } = int.MaxValue;
    }

    public readonly List<(string Address, Request Request)> Sent = new();
    public Action<Request>? OnStart;

    public IPingRequest Start(string address)
    {
        var r = new Request();
        Sent.Add((address, r));
        OnStart?.Invoke(r);
        return r;
    }
}
