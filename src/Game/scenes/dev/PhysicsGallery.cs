using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Dev;
using static Scoopville.Game.SceneBuilders.GalleryKit;

namespace Scoopville.Game.SceneBuilders;

// Developer scene: 2D physics on show. Rolling green hills carry a red ice-cream cart whose rear
// wheel has a motor (Right drives, Left backs, Space hops); a tap on the sky drops bouncy balls
// and candy boxes; a star sparkles while the cart is inside it; a seesaw tips on its hinge, a
// lamp swings on its rope and a lift rides up and down its rail.
public static class PhysicsGallery
{
    public const float Floor = -3.3f;
    public const float CartStartX = -7.6f;
    public const int SkyLayer = Layers.PressOnly;   // the press target collides with nothing
    public static readonly Vector2 FirstHill = new(-4f, 2.8f);   // centre x, half width
    public const float FirstHillHeight = 0.95f;
    public static readonly Vector2 SecondHill = new(4.6f, 2.4f);
    public const float SecondHillHeight = 0.8f;

    // The ground's height at x: a flat floor with two smooth bumps.
    public static float HillHeight(float x) =>
        Floor + Bump(x, FirstHill, FirstHillHeight) + Bump(x, SecondHill, SecondHillHeight);

    static float Bump(float x, Vector2 hill, float height)
    {
        float u = (x - hill.X) / hill.Y;
        return MathF.Abs(u) >= 1f ? 0f : height * (MathF.Cos(u * MathF.PI) + 1f) / 2f;
    }

    public static void Build()
    {
        MotionGalleryArt.Define();
        DefineHillArt();
        new Entity("Main Camera").Add<Camera>();
        Sprite("Backdrop", "SkyGradient", 0, 0, 1f, order: -100);
        Sprite("Sun", "Sun", -7.4f, 3.7f, 0.7f, order: -90);
        Sprite("Cloud", "Cloud", 1.2f, 3.9f, 0.8f, order: -90);
        Label("Title", "Physics Gallery", 0, 4.5f, 0.55f, Color.Hex("#1A4E8F"), width: 10f);
        Label("Hint", "Right / Left: drive    Space: hop    tap the sky: drop sweets", 0, -4.55f, 0.3f, Color.Hex("#1E5A14"), width: 14f);

        Sky();
        Hills();
        Cart();
        Star(new Vector2(0.4f, Floor + 0.95f));
        Seesaw(new Vector2(SecondHill.X, 0.2f));
        Lamp(new Vector2(-4.4f, 4.5f), 2.1f, 50f);
        Lift(7.9f, -1.6f, 2.2f);
        Label("CartMetres", "0 m", 7.4f, 4.45f, 0.45f, Color.Hex("#7A1414"), width: 3f);
    }

    // The big invisible press target at the back: presses anywhere on open sky drop a sweet.
    static void Sky()
    {
        var sky = new Entity("Sky") { Layer = SkyLayer };
        sky.Transform.Position = new Vector3(0, 0, 10f);
        var c = sky.Add<BoxCollider>();
        c.Size = new Vector2(19f, 11f);
        c.IsTrigger = true;
        for (int layer = 0; layer < 32; layer++) PhysicsLayers.SetCollision(SkyLayer, layer, false);
        sky.Add<SkyDropper>();
    }

    static void Hills()
    {
        var hills = new Entity("Hills");
        var points = new List<Vector2> { new(-9.3f, 8f) };
        for (float x = -9.3f; x <= 9.301f; x += 0.2f) points.Add(new Vector2(x, HillHeight(x)));
        points.Add(new Vector2(9.3f, 8f));
        var edge = hills.Add<EdgeCollider>();
        edge.Points = points.ToArray();
        edge.Friction = 0.8f;
        Sprite("HillsArt", "GalleryHills", 0, -5f, 1f, order: 0, parent: hills);
    }

    // The hill art is the collider's own curve, so the cart's wheels sit on the grass line.
    static void DefineHillArt()
    {
        if (ArtKit.IsDefined("GalleryHills")) return;
        ArtKit.Define("GalleryHills", 1920, 300, new Vector2(0.5f, 0f), c =>
        {
            var ground = new List<Vector2> { new(0, 0) };
            for (float x = -9.6f; x <= 9.601f; x += 0.1f) ground.Add(new Vector2((x + 9.6f) * 100f, (HillHeight(x) + 5f) * 100f));
            ground.Add(new Vector2(1920, 0));
            var shape = Shape.Polygon(ground.ToArray());
            c.Fill(shape, Paint.Linear(Color.Hex("#9BE870"), Color.Hex("#3FA535"), new Vector2(0, 280), new Vector2(0, 0)));
            c.Within(shape, k =>
            {
                for (int i = 0; i < 14; i++)
                {
                    float x = 60 + i * 137, y = 40 + (i * 53 % 90);
                    k.Fill(Shape.Circle(x, y, 7), i % 2 == 0 ? Color.Hex("#FFFFFF") : Color.Hex("#FFD23F"));
                    k.Fill(Shape.Circle(x, y, 3), Color.Hex("#FF8A2A"));
                }
            });
            c.Outline(shape, Color.Hex("#23701C"), 7);
        }, resolution: 0.5f);
    }

    // A red ice-cream cart on two wheels; the rear one has the motor.
    static void Cart()
    {
        float y = Floor + 0.4f + 0.45f + 0.05f;
        var cart = Sprite("Cart", "GalleryCart", CartStartX, y, 0.8f, order: 5);
        var body = cart.Add<Body>();
        body.Mass = 1.4f;
        body.Drag = 0.3f;
        cart.Add<BoxCollider>().Size = new Vector2(2.4f, 0.95f);
        var rear = Wheel(cart, "CartRearWheel", -0.7f);
        var front = Wheel(cart, "CartFrontWheel", 0.7f);
        var driver = cart.Add<CartDriver>();
        driver.RearWheel = rear;
        driver.FrontWheel = front;
        driver.Crests = new[] { FirstHill.X, SecondHill.X };
    }

    static WheelJoint Wheel(Entity cart, string name, float dx)
    {
        var at = cart.Transform.Position + new Vector3(dx, -0.45f, 0);
        var wheel = Sprite(name, "GalleryWheel", at.X, at.Y, 0.9f, order: 6);
        var spin = wheel.Add<Body>();
        spin.Mass = 0.3f;
        spin.AngularDrag = 3f;     // rolling resistance: a free cart slows on the flat
        var c = wheel.Add<CircleCollider>();
        c.Radius = 0.44f;
        c.Friction = 1.6f;
        var joint = cart.Add<WheelJoint>();
        joint.Anchor = new Vector2(dx, -0.45f) / 0.8f;
        joint.ConnectedBody = wheel.Get<Body>();
        joint.MaxMotorTorque = 30f;
        joint.Frequency = 5f;
        joint.DampingRatio = 0.8f;
        return joint;
    }

    static void Star(Vector2 at)
    {
        var star = Sprite("Star", "Star", at.X, at.Y, 0.85f, order: 8);
        var zone = star.Add<CircleCollider>();
        zone.Radius = 1.1f;
        zone.IsTrigger = true;
        var sparkles = new Entity("StarSparkles");
        sparkles.Transform.SetParent(star.Transform, false);
        var e = sparkles.Add<ParticleEmitter>();
        e.Shape = EmitterShape.Circle; e.Radius = 0.7f; e.RateOverTime = 30f; e.Speed = new Vector2(0.4f, 1.2f);
        e.Art = ParticleArt.Sparkle; e.StartColor = Color.Hex("#FFF27A"); e.StartSize = new Vector2(0.2f, 0.45f);
        e.Lifetime = new Vector2(0.5f, 0.9f); e.Spin = 180f; e.SortingOrder = 12;
        sparkles.SetActive(false);
        star.Add<StarSparkle>().Sparkles = sparkles;
        Label("StarLabel", "drive into the star!", at.X, at.Y + 1.95f, 0.3f, Color.Hex("#7A3A00"), width: 4f);
    }

    // A plank pinned at its middle with a candy box on one end, so it starts tipping.
    static void Seesaw(Vector2 pivot)
    {
        Sprite("SeesawPost", "GalleryPost", pivot.X, HillHeight(pivot.X) - 0.2f, 1f, order: -5)
            .Transform.LocalScale = new Vector3(1f, (pivot.Y - HillHeight(pivot.X)) / 2.8f, 1f);
        Sprite("SeesawPivot", "GalleryPivot", pivot.X, pivot.Y - 0.05f, 0.6f, order: 1);
        var plank = Sprite("Seesaw", "GalleryPlank", pivot.X, pivot.Y, 0.8f, order: 2);
        plank.Add<Body>().Mass = 1f;
        plank.Add<BoxCollider>().Size = new Vector2(4.9f, 0.32f);
        var hinge = plank.Add<HingeJoint>();
        hinge.UseLimits = true;
        hinge.LowerAngle = -18f;
        hinge.UpperAngle = 18f;
        SkyDropper.Drop("SeesawBox", new Vector2(pivot.X + 1.1f, pivot.Y + 0.55f), ball: false);
    }

    // A lamp on a rope from a hook, let go from `startAngle` degrees off the vertical.
    static void Lamp(Vector2 hook, float length, float startAngle)
    {
        Sprite("LampHook", "GalleryHook", hook.X, hook.Y, 0.6f, order: 3);
        float a = startAngle * MathF.PI / 180f;
        var at = hook + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * length;
        var lamp = Sprite("Lamp", "GalleryLamp", at.X, at.Y, 0.9f, order: 4);
        lamp.Transform.Angle = startAngle;
        lamp.Add<Body>().Mass = 0.8f;
        var shade = lamp.Add<CircleCollider>();
        shade.Radius = 0.5f;
        shade.Offset = new Vector2(0, -0.6f);
        var rope = lamp.Add<DistanceJoint>();
        rope.AutoConnectedAnchor = false;
        rope.ConnectedAnchor = hook;
        var line = Sprite("LampRope", "GalleryRope", hook.X, hook.Y, 1f, order: 3);
        var ropeLine = line.Add<RopeLine>();
        ropeLine.To = lamp.Transform;
        ropeLine.Hook = hook;
    }

    // A platform on a vertical rail, driven up and down between its limits.
    static void Lift(float x, float bottom, float travel)
    {
        Sprite("LiftRail", "GalleryRail", x, bottom + travel / 2f, 1f, order: -5)
            .Transform.LocalScale = new Vector3(1f, (travel + 1.2f) / 4f, 1f);
        var lift = Sprite("Lift", "GalleryLift", x, bottom, 0.85f, order: 3);
        lift.Add<Body>().Mass = 1f;
        lift.Add<BoxCollider>().Size = new Vector2(1.9f, 0.32f);
        var rail = lift.Add<SliderJoint>();
        rail.Angle = 90f;
        rail.UseLimits = true;
        rail.LowerTranslation = 0f;
        rail.UpperTranslation = travel;
        rail.UseMotor = true;
        rail.MotorSpeed = 1f;
        rail.MaxMotorForce = 200f;
        lift.Add<LiftLoop>();
    }
}
