/*
 * Logs the wake, enable and start calls, each with Word, so objects can be told apart in the log.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Says when the engine calls it.
public sealed class LabVoice : Behaviour
{
    public string Word = "";

    protected override void Wake() => Log.Info($"lab: wake {Word}");
    protected override void OnEnable() => Log.Info($"lab: enable {Word}");
    protected override void Start() => Log.Info($"lab: start {Word}");

    /// <summary>
    /// LabDirector sends "Hello" by name, so renaming this method breaks the link.
    /// </summary>
    void Hello(string from) => Log.Info($"lab: {Word} heard hello from {from}");
}
