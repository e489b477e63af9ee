using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.Frame;
using Scoopville.Game.Claw;
using Scoopville.Game.RewardKit;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// Around the cabinet, in world units: the target board on the left (it starts big in the middle)
// with the basket below it, and on the wooden table the joystick between its two arrows, the big
// red GRAB button, the shuffle swirl with their counters, the house and the basket button in the
// corner, the coin spots; the wallet top right. Every control stays clear of the banner's strip
// at the bottom middle of the screen.
public static class ClawTable
{
    public sealed record Board(Entity Sign, Entity[] Pictures);
    public sealed record Controls(Entity Lever, Entity Grab, Entity Shuffle, Entity Home, Entity Basket, Text ClawMoves, Text Shuffles);

    public const float BoardStartScale = 1.6f;
    const float SlotScale = 0.95f;
    // Table controls: one row above the banner's strip.
    const float RowY = -2.85f;

    // ---- the board ----

    public static Board BuildBoard(int machine)
    {
        // Above everything while it fills the screen; the introduction puts it under the prizes.
        var sign = Sprite("TargetBoard", "ClawBoard", 0f, 0.2f, BoardStartScale, order: 180);
        var slots = new Entity("BoardSlots", sign);
        var pictures = new Entity[5];
        var big = new Entity("TargetPicture", sign);
        big.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        float pictureScale = ClawPrizes.PictureScale(machine);
        big.Transform.LocalScale = new Vector3(pictureScale, pictureScale, 1f);
        big.Add<SpriteRenderer>().SortingOrder = 55;
        pictures[0] = big;
        // The faint prizes in the slots come out as big as the prizes that land on them.
        float ghost = DropAreaCollider.BoardScale(Scenes.ActiveName) / GamePlayManager.BoardScale.X / SlotScale;
        for (int i = 0; i < 4; i++)
        {
            var slot = Sprite("BoardSlot" + (i + 1), "ClawBoardSlot", -2f + i * 1.333f, -1.55f, SlotScale, order: 181, parent: slots);
            var place = new Entity("TargetBunny" + (i + 1), slot);
            place.Transform.LocalScale = new Vector3(ghost, ghost, 1f);
            var r = place.Add<SpriteRenderer>();
            r.Color = new Color(1f, 1f, 1f, 0.4f);
            r.SortingOrder = 55;
            pictures[i + 1] = place;
        }
        var title = ClawCabinet.Words(sign, "BoardTitle", "Catch 4!", 0.5f, new Vector2(3.4f, 0.7f), Color.Hex("#7A3A00"), 56);
        title.Transform.LocalPosition = new Vector3(0f, 1.9f, 0f);
        var mascot = Sprite("BlueBunny", PrizeArt.Plush(2), 2.45f, 2.15f, 0.55f, order: 57, parent: sign);
        var layers = sign.Add<BoardLayers>();
        layers.Board = sign.Get<SpriteRenderer>();
        var above = new List<Renderer>();
        foreach (var p in pictures) above.Add(p.Get<SpriteRenderer>()!);
        above.Add(title);
        above.Add(mascot.Get<SpriteRenderer>()!);
        layers.Above = above.ToArray();
        layers.Offsets = new[] { 5, 5, 5, 5, 5, 6, 7 };
        return new Board(sign, pictures);
    }

    public static Entity BuildBasket()
    {
        var basket = Sprite("BasketBunny", "ClawBasketBack", -4.2f, -2.6f, order: 140);
        Sprite("BasketFront", "ClawBasketFront", 0f, -0.25f, order: 175, parent: basket);
        for (int m = 1; m <= 6; m++)
        {
            var place = new Entity("BasketBunny_Pos" + m, basket);
            place.Transform.LocalPosition = new Vector3(-1.5f + (m - 1) * 0.6f, 0.5f, 0f);
        }
        return basket;
    }

    // ---- the table ----

    public static Controls BuildControls(InterfaceBuilder hud, ClawMachineHandler machine)
    {
        Sprite("ClawCounter", "ClawCounter", 0f, -3.55f, order: -20);

        var lever = Sprite("Lever", "ClawLeverBase", 0.3f, RowY, order: 40);
        var grip = lever.Add<BoxCollider>();
        grip.Size = new Vector2(1.1f, 1.5f);
        grip.Offset = new Vector2(0f, 0.45f);
        lever.Add<CheckMouse>();
        Sprite("LeverStick", "ClawLeverStick", 0f, 0.05f, order: 41, parent: lever);
        Arrow("handle2", "ClawArrowLeft", -0.95f);
        Arrow("handle1", "ClawArrowRight", 1.55f);

        var grab = Sprite("button-1", "ClawGrabButton", 3.4f, RowY + 0.1f, 0.95f, order: 40);
        grab.Add<BoxCollider>().Size = new Vector2(1.55f, 1.55f);
        Sends(grab, machine.Owner, nameof(ClawMachineHandler.OnClickPicToy));
        ClawCabinet.Words(grab, "GrabLabel", "GRAB", 0.4f, new Vector2(1.4f, 0.6f), Color.White, 42).Transform.LocalPosition = new Vector3(0f, 0.07f, 0f);

        var shuffle = Sprite("ShuffleBtn", "ClawShuffleReady", 5.15f, RowY + 0.1f, order: 40);
        shuffle.Add<BoxCollider>().Size = new Vector2(1.15f, 1.15f);
        Sends(shuffle, machine.Owner, nameof(ClawMachineHandler.ShuffleGift));

        var moves = Badge(hud, "ClawMoveBadge", "ClawMoveText", (4.05f, RowY + 0.75f));
        var shuffles = Badge(hud, "ShuffleBadge", "ShuffleMoveText", (5.7f, RowY + 0.6f));

        // Back to the claw menu, through the balloons.
        var home = Corner("HomeBTn", "HouseButton", -8.15f, 0.8f);
        var router = new Entity("ClawMachineSelection").Add<ClawMachineSelection>();
        home.Get<ToolkitButton>()!.OnClick(router.Owner, nameof(ClawMachineSelection.OnClickMachine), 8);
        // Off until the board's introduction, and for a new player all the first level.
        home.Get<Box3DCollider>()!.Enabled = false;
        var basket = Corner("buket-back", "ClawBasketButton", -6.75f, 1f);

        var hand = Sprite("Toturial", "TapHand", -6.15f, -3.2f, 0.75f, order: 45);
        hand.Transform.LocalAngle = 145f;

        return new Controls(lever, grab, shuffle, home, basket, moves, shuffles);
    }

    static void Arrow(string name, string art, float x)
    {
        var arrow = Sprite(name, art, x, RowY, 0.95f, order: 40);
        var zone = arrow.Add<BoxCollider>();
        zone.IsTrigger = true;
    }

    static Entity Corner(string name, string art, float x, float scale)
    {
        var b = Sprite(name, art, x, -4.2f, scale, order: 40);
        b.Add<Box3DCollider>().Size = new Vector3(1.25f / scale, 1.25f / scale, 0.2f);
        b.Add<ToolkitButton>();
        return b;
    }

    static void Sends(Entity button, Entity target, string method) =>
        (button.Get<ToolkitButton>() ?? button.Add<ToolkitButton>()).OnClick(target, method);

    // A counter that sits on its button's corner; hidden until the prizes are in.
    static Text Badge(InterfaceBuilder hud, string name, string textName, (float x, float y) at)
    {
        var badge = hud.Image(name, at: Ref(at), size: (86, 86), art: "ClawBadge");
        var t = new InterfaceBuilder(badge.Owner).Text(textName, "", size: (86, 86), fontSize: 44, color: Color.Hex("#7A1848"));
        t.Align = TextAlign.MiddleCenter;
        badge.Owner.SetActive(false);
        return t;
    }

    // ---- wallet and coins ----

    public static (Entity badge, ToolkitText label) BuildWallet()
    {
        var badge = Sprite("WalletBadge", "ClawWallet", 7.35f, 4.35f, order: 60);
        var label = new Entity("WalletText", badge).Add<ToolkitText>();
        label.Transform.LocalPosition = new Vector3(0.35f, 0f, 0f);
        label.Content = Store.GetInt(FrameKeys.Coins).ToString(System.Globalization.CultureInfo.InvariantCulture);
        label.FontSize = 0.55f; label.Size = new Vector2(1.7f, 0.8f); label.Color = Color.Hex("#7A3A00"); label.SortingOrder = 61;
        return (badge, label);
    }

    // Where the start cash lands: on the table right of the cabinet, and one in the left corner;
    // a rocking coin stays wholly on the screen.
    static readonly Vector2[] Spots =
    {
        new(6.5f, -2.5f), new(7.4f, -2.5f), new(8.3f, -2.5f), new(6.5f, -3.4f), new(7.4f, -3.4f),
        new(8.3f, -3.4f), new(6.5f, -4.3f), new(7.4f, -4.3f), new(8.3f, -4.3f), new(-5.4f, -4.3f),
    };

    public static Transform[] CoinSpots()
    {
        var parent = new Entity("CoinSpots");
        var spots = new Transform[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
        {
            var s = new Entity("CoinSpot" + i, parent);
            s.Transform.Position = new Vector3(Spots[i], -1f);
            spots[i] = s.Transform;
        }
        return spots;
    }

    // One coin of the start cash: a coin that rocks and can be dragged, and a hand that points at it.
    public static Entity CoinTemplate()
    {
        var coin = Entity.Template("DropCoin");
        var body = new Entity("CoinBody", coin);
        var r = body.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite("ClawCoin");
        r.SortingOrder = 90;
        body.Add<Box3DCollider>().Size = new Vector3(1.45f, 1.45f, 0.2f);
        var hand = new Entity("CoinHand", coin);
        hand.Transform.LocalPosition = new Vector3(-0.8f, 0f, 0f);
        hand.Transform.LocalAngle = -90f;
        hand.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1f);
        var hr = hand.Add<SpriteRenderer>();
        hr.Sprite = ArtKit.Sprite("TapHand");
        hr.SortingOrder = 91;
        hr.Enabled = false;
        return coin;
    }

    // World units to the camera canvases' reference units.
    public static (float x, float y) Ref((float x, float y) world) => (world.x * 108f, world.y * 108f);
}
