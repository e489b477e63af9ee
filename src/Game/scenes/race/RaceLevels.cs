/*
 * Builds the entities of a race scene's six levels and hands them to one Active_Level. Build makes
 * six level holders but fills only the one numbered Shown, calling Course once for each start and
 * target pair of RaceTheme. Course places the pieces by tier, reading the road's height so that
 * they sit on it. Themes without customers also get ramp or bump terrain through Pairs, kept
 * outside the level holders. Pieces that react later, such as boulders and the flat car, are made
 * here but left inactive and passed to the controller that needs them.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The six levels of a race scene over the same road, each adding to the one before: coin rows,
// fuel cans and coin bags; crates and bubbles; a rolling boulder (with ramps); barriers; a stone
// shower (with bumps); a parked car. The delivery road keeps to the gentle ones.
public static class RaceLevels
{
    // `Shown` is the level the stored choice will show (-1 in endless mode, which shows none).
    public sealed record Setting(RaceTheme Theme, Text CoinText, Entity Camera, Text? LevelText, int Shown);

    /// <summary>
    /// Indexed like the levels: entry 0 belongs to Level1, entry 5 to Level6.
    /// </summary>
    static readonly int[] Distances = { 75, 90, 105, 120, 135, 150 };

    public static Active_Level Build(Setting s)
    {
        // Comes first because the sprites below are looked up by picture name.
        RacePropArt.Define();
        var holder = new Entity("ActiveLevel");
        var active = holder.Add<Active_Level>();
        active.Level = new Entity[6];
        // Only the level that will show gets its pieces: the others stay empty, as every one of
        // their pieces would cost each frame for nothing.
        for (int i = 0; i < 6; i++)
        {
            var level = new Entity("Level" + (i + 1), holder);
            // Themes with customers stop at tier 1, so choice 4 there still gives only coins,
            // fuel, bags, crates and bubbles; elsewhere the tier is the level's index.
            int tier = s.Theme.Customers ? Math.Min(i, 1) : i;
            if (i == s.Shown)
            {
                // Pieces keep 24 units clear after the start and 6 before the target. Starts and
                // Targets are read in pairs, so Targets needs at least as many entries as Starts.
                for (int k = 0; k < RaceTheme.Starts.Length; k++) Course(level, s, tier, RaceTheme.Starts[k] + 24f, RaceTheme.Targets[k] - 6f, k);
                // One shower serves the whole level, though each course has a stone zone of its
                // own.
                if (tier >= 4) StoneShower(level, s);
            }
            // Even the filled level is left inactive here; Active_Level receives all six in order.
            level.SetActive(false);
            active.Level[i] = level;
        }
        active.LevelDistance = Distances;
        active.LevelText = s.LevelText;
        if (!s.Theme.Customers) Pairs(active, s);
        return active;
    }

    // ---- one course's pieces, by tier ----

    static void Course(Entity level, Setting s, int tier, float from, float to, int k)
    {
        // Height is wrapped as a function so that the helpers can sample the road at whatever x
        // they need.
        var h = (Func<float, float>)s.Theme.Height;
        int row = 0;
        // A row of four coins spans 2.7 units, so stopping 3 short of `to` keeps its last coin
        // inside the course.
        for (float x = from; x < to - 3f; x += 13f, row++)
            for (int c = 0; c < 4; c++)
            {
                float cx = x + c * 0.9f;
                // Each third row bows upward: its coins gain 0, 0.69, 0.69 and 0 units, while the
                // other rows follow the road 1.3 above it.
                Coin(level, cx, h(cx) + 1.3f + (row % 3 == 2 ? 0.8f * MathF.Sin(c * MathF.PI / 3f) : 0f));
            }
        float mid = (from + to) / 2f;
        Fuel(level, mid + 2f, h(mid + 2f) + 1.3f);
        Bag(level, s, from + 8f, h(from + 8f) + 1.4f);
        Bag(level, s, to - 10f, h(to - 10f) + 2.6f);
        if (tier >= 1)
        {
            Crate(level, from + 18f, h);
            Crate(level, to - 16f, h);
            RoadBubble(level, from + 30f, h(from + 30f) + 1.4f);
            RoadBubble(level, to - 4f, h(to - 4f) + 1.6f);
        }
        // From here each tier adds one hazard and keeps those before it, so tier 5 has them all.
        if (tier >= 2) Boulder(level, s, from + 4f);
        if (tier >= 3) Barrier(level, s, mid - 6f);
        if (tier >= 4) StoneZone(level, from + 14f, h);
        if (tier >= 5) ParkedCar(level, to - 2f, h, k);
    }

    public static Entity Coin(Entity parent, float x, float y) => Pickup(parent, "Coin", ScoreType.Coin, x, y, 0.55f, 0.62f);
    public static Entity Fuel(Entity parent, float x, float y) => Pickup(parent, "FuelCan", ScoreType.Fuel, x, y, 0.7f, 0.9f);

    /// <summary>
    /// `scale` sizes the picture while `reach` is the trigger's width in world units, so a coin can
    /// be made easier to collect without looking bigger.
    /// </summary>
    static Entity Pickup(Entity parent, string art, ScoreType type, float x, float y, float scale, float reach)
    {
        var pickup = Sprite(art, art, x, y, scale, order: 8, parent: parent);
        Trigger(pickup, reach);
        var item = pickup.Add<ScoreItem>();
        item.Score = ScoreItem.CoinValue;
        item.type = type;
        // Read after Sprite has placed the pickup, so it records the resting place, relative to
        // the parent.
        item.ItemPos = pickup.Transform.LocalPosition;
        return pickup;
    }

    static void Bag(Entity parent, Setting s, float x, float y)
    {
        var bag = Sprite("CoinBag", "CoinBag", x, y, 0.7f, order: 8, parent: parent);
        // Stays on its default layer, unlike the other pickups, so it is not limited to what the
        // Pickups layer meets.
        Trigger(bag, 0.9f, anything: true);
        var pay = bag.Add<CoinAdd_Controller>();
        // The value is fixed while the scene is being built, so IsEndless has to be set before
        // Build runs.
        pay.score = GameManager.IsEndless ? CoinAdd_Controller.EndlessValue : CoinAdd_Controller.RaceValue;
        pay.coinText = s.CoinText;
        var ping = bag.Add<AudioSource>();
        ping.Clip = ResourceLibrary.Load<SoundClip>("Sound/coin");
        pay.coinPlayAudio = ping;
    }

    public static Entity Crate(Entity parent, float x, Func<float, float> h)
    {
        const float size = 0.9f;
        // Dividing by 1.1 scales the picture to 0.9 units, and the centre is raised by half of
        // that plus 0.02, so the crate starts just above the road and not inside it.
        var crate = Sprite("Crate", "Crate", x, h(x) + size / 2f + 0.02f, size / 1.1f, order: 8, parent: parent);
        var body = crate.Add<Body>();
        body.Mass = 0.6f;
        body.Constraints = Freeze.Rotation;
        var box = crate.Add<BoxCollider>();
        // In the crate's own units: 1.04 times the scale of about 0.82 gives a box 0.85 wide,
        // slightly inside the picture.
        box.Size = new Vector2(1.04f, 1.04f);
        box.Friction = 1f;
        var broken = crate.Add<BoxCollissio>();
        broken.explossionParticles = RaceBursts.Splinters();
        broken.spriteRenderer = crate.Get<SpriteRenderer>();
        broken.boxCollider = box;
        // Crack and blast get separate audio sources, so each keeps its own clip.
        broken.Crack = Sound(crate, RaceSounds.Crack);
        broken.BoxBlast = Sound(crate, RaceSounds.Bang);
        return crate;
    }

    static void RoadBubble(Entity parent, float x, float y)
    {
        var bubble = Sprite("RoadBubble", "RoadBubble", x, y, 0.9f, order: 9, parent: parent);
        Trigger(bubble, 1.2f);
        bubble.Add<Bubble_Blast>().hit = RaceBursts.Pop(Color.Hex("#9AD8FF"));
    }

    // A zone on the flat; a boulder waits on the road ahead and rolls back down at the cart.
    static void Boulder(Entity parent, Setting s, float x)
    {
        var zone = new Entity("RollingZone", parent) { Layer = RaceLayers.Pickups };
        zone.Transform.Position = new Vector3(x, s.Theme.Height(x) + 2f, 0f);
        var box = zone.Add<BoxCollider>();
        // Narrow but tall: centred 2 above the road, it reaches from 1 below to 5 above, so a cart
        // in the air still crosses it.
        box.Size = new Vector2(1f, 6f);
        box.IsTrigger = true;
        // Placed 16 units further on and inactive; the zone only holds a reference to it.
        var boulder = RollingBoulder(parent, s, x + 16f);
        zone.Add<Rolling_Active>().rolling = boulder;
    }

    static Entity RollingBoulder(Entity parent, Setting s, float x)
    {
        const float r = 0.7f;
        // Scaled to a diameter of 1.4 and set 0.05 clear of the road. The collider radius of 0.72
        // is in local units, about 0.67 in the world, just under the 0.7 drawn.
        var boulder = Sprite("Boulder", "Boulder", x, s.Theme.Height(x) + r + 0.05f, 2f * r / 1.5f, order: 9, parent: parent);
        var body = boulder.Add<Body>();
        body.Mass = 3f;
        // Negative x is back towards the start, against the cart's way.
        body.Velocity = new Vector2(-3f, 0f);
        body.Detection = CollisionDetection.Discrete;
        var c = boulder.Add<CircleCollider>();
        c.Radius = 0.72f;
        c.Friction = 0.9f;
        var roll = boulder.Add<Rolling_Controller>();
        roll.RolingBlast = RaceBursts.Rubble();
        boulder.Add<AudioSource>().Clip = RaceSounds.Bang;
        var dust = new Entity("BoulderDust", boulder).Add<ParticleEmitter>();
        dust.Transform.LocalPosition = new Vector3(0f, -0.9f, 0f);
        // No steady stream: the emitter is handed to Rolling_Controller as rollingHit.
        dust.RateOverTime = 0f;
        dust.StartColor = s.Theme.DustColor;
        dust.Speed = new Vector2(0.5f, 1.5f);
        dust.StartSize = new Vector2(0.2f, 0.4f);
        dust.Lifetime = new Vector2(0.4f, 0.7f);
        dust.SortingOrder = 12;
        roll.rollingHit = dust;
        // Switched off only once fully wired, so it neither falls nor rolls before Rolling_Active
        // or Block_Controller has a use for it.
        boulder.SetActive(false);
        return boulder;
    }

    // A light striped post across the road; knocking it over lets a boulder roll down at the cart.
    static void Barrier(Entity parent, Setting s, float x)
    {
        var block = Sprite("Barrier", "Barrier", x, s.Theme.Height(x) + 0.01f, 0.9f, order: 8, parent: parent);
        var body = block.Add<Body>();
        body.Mass = 0.4f;
        body.Detection = CollisionDetection.Discrete;
        var box = block.Add<BoxCollider>();
        box.Size = new Vector2(0.56f, 1.9f);
        // Half the box's height, which puts its foot at the sprite's own position on the road
        // instead of sinking half of it below.
        box.Offset = new Vector2(0f, 0.95f);
        box.Friction = 0.8f;
        // The boulder hangs from the level, not the barrier, so it does not move along when the
        // post is knocked over.
        block.Add<Block_Controller>().rolling = RollingBoulder(parent, s, x + 12f);
    }

    static void StoneZone(Entity parent, float x, Func<float, float> h)
    {
        var zone = new Entity("StoneZone", parent) { Layer = RaceLayers.Pickups };
        zone.Transform.Position = new Vector3(x, h(x) + 2f, 0f);
        var box = zone.Add<BoxCollider>();
        box.Size = new Vector2(1f, 6f);
        box.IsTrigger = true;
        zone.Add<Stone_enter>();
    }

    // Stones drop from a point riding ahead of the camera, onto the road in front of the cart.
    static void StoneShower(Entity level, Setting s)
    {
        var shower = new Entity("StoneShower", level);
        var controller = shower.Add<Stone_Controller>();
        // Parented to the camera, not the level, so it travels with the view: 7 units ahead and 9
        // above its centre.
        var point = new Entity("StonePoint", s.Camera);
        point.Transform.LocalPosition = new Vector3(7f, 9f, 0f);
        controller.Point = point;
        // Two templates alike in all but the landing value passed on to Zvalue.
        controller.Stones = new[] { Stone(s.Theme.Stone, 15f), Stone(s.Theme.Stone, -25f) };
    }

    static Entity Stone(string art, float landing)
    {
        // A template to copy stones from, so it gets no place on the road and no parent.
        var t = Entity.Template("Stone");
        t.Layer = RaceLayers.Stones;
        t.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var r = t.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = 9;
        var body = t.Add<Body>();
        body.Mass = 0.2f;
        body.Detection = CollisionDetection.Discrete;
        t.Add<CircleCollider>().Radius = 0.34f;
        t.Add<AudioSource>().Clip = RaceSounds.Thud;
        t.Add<Stone_Handler>().Zvalue = landing;
        return t;
    }

    static void ParkedCar(Entity parent, float x, Func<float, float> h, int k)
    {
        var car = new Entity("ParkedCar", parent) { Layer = RaceLayers.Pickups };
        car.Transform.Position = new Vector3(x, h(x), 0f);
        var box = car.Add<BoxCollider>();
        box.Size = new Vector2(2.4f, 1.4f);
        box.Offset = new Vector2(0f, 0.7f);
        box.IsTrigger = true;
        // Both pictures share one spot and drawing order, so only one may be active. The array
        // below lists the whole car first and the flat one second, and CarSmash_Controller gets
        // them in that order.
        var whole = Sprite("CarWhole", "ParkedCar", 0f, -0.05f, 1f, order: 7, parent: car);
        var flat = Sprite("CarFlat", "ParkedCarFlat", 0f, -0.05f, 1f, order: 7, parent: car);
        flat.SetActive(false);
        var smoke = new Entity("CarSmoke", car).Add<ParticleEmitter>();
        smoke.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        smoke.PlayOnStart = false;
        smoke.Looping = false;
        smoke.RateOverTime = 0f;
        // With the rate at 0 and looping off, this burst of 20 is all the smoke one play gives.
        smoke.Bursts.Add(new ParticleBurst(0f, 20));
        smoke.StartColor = new Color(0.85f, 0.85f, 0.9f, 0.9f);
        smoke.Speed = new Vector2(0.5f, 1.5f);
        smoke.StartSize = new Vector2(0.4f, 0.8f);
        smoke.SortingOrder = 13;
        var smash = car.Add<CarSmash_Controller>();
        smash.Car = new[] { whole, flat };
        smash.Smoke = smoke;
        smash.CrackSound = Sound(car, RaceSounds.Crack);
    }

    // ---- the extra terrain pairs: none, ramps, bumps ----

    static void Pairs(Active_Level active, Setting s)
    {
        // Three terrain entities and three coin holders matched by index. Pair 0 stays empty, pair
        // 1 takes ramps and pair 2 bumps.
        active.terrian = new Entity[3];
        active.coinSpawner = new Entity[3];
        for (int p = 0; p < 3; p++)
        {
            active.terrian[p] = new Entity("Terrain" + (p + 1), active.Owner);
            active.coinSpawner[p] = new Entity("CoinSpawner" + (p + 1), active.Owner);
        }
        // Shown counts from 0, so Level3 and Level4 get ramps, Level5 and Level6 bumps; the first
        // two levels and endless mode (-1) get neither.
        int shownPair = s.Shown switch { 2 or 3 => 1, 4 or 5 => 2, _ => -1 };
        var h = (Func<float, float>)s.Theme.Height;
        foreach (var start in RaceTheme.Starts)
        {
            // On the flat after the start, so the hop lands before the hills begin.
            float x = start + 9f;
            if (shownPair == 1) Ramp(active, h, x);
            else if (shownPair == 2) Bumps(active, h, x);
        }
    }

    static void Ramp(Active_Level active, Func<float, float> h, float x)
    {
        var ramp = Sprite("Ramp", "Ramp", x, h(x) - 0.02f, 1f, order: 6, parent: active.terrian[1]);
        // Tag and layer mark the ramp as ground, like the bumps below, and not as an obstacle or
        // pickup.
        ramp.Tag = "Ground";
        ramp.Layer = RaceLayers.Ground;
        // A wedge rising 1.05 over 4 units, about 15 degrees, with its steep face at the far end.
        ramp.Add<PolygonCollider>().Points = new[] { new Vector2(0f, 0f), new Vector2(4f, 0f), new Vector2(4f, 1.05f) };
        // The coins start one unit past the lip and trace a jump: 2.4 above the road at both ends,
        // 3.0 at the middle one (c = 2).
        for (int c = 0; c < 5; c++) Coin(active.coinSpawner[1], x + 5f + c, h(x + 5f + c) + 2.4f + 0.6f * MathF.Sin(c * MathF.PI / 4f));
    }

    static void Bumps(Active_Level active, Func<float, float> h, float x)
    {
        for (int b = 0; b < 3; b++)
        {
            // On the levellest spot of each stretch, its underside following the road.
            float bx = Levellest(h, x + 24f + b * 10f, x + 32f + b * 10f);
            var bump = Sprite("Bump", "Bump", bx, h(bx) - 0.04f, 1f, order: 6, parent: active.terrian[2]);
            bump.Tag = "Ground";
            bump.Layer = RaceLayers.Ground;
            // Eleven points run left to right over the top, then three run back right to left
            // underneath, so the outline closes without crossing itself.
            var pts = new Vector2[14];
            for (int i = 0; i < 11; i++)
            {
                float u = -1f + 2f * i / 10f;
                float road = h(bx + u * 1.04f) - h(bx);
                // Points are relative to the sprite, which sits 0.04 low; adding 0.04 back brings
                // both ends level with the road. At the middle (i = 5, u = 0) the cosine term is
                // full and the height is 0.49.
                pts[i] = new Vector2(u * 1.04f, road + 0.04f + 0.45f * (1f + MathF.Cos(u * MathF.PI)) / 2f);
            }
            // The underside lies 0.3 below the road's line at the ends, which buries the edges so
            // that wheels meet no lip.
            pts[11] = new Vector2(1.04f, h(bx + 1.04f) - h(bx) - 0.3f);
            pts[12] = new Vector2(0f, -0.3f);
            pts[13] = new Vector2(-1.04f, h(bx - 1.04f) - h(bx) - 0.3f);
            bump.Add<PolygonCollider>().Points = pts;
            Coin(active.coinSpawner[2], bx, h(bx) + 2.2f);
        }
    }

    // Most things on the road answer the child's cart only, so they meet nothing but the carts'
    // sensors; a coin bag pays whatever touches it.
    static float Levellest(Func<float, float> h, float from, float to)
    {
        // Tries a point each quarter unit. Only a strictly smaller slope replaces the best, so the
        // earliest of equal spots wins, and an empty range returns `from`.
        float best = from, flattest = float.MaxValue;
        for (float x = from; x <= to; x += 0.25f)
        {
            // The height difference across 0.4 units, not divided by that width since only the
            // comparison matters.
            float slope = MathF.Abs(h(x + 0.2f) - h(x - 0.2f));
            if (slope < flattest) { flattest = slope; best = x; }
        }
        return best;
    }

    static void Trigger(Entity e, float worldDiameter, bool anything = false)
    {
        if (!anything) e.Layer = RaceLayers.Pickups;
        var c = e.Add<CircleCollider>();
        // The collider scales with its entity, so the world radius is divided by the scale: a
        // coin's 0.62 at scale 0.55 gives 0.56. The scale must therefore be set, and not zero,
        // before this call.
        c.Radius = worldDiameter / 2f / e.Transform.LocalScale.X;
        c.IsTrigger = true;
    }

    static AudioSource Sound(Entity e, SoundClip clip)
    {
        // Adds a new source on each call, so one entity can carry several sounds.
        var s = e.Add<AudioSource>();
        s.Clip = clip;
        return s;
    }
}
