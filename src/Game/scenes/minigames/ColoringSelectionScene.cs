/*
 * Builds the picture-choice screen from ColoringPictures.All: one card per entry, with the same
 * index used for its art, its place in the grid and the value its click hands to
 * Coloring_Selection. MiniKit.Loads then ties the card to the painting scene.
 */
using Scoopville.Engine;
using Scoopville.Game.MiniGames;

namespace Scoopville.Game.SceneBuilders;

// "ColoringSelection": the colouring book's crayon box over six picture cards; a card opens the
// painting screen with its picture.
public static class ColoringSelectionScene
{
    public const string Name = MiniGameScenes.ColoringSelection;

    public static void Build()
    {
        var ui = SceneKit.Open("ColoringCanvas", CanvasSpace.Overlay, sortOrder: 10, art: ColoringArt.Define, background: Color.Hex("#FFE8CC"));
        ui.Image("Desk", size: (1920, 1080), art: ColoringArt.Desk);
        var box = ui.Panel("CrayonBox", at: (0, 390), size: (1200, 160), art: ColoringArt.Box);
        box.Text("BoxTitle", "My colouring book", size: (800, 120), fontSize: 76, color: Color.White).Align = TextAlign.MiddleCenter;

        var selection = new Entity("Coloring_Selection").Add<Coloring_Selection>();
        for (int a = 0; a < ColoringPictures.All.Length; a++)
        {
            // Three columns 420 apart and two rows: card 4 gets x = -420 + 1 * 420 = 0 and y =
            // -225. A seventh picture would land in the second row again, lower than any row set
            // here.
            float x = -420 + (a % 3) * 420, y = a < 3 ? 100 : -225;
            var card = ui.Button("Picture_" + a, at: (x, y), size: (280, 280), art: ColoringArt.Card(a));
            card.OnClick(selection, nameof(Coloring_Selection.OnChechColoring), a);
            MiniKit.Loads(card, MiniGameScenes.Painting);
        }
        selection.back = MiniKit.BackButton(ui, "ColoringBack").Owner;
    }
}
