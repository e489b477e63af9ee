/*
 * Opens the hub scene, clicks its tiles and checks which scene comes up, then loads the counting
 * games one after another and reads the tallies in the store. A click asks for a scene and the
 * frames stepped after it bring it in, so a Step or Frames call stands between each click and the
 * scene check. The tile tests use a fresh hub each; the counting test keeps one game throughout,
 * because its numbers build up from load to load.
 */
using Scoopville.Engine;
using Scoopville.Game;
using Scoopville.Game.MiniGames;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.MiniGames;

// The hub opens each game by its tile, clears the watch-a-video flag, and the counting games
// count how many different mini-games the child has started.
public class HubTests
{
    [Theory]
    [InlineData("MiniClaw", "ClawMachineSelection")]
    [InlineData("MiniMemory", "MemoryLogo")]
    [InlineData("MiniBalloon", "BalloonPop")]
    [InlineData("MiniPuzzle", "Puzzle_Track")]
    [InlineData("MiniColoring", "ColoringSelection")]
    [InlineData("MiniGerm", "GermClaw")]
    [InlineData("MiniClinic", "SurgeryTitle")]
    public void Each_tile_opens_its_game(string tile, string scene)
    {
        using var game = MiniPlay.Open(MiniGameScenes.Hub, store: s => s.SetInt("watcAdd", 1));
        // The flag was 1 when the hub opened and is 0 before any tile is pressed, so opening the
        // hub is what clears it.
        Assert.Equal(0, game.Store.GetInt("watcAdd"));
        game.Click(tile);
        game.Step();
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void Button_a_opens_entry_a_minus_one_of_the_list_the_scene_gives()
    {
        using var game = MiniPlay.Open(MiniGameScenes.Hub);
        // The scene's list is swapped for one in another order, to show that the tile follows the
        // list and not its own name. Memory is button 2, so it opens entry 1, here "Painting".
        game.Get<Mini_Game_Controller>("Mini_Game_Controller").MiniGameSceneString =
            new[] { "GermClaw", "Painting", "BalloonPop", "Puzzle_Track", "MomSelection", "Map_Selection", "SurgeryTitle", "ColoringSelection" };
        game.Click("MiniMemory");
        game.Step();
        Assert.Equal("Painting", game.Scene);
    }

    [Theory]
    [InlineData("Map_Selection")]
    [InlineData("BalloonPop")]
    public void The_race_tile_opens_the_map_screen_in_endless_mode_whatever_its_entry_names(string entry)
    {
        using var game = MiniPlay.Open(MiniGameScenes.Hub);
        Assert.False(Scoopville.Game.Race.GameManager.IsEndless);
        // Entry 5 belongs to the race tile. The "BalloonPop" row proves that the entry is passed
        // over, since the map screen opens all the same.
        game.Get<Mini_Game_Controller>("Mini_Game_Controller").MiniGameSceneString[5] = entry;
        game.Click("MiniRace");
        game.Step();
        Assert.Equal("Map_Selection", game.Scene);
        Assert.True(Scoopville.Game.Race.GameManager.IsEndless);
    }

    [Fact]
    public void The_house_goes_home_and_the_home_row_holds_the_hub_fourth()
    {
        using var game = MiniPlay.Open(MiniGameScenes.Hub);
        game.Click("MiniHome");
        game.Frames(2);
        Assert.Equal("loadingScene22", game.Scene);
        game.Click("PrivacyOk");
        var mini = game.Get("GamesMini");
        Assert.True(mini.ActiveInTree);
        // Places counts from 0, so index 3 is the fourth place in the row.
        Assert.Equal("GamesMini", HomeGames.Places[3]);
        game.Click("GamesMini");
        game.Frames(2);
        Assert.Equal(MiniGameScenes.Hub, game.Scene);
    }

    // Each counting game, as a child opens it for the first time, with its first-play key.
    static readonly (string Scene, string Key)[] Counting =
    {
        ("Machine2", "setplayprize"), ("Main", "setplayMemoryCard"), ("BalloonPop", "setplayBaloon"),
        ("Puzzle_Track", "setplayPuzzlevehicle"), ("Painting", "SetPlaycoloring"),
    };

    [Fact]
    public void Five_different_games_count_once_each_and_at_five_every_later_start_reports_again()
    {
        using var game = TestGame.Start(dev: false);
        AchievementsSetup.Ensure();
        for (int i = 0; i < Counting.Length; i++)
        {
            var (scene, key) = Counting[i];
            game.Load(scene);
            game.Frames(2);
            Assert.Equal((i + 1, 1), (game.Store.GetInt("palyall"), game.Store.GetInt(key)));
            // A second start of the same game counts nothing more.
            game.Load(scene);
            game.Frames(2);
            Assert.Equal(i + 1, game.Store.GetInt("palyall"));
            // Nothing is reported until the fifth game. Its first start brings the count to 5 and
            // reports 200, its second start reports 200 more, hence 400; the balloon game started
            // once more below makes 600.
            Assert.Equal(i < 4 ? 0f : 400f, game.Store.GetFloat("PlayAllMiniGame"));
        }
        game.Load("BalloonPop");
        game.Frames(2);
        Assert.Equal(600f, game.Store.GetFloat("PlayAllMiniGame"));
        // The germ claw and the clinic take no part.
        game.Load("GermClaw");
        game.Frames(2);
        game.Load("SurgeryTitle");
        game.Frames(2);
        Assert.Equal((5, 600f), (game.Store.GetInt("palyall"), game.Store.GetFloat("PlayAllMiniGame")));
    }

    // Each caption sits inside its plate with room either side, the long ones too.
    [Theory]
    [InlineData("MiniClaw")]
    [InlineData("MiniRace")]
    [InlineData("MiniClinic")]
    public void Each_tiles_caption_fits_inside_its_plate(string tile)
    {
        using var game = MiniPlay.Open(MiniGameScenes.Hub);
        var label = game.Get<Text>(tile + "Label");
        var plate = game.Get<RectLayout>(tile + "Plate");
        // The 30 leaves 15 either side of a centred caption, and the lower bound of 1 keeps an
        // empty caption from passing.
        Assert.InRange(TextMetrics.Measure(label.Content, label.FontSize).X, 1f, plate.SizeDelta.X - 30f);
    }
}
