/*
 * Builds the order-taking scene in one pass: Build creates the entities, lays out pictures and
 * buttons, and stores references in the fields of OrderTaking and the reward components, which act
 * on them at play time. Buttons and ad rewards reach those components through method names given
 * with nameof. SceneKit.Open comes first because it receives the art that later calls look up by
 * name. Three canvases stack the view: sort order 10 for the scene, 20 for the coins and 40 for
 * the sticker panels. Parts that show only on demand are built in full and then switched off.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// "OrderTaking": a customer at the cart in the forest (or the candy land after a candy race),
// the order card top left in its bubble, a big green "take the order" button, skip and home,
// the coin bar with its shop, and the surprise-sticker offer with its gift box.
// The order holder "orderControler" with the order card is built by OrderHolder.
public static class OrderTakingScene
{
    public const string Name = ParlourScenes.OrderTaking;

    static readonly Color Plum = Color.Hex("#6A2A6A");
    static readonly Color Brown = Color.Hex("#7A3A00");

    public static void Build()
    {
        var ui = SceneKit.Open("OrderCanvas", sortOrder: 10, art: OrderTakingArt.Define, ads: true, sounds: false);
        var order = new Entity("OrderTaking").Add<OrderTaking>();
        var holder = OrderHolder.Build(Store.GetInt(ParlourKeys.OrderKind));
        order.simplecone = holder.SimpleBadge;
        order.unicorncone = holder.UnicornBadge;

        var back = ui.Image("bg", size: (1920, 1080), art: "OrderForest");
        back.Layout.Stretch();
        order.bg = back.Owner;
        // Positions count here: 0 is the forest, 1 the candy land. The forest is also the picture
        // that bg starts with.
        order.BgSprite = new[] { ArtKit.Sprite("OrderForest"), ArtKit.Sprite("OrderCandyLand") };

        // The customer comes before the counter, so that the counter hides the cut edge of the
        // body: the body's bottom lies at 40 - 160 - 150 = -270 and the counter's top at -395 +
        // 160 = -235, an overlap of 35.
        order.Character = Customer(ui);
        ui.Image("Counter", at: (0, -395), size: (1920, 320), art: "CartCounter");
        order.ClickSound = SceneKit.Sound("ClickSound", "Sound/click1").Owner;
        order.CrossSound = SceneKit.Sound("CrossSound", "Sound/whoosh").Owner;

        var take = ui.Button("TakeOrder", at: (150, -255), size: (600, 200), art: "ButtonGreen",
            icon: "ConeIcon", iconAt: (-215, 14), iconSize: (96, 136),
            label: "Take order!", style: new(64, Color.White, at: (45, 10), box: (440, 120), wrap: false));
        take.OnClick(order, nameof(OrderTaking.TakeOrder)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));
        take.Owner.Add<ScaleBtnEffect>();

        ui.Button("Skip", at: (-600, -330), size: (280, 130), art: "ButtonBlue",
            icon: "SkipIcon", iconAt: (80, 6), iconSize: (70, 58),
            label: "Skip", style: new(56, Color.White, at: (-30, 6), box: (160, 90)))
            .OnClick(order, nameof(OrderTaking.Skip));

        ui.Button("Home", at: (-845, -330), size: (150, 150), art: "RoundButton", icon: "HouseIcon", iconAt: (0, 6), iconSize: (96, 96))
            .OnClick(order, nameof(OrderTaking.GotoSelection));

        order.SimpleConePanle = ComingUp(ui, "SimpleConePanle", "Coming right up!", false);
        order.UnicornConepanle = ComingUp(ui, "UnicornConepanle", "A unicorn cone, coming up!", true);

        var splash = ui.Image("LoadingSplash", at: (0, 470), size: (520, 100), art: "LoadingRibbon");
        new InterfaceBuilder(splash.Owner).Text("LoadingSplashText", "Loading...", at: (0, 6), size: (400, 80), fontSize: 48);
        splash.Owner.SetActive(false);
        order.LoadingSplash = splash.Owner;

        Coins();
        Gifts(ui, order, holder.Card);
        order.newHintSprite = ArtKit.Sprite("MixingHint");
    }

    // ---- the customer at the counter ----

    static Entity Customer(InterfaceBuilder ui)
    {
        // The parts are placed relative to this group, so this one position moves the whole
        // customer. The take button shares its x of 150 and would need to follow.
        var who = SceneKit.Group(ui.Parent, "Character", (150, 40));
        var c = new InterfaceBuilder(who);
        c.Image("CustomerBody", at: (0, -160), art: "CustomerBody");
        c.Image("CustomerFace", at: (0, 150), art: "CustomerFace");
        c.Image("Lips", at: (0, 65), art: "CustomerLips");
        // Only the picture is disabled and the entity stays active, so the plain lips show first.
        // The two mouths lie just 5 units apart, so enabling this one without hiding the lips
        // would stack them.
        c.Image("SmileFace", at: (0, 70), art: "CustomerSmile").Enabled = false;
        return who;
    }

    static Entity ComingUp(InterfaceBuilder ui, string name, string words, bool unicorn)
    {
        var card = ui.Image(name, at: (-560, -70), size: (640, 250), art: "OrderPanelCard");
        var inside = new InterfaceBuilder(card.Owner);
        inside.Image(name + "Cone", at: (-230, 10), size: (120, 170), art: "ConeIcon");
        // Stands over the cherry of the cone icon: the cherry is 4 to the right of the icon's
        // middle, hence -226 against -230, and the horn spans y 79 to 145 with the cherry's centre
        // at 89.
        if (unicorn) inside.Image(name + "Horn", at: (-226, 112), size: (40, 66), art: "GoldHorn");
        inside.Text(name + "Text", words, at: (60, 10), size: (460, 200), fontSize: 56, color: Brown);
        card.Owner.SetActive(false);
        return card.Owner;
    }

    // ---- the coin bar, its "+" (coin shop) and the flights' templates ----

    static void Coins()
    {
        var ui = SceneKit.Canvas("CoinCanvas", CanvasSpace.Camera, sortOrder: 20);
        var kit = new Entity("RewardKit");
        // Show-only flights start at the customer and fly to the bar.
        kit.Transform.Position = new Vector3(0.8f, 0.6f, 0f);
        var purse = kit.Add<CoinHandler>();
        var popups = kit.Add<PopUpHandler>();
        var reward = kit.Add<getCoin>();
        var (bar, label) = RewardKitPieces.CoinBar(ui, (560, 465));
        // Coins and stars share one bar, so both targets are the same transform.
        purse._CoinBar = bar.Transform;
        purse._StarBar = bar.Transform;
        purse._CoinText = label;
        var add = ui.Button("AddCoinBtn", at: (800, 465), size: (110, 110), art: "PlusGreen");
        add.OnClick(kit.Add<coinBar>(), nameof(coinBar.AddCoin));
        purse._WatchVideoOpenPop_Btn = add.Owner;
        RewardKitPieces.SoundsAndSparkles(new Vector3(5f, 4.3f, 0f));

        RewardKitPieces.Flights(purse);

        RewardKitPieces.CoinShop(ui, purse, popups, reward);
    }

    // ---- the surprise stickers: offer buttons, the shelf, the claim panel, the special offer ----

    static void Gifts(InterfaceBuilder ui, OrderTaking order, RandomOrderGenrate card)
    {
        // The sprite names double as picture names for the slots below, so ConePartsArt has to be
        // defined by now; Build opens the scene with that art first.
        var gifts = SceneKit.Sprites(ConePartsArt.Gifts);
        var offerCoins = OfferButton(ui, "RandomeUnlockItemsButton", (790, 170), "100", false);
        var offerVideo = OfferButton(ui, "RandomeUnlockItemswatch", (790, -60), "Free", true);
        order.RandomeUnlockItemsButton = offerCoins.Owner;
        order.RandomeUnlockItemswatch = offerVideo.Owner;
        offerCoins.OnClick(order, nameof(OrderTaking.ShowUnlockPanle)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));
        offerVideo.OnClick(order, nameof(OrderTaking.ShowUnlockPanle)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));

        var panels = SceneKit.Canvas("GiftCanvas", CanvasSpace.Camera, sortOrder: 40);

        // The shelf of six stickers, padlocked while not owned.
        var (items, shelfCard) = Modal(panels, "itemsPanle", "Surprise stickers!");
        var shelf = items.Add<GiftShelf>();
        // Sits on the panel itself, so opening the panel hides the banner and closing it brings
        // the banner back.
        var banner = items.Add<HideShowBanner>();
        banner.AtEnable = BannerAction.Hide;
        banner.AtDisable = BannerAction.Show;
        var owned = new Entity[gifts.Length];
        var pictures = new Entity[gifts.Length];
        for (int i = 0; i < gifts.Length; i++)
        {
            // Slots are 144 wide at a step of 152, from -380 to 380, which centres six in the
            // 1000-wide card. A seventh would sit at 532, past the card's edge at 500.
            var slot = shelfCard.Image("GiftSlot" + i, at: (-380 + i * 152, 70), size: (144, 144), art: "StickerSlot");
            var inSlot = new InterfaceBuilder(slot.Owner);
            pictures[i] = inSlot.Image(gifts[i].Name, size: (112, 112), art: gifts[i].Name).Owner;
            inSlot.Image("GiftLock" + i, at: (40, -40), size: (60, 68), art: "Padlock");
            owned[i] = slot.Owner;
        }
        // Two arrays with the same index: the order gets the pictures, the shelf gets the slots
        // around them. Entry i stands for gifts[i] in both, so keep them in step.
        order.itemswhichUnlock = pictures;
        shelf.Items = owned;
        var claim = Big(shelfCard, "ClaimGift100", "100", (-230, -170), "ButtonYellow", "Coin");
        claim.OnClick(card, nameof(RandomOrderGenrate.ActivateClamePanle)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));
        shelf.ClaimButton = claim.Owner;
        card.ClaimButton = claim.Owner;
        var watch = Big(shelfCard, "ClaimGiftWatch", "Free gift", (230, -170), "ButtonGreen", "PlayIcon");
        var watchAd = watch.Owner.Add<RewardedAdAdapter>();
        watchAd.PlacementName = "FreeGift";
        // The press only starts the ad; the free claim hangs on OnRewardComplete, so an ad that
        // ends without a reward opens nothing.
        watchAd.OnRewardComplete.Bind(card, nameof(RandomOrderGenrate.ActivateClamePanleFree));
        watch.OnClick(watchAd, nameof(RewardedAdAdapter.CallRewardedAd));
        shelf.VideoButton = watch.Owner;
        Close(shelfCard, "ItemsClose", items, order);
        items.SetActive(false);
        card.itemsPanle = items;
        order.unlockPanles = new[] { items };

        // The claim panel: the gift box draws a gift the player does not own yet.
        var (claimPanel, claimCard) = Modal(panels, "calmepanel", "A gift for you!");
        var box = claimPanel.Add<GiftBox>();
        box.MyGifts = gifts;
        box.RandomeUnlockItemsButton = offerCoins.Owner;
        claimCard.Image("GiftGlow", at: (0, 50), size: (320, 320), art: "GiftBoxIcon", color: new Color(1, 1, 1, 0.25f));
        var given = claimCard.Image("GivenGift", at: (0, 50), size: (160, 160));
        given.Enabled = false;
        box.GivenGift = given.Owner;
        box.Part1 = Confetti("GiftConfetti1", new Vector3(-2f, 0.5f, 0f));
        box.Part2 = Confetti("GiftConfetti2", new Vector3(2f, 0.5f, 0f));
        var chime = new Entity("GiftClickSound", claimPanel).Add<AudioSource>();
        chime.Clip = ClipMaker.Jingle("giftchime", "C6 E6 G6 C7", 0.08f);
        chime.PlayOnEnable = true;
        // PlayOnEnable makes activation the trigger: switched off here, the entity plays its four
        // notes when it is turned on. As a child of the claim panel it can sound only while that
        // panel is active.
        chime.Owner.SetActive(false);
        box.ClickSound = chime.Owner;
        var take = Big(claimCard, "GiftClaimCoins", "Keep it!", (0, -180), "ButtonGreen", null);
        take.OnClick(box, nameof(GiftBox.clainGiftWithCoins));
        // Bound after the claim, so the shelf is refreshed with the new gift counted.
        take.OnClick(shelf, nameof(GiftShelf.Refresh));
        Close(claimCard, "ClaimClose", claimPanel, order);
        claimPanel.SetActive(false);
        card.calmepanel = claimPanel;

        // Every third close press: a friendly nudge towards the free gift.
        var (offer, offerCard) = Modal(panels, "SpecialOffer", "Special offer!");
        offerCard.Text("SpecialOfferText", "Watch a short video and get a surprise sticker!", at: (90, 50), size: (680, 220), fontSize: 52, color: Plum);
        offerCard.Image("SpecialOfferGift", at: (-330, 50), size: (180, 180), art: "GiftBoxIcon");
        var offerWatch = Big(offerCard, "SpecialOfferWatch", "Watch", (0, -170), "ButtonGreen", "PlayIcon");
        var offerAd = offerWatch.Owner.Add<RewardedAdAdapter>();
        offerAd.PlacementName = "SpecialOffer";
        offerAd.OnRewardComplete.Bind(card, nameof(RandomOrderGenrate.ActivateClamePanleFree));
        // Hides the offer once the reward is earned; without a reward it stays up for another try
        // or the close button.
        offerAd.OnRewardComplete.Bind(offer, nameof(Entity.SetActive), false);
        offerWatch.OnClick(offerAd, nameof(RewardedAdAdapter.CallRewardedAd));
        Close(offerCard, "OfferClose", offer, order);
        offer.SetActive(false);
        order.SpecialOffer = offer;
    }

    /// <summary>
    /// Builds a round side button with a gift picture and a tag. The video flag picks the tag's
    /// whole look: green, play icon and white text, or yellow, coin and brown text. Icon and text
    /// are children of the tag, so their positions are relative to it.
    /// </summary>
    static Button OfferButton(InterfaceBuilder ui, string name, (float x, float y) at, string words, bool video)
    {
        var b = ui.Button(name, at: at, size: (210, 210), art: "RoundButton");
        var inside = new InterfaceBuilder(b.Owner);
        inside.Image(name + "Gift", at: (0, 22), size: (140, 140), art: "GiftBoxIcon");
        var tag = new InterfaceBuilder(inside.Image(name + "Tag", at: (0, -72), size: (190, 70), art: video ? "ButtonGreen" : "ButtonYellow").Owner);
        if (video) tag.Image(name + "Play", at: (-60, 2), size: (44, 44), art: "PlayIcon");
        else tag.Image(name + "Coin", at: (-60, 2), size: (48, 48), art: "Coin");
        tag.Text(name + "Text", words, at: (20, 2), size: (120, 60), fontSize: 40, color: video ? Color.White : Brown);
        b.Owner.Add<ScaleBtnEffect>();
        return b;
    }

    // A dimmed backdrop that takes every press, with a card right of the order card and above
    // the banner, so neither covers it.
    static (Entity panel, InterfaceBuilder card) Modal(InterfaceBuilder ui, string name, string title)
    {
        // The card is a child of this backdrop, so switching the returned panel off removes both.
        // Callers fill the card first and switch the panel off last. Centred at x 170 and 1000
        // wide, the card spans -330 to 670.
        var dim = ui.Image(name, size: (1920, 1080), color: new Color(0.25f, 0.1f, 0.3f, 0.6f), touchable: true);
        dim.Layout.Stretch();
        var card = new InterfaceBuilder(dim.Owner).Panel(name + "Card", at: (170, -40), size: (1000, 680), art: "GiftPanelCard");
        card.Text(name + "Title", title, at: (0, 250), size: (820, 100), fontSize: 70, color: Plum);
        return (dim.Owner, card);
    }

    /// <summary>
    /// With an icon the label moves 40 to the right: its 320-wide box then starts at -120, just
    /// where the icon ends (-160 + 40). With a null icon it stays centred. Yellow buttons get brown
    /// text, others white.
    /// </summary>
    static Button Big(InterfaceBuilder ui, string name, string words, (float x, float y) at, string art, string? icon) =>
        ui.Button(name, at: at, size: (440, 150), art: art, icon: icon, iconAt: (-160, 8), iconSize: (80, 80),
            label: words, style: new(48, art == "ButtonYellow" ? Brown : Color.White, at: (icon != null ? 40 : 0, 8), box: (320, 110)));

    /// <summary>
    /// Hides the given panel and plays the cross sound. The sound's entity is not part of the
    /// panel, so hiding the panel does not cut it off.
    /// </summary>
    static void Close(InterfaceBuilder card, string name, Entity panel, OrderTaking order) =>
        card.Button(name, at: (450, 290), size: (130, 130), art: "CloseRound")
            .OnClick(panel, nameof(Entity.SetActive), false).OnClick(order, nameof(OrderTaking.CrossSoundPlay));

    /// <summary>
    /// Makes a one-shot burst that waits to be played: 120 pieces a second for 0.4 seconds gives
    /// about 48, and the last are gone by 1.8 seconds. The entity gets no panel as parent, so
    /// closing the panel does not hide it, and sorting order 600 is far above the canvases' 10 to
    /// 40.
    /// </summary>
    static ParticleEmitter Confetti(string name, Vector3 at)
    {
        var e = new Entity(name);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.4f; p.RateOverTime = 120f;
        p.Art = ParticleArt.Confetti; p.RandomColors = true; p.Gravity = 0.4f;
        p.Speed = new Vector2(3f, 6f); p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(0.8f, 1.4f);
        p.ConeAngle = 40f; p.SortingOrder = 600;
        return p;
    }
}
