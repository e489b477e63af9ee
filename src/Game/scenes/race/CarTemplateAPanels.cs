/*
 * Builds the pages that set A's menu card opens beside its two carousels, plus the pop-ups that
 * lie over them. The public methods take the canvas builder and the shared Kit, put a behaviour on
 * the page's root entity, fill its fields and bind buttons to its methods by name, then return it
 * so the scene can link pages together. The Kit's tools, menu card, coin text and sound must be
 * filled first, because they are read while the pages are built. PopUps runs after the pages and
 * writes the Kit's Offer and Loading, which the scene then hands to the shops.
 */
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.CarTemplateArt;
using static Scoopville.Game.SceneBuilders.CarTemplateAScene;

namespace Scoopville.Game.SceneBuilders;

// Set A's further pages: the two grid shops (a row that slides under a gold centre marker), the
// settings with the developer code box, the upgrade screen with the car on its lift, and the
// pop-ups over everything ("Not enough coins!", the loading card).
public static class CarTemplateAPanels
{
    /// <summary>
    /// Step is the distance between neighbouring entry centres; an entry is Step - 20 = 300 wide,
    /// which leaves a gap of 20. Grid's padding is worked out from Step and ViewWidth, so changing
    /// either keeps the end entries centrable.
    /// </summary>
    const float Step = 320f, ViewWidth = 1400f, EntryHeight = 420f;

    // ---- the grid shops ----

    public static CarSelect CarGrid(InterfaceBuilder ui, Kit kit)
    {
        // The page builder's Parent is the full-screen veil, so a component added there goes
        // inactive along with the page. The shop's nextMenu and shop fields stay unset here; the
        // scene fills them once the later pages and pop-ups exist.
        var page = Page(ui, kit, "CarGridA", "Garage: cars");
        var shop = page.Parent.Add<CarSelect>();
        Grid(page, shop, "Car", Car, CarPrices, kit);
        return shop;
    }

    /// <summary>
    /// Differs from CarGrid in keeping the price texts that Grid returns, since LevelSelect has its
    /// own field for them.
    /// </summary>
    public static LevelSelect LevelGrid(InterfaceBuilder ui, Kit kit)
    {
        var page = Page(ui, kit, "LevelGridA", "Garage: levels");
        var shop = page.Parent.Add<LevelSelect>();
        var texts = Grid(page, shop, "Level", Land, LevelPrices, kit);
        shop.levelTexts = texts;
        return shop;
    }

    // The scrolling row, its entries and the marker; returns the entries' price texts.
    static Text[] Grid(InterfaceBuilder page, GridShop shop, string what, Func<int, string> art, int[] prices, Kit kit)
    {
        // The price array sets how many entries there are, so art must accept every index from 0
        // to its length - 1. The array is passed on as it is, not cloned, so a write to its
        // elements would also change the scene's static list.
        shop.priceList = prices;
        shop.CoinsTXT = kit.Coins;
        shop.currentMenu = page.Parent;
        int n = prices.Length;
        // Empty space at both ends lets the first and last entries reach the middle. Here it is
        // (1400 - 320) / 2 = 540, so eight entries make a row of 1080 + 2560 = 3640.
        float pad = (ViewWidth - Step) / 2f;

        var view = page.Image(what + "ListA", at: (0, 40), size: (ViewWidth, EntryHeight + 20), color: new Color(1, 1, 1, 0), touchable: true);
        var scroll = view.Owner.Add<ScrollView>();
        scroll.Vertical = false;
        var content = new InterfaceBuilder(view.Owner).Image(what + "ListAContent", size: (pad * 2 + n * Step, EntryHeight), color: new Color(1, 1, 1, 0), touchable: true).Layout;
        // Anchor and pivot both sit on the left edge, so position zero lines the row's left end up
        // with the view's and the row starts with entry 0 in the middle.
        content.Anchor = new Vector2(0f, 0.5f);
        content.Pivot = new Vector2(0f, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        // The marker is a child of the page, not of the sliding row, so it stays put at the view's
        // centre while the entries pass it.
        var marker = page.Image(what + "CenterMarkerA", at: (0, 40), size: (330, EntryHeight + 10), art: "TplAMarker");

        var rows = new InterfaceBuilder(content.Owner);
        var locks = new Entity[n];
        var texts = new Text[n];
        for (int i = 0; i < n; i++)
        {
            var entry = rows.Image(what + "Entry_" + i.ToString(CultureInfo.InvariantCulture), size: (Step - 20, EntryHeight), art: "TplATile", touchable: true);
            entry.Layout.Anchor = new Vector2(0f, 0.5f);
            // Measured from the row's left edge to the entry's centre: entry 0 is at 540 + 160 =
            // 700, exactly half the view's width, and entry 7 is at 2940, which is 700 from the
            // far end.
            entry.Layout.AnchoredPosition = new Vector2(pad + Step / 2f + i * Step, 0f);
            var inside = new InterfaceBuilder(entry.Owner);
            var pic = inside.Image("Picture", at: (0, 80), size: (260, 160), art: art(i));
            pic.PreserveAspect = true;
            locks[i] = inside.Image("Lock", at: (95, 135), size: (80, 100), art: "TplPadlock").Owner;
            inside.Image("Coin", at: (-60, -45), size: (60, 60), art: "Coin");
            texts[i] = inside.Text("Price", prices[i].ToString(CultureInfo.InvariantCulture), at: (40, -45), size: (150, 70), fontSize: 50, color: NeonGold);
            texts[i].Align = TextAlign.MiddleLeft;
            // The index travels with the click, so Buy learns which entry was pressed even when
            // another one is in the frame.
            Btn(inside, "BuyEntry", "Buy", (0, -140), "TplABtnLime", (220, 96)).OnClick(shop, nameof(GridShop.Buy), i);
            var picked = entry.Owner.Add<CurrentSelected>();
            picked.id = i;
            picked.centerPoint = marker.Transform;
            // Only one of these two casts succeeds, as the shop is either a CarSelect or a
            // LevelSelect; the other field becomes null.
            picked.carSelect = shop as CarSelect;
            picked.levelSelect = shop as LevelSelect;
        }
        // Locks, price texts and priceList share one index: position i in all three belongs to
        // entry i.
        shop.locks = locks;
        page.Text(what + "HintA", "Slide the row to put one in the gold frame", at: (0, -215), size: (1200, 60), fontSize: 38, color: Color.White);
        Btn(page, "SelectGrid", "Select", (0, -320), "TplABtnPink").OnClick(shop, nameof(GridShop.Select));
        return texts;
    }

    // ---- settings ----

    public static SettingsMenu Settings(InterfaceBuilder ui, Kit kit)
    {
        var page = Page(ui, kit, "SettingsPanelA", "Settings");
        var menu = page.Parent.Add<SettingsMenu>();
        menu.coinsTXT = kit.Coins;
        // Read once, while the page is being built; a later change of the option does not reach
        // this field through here.
        menu.activateCheats = World.Current.Options.Developer;

        Label(page, "Engine", (-560, 240));
        menu.engineVolume = Slider(page, "EngineVolumeA", (120, 240), menu, nameof(SettingsMenu.SetEngineVolume));
        Label(page, "Music", (-560, 140));
        menu.musicVolume = Slider(page, "MusicVolumeA", (120, 140), menu, nameof(SettingsMenu.SetMusicVolume));
        menu.showDistance = Switch(page, "ShowDistanceA", "Show distance", (-560, 30), menu, nameof(SettingsMenu.SetShowDistance));
        menu.coinAudio = Switch(page, "CoinAudioA", "Coin sound", (140, 30), menu, nameof(SettingsMenu.SetCoinAudio));

        Label(page, "Screen", (-560, -80));
        string[] sizes = { "500", "720P", "1080P" };
        // The button passes its place in the list, not the size on its label: "720P" sends 1.
        // Reordering the words therefore changes what SetResolution receives.
        for (int i = 0; i < sizes.Length; i++)
            Btn(page, "Resolution_" + i.ToString(CultureInfo.InvariantCulture), sizes[i], (-260 + i * 230, -80), "TplABtnCyan", (210, 96))
                .OnClick(menu, nameof(SettingsMenu.SetResolution), i);
        menu.currentResolution = Value(page, "ResolutionLabel", (510, -80));

        Label(page, "Quality", (-560, -185));
        // The first number is the level sent to SetQualityLevel and the last only places the
        // button. "Medium" sends 3 but stands in column 1, at x = -260 + 230 = -30.
        foreach (var (level, word, k) in new[] { (0, "Low", 0), (3, "Medium", 1), (5, "High", 2) })
            Btn(page, "Quality_" + level.ToString(CultureInfo.InvariantCulture), word, (-260 + k * 230, -185), "TplABtnGold", (210, 96))
                .OnClick(menu, nameof(SettingsMenu.SetQualityLevel), level);
        menu.currentQuality = Value(page, "QualityLabel", (510, -185));

        // The developer code box: letters, digits and spaces (capitals with Left Shift).
        var row = new InterfaceBuilder(new Entity("CheatRow", page.Parent).Add<RectLayout>().Owner);
        // A row of no size still works as a holder: its children are placed from its centre, so
        // their coordinates read like those of the other controls. Label, box and button hang
        // under this one entity, which the menu receives as cheatRow.
        row.Parent.Get<RectLayout>()!.SizeDelta = Vector2.Zero;
        Label(row, "Code", (-560, -300));
        var box = row.Image("CheatBox", at: (-80, -300), size: (700, 100), art: "TplAInput");
        var field = box.Owner.Add<InputField>();
        var typed = new InterfaceBuilder(box.Owner).Text("CheatText", "", size: (650, 80), fontSize: 44, color: NeonLime);
        typed.Align = TextAlign.MiddleLeft;
        field.TextView = typed;
        field.Placeholder = new InterfaceBuilder(box.Owner).Text("CheatHint", "type a code", size: (650, 80), fontSize: 40, color: new Color(1, 1, 1, 0.35f));
        field.CharacterLimit = 40;
        menu.cheatBox = field;
        Btn(row, "CheatEnter", "Enter", (450, -300), "TplABtnLime", (240, 100)).OnClick(menu, nameof(SettingsMenu.EnterCheat));
        menu.cheatRow = row.Parent;
        return menu;
    }

    static void Label(InterfaceBuilder page, string words, (float x, float y) at)
    {
        // The entity's name comes from the words, with spaces turned into underscores, so two
        // labels with the same words on one page would share a name. Position gives the centre: at
        // x = -560 with a width of 260, the words begin at -690.
        var t = page.Text("Label_" + words.Replace(' ', '_'), words, at: at, size: (260, 80), fontSize: 46, color: Color.White);
        t.Align = TextAlign.MiddleLeft;
    }

    /// <summary>
    /// Starts empty; the text is returned so that the menu can hold it and write the current choice
    /// into it.
    /// </summary>
    static Text Value(InterfaceBuilder page, string name, (float x, float y) at) =>
        page.Text(name, "", at: at, size: (220, 80), fontSize: 50, color: NeonGold);

    /// <summary>
    /// The track carries the Slider component, with the fill and knob as its children. No starting
    /// value is set here, and the handler is found by name, so callers pass it with nameof to keep
    /// renames checked.
    /// </summary>
    static Slider Slider(InterfaceBuilder page, string name, (float x, float y) at, SettingsMenu menu, string method)
    {
        var track = page.Image(name, at: at, size: (700, 80), art: "TplASliderBack");
        var slider = track.Owner.Add<Slider>();
        var parts = new InterfaceBuilder(track.Owner);
        var fill = parts.Image(name + "Fill", art: "TplASliderFill");
        fill.Layout.Stretch();
        var handle = parts.Image(name + "Knob", size: (104, 104), art: "TplAKnob");
        slider.Fill = fill.Layout;
        slider.Handle = handle.Layout;
        slider.ValueChanged.Bind(menu, method);
        return slider;
    }

    /// <summary>
    /// The box alone carries the Toggle; the words are a separate text on the page. Their centre is
    /// 230 to the right and they are 340 wide, so they begin 60 from the box's centre, 10 past its
    /// edge.
    /// </summary>
    static Toggle Switch(InterfaceBuilder page, string name, string words, (float x, float y) at, SettingsMenu menu, string method)
    {
        var box = page.Image(name, at: at, size: (100, 100), art: "TplABox");
        var toggle = box.Owner.Add<Toggle>();
        toggle.Checkmark = new InterfaceBuilder(box.Owner).Image(name + "Tick", size: (100, 100), art: "TplATick");
        toggle.ValueChanged.Bind(menu, method);
        var t = page.Text(name + "Words", words, at: (at.x + 230, at.y), size: (340, 80), fontSize: 44, color: Color.White);
        t.Align = TextAlign.MiddleLeft;
        return toggle;
    }

    // ---- the upgrade screen ----

    public static Upgrade UpgradeScreen(InterfaceBuilder ui, Kit kit)
    {
        var page = Page(ui, kit, "UpgradePanelA", "Upgrade", "TplACardPink");
        var up = page.Parent.Add<Upgrade>();
        up.CoinsTXT = kit.Coins;
        up.audioSource = kit.Sound;
        up.Buy = CarTemplateSounds.Buy;
        up.Caution = CarTemplateSounds.Caution;
        // Sprites are made in index order, so carIcons[i] shows the same car as Car(i), from 0 to
        // Cars - 1.
        up.carIcons = SceneKit.Sprites(Enumerable.Range(0, Cars).Select(Car).ToArray());

        page.Image("LiftA", at: (-420, -20), size: (620, 300), art: "TplALift");
        var car = page.Image("CarOnLift", at: (-420, 78), size: (420, 257), art: Car(0));
        car.PreserveAspect = true;
        up.carOnLift = car;

        // A row: its name, the level and cost texts (named as the screen's fields) and its button.
        (Text level, Text cost) Row(string words, string button, float y, string method)
        {
            // The words serve as label and as name stem: "Fuel" yields "FuelTXT" and
            // "priceFuelTXT". Button and method are passed separately because they need not match,
            // as with "Torque", whose button calls EngineUpgrade.
            var name = page.Text("Row_" + words, words, at: (70, y), size: (260, 80), fontSize: 46, color: Color.White);
            name.Align = TextAlign.MiddleLeft;
            var level = page.Text(words + "TXT", "", at: (330, y), size: (260, 80), fontSize: 40, color: NeonCyan);
            var cost = page.Text("price" + words + "TXT", "", at: (540, y), size: (200, 80), fontSize: 40, color: NeonGold);
            Btn(page, button, "+", (680, y), "TplABtnLime", (130, 100)).OnClick(up, method);
            return (level, cost);
        }
        (up.TorqueTXT, up.priceTorqueTXT) = Row("Torque", "EngineUpA", 220, nameof(Upgrade.EngineUpgrade));
        (up.SuspensionTXT, up.priceSuspensionTXT) = Row("Suspension", "SuspensionUpA", 100, nameof(Upgrade.SuspensionUpgrade));
        (up.FuelTXT, up.priceFuelTXT) = Row("Fuel", "FuelUpA", -20, nameof(Upgrade.FuelUpgrade));
        (up.SpeedTXT, up.priceSpeedTXT) = Row("Speed", "SpeedUpA", -140, nameof(Upgrade.SpeedUpgrade));

        var help = page.Image("ControllAsistA", at: (-640, -300), size: (100, 100), art: "TplABox");
        up.ControllAsist = help.Owner.Add<Toggle>();
        up.ControllAsist.Checkmark = new InterfaceBuilder(help.Owner).Image("ControllAsistTick", size: (100, 100), art: "TplATick");
        // Sets the tick from the stored choice without raising ValueChanged, so opening the scene
        // does not count as the player switching it. Any stored value other than On leaves the box
        // unticked.
        up.ControllAsist.SetWithoutNotify(Store.GetInt(TemplateKeys.Assistance) == TemplateKeys.On);
        up.ControllAsist.ValueChanged.Bind(up, nameof(Upgrade.SetControll));
        var words = page.Text("ControllAsistWords", "Steering help", at: (-400, -300), size: (360, 80), fontSize: 44, color: Color.White);
        words.Align = TextAlign.MiddleLeft;
        Btn(page, "StartA", "Start!", (420, -300), "TplABtnGold", (380, 130)).OnClick(up, nameof(Upgrade.StartGame));
        return up;
    }

    // ---- on top of everything ----

    public static void PopUps(InterfaceBuilder ui, Kit kit, Upgrade upgrade)
    {
        var offer = Card(ui, "OfferA", "Not enough coins!", "Collect more and come back.");
        // A toggle is enough to close the card, as its OK button can only be pressed while the
        // card is showing.
        Btn(offer, "OfferOkA", "OK", (0, -130), "TplABtnLime").OnClick(kit.Tools, nameof(MenuTools.ToggleObject), offer.Parent);
        kit.Offer = offer.Parent;
        upgrade.Shop = kit.Offer;

        var loading = Card(ui, "LoadingA", "Loading...", "The race levels are not built in this template.");
        var close = Btn(loading, "LoadingCloseA", "Close", (0, -130), "TplABtnPink");
        // Clicking runs both handlers: the loading card is hidden and the menu card is shown. The
        // menu entity is captured now, so kit.Menu has to be set before this method runs.
        close.OnClick(kit.Tools, nameof(MenuTools.SetFalse), loading.Parent);
        close.OnClick(kit.Tools, nameof(MenuTools.SetTrue), kit.Menu);
        kit.Loading = loading.Parent;
        upgrade.Loading = kit.Loading;
        // Both cards are built active and hidden only once they are complete and handed over; the
        // references stay valid while the entities are inactive.
        kit.Offer.SetActive(false);
        kit.Loading.SetActive(false);
    }

    /// <summary>
    /// The touchable veil covers the whole screen and takes presses meant for the page beneath. The
    /// returned builder's Parent is that veil, so switching Parent off removes veil, card and
    /// buttons together.
    /// </summary>
    static InterfaceBuilder Card(InterfaceBuilder ui, string name, string heading, string words)
    {
        var veil = ui.Image(name, size: (1920, 1080), color: new Color(0.03f, 0.02f, 0.1f, 0.6f), touchable: true);
        veil.Layout.Stretch();
        var card = new InterfaceBuilder(veil.Owner);
        card.Image(name + "Card", size: (980, 520), art: "TplACardPink");
        card.Text(name + "Heading", heading, at: (0, 140), size: (880, 110), fontSize: 72, color: NeonPink);
        card.Text(name + "Words", words, at: (0, 30), size: (860, 100), fontSize: 40, color: Color.White);
        return card;
    }
}
