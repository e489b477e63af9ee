/*
 * Builds the level selection screen and hands its parts to a Level_Selection component, which
 * answers the presses. Build opens the canvas, adds the title, back button and coins, then makes a
 * sign and a padlock for each level. It stores them in two arrays with matching indexes, and
 * finishes with the coin-video card and a hidden loading panel.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// "Level_Selection": six big numbered road signs along a road, "Level_1" to "Level_6", each under
// a padlock until opened (a locked sign says to play the one before); a small coin-video card, the
// revving loader before the race, and back to the maps.
public static class LevelSelectionScene
{
    public const string Name = RaceScenes.LevelSelection;
    /// <summary>
    /// Three columns by two rows give room for six signs. A seventh level would read Rows[2] and
    /// fail, so RaceMaps.Levels must not grow without another row.
    /// </summary>
    static readonly float[] Columns = { -520f, 0f, 520f }, Rows = { 150f, -240f };

    public static void Build()
    {
        var ui = SceneKit.Open("LevelCanvas", CanvasSpace.Overlay, sortOrder: 10, ads: true, art: DefineArt);
        ui.Image("LevelRoad", size: (1920, 1080), art: CarSectionArt.LevelRoad).Layout.Stretch();
        var levels = new Entity("LevelScreen").Add<Level_Selection>();
        CarPages.Source(levels.Owner, MenuSounds.Putter);
        int map = RaceMaps.CurrentMap();
        // Map numbers start at 1 and Names at 0, so map 3 reads Names[2]. A number below 1 gets
        // the plain title.
        string title = map >= 1 ? Map_Selection.Names[map - 1] + ": pick a level!" : "Pick a level!";
        var plate = ui.Panel("LevelTitle", at: (0, 450), size: (760, 120), art: "ButtonYellow");
        plate.Text("LevelTitleText", title, at: (0, 6), size: (720, 100), fontSize: 60, color: Color.Hex("#7A3A00"));
        var back = CarPages.Back(ui, RaceScenes.MapSelection, "LevelBack", levels, nameof(Level_Selection.checkback));
        CarPages.Coins(ui);

        levels.levelButtons = new Button?[RaceMaps.Levels];
        levels.lockImages = new Entity?[RaceMaps.Levels];
        for (int n = 1; n <= RaceMaps.Levels; n++)
        {
            string k = n.ToString(CultureInfo.InvariantCulture);
            // Fills row by row: level 5 takes column 4 % 3 = 1 and row 4 / 3 = 1, which is (0,
            // -240).
            var at = (Columns[(n - 1) % 3], Rows[(n - 1) / 3]);
            var sign = ui.Button("Level_" + k, at: at, size: (270, 324), art: CarSectionArt.Sign(n)).OnClick(levels, nameof(Level_Selection.LoadCarSelection), n);
            // Every sign starts unpressable under its padlock, so a level stays shut until both
            // are changed through the arrays filled below.
            sign.Interactable = false;
            // The padlock is a button of the same size and place, made after the sign so that it
            // lies on top, and its press shows the toast instead of loading a level.
            var padlock = ui.Button("LevelLock_" + k, at: at, size: (270, 324));
            padlock.Owner.Get<Image>()!.Color = new Color(0.25f, 0.2f, 0.35f, 0.3f);
            new InterfaceBuilder(padlock.Owner).Image("LevelPadlock_" + k, at: (0, 40), size: (130, 146), art: "Padlock");
            padlock.OnClick(levels, nameof(Level_Selection.ShowLockToast));
            // Level n sits at n - 1 in both arrays. The whole padlock entity is stored, so
            // switching it off removes tint, picture and button together.
            levels.levelButtons[n - 1] = sign;
            levels.lockImages[n - 1] = padlock.Owner;
        }

        levels.calAdd = CarPages.Corner(ui, "calAdd", "Coins for a video!", "CarLevels");

        var panels = CarPages.Panels("LevelPanels");
        // The stored cart is read once, here, to pick the template. The copy stays switched off
        // until it is needed.
        var loading = Entity.Copy(CarHub.LoadingTemplate(Store.GetInt(RaceKeys.Cart)), panels.Parent);
        loading.Name = "loading";
        loading.SetActive(false);
        levels.loading = loading;
        _ = back;
    }

    static void DefineArt()
    {
        StartupArt.Define();
        KitToyArt.Define();
        RaceCartArt.Define();
        CarHubArt.Define();
        CarSectionArt.Define();
    }
}
