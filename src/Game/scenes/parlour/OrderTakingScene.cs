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
// The order holder "orderControler" is a root overlay canvas of its own: it survives the scene
// changes of the order and sits above every later scene, top left.
public static class OrderTakingScene
{
    public const string Name = ParlourScenes.OrderTaking;

    static readonly Color Plum = Color.Hex("#6A2A6A");
    static readonly Color Brown = Color.Hex("#7A3A00");

    public static void Build()
    {
        OrderTakingArt.Define();
        new Entity("Main Camera").Add<Camera>();
        // Opened straight from the command line there is no splash to start the ads layer.
        if (World.Current.Options.Developer) AdsObject.Ensure();

        var kind = Store.GetInt(ParlourKeys.OrderKind);
        var order = new Entity("OrderTaking").Add<OrderTaking>();
        var card = Holder(kind, order);

        var ui = RewardKitPieces.Canvas("OrderCanvas", CanvasSpace.Camera, sortOrder: 10);
        var back = ui.Image("bg", size: (1920, 1080), art: "OrderForest");
        back.Layout.Stretch();
        back.Touchable = false;
        order.bg = back.Owner;
        order.BgSprite = new[] { ArtKit.Sprite("OrderForest"), ArtKit.Sprite("OrderCandyLand") };

        order.Character = Customer(ui);
        Counter(ui);
        order.ClickSound = Sound("ClickSound", "Sound/click1");
        order.CrossSound = Sound("CrossSound", "Sound/whoosh");

        var take = ui.Button("TakeOrder", at: (150, -255), size: (600, 200), art: "ButtonGreen");
        var takeIn = new InterfaceBuilder(take.Owner);
        Untouchable(takeIn.Image("TakeOrderIcon", at: (-215, 14), size: (96, 136), art: "ConeIcon"));
        Label(takeIn, "TakeOrderLabel", "Take order!", (45, 10), (440, 120), 64, Color.White).Wrap = false;
        take.OnClick(order, nameof(OrderTaking.TakeOrder)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));
        take.Owner.Add<ScaleBtnEffect>();

        var skip = ui.Button("Skip", at: (-600, -330), size: (280, 130), art: "ButtonBlue");
        var skipIn = new InterfaceBuilder(skip.Owner);
        Label(skipIn, "SkipLabel", "Skip", (-30, 6), (160, 90), 56, Color.White);
        Untouchable(skipIn.Image("SkipIcon", at: (80, 6), size: (70, 58), art: "SkipIcon"));
        skip.OnClick(order, nameof(OrderTaking.Skip));

        var home = ui.Button("Home", at: (-845, -330), size: (150, 150), art: "RoundButton");
        Untouchable(new InterfaceBuilder(home.Owner).Image("HomeIcon", at: (0, 6), size: (96, 96), art: "HouseIcon"));
        home.OnClick(order, nameof(OrderTaking.GotoSelection));

        order.SimpleConePanle = ComingUp(ui, "SimpleConePanle", "Coming right up!", false);
        order.UnicornConepanle = ComingUp(ui, "UnicornConepanle", "A unicorn cone, coming up!", true);

        var splash = ui.Image("LoadingSplash", at: (0, 470), size: (520, 100), art: "LoadingRibbon");
        splash.Touchable = false;
        Label(new InterfaceBuilder(splash.Owner), "LoadingSplashText", "Loading...", (0, 6), (400, 80), 48, Color.White);
        splash.Owner.SetActive(false);
        order.LoadingSplash = splash.Owner;

        Coins();
        Gifts(ui, order, card);
        order.newHintSprite = ArtKit.Sprite("MixingHint");
    }

    // ---- the order holder: its own overlay canvas, top left, above every scene ----

    static RandomOrderGenrate Holder(int kind, OrderTaking order)
    {
        var canvas = new Entity(ConsOrderControler.ObjectName).Add<Canvas>();
        canvas.Mode = CanvasSpace.Overlay;
        canvas.SortOrder = 500;
        canvas.ReferenceResolution = RewardKitPieces.Reference;
        canvas.Place();
        var root = canvas.Owner;
        var holder = root.Add<ConsOrderControler>();
        var card = root.Add<RandomOrderGenrate>();
        holder.ConsOrder = new orderCreating();

        card.ConeSprite = Pool(ConePartsArt.Cones);
        card.CreamSprite = Pool(ConePartsArt.Creams);
        card.DecoSprite = Pool(ConePartsArt.Candies);
        card.StikerSprite = Pool(ConePartsArt.Stickers);
        card.EyesSprite = Pool(ConePartsArt.Eyes);
        card.EarSprite = Pool(ConePartsArt.Ears);
        card.HornSprite = Pool(ConePartsArt.Horns);
        card.tickFalse = new Sprite?[] { ArtKit.Sprite(ConePartsArt.Tick), ArtKit.Sprite(ConePartsArt.Cross) };

        var top = new InterfaceBuilder(root);
        var bubble = top.Image("OrderCard", size: (600, 420), art: "SpeechBubble");
        TopLeft(bubble.Layout, (24, -24));
        bubble.Touchable = false;
        bubble.Owner.Add<OrderCardCorner>();
        var inBubble = new InterfaceBuilder(bubble.Owner);
        Label(inBubble, "OrderCardTitle", kind == 1 ? "A unicorn cone, please!" : "I'd like this cone!", (0, 150), (540, 70), 42, Plum);

        // The simple card: four parts in a row, each at half its size.
        var simple = Group(bubble.Owner, "SimpleOrderParts", (0, 10), 1f);
        float[] row = { -205, -70, 68, 205 };
        card.Cone = Slot(simple, "Cone", (row[0], 0), 0.5f, card.ConeSprite[0], true);
        card.Cream = Slot(simple, "Cream", (row[1], 0), 0.5f, card.CreamSprite[0], true);
        card.Deco = Slot(simple, "Deco", (row[2], 0), 0.5f, card.DecoSprite[0], true);
        card.Stiker = Slot(simple, "Stiker", (row[3], 0), 0.5f, card.StikerSprite[0], true);
        simple.SetActive(kind != 1);

        // The unicorn card: the four simple parts on top, eyes, ears and horn below, in fixed boxes.
        var uni = Group(bubble.Owner, "UnicornOrderParts", (0, 10), 1f);
        card.UnicornCone = Slot(uni, "UnicornCone", (row[0], 40), 1f, card.ConeSprite[0], false);
        card.UnicornCream = Slot(uni, "UnicornCream", (row[1], 40), 1f, card.CreamSprite[0], false);
        card.UnicornDeco = Slot(uni, "UnicornDeco", (row[2], 40), 1f, card.DecoSprite[0], false);
        card.UnicornStiker = Slot(uni, "UnicornStiker", (row[3], 40), 1f, card.StikerSprite[0], false);
        card.UnicornEyes = Slot(uni, "UnicornEyes", (-140, -85), 1f, card.EyesSprite[0], false);
        card.UnicornEar = Slot(uni, "UnicornEar", (0, -85), 1f, card.EarSprite[0], false);
        card.UnicornHorns = Slot(uni, "UnicornHorns", (140, -85), 1f, card.HornSprite[0], false);
        uni.SetActive(kind == 1);

        // Tick containers: hidden until decoration; each mark's image is off until its part is chosen.
        var simpleTicks = Group(bubble.Owner, "SimpleTicks", (0, 10), 1f);
        card.simpleConeTick = Tick(simpleTicks, "simpleConeTick", (row[0] + 45, -60));
        card.simpleCreamTick = Tick(simpleTicks, "simpleCreamTick", (row[1] + 45, -60));
        card.simpleDecoTick = Tick(simpleTicks, "simpleDecoTick", (row[2] + 45, -60));
        card.simpleStickerTick = Tick(simpleTicks, "simpleStickerTick", (row[3] + 45, -60));
        var uniTicks = Group(bubble.Owner, "UnicornTicks", (0, 10), 1f);
        card.UnicornConeTick = Tick(uniTicks, "UnicornConeTick", (row[0] + 45, 0));
        card.UnicornCreamTick = Tick(uniTicks, "UnicornCreamTick", (row[1] + 45, 0));
        card.UnicornDecoTick = Tick(uniTicks, "UnicornDecoTick", (row[2] + 45, 0));
        card.UnicronStickerTick = Tick(uniTicks, "UnicronStickerTick", (row[3] + 45, 0));
        card.UnicornEyesTick = Tick(uniTicks, "UnicornEyesTick", (-95, -125));
        card.UnicornEarTick = Tick(uniTicks, "UnicornEarTick", (45, -125));
        card.UniCornHornTick = Tick(uniTicks, "UniCornHornTick", (185, -125));
        simpleTicks.SetActive(false);
        uniTicks.SetActive(false);
        holder.ticksObjectsparent = new Entity?[] { simpleTicks, uniTicks };

        // The kind's badge in the bubble's corner: one of three cones, drawn again at every order.
        var spot = Group(bubble.Owner, "OrderKindSpot", (255, -150), 1f);
        order.simplecone = KindBadge(spot, "simplecone", false);
        order.unicorncone = KindBadge(spot, "unicorncone", true);

        // The ordered cone, stacked from the panel copies; the result moves it into its panels.
        var shownSimple = Group(root, "SimpleConeOrderShown", (0, 0), 1f);
        card.ConePanle = Stack(shownSimple, "ConePanle", ConePartsArt.Part.Cone);
        card.CreamPanel = Stack(shownSimple, "CreamPanel", ConePartsArt.Part.Cream);
        card.DecoPanle = Stack(shownSimple, "DecoPanle", ConePartsArt.Part.Candy);
        card.StikerPanle = Stack(shownSimple, "StikerPanle", ConePartsArt.Part.Sticker);
        shownSimple.SetActive(false);
        var shownUni = Group(root, "UniConeOrderShown", (0, 0), 1f);
        card.UnicornConePanle = Stack(shownUni, "UnicornConePanle", ConePartsArt.Part.Cone);
        card.UnicornEarPanle = Stack(shownUni, "UnicornEarPanle", ConePartsArt.Part.Ears);
        card.UnicornCreamPanle = Stack(shownUni, "UnicornCreamPanle", ConePartsArt.Part.Cream);
        card.UnicornEyesPanle = Stack(shownUni, "UnicornEyesPanle", ConePartsArt.Part.Eyes);
        card.UnicornDecoPanle = Stack(shownUni, "UnicornDecoPanle", ConePartsArt.Part.Candy);
        card.UnicornStikerPanle = Stack(shownUni, "UnicornStikerPanle", ConePartsArt.Part.Sticker);
        card.UnicornHornsPanle = Stack(shownUni, "UnicornHornsPanle", ConePartsArt.Part.Horn);
        shownUni.SetActive(false);
        holder.SimpleConeOrderShown = shownSimple;
        holder.UniConeOrderShown = shownUni;

        holder.SimpleConeHint = Hint(top, "SimpleConeHint", "Remember my order!");
        holder.UnicornConeHint = Hint(top, "UnicornConeHint", "Remember my unicorn cone!");
        return card;
    }

    static Image Slot(Entity parent, string name, (float x, float y) at, float scale, Sprite first, bool native)
    {
        var box = Group(parent, name + "Slot", at, scale);
        var img = new InterfaceBuilder(box).Image(name, size: native ? null : (110, 110));
        img.Sprite = first;
        if (native) img.SetNativeSize();
        else img.PreserveAspect = true;
        img.Touchable = false;
        return img;
    }

    static Image Tick(Entity parent, string name, (float x, float y) at)
    {
        var img = new InterfaceBuilder(parent).Image(name, at: at, size: (64, 64), art: ConePartsArt.Tick);
        img.Touchable = false;
        img.Enabled = false;
        return img;
    }

    static Image Stack(Entity parent, string name, ConePartsArt.Part part)
    {
        var p = ConePartsArt.StackAt(part);
        var img = new InterfaceBuilder(parent).Image(name, at: (p.X, p.Y), size: (100, 100));
        img.Touchable = false;
        return img;
    }

    static Entity KindBadge(Entity parent, string name, bool unicorn)
    {
        var badge = new InterfaceBuilder(parent).Image(name, size: (150, 150), art: "KindBadge");
        badge.Touchable = false;
        string[] cones = { "WaffleCone", "SugarCone", "StripyCone" };
        string[] creams = unicorn ? new[] { "Strawberry", "Blueberry", "Mint" } : new[] { "Strawberry", "Chocolate", "Mango" };
        for (int i = 0; i < 3; i++)
        {
            var look = Group(badge.Owner, name + "Look" + i, (0, -8), 0.3f);
            var b = new InterfaceBuilder(look);
            var cone = ConePartsArt.StackAt(ConePartsArt.Part.Cone);
            Untouchable(b.Image("Cone", at: (cone.X, cone.Y - 60), art: cones[i]));
            if (unicorn) Part(b, "Ears", "BunnyEars", ConePartsArt.Part.Ears);
            Part(b, "Cream", creams[i], ConePartsArt.Part.Cream);
            if (unicorn)
            {
                Part(b, "Eyes", "SparkleEyes", ConePartsArt.Part.Eyes);
                Part(b, "Horn", "GoldHorn", ConePartsArt.Part.Horn);
            }
            else Part(b, "Cherry", "Cherry", ConePartsArt.Part.Candy);
            look.SetActive(false);
        }
        badge.Owner.Add<SetRadomCone>();
        badge.Owner.SetActive(false);
        return badge.Owner;
    }

    static void Part(InterfaceBuilder b, string name, string art, ConePartsArt.Part part)
    {
        var p = ConePartsArt.StackAt(part);
        Untouchable(b.Image(name, at: (p.X, p.Y - 60), art: art));
    }

    static Entity Hint(InterfaceBuilder top, string name, string words)
    {
        var bubble = top.Image(name, size: (520, 150), art: "OrderPanelCard");
        TopLeft(bubble.Layout, (60, -450));
        bubble.Touchable = false;
        var inside = new InterfaceBuilder(bubble.Owner);
        Untouchable(inside.Image(name + "Arrow", at: (-190, 10), size: (90, 90), art: "ArrowUpLeft"));
        Label(inside, name + "Text", words, (50, 0), (380, 120), 40, Plum).Wrap = true;
        bubble.Owner.SetActive(false);
        return bubble.Owner;
    }

    // ---- the customer at the counter ----

    static Entity Customer(InterfaceBuilder ui)
    {
        var who = Group(ui.Parent, "Character", (150, 40), 1f);
        var c = new InterfaceBuilder(who);
        Untouchable(c.Image("CustomerBody", at: (0, -160), art: "CustomerBody"));
        Untouchable(c.Image("CustomerFace", at: (0, 150), art: "CustomerFace"));
        Untouchable(c.Image("Lips", at: (0, 65), art: "CustomerLips"));
        var smile = c.Image("SmileFace", at: (0, 70), art: "CustomerSmile");
        smile.Touchable = false;
        smile.Enabled = false;
        return who;
    }

    static void Counter(InterfaceBuilder ui)
    {
        Untouchable(ui.Image("Counter", at: (0, -395), size: (1920, 320), art: "CartCounter"));
    }

    static Entity ComingUp(InterfaceBuilder ui, string name, string words, bool unicorn)
    {
        var card = ui.Image(name, at: (-560, -70), size: (640, 250), art: "OrderPanelCard");
        card.Touchable = false;
        var inside = new InterfaceBuilder(card.Owner);
        Untouchable(inside.Image(name + "Cone", at: (-230, 10), size: (120, 170), art: "ConeIcon"));
        if (unicorn) Untouchable(inside.Image(name + "Horn", at: (-226, 112), size: (40, 66), art: "GoldHorn"));
        Label(inside, name + "Text", words, (60, 10), (460, 200), 56, Brown).Wrap = true;
        card.Owner.SetActive(false);
        return card.Owner;
    }

    // ---- the coin bar, its "+" (coin shop) and the flights' templates ----

    static void Coins()
    {
        var ui = RewardKitPieces.Canvas("CoinCanvas", CanvasSpace.Camera, sortOrder: 20);
        var kit = new Entity("RewardKit");
        // Show-only flights start at the customer and fly to the bar.
        kit.Transform.Position = new Vector3(0.8f, 0.6f, 0f);
        var purse = kit.Add<CoinHandler>();
        var popups = kit.Add<PopUpHandler>();
        var reward = kit.Add<getCoin>();
        var (bar, label) = RewardKitPieces.CoinBar(ui, (560, 465));
        purse._CoinBar = bar.Transform;
        purse._StarBar = bar.Transform;
        purse._CoinText = label;
        var add = ui.Button("AddCoinBtn", at: (800, 465), size: (110, 110), art: "PlusGreen");
        add.OnClick(kit.Add<coinBar>(), nameof(coinBar.AddCoin));
        purse._WatchVideoOpenPop_Btn = add.Owner;
        RewardKitPieces.SoundsAndSparkles(new Vector3(5f, 4.3f, 0f));

        var flights = new Entity("CoinParent").Add<Canvas>();
        flights.Mode = CanvasSpace.World;
        flights.SortOrder = 30;
        purse._CoinParent = flights.Owner;
        purse._StarParent = flights.Owner;
        purse._CoinPrefeb = KitPages.Flyer("FlyCoin", "Coin");
        purse._StarPrefeb = KitPages.Flyer("FlyStar", "StarGold");

        RewardKitPieces.CoinShop(ui, purse, popups, reward);
    }

    // ---- the surprise stickers: offer buttons, the shelf, the claim panel, the special offer ----

    static void Gifts(InterfaceBuilder ui, OrderTaking order, RandomOrderGenrate card)
    {
        var gifts = Pool(ConePartsArt.Gifts);
        var offerCoins = OfferButton(ui, "RandomeUnlockItemsButton", (790, 170), "100", false);
        var offerVideo = OfferButton(ui, "RandomeUnlockItemswatch", (790, -60), "Free", true);
        order.RandomeUnlockItemsButton = offerCoins.Owner;
        order.RandomeUnlockItemswatch = offerVideo.Owner;
        offerCoins.OnClick(order, nameof(OrderTaking.ShowUnlockPanle)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));
        offerVideo.OnClick(order, nameof(OrderTaking.ShowUnlockPanle)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));

        var panels = RewardKitPieces.Canvas("GiftCanvas", CanvasSpace.Camera, sortOrder: 40);

        // The shelf of six stickers, padlocked while not owned.
        var (items, shelfCard) = Modal(panels, "itemsPanle", "Surprise stickers!");
        var shelf = items.Add<GiftShelf>();
        var banner = items.Add<HideShowBanner>();
        banner.AtEnable = BannerAction.Hide;
        banner.AtDisable = BannerAction.Show;
        var owned = new Entity[gifts.Length];
        var pictures = new Entity[gifts.Length];
        for (int i = 0; i < gifts.Length; i++)
        {
            var slot = shelfCard.Image("GiftSlot" + i, at: (-380 + i * 152, 70), size: (144, 144), art: "StickerSlot");
            slot.Touchable = false;
            var inSlot = new InterfaceBuilder(slot.Owner);
            pictures[i] = Untouchable(inSlot.Image(gifts[i].Name, size: (112, 112), art: gifts[i].Name)).Owner;
            Untouchable(inSlot.Image("GiftLock" + i, at: (40, -40), size: (60, 68), art: "Padlock"));
            owned[i] = slot.Owner;
        }
        order.itemswhichUnlock = pictures;
        shelf.Items = owned;
        var claim = Big(shelfCard, "ClaimGift100", "100", (-230, -170), "ButtonYellow", "Coin");
        claim.OnClick(card, nameof(RandomOrderGenrate.ActivateClamePanle)).OnClick(order, nameof(OrderTaking.ClickSoundPlay));
        shelf.ClaimButton = claim.Owner;
        card.ClaimButton = claim.Owner;
        var watch = Big(shelfCard, "ClaimGiftWatch", "Free gift", (230, -170), "ButtonGreen", "PlayIcon");
        var watchAd = watch.Owner.Add<RewardedAdAdapter>();
        watchAd.PlacementName = "FreeGift";
        watchAd.OnRewardComplete.Bind(card, nameof(RandomOrderGenrate.ActivateClamePanleFree));
        watch.OnClick(watchAd, nameof(RewardedAdAdapter.CallRewardedAd));
        Close(shelfCard, "ItemsClose", items, order);
        items.SetActive(false);
        card.itemsPanle = items;
        order.unlockPanles = new[] { items };

        // The claim panel: the gift box draws a gift the player does not own yet.
        var (claimPanel, claimCard) = Modal(panels, "calmepanel", "A gift for you!");
        var box = claimPanel.Add<GiftBox>();
        box.MyGifts = gifts;
        box.RandomeUnlockItemsButton = offerCoins.Owner;
        Untouchable(claimCard.Image("GiftGlow", at: (0, 50), size: (320, 320), art: "GiftBoxIcon")).Color = new Color(1, 1, 1, 0.25f);
        var given = claimCard.Image("GivenGift", at: (0, 50), size: (160, 160));
        given.Touchable = false;
        given.Enabled = false;
        box.GivenGift = given.Owner;
        box.Part1 = Confetti("GiftConfetti1", new Vector3(-2f, 0.5f, 0f));
        box.Part2 = Confetti("GiftConfetti2", new Vector3(2f, 0.5f, 0f));
        var chime = new Entity("GiftClickSound", claimPanel).Add<AudioSource>();
        chime.Clip = ClipMaker.Jingle("giftchime", "C6 E6 G6 C7", 0.08f);
        chime.PlayOnEnable = true;
        chime.Owner.SetActive(false);
        box.ClickSound = chime.Owner;
        var take = Big(claimCard, "GiftClaimCoins", "Keep it!", (0, -180), "ButtonGreen", null);
        take.OnClick(box, nameof(GiftBox.clainGiftWithCoins));
        take.OnClick(shelf, nameof(GiftShelf.Refresh));
        Close(claimCard, "ClaimClose", claimPanel, order);
        claimPanel.SetActive(false);
        card.calmepanel = claimPanel;

        // Every third close press: a friendly nudge towards the free gift.
        var (offer, offerCard) = Modal(panels, "SpecialOffer", "Special offer!");
        Label(offerCard, "SpecialOfferText", "Watch a short video and get a surprise sticker!", (90, 50), (680, 220), 52, Plum).Wrap = true;
        Untouchable(offerCard.Image("SpecialOfferGift", at: (-330, 50), size: (180, 180), art: "GiftBoxIcon"));
        var offerWatch = Big(offerCard, "SpecialOfferWatch", "Watch", (0, -170), "ButtonGreen", "PlayIcon");
        var offerAd = offerWatch.Owner.Add<RewardedAdAdapter>();
        offerAd.PlacementName = "SpecialOffer";
        offerAd.OnRewardComplete.Bind(card, nameof(RandomOrderGenrate.ActivateClamePanleFree));
        offerAd.OnRewardComplete.Bind(offer, "SetActive", false);
        offerWatch.OnClick(offerAd, nameof(RewardedAdAdapter.CallRewardedAd));
        Close(offerCard, "OfferClose", offer, order);
        offer.SetActive(false);
        order.SpecialOffer = offer;
    }

    static Button OfferButton(InterfaceBuilder ui, string name, (float x, float y) at, string words, bool video)
    {
        var b = ui.Button(name, at: at, size: (210, 210), art: "RoundButton");
        var inside = new InterfaceBuilder(b.Owner);
        Untouchable(inside.Image(name + "Gift", at: (0, 22), size: (140, 140), art: "GiftBoxIcon"));
        var tag = inside.Image(name + "Tag", at: (0, -72), size: (190, 70), art: video ? "ButtonGreen" : "ButtonYellow");
        tag.Touchable = false;
        var t = new InterfaceBuilder(tag.Owner);
        if (video) Untouchable(t.Image(name + "Play", at: (-60, 2), size: (44, 44), art: "PlayIcon"));
        else Untouchable(t.Image(name + "Coin", at: (-60, 2), size: (48, 48), art: "Coin"));
        Label(t, name + "Text", words, (20, 2), (120, 60), 40, video ? Color.White : Brown);
        b.Owner.Add<ScaleBtnEffect>();
        return b;
    }

    static (Entity panel, InterfaceBuilder card) Modal(InterfaceBuilder ui, string name, string title)
    {
        var dim = ui.Image(name, size: (1920, 1080), color: new Color(0.25f, 0.1f, 0.3f, 0.6f));
        dim.Layout.Stretch();
        // Right of the order card and above the banner, so neither covers it.
        var card = new InterfaceBuilder(dim.Owner).Panel(name + "Card", at: (170, -40), size: (1000, 680), art: "GiftPanelCard");
        card.Parent.Get<Image>()!.Touchable = false;
        Label(card, name + "Title", title, (0, 250), (820, 100), 70, Plum);
        return (dim.Owner, card);
    }

    static Button Big(InterfaceBuilder ui, string name, string words, (float x, float y) at, string art, string? icon)
    {
        var b = ui.Button(name, at: at, size: (440, 150), art: art);
        var inside = new InterfaceBuilder(b.Owner);
        if (icon != null) Untouchable(inside.Image(name + "Icon", at: (-160, 8), size: (80, 80), art: icon));
        Label(inside, name + "Label", words, (icon != null ? 40 : 0, 8), (320, 110), 48, art == "ButtonYellow" ? Brown : Color.White);
        return b;
    }

    static void Close(InterfaceBuilder card, string name, Entity panel, OrderTaking order)
    {
        var x = card.Button(name, at: (450, 290), size: (130, 130), art: "CloseRound");
        x.OnClick(panel, "SetActive", false).OnClick(order, nameof(OrderTaking.CrossSoundPlay));
    }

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

    // ---- small helpers ----

    static Sprite[] Pool(string[] names)
    {
        var s = new Sprite[names.Length];
        for (int i = 0; i < names.Length; i++) s[i] = ArtKit.Sprite(names[i]);
        return s;
    }

    static Entity Group(Entity parent, string name, (float x, float y) at, float scale)
    {
        var g = new Entity(name, parent);
        var l = g.Add<RectLayout>();
        l.SizeDelta = Vector2.Zero;
        l.AnchoredPosition = new Vector2(at.x, at.y);
        g.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return g;
    }

    static void TopLeft(RectLayout l, (float x, float y) at)
    {
        l.Anchor = new Vector2(0f, 1f);
        l.Pivot = new Vector2(0f, 1f);
        l.AnchoredPosition = new Vector2(at.x, at.y);
    }

    static Text Label(InterfaceBuilder ui, string name, string words, (float x, float y) at, (float w, float h) size, float fontSize, Color color)
    {
        var t = ui.Text(name, words, at: at, size: size, fontSize: fontSize, color: color);
        t.Align = TextAlign.MiddleCenter;
        return t;
    }

    static T Untouchable<T>(T visual) where T : InterfaceVisual
    {
        visual.Touchable = false;
        return visual;
    }

    static Entity Sound(string name, string clip)
    {
        var e = new Entity(name);
        e.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>(clip);
        return e;
    }
}
