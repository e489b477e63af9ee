using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Slush;

// A piece the child pulls off the fruit on the cutting board (a flower, a cover, a peel). Every
// drag frame in which the piece really moved takes it off again: the kind's take-off step, its
// wait, its after-wait step. The counting a kind does once happens at its first take-off.
public abstract class DragAwayPart : PointerDrag
{
    public Vector3 Cpos;          // local position at the last drag frame that moved it
    public bool moving;
    public bool count_bool = true;
    public Entity? Anim_Object;   // what plays as the piece comes off

    const float Still = 1e-10f;

    protected override void Start()
    {
        Cpos = Transform.LocalPosition;
        count_bool = true;
    }

    protected override void OnPointerDragged()
    {
        Transform.Position = PointerWorld() + offset;
        moving = false;
        var local = Transform.LocalPosition;
        if ((local - Cpos).LengthSquared() < Still)
        {
            RaiseMove();
            return;
        }
        Cpos = local;
        moving = true;
        bool first = count_bool;
        count_bool = false;
        if (first) CountOnce();
        StartRoutine(TakeOff());
    }

    IEnumerator TakeOff()
    {
        TakeOffStep();
        yield return AfterTakeOff();
        RaiseMove();
    }

    protected virtual void CountOnce() { }
    protected abstract void TakeOffStep();
    protected abstract IEnumerator AfterTakeOff();

    // A flower or a peel: it vanishes into its animation and takes no second press.
    protected void ComeOff()
    {
        if (Get<SpriteRenderer>() is { } r) r.Enabled = false;
        if (Get<Box3DCollider>() is { } box) box.Size = Vector3.Zero;
        Anim_Object?.SetActive(true);
    }
}
