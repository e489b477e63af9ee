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
