using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.Frame;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "SquishyToy": on the playroom table three squishy balls wait on the left and a cup on a
// conveyor on the right, with a hand pointing at it; a ball dragged into the cup snaps there and
// rides off, then "SquishyPlay" opens. A rubber duck and a toy block can be dragged about too.
// "SquishyPlay": the chosen ball big on a play mat, and a button that shows or hides a spinning
// jelly bunny. Both have the house, back through the balloons. World units, 10 to the screen's height.
public static class SquishyScenes
{
    public const string Toy = ClawScenes.SquishyToy, Play = ClawScenes.SquishyPlay;

    sealed record Ball(string Name, string Art, float Y);

    static readonly Ball[] Balls =
    {
        new("Strawberry", "SquishyStrawberry", 2.0f),
        new("BunnyFace", "SquishyBunnyFace", -0.2f),
        new("Star", "SquishyStar", -2.4f),
    };

    // The cup's opening on the conveyor, and where a ball sits in it.
    static readonly Vector3 CupAt = new(3.2f, -0.3f, 0f), Snap = new(3.2f, 0.25f, 0f);
    const float ZoneHalf = 0.9f, BallScale = 1.1f, PlayScale = 2.4f;

    // The balls and the jelly bunny, by name under the registry's paths.
    public static void Register()
    {
        foreach (var b in Balls)
        {
            var art = b.Art;
            ResourceLibrary.RegisterTemplate(SquishyballScript.BallPaths + b.Name, t =>
            {
                SquishyArt.Define();
                var r = t.Add<SpriteRenderer>();
                r.Sprite = ArtKit.Sprite(art);
                r.SortingOrder = 3;
                t.Transform.LocalScale = new Vector3(PlayScale, PlayScale, 1f);
            });
        }
        ResourceLibrary.RegisterTemplate(playingsquishy.FigurePaths + "0", t =>
        {
            SquishyArt.Define();
            var r = t.Add<SpriteRenderer>();
            r.Sprite = ArtKit.Sprite("JellyBunny");
            r.SortingOrder = 6;
        });
    }

    // ---- the toy table ----

    public static void BuildToy()
    {
        Open("SquishyCanvas", art: SquishyArt.Define, background: Color.Hex("#FFF3D6"));
        Sprite("Playroom", "SquishyRoom", 0f, 0f, 1f, order: -100);
        Words("SquishyTitle", "Drop a ball in the cup!", new Vector3(0f, 4.1f, 0f), 0.6f);

        var roller = new Entity("Roller");
        roller.Transform.Position = CupAt;
        Sprite("Conveyor", "SquishyConveyor", 0.5f, -1.6f, 0.9f, order: 0);
        // Below a held ball (order 2), so the ball shows in it.
        Sprite("Cup", "SquishyCup", 0f, 0f, 1f, order: 1, parent: roller);
        var move = roller.Add<iTweenMoveHelper>();
        move.EndPoint = new Vector3(12f, CupAt.Y, 0f);
        move.time = 1.2f;
        move.EaseType = Ease.InQuad;
        move.Enabled = false;
        new Entity("squishyball").Add<SquishyballScript>().roller = roller;

        var copies = new Entity[Balls.Length];
        for (int i = 0; i < Balls.Length; i++)
        {
            var ball = Entity.Copy(ResourceLibrary.Load<Entity>(SquishyballScript.BallPaths + Balls[i].Name)!);
            ball.Name = Balls[i].Name;
            ball.Tag = Drag1.BallTag;
            ball.Transform.Position = new Vector3(-6.2f, Balls[i].Y, 0f);
            ball.Transform.LocalScale = new Vector3(BallScale, BallScale, 1f);
            ball.Add<Box3DCollider>().Size = new Vector3(1.6f, 1.6f, 0.2f);
            var zone = ball.Add<dragcontainerScript>();
            zone.gx = CupAt.X - ZoneHalf; zone.lx = CupAt.X + ZoneHalf;
            zone.gy = CupAt.Y - ZoneHalf; zone.ly = CupAt.Y + ZoneHalf;
            zone.pos = Snap;
            ball.Add<Drag1>();
            copies[i] = ball;
        }

        Item("Duck", "SquishyDuck", -2.4f, -2.9f);
        Item("Block", "SquishyBlock", -0.4f, -2.9f);

        var hand = Sprite("hands", "TapHand", CupAt.X - 1.6f, CupAt.Y + 0.4f, 0.8f, order: 8);
        hand.Transform.LocalAngle = 110f;
        TableTween.MoveBy(hand, "x", 0.35f, "time", 0.6f, "easetype", "easeInOutSine", "looptype", "pingpong");

        Back("SquishyToyBack");
    }

    static void Item(string name, string art, float x, float y)
    {
        var toy = Sprite(name, art, x, y, 1f, order: 3);
        toy.Tag = Drag1.ItemTag;
        toy.Add<Box3DCollider>().Size = new Vector3(1.5f, 1.4f, 0.2f);
        toy.Add<Drag1>();
    }

    // ---- the play mat ----

    public static void BuildPlay()
    {
        Open("SquishyPlayCanvas", art: SquishyArt.Define, background: Color.Hex("#D8F5E4"));
        Sprite("PlayMat", "SquishyMat", 0f, 0f, 1f, order: -100);
        // The figure shows right of the ball, under this object.
        var figures = new Entity("SquishyBall");
        figures.Transform.Position = new Vector3(4.2f, 0.3f, 0f);
        var play = figures.Add<playingsquishy>();

        var toggle = Sprite("SquishyToggle", "SquishyToggleIcon", 7.6f, -2.2f, 1f, order: 40);
        toggle.Add<Box3DCollider>().Size = new Vector3(1.6f, 1.6f, 0.2f);
        toggle.Add<ToolkitButton>().OnClick(play.Owner, nameof(playingsquishy.squishyfuc));
        Words("ToggleLabel", "Jelly!", new Vector3(7.6f, -3.3f, 0f), 0.45f);
        Back("SquishyBack");
    }

    // ---- helpers ----

    static void Back(string name)
    {
        var router = new Entity("ClawMachineSelection").Add<ClawMachineSelection>();
        var home = Sprite(name, "HouseButton", -8.1f, 4.1f, 0.85f, order: 40);
        home.Add<Box3DCollider>().Size = new Vector3(1.7f, 1.7f, 0.2f);
        home.Add<ToolkitButton>().OnClick(router.Owner, nameof(ClawMachineSelection.OnClickMachine), 8);
    }

    static void Words(string name, string text, Vector3 at, float size)
    {
        var t = new Entity(name).Add<WorldText>();
        t.Transform.Position = at;
        t.Content = text; t.FontSize = size; t.Size = new Vector2(10f, 1f); t.Color = Color.Hex("#7A1848"); t.SortingOrder = 20;
    }
}
