using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The race's cart templates. A cart's root holds its body (child 0, a tenth of world size, so
// its parts sit in tenths of a unit) and its two wheels. Under the body, in order: the van's
// picture, the roof sensor, the centre-of-mass marker low between the wheels, the "CoinTrigger"
// sensor, wheel dust, exhaust smoke, and on the child's carts the name plate and the sensor that
// greets the customer.
public static class RaceCarts
{
    public const float BodyScale = 0.1f;
    public const float WheelRadius = 0.45f;
    public static readonly Vector2 RearWheel = new(-0.8f, -0.75f), FrontWheel = new(0.8f, -0.75f);
    public const float MotorTorque = 50f;
    // Low and a little forward, and the body slow to pitch, so steep climbs do not stand it on its tail.
    public static readonly Vector2 CentreOfMass = new(0.2f, -0.6f);
    public const float PitchDrag = 1.5f;

    // The chassis outline in world units from the body's centre: the box of the van, its cab
    // sloping at the front.
    static readonly Vector2[] Chassis =
    {
        new(-1.32f, -0.5f), new(1.32f, -0.5f), new(1.36f, 0.2f), new(1.2f, 0.78f), new(-1.25f, 0.85f), new(-1.36f, 0.6f),
    };

    // The child's carts, one per home design, in cart-number order.
    public static Entity[] PlayerCarts(Color dust)
    {
        RaceCartArt.Define();
        var carts = new Entity[CartArt.Count];
        for (int k = 0; k < carts.Length; k++) carts[k] = Cart("Cart" + k, RaceCartArt.Van(k), dust, player: true, carID: k);
        return carts;
    }

    // The rivals: (orange, purple) for the first, (teal, red) for the second.
    public static (Entity[] first, Entity[] second) Rivals(Color dust)
    {
        RaceCartArt.Define();
        Entity Make(int k) => Cart("Rival" + k, RaceCartArt.Rival(k), dust, player: false, carID: k);
        return (new[] { Make(0), Make(1) }, new[] { Make(2), Make(3) });
    }

    static Entity Cart(string name, string art, Color dust, bool player, int carID)
    {
        var root = Entity.Template(name);
        var body = new Entity("CarBody", root) { Tag = player ? "Car" : "Untagged", Layer = RaceLayers.Cars };
        body.Transform.LocalScale = new Vector3(BodyScale, BodyScale, 1f);
        // Big for its speed: no sweep needed, and the sweep allocates.
        var frame = body.Add<Body>();
        frame.Detection = CollisionDetection.Discrete;
        frame.AngularDrag = PitchDrag;
        var chassis = body.Add<PolygonCollider>();
        chassis.Points = Array.ConvertAll(Chassis, p => p / BodyScale);
        chassis.Friction = 0.3f;

        var picture = Part(body, "VanArt", Vector2.Zero);
        picture.Transform.LocalScale = new Vector3(1f / BodyScale, 1f / BodyScale, 1f);
        var r = picture.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = 10;

        var roof = Part(body, "Roof", new Vector2(0f, 1.1f));
        var roofBox = roof.Add<BoxCollider>();
        roofBox.Size = new Vector2(1.6f, 0.6f) / BodyScale;
        roofBox.IsTrigger = true;
        if (player) roof.Add<DeadTrigger>();

        var centre = Part(body, "CentreOfMass", CentreOfMass);

        var sensor = Part(body, "CoinTrigger", new Vector2(0f, 0.1f));
        sensor.Tag = "CoinTrigger";
        sensor.Layer = RaceLayers.Sensors;
        var sensorBox = sensor.Add<BoxCollider>();
        sensorBox.Size = new Vector2(2.6f, 1.4f) / BodyScale;
        sensorBox.IsTrigger = true;

        var dustAt = Part(body, "WheelDust", RearWheel + new Vector2(-0.3f, -0.4f));
        var wheelDust = dustAt.Add<ParticleEmitter>();
        Puffs(wheelDust, dust, 40f, 0.55f);
        var smokeAt = Part(body, "Smoke", new Vector2(-1.45f, -0.3f));
        var smoke = smokeAt.Add<ParticleEmitter>();
        Puffs(smoke, new Color(0.75f, 0.75f, 0.8f, 0.8f), 12f, 0.4f);

        if (player)
        {
            RacePlate.Build(body, "Plate");
            // The customer's greeting has a sensor of its own: the finish line puts the pick-up
            // sensor away as the cart crosses it, just before the customer's house.
            var greeting = Part(body, "CustomerTrigger", new Vector2(0f, 0.1f));
            greeting.Layer = RaceLayers.Sensors;
            var greetingBox = greeting.Add<BoxCollider>();
            greetingBox.Size = sensorBox.Size;
            greetingBox.IsTrigger = true;
            greeting.Add<CartCollision>();
            greeting.Add<cartCollision>();
        }

        var engine = body.Add<AudioSource>();
        engine.Clip = MenuSounds.Putter;
        engine.Loop = true;
        engine.PlayOnEnable = true;
        engine.Volume = 0f;

        var rear = Wheel(root, "RearWheel", RearWheel);
        var front = Wheel(root, "FrontWheel", FrontWheel);
        var drive = Joint(body, rear, RearWheel, motor: true);
        Joint(body, front, FrontWheel, motor: false);

        var car = body.Add<CarController>();
        car.centerOfMass = centre;
        car.motorWheel = drive;
        car.isMobile = true;
        car.wheelParticle = wheelDust;
        car.particlePosition = dustAt;
        car.smoke = smoke;
        car.useSmoke = true;
        body.Add<EulerGet>();
        if (player) body.Add<UpgradeLoader>().carID = carID;
        return root;
    }

    static Entity Part(Entity body, string name, Vector2 worldOffset)
    {
        var e = new Entity(name, body) { Layer = RaceLayers.Cars };
        e.Transform.LocalPosition = new Vector3(worldOffset / BodyScale, 0f);
        return e;
    }

    static Body Wheel(Entity root, string name, Vector2 at)
    {
        var wheel = new Entity(name, root) { Layer = RaceLayers.Cars };
        wheel.Transform.LocalPosition = new Vector3(at, 0f);
        wheel.Transform.LocalScale = new Vector3(WheelRadius * 2f / 0.92f, WheelRadius * 2f / 0.92f, 1f);
        var r = wheel.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(RaceCartArt.Tyre);
        r.SortingOrder = 11;
        var b = wheel.Add<Body>();
        b.Mass = 1f;
        b.AngularDrag = 0.2f;
        b.Detection = CollisionDetection.Discrete;
        var c = wheel.Add<CircleCollider>();
        c.Radius = 0.46f;
        c.Friction = 1.6f;
        return b;
    }

    static WheelJoint Joint(Entity body, Body wheel, Vector2 at, bool motor)
    {
        var j = body.Add<WheelJoint>();
        j.Anchor = at / BodyScale;
        j.ConnectedBody = wheel;
        j.UseMotor = motor;
        j.MotorSpeed = 0f;
        j.MaxMotorTorque = motor ? MotorTorque : 0f;
        j.Frequency = 6f;
        j.DampingRatio = 0.85f;
        return j;
    }

    static void Puffs(ParticleEmitter e, Color color, float rate, float size)
    {
        e.RateOverTime = rate;
        e.Emission = false;
        e.StartColor = color;
        e.Lifetime = new Vector2(0.35f, 0.7f);
        e.Speed = new Vector2(0.5f, 1.6f);
        e.StartSize = new Vector2(size * 0.6f, size);
        e.Shape = EmitterShape.Cone;
        e.ConeAngle = 45f;
        e.Gravity = -0.05f;
        e.SortingOrder = 12;
    }
}
