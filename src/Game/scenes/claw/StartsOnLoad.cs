using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// A scene's binding that sends one message by name when the scene starts (a routine starts as one).
public sealed class StartsOnLoad : Behaviour
{
    public Entity? Target;
    public string Method = "";

    protected override void Start()
    {
        if (Target.IsAlive()) Target!.SendMessage(Method);
    }
}
