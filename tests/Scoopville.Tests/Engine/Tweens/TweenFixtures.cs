using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Tweens;

// Counts the completion and start messages a table tween sends by name.
public sealed class TweenListener : Behaviour
{
    public int Finished, Started;
    public readonly List<float> FinishedAt = new();
    public object? LastParam;

    void Done() { Finished++; FinishedAt.Add(Time.Elapsed); }
    void DoneWith(string p) { Finished++; LastParam = p; }
    void Began() => Started++;
}

// Something tinted, as sprites, images and texts are.
public sealed class Tint : Component, ITinted
{
    public Color Color { get; set; } = Color.White;
}

// A wobble whose first leg's completion starts a second pulse that takes the first one's place.
public sealed class Jelly : Behaviour
{
    public int Calls;
    protected override void Start() =>
        TableTween.ScaleTo(Owner, "x", 0.9f, "y", 1f, "time", 0.3f, "easetype", "easeOutElastic", "looptype", "pingPong",
            "oncomplete", "scaleeffect", "oncompletetarget", Owner);

    void scaleeffect()
    {
        Calls++;
        TableTween.ScaleTo(Owner, "x", 1f, "y", 0.9f, "time", 0.8f, "easetype", "easeOutElastic", "looptype", "pingPong");
    }
}
