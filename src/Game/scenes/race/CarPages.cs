using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// Pieces every page of the car section places: its back button with the back key on it, the coin
// label, and pop-up cards over a dimmed page on a canvas above the page's own.
//   var back = CarPages.Back(ui, RaceScenes.MainPage, "ShopBack");
//   var (pop, card) = CarPages.Card(panels, "Notenough", "Not enough coins!", "Race to win more");
public static class CarPages
{
    public static readonly Color Heading = Color.Hex("#B0306A"), Body = Color.Hex("#4A3A50");
    // Above the coin label's video card (the page's order + 100), so the back key's question shows over it.
    public const int PanelOrder = 150;

    // The page's back button, top left, which the back key presses where a finger could.
    public static Back_ToMainPage Back(InterfaceBuilder ui, string scene, string name)
    {
        var back = CarHub.BackButton(ui, scene, at: (-840, 430));
        back.Owner.Name = name;
        new Entity("BackKey").Add<PageBackKey>().BackButton = back.Owner;
        return back;
    }

    // The same button bound to the page's own back operation instead.
    public static Back_ToMainPage Back(InterfaceBuilder ui, string scene, string name, object target, string method)
    {
        var back = Back(ui, scene, name);
        var b = back.Get<Button>()!;
        b.Clicked = new SceneEvent();
        b.OnClick(target, method);
        return back;
    }

    public static Frame.Coin_Update Coins(InterfaceBuilder ui) => CarHub.CoinLabel(ui, at: (600, 450));

    // The canvas for a page's pop-ups, above the page.
    public static InterfaceBuilder Panels(string name) => Canvas(name, CanvasSpace.Overlay, sortOrder: PanelOrder);

    // A card over a dimmed page that takes every press beside it, built hidden, with a heading
    // and a line of words; its close button is the caller's to bind.
    public static (Entity pop, InterfaceBuilder card) Card(InterfaceBuilder panels, string name, string heading, string line,
        (float w, float h)? size = null, bool shown = false)
    {
        CarHubArt.Define();
        var pop = SlushPanels.Dim(panels, name);
        var (w, h) = size ?? (1000, 620);
        var card = new InterfaceBuilder(pop).Panel(name + "Card", size: (w, h), art: "PanelCard", touchable: true);
        card.Text(name + "Heading", heading, at: (0, h / 2 - 110), size: (w - 200, 110), fontSize: 76, color: Heading);
        if (line.Length > 0) card.Text(name + "Line", line, at: (0, h / 2 - 230), size: (w - 120, 130), fontSize: 48, color: Body);
        pop.SetActive(shown);
        return (pop, card);
    }

    // The round red cross in a card's top right corner.
    public static Button Close(InterfaceBuilder card, string name, (float w, float h) size) =>
        card.Button(name, at: (size.w / 2 - 70, size.h / 2 - 70), size: (120, 120), art: CarHubArt.Close);

    // A wide button with its words.
    public static Button Wide(InterfaceBuilder ui, string name, string label, (float x, float y) at, string art = "ButtonGreen", float width = 380) =>
        ui.Button(name, at: at, size: (width, 140), art: art, label: label, style: new(60, Color.White));

    // A small card in the bottom right corner with a coin video and a close, built hidden; the
    // close gives the page its back button again when one is given.
    public static Entity Corner(InterfaceBuilder ui, string name, string words, string placement, Back_ToMainPage? back = null)
    {
        var card = ui.Panel(name, at: (700, -420), size: (460, 170), art: "PanelCard", touchable: true);
        card.Text(name + "Words", words, at: (-40, 45), size: (340, 60), fontSize: 38, color: Heading);
        CarHub.CoinVideo(card, name + "Watch", (-40, -30), (300, 96), "Watch", "ButtonGreen", 40, CarHub.VideoCoinsPaid, placement);
        var close = card.Button(name + "Close", at: (170, -30), size: (96, 96), art: CarHubArt.Close).OnClick(card.Parent, nameof(Entity.SetActive), false);
        if (back != null) close.OnClick(back, nameof(Back_ToMainPage.OnEnableBtn));
        card.Parent.SetActive(false);
        return card.Parent;
    }

    // A sound of the page from a clip made in code.
    public static AudioSource Source(Entity on, SoundClip clip, bool loop = false, float volume = 1f)
    {
        var s = on.Add<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        s.Volume = volume;
        return s;
    }
}
