using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The road and what stands beside it: two roads on the same hills (the forest's grass and the
// candy land's icing, one shown at random), their roadsides, the map's own props and clouds, the
// customers' houses on the delivery road, the finish arch, and the endless road's two chunks.
public static class RaceTrack
{
    const float Step = 0.5f;

    public static void Roads(RaceTheme theme, BubbleLoad look)
    {
        RaceGroundArt.Define();
        look.forsetTrack = Road(theme, RaceGroundArt.Look.Forest, "ForestTrack");
        look.candyTrack = Road(theme, RaceGroundArt.Look.Candy, "CandyTrack");
        look.forsetSet = Roadside(theme, "ForestSet", RaceGroundArt.ForestSide);
        look.candySet = Roadside(theme, "CandySet", RaceGroundArt.CandySide);
    }

    static Entity Road(RaceTheme theme, RaceGroundArt.Look look, string name) =>
        Road(theme.Scene, look, name, theme.Height, RaceTheme.RoadFrom, RaceTheme.RoadTo);

    // A road of the ground's edge chain from `from` to `to`, drawn in pieces 20 units wide.
    public static Entity Road(string id, RaceGroundArt.Look look, string name, Func<float, float> height, float from, float to)
    {
        var road = new Entity(name);
        var ground = new Entity("Ground", road) { Tag = "Ground", Layer = RaceLayers.Ground };
        var points = new List<Vector2>();
        for (float x = from; x <= to + 0.01f; x += Step) points.Add(new Vector2(x, height(x)));
        var edge = ground.Add<EdgeCollider>();
        edge.Points = points.ToArray();
        edge.Friction = 1f;
        for (float x0 = from; x0 < to; x0 += RaceGroundArt.ChunkWidth)
            Piece(road, id, look, x0, height, Vector2.Zero);
        return road;
    }

    // One painted piece of road, its corner where the art kit says, in the parent's units.
    static void Piece(Entity parent, string id, RaceGroundArt.Look look, float x0, Func<float, float> height, Vector2 shift)
    {
        var (art, corner) = RaceGroundArt.Piece(id, look, x0, height);
        var p = Sprite("RoadPiece", art, corner.X + shift.X, corner.Y + shift.Y, 1f, order: 0, parent: parent);
        p.Get<SpriteRenderer>()!.Color = Color.White;
    }

    static Entity Roadside(RaceTheme theme, string name, string[] arts)
    {
        var side = new Entity(name);
        int i = 0;
        for (float x = RaceTheme.RoadFrom + 3f; x < RaceTheme.RoadTo; x += 7.5f + (i % 3) * 1.5f, i++)
            Sprite(arts[i % arts.Length] + i, arts[i % arts.Length], x, theme.Height(x) - 0.25f, 0.9f + (i % 4) * 0.12f, order: -20, parent: side);
        return side;
    }

    public static void Scenery(RaceTheme theme)
    {
        RaceBackdropArt.Define(theme);
        var props = new Entity("Props");
        int i = 0;
        for (float x = RaceTheme.RoadFrom + 12f; x < RaceTheme.RoadTo; x += 26f, i++)
            Sprite(theme.Prop + i, theme.Prop, x, theme.Height(x) - 0.3f, 1f + (i % 2) * 0.2f, order: -30, parent: props);
        // Clouds drift slowly to the right: each rides a holder turned so that its up is +x.
        var clouds = new Entity("Clouds");
        i = 0;
        for (float x = RaceTheme.RoadFrom; x < RaceTheme.RoadTo + 40f; x += 23f, i++)
        {
            var holder = new Entity("CloudDrift" + i, clouds);
            holder.Transform.Position = new Vector3(x, RaceTheme.Flat + 8f + (i % 3) * 1.1f, 0f);
            holder.Transform.Angle = -90f;
            holder.Add<Translate>().speed = 0.25f;
            var cloud = Sprite("Cloud" + i, "Cloud", 0f, 0f, 1.1f + (i % 2) * 0.4f, order: -60, parent: holder);
            cloud.Transform.LocalAngle = 90f;
        }
    }

    // At each target of the delivery road a child waits by a house in their colours. The child
    // the cart is sent to has the zone, from the target to 8 units past it, that the cart drives
    // into; the others are only scenery (a zone past target 222 or 312 would reach the next
    // course's start and greet the cart before it set off).
    public static void Customers(RaceTheme theme, int customer)
    {
        if (!theme.Customers) return;
        RacePropArt.Define();
        int current = customer == 5 ? 0 : customer;
        for (int k = 0; k < RaceTheme.Targets.Length; k++)
        {
            float t = RaceTheme.Targets[k], y = theme.Height(t);
            var zone = new Entity("Customer" + k) { Tag = "character", Layer = RaceLayers.Pickups };
            zone.Transform.Position = new Vector3(t + 4f, y + 2f, 0f);
            if (k == current)
            {
                var box = zone.Add<BoxCollider>();
                box.Size = new Vector2(8f, 6f);
                box.IsTrigger = true;
            }
            Sprite("CustomerHouse" + k, RacePropArt.House(k), 3.5f, -2.25f, 1.1f, order: -12, parent: zone);
            var kid = Sprite("CustomerKid" + k, HomeMenuArt.Kid(k), -0.6f, -2.15f, 0.95f, order: -10, parent: zone);
            kid.Add<niddle>();
        }
    }

    // The chequered arch with its trigger and two firework bursts; it stands at the target once
    // the race knows it.
    public static Entity FinishLine(out Entity[] fireworks)
    {
        RacePropArt.Define();
        var line = Sprite("FinishLine", "FinishArch", 0f, RaceTheme.Flat, 1.1f, order: 5);
        line.Layer = RaceLayers.Pickups;
        var box = line.Add<BoxCollider>();
        box.Size = new Vector2(0.8f, 5f);
        box.Offset = new Vector2(0f, 2.5f);
        box.IsTrigger = true;
        line.Add<FinishLineSpot>();
        fireworks = new Entity[2];
        for (int i = 0; i < 2; i++)
        {
            var burst = new Entity("FireWorks" + i, line);
            burst.Transform.LocalPosition = new Vector3(i == 0 ? -1.6f : 1.6f, 4.6f, 0f);
            var e = burst.Add<ParticleEmitter>();
            e.Duration = 1.6f;
            e.RateOverTime = 0f;
            e.Bursts.Add(new ParticleBurst(0.1f, 40));
            e.RandomColors = true;
            e.Art = ParticleArt.Star;
            e.Shape = EmitterShape.Circle;
            e.Radius = 0.2f;
            e.Speed = new Vector2(1.5f, 3.5f);
            e.Lifetime = new Vector2(0.8f, 1.3f);
            e.StartSize = new Vector2(0.18f, 0.32f);
            e.Gravity = 0.15f;
            e.SortingOrder = 30;
            fireworks[i] = burst;
        }
        return line;
    }

    // ---- the endless road ----

    // Two 120-unit chunks past the road's end take turns ahead of the cart.
    public static Entity Endless(RaceTheme theme, Func<Entity, float, RaceTheme, Entity[]> items)
    {
        var endless = new Entity("EndlessTerrain");
        var a = Chunk(theme, "EndlessChunkA", RaceTheme.RoadTo, endless, items);
        var b = Chunk(theme, "EndlessChunkB", RaceTheme.RoadTo + RaceTheme.ChunkLength, endless, items);
        Link(a, b);
        Link(b, a);
        return endless;
    }

    sealed record ChunkParts(Entity Root, Entity Start, Entity Joint, Entity End, Entity EndPoint, Entity[] Items);

    static ChunkParts Chunk(RaceTheme theme, string name, float x0, Entity parent, Func<Entity, float, RaceTheme, Entity[]> items)
    {
        var root = new Entity(name, parent);
        root.Transform.Position = new Vector3(x0, 0f, 0f);
        var ground = new Entity("Ground", root) { Tag = "Ground", Layer = RaceLayers.Ground };
        var points = new List<Vector2>();
        for (float u = -0.5f; u <= RaceTheme.ChunkLength + 0.51f; u += Step) points.Add(new Vector2(u, theme.ChunkHeight(Math.Clamp(u, 0f, RaceTheme.ChunkLength))));
        var edge = ground.Add<EdgeCollider>();
        edge.Points = points.ToArray();
        edge.Friction = 1f;
        var looks = root.Add<RoadLook>();
        looks.Forest = new Entity("ForestLook", root);
        looks.Candy = new Entity("CandyLook", root);
        Func<float, float> h = x => theme.ChunkHeight(Math.Clamp(x, 0f, RaceTheme.ChunkLength));
        for (float u = 0f; u < RaceTheme.ChunkLength; u += RaceGroundArt.ChunkWidth)
        {
            Piece(looks.Forest, "Endless-" + theme.Scene, RaceGroundArt.Look.Forest, u, h, Vector2.Zero);
            Piece(looks.Candy, "Endless-" + theme.Scene, RaceGroundArt.Look.Candy, u, h, Vector2.Zero);
        }
        var start = Zone(root, "StartCollider", 4f, theme);
        var joint = Zone(root, "JointCollider", 60f, theme);
        var end = Zone(root, "EndCollider", RaceTheme.ChunkLength - 5f, theme);
        var endPoint = new Entity("EndPoint", root);
        endPoint.Transform.LocalPosition = new Vector3(RaceTheme.ChunkLength, 0f, 0f);
        return new ChunkParts(root, start, joint, end, endPoint, items(root, x0, theme));
    }

    static Entity Zone(Entity root, string name, float u, RaceTheme theme)
    {
        var zone = new Entity(name, root) { Layer = RaceLayers.Pickups };
        zone.Transform.LocalPosition = new Vector3(u, theme.ChunkHeight(u) + 2f, 0f);
        var box = zone.Add<BoxCollider>();
        box.Size = new Vector2(1f, 8f);
        box.IsTrigger = true;
        return zone;
    }

    // Passing a's joint brings b round ahead of it; passing b's start retires a.
    static void Link(ChunkParts a, ChunkParts b)
    {
        var joint = a.Joint.Add<Joint_Terrian>();
        joint.terrian = b.Root;
        joint.StartCollider = a.Start;
        joint.myEndPoint = a.EndPoint;
        joint.ObjectHolder = b.Items;
        var start = a.Start.Add<StartColliderHit_Controller>();
        start.Terrian = b.Root;
        start.BackCollider = b.Start;
        start.jointCollider = a.Joint;
        a.End.Add<EndColliderHit_Controller>().Terrian = b.Root;
    }
}
