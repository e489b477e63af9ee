using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "1_Shake_Making": the fruit from the stall lies on a wooden chopping board. The apple loses its
// stem and three red peel pieces, the strawberry its green top, the banana three peel strips and
// is laid down; then a knife cuts each along two dotted lines, seven slices a cut. The cherries
// are tapped off their stem. Then the green arrow "CutNext" leads on to the mixing.
// The board and everything behind the fruit are pictures that take no touch, so presses reach
// the fruit's colliders. The cutting happens in the stand-in 3D world: the pieces, the knives
// and the slice markers are sprites (world units) with 3D box colliders; only the cherries are
// 2D, pressed through 2D boxes and dropped by a 2D body.
public static class CuttingScene
{
    public const string Name = SlushScenes.Cutting;

    // Where the fruit lies on the board and the knife waits beside it (world units).
    public static readonly Vector3 FruitAt = new(-1.2f, 0.1f, 0f);
    public static readonly Vector3 KnifeAt = new(4.2f, -1.6f, 0f);
    const float MarkerGap = 0.5f;

    public static void Build()
    {
        var ui = SceneKit.Open("CuttingCanvas", art: Art);
        ui.Image("KitchenTiles", size: (1920, 1080), art: "KitchenTiles").Layout.Stretch();
        ui.Image("ChoppingBoard", at: (60, -60), size: (1500, 840), art: "ChoppingBoard");
        var board = new Entity("CuttingBoard").Add<Shaking_Main_FH>();
        board.swipe_out_the_cover = Sound("swipe_out_the_cover", SlushFruitSounds.Pop);
        board.filling_s = Sound("filling_s", SlushFruitSounds.Sparkle);

        var knives = new List<Entity?>();
        board.Active_Fruits = new Entity?[]
        {
            CuttingSets.Apple(knives),
            CuttingSets.Berry(knives),
            CuttingSets.Banana(knives),
            CuttingSets.Cherries(board),
        };
        board.AllKnif = knives.ToArray();

        var next = ui.Button("CutNext", at: (760, -250), size: (240, 200), art: "NextArrow");
        next.OnClick(board, nameof(Shaking_Main_FH.NextButtonFunction));
        next.Owner.Add<ScaleBtnEffectZefra>();
        next.Owner.SetActive(false);
        board.Next_Btn = next.Owner;

        board.EmojyHandler = RewardKitPieces.EmojiLayer(centreY: 200).handler.Owner;
        var burst = SlushDecorationScene.Sparkles("finleParticle", FruitAt, 50);
        burst.PlayOnStart = true;
        burst.Owner.SetActive(false);
        board.finleParticle = burst.Owner;
        Sound("FruitDoneSound", SlushFruitSounds.Done, burst.Owner).PlayOnEnable = true;

        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }

    static void Art()
    {
        SlushArt.DefineScenes();
        SlushFruitArt.Define();
    }

    // ---- pieces the sets are made of ----

    // A picture on the board, in its parent's units, drawn at `order`.
    public static Entity Piece(Entity parent, string name, string art, float x, float y, int order, float angle = 0f)
    {
        var e = Sprite(name, art, x, y, 1f, order, parent);
        e.Transform.LocalAngle = angle;
        return e;
    }

    // A press box in the stand-in 3D world, in the sprite's own units.
    public static Box3DCollider Box(Entity e, float w, float h, float cx = 0f, float cy = 0f)
    {
        var box = e.Add<Box3DCollider>();
        box.Size = new Vector3(w, h, 0.2f);
        box.Center = new Vector3(cx, cy, 0f);
        return box;
    }

    // A hint hand pointing down at a spot, gently pulsing; hidden until its step comes.
    public static Entity Hand(Entity parent, string name, float x, float y, bool shown)
    {
        var hand = Piece(parent, name, "TapHand", x, y + 1.4f, 40);
        hand.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        hand.Add<ScaleBtnEffectZefra>();
        hand.SetActive(shown);
        return hand;
    }

    // What plays as a stem, a top or a peel comes off: its picture floats up, turning, and fades.
    public static Entity Flutter(Entity parent, string name, string art, float x, float y, float dx)
    {
        var e = Piece(parent, name, art, x, y, 20);
        var from = new Vector3(x, y, 0);
        Animate(e, name + "Clips", "Flutter", new KeyedClip("Flutter", 1.2f)
            .Position("", (0f, from), (0.6f, from + new Vector3(dx * 0.6f, 1.6f, 0)), (1.2f, from + new Vector3(dx, 0.6f, 0)))
            .Rotation("", (0f, 0f), (0.6f, 40f * MathF.Sign(dx)), (1.2f, -20f * MathF.Sign(dx)))
            .Color("", (0f, Color.White), (0.8f, Color.White), (1.2f, Color.White.WithAlpha(0f))));
        e.SetActive(false);
        return e;
    }

    // The knife's rest point moves with its body: a weightless dynamic body, every collider on it
    // a trigger (its press box too), so nothing solid ever pushes it. It does not turn: the
    // weightlessness pushes at the grip while the knife's weight lies along its blade.
    public static void Weightless(Entity knife, Box3DCollider pressBox)
    {
        pressBox.IsTrigger = true;
        var body = knife.Add<Body3D>();
        body.GravityScale = 0f;
        body.Constraints = Freeze.Rotation;
    }

    // A cut: the dotted line (hidden until the knife is held) and its seven slice markers along
    // it, each a hidden slice mark with a body-less box tagged "bar"; only marker 0 takes the blade.
    public static (Entity bar, Entity?[] markers) Cut(Entity parent, string name, Vector3 at, float angle)
    {
        var bar = Piece(parent, name, "DottedCutLine", at.X, at.Y, 24, angle);
        var markers = new Entity?[Knife_Coll_1.Slices];
        float top = (markers.Length - 1) * MarkerGap / 2f;
        for (int i = 0; i < markers.Length; i++)
        {
            var m = Piece(bar, name + "_" + i, "SliceMark", 0f, top - i * MarkerGap, 26, 90f);
            m.Tag = Knife_Coll_1.MarkerTag;
            m.Get<SpriteRenderer>()!.Enabled = false;
            Box(m, 0.3f, 0.3f).Enabled = i == 0;
            markers[i] = m;
        }
        bar.SetActive(false);
        return (bar, markers);
    }

    // A blade under the knife's grip point: the held knife's picture and a small trigger box
    // that joins the knife's body, so the cut happens where the finger is.
    public static Knife_Coll_1 Blade(Entity knife, string name, Entity?[] markers, Entity bar, AudioSource cut)
    {
        var blade = Piece(knife, name, "ChefKnife", 0f, 0f, 30);
        var box = Box(blade, 0.2f, 0.2f);
        box.IsTrigger = true;
        var edge = blade.Add<Knife_Coll_1>();
        edge._Game_Object = name;
        edge.Loading_Bar_Piece = markers;
        edge.Current_Loading_Bar = bar;
        edge.Cut_s = cut;
        blade.SetActive(false);
        return edge;
    }
}
