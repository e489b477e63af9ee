/*
 * Lays out a still help page: Build opens the canvas, adds the title and calls Step once for each
 * of three cards, then adds a back button. The button and the back key both lead to the main
 * scene.
 */
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// "HowToPlay": three picture steps, left to right, and the way back to the menu.
public static class MemoryHowToPlayScene
{
    public const string Name = MemorySceneNames.HowToPlay;

    public static void Build()
    {
        var ui = MemoryKit.Open("HowToPlayCanvas");
        var events = MemoryKit.Events(MemorySceneNames.Main);
        MemoryKit.Label(ui, "HowToPlayTitle", "How to play", (0, 430), (1200, 150), 100);
        // Cards 520 wide placed 600 apart leave gaps of 80, and the outer edges at 860 stay within
        // the 960 on either side of the centre.
        Step(ui, 1, -600, "Tap two cards", MemoryArt.Back, MemoryFaces.Face("Dog"));
        Step(ui, 2, 0, "Same picture? They stay open!", MemoryFaces.Face("Dog"), MemoryFaces.Face("Dog"));
        Step(ui, 3, 600, "Find every pair in time", MemoryArt.Clock, MemoryArt.StarGold);
        MemoryKit.Round(ui, "HowToPlayBack", "Back", (-820, 420), 160f)
            .OnClick(events, nameof(UIEvents.LoadSceneAsync), MemorySceneNames.Main);
    }

    /// <summary>
    /// Number counts from 1 for the reader, while the card and frame art count from 0, hence number
    /// - 1 in both lookups.
    /// </summary>
    static void Step(InterfaceBuilder ui, int number, float x, string caption, string left, string right)
    {
        var card = new InterfaceBuilder(ui.Image("Step" + number, at: (x, 0), size: (520, 600), art: MemoryArt.MissionCard(number - 1)).Owner);
        card.Image("StepNumber", at: (-190, 230), size: (90, 90), art: MemoryArt.StarGold);
        MemoryKit.Label(card, "StepDigit", number.ToString(System.Globalization.CultureInfo.InvariantCulture), (-190, 224), (80, 80), 44);
        // Offsets of 95 either way set the two frames of 180 side by side with 10 between them.
        foreach (var (name, art, dx) in new[] { ("Left", left, -95f), ("Right", right, 95f) })
        {
            var frame = card.Image("Card" + name, at: (dx, 60), size: (180, 180), art: MemoryArt.Frame(number - 1));
            var face = new InterfaceBuilder(frame.Owner).Image("Face", size: (150, 150), art: art);
            face.PreserveAspect = true;
        }
        // Under the card's white window, on its colour.
        var text = MemoryKit.Label(card, "Caption", caption, (0, -218), (460, 150), 44, Color.White);
        // A caption such as the second step's is too long for one line of 460 at this size, so it
        // has to break.
        text.Wrap = true;
    }
}
