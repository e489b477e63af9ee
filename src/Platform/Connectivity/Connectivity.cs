using System.Diagnostics;
using System.Net.NetworkInformation;
using Scoopville.Engine;

namespace Scoopville.Platform;

public enum Reachability { None, Carrier, LocalNetwork }

// A ping that never leaves the machine: it answers at once from the connection state.
// Offline it never completes, as a real ping to an unreachable address would not.
public sealed class PingCheck
{
    internal PingCheck(string address, bool online) { Address = address; IsDone = online; Milliseconds = online ? 12 : -1; }
    public string Address { get; }
    public bool IsDone { get; }
    public int Milliseconds { get; }
}

// Whether the game can reach the internet. Nothing here sends a packet.
public interface IConnectivity
{
    Reachability Reach { get; }
    bool SimulatedOffline { get; set; }
    void ToggleOffline();
    PingCheck Ping(string address);
    // Completes within the limit: true when the address would answer.
    Task<bool> PingAsync(string address, int timeoutMs = 1000);
}

public abstract class ConnectivityBase : IConnectivity
{
    protected ConnectivityBase() => SimulatedOffline = PlatformServices.OfflineAtStart;

    public bool SimulatedOffline { get; set; }
    public Reachability Reach => SimulatedOffline ? Reachability.None : Measured;
    protected abstract Reachability Measured { get; }

    public void ToggleOffline()
    {
        SimulatedOffline = !SimulatedOffline;
        Log.Info("Simulated offline: " + (SimulatedOffline ? "on" : "off"));
    }

    public PingCheck Ping(string address) => new(address, Reach != Reachability.None);
    public Task<bool> PingAsync(string address, int timeoutMs = 1000) => Task.FromResult(Reach != Reachability.None);
}

// Reads the machine's network interfaces (at most every two seconds): a wired or wireless
// link that is up counts as the local network, a mobile-broadband or dial-up link as carrier.
public sealed class MachineConnectivity : ConnectivityBase
{
    readonly Stopwatch since = new();
    Reachability last;

    protected override Reachability Measured
    {
        get
        {
            if (since.IsRunning && since.Elapsed.TotalSeconds < 2) return last;
            since.Restart();
            return last = Read();
        }
    }

    static Reachability Read()
    {
        var found = Reachability.None;
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                switch (nic.NetworkInterfaceType)
                {
                    case NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel or NetworkInterfaceType.Unknown:
                        continue;
                    case NetworkInterfaceType.Wman or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp:
                        if (found == Reachability.None) found = Reachability.Carrier;
                        break;
                    default:
                        return Reachability.LocalNetwork;
                }
            }
        }
        catch (NetworkInformationException) { }
        return found;
    }
}

// Test double: the connection is whatever the test sets.
public sealed class RecordingConnectivity : ConnectivityBase
{
    public Reachability Actual { get; set; } = Reachability.LocalNetwork;
    protected override Reachability Measured => Actual;
}
