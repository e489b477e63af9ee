using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.MiniGames;
using Scoopville.Game.Race;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// The pieces every mini-game scene carries: the back arrow top left that returns to the hub, the
// wallet top right, big captioned buttons and kit scene loads.
public static class MiniKit
{
    static readonly Color Ink = Color.Hex("#5A2A00");

    // The back arrow: a `Back_ToMainPage` to the hub (or `scene`).
    public static Back_ToMainPage BackButton(InterfaceBuilder ui, string name, string scene = MiniGameScenes.Hub)
    {
        var b = ui.Button(name, at: (-860, 440), size: (150, 150), art: MiniArt.Back);
        var back = b.Owner.Add<Back_ToMainPage>();
        back.SceneString = scene;
        b.OnClick(back, nameof(Back_ToMainPage.OnClickBackToHome));
        return back;
    }

    // The wallet "Coins" top right, as the car section's coin label.
    public static Coin_Update CoinLabel(InterfaceBuilder ui)
    {
        var plate = ui.Panel("CoinPlate", at: (770, 450), size: (300, 100), art: MiniArt.CoinPlate);
        plate.Image("CoinIcon", at: (-105, 0), size: (84, 84), art: MiniArt.Coin);
        var text = plate.Text("Coin_Text", "0", at: (35, 0), size: (190, 80), fontSize: 60, color: Ink);
        text.Align = TextAlign.MiddleCenter;
        var label = plate.Parent.Add<Coin_Update>();
        label.Coin_Text = text;
        return label;
    }

    // A big captioned pill button.
    public static Button Pill(InterfaceBuilder ui, string name, string caption, (float x, float y) at, string art = MiniArt.Green) =>
        ui.Button(name, at: at, size: (360, 130), art: art, label: caption, style: new LabelStyle(56, Color.White, at: (0, 4)));

    // A click on `b` loads `scene` through the kit's scene loader.
    public static LoadScene Loads(Button b, string scene)
    {
        var load = b.Owner.Add<LoadScene>();
        load._SceneName = scene;
        b.OnClick(load, nameof(LoadScene.LoadNextScene));
        return load;
    }

    // An empty group to place pieces into (no picture of its own).
    public static InterfaceBuilder Group(InterfaceBuilder ui, string name, (float x, float y) at) =>
        new(SceneKit.Group(ui.Parent, name, at));

    // A text line in the game's brown ink, centred in its box.
    public static Text Label(InterfaceBuilder ui, string name, string content, (float x, float y) at, float size, Color? color = null)
    {
        var t = ui.Text(name, content, at: at, size: (size * content.Length * 0.7f + size, size * 1.4f), fontSize: size, color: color ?? Ink);
        t.Align = TextAlign.MiddleCenter;
        return t;
    }
}
