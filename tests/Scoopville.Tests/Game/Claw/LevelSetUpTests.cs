/*
 * Checks how a claw machine scene deals its prizes and then opens up for play, step by step along
 * the game clock. The tests build the scene through ClawFixture with ready: false, so the
 * introduction has not yet been played through, and run a first step before reading state. Level
 * and Handler expose the live managers, while InMachine lists the prizes. Timed tests note
 * Time.Elapsed after that step and measure the bumps, the board's move and the unlocking from it.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// The deal and the board's introduction.
public class LevelSetUpTests
{
    /// <summary>
    /// Looked up afresh on each use, so after a scene change it gives the current manager instead
    /// of one held from the earlier scene.
    /// </summary>
    static GamePlayManager Level => GamePlayManager.Instance!;

    [Fact]
    public void Four_targets_take_the_first_four_spawn_points_and_six_other_kinds_the_rest()
    {
        var game = Machine(ready: false);
        game.Step();
        // The opening deal is cleared, and a step run, before dealing again by hand. Otherwise the
        // count of ten below would mix two deals.
        foreach (var p in InMachine) Entity.Destroy(p);
        game.Step();
        // With both orders fixed the deal can be predicted. The first kind, 3, becomes the target
        // and fills points 1 to 4; the next six, 7, 1, 9, 2, 5 and 8, fill points 5 to 10; and 4,
        // 6 and 10 are left out.
        Level._Shuffle_IntArray = new[] { 3, 7, 1, 9, 2, 5, 8, 4, 6, 10 };
        Level._Shuffle_PosArray = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 };
        Level.SpawnGifts();
        Level.SetTargetBoard();

        int[] kindAt = { 3, 3, 3, 3, 7, 1, 9, 2, 5, 8 };
        var prizes = InMachine;
        Assert.Equal(10, prizes.Count);
        for (int point = 1; point <= 10; point++)
        {
            var at = Level._GiftSpawnPos[point - 1].Position;
            // Exactly one prize must lie on each point, so two on one spot fail as surely as an
            // empty spot.
            var prize = Assert.Single(prizes, p => Vector3.Distance(p.Transform.Position, at) < 1e-4f);
            var id = prize.Transform.GetChild(0).Owner;
            Assert.Equal(kindAt[point - 1], id.Get<BunnyIdentity>()!.Index);
            Assert.Equal(point <= 4 ? "Target" : "TargetN", id.Tag);
            Assert.Null(prize.Get<Body>());
        }
        Assert.Equal(3, Level._TargetObjIndex);
        Assert.All(Level._TagetBoardObj, e => Assert.Equal(PrizeArt.Plush(3), e.Get<SpriteRenderer>()!.Sprite!.Name));
    }

    [Theory]
    [InlineData("Machine2", 2, "ClawPlush")]
    [InlineData("Machine5", 5, "ClawTeacup")]
    public void A_machine_loads_the_ten_prizes_of_its_number(string scene, int number, string look)
    {
        var game = Machine(scene, ready: false);
        game.Step();
        Assert.Equal(number, Handler._SelectedMachine);
        for (int i = 1; i <= 10; i++)
        {
            // Prefab names count from 1 while _Gifts counts from 0. For Machine2, i = 1 compares
            // GiftPrefebs/G2/M_Bunny1 with _Gifts[0], and it must be the very object the library
            // returns.
            Assert.Same(ResourceLibrary.Load<Entity>("GiftPrefebs/G" + number + "/M_Bunny" + i), Handler._Gifts[i - 1]);
            Assert.Equal(look + i, Handler._Gifts[i - 1]!.Get<SpriteRenderer>()!.Sprite!.Name);
        }
        Assert.All(InMachine, p => Assert.StartsWith(look, p.Get<SpriteRenderer>()!.Sprite!.Name));
    }

    [Fact]
    public void Reshuffle_keeps_every_entry_and_leaves_one_alone()
    {
        var game = Machine(ready: false);
        var one = new[] { 4 };
        GamePlayManager.Reshuffle(one);
        Assert.Equal(new[] { 4 }, one);
        var ten = Enumerable.Range(1, 10).ToArray();
        GamePlayManager.Reshuffle(ten);
        // Sorting before comparing proves that no entry was lost or doubled. It does not ask for a
        // changed order, since a shuffle may by chance return the one it was given.
        Assert.Equal(Enumerable.Range(1, 10), ten.Order());
    }

    [Fact]
    public void A_second_visit_deals_a_new_level()
    {
        var game = Machine(ready: false);
        game.Step();
        // Copies are kept, so the comparison holds even if the arrays are later shuffled in place.
        // One differing array is enough to pass.
        var first = (Level._Shuffle_IntArray.ToArray(), Level._Shuffle_PosArray.ToArray());
        game.Load("Machine2");
        game.Step();
        Assert.False(first.Item1.SequenceEqual(Level._Shuffle_IntArray) && first.Item2.SequenceEqual(Level._Shuffle_PosArray));
    }

    [Fact]
    public void Each_slot_bumps_in_turn_and_the_board_settles_in_its_corner_before_the_prizes_drop_in()
    {
        var game = Machine(ready: false);
        game.Step();
        var slots = game.Get("BoardSlots").Transform.Children;
        // An uneven scale shows that the bump adds the same amount to both axes instead of
        // multiplying. Three quarters of 0.2 is 0.15, so the peak is 1.15 by 0.65, while the other
        // slots go from 0.95 to 1.1.
        slots[0].LocalScale = new Vector3(1.0f, 0.5f, 1f);
        float start = Time.Elapsed;
        // Each bump aims 0.2 up; the way back starts 0.3 s into its 0.4 s, three quarters up.
        var peak = new Vector2[4];
        var peakAt = new float[4];
        // The first three seconds cover the four bumps. A strict comparison keeps the earliest
        // moment of each slot's greatest width, and the gaps between those moments give the 0.3 s
        // rhythm.
        while (Time.Elapsed < start + 3f)
        {
            game.Step();
            for (int i = 0; i < 4; i++)
                if (slots[i].LocalScale.X > peak[i].X) { peak[i] = new Vector2(slots[i].LocalScale.X, slots[i].LocalScale.Y); peakAt[i] = Time.Elapsed - start; }
        }
        Assert.Equal(1.15f, peak[0].X, 0.01f);
        Assert.Equal(0.65f, peak[0].Y, 0.01f);
        Assert.All(peak[1..], p => Assert.Equal(1.1f, p.X, 0.01f));
        for (int i = 1; i < 4; i++) Assert.Equal(0.3f, peakAt[i] - peakAt[i - 1], 0.03f);
        // Compared without tolerance: a slot must end on exactly the scale it had, with no
        // remainder of the bump.
        Assert.Equal(new Vector3(1.0f, 0.5f, 1f), slots[0].LocalScale);
        Assert.All(slots.Skip(1), s => Assert.Equal(0.95f, s.LocalScale.X, 0.0001f));
        Assert.All(InMachine, p => Assert.Null(p.Get<Body>()));
        Assert.False(game.Get("ClawMoveBadge").ActiveSelf);

        game.Until(start, 4.05f);
        var board = game.Get("TargetBoard");
        Assert.Equal(GamePlayManager.BoardX, board.Transform.Position.X, 0.01f);
        Assert.Equal(GamePlayManager.BoardY, board.Transform.Position.Y, 0.01f);
        Assert.Equal(0.8469058f, board.Transform.LocalScale.X, 0.001f);
        Assert.Equal(50, board.Get<SpriteRenderer>()!.SortingOrder);
        // The slots must sort one above the board's 50, or the board would cover them.
        Assert.All(slots, s => Assert.Equal(51, s.Owner.Get<SpriteRenderer>()!.SortingOrder));
        Assert.True(game.Get("ClawMoveBadge").ActiveSelf);
        Assert.True(game.Get("ShuffleBadge").ActiveSelf);
        Assert.Equal("15", game.Get<Text>("ClawMoveText").Content);
        Assert.Equal("12", game.Get<Text>("ShuffleMoveText").Content);
        // Locked by the shelf at the start until the last prize has a body.
        Assert.False(ColliderOn(game, "Lever"));
        game.Until(start, 5.1f);
        Assert.All(InMachine, p => Assert.NotNull(p.Get<Body>()));
        Assert.True(ColliderOn(game, "Lever"));
        Assert.True(ColliderOn(game, "button-1"));
        Assert.True(ColliderOn(game, "ShuffleBtn"));
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void The_house_works_after_the_introduction_only_once_the_shelf_has_been_seen(bool stored, int tutorialSeen, bool homeOn)
    {
        // Three states are tried: no stored value, a stored 0 and a stored 1. In the first, the
        // scene itself must write the key as 0.
        var game = Machine(store: s => { if (stored) s.SetInt("StartToturial", tutorialSeen); }, ready: false);
        game.Step();
        float start = Time.Elapsed;
        Assert.Equal(stored ? tutorialSeen : 0, game.Store.GetInt("StartToturial"));
        Assert.True(game.Store.Has("StartToturial"));
        game.Until(start, 4.9f);
        Assert.False(ColliderOn(game, "HomeBTn"));
        game.Until(start, 5.1f);
        Assert.Equal(homeOn, ColliderOn(game, "HomeBTn"));
        // A first visit also keeps the basket button shut.
        Assert.Equal(stored, ColliderOn(game, "buket-back"));
        if (!homeOn) return;
        game.Click("HomeBTn");
        game.Frames(2);
        Assert.Equal("LoadingScene", game.Scene);
        // Route 8 is the one that leads from the balloon screen to ClawMachineSelection.
        Assert.Equal(8, LoadingManager._SceneNumber);
    }

    [Fact]
    public void The_tutorial_hand_is_hidden_from_the_start()
    {
        var game = Machine(ready: false);
        game.Step();
        Assert.False(game.Get("Toturial").ActiveSelf);
        Assert.Same(game.Get("Toturial"), Level._TutorialObj);
    }
}
