using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Runs its bound calls when the scene starts.
public sealed class StartEvent : Behaviour
{
    public SceneEvent Started = new();

    protected override void Start() => Started.Invoke();
}
