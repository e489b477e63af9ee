/*
 * Builds the level selection page with an empty title and an empty grid. The LevelsTable script
 * gets the grid, the two star pictures and a card template, and fills the page from them. Template
 * makes the card in its locked state, so a copy left untouched already looks right and cannot be
 * pressed.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// "Levels": the selected pack's title over a row of level cards; open ones show their number
// and stars, locked ones a padlock. Back leads to the packs.
public static class MemoryLevelsScene
{
    public const string Name = MemorySceneNames.Levels;

    public static void Build()
    {
        var ui = MemoryKit.Open("LevelsCanvas");
        var events = MemoryKit.Events(MemorySceneNames.Missions);
        MemoryKit.Label(ui, "TopTitle", "", (0, 420), (1300, 150), 100);

        var grid = new Entity("LevelsGrid", ui.Parent);
        var area = grid.Add<RectLayout>();
        area.SizeDelta = new Vector2(1100f, 560f);
        area.AnchoredPosition = new Vector2(0f, -40f);
        var layout = grid.Add<GridLayout>();
        // Four cells of 240 with three gaps of 46 take 1098 of the area's 1100. Two rows take 526
        // of its 560, so larger cells or more rows need a larger area.
        layout.Columns = 4;
        layout.CellSize = new Vector2(240f, 240f);
        layout.Spacing = new Vector2(46f, 46f);
        layout.PaddingLeft = 7f;

        var table = new Entity("LevelsTable").Add<LevelsTable>();
        // The table works only through these references, so a replaced grid or template must be
        // handed over here too.
        table.levelsParent = grid;
        table.starOn = ArtKit.Sprite(MemoryArt.StarGold);
        table.starOff = ArtKit.Sprite(MemoryArt.StarGrey);
        table.levelTemplate = Template();

        MemoryKit.Round(ui, "LevelsBack", "Back", (-820, 420), 160f).OnClick(events, nameof(UIEvents.LoadMissionsScene));
    }

    // A level card as the table copies it: locked (padlock, no number, no stars) until the table opens it.
    static Entity Template()
    {
        var template = Entity.Template("LevelTemplate");
        var ui = new InterfaceBuilder(template);
        var card = template.Add<Image>();
        card.Sprite = ArtKit.Sprite(MemoryArt.LevelCard);
        card.Layout.SizeDelta = new Vector2(240f, 240f);
        // Not pressable from the start, in step with the padlock; opening a level has to change
        // this as well as the visible parts.
        template.Add<Button>().Interactable = false;
        template.Add<TableLevel>();
        var title = MemoryKit.Label(ui, "LevelTitle", "", (0, 24), (200, 130), 110, Color.White);
        title.Owner.SetActive(false);
        var stars = new Entity("Stars", template);
        stars.Add<RectLayout>().SizeDelta = new Vector2(220f, 70f);
        stars.Get<RectLayout>()!.AnchoredPosition = new Vector2(0f, -70f);
        var row = new InterfaceBuilder(stars);
        // The middle star sits 8 higher than its neighbours, which bends the row into a slight
        // arc.
        foreach (var (name, x) in new[] { ("FirstStar", -68f), ("SecondStar", 0f), ("ThirdStar", 68f) })
            row.Image(name, at: (x, name == "SecondStar" ? 8 : 0), size: (66, 66), art: MemoryArt.StarGrey);
        // Hiding the holder hides all three stars at once, so opening a card needs a single switch
        // for them.
        stars.SetActive(false);
        ui.Image("Lock", at: (0, 0), size: (130, 146), art: MemoryArt.Padlock);
        return template;
    }
}
