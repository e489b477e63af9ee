using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Platform;
using static Scoopville.Game.SceneBuilders.CarTemplateArt;

namespace Scoopville.Game.SceneBuilders;

// "CarTemplateA", for developers: set A of the template car menus in a night garage under neon
// signs. The menu card leads to the car and level carousels, the grid shops, the settings and
// the upgrade screen; each page covers the garage and closes back to the card. The wallet shows
// over every page; "Not enough coins!" and the loading card come out on top.
public static class CarTemplateAScene
{
    public const string Name = RaceScenes.CarTemplateA;

    public static readonly int[] CarPrices = { 0, 200, 400, 600, 800, 1000, 1200, 1400 };
    public static readonly int[] LevelPrices = { 0, 200, 400, 600, 800, 1000, 1200, 1400 };

    static readonly LabelStyle Words = new(46, Color.White);
    static readonly Color Clear = new(1, 1, 1, 0);

    // What the pages share: the menu root's tools, the card they close back to, the pop-ups.
    public sealed class Kit
    {
        public MenuTools Tools = null!;
        public Entity Menu = null!, Offer = null!, Loading = null!;
        public Text Coins = null!;
        public AudioSource Sound = null!;
    }

    public static void Build()
    {
        var ui = SceneKit.Open("TemplateCanvasA", CanvasSpace.Overlay, background: Night, art: CarTemplateArt.Define);
        ui.Image("Garage", size: (1920, 1080), art: "TplAGarage").Layout.Stretch();

        var kit = MenuRoot();
        Wallet(kit);
        Music();
        var menu = MenuCard(ui, kit);
        var cars = Carousel(ui, kit, "CarsPanelA", "Cars", ItemType.Car, Car, CarNames.Length, CarPrices);
        var levels = Carousel(ui, kit, "LevelsPanelA", "Levels", ItemType.Level, Land, LandNames.Length, LevelPrices);
        cars.nextMen = levels.Owner;
        var carGrid = CarTemplateAPanels.CarGrid(ui, kit);
        var levelGrid = CarTemplateAPanels.LevelGrid(ui, kit);
        carGrid.nextMenu = levelGrid.Owner;
        var settings = CarTemplateAPanels.Settings(ui, kit);
        var upgrade = CarTemplateAPanels.UpgradeScreen(ui, kit);
        levels.nextMen = upgrade.Owner;
        levelGrid.nextMenu = upgrade.Owner;
        CarTemplateAPanels.PopUps(ui, kit, upgrade);
        cars.shopOffer = levels.shopOffer = kit.Offer;
        carGrid.shop = levelGrid.shop = kit.Offer;

        Opens(menu, "CarsBtnA", kit, cars.Owner);
        Opens(menu, "LevelsBtnA", kit, levels.Owner);
        Opens(menu, "GarageBtnA", kit, carGrid.Owner);
        Opens(menu, "SettingsBtnA", kit, settings.Owner);
        Opens(menu, "UpgradeBtnA", kit, upgrade.Owner);
        foreach (var page in new[] { cars.Owner, levels.Owner, carGrid.Owner, levelGrid.Owner, settings.Owner, upgrade.Owner })
            page.SetActive(false);
    }

    // The menu root: its tools, the settings loader with the coin sound, the spawner's data.
    static Kit MenuRoot()
    {
        var root = new Entity("TemplateMenuA");
        var kit = new Kit { Tools = root.Add<MenuTools>() };
        kit.Tools.startScore = 1000;
        kit.Sound = root.Add<AudioSource>();
        var coin = SceneKit.Sound("CoinSoundA", CarTemplateSounds.Coin, root);
        root.Add<SettingsLoader>().coinAudio = coin;
        var data = new Entity("ItemSpawnerData", root).Add<ItemSpawner>();
        data.mover = root;
        return kit;
    }

    // The scene's music is a copy of the level music's template, as the first-run check expects.
    static void Music()
    {
        var template = Entity.Template("LevelMusic");
        var music = template.Add<AudioSource>();
        music.Clip = CarTemplateSounds.NightTune;
        music.Loop = true;
        music.Volume = 0.6f;
        music.PlayOnEnable = true;
        Entity.Copy(template);
    }

    static void Wallet(Kit kit)
    {
        var top = SceneKit.Canvas("WalletCanvasA", CanvasSpace.Overlay, sortOrder: 5);
        top.Image("CoinsIconA", at: (650, 470), size: (90, 90), art: "Coin");
        kit.Coins = top.Text("CoinsA", "0", at: (810, 470), size: (220, 100), fontSize: 64, color: NeonGold);
        kit.Coins.Align = TextAlign.MiddleLeft;
        kit.Tools.CoinsTXT = kit.Coins;
    }

    // ---- the menu card ----

    // The menu is a page too (it hides while another shows): the way back, the card and its buttons.
    static InterfaceBuilder MenuCard(InterfaceBuilder ui, Kit kit)
    {
        var menu = ui.Image("MenuA", size: (1920, 1080), color: Clear, touchable: true);
        menu.Layout.Stretch();
        kit.Menu = menu.Owner;
        var top = new InterfaceBuilder(menu.Owner);
        kit.Tools.Owner.Add<TemplateBack>();
        WayBack(top, kit);
        var card = top.Panel("MenuACard", at: (0, -20), size: (1180, 780), art: "TplACard");
        card.Text("MenuTitleA", "Pick a ride!", at: (60, 300), size: (800, 110), fontSize: 80, color: NeonPink);
        var star = card.Image("StarBadgeA", at: (-440, 290), size: (150, 150), art: "TplAStarBadge");
        star.Owner.Add<KunaiRotation>().zSpeed = 90f;

        Btn(card, "CarsBtnA", "Cars", (-280, 160), "TplABtnPink");
        Btn(card, "LevelsBtnA", "Levels", (280, 160), "TplABtnCyan");
        Btn(card, "GarageBtnA", "Garage", (-280, 20), "TplABtnLime");
        Btn(card, "UpgradeBtnA", "Upgrade", (280, 20), "TplABtnGold");
        Btn(card, "SettingsBtnA", "Settings", (-280, -120), "TplABtnCyan");
        Btn(card, "WebBtnA", "Website", (280, -120), "TplABtnPink")
            .OnClick(kit.Tools, nameof(MenuTools.OpenURL), AppSettings.Current.MakerPage);
        Btn(card, "QuitBtnA", "Quit", (0, -260), "TplABtnGold").OnClick(kit.Tools, nameof(MenuTools.Exit));
        return card;
    }

    static void Opens(InterfaceBuilder menu, string button, Kit kit, Entity page)
    {
        var b = menu.Parent.Transform.Find(button)!.Owner.Get<Button>()!;
        b.OnClick(kit.Tools, nameof(MenuTools.SetTrue), page);
        b.OnClick(kit.Tools, nameof(MenuTools.SetFalse), kit.Menu);
    }

    // The way out of the template, at the top left of every page (one page shows at a time).
    static void WayBack(InterfaceBuilder page, Kit kit) =>
        Btn(page, "TemplateBack", "Back", (-805, 465), "TplABtnCyan", (240, 110)).OnClick(kit.Tools.Owner.Get<TemplateBack>()!, nameof(TemplateBack.Back));

    public static Button Btn(InterfaceBuilder ui, string name, string label, (float x, float y) at, string art, (float w, float h)? size = null) =>
        ui.Button(name, at: at, size: size ?? (440, 130), art: art, label: label, style: Words);

    // ---- pages ----

    // A page over the whole garage (its veil takes every press beside its controls), with its
    // card, title, a close back to the menu card and the way out. Controls go straight under it.
    public static InterfaceBuilder Page(InterfaceBuilder ui, Kit kit, string name, string title, string art = "TplACard")
    {
        var veil = ui.Image(name, size: (1920, 1080), color: new Color(0.03f, 0.02f, 0.1f, 0.7f), touchable: true);
        veil.Layout.Stretch();
        var page = new InterfaceBuilder(veil.Owner);
        page.Image(name + "Card", at: (0, -25), size: (1560, 850), art: art);
        page.Text(name + "Title", title, at: (0, 330), size: (900, 110), fontSize: 80, color: NeonCyan);
        var close = Btn(page, "CloseA", "Close", (610, 330), "TplABtnPink", (230, 104));
        close.OnClick(kit.Tools, nameof(MenuTools.SetFalse), veil.Owner);
        close.OnClick(kit.Tools, nameof(MenuTools.SetTrue), kit.Menu);
        WayBack(page, kit);
        return page;
    }

    // ---- the carousels ----

    static ItemSelect Carousel(InterfaceBuilder ui, Kit kit, string name, string title, ItemType type, Func<int, string> art, int count, int[] prices)
    {
        var page = Page(ui, kit, name, title);
        var select = page.Parent.Add<ItemSelect>();
        select.itemType = type;
        select.itemIcons = SceneKit.Sprites(Enumerable.Range(0, count).Select(art).ToArray());
        select.itemsPrice = prices;
        select.audioSource = kit.Sound;
        select.okClip = CarTemplateSounds.Ok;
        select.errorClip = CarTemplateSounds.Error;
        select.coinsTXT = kit.Coins;

        select.prevItemImage = Side(page, name + "Prev", -470);
        select.nextItemImage = Side(page, name + "Next", 470);
        var holder = new InterfaceBuilder(page.Image("CurrentHolder", at: (0, 70), size: (560, 342), color: Clear).Owner);
        var current = holder.Image("CurrentItem", size: (560, 342));
        current.PreserveAspect = true;
        select.currentItemImage = current;
        select.currentAnimator = Slides(current.Owner);
        select.lockIcon = page.Image("LockIcon", at: (230, 190), size: (120, 150), art: "TplPadlock").Owner;

        page.Image("PriceCoin", at: (-80, -165), size: (80, 80), art: "Coin");
        var price = page.Text("CurentValue", "0", at: (60, -165), size: (220, 90), fontSize: 64, color: NeonGold);
        price.Align = TextAlign.MiddleLeft;
        select.CurentValue = price;

        Btn(page, "PrevA", "", (-690, 70), "TplAArrowLeft", (150, 150)).OnClick(select, nameof(ItemSelect.PrevCar));
        Btn(page, "NextA", "", (690, 70), "TplAArrowRight", (150, 150)).OnClick(select, nameof(ItemSelect.NextCar));
        Btn(page, "BuyA", "Buy", (-250, -305), "TplABtnLime").OnClick(select, nameof(ItemSelect.Buy));
        Btn(page, "SelectA", "Select", (250, -305), "TplABtnPink").OnClick(select, nameof(ItemSelect.SelectCurrent));
        return select;
    }

    // A neighbour: smaller and faded.
    static Image Side(InterfaceBuilder page, string name, float x)
    {
        var holder = page.Image(name + "Holder", at: (x, 70), size: (360, 220), color: Clear);
        holder.Owner.Add<CanvasGroup>().Alpha = 0.5f;
        var img = new InterfaceBuilder(holder.Owner).Image(name + "Item", size: (360, 220));
        img.PreserveAspect = true;
        return img;
    }

    // A short slide in with a bounce, from the right ("Next") or the left ("Prev").
    static StateAnimator Slides(Entity current)
    {
        KeyedClip Slide(string clip, float from) => new KeyedClip(clip, 0.35f)
            .Position("", (0f, new Vector3(from, 0, 0)), (0.2f, new Vector3(-from * 0.12f, 0, 0)), (0.35f, Vector3.Zero))
            .Scale("", (0f, new Vector3(0.85f, 0.85f, 1)), (0.2f, new Vector3(1.06f, 1.06f, 1)), (0.35f, Vector3.One));
        var graph = new AnimationGraph("Carousel");
        graph.State("Idle");
        graph.State("Next", Slide("SlideNext", 160f));
        graph.State("Prev", Slide("SlidePrev", -160f));
        var animator = current.Add<StateAnimator>();
        animator.Graph = graph;
        return animator;
    }
}
