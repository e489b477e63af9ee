using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The claw machine's cabinet, in world units: a pink frame with bulbs around the glass, the
// prize floor from x 0.1 to 5.35 with its top at -0.15, the clear chute on the left (x -1.5 to 0)
// down to the drop area, the claw on its rail. Drawn back to front: back -5, prizes 10, claw 19
// to 22, glass 28, frame 30. The claw's parts have no bodies: they follow their tweens.
public static class ClawCabinet
{
    public sealed record Parts(Entity Claw, Entity Head, Entity LeftArm, Entity RightArm, Entity SpawnParent, Transform[] SpawnPoints);

    public const float FloorTop = -0.15f;
    // The claw waits over the chute, where every grab brings it back.
    public const float StartX = ClawMachineHandler.OverChute;

    static readonly string[] Names = { "", "", "Toy Machine", "Gift Machine", "Candy Machine", "Teacup Bunnies" };

    public static Parts Build(int machine)
    {
        Sprite("CabinetBack", "ClawCabinetBack", 2.05f, 1.95f, order: -5);
        Sprite("CabinetGlass", "ClawGlass", 2.05f, 1.95f, order: 28);
        Sprite("CabinetFrame", "ClawCabinetFrame", 2.05f, 1.45f, order: 30);
        var plate = Sprite("NamePlate", "ClawPlate", 2.05f, 4.72f, 0.85f, order: 32);
        Words(plate, "MachineName", machine < Names.Length ? Names[machine] : "Claw Machine", 0.42f, new Vector2(4f, 0.6f), Color.Hex("#7A3A00"), 33);
        Sprite("Rail", "ClawRail", 2.05f, 4.33f, order: 20);

        Walls();
        var claw = BuildClaw();
        var spawn = SpawnPoints();
        return claw with { SpawnParent = spawn.parent, SpawnPoints = spawn.points };
    }

    // Blinking bulbs over the ones painted on the frame (its picture is 790 x 710, centred at
    // 2.05, 1.45): fourteen along the top, eight up each side.
    public static void Bulbs()
    {
        var holder = new Entity("CabinetBulbs");
        var bulbs = new List<SpriteRenderer>();
        void At(float px, float py) =>
            bulbs.Add(Sprite("Bulb" + bulbs.Count, "ClawBulbLit", 2.05f + (px - 395f) / 100f, 1.45f + (py - 355f) / 100f, 0.75f, order: 31, parent: holder).Get<SpriteRenderer>()!);
        for (int i = 0; i < 14; i++) At(40 + i * 54, 680);
        for (int i = 0; i < 8; i++) { At(20, 110 + i * 66); At(770, 110 + i * 66); }
        Blink(holder, bulbs);
    }

    // The bulbs lit and dim in turn.
    public static void Blink(Entity on, List<SpriteRenderer> bulbs)
    {
        var lights = on.Add<MachineLightEffect>();
        lights._LightObj = bulbs.ToArray();
        lights._Light = ArtKit.Sprite("ClawBulbLit");
        lights._DimLight = ArtKit.Sprite("ClawBulbDim");
    }

    // ---- walls, floor, chute ----

    static void Walls()
    {
        var walls = new Entity("CabinetWalls");
        // The floor ends where the claw's reach ends, so no prize can lie out of its way.
        Box(walls, "PrizeFloor", 2.725f, FloorTop - 0.2f, 5.25f, 0.4f);
        Box(walls, "RightWall", 5.45f, 2.1f, 0.2f, 4.6f);
        Box(walls, "ChuteLeftWall", -1.55f, 0.35f, 0.1f, 4.2f);
        Box(walls, "ChuteDivider", 0.05f, -0.1f, 0.1f, 3.0f);

        // The glass cap over the divider keeps the pile out of the chute; the grab switches it off.
        var cap = Sprite("ControllBunny", "ClawFence", 0.05f, 1.8f, order: 27);
        cap.Add<BoxCollider>().Size = new Vector2(0.12f, 0.8f);

        // Across the chute's mouth: stops a claw dropped over the chute. A dynamic body so that
        // the claw's body-less tip hears it; it floats where it is, clear of the walls.
        Sprite("ChuteMouth", "ClawChuteBar", -0.75f, 2.26f, 0.93f, order: 27);
        var bar = new Entity("StopClawInDropingArean");
        bar.Transform.Position = new Vector3(-0.75f, 2.26f, 0f);
        var sensor = bar.Add<BoxCollider>();
        sensor.Size = new Vector2(1.0f, 0.12f);
        sensor.IsTrigger = true;
        var body = bar.Add<Body>();
        body.GravityScale = 0f;
        body.Constraints = Freeze.All;

        var drop = new Entity("DropArea");
        drop.Transform.Position = new Vector3(-0.72f, -1.75f, 0f);
        drop.Add<BoxCollider>().Size = new Vector2(1.44f, 0.3f);
        drop.Add<DropAreaCollider>();
    }

    static void Box(Entity parent, string name, float x, float y, float w, float h)
    {
        var e = new Entity(name, parent);
        e.Transform.Position = new Vector3(x, y, 0f);
        e.Add<BoxCollider>().Size = new Vector2(w, h);
    }

    // ---- the claw ----

    static Parts BuildClaw()
    {
        var claw = new Entity("ClawArm");
        claw.Transform.Position = new Vector3(StartX, ClawMachineHandler.Up, 0f);
        var head = Sprite("ClawHead", "ClawHub", 0f, 0f, order: 22, parent: claw);
        head.Add<CircleCollider>().Radius = 0.28f;
        var joint = new Entity("ClawJoint", head);
        joint.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        var left = Prong(joint, "LeftArm", "ClawProngLeft", -0.08f, mirror: false);
        var right = Prong(joint, "RightArm", "ClawProngRight", 0.08f, mirror: true);

        var tip = new Entity("ClawTrigger", joint) { Tag = "ClawTrigger" };
        tip.Transform.LocalPosition = new Vector3(0f, -0.9f, 0f);
        var tipBox = tip.Add<BoxCollider>();
        tipBox.Size = new Vector2(0.4f, 0.3f);
        tipBox.IsTrigger = true;
        tip.Add<ClawTrigger>();

        var palm = new Entity("ClawPalm", joint) { Tag = "Trigger" };
        palm.Transform.LocalPosition = new Vector3(0f, -0.45f, 0f);
        palm.Add<BoxCollider>().Size = new Vector2(0.5f, 0.14f);

        Sprite("ClawCable", "ClawCable", 0f, 0.2f, order: 19, parent: claw);
        return new Parts(claw, head, left, right, null!, Array.Empty<Transform>());
    }

    static Entity Prong(Entity joint, string name, string art, float x, bool mirror)
    {
        var arm = Sprite(name, art, x, 0f, order: 21, parent: joint);
        var pivot = ClawArt.LeftPivot * new Vector2(40f, 110f);
        var outline = new Vector2[ClawArt.LeftProng.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var p = (ClawArt.LeftProng[mirror ? outline.Length - 1 - i : i] - pivot) / 100f;
            outline[i] = mirror ? new Vector2(-p.X, p.Y) : p;
        }
        arm.Add<PolygonCollider>().Points = outline;
        // Closed, as after a grab.
        arm.Transform.LocalAngle = mirror ? -4f : 4f;
        return arm;
    }

    // Ten points above the floor: five low, five on top of those.
    static (Entity parent, Transform[] points) SpawnPoints()
    {
        var parent = new Entity("SpawnPoints");
        var points = new Transform[10];
        for (int i = 0; i < 10; i++)
        {
            var p = new Entity("SpawnPoint" + (i + 1), parent);
            bool low = i < 5;
            float x = low ? 0.62f + i * 0.98f : 0.85f + (i - 5) * 1.0f;
            p.Transform.Position = new Vector3(x, low ? FloorTop + 0.66f : FloorTop + 1.85f, 0f);
            points[i] = p.Transform;
        }
        return (parent, points);
    }

    public static WorldText Words(Entity parent, string name, string text, float size, Vector2 box, Color color, int order)
    {
        var t = new Entity(name, parent).Add<WorldText>();
        t.Content = text; t.FontSize = size; t.Size = box; t.Color = color; t.SortingOrder = order;
        return t;
    }
}
