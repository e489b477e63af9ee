using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The car section's shared pieces, for its pages to place:
//   CarHub.BackButton(ui, RaceScenes.MainPage, at: (-820, 420));
//   CarHub.CoinLabel(ui, at: (700, 430));            // the label, its video button and card
//   Copy(CarHub.LoadingTemplate(cart), ui.Parent);    // "CarLoading", full screen
//   Copy(CarHub.ConnectingTemplate(), ui.Parent);     // "Connecting", full screen
//   CarHub.Holder(parent, "Cars");                    // shows its children each time it is shown
// On the game's 1920 x 1080 canvases.
public static class CarHub
{
    static readonly Color Heading = Color.Hex("#B0306A"), Ink = Color.Hex("#4A3A50");
    public const int VideoCoinsPaid = 100;

    // The round back button, leading to `scene`.
    public static Back_ToMainPage BackButton(InterfaceBuilder ui, string scene, (float x, float y) at)
    {
        CarHubArt.Define();
        var b = ui.Button("BackBtn", at: at, size: (150, 150), art: CarHubArt.Back);
        var back = b.Owner.Add<Back_ToMainPage>();
        back.SceneString = scene;
        b.OnClick(back, nameof(Back_ToMainPage.OnClickBackToHome));
        return back;
    }

    // The purse "Coins" on its plate, with a green plus that opens the watch-a-video card.
    public static Coin_Update CoinLabel(InterfaceBuilder ui, (float x, float y) at)
    {
        CarHubArt.Define();
        var plate = ui.Panel("CoinLabel", at: at, size: (360, 120), art: CarHubArt.CoinPlate);
        plate.Image("CoinLabelIcon", at: (-130, 0), size: (100, 100), art: "Coin");
        var text = plate.Text("CoinLabelText", "0", at: (20, 0), size: (180, 90), fontSize: 64, color: Color.White);
        text.Align = TextAlign.MiddleLeft;
        var label = plate.Parent.Add<Coin_Update>();
        label.Coin_Text = text;
        var plus = plate.Button("CoinVideoBtn", at: (220, 0), size: (110, 110), art: CarHubArt.CoinVideo);
        plus.OnClick(label, nameof(Coin_Update.PlayVideoBtn));
        label.GetCoinToPlayVideo = VideoCard(ui, label);
        return label;
    }

    // "Watch a video for 100 coins", over a dimmed page that takes every press beside the card; on
    // a canvas of its own above the page's.
    static Entity VideoCard(InterfaceBuilder ui, Coin_Update label)
    {
        var page = ui.Canvas;
        var layer = SceneKit.Canvas("CoinVideoCanvas", CanvasSpace.Overlay, parent: page?.Owner);
        var canvas = layer.Parent.Get<Canvas>()!;
        canvas.OverrideSorting = true;
        canvas.SortOrder = (page?.RootCanvas.SortOrder ?? 0) + 100;
        canvas.Layout.Stretch();
        var back = layer.Image("GetCoinToPlayVideo", size: (1920, 1080), color: new Color(0.2f, 0.1f, 0.25f, 0.55f), touchable: true);
        back.Layout.Stretch();
        var card = new InterfaceBuilder(back.Owner).Panel("CoinVideoCard", size: (1000, 640), art: "PanelCard", touchable: true);
        card.Text("CoinVideoHeading", "Free coins!", at: (0, 200), size: (800, 110), fontSize: 84, color: Heading);
        card.Image("CoinVideoCoin", at: (0, 70), size: (140, 140), art: "Coin");
        card.Text("CoinVideoWords", "Watch a video for 100 coins", at: (0, -50), size: (900, 90), fontSize: 54, color: Ink);
        CoinVideo(card, "CoinVideoWatch", (0, -190), (460, 140), "Watch", "ButtonGreen", 60, VideoCoinsPaid, "CarCoins");
        card.Button("CoinVideoClose", at: (430, 240), size: (120, 120), art: CarHubArt.Close)
            .OnClick(label, nameof(Coin_Update.OnClickPopUpDisable));
        back.Owner.SetActive(false);
        return back.Owner;
    }

    // A button that plays a rewarded video and pays `coins` into the purse when it was watched.
    public static Button CoinVideo(InterfaceBuilder ui, string name, (float x, float y) at, (float w, float h) size, string label,
        string art, float fontSize, int coins, string placement)
    {
        var b = ui.Button(name, at: at, size: size, art: art, label: label, style: new(fontSize, Color.White, at: (40, 0)));
        new InterfaceBuilder(b.Owner).Image(name + "Play", at: (-size.w / 2f + 80f, 0), size: (80, 80), art: "PlayIcon");
        var video = b.Owner.Add<RewardedAdAdapter>();
        video.PlacementName = placement;
        var pay = b.Owner.Add<VideoCoins>();
        pay.amount = coins;
        video.OnRewardComplete.Bind(pay, nameof(VideoCoins.GiveCoins));
        b.OnClick(video, nameof(RewardedAdAdapter.CallRewardedAd));
        return b;
    }

    // "CarLoading": the child's cart revving in place on a road, "Loading...", the engine's putter.
    public static Entity LoadingTemplate(int cart)
    {
        CarHubArt.Define();
        RaceCartArt.Define();
        var root = Entity.Template("CarLoading");
        var sky = root.Add<Image>();
        sky.Sprite = ArtKit.Sprite("SkyGradient");
        sky.Touchable = true;
        sky.Layout.Stretch();
        var ui = new InterfaceBuilder(root);
        var road = ui.Image("CarLoadingRoad", art: CarHubArt.Road).Layout;
        road.AnchorMin = new System.Numerics.Vector2(0f, 0.5f);
        road.AnchorMax = new System.Numerics.Vector2(1f, 0.5f);
        road.SizeDelta = new System.Numerics.Vector2(0f, 300f);
        road.AnchoredPosition = new System.Numerics.Vector2(0f, -390f);
        var van = ui.Image("CarLoadingVan", at: (0, -90), size: (600, 460), art: RaceCartArt.Van(Math.Clamp(cart, 0, CartArt.Count - 1)));
        var rev = van.Owner.Add<TweenPlayer>();
        rev.Kind = TweenPlayerKind.Scale;
        rev.End = new System.Numerics.Vector3(1.015f, 0.985f, 1f);
        rev.Duration = 0.08f;
        rev.Loops = -1;
        rev.LoopMode = LoopMode.Yoyo;
        var loading = root.Add<Loading>();
        loading.z = new Z?[2];
        for (int i = 0; i < 2; i++)
        {
            var tyre = ui.Image("CarLoadingWheel" + i, at: (i == 0 ? -160 : 160, -240), size: (167, 167), art: RaceCartArt.Tyre);
            loading.z[i] = tyre.Owner.Add<Z>();
        }
        ui.Text("CarLoadingWords", "Loading...", at: (0, 300), size: (1100, 170), fontSize: 130, color: Heading);
        var engine = root.Add<AudioSource>();
        engine.Clip = MenuSounds.Putter;
        engine.Loop = true;
        engine.PlayOnEnable = true;
        engine.Volume = 0.6f;
        loading.enginesound = engine;
        return root;
    }

    // "Connecting": a globe sending out signal arcs, "Connecting...", a bar that fills, and the
    // "Endless road!" badge the screen shows as it starts.
    public static Entity ConnectingTemplate()
    {
        CarHubArt.Define();
        var root = Entity.Template("Connecting");
        var back = root.Add<Image>();
        back.Sprite = ArtKit.Sprite("PastelGradient");
        back.Touchable = true;
        back.Layout.Stretch();
        var ui = new InterfaceBuilder(root);
        var signal = ui.Image("ConnectingSignal", at: (0, 330), size: (360, 216), art: CarHubArt.Signal);
        signal.Owner.Add<hearteffect>();
        ui.Image("ConnectingGlobe", at: (0, 110), size: (340, 340), art: CarHubArt.Globe);
        ui.Text("ConnectingWords", "Connecting...", at: (0, -160), size: (1100, 150), fontSize: 110, color: Heading);
        ui.Image("ConnectingTrack", at: (0, -290), size: (900, 70), art: "BarTrack");
        var fill = ui.Image("ConnectingBar", at: (0, -290), size: (900, 70), art: "BarFill");
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var badge = ui.Panel("ConnectingEndless", at: (0, -420), size: (600, 140), art: CarHubArt.EndlessBadge);
        badge.Text("ConnectingEndlessWords", "Endless road!", size: (480, 100), fontSize: 64, color: Color.White);
        badge.Parent.SetActive(false);
        var screen = root.Add<Connecting_Serever>();
        screen.fill = fill;
        screen.endless = badge.Parent;
        return root;
    }

    // A group that shows each of its children again whenever it is switched on.
    public static Entity Holder(Entity parent, string name, (float x, float y) at = default)
    {
        var group = SceneKit.Group(parent, name, at);
        group.Add<Object_Holder>();
        return group;
    }
}
