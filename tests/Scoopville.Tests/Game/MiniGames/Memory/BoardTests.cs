/*
 * Plays the memory board by clicking cards and reads the result from the card images, the time
 * text and the dialogs. Missions starts the game at the mission list, Board opens a level and
 * leaves it ready to play, and Cards presses cells by number. The level, its cells and the open
 * card are static state in GameManager1, so they can be read only once a board is up. Tests that
 * need a special layout or time limit hand Board a change made by First; others write a progress
 * file to reach later levels.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using Scoopville.Game.SceneBuilders;
using Scoopville.Tests.Game.SceneBuilders;
using static Scoopville.Tests.Game.MiniGames.Memory.MemoryRoad;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// The board played through the driver: the grid's layout, the deal, the preview, the presses
// that count and those that do not, the countdown and the stars.
public class BoardTests
{
    static Sprite? Face(GameHost game, int cell) => game.Get<Image>("GridCell-" + cell + "/Content").Sprite;
    /// <summary>
    /// FaceUp and FaceDown give the sprite a cell ought to show, found through the cell's pair in
    /// the current level, while Face gives the one it shows now. The tests compare the two as the
    /// same object.
    /// </summary>
    static Sprite FaceUp(int cell) => GameManager1.currentLevel!.pairs[GameManager1.gridCells![cell].pairID].onClickSprite!;
    static Sprite FaceDown(int cell) => GameManager1.currentLevel!.pairs[GameManager1.gridCells![cell].pairID].normalSprite!;

    // The first level of "Animal Friends" made into another layout.
    static Action<LevelsManager> First(int rows, int columns, int seconds = 60, int three = 30, int two = 15, (int, int)[]? pairs = null) => m =>
    {
        var level = m.levels[0];
        // The sprites are taken from the first pair before the list is replaced, and the new pairs
        // share them, so cards in a changed level differ by pair and not by picture.
        var faces = level.pairs[0];
        level.numberOfRows = rows; level.numberOfColumns = columns;
        level.timeLimit = seconds; level.threeStarsTimePeriod = three; level.twoStarsTimePeriod = two;
        // Without given pairs, neighbours belong together: a 4 by 4 board gets (0, 1), (2, 3) and
        // so on up to (14, 15). An odd number of cells leaves the last without a partner.
        pairs ??= Enumerable.Range(0, rows * columns / 2).Select(k => (2 * k, 2 * k + 1)).ToArray();
        level.pairs = pairs.Select(p => new Level.Pair
        {
            backgroundSprite = faces.backgroundSprite, normalSprite = faces.normalSprite, onClickSprite = faces.onClickSprite,
            firstElement = { index = p.Item1 }, secondElement = { index = p.Item2 },
        }).ToList();
    };

    [Fact]
    public void Cards_fill_the_grid_from_the_top_left_with_half_a_gap_at_the_edges()
    {
        using var game = Missions();
        Board(game, "Mission-1", change: First(4, 4));
        var grid = game.Get<RectLayout>("Grid 4x4").Size;
        var cell = game.Get<RectLayout>("GridCell-5");
        // A cell's share of the grid is w by h and the card is 5 smaller, so half the gap, 2.5, is
        // left at the grid's edge. Cell 5 is in the second row and second column, which puts its
        // centre 1.5 shares in from the left and the top, with y growing upwards.
        float w = grid.X / 4f, h = grid.Y / 4f;
        Assert.Equal(new Vector2(w - 5f, h - 5f), cell.Size);
        Assert.Equal(new Vector2(-grid.X / 2f + 1.5f * w, grid.Y / 2f - 1.5f * h), cell.AnchoredPosition);
        var first = game.Get<RectLayout>("GridCell-0");
        Assert.Equal(-grid.X / 2f + 2.5f, first.AnchoredPosition.X - first.Size.X / 2f, 3);
        Assert.Equal(grid.Y / 2f - 2.5f, first.AnchoredPosition.Y + first.Size.Y / 2f, 3);
        Assert.Equal(5, GameManager1.gridCells![5].index);
    }

    [Fact]
    public void The_faces_show_for_the_preview_and_turn_down_one_by_one()
    {
        using var game = Missions();
        // Mission and level are clicked here one by one, without Board, so that the test has the
        // preview itself in view.
        game.Click("Mission-1");
        game.Frames(2);
        game.Click("Level-1");
        game.Frames(2);
        game.Seconds(2.9f);
        Assert.All(Enumerable.Range(0, 6), c => Assert.Same(FaceUp(c), Face(game, c)));
        Assert.Equal("Time : 40", Probes.TextOf(game.Get("Time")));
        // This makes about 3.25 s: the preview has ended and card 0 is down, but the turning has
        // not reached card 5. Presses stay off until the last card is down, and the clock leaves
        // 40 at that point too.
        game.Seconds(0.35f);
        Assert.Same(FaceDown(0), Face(game, 0));
        Assert.Same(FaceUp(5), Face(game, 5));
        Assert.False(GameManager1.enableClick);
        game.Seconds(0.5f);
        Assert.All(Enumerable.Range(0, 6), c => Assert.Same(FaceDown(c), Face(game, c)));
        Assert.True(GameManager1.enableClick);
        Assert.Equal("Time : 39", Probes.TextOf(game.Get("Time")));
    }

    [Fact]
    public void The_open_card_turns_back_when_pressed_again_and_a_found_pair_ignores_presses()
    {
        using var game = Missions();
        Board(game, "Mission-1");
        Cards(game, 0);
        Assert.Same(FaceUp(0), Face(game, 0));
        Cards(game, 0);
        game.Frames(2);
        Assert.Same(FaceDown(0), Face(game, 0));
        // With no card open, the next press counts as the first of a new pair.
        Assert.Null(GameManager1.previousGridCell);

        // Cells 0 and 3 are a pair in this level, so both are marked as used and one ding plays.
        // The press on 3 that follows must neither open it as a first card nor turn it down.
        Cards(game, 0, 3);
        Assert.True(GameManager1.gridCells![0].alreadyUsed && GameManager1.gridCells[3].alreadyUsed);
        Assert.Equal(1, game.World.System<AudioSystem>().CountPlaying(Scoopville.Game.SceneBuilders.MemorySounds.Ding.Name));
        Cards(game, 3);
        Assert.Null(GameManager1.previousGridCell);
        Assert.Same(FaceUp(3), Face(game, 3));
    }

    [Fact]
    public void Two_different_cards_turn_back_after_a_while_and_a_third_card_waits()
    {
        using var game = Missions();
        Board(game, "Mission-1");
        // The third press comes while two unlike cards lie open and is dropped, not kept for
        // later: card 2 is still down and has to be pressed again after they turn back.
        Cards(game, 0, 1, 2);
        Assert.Same(FaceDown(2), Face(game, 2));
        game.Seconds(0.5f);
        Assert.Same(FaceUp(0), Face(game, 0));
        Assert.Same(FaceUp(1), Face(game, 1));
        // The two cards are still up after 0.5 s and down by 0.8 s, so the wait lies between
        // these.
        game.Seconds(0.3f);
        Assert.Same(FaceDown(0), Face(game, 0));
        Assert.Same(FaceDown(1), Face(game, 1));
        Cards(game, 2);
        Assert.Same(FaceUp(2), Face(game, 2));
    }

    [Fact]
    public void Cards_out_of_play_show_only_their_frame_and_six_pairs_on_sixteen_cells_win()
    {
        // The progress written here opens the levels of the first mission, so that its fourth can
        // be played.
        using var game = Missions(folder => Write(folder, ProgressFixtures.List(
            ProgressFixtures.Mission(1, false, ProgressFixtures.Level(1, false), ProgressFixtures.Level(2, false), ProgressFixtures.Level(3, false), ProgressFixtures.Level(4, false)),
            ProgressFixtures.Mission(2, true, ProgressFixtures.Level(1, false), ProgressFixtures.Level(2, true), ProgressFixtures.Level(3, true), ProgressFixtures.Level(4, true)),
            ProgressFixtures.Mission(3, true, ProgressFixtures.Level(1, false)))));
        Board(game, "Mission-1", level: 4);
        // These are the middle four cells of the 4 by 4 grid. The other 12 hold the six pairs, and
        // the win must not wait for the four that cannot be pressed.
        foreach (var cell in new[] { 5, 6, 9, 10 })
        {
            Assert.False(game.Get<Image>("GridCell-" + cell + "/Content").Enabled);
            Assert.False(game.Get<Image>("GridCell-" + cell + "/Blured").Enabled);
            Assert.False(game.Get<Button>("GridCell-" + cell).Interactable);
        }
        FindAll(game);
        game.Seconds(1f);
        Assert.True(Shown(game, "WinDialog"));
    }

    [Fact]
    public void A_dealt_pack_puts_one_card_on_every_cell_and_keeps_the_deal()
    {
        using var game = Missions(folder => Write(folder, ProgressFixtures.List(
            ProgressFixtures.Mission(1, false, ProgressFixtures.Level(1, false), ProgressFixtures.Level(2, true), ProgressFixtures.Level(3, true), ProgressFixtures.Level(4, true)),
            ProgressFixtures.Mission(2, false, ProgressFixtures.Level(1, false), ProgressFixtures.Level(2, false), ProgressFixtures.Level(3, false), ProgressFixtures.Level(4, false)),
            ProgressFixtures.Mission(3, true, ProgressFixtures.Level(1, false)))));
        Board(game, "Mission-2", level: 4);
        var level = GameManager1.currentLevel!;
        var cells = level.pairs.SelectMany(p => new[] { p.firstElement.index, p.secondElement.index }).ToList();
        // Sorted, the twenty numbers must be exactly 0 to 19, which rules out a cell dealt twice
        // as well as one left empty.
        Assert.Equal(Enumerable.Range(0, 20), cells.Order());
        Assert.All(level.pairs, p => Assert.NotEqual(p.firstElement.index, p.secondElement.index));
        Assert.All(GameManager1.gridCells!, c => Assert.True(c.Get<Button>()!.Interactable));
        FindAll(game);
        // The pairs are read from the level after dealing, so finding them all wins only if the
        // board uses that same deal. The stars are then saved with the level, whose index 3 is
        // level 4.
        Assert.True(DataManager.FindMissionDataById(2, DataManager.instance!.filterdMissionsData)!.levelsData[3].starsNumber != Stars.ZERO);
    }

    [Fact]
    public void The_countdown_shows_one_second_less_at_once_and_runs_out_59_seconds_later()
    {
        using var game = Missions();
        Board(game, "Mission-1", change: First(2, 3, pairs: new[] { (0, 3), (1, 5), (2, 4) }));
        Assert.Equal("Time : 59", Probes.TextOf(game.Get("Time")));
        // Counted from when Board returns, the dialog comes between 57.5 and 58.5 s, because a
        // little of the 59 s has passed by then.
        game.Seconds(57.5f);
        Assert.False(Shown(game, "TimeOutDialog"));
        game.Seconds(1f);
        Assert.Equal("Time : 0", Probes.TextOf(game.Get("Time")));
        Assert.True(Shown(game, "TimeOutDialog"));
        Assert.Contains("Time is out", Log.Texts);

        game.Click("TimeOutRetry");
        // One card turns down per frame after a retry, so six cards need six frames and eight
        // leave two to spare.
        game.Frames(8);
        Assert.False(Shown(game, "TimeOutDialog"));
        Assert.False(Shown(game, BlackArea.ObjectName));
        Assert.Equal("Time : 59", Probes.TextOf(game.Get("Time")));
        Assert.All(Enumerable.Range(0, 6), c => Assert.Same(FaceDown(c), Face(game, c)));
    }

    [Fact]
    public void A_limit_of_nothing_never_runs_out()
    {
        using var game = Missions();
        // A limit of 0 stands for no limit: the clock starts there and goes on below zero, so
        // after 70 s the text shows a minus sign and no dialog has come.
        Board(game, "Mission-1", change: First(2, 3, seconds: 0, pairs: new[] { (0, 3), (1, 5), (2, 4) }));
        game.Seconds(70f);
        Assert.False(Shown(game, "TimeOutDialog"));
        Assert.StartsWith("Time : -", Probes.TextOf(game.Get("Time")));
    }

    [Fact]
    public void Restart_turns_every_card_down_and_counts_from_the_full_time()
    {
        using var game = Missions();
        Board(game, "Mission-1");
        // Cells 0 and 3 are found before the restart, so it has to clear their used marks as well
        // as turn them down.
        Cards(game, 0, 3);
        game.Seconds(5f);
        game.Click("RefreshButton");
        // A wait of no time lasts a frame: one card a frame.
        game.Frames(8);
        Assert.All(Enumerable.Range(0, 6), c => Assert.Same(FaceDown(c), Face(game, c)));
        Assert.False(GameManager1.gridCells![0].alreadyUsed);
        Assert.Equal("Time : 39", Probes.TextOf(game.Get("Time")));
    }

    [Fact]
    public void Restart_during_the_preview_counts_at_once_and_once_more_from_the_full_time_when_it_ends()
    {
        using var game = Missions();
        game.Click("Mission-1");
        game.Frames(2);
        game.Click("Level-1");
        game.Frames(2);
        game.Seconds(1f);
        // The restart comes 1 s into the preview and starts the count at once. At 2.5 s it has
        // gone on to 38; at 3.1 s the preview has ended and started the count again from the full
        // time, so the text is back at 39.
        game.Click("RefreshButton");
        Assert.Equal("Time : 39", Probes.TextOf(game.Get("Time")));
        game.Seconds(1.5f);
        Assert.Equal("Time : 38", Probes.TextOf(game.Get("Time")));
        game.Seconds(0.6f);
        Assert.Equal("Time : 39", Probes.TextOf(game.Get("Time")));
    }

    /// <summary>
    /// Both limits are inclusive: 30 s left still gives three stars and 15 s still two. Finishing
    /// with 0 s left gives one star, not none.
    /// </summary>
    [Theory]
    [InlineData(60, Stars.THREE)]
    [InlineData(30, Stars.THREE)]
    [InlineData(29, Stars.TWO)]
    [InlineData(15, Stars.TWO)]
    [InlineData(14, Stars.ONE)]
    [InlineData(0, Stars.ONE)]
    public void Seconds_left_give_the_stars(int left, Stars stars)
    {
        var level = new Level { timeLimit = 60, threeStarsTimePeriod = 30, twoStarsTimePeriod = 15 };
        Assert.Equal(stars, GameManager1.StarsFor(left, level));
    }

    // Every card face fits its card: nothing painted touches the picture's border, where it would
    // show cut flat (the bunny's ears once did).
    [Fact]
    public void Every_card_face_is_painted_wholly_inside_its_picture()
    {
        using var game = TestGame.Start();
        MemoryFaces.Define();
        // The faces that touch their border are gathered before the check, so one failure names
        // all of them and not just the first.
        var cut = MemoryFaces.Animals.Concat(MemoryFaces.Sweets).Concat(MemoryFaces.Vehicles)
            .Select(MemoryFaces.Face)
            .Select(art => (art, touching: ArtBorder.Touching(art)))
            .Where(f => f.touching.Count > 0)
            .Select(f => ArtBorder.Describe(f.art, f.touching)).ToList();
        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }
}
