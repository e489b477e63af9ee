using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The free-form eater: every press on its collider bites a mask out where the finger is, inside
// the cone's rectangle. The cursor hides while pressing and shows again on release.
public sealed class EatScript : Behaviour
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public event Action? ActionDownEvent;
    // Offered like the down event; a bite never raises them.
#pragma warning disable CS0067
    public event Action? ActionMoveEvent, ActionUpEvent;
#pragma warning restore CS0067
    public int i;
    [NotCopied] public FinalScene fsScript = new();

    protected override void OnPointerPressed()
    {
        var cam = Camera.Main;
        var p = new Vector3(Input.Pointer, screenPoint.Z);
        offset = cam != null ? cam.ScreenToWorld(p) : p;
        fsScript.AddMask(offset.X, offset.Y);
        PointerCursor.Visible = false;
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerReleased() => PointerCursor.Visible = true;
}

// Places bite masks for the free-form eater: copies of the original "DepthMask" inside the
// cone's rectangle (strict bounds), each with the "eatingsound".
public sealed class FinalScene
{
    public void AddMask(float x, float y)
    {
        Log.Info("Rect Start");
        if (y > -1.91f && y < 0f && x > -2.4f && x < 2.4f)
        {
            Entity.Find("eatingsound")?.Get<AudioSource>()?.Play();
            var mask = Entity.Find("DepthMask");
            if (mask != null) Entity.Copy(mask, new Vector3(x, y, 0f), 0f);
            Log.Info("In To The Rect Start");
        }
        Log.Info("Rect End");
    }
}
