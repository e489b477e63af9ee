using Scoopville.Engine;
using Scoopville.Game.Dev;

namespace Scoopville.Game.SceneBuilders;

// Developer scene: objects whose life-cycle, routines, delayed calls, messages and one scene
// reload write log lines, so the engine's order can be read off the log.
public static class EngineLab
{
    public static void Build()
    {
        var first = new Entity("LabFirst");
        first.Add<LabVoice>().Word = "first";
        var second = new Entity("LabSecond");
        second.Add<LabVoice>().Word = "second";
        var director = new Entity("LabDirector");
        director.Add<LabDirector>().Listener = second;
    }
}
