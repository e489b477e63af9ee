using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Switches the engine's log output as the scene says.
public sealed class DisableLogs : Behaviour
{
    public bool ShowLogs = true;
    protected override void Start() => Log.Enabled = ShowLogs;
}
