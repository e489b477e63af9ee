using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "Car_Selection": a garage with a chequered floor and a strip of 78 car cards to slide through.
// Each card: the car ("Car_n"), its price with a coin or "Purchased" ("Price_n"), a padlock with
// "Buy" while locked ("Lock_n", "Buy_n") and "Choose" ("Choose_n"), dimmed while locked. Back and
// the gift clock top left, the coins top right; the pop-ups come from CarShopPanels.
public static class CarSelectionScene
{
    public const string Name = RaceScenes.CarSelection;
    public const int Cars = ShopCarArt.Count;
    public const float CardStep = 260f;
    // The view's width, and where car 1's centre stands from the strip's left edge.
    const float ViewWidth = 1600f, FirstCard = 430f, CardW = 240f, CardH = 500f;

    // Car 4 costs 100, each later car 50 more.
    public static int Price(int n) => n <= 3 ? 50 : 100 + 50 * (n - 4);

    public static void Build()
    {
        var ui = SceneKit.Open("CarShopCanvas", sortOrder: 10, ads: true, art: DefineArt);
        ui.Image("Garage", size: (1920, 1080), art: CarSectionArt.Garage).Layout.Stretch();
        // The back button first: the shop puts it away as it starts.
        var back = CarPages.Back(ui, RaceScenes.MainPage, "ShopBack");
        var shop = new Entity("CarShop").Add<Car_Selection>();
        shop.Owner.Add<AudioSource>().Clip = RaceSounds.Chime(2);

        var plate = ui.Panel("ShopTitle", at: (0, 440), size: (520, 130), art: "ButtonYellow");
        plate.Text("ShopTitleText", "Car Shop", at: (0, 6), size: (480, 110), fontSize: 76, color: Color.Hex("#7A3A00"));
        var coins = CarPages.Coins(ui);
        shop.coinprice = coins.Coin_Text;

        Strip(ui, shop);
        Packs(shop);
        CarShopPanels.Build(ui, shop, back);
    }

    static void DefineArt()
    {
        StartupArt.Define();
        KitToyArt.Define();
        RaceCartArt.Define();
        CarHubArt.Define();
        CarSectionArt.Define();
        ShopCarArt.Define();
    }

    // The strip inside its view; the first visit ever slides it to the end and back.
    static void Strip(InterfaceBuilder ui, Car_Selection shop)
    {
        var view = ui.Image("CarStrip", at: (0, -30), size: (ViewWidth, 560), color: new Color(1f, 1f, 1f, 0.12f), touchable: true);
        var scroll = view.Owner.Add<ScrollView>();
        scroll.Vertical = false;
        var content = new Entity("carContent", view.Owner);
        var strip = content.Add<RectLayout>();
        float left = ViewWidth / 2f + Car_Selection.StripStart;          // the strip's left edge from its own origin
        float width = FirstCard + (Cars - 1) * CardStep + CardW / 2f + 20f;
        strip.SizeDelta = new Vector2(width, 560f);
        strip.Pivot = new Vector2(left / width, 0.5f);
        strip.AnchoredPosition = new Vector2(Car_Selection.StripStart, 0f);
        scroll.Content = strip;
        shop.carContent = content;
        // The view pops in (scaling the long strip itself would swing the cards about its far pivot).
        shop.contentDisable = view.Owner;
        Animate(view.Owner, "StripClips", "SlideIn", new KeyedClip("StripSlideIn", 0.6f)
            .Scale("", (0f, new Vector3(0.9f, 0.9f, 1f)), (0.4f, new Vector3(1.03f, 1.03f, 1f)), (0.6f, Vector3.One)));

        shop.lockImages = new Entity?[Cars];
        shop.carPriceTexts = new Text?[Cars];
        shop.CarsButton = new Button?[Cars];
        var cards = new InterfaceBuilder(content);
        var sign = cards.Panel("ShopSign", size: (240, 300), art: "ButtonYellow");
        var at = sign.Parent.Get<RectLayout>()!;
        at.Anchor = new Vector2(0f, 0.5f);
        at.AnchoredPosition = new Vector2(FirstCard - 280f, 0f);
        sign.Text("ShopSignText", "Pick a car!", size: (200, 240), fontSize: 56, color: Color.Hex("#7A3A00"));
        var cull = view.Owner.Add<StripCulling>();
        cull.Content = content.Transform;
        cull.Cards = new Entity?[Cars];
        for (int n = 1; n <= Cars; n++) cull.Cards[n - 1] = Card(cards, shop, n);
    }

    static Entity Card(InterfaceBuilder strip, Car_Selection shop, int n)
    {
        string k = n.ToString(CultureInfo.InvariantCulture);
        var card = strip.Panel("Card_" + k, size: (CardW, CardH), art: "PanelCard");
        var l = card.Parent.Get<RectLayout>()!;
        l.Anchor = new Vector2(0f, 0.5f);
        l.AnchoredPosition = new Vector2(FirstCard + (n - 1) * CardStep, 0f);
        card.Image("Car_" + k, at: (0, 130), size: (222, 148), art: ShopCarArt.Car(n));
        var price = card.Text("Price_" + k, Price(n).ToString(CultureInfo.InvariantCulture), at: (14, 20), size: (200, 60), fontSize: 38, color: CarPages.Body);
        var lockGroup = Group(card.Parent, "Lock_" + k);
        var lockUi = new InterfaceBuilder(lockGroup);
        lockUi.Image("Padlock_" + k, at: (70, 190), size: (70, 80), art: "Padlock");
        lockUi.Image("PriceCoin_" + k, at: (-70, 20), size: (56, 56), art: "Coin");
        lockUi.Button("Buy_" + k, at: (0, -95), size: (200, 100), art: "ButtonOrange", label: "Buy", style: new(50, Color.White))
            .OnClick(shop, nameof(Car_Selection.BuyACars), n);
        var choose = card.Button("Choose_" + k, at: (0, -200), size: (200, 90), art: "ButtonGreen", label: "Choose", style: new(44, Color.White));
        choose.OnClick(shop, nameof(Car_Selection.CheckLoadGamePlay), n);
        choose.Interactable = false;
        shop.lockImages[n - 1] = lockGroup;
        shop.carPriceTexts[n - 1] = price;
        shop.CarsButton[n - 1] = choose;
        return card.Parent;
    }

    // Normal: cars 41 to 48; Classic: 49 to 56.
    static void Packs(Car_Selection shop)
    {
        var packs = new Entity("CarPacks");
        Fill(packs.Add<Car_UnlockNormal>(), shop, 41);
        Fill(packs.Add<Car_UnlockClassic>(), shop, 49);
    }

    static void Fill(Car_UnlockPack pack, Car_Selection shop, int first)
    {
        pack.uiButton = shop.CarsButton[(first - 1)..(first + 7)];
        pack.PriceText = shop.carPriceTexts[(first - 1)..(first + 7)];
        pack.lockImage = shop.lockImages[(first - 1)..(first + 7)];
    }
}
