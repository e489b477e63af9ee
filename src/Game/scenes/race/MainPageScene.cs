using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;
using Scoopville.Game.RewardKit;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "Main_Page": behind everything a cart drives itself over sunny hills, the camera following it.
// Over it the title "Cart Race!", the big green play button (the mode choice), home top left, the
// coin label and the sound and music switches top right, the coin and car cards on the left and
// the grown-ups' small corner bottom left. The panels and the menu music come from MainPagePanels.
public static class MainPageScene
{
    public const string Name = RaceScenes.MainPage;
    // The demo road: the cart sets off at -520 and the page starts over past the finish.
    public const float DemoStart = -520f, RoadFrom = -540f, RoadTo = 420f;

    public static void Build()
    {
        var theme = RaceTheme.Maps[1];
        var ui = SceneKit.Open("MainPageCanvas", CanvasSpace.Overlay, sortOrder: 10, background: theme.SkyBottomColor, ads: true, art: () => DefineArt(theme));
        var manager = Demo(theme);

        var page = new Entity("MainPage").Add<Main_Page>();
        page.SceneString = RaceScenes.MiniGames;
        ui.Image("CartRaceTitle", at: (0, 300), size: (960, 200), art: CarSectionArt.Title);
        var play = ui.Button("PlayBtn", at: (0, -250), size: (460, 200), art: "ButtonGreen", label: "Play!", style: new(96, Color.White));
        play.Owner.Add<ScaleBtnEffect>();
        var home = ui.Button("MainHome", at: (-840, 430), size: (150, 150), art: CarSectionArt.House);
        var load = home.Owner.Add<LoadScene>();
        load._SceneName = RaceScenes.Home;
        home.OnClick(load, nameof(LoadScene.LoadNextScene));
        var coins = CarPages.Coins(ui);
        var sound = Switches(ui);
        var coinsBtn = Side(ui, "CoinsBtn", "Coins", CarSectionArt.CoinPile, (-800, 120)).OnClick(page, nameof(Main_Page.OnCheckLoadGame));
        var storeBtn = Side(ui, "StoreBtn", "Cars", CarSectionArt.ShopCart, (-800, -110)).OnClick(page, nameof(Main_Page.OnCheckMiniPack));
        coinsBtn.OnClick(page, nameof(Main_Page.ClickSound));
        storeBtn.OnClick(page, nameof(Main_Page.ClickSound));
        var rate = GrownUps(ui, page);

        MainPagePanels.Build(page, manager.Owner, coins, play, rate);
        _ = sound;
    }

    static void DefineArt(RaceTheme theme)
    {
        HomeArt.Define();
        StartupArt.Define();
        RaceCartArt.Define();
        RaceGroundArt.Define();
        RaceBackdropArt.Define(theme);
        RaceHudArt.Define();
        CarHubArt.Define();
        CarSectionArt.Define();
    }

    // The gentle hills of the demo road.
    static float Height(float x) => RaceTheme.Flat + 0.9f * MathF.Sin(x * 0.045f) + 0.5f * MathF.Sin(x * 0.11f + 1f);

    // The demo: a road, the start point with the eight carts, the camera, the demo's own race
    // manager (its HUD and jump button hidden) and the pedals' script, with no keys feeding it.
    static GameManager Demo(RaceTheme theme)
    {
        RaceLayers.Set();
        RaceTrack.Road("MainPage", RaceGroundArt.Look.Forest, "DemoRoad", Height, RoadFrom, RoadTo);
        var props = new Entity("DemoProps");
        for (int i = 0; i < 36; i++)
        {
            float x = RoadFrom + 10f + i * 26f;
            Sprite("DemoTree" + i, RaceGroundArt.ForestSide[i % 3], x, Height(x) - 0.25f, 0.9f + (i % 3) * 0.15f, order: -20, parent: props);
        }
        var camera = RaceScene.Camera(theme);
        var managerObject = new Entity("GameManager") { Tag = "GameManager" };
        var manager = managerObject.Add<GameManager>();
        manager.targetDistance = RaceTheme.Targets[0];
        var hud = SceneKit.Canvas("DemoHud", CanvasSpace.Overlay, sortOrder: 5, parent: managerObject);
        manager.Jump = hud.Button("DemoJump", at: (760, -300), size: (160, 160), art: "ButtonBlue");
        hud.Parent.SetActive(false);

        var start = new Entity("StartPoint1");
        start.Transform.Position = new Vector3(DemoStart, Height(DemoStart) + 1.6f, 0f);
        var demo = start.Add<StartPoint1>();
        demo.cars = RaceCarts.PlayerCarts(theme.DustColor);
        // No name plate over a cart nobody drives.
        foreach (var cart in demo.cars)
            foreach (var part in cart.Transform.GetChild(0).Children)
                if (part.Owner.Name == "Plate") part.Owner.SetActive(false);
        var input = new Entity("DemoInput").Add<CarInput>();
        input.CameraObj = camera;
        World.Current.System<InputExtras>().Horizontal.FeedsKeys = false;
        return manager;
    }

    // The speaker and the note, top right under the coins: each an on and an off button with its
    // picture over it.
    static Sound_Setting Switches(InterfaceBuilder ui)
    {
        var s = new Entity("SoundSetting").Add<Sound_Setting>();
        (s.soundoffbtn, s.soundonbtn, s.soundOnIcon, s.soundOffIcon) = Switch(ui, "Sound", (610, 290), CarSectionArt.SpeakerOn, CarSectionArt.SpeakerOff,
            s, nameof(Sound_Setting.OnCheckSoundStop), nameof(Sound_Setting.OnCheckSoundPlay));
        (s.musicoffbtn, s.musiconbtn, s.musicOnIcon, s.musicOffIcon) = Switch(ui, "Music", (790, 290), CarSectionArt.NoteOn, CarSectionArt.NoteOff,
            s, nameof(Sound_Setting.OnCheckMusicStop), nameof(Sound_Setting.OnCheckMusicPlay));
        return s;
    }

    static (Entity offBtn, Entity onBtn, Entity onIcon, Entity offIcon) Switch(InterfaceBuilder ui, string what, (float x, float y) at,
        string onArt, string offArt, Sound_Setting s, string turnOff, string turnOn)
    {
        var off = ui.Button(what + "OffBtn", at: at, size: (150, 150), art: CarSectionArt.RoundBase).OnClick(s, turnOff);
        var on = ui.Button(what + "OnBtn", at: at, size: (150, 150), art: CarSectionArt.RoundBase).OnClick(s, turnOn);
        var onIcon = ui.Image(what + "OnIcon", at: at, size: (150, 150), art: onArt);
        var offIcon = ui.Image(what + "OffIcon", at: at, size: (150, 150), art: offArt);
        return (off.Owner, on.Owner, onIcon.Owner, offIcon.Owner);
    }

    static Button Side(InterfaceBuilder ui, string name, string caption, string art, (float x, float y) at)
    {
        var b = ui.Button(name, at: at, size: (170, 170), art: art);
        var plate = new InterfaceBuilder(b.Owner).Image(name + "Plate", at: (0, -100), size: (190, 62), art: "ButtonYellow");
        new InterfaceBuilder(plate.Owner).Text(name + "Caption", caption, at: (0, 3), size: (180, 56), fontSize: 42, color: Color.Hex("#7A3A00"));
        return b;
    }

    // Small and out of the way, for grown-ups: more games, rate us, privacy.
    static Button GrownUps(InterfaceBuilder ui, Main_Page page)
    {
        var more = ui.Button("More", at: (-820, -410), size: (180, 128), art: CarSectionArt.More).OnClick(page, nameof(Main_Page.OnClickMore_Game));
        var wobble = new KeyedClip("MoreWobble", 0.8f, loop: true).Rotation("", (0f, -8f), (0.4f, 8f), (0.8f, -8f));
        Animate(more.Owner, "MoreClips", "Wobble", wobble);
        page.More = more.Owner.Get<Image>();
        page.MoreSprite = ArtKit.Sprite(CarSectionArt.More);
        ui.Button("PrivacyBtn", at: (-530, -420), size: (110, 110), art: CarSectionArt.Privacy).OnClick(page, nameof(Main_Page.privacy_policyFunction));
        return ui.Button("RateBtn", at: (-660, -420), size: (110, 110), art: CarSectionArt.Rate).OnClick(page, nameof(Main_Page.ClickSound));
    }
}
