/*
 * Builds the panels that follow decorating a cone and hands their entities to DecorationController
 * through its fields; the controller's methods are bound to the buttons by name. Build makes one
 * canvas and fills it panel by panel, mostly through Modal, which returns a hidden backdrop to
 * switch on and a card to fill. The coin bar and the ItemsUnlocking1 components are looked up in
 * the scene during Build, so they have to exist before it runs. The pictures are asked for by
 * name, several of them from DecorationArt.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// The decoration's result panels, each a dimmed backdrop with a big card: the comparison with its
// stars, "Yummy!" with the coins, the loading screen home, and the unicorn progress bar with the
// carts above it; plus the gift panels and the emoji faces.
public static class DecorationPanels
{
    static readonly Color Heading = Color.Hex("#B0306A");
    static readonly Color Body = Color.Hex("#4A3A50");
    internal static readonly Color Dim = new(0.25f, 0.1f, 0.3f, 0.55f);

    public static void Build(DecorationController ctl)
    {
        var ui = SceneKit.Canvas("ResultCanvas", CanvasSpace.Camera, sortOrder: 100);
        Compare(ui, ctl);
        LevelComplete(ui, ctl);
        Loading(ui, ctl);
        Progress(ui, ctl);
        GiftPanels(ui, ctl);
        // The flying coins' parent joins the canvas after the panels, so that the coins are drawn
        // over them.
        CoinsParent(ui, ctl);
        Emoji(ctl);
    }

    // The copies of the decorative coin fly over every panel to the coin bar. Their parent sits at
    // the canvas's centre, the coin bar's own frame, so the bar's local position is their goal.
    static void CoinsParent(InterfaceBuilder ui, DecorationController ctl)
    {
        var parent = new Entity("CoinsParent", ui.Parent);
        parent.Add<RectLayout>().SizeDelta = Vector2.Zero;
        ctl.CoinsParent = parent;
    }

    // ---- comparison ----

    static void Compare(InterfaceBuilder ui, DecorationController ctl)
    {
        var (panel, card) = Modal(ui, "ComparePanle");
        Words(card, "CompareTitle", "Let's compare!", (0, 335), 76, Heading);
        Words(card, "CompareOrderLabel", "The order", (-290, 110), 48, Body);
        Words(card, "CompareYoursLabel", "Your cone", (290, 110), 48, Body);
        // The two spots are empty entities that mark where the cones stand, under their labels at
        // the same x of -290 and 290.
        ctl.OrderConePosition = Spot(card, "OrderConePosition", (-290, -140));
        ctl.LevelCompareConePosition = Spot(card, "LevelCompareConePosition", (290, -140));

        var stars = new Entity[3];
        (float x, float y)[] at = { (-160, 200), (0, 230), (160, 200) };
        // The grey slots stay visible while the gold stars in front start hidden, so an unearned
        // star shows as an empty slot. The star is 140 wide against the slot's 130 and covers it
        // fully once switched on.
        for (int i = 0; i < 3; i++)
        {
            card.Image("StarSlot" + (i + 1), at: at[i], size: (130, 130), art: "StarSlot");
            stars[i] = card.Image("star" + (i + 1), at: at[i], size: (140, 140), art: "StarGold").Owner;
            stars[i].SetActive(false);
        }
        ctl.star1 = stars[0]; ctl.star2 = stars[1]; ctl.star3 = stars[2];

        var go = card.Button("CompareContinue", at: (-230, -295), size: (380, 130), art: "ButtonGreen", label: "Continue", style: new(52, Color.White));
        // Handlers are given as a target and a method name; nameof makes a renamed method fail at
        // compile time and not at the press.
        go.OnClick(ctl, nameof(DecorationController.NothanksAndContinueForComparepanle));
        ctl.ComparePanleContinueButton = go.Owner;

        // The label is moved 40 right to make room for the play icon, which covers x -210 to -140
        // on a button that starts at -220.
        var watch = card.Button("CompareWatch", at: (230, -295), size: (440, 130), art: "ButtonBlue",
            label: "Make it perfect!", style: new(44, Color.White, at: (40, 0)));
        new InterfaceBuilder(watch.Owner).Image("CompareWatchPlay", at: (-175, 0), size: (70, 70), art: "PlayIcon");
        // The press does not reach the controller directly: it calls the adapter, and the
        // adapter's OnRewardComplete event then calls PerFactMatchConeFunc. Binding the controller
        // to the click itself would give the perfect match without the video.
        var video = watch.Owner.Add<RewardedAdAdapter>();
        video.PlacementName = "PerfectMatch";
        video.OnRewardComplete.Bind(ctl, nameof(DecorationController.PerFactMatchConeFunc));
        watch.OnClick(video, nameof(RewardedAdAdapter.CallRewardedAd));
        ctl.ComparePanleWatchVedioButton = watch.Owner;

        // The first version's no-thanks button: never shown, Continue does the same.
        var no = card.Button("CompareNoThanks", at: (0, -420), size: (200, 60));
        no.OnClick(ctl, nameof(DecorationController.NothanksAndContinueForComparepanle));
        no.Owner.SetActive(false);
        ctl.ComparePanleNothanksButton = no.Owner;

        var burst = Confetti("LevelEnd", new Vector3(0, 3.2f, 0));
        ctl.LevelEnd = burst;
        ctl.ComparePanle = panel;
    }

    // ---- level complete ----

    static void LevelComplete(InterfaceBuilder ui, DecorationController ctl)
    {
        var (panel, card) = Modal(ui, "LevelComplete");
        Words(card, "Yummy", "Yummy!", (0, 320), 96, Heading);

        // Both groups start hidden and their lines share the place (0, 215), so just one of them
        // should be switched on at a time or the words overlap.
        var plain = Group(card, "LevelCompletePanle");
        Words(plain, "LevelCompleteLine", "Your cone was delicious!", (0, 215), 46, Body);
        var perfect = Group(card, "levelCompleteOrderPanle");
        Words(perfect, "LevelCompletePerfect", "A perfect match!", (0, 215), 52, Color.Hex("#2E8B57"));
        ctl.LevelCompletePanle = plain.Parent;
        ctl.levelCompleteOrderPanle = perfect.Parent;

        ctl.OrderConePositionlevelComplete = Spot(card, "OrderConePositionlevelComplete", (-300, -20));
        ctl.LevelCompleteConePosition = Spot(card, "LevelCompleteConePosition", (300, -20));

        var reward = card.Panel("RewardPlate", at: (0, -40), size: (300, 130), art: "CoinBarBack");
        reward.Image("RewardCoin", at: (-95, 4), size: (110, 110), art: "CoinShiny");
        ctl.rewardText = Words(reward, "rewardText", "0", (45, 0), 68, Color.Hex("#7A3A00"));

        var go = card.Button("LevelContinue", at: (0, -295), size: (400, 130), art: "ButtonGreen", label: "Continue", style: new(52, Color.White));
        go.OnClick(ctl, nameof(DecorationController.ContinueButton));
        go.Owner.Add<ScaleBtnEffect>();

        // The decorative coins rise from the reward towards the coin bar (CoinsParent below).
        var coin = card.Image("coins", at: (-95, -36), size: (90, 90), art: "Coin");
        // The coin lies exactly over the plate's own coin: the plate at (0, -40) plus (-95, 4)
        // gives (-95, -36). Move the plate and this position must move too. The coin bar is looked
        // up by name here, once, so it must be in the scene by now.
        coin.Owner.Add<CoinsGenrate>().CoinBar = Entity.Find("CoinBar");
        coin.Owner.SetActive(false);
        ctl.coins = coin.Owner;

        var sparkle = Confetti("LevelCompleteSparkles", new Vector3(0, 3.5f, 0));
        // This turns the helper's setting round: the entity is hidden straight away, and switching
        // it on is what starts the burst.
        sparkle.PlayOnStart = true;
        sparkle.Owner.SetActive(false);
        ctl.LevelCompleteParticles = new[] { sparkle.Owner };
        ctl.LevelComplete = panel;
    }

    // ---- loading screen home ----

    static void Loading(InterfaceBuilder ui, DecorationController ctl)
    {
        var loader = LoadingScreenKit.NameMode(ui, "DecoLoading", "Deco", ParlourScenes.Home, Heading);
        var s = new InterfaceBuilder(loader.Owner);
        // The pieces overlap to read as one cone: the waffle reaches y 90 and the scoop starts at
        // 20, the scoop reaches 220 and the cherry starts at 180. They are added from the bottom
        // up so that each covers the one below.
        s.Image("LoadingCone", at: (0, -40), size: (200, 260), art: "WaffleCone");
        s.Image("LoadingScoop", at: (0, 120), size: (220, 200), art: "ScoopPink");
        s.Image("LoadingCherry", at: (10, 240), size: (90, 120), art: "Cherry");
        ctl.loadingCanvace = loader.Owner;
    }

    // ---- unicorn progress ----

    static void Progress(InterfaceBuilder ui, DecorationController ctl)
    {
        var (panel, card) = Modal(ui, "ProgressPanle");
        var title = card.Image("ProgressTitle", at: (0, 300), size: (900, 150), art: "TitleEarnCart");
        // The title's words also as text, for screens without painted glyphs.
        ctl.Title = title;
        // The first entry is the sprite the title already shows, the second the one for the
        // unicorn carts; keep this order, since an index is all that tells them apart.
        ctl.TitleSprites = new Sprite?[] { ArtKit.Sprite("TitleEarnCart"), ArtKit.Sprite("TitleUnicornCarts") };

        var carts = new Entity[7];
        // All the carts share one place and start hidden, so one is meant to be shown at a time.
        // Names and art count from 1 but the array from 0: CartsToGive[0] holds CartToGive1. The
        // dance is disabled apart from the cart, so showing a cart does not yet make it move.
        for (int i = 0; i < carts.Length; i++)
        {
            var cart = card.Image("CartToGive" + (i + 1), at: (0, 80), size: (420, 300), art: CartArt.Name(i + 1));
            cart.PreserveAspect = true;
            var dance = cart.Owner.Add<StateAnimator>();
            dance.Graph = CartDance(i + 1);
            dance.Enabled = false;
            cart.Owner.SetActive(false);
            carts[i] = cart.Owner;
        }
        ctl.CartsToGive = carts;

        var frame = card.Panel("progressBar", at: (0, -120), size: (820, 90), art: "BarTrack");
        var fill = frame.Image("fillBar", at: (0, 0), size: (800, 70), art: "BarFill");
        fill.Fill = FillMethod.Horizontal;
        // The stored progress is a percentage and the bar wants a share: 45 gives 0.45, while 130
        // is held at 1 and a negative value at 0.
        fill.FillAmount = Math.Clamp(Store.GetFloat(ParlourKeys.UnicornProgress) / 100f, 0f, 1f);
        ctl.fillBar = fill;
        // Dark on the pale pink bar and its white track, readable wherever the fill has reached.
        ctl.fillValueText = Words(frame, "fillValueText", "0%", (0, 0), 54, Color.Hex("#5A1038"));
        ctl.progressBar = frame.Parent;

        var go = card.Button("ProgressContinue", at: (0, -295), size: (400, 130), art: "ButtonGreen", label: "Continue", style: new(52, Color.White));
        // The panel is hidden first and GoToMain comes second, so that nothing covers the loading
        // screen. The button itself starts hidden.
        go.OnClick(panel, nameof(Entity.SetActive), false).OnClick(ctl, nameof(DecorationController.GoToMain));
        go.Owner.SetActive(false);
        ctl.ContinueProgressBtn = go.Owner;

        var win = Confetti("WinParticles", new Vector3(0, 3.8f, 0));
        // Unlike the other confetti this one keeps going, at 25 pieces a second on top of the
        // helper's opening burst.
        win.PlayOnStart = true;
        win.Looping = true;
        win.RateOverTime = 25f;
        ctl.WinParticles = win.Owner;

        // This group's Continue sits exactly where ProgressContinue does, at (0, -295), so the two
        // should not be shown together.
        var claim = Group(card, "ClaimGift");
        Words(claim, "ClaimGiftTitle", "A new cart!", (0, -130), 84, Color.Hex("#2E8B57"));
        var claimGo = claim.Button("CartContinue", at: (0, -295), size: (400, 130), art: "ButtonGreen", label: "Continue", style: new(52, Color.White));
        claimGo.OnClick(panel, nameof(Entity.SetActive), false).OnClick(ctl, nameof(DecorationController.GoToMain));
        claimGo.Owner.Add<ScaleBtnEffect>();
        claim.Parent.SetActive(false);
        ctl.ClaimGift = claim.Parent;

        GiftBoxOn(card, ctl);
        ctl.ProgressPanle = panel;
    }

    // The cart just earned hops and turns once.
    static AnimationGraph CartDance(int k)
    {
        var g = new AnimationGraph("CartDance" + k);
        // The first and last keys are the same resting pose, scale one and no turn, so the cart
        // ends as it was laid out and does not jump. The number k goes into the names alone; the
        // movement is the same for every cart.
        g.State("Dance", new KeyedClip("CartDance" + k, 1.2f)
            .Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.25f, 1.25f, 1)), (0.6f, new Vector3(0.95f, 0.95f, 1)), (0.9f, new Vector3(1.1f, 1.1f, 1)), (1.2f, Vector3.One))
            .Rotation("", (0f, 0f), (0.3f, -8f), (0.6f, 8f), (0.9f, -4f), (1.2f, 0f)), loop: false);
        return g;
    }

    // The gift button on the progress panel and the gift box it opens.
    static void GiftBoxOn(InterfaceBuilder card, DecorationController ctl)
    {
        // The card's parent is the progress panel's backdrop, so the gift box becomes a child of
        // that panel, covers its card and disappears with it. The parent is there because Modal
        // puts each card under a backdrop.
        var (box, inside) = Modal(new InterfaceBuilder(card.Parent.Parent!), "GiftBox", cardSize: (900, 640));
        var gifts = box.Add<GiftBox>();
        Words(inside, "GiftBoxTitle", "A gift for you!", (0, 230), 72, Heading);
        var given = inside.Image("GivenGift", at: (0, 30), size: (260, 260), art: "GiftBoxPink");
        given.PreserveAspect = true;
        // The picture and its animator are switched off as components while their entity stays on,
        // so revealing the gift means enabling them; switching the entity on would do nothing.
        given.Enabled = false;
        given.Owner.Add<StateAnimator>().Graph = GiftPop();
        given.Owner.Get<StateAnimator>()!.Enabled = false;
        gifts.GivenGift = given.Owner;
        // The sprites keep the order of ConePartsArt.Gifts, so one index means the same gift in
        // both arrays.
        var list = new Sprite[ConePartsArt.Gifts.Length];
        for (int i = 0; i < list.Length; i++) list[i] = ArtKit.Sprite(ConePartsArt.Gifts[i]);
        gifts.MyGifts = list;

        // Not inside the box: the box closes as its buttons sound.
        var click = new Entity("GiftClickSound");
        var source = click.Add<AudioSource>();
        source.Clip = ResourceLibrary.Load<SoundClip>("Sound/click1");
        // The sound plays when its entity is switched on, which is why the entity is left off
        // below. To hear it again, switch it off and then on.
        source.PlayOnEnable = true;
        click.SetActive(false);
        gifts.ClickSound = click;
        var sparkle = new Entity("GiftSound", box);
        sparkle.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/cheer");
        gifts.GiftSound = sparkle;
        gifts.Part1 = Confetti("GiftParticles1", new Vector3(-2.5f, 1.5f, 0));
        gifts.Part2 = Confetti("GiftParticles2", new Vector3(2.5f, 1.5f, 0));

        // Either answer leaves the gift box and the progress panel, as the panel's Continue does, so
        // the loading screen beneath shows and takes its tap.
        var progress = card.Parent.Parent!;
        var keep = inside.Button("GiftClaim", at: (-190, -220), size: (320, 120), art: "ButtonGreen", label: "Keep it!", style: new(50, Color.White));
        // The gift's own method is bound first, while the box that carries the GiftBox component
        // is still showing; hiding the box and the panel follows, and GoToMain comes last.
        keep.OnClick(gifts, nameof(GiftBox.ClaimGift)).OnClick(box, nameof(Entity.SetActive), false)
            .OnClick(progress, nameof(Entity.SetActive), false).OnClick(ctl, nameof(DecorationController.GoToMain));
        var lose = inside.Button("LoseIt", at: (190, -220), size: (320, 120), art: "ButtonPink", label: "No thanks", style: new(44, Color.White));
        lose.OnClick(gifts, nameof(GiftBox.LoseItButton)).OnClick(box, nameof(Entity.SetActive), false)
            .OnClick(progress, nameof(Entity.SetActive), false).OnClick(ctl, nameof(DecorationController.GoToMain));
        gifts.LoseIt = lose.Owner;
        box.SetActive(false);

        var open = card.Button("GiftBtn", at: (470, 80), size: (190, 190), art: "GiftBoxPink");
        // The box is passed along as the argument, so GiftBoxActive receives the very entity that
        // Modal left hidden.
        open.OnClick(gifts, nameof(GiftBox.GiftBoxActive), box);
        open.Owner.Add<ScaleBtnEffect>();
    }

    static AnimationGraph GiftPop()
    {
        var g = new AnimationGraph("GiftPop");
        // The gift grows from a tenth of its size past full size to 1.25 at 0.35 seconds, then
        // settles at one and upright, so it rests just as it was laid out.
        g.State("Pop", new KeyedClip("GiftPop", 0.6f)
            .Scale("", (0f, new Vector3(0.1f, 0.1f, 1)), (0.35f, new Vector3(1.25f, 1.25f, 1)), (0.6f, Vector3.One))
            .Rotation("", (0f, -30f), (0.35f, 10f), (0.6f, 0f)), loop: false);
        return g;
    }

    // ---- gift stickers ----

    static void GiftPanels(InterfaceBuilder ui, DecorationController ctl)
    {
        var gifts = StickerList(ui, "UnlockAllPanles", "Gift stickers!", "Fill the cart bar and open a gift box to win them.");
        var all = StickerList(ui, "UnlockAllpanle", "All the stickers", "Every gift sticker you win goes on your cones.");
        // These two fields differ by little more than a letter: UnlockAllPanles is an array, here
        // of one panel, and UnlockAllpanle is a single panel with another heading.
        ctl.UnlockAllPanles = new[] { gifts };
        ctl.UnlockAllpanle = all;
        // Components found now share the controller's array; an ItemsUnlocking1 added after Build
        // gets no panel from here.
        foreach (var unlock in Entity.FindAllOfType<ItemsUnlocking1>(true)) unlock.UnlockAllPanles = ctl.UnlockAllPanles;
    }

    static Entity StickerList(InterfaceBuilder ui, string name, string heading, string line)
    {
        var (panel, card) = Modal(ui, name, cardSize: (1100, 700));
        Words(card, name + "Title", heading, (0, 250), 72, Heading);
        var words = Words(card, name + "Line", line, (0, 160), 40, Body);
        // Words gives a line of size 40 a box 56 high; 100 leaves room for a second row, and 950
        // keeps the text inside the card's 1100.
        words.Layout.SizeDelta = new Vector2(950, 100);
        var ids = ConePartsArt.Gifts;
        for (int i = 0; i < ids.Length; i++)
        {
            // Slots are 150 wide in steps of 160. The row starts at x -400, so six gifts end at
            // 400 and sit centred. A seventh would stand at 560 and stick out past the card's edge
            // at 550.
            var slot = card.Panel(name + "_" + ids[i], at: (-400 + i * 160, -30), size: (150, 150), art: "PartSlot");
            var pic = slot.Image(name + "_" + ids[i] + "Pic", at: (0, 0), size: (110, 110), art: ids[i]);
            pic.PreserveAspect = true;
            var lockPic = slot.Image(name + "_" + ids[i] + "Lock", at: (40, -40), size: (70, 70), art: "Padlock");
            // The saved value is read once, while the panel is built: zero shows the padlock,
            // anything else hides it. A gift won afterwards does not change this padlock by
            // itself.
            lockPic.Owner.SetActive(Store.GetInt(ids[i]) == 0);
        }
        var close = card.Button(name + "Close", at: (0, -250), size: (300, 120), art: "ButtonGreen", label: "OK!", style: new(52, Color.White));
        close.OnClick(panel, nameof(Entity.SetActive), false);
        panel.SetActive(false);
        return panel;
    }

    // ---- emoji faces ----

    static void Emoji(DecorationController ctl)
    {
        // The reward pictures are defined before the layer that follows is built.
        RewardArt.Define();
        var (_, layer) = RewardKitPieces.EmojiLayer(centreY: 150);
        // All three moods point at one shared layer, so hiding it through one field hides it for
        // the others too.
        ctl.happy_emojy = layer; ctl.sadEmojy = layer; ctl.normal_emojy = layer;
    }

    // ---- small helpers ----

    // A dimmed backdrop that takes every press behind it (and dims the order card above the
    // scene), with a card in the middle, between the coin bar and the banner's strip.
    static (Entity panel, InterfaceBuilder card) Modal(InterfaceBuilder ui, string name, (float w, float h)? cardSize = null)
    {
        // Everything on the card is a child of this backdrop, so switching the backdrop on or off
        // shows or hides the whole panel. It is returned hidden, and callers can go on filling the
        // card meanwhile.
        var back = ui.Image(name, size: (1920, 1080), color: Dim, touchable: true);
        back.Layout.Stretch();
        back.Owner.Add<DimsOrderCard>();
        // The card takes presses too, so a tap beside a button stops at the card. The default size
        // matches the ResultCard picture, 1200 by 760; another cardSize stretches that picture.
        var card = new InterfaceBuilder(back.Owner).Panel(name + "Card", at: (0, -5), size: cardSize ?? (1200, 760), art: "ResultCard", touchable: true);
        back.Owner.SetActive(false);
        return (back.Owner, card);
    }

    static InterfaceBuilder Group(InterfaceBuilder card, string name)
    {
        var e = new Entity(name, card.Parent);
        // Stretched over the whole card, the group shares the card's centre, so positions inside
        // it can be read as positions on the card.
        e.Add<RectLayout>().Stretch();
        e.SetActive(false);
        return new InterfaceBuilder(e);
    }

    static Entity Spot(InterfaceBuilder card, string name, (float x, float y) at)
    {
        var e = new Entity(name, card.Parent);
        e.Add<RectLayout>().AnchoredPosition = new Vector2(at.x, at.y);
        return e;
    }

    static Text Words(InterfaceBuilder ui, string name, string content, (float x, float y) at, float size, Color color)
    {
        // The box is 1000 wide whatever the words, and 1.4 times the letter size high: size 50
        // gives 70. Longer text needs its SizeDelta set afterwards, as StickerList does.
        var t = ui.Text(name, content, at: at, size: (1000, size * 1.4f), fontSize: size, color: color);
        return t;
    }

    internal static ParticleEmitter Confetti(string name, Vector3 at, int count = 70, float radius = 1.2f, int order = 150)
    {
        // The emitter has no parent, so its position is in the scene's units and not the canvas's,
        // and hiding a panel does not hide it.
        var e = new Entity(name);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.4f; p.RateOverTime = 0f;
        // With a rate of zero, this single burst at time 0 is all that comes out; callers who want
        // a steady stream set the rate and looping themselves.
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.Art = ParticleArt.Confetti; p.RandomColors = true;
        p.Shape = EmitterShape.Circle; p.Radius = radius;
        p.Speed = new Vector2(2f, 5f); p.Gravity = 0.4f; p.Spin = 200f;
        p.StartSize = new Vector2(0.2f, 0.35f); p.Lifetime = new Vector2(1.2f, 2.2f);
        // The default order of 150 lies above the result canvas's 100, so the confetti falls in
        // front of the panels.
        p.SortingOrder = order;
        return p;
    }
}
