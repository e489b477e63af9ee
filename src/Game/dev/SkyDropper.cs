using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// On the gallery's invisible sky: a press drops a bouncy ball or a candy box where it landed.
// The oldest drops go once there are too many, so a child can tap all day.
public sealed class SkyDropper : Behaviour
{
    public int MaxDrops = 30;

    readonly Queue<Entity> drops = new();
    int made;

    public int Dropped => made;

    protected override void OnPointerPressed()
    {
        if (Camera.Main is not { } cam) return;
        var at = cam.ScreenToWorld(Input.Pointer);
        made++;
        drops.Enqueue(Drop("Drop" + made, at, ball: made % 3 != 0));
        while (drops.Count > MaxDrops)
        {
            var old = drops.Dequeue();
            if (old.IsAlive()) Destroy(old);
        }
    }

    public static Entity Drop(string name, Vector2 at, bool ball)
    {
        string[] balls = { "BallRed", "BallBlue", "BallYellow" };
        var e = new Entity(name);
        e.Transform.Position = new Vector3(at, 0);
        var look = e.Add<SpriteRenderer>();
        look.SortingOrder = 7;
        e.Add<Body>().Mass = ball ? 0.3f : 0.5f;
        if (ball)
        {
            look.Sprite = ArtKit.Sprite(balls[Rand.Range(0, balls.Length)]);
            e.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
            var c = e.Add<CircleCollider>();
            c.Radius = 0.46f;
            c.Bounciness = 0.7f;
        }
        else
        {
            look.Sprite = ArtKit.Sprite("GalleryCandyBox");
            e.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
            e.Transform.Angle = Rand.Range(-20f, 20f);
            var c = e.Add<BoxCollider>();
            c.Size = new Vector2(0.94f, 0.94f);
            c.Bounciness = 0.2f;
        }
        return e;
    }
}

// Drives the gallery's cart: Right runs the rear wheel's motor forward, Left backwards, nothing
// lets it roll free; Space hops it along its own up. Writes to the store how far it got
// ("GalleryCartMetres") and how many hill tops it is past ("GalleryCartHills").
public sealed class CartDriver : Behaviour
{
    public WheelJoint? RearWheel;
    public WheelJoint? FrontWheel;
    public float WheelSpeed = 420f;     // degrees per second
    public float HopSpeed = 5f;         // units per second the hop adds
    public float HopPause = 0.6f;       // seconds between hops
    public float[] Crests = Array.Empty<float>();   // x of each hill top, left to right

    Body? body;
    float startX, nextHop;
    int metres = int.MinValue, crests = -1;

    protected override void Start()
    {
        body = Owner.Get<Body>();
        startX = Transform.Position.X;
        Report();
    }

    protected override void Update()
    {
        if (RearWheel == null) return;
        float drive = (Input.KeyHeld(Key.Right) ? 1f : 0f) - (Input.KeyHeld(Key.Left) ? 1f : 0f);
        bool on = drive != 0f;
        if (RearWheel.UseMotor != on) RearWheel.UseMotor = on;
        // The cart is side A, so a negative wheel speed rolls it forward.
        float speed = -drive * WheelSpeed;
        if (on && RearWheel.MotorSpeed != speed) RearWheel.MotorSpeed = speed;
        if (Input.KeyDown(Key.Space) && Time.Elapsed >= nextHop && body != null)
        {
            nextHop = Time.Elapsed + HopPause;
            // A cart on its side or roof gets set back on its wheels instead.
            if (MathF.Abs(Transform.Angle % 360f) is > 60f and < 300f) { Transform.Angle = 0f; return; }
            body.AddImpulse(Transform.Up * HopSpeed * TotalMass());
        }
        Report();
    }

    float TotalMass()
    {
        float m = body!.Mass;
        if (RearWheel?.ConnectedBody is { } r) m += r.Mass;
        if (FrontWheel?.ConnectedBody is { } f) m += f.Mass;
        return m;
    }

    void Report()
    {
        int passed = 0;
        foreach (var x in Crests) if (Transform.Position.X > x) passed++;
        if (passed != crests) Store.SetInt("GalleryCartHills", crests = passed);
        int now = (int)MathF.Round(Transform.Position.X - startX);
        if (now == metres) return;
        metres = now;
        Store.SetInt("GalleryCartMetres", now);
        if (Entity.Find("CartMetres")?.Get<WorldText>() is { } t) t.Content = now + " m";
    }
}

// On the gallery's star: sparkles while any part of the cart is inside its trigger.
public sealed class StarSparkle : Behaviour, ITriggerEnter, ITriggerExit
{
    public Entity? Sparkles;

    int inside;

    public void OnTriggerEnter(Collider other) { if (IsCart(other)) { inside++; Show(); } }
    public void OnTriggerExit(Collider other) { if (IsCart(other)) { inside = Math.Max(0, inside - 1); Show(); } }

    static bool IsCart(Collider c) => c.Name.StartsWith("Cart", StringComparison.Ordinal);

    void Show()
    {
        if (Sparkles.IsAlive() && Sparkles!.ActiveSelf != inside > 0) Sparkles.SetActive(inside > 0);
    }
}

// Turns the lift's motor round at each end of its rail, so it rides up and down for ever.
public sealed class LiftLoop : Behaviour
{
    SliderJoint? rail;

    protected override void Start() => rail = Owner.Get<SliderJoint>();

    protected override void FixedUpdate()
    {
        if (rail == null) return;
        float at = rail.JointTranslation, speed = MathF.Abs(rail.MotorSpeed);
        if (at >= rail.UpperTranslation - 0.02f && rail.MotorSpeed > 0f) rail.MotorSpeed = -speed;
        else if (at <= rail.LowerTranslation + 0.02f && rail.MotorSpeed < 0f) rail.MotorSpeed = speed;
    }
}

// Stretches its rope picture from a hook to the object hanging on it.
public sealed class RopeLine : Behaviour
{
    public Vector2 Hook;
    public Transform? To;

    protected override void LateUpdate()
    {
        if (To == null || !To.Owner.IsAlive()) return;
        var end = new Vector2(To.Position.X, To.Position.Y);
        var d = end - Hook;
        Transform.Position = new Vector3((Hook + end) / 2f, 0);
        Transform.Angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
        Transform.LocalScale = new Vector3(1f, d.Length(), 1f);
    }
}
