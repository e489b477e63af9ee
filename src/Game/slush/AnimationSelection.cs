using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Small clip receiver: each event starts another object's animator.
public sealed class AnimationSelection : Behaviour
{
    public Entity? obj1, c1, panel;

    public void title0() => SwitchOn(obj1);
    public void Cream() => SwitchOn(c1);
    public void ZoomInOut() => panel?.Get<StateAnimator>()?.Play("btnAnim");

    static void SwitchOn(Entity? e)
    {
        if (e?.Get<StateAnimator>() is { } a) a.Enabled = true;
    }
}
