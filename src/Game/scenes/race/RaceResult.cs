using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// "Result", over a dimmed race: the win panel (its "Finished!" ribbon, the podium rows, three big
// stars, the turning coin with the run's coins, a coin video offer, a shiny shop car, the five
// result buttons), the rate-us card, a developer's frame-rate label, and above everything the
// race's loading screen, which on the delivery road reads "Delivered!".
public static class RaceResult
{
    static readonly Color Heading = Color.Hex("#B0306A"), Ink = Color.Hex("#4A3A50");

    // Where the rows, the stars and the buttons stand on the card.
    static readonly (float x, float y) RowsAt = (-380, 190), StarsAt = (400, 205), CoinAt = (400, 50), OfferAt = (400, -95);
    // The buttons stand on one line above the bottom strip where a banner would show, so the
    // big Next button and the small ones carry their names on one line too.
    const float RowStep = 125f, ButtonsBottom = -365f, SmallButton = 170f;

    // The shop cars that take turns on the card, by cart number.
    static readonly int[] ShopCars = { 3, 5, 7 };

    public static void Build(RacePanels.Parts p, int cart, int customer)
    {
        RaceResultArt.Define();
        var ui = SceneKit.Canvas("Result", CanvasSpace.Overlay, sortOrder: 150);
        var result = ui.Parent.Add<LevelComplete_Controller>();
        p.Result = result;

        var back = ui.Image("WinPanel", size: (1920, 1080), color: new Color(0.2f, 0.1f, 0.25f, 0.55f), touchable: true);
        back.Layout.Stretch();
        var card = new InterfaceBuilder(back.Owner).Panel("WinCard", at: (0, -40), size: (1600, 860), art: RaceResultArt.Card, touchable: true);
        new InterfaceBuilder(back.Owner).Image("WinRibbon", at: (0, 400), size: (1000, 190), art: RaceResultArt.Ribbon);
        new InterfaceBuilder(back.Owner).Text("WinTitle", "Finished!", at: (0, 408), size: (540, 110), fontSize: 92, color: Heading);
        p.LevelText = card.Text("LevelText", "", at: (0, 310), size: (1300, 80), fontSize: 50, color: Ink);

        Rows(card, result);
        Stars(card);
        p.WinCoins = Coin(card, result);
        result.WatchVideoAddCoin = new[] { Offer(card, "Video200", 200), Offer(card, "Video50", 50) };
        ShopCar(card);
        Buttons(card, result, p);
        back.Owner.SetActive(false);
        p.WinPanel = back.Owner;

        RateCard(ui, p);
        if (World.Current.Options.Developer) FrameRate(ui);
        Delivered(p, cart, customer);
    }

    // ---- the win panel ----

    // The podium list: each row its medal, the flag (or the child's "You"), the name and the time,
    // and a glow behind that the finish shows one row after another.
    static void Rows(InterfaceBuilder card, LevelComplete_Controller result)
    {
        var rows = SceneKit.Group(card.Parent, "Rows", RowsAt);
        rows.Add<Object_Holder>();
        result.playerName = new Text?[3];
        result.playerTime = new Text?[3];
        result.playerflage = new Image?[3];
        result.PlayerEffect = new Entity?[3];
        for (int r = 0; r < 3; r++)
        {
            var row = new InterfaceBuilder(SceneKit.Group(rows, "Row" + r, (0, -r * RowStep)));
            var glow = row.Image("RowGlow" + r, size: (760, 150), art: RaceResultArt.Glow(r));
            glow.Owner.SetActive(false);
            result.PlayerEffect[r] = glow.Owner;
            row.Image("RowBand" + r, size: (700, 120), art: RaceResultArt.Row);
            row.Image("RowBadge" + r, at: (-285, 6), size: (96, 112), art: RaceResultArt.Badge(r));
            result.playerflage[r] = row.Image("RowFlag" + r, at: (-170, 0), size: (90, 90), art: RaceCartArt.Flag(0));
            var name = row.Text("RowName" + r, "", at: (20, 0), size: (280, 80), fontSize: 46, color: Ink);
            name.Align = TextAlign.MiddleLeft;
            result.playerName[r] = name;
            var time = row.Text("RowTime" + r, "", at: (250, 0), size: (180, 80), fontSize: 42, color: Heading);
            time.Align = TextAlign.MiddleRight;
            result.playerTime[r] = time;
            row.Parent.SetActive(false);
        }
    }

    // Three empty slots and the gold stars that pop into them.
    static void Stars(InterfaceBuilder card)
    {
        var group = SceneKit.Group(card.Parent, "Stars", StarsAt);
        var stars = new InterfaceBuilder(group);
        (float x, float y)[] at = { (-220, -10), (0, 30), (220, -10) };
        for (int i = 0; i < 3; i++) stars.Image("StarSlot" + (i + 1), at: at[i], size: (190, 190), art: RaceResultArt.StarSlot);
        var shown = new Entity?[3];
        for (int i = 0; i < 3; i++)
        {
            var star = stars.Image("Star" + (i + 1), at: at[i], size: (210, 210), art: RaceResultArt.Star).Owner;
            var pop = star.Add<TweenPlayer>();
            pop.Kind = TweenPlayerKind.Scale;
            pop.From = true;
            pop.End = new System.Numerics.Vector3(0.05f, 0.05f, 1f);
            pop.Ease = Ease.OutBack;
            pop.PlayOnEnable = true;
            star.SetActive(false);
            shown[i] = star;
        }
        var controller = group.Add<Star_Controller>();
        controller.Star = shown;
        controller.isStar = true;
    }

    // The coin turning beside the run's coins.
    static Text Coin(InterfaceBuilder card, LevelComplete_Controller result)
    {
        var group = SceneKit.Group(card.Parent, "WinCoin", CoinAt);
        var coin = new InterfaceBuilder(group);
        var face = coin.Image("WinCoinFace", at: (-110, 0), size: (130, 130), art: RaceResultArt.Coin(0));
        var turn = group.Add<Flying_POp>();
        turn.CoinFlying = face;
        turn.CoinSprite = new Sprite?[RaceResultArt.CoinFrames];
        for (int f = 0; f < RaceResultArt.CoinFrames; f++) turn.CoinSprite[f] = ArtKit.Sprite(RaceResultArt.Coin(f));
        var text = coin.Text("WinCoinText", "0", at: (60, 0), size: (240, 110), fontSize: 90, color: Ink);
        text.Align = TextAlign.MiddleLeft;
        group.SetActive(false);
        result.coinObj = group;
        return text;
    }

    // A rewarded-video button that pays its coins into the purse.
    static Entity Offer(InterfaceBuilder card, string name, int coins)
    {
        var b = CarHub.CoinVideo(card, name, OfferAt, (560, 130), "Video: +" + coins + " coins", "ButtonBlue", 46, coins, "RaceCoins" + coins);
        b.Owner.SetActive(false);
        return b.Owner;
    }

    // Three shiny carts of the shop taking turns, each a way to the shop.
    static void ShopCar(InterfaceBuilder card)
    {
        var group = SceneKit.Group(card.Parent, "ShopCars", (230, ButtonsBottom + SmallButton / 2f));
        var cars = new InterfaceBuilder(group);
        var buttons = new Entity?[ShopCars.Length];
        for (int i = 0; i < ShopCars.Length; i++)
        {
            var b = cars.Button("ShopCar" + i, size: (220, 170), art: RaceResultArt.ShopCard,
                icon: RaceCartArt.VanPicture(ShopCars[i]), iconAt: (0, 10), iconSize: (176, 135));
            var go = b.Owner.Add<LoadScene>();
            go._SceneName = RaceScenes.CarSelection;
            b.OnClick(go, nameof(LoadScene.LoadNextScene));
            b.Owner.Add<ScaleBtnEffect>();
            b.Owner.SetActive(false);
            buttons[i] = b.Owner;
        }
        var turns = group.Add<randomCarEnableBtn>();
        turns.randomBtn = buttons;
        turns.time = 2f;
    }

    // 0 next level, 1 retry, 2 home, 3 rate us, 4 the car shop; each named under its icon.
    static void Buttons(InterfaceBuilder card, LevelComplete_Controller result, RacePanels.Parts p)
    {
        var pause = p.Pause;
        var next = Round(card, "NextLevelBtn", RaceResultArt.Next, "Next", 590, 210);
        var retry = Round(card, "RetryBtn", RaceResultArt.Retry, "Again", -410).OnClick(pause, nameof(Pause.Retry));
        var menu = Round(card, "MenuBtn", RaceResultArt.Home, "Home", -620).OnClick(pause, nameof(Pause.Exit));
        var rate = Round(card, "RateBtn", RaceResultArt.Rate, "Rate", -200).OnClick(result, nameof(LevelComplete_Controller.RateUsLoad));
        var cars = Round(card, "CarsBtn", RaceResultArt.Cars, "Cars", 10);
        var shop = cars.Owner.Add<LoadScene>();
        shop._SceneName = RaceScenes.CarSelection;
        cars.OnClick(shop, nameof(LoadScene.LoadNextScene));
        next.Owner.Add<ScaleBtnEffect>();
        result.ComleteBtn = new Entity?[] { next.Owner, retry.Owner, menu.Owner, rate.Owner, cars.Owner };
        foreach (var b in result.ComleteBtn) b!.SetActive(false);
        p.NextLevel = next;
    }

    static Button Round(InterfaceBuilder card, string name, string art, string word, float x, float size = SmallButton)
    {
        var b = card.Button(name, at: (x, ButtonsBottom + size / 2f), size: (size, size), art: art);
        new InterfaceBuilder(b.Owner).Text(name + "Word", word, at: (0, -size / 2f - 8f), size: (220, 56), fontSize: 38, color: Ink);
        return b;
    }

    // ---- beside it ----

    static void RateCard(InterfaceBuilder ui, RacePanels.Parts p)
    {
        var (rate, rc) = RacePanels.Card(ui, "RateUsCard", "Fun ride?", (840, 510));
        rc.Text("RateUsText", "Tell us with a rating!", at: (0, 20), size: (720, 90), fontSize: 54, color: Ink);
        RacePanels.Btn(rc, "Rate", "Rate", (-180, -135), "ButtonGreen")
            .OnClick(p.Result, nameof(LevelComplete_Controller.RateUsLoad))
            .OnClick(rate, nameof(Entity.SetActive), false);
        RacePanels.Btn(rc, "Later", "Later", (180, -135), "ButtonBlue").OnClick(rate, nameof(Entity.SetActive), false);
        rate.SetActive(false);
        p.RateCard = rate;
        p.Result.rateUs = rate;
    }

    // Top left, under the purse.
    static void FrameRate(InterfaceBuilder ui)
    {
        var text = ui.Text("FPSLabel", "", size: (260, 60), fontSize: 40, color: Color.Hex("#3A2A4A"));
        SceneKit.TopLeft(text.Layout, (30, -170));
        text.Align = TextAlign.MiddleLeft;
        text.Owner.Add<FPSDisplay>().display_Text = text;
    }

    // The loading screen on to the customer's order: their face with a heart, "Delivered!", the
    // bar, and a tap to take the order.
    static void Delivered(RacePanels.Parts p, int cart, int customer)
    {
        var top = SceneKit.Canvas("RaceLoadingCanvas", CanvasSpace.Overlay, sortOrder: 1500);
        p.Loader = LoadingScreenKit.NameMode(top, "RaceLoading", "Race", RaceScenes.OrderTaking, Heading);
        var s = new InterfaceBuilder(p.Loader.Owner);
        int kid = Math.Clamp(customer == 5 ? 0 : customer, 0, HomeMenuArt.KidCount - 1);
        s.Image("DeliveredFrame", at: (0, 200), size: (420, 420), art: RaceResultArt.FaceFrame);
        s.Image("DeliveredFace", at: (0, 190), size: (330, 330), art: HomeMenuArt.KidFace(kid));
        s.Image("DeliveredHeart", at: (150, 330), size: (150, 140), art: "Heart").Owner.Add<hearteffect>();
        s.Image("DeliveredCart", at: (-480, 140), size: (390, 299), art: RaceCartArt.VanPicture(cart));
        s.Image("DeliveredCone", at: (470, 130), size: (200, 260), art: "WaffleCone");
        s.Text("DeliveredWords", "Delivered!", at: (0, -110), size: (1200, 170), fontSize: 150, color: Heading);
        if (p.Loader.TapToContinueGameObject?.GetInChildren<Text>(includeInactive: true) is { } tap)
        {
            tap.Content = "Tap to take the order";
            tap.FontSize = 58;
        }
        p.Result.loading = p.Loader.Owner;
    }
}
