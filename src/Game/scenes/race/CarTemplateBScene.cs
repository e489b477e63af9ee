/*
 * Builds one interface scene: a room with a pinboard, the pages that hang on it or cover it, and
 * the cards that lie on top. Build makes the HomeManager early, because many buttons are tied to
 * its methods by name, and then hands it the panels, texts and pictures it works with. List and
 * UpgradePanel each put their own component, a MapSelector or an UpgradeCar, on the panel they
 * make, while Card and Loading make the covers. Positions count from the centre of a 1920 by 1080
 * space, with y growing upwards.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.CarTemplateBArt;

namespace Scoopville.Game.SceneBuilders;

// "CarTemplateB", for developers: set B of the template car menus in a sunny workshop. The top
// bar holds the way back, the wallet, the music and sound switches and the settings; down the
// left the maps, vehicles and upgrade buttons pick which list hangs on the pinboard. The first
// visit of a run counts a loading card up to 100%; "Not enough coins!", the settings and the
// race's loading card come out on top.
public static class CarTemplateBScene
{
    public const string Name = RaceScenes.CarTemplateB;

    /// <summary>
    /// The length of a price list sets how many entries List makes. MapPrices and Maps must stay
    /// equally long: with more prices Maps[i] fails, with fewer the last landscapes are never
    /// shown.
    /// </summary>
    public static readonly int[] MapPrices = { 0, 300, 600, 900, 1200, 1500 };
    public static readonly int[] VehiclePrices = { 0, 250, 500, 750, 1000, 1250 };
    /// <summary>
    /// The steps of one upgrade, each twice the one before. Every tile gets its own copy of this
    /// table.
    /// </summary>
    public static readonly int[] UpgradePrices = { 150, 300, 600, 1200, 2400 };
    // Six of the little landscapes.
    static readonly int[] Maps = { 0, 1, 2, 3, 6, 7 };

    static readonly Color Heading = Color.Hex("#D0601A"), Ink = Color.Hex("#5A3A1A");
    static readonly LabelStyle Words = new(46, Color.White);
    /// <summary>
    /// The middle of the pinboard and of both lists. The 1420 wide board spans x -520 to 900 and so
    /// clears the side buttons, which end at -570; moving or widening one means checking the other.
    /// </summary>
    const float BoardX = 190f;

    public static void Build()
    {
        var ui = SceneKit.Open("TemplateCanvasB", CanvasSpace.Overlay, background: Color.Hex("#FFE7A8"), art: CarTemplateBArt.Define);
        ui.Image("Workshop", size: (1920, 1080), art: "TplBWorkshop").Layout.Stretch();
        ui.Image("Pinboard", at: (BoardX, -30), size: (1420, 780), art: "TplBBoard");

        var homeObject = new Entity("HomeManagerB");
        var home = homeObject.Add<HomeManager>();
        home.mainMusic = SceneKit.Sound("MainMusicB", CarTemplateSounds.SunnyTune, homeObject);
        home.mainMusic.Loop = true;
        home.mainMusic.Volume = 0.6f;
        home.mainMusic.PlayOnEnable = true;
        TopBar(ui, home);

        Side(ui, "MapsBtnB", "Maps", 230, "ButtonGreen", home, nameof(HomeManager.OpenMapPanel));
        Side(ui, "VehiclesBtnB", "Vehicles", 70, "ButtonBlue", home, nameof(HomeManager.OpenVehiclePanel));
        Side(ui, "UpgradeBtnB", "Upgrade", -90, "ButtonOrange", home, nameof(HomeManager.OpenUpgradeVehiclePanel));

        home.mapPanel = List(ui, "MapPanelB", "Maps", MapSelector.ITEM_TYPE.LEVEL, "MapItem_", i => CarTemplateArt.Land(Maps[i]), MapPrices);
        home.vehiclePanel = List(ui, "VehiclePanelB", "Vehicles", MapSelector.ITEM_TYPE.VEHICLE, "VehicleItem_", RaceCartArt.VanPicture, VehiclePrices);
        var upgrade = UpgradePanel(ui, home);
        home.upgradeCarPanel = upgrade.Owner;

        home.purchasePanel = Card(ui, "PurchasePanelB", "Not enough coins!", "Buy a cheaper one, or come back with more coins.", "PurchaseCloseB", home, nameof(HomeManager.ClosePurchase));
        // The card is built after the lists so that it lies over them, which is why their
        // selectors receive it only now. Get finds the MapSelector because List put it on the very
        // entity it returned.
        foreach (var list in new[] { home.mapPanel, home.vehiclePanel }) list.Get<MapSelector>()!.purchasePanel = home.purchasePanel;
        home.settingPanel = Card(ui, "SettingPanelB", "Settings", "Music and sound switch with the note and the speaker at the top.", "CloseSettingB", home, nameof(HomeManager.CloseSetting));
        // Without a manager method to close it, this card's OK button hides the card itself.
        upgrade.loading = Card(ui, "LoadingB", "Loading...", "The race levels are not built in this template.", "LoadingCloseB", null, null);
        Loading(home);

        // The map list is the one page left on. Switching off waits until the panels have been
        // filled and tied together.
        home.vehiclePanel.SetActive(false);
        home.upgradeCarPanel.SetActive(false);
        foreach (var card in new[] { home.purchasePanel, home.settingPanel, upgrade.loading }) card.SetActive(false);
    }

    // ---- the top bar and the side buttons ----

    static void TopBar(InterfaceBuilder ui, HomeManager home)
    {
        var back = ui.Button("TemplateBack", at: (-805, 465), size: (240, 110), art: "ButtonPink", label: "Back", style: Words);
        back.OnClick(home.Owner.Add<TemplateBack>(), nameof(TemplateBack.Back));
        // The wallet shows over every page and card.
        var wallet = SceneKit.Canvas("WalletCanvasB", CanvasSpace.Overlay, sortOrder: 5);
        wallet.Image("CoinsIconB", at: (-130, 465), size: (90, 90), art: "Coin");
        home.coinText = wallet.Text("CoinsB", "0", at: (30, 465), size: (240, 100), fontSize: 64, color: Heading);
        home.coinText.Align = TextAlign.MiddleLeft;

        var music = ui.Button("MusicBtnB", at: (560, 465), size: (120, 120), art: "TplBMusicOn");
        music.OnClick(home, nameof(HomeManager.ToggleMusic));
        // home gets the button's own image, and further down the on and off pictures, so that a
        // toggle can swap the picture in place.
        home.musicImage = music.Owner.Get<Image>();
        var sound = ui.Button("SoundBtnB", at: (700, 465), size: (120, 120), art: "TplBSoundOn");
        sound.OnClick(home, nameof(HomeManager.ToggleSound));
        home.soundImage = sound.Owner.Get<Image>();
        ui.Button("SettingsBtnB", at: (840, 465), size: (120, 120), art: "TplBGear").OnClick(home, nameof(HomeManager.SettingPanel));
        home.musicOn = ArtKit.Sprite("TplBMusicOn");
        home.musicOff = ArtKit.Sprite("TplBMusicOff");
        home.soundOn = ArtKit.Sprite("TplBSoundOn");
        home.soundOff = ArtKit.Sprite("TplBSoundOff");
    }

    /// <summary>
    /// Callers pass method through nameof, so renaming a HomeManager method without its button
    /// fails at compile time and not at a press.
    /// </summary>
    static void Side(InterfaceBuilder ui, string name, string label, float y, string art, HomeManager home, string method) =>
        ui.Button(name, at: (-740, y), size: (340, 130), art: art, label: label, style: Words).OnClick(home, method);

    // ---- the lists ----

    // Six entries on the pinboard, three by two: a picture under its padlock veil, the price of
    // one not owned, the best distance of an owned map.
    static Entity List(InterfaceBuilder ui, string name, string title, MapSelector.ITEM_TYPE type, string item, Func<int, string> art, int[] prices)
    {
        var panel = ui.Panel(name, at: (BoardX, -30), size: (1320, 700), color: new Color(1, 1, 1, 0));
        panel.Text(name + "Title", title, at: (0, 300), size: (700, 90), fontSize: 68, color: Heading);
        var list = panel.Parent.Add<MapSelector>();
        list._type = type;
        list._item = new MapSelector.Item[prices.Length];
        for (int i = 0; i < prices.Length; i++)
        {
            // i % 3 is the column and the whole-number i / 3 the row: entry 4 gets x = -430 + 430
            // = 0 and y = 110 - 300 = -190. The 80 units left between the two rows of pictures
            // hold the 56 high text line.
            var at = (-430 + i % 3 * 430f, 110 - i / 3 * 300f);
            var b = panel.Button(item + i.ToString(CultureInfo.InvariantCulture), at: at, size: (360, 220), art: art(i));
            b.Owner.Get<Image>()!.PreserveAspect = true;
            b.OnClick(list, nameof(MapSelector.ChooseItem), i);
            var inside = new InterfaceBuilder(b.Owner);
            var entry = new MapSelector.Item { price = prices[i] };
            entry.lockMask = inside.Image("LockMask", size: (360, 220), art: "TplBLockVeil");
            // Under the picture: the price, or the best distance of an owned map.
            entry.mapPrice = inside.Text("Price", "", at: (0, -140), size: (400, 56), fontSize: 38, color: Heading);
            // Price and best distance share one place, so only one of them can hold text at a
            // time; both start empty. In the vehicle list bestScore stays unset.
            if (type == MapSelector.ITEM_TYPE.LEVEL)
                entry.bestScore = inside.Text("Best", "", at: (0, -140), size: (400, 56), fontSize: 38, color: Ink);
            list._item[i] = entry;
        }
        return panel.Parent;
    }

    // ---- the upgrade screen ----

    // A page of its own over the workshop, closing back to the vehicles.
    static UpgradeCar UpgradePanel(InterfaceBuilder ui, HomeManager home)
    {
        var veil = ui.Image("UpgradePanelB", size: (1920, 1080), color: new Color(1f, 0.95f, 0.85f, 0.75f), touchable: true);
        veil.Layout.Stretch();
        // The content goes inside the veil, so switching off the veil's entity hides the whole
        // page. UpgradeCar is put on that same entity, which is why Build can use upgrade.Owner as
        // the panel.
        var panel = new InterfaceBuilder(veil.Owner);
        panel.Image("UpgradeBoardB", at: (0, -30), size: (1500, 800), art: "TplBBoard");
        panel.Text("UpgradePanelBTitle", "Upgrade", at: (0, 300), size: (700, 90), fontSize: 68, color: Heading);
        panel.Button("UpgradeCloseB", at: (600, 300), size: (220, 104), art: "ButtonPink", label: "Back", style: Words)
            .OnClick(home, nameof(HomeManager.OpenVehiclePanel));
        var up = panel.Parent.Add<UpgradeCar>();
        up._select = ArtKit.Sprite("TplBSelect");
        up._unSelect = ArtKit.Sprite("TplBUnselect");
        // One line for each entry of Tiles, in the same order; a shorter list would fail at
        // about[i].
        string[] about =
        {
            "A stronger engine pulls up the steepest hills.",
            "Softer springs keep the wheels on the bumps.",
            "Grippy tyres for a faster ride.",
            "A bigger fuel can lasts longer in the endless run.",
        };
        up._item = new UpgradeCar.UpgradeItem[Tiles.Length];
        for (int i = 0; i < Tiles.Length; i++)
        {
            // Four tiles, 320 apart from x = -480 to 480, lie even about the middle. A fifth would
            // land at 800, past the board's edge at 750.
            var tile = panel.Button("UpgradeTile_" + i.ToString(CultureInfo.InvariantCulture), at: (-480 + i * 320, 140), size: (220, 220), art: Tiles[i]);
            tile.OnClick(up, nameof(UpgradeCar.SetChooseItem), i);
            var inside = new InterfaceBuilder(tile.Owner);
            // The frame hangs on the tile and is 240 wide to the tile's 220, so it shows all
            // round. The price table is cloned so that a change to one tile's prices can't reach
            // the other tiles or the shared table.
            up._item[i] = new UpgradeCar.UpgradeItem
            {
                _border = inside.Image("Frame", size: (240, 240), art: "TplBUnselect"),
                levelInfo = panel.Text("LevelInfo_" + i.ToString(CultureInfo.InvariantCulture), "", at: (-480 + i * 320, 0), size: (300, 60), fontSize: 38, color: Ink),
                price = (int[])UpgradePrices.Clone(),
                _content = about[i],
            };
        }
        up.headText = panel.Text("HeadText", "", at: (0, -65), size: (900, 80), fontSize: 56, color: Heading);
        up.contentText = panel.Text("ContentText", "", at: (0, -130), size: (1100, 60), fontSize: 38, color: Ink);
        up.priceText = panel.Text("PriceText", "", at: (0, -188), size: (900, 60), fontSize: 42, color: Ink);
        panel.Button("UpgradeGoB", at: (-200, -285), size: (340, 120), art: "ButtonGreen", label: "Upgrade", style: Words).OnClick(up, nameof(UpgradeCar.Upgrade));
        panel.Button("StartB", at: (200, -285), size: (340, 120), art: "ButtonOrange", label: "Start!", style: Words).OnClick(up, nameof(UpgradeCar.StartGame));
        return up;
    }

    // ---- on top ----

    // A card over a veil that takes every press beside it, with its close.
    static Entity Card(InterfaceBuilder ui, string name, string heading, string words, string close, HomeManager? home, string? method)
    {
        var veil = ui.Image(name, size: (1920, 1080), color: new Color(0.3f, 0.2f, 0.1f, 0.5f), touchable: true);
        veil.Layout.Stretch();
        var card = new InterfaceBuilder(veil.Owner);
        card.Image(name + "Card", size: (1000, 600), art: "TplBCard");
        card.Text(name + "Heading", heading, at: (0, 160), size: (900, 110), fontSize: 72, color: Heading);
        card.Text(name + "Words", words, at: (0, 40), size: (860, 120), fontSize: 40, color: Ink);
        var b = card.Button(close, at: (0, -150), size: (340, 120), art: "ButtonGreen", label: "OK", style: Words);
        // Without both a manager and a method, the button switches off the veil's own entity,
        // which takes the card inside it along.
        if (home != null && method != null) b.OnClick(home, method);
        else b.OnClick(veil.Owner, nameof(Entity.SetActive), false);
        return veil.Owner;
    }

    // The first visit's loading card: the name, the bar and the count.
    static void Loading(HomeManager home)
    {
        // Order 10 against the wallet's 5 puts this card over the coins as well.
        var top = SceneKit.Canvas("LoadingCanvasB", CanvasSpace.Overlay, sortOrder: 10);
        var panel = top.Image("LoadingPanelB", size: (1920, 1080), color: Color.Hex("#FFD98A"), touchable: true);
        panel.Layout.Stretch();
        var inside = new InterfaceBuilder(panel.Owner);
        inside.Image("LoadingSun", at: (0, 200), size: (260, 260), art: "Sun");
        inside.Text("LoadingTitleB", "Sunny Workshop", at: (0, 20), size: (1200, 130), fontSize: 96, color: Heading);
        inside.Image("LoadingCartB", at: (-560, -150), size: (300, 230), art: RaceCartArt.VanPicture(2));
        inside.Image("LoadingBarBack", at: (0, -170), size: (900, 70), art: "TplBBarBack");
        var bar = inside.Image("LoadingBarFill", at: (0, -170), size: (900, 70), art: "TplBBarFill");
        // The bar grows by the share of the picture shown and not by its width: at 0.4, 360 of the
        // 900 units show, and the rounded end and the colours aren't squeezed.
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        home._progressingBar = bar;
        home._progressingText = inside.Text("LoadingCountB", "0%", at: (0, -270), size: (300, 90), fontSize: 64, color: Ink);
        // Build leaves this panel on, unlike the other cards, so home decides when the page under
        // it can be seen.
        home.loadingPanel = panel.Owner;
    }
}
