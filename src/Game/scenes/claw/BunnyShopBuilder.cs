using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.Frame;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "BunnyShop": a candy street that scrolls in from the right and can then be swiped. On it the
// cotton-candy stand with four candies (a tap shows the candy big, swinging, over a dim, until
// tapped), three bunnies who turn up one by one and hop into the queue at the ticket house, and
// the ticket house, which hands each a ticket once they are all there. The toy-shop button opens
// the big toy shop, a swipeable row of toys; Play and the house lead back through the balloons.
public static class BunnyShopBuilder
{
    public const string Name = ClawScenes.BunnyShop;

    static readonly Color Plum = Color.Hex("#7A1848");
    const float ContentStart = 1800f, StreetY = -330f, HopTime = 1.6f;
    // Where the bunnies turn up, and their places in the queue, front first.
    const float ArriveX = -300f;
    // Far enough apart that a raised ticket stays clear of the bunny ahead.
    static readonly float[] QueueX = { 350f, 190f, 30f };

    public static void Build()
    {
        var ui = Open("StreetCanvas", CanvasSpace.Camera, sortOrder: 10, art: BunnyShopArt.Define, background: Color.Hex("#9FDFFF"));
        var scene = new Entity("BunnyShopScene").Add<BunnyShopScene>();
        var tickets = new Entity("AnimationManager").Add<AnimationManager>();
        var router = new Entity("ClawMachineSelection").Add<ClawMachineSelection>();

        var (view, content) = Street(ui, scene);
        Stand(content, scene);
        TicketHouse(content, tickets);
        scene._bunny = Bunnies(content, tickets);
        var arrow = content.Image("BunnyIndicatore", at: (ArriveX + 20, StreetY + 230), size: (110, 110), art: "ArrowDown");
        TableTween.MoveBy(arrow.Owner, "y", 0.25f, "time", 0.5f, "easetype", "easeInOutSine", "looptype", "pingpong");

        var play = ui.Button("BunnyPlay", at: (780, -430), size: (320, 150), art: "ButtonGreen", label: "Play!", style: new(72, Color.White));
        play.OnClick(scene, nameof(BunnyShopScene.OnClickPlayBtn));
        play.Owner.Add<ScaleBtnEffect>();
        scene._PlayBtn = play;

        var home = Corner("BunnyHome", "HouseButton", -8.1f);
        home.OnClick(router.Owner, nameof(ClawMachineSelection.OnClickMachine), 8);
        var shopBtn = Corner("BigShopBtn", "ToyShopIcon", 8.1f);
        shopBtn.OnClick(scene.Owner, nameof(BunnyShopScene.OpenBigShop));
        scene._HomeBtn = home;
        scene._ShopOpenBtn = shopBtn;

        CandyPopUp(scene);
        BigShop(scene);
        ui.Parent.Add<StandsAsideWhile>().Panel = scene._BigShop;
        _ = view;
    }

    // ---- the street ----

    static (ScrollView view, InterfaceBuilder content) Street(InterfaceBuilder ui, BunnyShopScene scene)
    {
        var street = ui.Panel("Street", size: (1920, 1080), color: Clear);
        var view = street.Parent.Add<ScrollView>();
        view.Vertical = false;
        view.Scrolling = false;
        // A swipe anywhere on the street below the corner buttons scrolls it.
        street.Image("SwipeZone", at: (0, -150), size: (1920, 780), color: Clear, touchable: true);
        var viewport = street.Panel("Viewport", size: (1920, 1080), color: Clear);
        var content = viewport.Panel("StreetContent", size: (2600, 1080), color: Clear);
        content.Image("CandyStreet", size: (2600, 1080), art: "CandyStreet");
        view.Content = content.Parent.Get<RectLayout>();
        content.Parent.Transform.LocalPosition = new Vector3(ContentStart, 0f, 0f);
        scene._Content = content.Parent;
        scene._Scrollbar = street.Parent;
        scene._StopScrolling = street.Parent;
        return (view, content);
    }

    static void Stand(InterfaceBuilder content, BunnyShopScene scene)
    {
        content.Image("CottonCandyStand", at: (-650, -130), size: (520, 560), art: "CottonCandyStand");
        var sprites = new Sprite[BunnyShopArt.CandyColours.Length];
        for (int i = 0; i < sprites.Length; i++)
        {
            sprites[i] = ArtKit.Sprite(BunnyShopArt.Candy(i));
            var candy = content.Button("Candy_" + (i + 1), at: (-815 + i * 110, -45), size: (100, 143), art: BunnyShopArt.Candy(i));
            candy.OnClick(scene, nameof(BunnyShopScene.OnClickCandy), i + 1);
        }
        scene._CottonSprt = sprites;
    }

    static void TicketHouse(InterfaceBuilder content, AnimationManager tickets)
    {
        var shine = content.Image("TickethouseShine", at: (650, 60), size: (620, 520), art: "TicketGlow");
        shine.Enabled = false;
        content.Image("TicketHouseArt", at: (650, -60), size: (480, 560), art: "TicketHouse");
        // The house's window takes the tap.
        var window = content.Button("TicketBtn", at: (650, -50), size: (230, 160));
        window.Owner.Get<Image>()!.Color = Clear;
        window.OnClick(tickets, nameof(AnimationManager.OnClickTickHouse));
        window.Enabled = false;
        var hint = content.Image("TicketHouseIndicatore1", at: (650, 130), size: (110, 110), art: "ArrowDown");
        hint.Enabled = false;
        TableTween.MoveBy(hint.Owner, "y", 0.25f, "time", 0.5f, "easetype", "easeInOutSine", "looptype", "pingpong");
        content.Panel("BunnyTicketPos", at: (650, -125), size: (10, 10), color: Clear);
        content.Panel("BunnyTicket", color: Clear);
        // The ticket waiting on the counter, copied for each bunny (found by name, so it shows).
        content.Image("BunnyTicketPrefeb", at: (650, -125), size: (120, 70), art: "BunnyTicketArt");
    }

    // ---- the bunnies ----

    static Entity[] Bunnies(InterfaceBuilder content, AnimationManager tickets)
    {
        var holders = new Entity[AnimationManager.Bunnies];
        for (int k = 1; k <= holders.Length; k++)
        {
            var holder = content.Panel("BunnyHolder_" + k, at: (QueueX[k - 1], StreetY), size: (150, 177), color: Clear);
            var bunny = holder.Image("Bunny", size: (150, 177), art: PrizeArt.Plush(new[] { 1, 4, 2 }[k - 1]));
            var held = new InterfaceBuilder(bunny.Owner).Image("HeldTicket", at: (55, 10), size: (90, 52), art: "BunnyTicketArt");
            held.Owner.SetActive(false);
            bunny.Owner.Add<StateAnimator>().Graph = BunnyGraph(k);
            var hop = holder.Parent.Add<HopsToQueue>();
            hop.From = ArriveX;
            hop.To = QueueX[k - 1];
            hop.Time = HopTime;
            // The last one to arrive tells the ticket house.
            if (k == holders.Length) hop.Arrived = tickets.Owner;
            holder.Parent.SetActive(false);
            holders[k - 1] = holder.Parent;
        }
        return holders;
    }

    // Hopping while it moves, waiting in the queue, then raising its ticket and hopping for joy.
    static AnimationGraph BunnyGraph(int k)
    {
        var g = new AnimationGraph("QueueBunny" + k);
        g.Bool(HopsToQueue.Queued);
        g.Bool(AnimationManager.TakeTicket);
        g.State("Hop", new KeyedClip("BunnyHop", 0.4f, loop: true)
            .Position("", (0f, Vector3.Zero), (0.2f, new Vector3(0f, 45f, 0f)), (0.4f, Vector3.Zero)), loop: true);
        g.State("Wait", new KeyedClip("BunnyWait", 1.2f, loop: true)
            .Scale("", (0f, Vector3.One), (0.6f, new Vector3(1.04f, 0.96f, 1f)), (1.2f, Vector3.One)), loop: true);
        g.State("Ticket", new KeyedClip("BunnyTicket", 0.8f, loop: true)
            .Active("HeldTicket", (0f, true))
            .Position("", (0f, Vector3.Zero), (0.2f, new Vector3(0f, 60f, 0f)), (0.4f, Vector3.Zero), (0.8f, Vector3.Zero)), loop: true);
        g.Transition("Hop", "Wait").When(HopsToQueue.Queued);
        g.Transition("Wait", "Ticket").When(AnimationManager.TakeTicket);
        return g;
    }

    // ---- the candy pop-up ----

    static void CandyPopUp(BunnyShopScene scene)
    {
        var ui = Canvas("CandyCanvas", CanvasSpace.Camera, sortOrder: 400);
        // The dim takes the tap that closes the pop-up, on the candy or beside it.
        var dim = ui.Button("BlackScreen", size: (1920, 1080), art: "CoverDim");
        dim.OnClick(scene, nameof(BunnyShopScene.CandyClick));
        var card = new InterfaceBuilder(dim.Owner).Image("CandyPopUp", size: (600, 640), art: "ClawCard");
        var inCard = new InterfaceBuilder(card.Owner);
        inCard.Image("CandyPicture", at: (0, -10), size: (300, 430), art: BunnyShopArt.Candy(0));
        var sparkle = new Entity("Sparkles", card.Owner);
        var p = sparkle.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = true; p.RateOverTime = 14f;
        p.Art = ParticleArt.Sparkle; p.StartColor = Color.Hex("#FFF3A0");
        p.Shape = EmitterShape.Circle; p.Radius = 2.2f;
        p.Speed = new Vector2(0.2f, 0.8f); p.StartSize = new Vector2(0.15f, 0.35f); p.Lifetime = new Vector2(0.6f, 1.2f);
        p.SortingOrder = 410;
        card.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        card.Touchable = false;
        dim.Owner.SetActive(false);
        scene._BlackScreen = dim.Owner;
        scene._CottonCandyImg = card;
    }

    // ---- the big toy shop ----

    static void BigShop(BunnyShopScene scene)
    {
        var panel = Sprite("BigShop", "BigShopPanel", 0f, 0.2f, order: 300);
        var dim = Sprite("BigShopDim", "ClawDim", 0f, -0.2f, 130f, order: 299, parent: panel);
        var cover = dim.Add<Box3DCollider>();
        cover.Size = new Vector3(0.16f, 0.16f, 0.1f);
        cover.IsTrigger = true;
        var window = new Entity("BigShopWindowMask", panel);
        window.Transform.LocalPosition = new Vector3(0f, -0.2f, 0f);
        window.Add<SpriteMask>().Sprite = ArtKit.Sprite("BigShopWindow");

        var toys = new Entity("BigShopToys", panel);
        toys.Transform.LocalPosition = new Vector3(BunnyShopScene.BigShopStart, 0f, 0f);
        string[] art =
        {
            PrizeArt.Plush(1), PrizeArt.Gift(2), PrizeArt.Lolly(3), PrizeArt.Teacup(4), PrizeArt.Plush(5),
            PrizeArt.Gift(6), PrizeArt.Lolly(7), PrizeArt.Teacup(8), PrizeArt.Plush(9), PrizeArt.Plush(10),
        };
        for (int i = 0; i < art.Length; i++)
        {
            var toy = Sprite("Toy" + (i + 1), art[i], -4.8f + i * 2.4f, -0.2f, 1.6f, order: 302, parent: toys);
            toy.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
        }
        var area = panel.Add<ToolkitScrollArea>();
        area.Content = toys;
        area.Area = new Vector2(11.8f, 4.4f);
        area.MinOffset = -2.4f * (art.Length - 5);
        area.MaxOffset = 0f;
        area.Swipe = false;

        var close = Sprite("BigShopClose", "ClawCloseX", 6.2f, 2.9f, 1f, order: 305, parent: panel);
        close.Add<Box3DCollider>().Size = new Vector3(1.2f, 1.2f, 0.2f);
        close.Add<ToolkitButton>().OnClick(scene.Owner, nameof(BunnyShopScene.CloseBigShop));
        panel.SetActive(false);
        scene._BigShop = panel;
        scene._BScrollContent = toys;
    }

    // ---- helpers ----

    static readonly Color Clear = new(1f, 1f, 1f, 0f);

    // A toolkit button in a top corner.
    static ToolkitButton Corner(string name, string art, float x)
    {
        var b = Sprite(name, art, x, 4.1f, 0.85f, order: 40);
        b.Add<Box3DCollider>().Size = new Vector3(1.45f / 0.85f, 1.45f / 0.85f, 0.2f);
        return b.Add<ToolkitButton>();
    }
}
