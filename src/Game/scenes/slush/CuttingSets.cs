/*
 * Builds the four fruits of the cutting board, each as a hidden root entity that holds its
 * pictures, press boxes, hint hands and scripts. The builders only wire things up: they hand the
 * scripts references to the pieces that later steps show, and those pieces start hidden or with
 * their boxes off. The apple, strawberry and banana also add their knives to a list shared with
 * the caller, so the order of the calls fixes the order of that list. For these three a cut is a
 * chain in which a blade knows its dotted line, the picture it replaces, the picture that follows
 * and the next knife. Positions are local to the set's root, which Set places on the board.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.CuttingScene;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The four fruit sets of the cutting board, in fruit order, each hidden until the board shows
// the one picked at the stall. Names are unique across the sets, so each names one object.
public static class CuttingSets
{
    /// <summary>
    /// Knives are children of a set standing at FruitAt, so that offset is taken off the world
    /// position: (4.2, -1.6) less (-1.2, 0.1) gives (5.4, -1.7).
    /// </summary>
    static Vector3 KnifeSpot => KnifeAt - FruitAt + new Vector3(0f, 0f, -0.5f);   // nearer: it wins a press

    // ---- the apple: stem, then three peel pieces, then the chef's knife ----

    public static Entity Apple(List<Entity?> knives)
    {
        var set = Set("AppleSet");
        var apple = set.Add<Apple_Cutting_Main>();
        // The three stages share one spot and one draw order, so just one of them should be
        // visible at a time. The peeled apple can start visible because the peel pieces, at orders
        // 10 to 12, are drawn over it.
        var peeled = Piece(set, "ApplePeeled", "ApplePeeled", 0f, 0f, 5);
        var halves = Hidden(Piece(set, "AppleHalves", "AppleHalves", 0f, 0f, 5));
        var wedges = Hidden(Piece(set, "AppleWedges", "AppleWedges", 0f, 0f, 5));

        var peelSound = Sound("Swipe_Apple_s", SlushFruitSounds.Swipe, set);
        (string name, string art, float x, float y)[] peels =
        {
            ("AppleCover1", "ApplePeelLeft", -1.05f, 0f),
            ("AppleCover2", "ApplePeelRight", 1.05f, 0f),
            ("AppleCover3", "ApplePeelBottom", 0f, -0.8f),
        };
        var covers = new Entity?[peels.Length];
        for (int i = 0; i < peels.Length; i++)
        {
            var (name, art, x, y) = peels[i];
            var cover = Piece(set, name, art, x, y, 10 + i);
            // The two side pieces are tall and narrow, the bottom one wide and low, so the press
            // boxes follow the same split.
            var size = i < 2 ? new Vector2(1.1f, 2f) : new Vector2(1.8f, 0.8f);
            Box(cover, size.X, size.Y).Enabled = false;   // until the stem is off
            cover.Add<Apple_Cover_Swipe>().Swipe_Apple_s = peelSound;
            // The clip is prepared but does not run yet. The right-hand piece (i = 1) turns the
            // opposite way from the other two.
            Animate(cover, name + "Clips", "Tumble", new KeyedClip("Tumble", 1.5f).Rotation("", (0f, 0f), (1.5f, i == 1 ? -200f : 200f)), running: false);
            covers[i] = cover;
        }

        var stem = Piece(set, "AppleFlower", "AppleStem", 0.3f, 1.55f, 14);
        Box(stem, 1.3f, 1.2f);
        var pull = stem.Add<Apple_Flower_Swipe>();
        // The stem's script receives the covers because their boxes are off while the stem is on,
        // which leaves the stem as the piece to press first.
        pull.Apple_Cover = covers;
        pull.Swipe_s = Sound("Swipe_s", SlushFruitSounds.Swipe, set);
        pull.Hand = Hand(set, "AppleFlowerHand", 0.3f, 1.55f, shown: true);
        // A positive dx sends the leaf to the right: from (0.7, 1.9) through (2.2, 3.5) to (3.2,
        // 2.5), where it has faded out.
        pull.Anim_Object = Flutter(set, "AppleLeafFlutter", "LeafFlutter", 0.7f, 1.9f, 2.5f);

        apple.Apple_Cover_Indication = Hand(set, "AppleCoverHand", -1.05f, 0f, shown: false);
        apple.Knife_Indication = Hand(set, "AppleKnifeHand", KnifeSpot.X, KnifeSpot.Y, shown: false);
        // The empty prefix gives plain names such as "Knife" and "Cut1". Another set that uses
        // MainKnife needs a prefix of its own to keep the names unique.
        apple.Knife_Main = MainKnife(set, "", peeled, halves, wedges);
        knives.Add(apple.Knife_Main);
        return set;
    }

    // ---- the strawberry: its green top, then the knife ----

    public static Entity Berry(List<Entity?> knives)
    {
        var set = Set("BerrySet");
        var berry = set.Add<Berry_Cutting_Main>();
        var body = Piece(set, "BerryBody", "BerryBody", 0f, -0.1f, 5);
        var halves = Hidden(Piece(set, "BerryHalves", "BerryHalves", 0f, 0f, 5));
        var slices = Hidden(Piece(set, "BerrySlices", "BerrySlices", 0f, 0f, 5));

        var top = Piece(set, "BerryFlower", "BerryTop", 0f, 1.2f, 14);
        Box(top, 1.6f, 0.9f);
        var pull = top.Add<Berry_Flower_Swipe>();
        pull.Swipe_s = Sound("BerrySwipe_s", SlushFruitSounds.Swipe, set);
        pull.Hand = Hand(set, "BerryFlowerHand", 0f, 1.2f, shown: true);
        // Uses the same picture and starting place as the top itself, so the top appears to come
        // off. The negative dx carries it left and reverses its turn.
        pull.Anim_Object = Flutter(set, "BerryTopFlutter", "BerryTop", 0f, 1.2f, -2.5f);

        berry.Knife_Indication = Hand(set, "BerryKnifeHand", KnifeSpot.X, KnifeSpot.Y, shown: false);
        berry.Knife_Main = MainKnife(set, "Berry", body, halves, slices);
        knives.Add(berry.Knife_Main);
        return set;
    }

    // The chef's knife with its two blades, one per cut: down the middle, then across.
    static Entity MainKnife(Entity set, string prefix, Entity whole, Entity halved, Entity sliced)
    {
        // The knife entity has no picture of its own: it is the grip point that moves, and the
        // resting picture and both blades are its children.
        var knife = new Entity(prefix + "Knife", set);
        knife.Transform.LocalPosition = KnifeSpot;
        // The press box is centred off the grip and covers x -1.02 to 2.38 and y -0.22 to 0.88
        // around it, so the knife can be taken well away from the grip point.
        Weightless(knife, Box(knife, 3.4f, 1.1f, 0.68f, 0.33f));
        var drag = knife.Add<Drag_Main_Knife>();
        drag.Knife_Drag = Piece(knife, prefix + "KnifePicture", "ChefKnife", 0f, 0f, 30);

        var cut = Sound(prefix + "Cut_s", SlushFruitSounds.Chop, set);
        // The lines and markers must exist before the blades, which take them as arguments. Both
        // lines pass through the middle of the fruit; the 90 degree turn lays the second one,
        // markers included, across the first.
        var (bar1, markers1) = Cut(set, prefix + "Cut1", Vector3.Zero, 0f);
        var (bar2, markers2) = Cut(set, prefix + "Cut2", Vector3.Zero, 90f);
        var first = Blade(knife, prefix + "Blade1", markers1, bar1, cut);
        // Below, the first blade leads to the second by line, picture and blade. The halved
        // picture must be both the first blade's Next_Item and the second's Current_Item, or the
        // chain shows the wrong stage. The second gets no next line or knife, as no cut follows.
        var second = Blade(knife, prefix + "Blade2", markers2, bar2, cut);
        (first.Next_Bar, first.Current_Item, first.Next_Item, first.Current_knife, first.Next_knife) = (bar2, whole, halved, first.Owner, second.Owner);
        (second.Current_Item, second.Next_Item, second.Current_knife) = (halved, sliced, second.Owner);

        (drag.loading_bar_1, drag.loading_bar_1_piece, drag.Drag_knife_1) = (bar1, markers1, first.Owner);
        (drag.loading_bar_2, drag.loading_bar_2_piece, drag.Drag_knife_2) = (bar2, markers2, second.Owner);
        knife.SetActive(false);
        return knife;
    }

    // ---- the banana: three peel strips, "Lay it down!", then two knives, one per cut ----

    public static Entity Banana(List<Entity?> knives)
    {
        var set = Set("BananaSet");
        var banana = set.Add<Banana_Main>();
        banana.Stand_Banana = Piece(set, "BananaStanding", "BananaStanding", 0f, 0f, 5);
        var lying = Hidden(Piece(set, "BananaLying", "BananaLying", 0f, 0f, 5));
        var halved = Hidden(Piece(set, "BananaHalved", "BananaHalved", 0f, 0f, 5));
        var coins = Hidden(Piece(set, "BananaCoins", "BananaCoins", 0f, 0f, 5));
        // The lying banana has two users: Banana_Main holds it for laying the fruit down, and the
        // first blade below holds it as the picture to replace.
        banana.Rotate_Banana = lying;

        var hop = Sound("jump_s", SlushFruitSounds.Pop, set);
        (float x, float angle, int order)[] strips = { (-0.4f, 12f, 8), (0.4f, -12f, 9), (0f, 0f, 10) };
        for (int i = 0; i < strips.Length; i++)
        {
            var (x, angle, order) = strips[i];
            var name = "BananaPeel" + (i + 1);
            var strip = Piece(set, name, "BananaPeelStrip", x, -1.5f, order, angle);
            // The box is centred 1.1 above the strip's own origin and reaches from -0.1 to 2.3
            // along it; being in the strip's units, it leans with the strip.
            Box(strip, 0.6f, 2.4f, 0f, 1.1f);
            var peel = strip.Add<Banana_Cover_Swipee>();
            peel.jump_s = hop;
            // The first strip flies off to the left, the other two to the right.
            peel.Anim_Object = Flutter(set, name + "Flutter", "BananaPeelStrip", x, -1.5f, i == 0 ? -3f : 3f);
        }
        banana.H_Banana_Cover = Hand(set, "BananaPeelHand", 0f, -0.5f, shown: true);

        var stand = Piece(set, "BananaStand", "BananaStandBtn", 2.9f, 1.6f, 30);
        Box(stand, 3f, 1.2f);
        // The press is sent by method name to the set's root, so Banana_Main has to stay on that
        // entity.
        stand.Add<ToolkitButton>().OnClick(set, nameof(Banana_Main.Banana_Stand_Btn));
        stand.SetActive(false);
        banana.Banana_Btn = stand;
        banana.H_Banana_Btn = Hand(set, "BananaStandHand", 2.9f, 1.6f, shown: false);

        var cut = Sound("BananaCut_s", SlushFruitSounds.Chop, set);
        // Both banana cuts run the same way, 0.45 apart, unlike the crossing cuts of the chef's
        // knife.
        var (bar1, markers1) = Cut(set, "BananaCut1", new Vector3(0f, 0.15f, 0f), 90f);
        var (bar2, markers2) = Cut(set, "BananaCut2", new Vector3(0f, -0.3f, 0f), 90f);
        var (knife1, blade1) = BananaKnife(set, "BananaKnife1", "BananaBlade1", bar1, markers1, cut);
        var (knife2, blade2) = BananaKnife(set, "BananaKnife2", "BananaBlade2", bar2, markers2, cut);
        (blade1.Next_Bar, blade1.Current_Item, blade1.Next_Item, blade1.Current_knife, blade1.Next_knife) = (bar2, lying, halved, knife1, knife2);
        (blade2.Current_Item, blade2.Next_Item, blade2.Current_knife) = (halved, coins, knife2);
        // Banana_Main is given the first knife alone; the second is reached through
        // blade1.Next_knife.
        banana.Drag_knife = knife1;
        // The banana adds two entries, so after the apple and strawberry its knives sit at 2 and
        // 3. An index into the knives is therefore not an index into the fruits.
        knives.Add(knife1);
        knives.Add(knife2);
        return set;
    }

    // A knife for one banana cut: the knife's own picture, and its blade under the grip point.
    static (Entity knife, Knife_Coll_1 blade) BananaKnife(Entity set, string name, string bladeName, Entity bar, Entity?[] markers, AudioSource cut)
    {
        var knife = Piece(set, name, "ChefKnife", KnifeSpot.X, KnifeSpot.Y, 30);
        // Piece takes just x and y, so the position is set again to bring in the depth of -0.5
        // that lets the knife win a press.
        knife.Transform.LocalPosition = KnifeSpot;
        Weightless(knife, Box(knife, 3.4f, 1.1f, 0.68f, 0.33f));
        var drag = knife.Add<Drag_Knife>();
        (drag.Loading_Bar, drag.Loading_Bar_Piece) = (bar, markers);
        // This blade needs no picture and is not hidden by itself, because the knife entity
        // carries the picture and the two appear together.
        var blade = new Entity(bladeName, knife);
        Box(blade, 0.2f, 0.2f).IsTrigger = true;
        var edge = blade.Add<Knife_Coll_1>();
        (edge._Game_Object, edge.Loading_Bar_Piece, edge.Current_Loading_Bar, edge.Cut_s) = (bladeName, markers, bar, cut);
        knife.SetActive(false);
        return (knife, edge);
    }

    // ---- the cherries: three on a stem under a leaf, tapped off one by one ----

    public static Entity Cherries(Shaking_Main_FH board)
    {
        // The offset raises the root to (-1.2, 1.3), which leaves room for the cherries that hang
        // 1.3 below the leaf.
        var set = Set("CherrySet", new Vector3(0f, 1.2f, 0f));
        set.Add<cherryScript>();
        var leaf = Piece(set, "cherryLeaf", "CherryStemLeaf", 0f, 0f, 8);
        board.cherryLeaf = leaf;
        for (int i = 0; i < 3; i++)
        {
            var cherry = Piece(set, "cherry" + (i + 1), "CherryBall", -0.8f + i * 0.8f, -1.3f, 9);
            // A 2D box, unlike the 3D ones of the other sets. At 0.9 wide and 0.8 apart the boxes
            // overlap by 0.1, so there is no dead strip between cherries.
            cherry.Add<BoxCollider>().Size = new Vector2(0.9f, 0.9f);
            cherry.Add<cherryTrigger>();
        }
        // The assignment replaces the place Hand worked out from its arguments, so move this hint
        // by changing the vector.
        Hand(set, "CherryHand", 0f, -1.3f, shown: true).Transform.LocalPosition = new Vector3(1.5f, -0.4f, 0f);
        return set;
    }

    // ---- helpers ----

    static Entity Set(string name, Vector3? offset = null)
    {
        var set = new Entity(name);
        // A new root has no parent, so this is a world position; without an offset the set stands
        // exactly at FruitAt.
        set.Transform.Position = FruitAt + (offset ?? Vector3.Zero);
        set.SetActive(false);
        return set;
    }

    /// <summary>
    /// Returns its argument so that a piece can be created, hidden and stored in one expression.
    /// </summary>
    static Entity Hidden(Entity e)
    {
        e.SetActive(false);
        return e;
    }
}
