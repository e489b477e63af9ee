namespace Scoopville.Engine;

// Ticks every enabled StateAnimator in the Animate stage, after tweens (which run at order 0),
// so a clip's keyed values win over a tween on the same property.
public sealed class AnimationSystem : EngineSystem
{
    readonly List<StateAnimator> live = new();
    StateAnimator[] buffer = new StateAnimator[16];

    public override int Order => 100;

    internal void Add(StateAnimator a) { if (!live.Contains(a)) live.Add(a); }
    internal void Remove(StateAnimator a) => live.Remove(a);

    protected internal override void Animate()
    {
        int n = live.Count;
        if (buffer.Length < n) buffer = new StateAnimator[n * 2];
        live.CopyTo(buffer);
        float dt = World.Time.Delta;
        for (int i = 0; i < n; i++)
        {
            var a = buffer[i];
            buffer[i] = null!;
            if (!a.ActiveAndEnabled) continue;
            try { a.Tick(dt); }
            catch (Exception e) { World.Failed($"{a.Owner.Transform.Path} StateAnimator", e); }
        }
    }

    protected internal override void SceneSwapped() => live.RemoveAll(a => !a.Alive);
}
