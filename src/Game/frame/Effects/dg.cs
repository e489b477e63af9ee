// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A sprite a finger can pick up and carry; on release it springs back to where it stood. The
// object needs a collider for the press to land on it.
public class dg : Behaviour
{
    public Vector3 screenPoint;   // z: depth used for the pointer's world point
    public Vector3 offset;
    public Vector3 myPos;
    public int Sortorder;
    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;

    SpriteRenderer? sprite;

    protected override void Start()
    {
        myPos = Transform.LocalPosition;
        sprite = Get<SpriteRenderer>();
        Sortorder = sprite?.SortingOrder ?? 0;
    }

    protected Vector3 PointerWorld()
    {
        var cam = Camera.Main;
        var p = Input.Pointer;
        return cam != null ? cam.ScreenToWorld(new Vector3(p, screenPoint.Z)) : new Vector3(p, screenPoint.Z);
    }

    protected override void OnPointerPressed()
    {
        offset = Transform.Position - PointerWorld();
        if (sprite != null) sprite.SortingOrder = 50;
        TableTween.Pause(Owner);
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDragged()
    {
        if (MayFollow())
        {
            var w = PointerWorld();
            Transform.Position = new Vector3(w.X + offset.X, w.Y + offset.Y, -1f);
            if (sprite != null) sprite.SortingOrder = 50;
        }
        TableTween.Pause(Owner);
        Moved();
    }

    protected override void OnPointerReleased()
    {
        PointerCursor.Visible = true;
        if (sprite != null) sprite.SortingOrder = Sortorder;
        TableTween.Resume(Owner);
        Transform.LocalPosition = myPos;
        ActionUpEvent?.Invoke();
    }

    protected virtual bool MayFollow() => true;
    protected virtual void Moved() { }
    protected void NotifyMove() => ActionMoveEvent?.Invoke();
}
