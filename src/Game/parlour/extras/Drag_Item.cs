using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// An item in a scrolling list: a swipe off it in its direction spawns a copy of the template under
// the finger; dropped on the target box the copy snaps into place (replacing what was there),
// dropped anywhere else it falls away and is gone a second later.
public sealed class Drag_Item : Behaviour, IOnPress, IOnRelease
{
    public Vector2 firstPressPos, secondPressPos, currentSwip;
    public ScrollView? srct;
    public Entity? template;
    public Entity? move;
    public bool objDrag;
    public bool inst = true;
    public bool up, down, left, right;
    public bool objGen;
    public Vector3 pos;
    public Vector3 scl = Vector3.One;
    public Entity? obj;
    public float xG, xL, yG, yL;
    public ParticleEmitter? particl;
    public int i_layer;

    protected override void Start()
    {
        inst = true;
        move = null;
    }

    public void OnPress(PointerEvent e)
    {
        firstPressPos = Input.Pointer;
        objGen = true;
        objDrag = false;
        inst = false;
    }

    public void OnRelease(PointerEvent e) => ScrollOn(true);

    protected override void Update()
    {
        if (Input.PointerHeld)
        {
            Swipe();
            DragStep();
        }
        else if (Input.PointerReleased)
        {
            Drop();
            ScrollOn(true);
            move = null;
            objGen = false;
        }
    }

    void Swipe()
    {
        if (!objGen || objDrag) return;
        secondPressPos = Input.Pointer;
        currentSwip = secondPressPos - firstPressPos;
        float dx = currentSwip.X, dy = currentSwip.Y;
        if (inst) return;
        int h = Screen.Height / 4, w = Screen.Width / 4;
        // Each direction needs a quarter of the screen along its own axis.
        bool far = down ? dy < -h : up ? dy > h : left ? dx < -w : right && Far(dx, w);
        if (!far) return;
        currentSwip = currentSwip.Length() > 0.00001f ? Vector2.Normalize(currentSwip) : Vector2.Zero;
        var u = currentSwip;
        bool along = down ? u.X > -0.5f && u.X < 0.5f && u.Y < 0f
            : up ? u.X > -0.5f && u.X < 0.5f && u.Y > 0f
            : left ? u.X < 0f && u.Y > -0.5f && u.Y < 0.5f
            : u.X > 0f && u.Y > -1f && u.Y < 1f;
        if (!along) return;
        Log.Info(down ? "down swipe" : up ? "up swipe" : left ? "left swipe" : "right swipe");
        if (inst || !template.IsAlive()) return;
        inst = true;
        objGen = false;
        if (left) objDrag = true;
        // The pointer's screen position stands in for a world position here; the drag step puts
        // the copy under the finger in the same frame.
        move = Copy(template!, new Vector3(Input.Pointer, 0f), 0f);
        if (!right) move.Transform.LocalScale = scl;
    }

    static bool Far(float dx, int w)
    {
        Log.Info("1");
        if (dx <= w) return false;
        Log.Info("2");
        return true;
    }

    void DragStep()
    {
        if (!move.IsAlive()) return;
        var cam = Camera.Main;
        var p = cam != null ? cam.ScreenToWorld(Input.Pointer) : Input.Pointer;
        move!.Transform.Position = new Vector3(p, 0f);
        ScrollOn(false);
    }

    void Drop()
    {
        if (!inst || !move.IsAlive()) return;
        var m = move!;
        var at = m.Transform.Position;
        if (m.CompareTag("neclas") && obj.IsAlive() && at.X > xG && at.X < xL && at.Y > yG && at.Y < yL)
        {
            inst = false;
            var box = obj!.Transform;
            for (int i = box.ChildCount - 1; i >= 0; i--) Destroy(box.GetChild(i).Owner);
            m.Transform.SetParent(box);
            particl?.Play();
            m.Transform.LocalPosition = pos;
            var sprite = m.Get<SpriteRenderer>();
            if (sprite != null) sprite.SortingOrder = i_layer;
            move = null;
            return;
        }
        // The push is along the item's forward (depth) axis, so only gravity shows on screen.
        var body = m.Get<Body3D>() ?? m.Add<Body3D>();
        body.GravityScale = 1f;
        m.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0f);
        Destroy(m, 1f);
    }

    void ScrollOn(bool on)
    {
        if (srct != null) srct.Enabled = on;
    }
}
