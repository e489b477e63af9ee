using Scoopville.Engine;

namespace Scoopville.Game.Dev;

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
