using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Game.SceneBuilders;

// The prize templates "GiftPrefebs/G{n}/M_Bunny{i}" and their board pictures
// "TargetGiftSprt/Gift{n}/G_{i}" for machines 2 to 5, kinds 1 to 10. A template: tagged "Bunny",
// the picture and an outline for physics (no body: it gets one when it drops in), child 0 its
// shelf place. The gift machine's wrapping also holds the bunny (child 1) and two box halves
// (children 2 and 3), and a tap box that stays off until the gift is shown big.
public static class ClawPrizes
{
    public const int FirstMachine = 2, LastMachine = 5;
    public const int GiftMachine = 3;
    // Drawn above the cabinet's back, below the claw and the glass; a gift's inside below its wrapping.
    public const int Order = 10;

    static bool done;

    public static void Register()
    {
        if (done) return;
        done = true;
        for (int n = FirstMachine; n <= LastMachine; n++)
            for (int i = 1; i <= PrizeArt.Kinds; i++)
            {
                int machine = n, kind = i;
                ResourceLibrary.RegisterTemplate(ClawMachineHandler.GiftPath(machine, kind), t => Build(t, machine, kind));
                ResourceLibrary.Register(PicturePath(machine, kind), () => { PrizeArt.Define(); return ArtKit.Sprite(Picture(machine, kind)); });
            }
    }

    public static string PicturePath(int machine, int kind) =>
        "TargetGiftSprt/Gift" + machine.ToString(CultureInfo.InvariantCulture) + "/G_" + kind.ToString(CultureInfo.InvariantCulture);

    public static string Picture(int machine, int kind) => machine switch
    {
        3 => PrizeArt.Gift(kind),
        4 => PrizeArt.Lolly(kind),
        5 => PrizeArt.Teacup(kind),
        _ => PrizeArt.Plush(kind),
    };

    // How big the board's large picture shows a prize of this machine.
    public static float PictureScale(int machine) => machine switch { 3 => 1.65f, 5 => 1.75f, _ => 1.4f };

    static void Build(Entity t, int machine, int kind)
    {
        PrizeArt.Define();
        t.Tag = "Bunny";
        var r = t.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(Picture(machine, kind));
        r.SortingOrder = Order;
        t.Add<PolygonCollider>().Points = Outline(machine);
        new Entity("BunnyId", t).Add<BunnyIdentity>().Index = kind;
        if (machine != GiftMachine) return;
        Part(t, "GiftInside", PrizeArt.Plush(kind), new Vector3(0f, -0.05f, 0f), 0.6f, Order - 3);
        Part(t, "GiftLeft", PrizeArt.GiftLeft(kind), new Vector3(-0.275f, 0f, 0f), 1f, Order - 2);
        var right = Part(t, "GiftRight", PrizeArt.GiftRight(kind), new Vector3(0.275f, 0f, 0f), 1f, Order - 1);
        right.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var tap = t.Add<Box3DCollider>();
        tap.Size = new Vector3(0.95f, 0.95f, 0.2f);
        tap.Enabled = false;
    }

    static Entity Part(Entity parent, string name, string art, Vector3 at, float scale, int order)
    {
        var e = new Entity(name, parent);
        e.Transform.LocalPosition = at;
        e.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var r = e.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = order;
        return e;
    }

    // Outlines in world units around the picture's centre, each one convex piece of at most eight
    // corners (one shape for the physics); the ears stay out so prizes pile low.
    static Vector2[] Outline(int machine) => machine switch
    {
        3 => new Vector2[] { new(-0.42f, -0.5f), new(0.42f, -0.5f), new(0.44f, 0.3f), new(0.12f, 0.46f), new(-0.12f, 0.46f), new(-0.44f, 0.3f) },
        4 => new Vector2[] { new(-0.06f, -0.64f), new(0.06f, -0.64f), new(0.3f, -0.16f), new(0.36f, 0.15f), new(0.22f, 0.46f), new(-0.22f, 0.46f), new(-0.36f, 0.15f), new(-0.3f, -0.16f) },
        5 => new Vector2[] { new(-0.45f, -0.47f), new(0.45f, -0.47f), new(0.42f, -0.02f), new(0.22f, 0.22f), new(0f, 0.3f), new(-0.22f, 0.22f), new(-0.42f, -0.02f) },
        _ => new Vector2[] { new(-0.36f, -0.58f), new(0.36f, -0.58f), new(0.42f, -0.28f), new(0.32f, 0.12f), new(0.12f, 0.34f), new(-0.12f, 0.34f), new(-0.32f, 0.12f), new(-0.42f, -0.28f) },
    };
}
