/*
 * Builds the home menu's entities and wires them up in two passes. Build registers the pictures,
 * makes the sound objects, street, cart and buttons, then points one MainMenuController at them
 * and binds the buttons to its methods. It returns a Parts, from which Panels hangs the cart
 * picker and the settings on the same controller and on two of the menu's buttons. Parts.Privacy
 * is left unset by Build and must be filled between the two calls. RoadToRace joins the cart, the
 * first customer and the loading screen, so that riding leads into the delivery.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The ice-cream menu of the home: the endless street with its customers, the display cart that
// rolls in, the pedals, the music picker, the grown-ups' corner, the delivery loading screen, and
// the cart and settings panels. Its canvases use 1920 x 1080 units.
public static class HomeMenu
{
    /// <summary>
    /// Carries what Build made over to Panels. The fields are declared non-null yet start out null,
    /// so read them after Build has returned.
    /// </summary>
    public sealed class Parts
    {
        public MainMenuController Menu = null!;
        /// <summary>
        /// The one field Build does not fill. Settings reads it while wiring the Privacy button, so
        /// set it before calling Panels.
        /// </summary>
        public Entity Privacy = null!;
        public Entity ClickSound = null!;
        public InterfaceBuilder Ui = null!;
        public Entity CartsBtn = null!, SettingsOpen = null!;
    }

    /// <summary>
    /// World units. TileWidth is both the spacing of the three tiles and the number RepeatingStreet
    /// gets, so the two stay in step. Ground is the shared base line: the cart stands on it, shops
    /// sit 0.1 above and children 0.15 below.
    /// </summary>
    const float Ground = -3.0f, CartX = -3.2f, TileWidth = 20f;
    const float CartScale = 0.72f;

    /// <summary>
    /// Indexed by cart number alongside CartArt.Name(k), so it needs at least CartArt.Count entries
    /// in the same order. A shorter list would throw while CartsPanel builds its pages.
    /// </summary>
    static readonly string[] CartNames =
        { "Polka Pink", "Mint Stripes", "Unicorn", "Starry Sky", "Lemon Hearts", "Choco Sprinkles", "Mango Zigzag", "Rainbow Crown" };

    public static Parts Build()
    {
        // Pictures are looked up by name further down, as in the ArtKit.Sprite calls for the go
        // pedal, so the definitions are registered before any entity is made.
        HomeArt.Define();
        CartArt.Define();
        KitToyArt.Define();
        var parts = new Parts();

        // Sounds first: the menu's entering plays the ambience at once.
        var bg = Loop("bg", MenuSounds.Ambience, 0.5f);
        var racesound = Loop("racesound", MenuSounds.Putter, 0.6f);
        var click = Clicker("ClickSound", FrameSounds.Tick);
        var cross = Clicker("CrossSound", FrameSounds.Swish);
        var audios = new Entity("Audios");
        var tracks = new Entity[3];
        for (int i = 0; i < 3; i++)
        {
            var t = new Entity("Track" + (i + 1), audios);
            t.Add<SoundManager>();
            var s = t.Add<AudioSource>();
            s.Clip = MenuSounds.Track(i + 1);
            s.Loop = true;
            s.PlayOnEnable = true;
            s.Volume = 0.6f;
            // The tracks wait switched off. With PlayOnEnable set, switching one on starts it, and
            // left on, all three would sound together.
            t.SetActive(false);
            tracks[i] = t;
        }

        // The customer comes from the middle tile and is kept here because RoadToRace needs it
        // later, together with the cart and the loader.
        var (movement, firstCustomer) = Street();
        var display = DisplayCart(out var holder, out var carts);

        var ui = SceneKit.Canvas("MenuCanvas", CanvasSpace.Overlay, sortOrder: 12);
        var race = ui.Button("Race", at: (810, -375), size: (270, 270), art: "PedalGo");
        // The go pedal starts out dead to touch, and nothing in this builder wakes it. The cart's
        // AnimationOperations receives it below as Race.
        race.Interactable = false;
        race.PressedScale = 0.92f;
        // The small pedals stand a little higher than the go pedal, clear of the banner ad's strip.
        var brake = ui.Button("Brake", at: (575, -305), size: (190, 190), art: "PedalBrake");
        var back = ui.Button("BackPedal", at: (375, -305), size: (190, 190), art: "PedalBack");

        var music = ui.Button("MusicBtn", at: (-60, 428), size: (170, 170), art: "MusicNoteButton");
        // The badge is built inside the music button and the count inside the badge, so positions
        // are measured from the parent and both move with the button.
        var badge = new InterfaceBuilder(music.Owner).Image("SoundCountBadge", at: (62, -56), size: (78, 78), art: "BadgeRed");
        var count = new InterfaceBuilder(badge.Owner).Caption("SoundCountText", "1", new(50, Color.White));

        var hint = ui.Button("XImage", at: (175, 318), size: (330, 138), art: "HintBubble");
        hint.PressedScale = 1f;
        new InterfaceBuilder(hint.Owner).Text("XImageText", "Tap for music!", at: (10, -8), size: (300, 90), fontSize: 44, color: Color.Hex("#6E3AB0"));
        hint.Owner.Add<ScaleBtnEffect>();

        parts.CartsBtn = ui.Button("CartsBtn", at: (-840, 200), size: (190, 190), art: "CartsButton").Owner;
        // The grown-ups' corner: a row just above the app kit's privacy buttons, left of the banner ad's strip.
        var website = ui.Button("WebsiteBtn", at: (-750, -352), size: (100, 100), art: "GlobeButton");
        var rate = ui.Button("RateBtn", at: (-642, -352), size: (100, 100), art: "RateStarButton");
        parts.SettingsOpen = ui.Button("SettingsOpen", at: (-534, -352), size: (100, 100), art: "GearButton").Owner;

        var loader = DeliveryLoading();

        var menuObject = new Entity("MainMenu");
        var menu = menuObject.Add<MainMenuController>();
        menu.Race = race.Owner;
        // Pressed picture first, released picture second. Keep this order, as position is all that
        // tells the two apart in the array.
        menu.raceSprites = new[] { ArtKit.Sprite("PedalGoDown"), ArtKit.Sprite("PedalGo") };
        menu.racesound = racesound;
        menu.Movement = movement;
        menu.bg = bg;
        menu.ClickSound = click;
        menu.CrossSound = cross;
        menu.carts = carts;
        menu.cart = holder;
        // Index 0 holds Track1, so a track's number is its index plus one.
        menu.Audios = tracks;
        menu.SoundCountText = count;
        menu.XImage = hint.Owner;
        menu.Brake = brake.Owner;
        menu.PrivacyPolicyPanel = null;
        // Bound to the start event instead of called here, so CartActivate runs when that event
        // fires and not halfway through the wiring.
        menuObject.Add<StartEvent>().Started.Bind(menu, nameof(MainMenuController.CartActivate));

        // Riding lasts as long as the finger is down, so the pedals need separate down and up
        // events, which a click would not give. Forward and back have their own press handler and
        // share RaceRelesd for letting go.
        var pedal = race.Owner.Add<PointerBindings>();
        pedal.Down.Bind(menu, nameof(MainMenuController.RacePressed));
        pedal.Up.Bind(menu, nameof(MainMenuController.RaceRelesd));
        var backPedal = back.Owner.Add<PointerBindings>();
        backPedal.Down.Bind(menu, nameof(MainMenuController.RacePressedBack));
        backPedal.Up.Bind(menu, nameof(MainMenuController.RaceRelesd));
        // The brake acts on the press alone; no release is bound.
        var stop = brake.Owner.Add<PointerBindings>();
        stop.Down.Bind(menu, nameof(MainMenuController.BrakePressed));
        music.OnClick(menu, nameof(MainMenuController.RandomSound));
        hint.OnClick(menu, nameof(MainMenuController.XimageFunc));
        website.OnClick(menu, nameof(MainMenuController.Website));
        rate.OnClick(menu, nameof(MainMenuController.RateUs));

        // DisplayCart has already added this component, so the lookup finds it. The roll-in clip
        // names its ABC method at one second, so the two pedals are handed over here during the
        // build.
        var ops = display.Get<AnimationOperations>()!;
        ops.Race = race.Owner;
        ops.Break = brake.Owner;
        RoadToRace(display, firstCustomer, loader);

        parts.Menu = menu;
        parts.ClickSound = click;
        parts.Ui = ui;
        return parts;
    }

    // ---- the street ----

    // "Street" shrinks the slide's units a hundredfold; "Movement" scales its tiles back to world units.
    static (Entity movement, Entity firstCustomer) Street()
    {
        var street = new Entity("Street");
        street.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var movement = new Entity("Movement", street);
        // 0.01 times 100 gives 1, so inside a tile one unit is one world unit. Movement's own
        // position is still in the slide's units: shifting it by 100 moves the street by 1.
        movement.Transform.LocalScale = new Vector3(100f, 100f, 1f);
        var loop = movement.Add<RepeatingStreet>();
        loop.TileWidth = TileWidth;
        loop.Tiles = new Entity[3];
        Entity? first = null;
        for (int i = 0; i < 3; i++)
        {
            var tile = new Entity("StreetTile" + i, movement);
            // Puts the tiles at -20, 0 and 20, so the middle one starts at the centre with a
            // neighbour on each side.
            tile.Transform.LocalPosition = new Vector3((i - 1) * TileWidth, 0, 0);
            loop.Tiles[i] = tile;
            Sprite("Pavement" + i, "StreetPavement", 0, Ground - 1.2f, 1.05f, order: -50, parent: tile);
            var kid = Tile(tile, i);
            if (i == 1) first = kid;
        }
        // The loop has passed i = 1 by now, so first is set. With fewer than two tiles it would
        // still be null.
        return (movement, first!);
    }

    // Each tile: shops, a tree, a lamp, sometimes the giant cone sign, and two children. Tile 1
    // holds the first customer, about three seconds of riding ahead of the cart.
    static Entity Tile(Entity tile, int i)
    {
        // ShopA takes entry i and ShopB the next, wrapping round: tile 0 gets mint and plain, tile
        // 1 plain and lemon, tile 2 lemon and mint.
        string[] shops = { "ShopFrontMint", "ShopFront", "ShopFrontLemon" };
        Sprite("ShopA" + i, shops[i], -6.2f, Ground + 0.1f, 0.62f, order: -40, parent: tile);
        Sprite("Tree" + i, "StreetTree", -2.3f, Ground + 0.1f, 0.95f, order: -38, parent: tile);
        Sprite("Lamp" + i, "LampPost", 0.2f, Ground + 0.1f, 0.9f, order: -38, parent: tile);
        Sprite("ShopB" + i, shops[(i + 1) % 3], 4.4f, Ground + 0.1f, 0.62f, order: -40, parent: tile);
        if (i == 1) Sprite("GiantConeSign", "GiantConeSign", 8.4f, Ground + 0.1f, 0.8f, order: -36, parent: tile);
        else Sprite("TreeB" + i, "StreetTree", 8.4f, Ground + 0.1f, 0.85f, order: -38, parent: tile);

        // Across the tiles this child has looks 0, 1, 2 and the second child 2, 3, 4; the
        // remainder keeps the number below KidCount. On tile 1 the child stands at x 2.4, which is
        // 5.6 units right of the cart at -3.2.
        var customer = Sprite(i == 1 ? "NextCustomer" : "Kid" + i + "a", HomeMenuArt.Kid(i % HomeMenuArt.KidCount), 2.4f, Ground - 0.15f, 0.85f, order: -20, parent: tile);
        Sprite("Kid" + i + "b", HomeMenuArt.Kid((i + 2) % HomeMenuArt.KidCount), -8.2f, Ground - 0.15f, 0.8f, order: -20, parent: tile);
        if (i == 1)
        {
            var wish = Sprite("CustomerWish", "HintBubble", 0.9f, 3.3f, 0.55f, order: -19, parent: customer);
            // Replaces the even 0.55 with separate width and height: the 360 by 150 bubble becomes
            // 180 by 135 before the customer's own scale. The cone hangs on the customer and not
            // on the bubble, so it keeps its shape.
            wish.Transform.LocalScale = new Vector3(0.5f, 0.9f, 1f);
            Sprite("CustomerWishCone", "WaffleCone", 1.0f, 3.3f, 0.32f, order: -18, parent: customer);
        }
        return customer;
    }

    // ---- the cart ----

    // "DisplayCart" rolls in; its child "CartHolder" has one cart per number, each with its two
    // turning wheels as children 0 and 1.
    static Entity DisplayCart(out Entity holder, out Entity[] carts)
    {
        var display = new Entity("DisplayCart");
        display.Transform.LocalPosition = new Vector3(CartX, Ground, 0);
        // Both components sit on the entity that plays the clip, because the clip's events below
        // name their methods.
        display.Add<AnimationOperations>();
        display.Add<CartAnimtion>();
        // The clip moves the display entity, so the holder, the carts and their wheels travel
        // along without keys of their own.
        holder = new Entity("CartHolder", display);
        carts = new Entity[CartArt.Count];
        for (int k = 0; k < CartArt.Count; k++)
        {
            var body = Sprite("MenuCart" + k, CartArt.Name(k), 0, 0, CartScale, order: 10, parent: holder);
            for (int w = 0; w < 2; w++)
            {
                var o = CartArt.WheelOffset(w);
                var wheel = Sprite("Wheel" + k + (w == 0 ? "a" : "b"), CartArt.Wheel, o.X, o.Y, 1f, order: 11, parent: body);
                wheel.Add<Z>();
            }
            // Cart 0 shows at first. The rest are built but switched off, and the controller
            // reaches them through the carts array, where the index is the cart number.
            body.SetActive(k == 0);
            carts[k] = body;
        }
        // Covers 9.4 units in the first 0.7 seconds, from -13.2 to -3.8, then eases over the last
        // 0.6 to -3.2. The final key equals CartX, so the cart ends where it was placed. Both
        // events fire on that last key, once it has arrived.
        var rollIn = new KeyedClip("RollIn", 1f)
            .Linear("", ClipProperty.PositionX, (0f, CartX - 10f), (0.7f, CartX - 0.6f), (1f, CartX))
            .Event(1f, nameof(AnimationOperations.ABC))
            .Event(1f, nameof(CartAnimtion.stopCart));
        Animate(display, "MenuCart", "RollIn", rollIn);
        return display;
    }

    // ---- the road into a delivery ----

    static LoadingHandeler_XJ DeliveryLoading()
    {
        // The high sort order puts the loading screen above the menu at 12, the carts at 110 and
        // the settings at 115.
        var ui = SceneKit.Canvas("DeliveryLoadingCanvas", CanvasSpace.Overlay, sortOrder: 1500);
        var loader = LoadingScreenKit.NameMode(ui, "DeliveryLoading", "Delivery", Race.RaceScenes.DeliveryRace, Color.Hex("#A3195B"));
        var s = new InterfaceBuilder(loader.Owner);
        // Starts with cart 0's picture; ChosenCartPicture swaps in the stored cart when the entity
        // is enabled.
        s.Image("DeliveryLoadingCart", at: (0, 90), size: (400, 450), art: CartArt.Name(0)).Owner.Add<ChosenCartPicture>();
        s.Text("DeliveryLoadingWords", "Off to a customer!", at: (0, 380), size: (1200, 120), fontSize: 84, color: Color.Hex("#B0306A"));
        return loader;
    }

    // The waiting customer is the next one to serve; riding up to them starts the delivery race.
    // The cart's trigger rides a frozen body so the sliding customer's zone reports reaching it.
    static void RoadToRace(Entity display, Entity customer, LoadingHandeler_XJ loader)
    {
        // The box is 3 high and its centre is 1.5 up, so it reaches from the child's feet upwards.
        // These are the customer's own units, before its scale.
        var zone = customer.Add<BoxCollider>();
        zone.Size = new Vector2(1.6f, 3f);
        zone.Offset = new Vector2(0f, 1.5f);
        zone.IsTrigger = true;
        customer.Add<setnumber>();
        // Look k sits at index k, the same number HomeMenuArt.Kid uses, so an index found here
        // also names the child's picture.
        var looks = new Sprite?[HomeMenuArt.KidCount];
        for (int k = 0; k < looks.Length; k++) looks[k] = ArtKit.Sprite(HomeMenuArt.Kid(k));
        customer.Add<Race.CustomerTurn>().Looks = looks;

        // A child of the cart, so it rolls in with it. Its box is 2 high around 1.5, covering 0.5
        // to 2.5 above the cart's base, which overlaps the customer's zone in height.
        var trigger = new Entity("CartTrigger", display) { Tag = "cart" };
        trigger.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        var body = trigger.Add<Body>();
        // Without gravity and with every axis frozen, physics does not pull the trigger away from
        // the cart it hangs on.
        body.GravityScale = 0f;
        body.Constraints = Freeze.All;
        var box = trigger.Add<BoxCollider>();
        box.Size = new Vector2(2f, 2f);
        box.IsTrigger = true;
        trigger.Add<Race.RideToRace>().Loader = loader;
    }

    // ---- panels ----

    public static void Panels(Parts parts)
    {
        CartsPanel(parts);
        Settings(parts);
    }

    /// <summary>
    /// Builds a page for each cart up front. CartPages then gets the pages, buttons, notes and
    /// pictures as arrays, so turning a page needs no rebuilding.
    /// </summary>
    static void CartsPanel(Parts parts)
    {
        var menu = parts.Menu;
        var ui = SceneKit.Canvas("CartsCanvas", CanvasSpace.Overlay, sortOrder: 110);
        var panel = Backdrop(ui, "CartsPanel");
        var card = new InterfaceBuilder(panel.Owner).Panel("CartsCard", at: (0, -10), size: (1150, 840), art: "PanelCard", touchable: true);
        Heading(card, "CartsTitle", "Pick your cart!", (0, 330));

        // Four parallel arrays indexed by cart number. CartPages receives them all, so an entry
        // must stand at the same index in each.
        var pages = new Entity[CartArt.Count];
        var choose = new Entity[CartArt.Count];
        var notes = new Entity[CartArt.Count];
        var pictures = new Image[CartArt.Count];
        for (int k = 0; k < CartArt.Count; k++)
        {
            // An invisible sheet of the card's size. It groups one cart's picture, name, button
            // and note so that a single SetActive shows or hides them together.
            var page = card.Image("CartPage" + k, size: (1150, 840), color: Color.Clear);
            var p = new InterfaceBuilder(page.Owner);
            pictures[k] = p.Image("CartPic" + k, at: (0, 40), size: (360, 405), art: CartArt.Name(k));
            p.Text("CartName" + k, CartNames[k], at: (0, -200), size: (700, 80), fontSize: 56, color: Color.Hex("#6E3AB0"));
            var button = p.Button("Cart_" + k, at: (0, -310), size: (320, 120), art: "ButtonGreen", label: "Choose!", style: new(56, Color.White));
            var carts = button.Owner.Add<Carts>();
            // Ties the shared ClickCart handler to this page's cart.
            carts.Number = k;
            button.Owner.Add<SoundManager>();
            button.Owner.Add<AudioSource>().Clip = FrameSounds.Pop;
            button.OnClick(carts, nameof(Carts.ClickCart));
            // Stands in the same place as the Choose button, so the two would overlap if both
            // showed. The pager is given both lists.
            var note = p.Text("CartLockedNote" + k, "Serve cones to earn it!", at: (0, -310), size: (800, 90), fontSize: 46, color: Color.Hex("#A06A00"));
            page.Owner.SetActive(false);
            pages[k] = page.Owner;
            choose[k] = button.Owner;
            notes[k] = note.Owner;
        }

        // One padlock per earnable cart, named after its stored key, drawn on its own page.
        var locks = new Entity("UnlockedCarts", card.Parent);
        // Fills the card, so padlock positions are measured from the card's centre as the cart
        // pictures are.
        locks.Add<RectLayout>().Stretch();
        var l = new InterfaceBuilder(locks);
        // Starts at 1 because cart 0 has no padlock. Child 0 of this holder therefore belongs to
        // cart 1.
        for (int k = 1; k < CartArt.Count; k++)
        {
            var padlock = l.Image(ParlourKeys.CartOwned(k), at: (0, 20), size: (200, 225), art: "Padlock");
            // The padlock is not a child of its page, so hiding the page would not hide it. The
            // marker records which page it goes with.
            padlock.Owner.Add<PageMarker>().Page = pages[k];
            padlock.Owner.SetActive(false);
        }
        menu.UnlockedCarts = locks;

        var pager = panel.Owner.Add<CartPages>();
        pager.Panel = panel.Owner;
        pager.Pages = pages;
        pager.ChooseButtons = choose;
        pager.LockedNotes = notes;
        pager.Pictures = pictures;
        pager.Menu = menu;
        card.Button("CartPrev", at: (-455, 40), size: (170, 170), art: "ArrowLeftButton").OnClick(pager, nameof(CartPages.Prev));
        card.Button("CartNext", at: (455, 40), size: (170, 170), art: "ArrowRightButton").OnClick(pager, nameof(CartPages.Next));
        // The close button runs two handlers, one on Shop and one on the pager.
        var shop = panel.Owner.Add<Shop>();
        card.Button("CartsClose", at: (520, 360), size: (130, 130), art: "CloseRound")
            .OnClick(shop, nameof(Shop.close))
            .OnClick(pager, nameof(CartPages.Close));

        // Every third opening (from the fourth) offers the rate-us card.
        var rateCard = new InterfaceBuilder(panel.Owner).Panel("Rate", size: (760, 420), art: "PanelCard", touchable: true);
        rateCard.Text("RateCardText", "Do you love your cart? Tell us with a rating!", at: (0, 70), size: (640, 170), fontSize: 44, color: Color.Hex("#B0306A"));
        // A second SettingsPanel on an entity of its own, there to lend RateUS to the Rate button.
        // Its panel, sound and button fields are not set here.
        var settingsLink = new Entity("RateCardLink").Add<SettingsPanel>();
        rateCard.Button("RateCardYes", at: (-150, -110), size: (240, 110), art: "ButtonGreen", label: "Rate", style: new(48, Color.White))
            .OnClick(settingsLink, nameof(SettingsPanel.RateUS))
            .OnClick(rateCard.Parent, nameof(Entity.SetActive), false);
        rateCard.Button("RateCardLater", at: (150, -110), size: (240, 110), art: "ButtonBlue", label: "Later", style: new(48, Color.White))
            .OnClick(rateCard.Parent, nameof(Entity.SetActive), false);
        rateCard.Parent.SetActive(false);
        var offers = panel.Owner.Add<ShopPanel>();
        offers.Rate = rateCard.Parent;
        // Hidden once everything is attached. The button that opens it is on the menu canvas,
        // outside the panel, so it can still be tapped and call the pager.
        panel.Owner.SetActive(false);

        var open = parts.CartsBtn.Get<Button>()!;
        open.OnClick(menu, nameof(MainMenuController.ClickPlay));
        open.OnClick(pager, nameof(CartPages.Open));
    }

    /// <summary>
    /// Settings puts its SettingsPanel on the very backdrop it shows and hides, and borrows the
    /// ambience and the swish sound from the controller that Build filled.
    /// </summary>
    static void Settings(Parts parts)
    {
        var menu = parts.Menu;
        var ui = SceneKit.Canvas("SettingsCanvas", CanvasSpace.Overlay, sortOrder: 115);
        var panel = Backdrop(ui, "SettingsPanel");
        var settings = panel.Owner.Add<SettingsPanel>();
        settings.Settings = panel.Owner;
        settings.MusicLoop = menu.bg;
        settings.CorssSound = menu.CrossSound;
        var card = new InterfaceBuilder(panel.Owner).Panel("SettingsCard", size: (1000, 720), art: "PanelCard", touchable: true);
        Heading(card, "SettingsTitle", "Settings", (0, 270));

        var music = Switch(card, "MusicToggle", "Music", (-200, 80), "MusicOn", "MusicOff");
        var buzz = Switch(card, "VibrationToggle", "Vibration", (200, 80), "BuzzOn", "BuzzOff");
        settings.soundbutton = music.Owner;
        settings.vibrationbutton = buzz.Owner;
        // A stored 0 counts as music on, while isvibration is true for on, hence the comparison on
        // one line and the plain flag on the other. This sets the icons for the state at build
        // time; later taps go through the handlers below.
        SettingsPanel.Icons(music.Owner, Store.GetInt(ParlourKeys.Music) == 0);
        SettingsPanel.Icons(buzz.Owner, AppController.isvibration);
        music.OnClick(settings, nameof(SettingsPanel.Music)).OnClick(menu, nameof(MainMenuController.soundForFirstSet));
        buzz.OnClick(settings, nameof(SettingsPanel.VibrationButton));

        Small(card, "SettingsRate", "Rate us", (-300, -200), "RateStarButton").OnClick(settings, nameof(SettingsPanel.RateUS));
        // The privacy entity is read here, while wiring, and not at the tap. Setting Parts.Privacy
        // after Panels would leave this button bound to the old value.
        Small(card, "SettingsPrivacy", "Privacy", (-100, -200), "ShieldButton")
            .OnClick(settings, nameof(SettingsPanel.privacypolicy))
            .OnClick(parts.Privacy, nameof(Entity.SetActive), true);
        Small(card, "SettingsWebsite", "Website", (100, -200), "GlobeButton").OnClick(settings, nameof(SettingsPanel.WebSite));
        var noAds = Small(card, "NoadsBtn", "No ads", (300, -200), "ButtonPink");
        noAds.Owner.SetActive(false);
        settings.NoadsBtn = noAds.Owner;
        card.Button("SettingsClose", at: (450, 310), size: (130, 130), art: "CloseRound")
            .OnClick(settings, nameof(SettingsPanel.corss))
            .OnClick(panel.Owner, nameof(Entity.SetActive), false);
        panel.Owner.SetActive(false);

        var open = parts.SettingsOpen.Get<Button>()!;
        open.OnClick(menu, nameof(MainMenuController.ClickPlay));
        open.OnClick(panel.Owner, nameof(Entity.SetActive), true);
    }

    // A toggle button: child 0 its on-icon, child 1 its off-icon, the caption beside it.
    static Button Switch(InterfaceBuilder card, string name, string caption, (float x, float y) at, string onArt, string offArt)
    {
        var b = card.Button(name, at: at, size: (220, 220));
        // The button's own image is made clear, so just the on or off icon shows while the button
        // keeps its 220 by 220 area.
        b.Owner.Get<Image>()!.Color = Color.Clear;
        var inside = new InterfaceBuilder(b.Owner);
        // The on icon must be made first, as the children are told apart by their order.
        inside.Image(name + "On", art: onArt, size: (220, 220));
        inside.Image(name + "Off", art: offArt, size: (220, 220));
        // Added to the card and not to the button, so the button's children stay the two icons. A
        // switch at y 80 gets its caption at -70.
        card.Text(name + "Caption", caption, at: (at.x, at.y - 150), size: (360, 70), fontSize: 48, color: Color.Hex("#4A3A50"));
        return b;
    }

    /// <summary>
    /// Here the caption belongs to the button, so hiding the button, as is done for NoadsBtn, hides
    /// the words too.
    /// </summary>
    static Button Small(InterfaceBuilder card, string name, string caption, (float x, float y) at, string art)
    {
        var b = card.Button(name, at: at, size: (130, 130), art: art);
        new InterfaceBuilder(b.Owner).Text(name + "Caption", caption, at: (0, -100), size: (220, 56), fontSize: 36, color: Color.Hex("#4A3A50"));
        return b;
    }

    static Image Backdrop(InterfaceBuilder ui, string name)
    {
        // Touchable, so taps beside the card land on the backdrop and not on the menu behind it.
        // Stretch then fits it to canvases that are not 1920 by 1080.
        var back = ui.Image(name, size: (1920, 1080), color: new Color(0.2f, 0.1f, 0.25f, 0.6f), touchable: true);
        back.Layout.Stretch();
        return back;
    }

    static void Heading(InterfaceBuilder card, string name, string words, (float x, float y) at)
    {
        card.Text(name, words, at: at, size: (900, 110), fontSize: 76, color: Color.Hex("#B0306A"));
    }

    // The loading screen shows the cart the child rides.
    sealed class ChosenCartPicture : Behaviour
    {
        /// <summary>
        /// Runs at each enabling and not just once, so a cart chosen since the last showing is
        /// picked up.
        /// </summary>
        protected override void OnEnable()
        {
            int k = Store.GetInt(ParlourKeys.Cart);
            // A stored number below 0, or equal to CartArt.Count or above, leaves the picture as
            // it is.
            if (k >= 0 && k < CartArt.Count && Get<Image>() is { } image) image.Sprite = ArtKit.Sprite(CartArt.Name(k));
        }
    }

    // ---- sound objects ----

    static Entity Loop(string name, SoundClip clip, float volume)
    {
        // PlayOnEnable is not touched here, unlike for the music tracks, so whoever holds the
        // entity decides when the loop is heard.
        var e = new Entity(name);
        var s = e.Add<AudioSource>();
        s.Clip = clip;
        s.Loop = true;
        s.Volume = volume;
        return e;
    }

    /// <summary>
    /// A one-shot sound: the clip is set but looping is not, and a SoundManager sits beside the
    /// source as on the music tracks.
    /// </summary>
    static Entity Clicker(string name, SoundClip clip)
    {
        var e = new Entity(name);
        e.Add<SoundManager>();
        e.Add<AudioSource>().Clip = clip;
        return e;
    }
}
