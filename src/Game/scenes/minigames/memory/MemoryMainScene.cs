using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// "Main", the memory game's menu: the name over a fan of cards, a big Play, How to play and
// Options at its sides, and the way back to the mini-games at the top left. The music starts
// here and goes on through the game's scenes.
public static class MemoryMainScene
{
    public const string Name = MemorySceneNames.Main;

    public static void Build()
    {
        var ui = MemoryKit.Open("MainCanvas");
        var events = MemoryKit.Events(MemorySceneNames.MiniGames);
        MemoryKit.Sound();
        Fan(ui);
        MemoryKit.Label(ui, "MenuTitle", "Find the Pairs", (0, 440), (1400, 170), 120);

        MemoryKit.Round(ui, "PlayBtn", "Play", (0, -170), 320f).OnClick(events, nameof(UIEvents.LoadMissionsScene));
        MemoryKit.Round(ui, "HowToPlayBtn", "Help", (-480, -190), 200f, "How to play").OnClick(events, nameof(UIEvents.LoadHowToPlayScene));
        MemoryKit.Round(ui, "OptionsBtn", "Gear", (480, -190), 200f, "Options").OnClick(events, nameof(UIEvents.LoadOptionsScene));
        MemoryKit.Round(ui, "MemoryBack", "Back", (-820, 420), 160f).OnClick(events, nameof(UIEvents.LoadMainScene));

        MemoryKit.Backdrop(ui);
    }

    // Five cards fanned out like a hand: backs at the edges, three faces in the middle.
    static void Fan(InterfaceBuilder ui)
    {
        string[] faces = { MemoryArt.Back, MemoryFaces.Face("Cat"), MemoryFaces.Face("Cupcake"), MemoryFaces.Face("Rocket"), MemoryArt.Back };
        for (int i = 0; i < faces.Length; i++)
        {
            float t = i - 2f;
            var card = ui.Image("FanCard" + i, at: (t * 190f, 170 - MathF.Abs(t) * 28f), size: (230, 230), art: MemoryArt.Frame(i % 3));
            card.Owner.Transform.LocalAngle = -t * 12f;
            var face = new InterfaceBuilder(card.Owner).Image("Face", size: (190, 190), art: faces[i]);
            face.PreserveAspect = true;
        }
    }
}
