using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Game.SceneBuilders.HallKit;

namespace Scoopville.Game.SceneBuilders;

// "LoadingScene", the four-balloon screen between the claw game's screens: a sky over a meadow,
// the bar along the top with a star that runs to its end, balloons floating up from ten spots
// behind a row of five bunnies who sway under bobbing balloons, and a hand pointing at the first.
// A popped bunny drops onto the grass and bounces; the fourth pop goes on.
public static class ClawLoadingScene
{
    public const string Name = ClawScenes.Loading;
    public const int Bunnies = 5, FloatingBalloons = 12;

    // Bunnies hang this far under their balloons (world units).
    const float BunnyY = -1.5f, BalloonLift = 3.2f, GrassTop = -7.6f;

    public static void Build()
    {
        SceneKit.Open("LoadingCanvas", art: ClawHallArt.Define, background: Color.Hex("#7FD0FF"));
        Zoom();
        Place("Sky", "ClawSky", (0, 0), 1920, -100);

        var manager = new Entity("LoadingManager").Add<LoadingManager>();
        Bar(manager);
        Floating(manager);
        manager._Bunnies = BunnyRow(manager);
        Grass();

        var hand = Place("Hand", "TapHand", (-540, 260), 120, 60);
        hand.Transform.LocalAngle = 150f;
        TableTween.MoveBy(hand, "x", -0.6f, "y", 0.4f, "time", 0.6f, "easetype", "easeInOutSine", "looptype", "pingpong");

        SceneKit.Sound("BalloonPop", ClipMaker.Sweep("claw-pop", 900f, 200f, 0.12f, Waveform.Square, Envelope.Pluck, 0.4f));
    }

    // ---- the bar ----

    // The pink fill rides behind the star and shows only inside the bar.
    static void Bar(LoadingManager manager)
    {
        const float y = 440, half = 435;
        Place("BarBack", "ClawBarBack", (0, y), 900, 10);
        var window = new Entity("BarWindow");
        var mask = window.Add<SpriteMask>();
        mask.Sprite = ArtKit.Sprite("ClawBarFill");
        float k = U(2 * half) / mask.Sprite.SizeInUnits.X;
        window.Transform.Position = new Vector3(0f, U(y), 0f);
        window.Transform.LocalScale = new Vector3(k, k, 1f);
        var start = new Entity("BarStart");
        start.Transform.Position = new Vector3(U(-half), U(y), 0f);
        var end = new Entity("BarEnd");
        end.Transform.Position = new Vector3(U(half), U(y), 0f);

        var bar = new Entity("FillBar");
        bar.Transform.Position = start.Transform.Position;
        var fill = Place("Fill", "ClawBarFill", (-2 * half, y), 2 * half, 11, bar);
        fill.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
        Place("Runner", "ClawBarBunny", (-half, y), 80, 12, bar);
        manager._FillBar = bar;
        manager._StartEndPos = new Entity?[] { start, end };
    }

    // ---- the floating balloons ----

    static void Floating(LoadingManager manager)
    {
        var template = Entity.Template("Baloon");
        var picture = template.Add<SpriteRenderer>();
        picture.Sprite = ArtKit.Sprite(ClawHallArt.Balloon(0));
        // Behind the bunnies' balloons, so every press on those reaches them.
        picture.SortingOrder = 5;
        template.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        var effect = template.Add<BaloonEffect>();
        var sprites = new Sprite[ClawHallArt.BalloonColours.Length];
        for (int i = 0; i < sprites.Length; i++) sprites[i] = ArtKit.Sprite(ClawHallArt.Balloon(i));
        effect._baloonSprt = sprites;
        ClawSelectionScene.Burst(template);

        var spots = new Entity("BalloonSpots");
        var points = new Transform[10];
        for (int i = 0; i < points.Length; i++)
        {
            var p = new Entity("Spot" + (i + 1), spots);
            p.Transform.Position = new Vector3(-16f + i * 3.55f, -9.5f - (i % 3) * 1.4f, 0f);
            points[i] = p.Transform;
        }
        manager._BaloonPrefeb = template;
        manager._SapwnPosition = points;
        manager._HowManySpawnBaloon = FloatingBalloons;
        manager._RandomArray = new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };
    }

    // ---- the bunnies ----

    static Entity[] BunnyRow(LoadingManager manager)
    {
        var row = new Entity[Bunnies];
        for (int i = 0; i < Bunnies; i++)
        {
            float x = U(-640 + i * 320);
            var bunny = Place("Bunny" + (i + 1), PrizeArt.Plush(1 + (i * 3) % 10), (0, 0), 150, 30);
            bunny.Transform.Position = new Vector3(x, BunnyY, 0f);
            // Swaying on its string, each a little out of step.
            bunny.Transform.LocalAngle = -5f;
            TableTween.RotateTo(bunny, "z", 5f, "time", 1.1f + 0.15f * i, "easetype", "easeInOutSine", "looptype", "pingpong");

            float s = bunny.Transform.LocalScale.X;
            var group = new Entity("BalloonGroup", bunny);
            group.Transform.LocalPosition = new Vector3(0f, BalloonLift / s, 0f);
            float bob = 0.25f / s;
            var clip = new KeyedClip("BalloonBob" + i, 1.6f, loop: true)
                .Position("", (0f, group.Transform.LocalPosition), (0.8f, group.Transform.LocalPosition + new Vector3(0f, bob, 0f)), (1.6f, group.Transform.LocalPosition));
            SceneKit.Animate(group, "BalloonBob", "Bob", clip);

            var balloon = SceneKit.Sprite("BunnyBalloon" + (i + 1), ClawHallArt.Balloon(i), 0f, 0f, 1.6f / s, 40, group);
            var box = balloon.Add<Box3DCollider>();
            box.Size = new Vector3(1.1f, 1.3f, 0.2f);
            box.Center = new Vector3(0f, 0.55f, 0f);
            balloon.Add<ToolkitButton>().OnClick(manager.Owner, nameof(LoadingManager.OnClickBunnyBaloon), i + 1);
            ClawSelectionScene.Burst(balloon);
            row[i] = bunny;
        }
        return row;
    }

    // The meadow the bunnies land on: a floor in the second physics world.
    static void Grass()
    {
        Place("Grass", "ClawGrass", (0, -440), 1920, 20);
        var ground = new Entity("Ground");
        ground.Transform.Position = new Vector3(0f, GrassTop - 1f, 0f);
        ground.Add<Box3DCollider>().Size = new Vector3(40f, 2f, 4f);
    }
}
