using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Calls what the scene binds once its bar is full; shown again, it waits for the next full bar.
public sealed class BarFullEvent : Behaviour
{
    public Image? fill;
    public SceneEvent Full = new();

    bool done;

    protected override void OnEnable() => done = false;

    protected override void Update()
    {
        if (done || fill == null || fill.FillAmount < 1f) return;
        done = true;
        Full.Invoke();
    }
}
