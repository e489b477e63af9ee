/*
 * Covers what happens when grabs or shuffles run out, what more grabs cost, and how PopUpManager
 * locks and frees the level's controls. Tests start from a machine that is ready for play, set the
 * counts on Handler directly and then press the real buttons or call PopUps. A lock switches off
 * the colliders named in Locked, and Colliders takes a snapshot of them to compare before and
 * after. Nested locks are released one by one, so the order of waits in these tests decides which
 * lock ends first.
 */
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// Grabs and shuffles run out into their pop-ups; a pop-up locks the level's buttons, and the
// locks nest, so each unlock brings back exactly what was on.
public class MovesAndLocksTests
{
    static PopUpManager PopUps => PopUpManager.Instance!;

    /// <summary>
    /// Colliders returns its flags in this order, so two snapshots can be compared entry by entry.
    /// </summary>
    static readonly string[] Locked = { "Lever", "button-1", "ShuffleBtn", "HomeBTn", "buket-back" };

    static bool[] Colliders(GameHost game) => Locked.Select(n => ColliderOn(game, n)).ToArray();

    [Fact]
    public void The_last_grab_runs_then_the_next_press_opens_the_offer_and_closing_gives_grab_back()
    {
        var game = Machine();
        ClearMachine();
        Handler._ClawMoveCount = 1;
        // Grab returns the start time of the grab, and the wait below is measured from it so that
        // the claw has finished before the next press.
        float t0 = game.Grab();
        Assert.Equal("0", game.Get<Text>("ClawMoveText").Content);
        game.Until(t0, 9.5f);
        // The claw is parked at a known X. If it is still there after the press, no grab was
        // started, and the count stays at 0 instead of dropping below it.
        PlaceClaw(2f);
        game.Grab();
        Assert.Equal(0, Handler._ClawMoveCount);
        Assert.Equal(2f, ClawX, 0.0001f);
        Assert.True(game.Get("ClawMovePopUp").ActiveSelf);
        Assert.False(ToolkitOn(game, "button-1"));
        Assert.All(Locked, n => Assert.False(ColliderOn(game, n)));
        // The dim takes a press on the lever beneath.
        game.Press("Lever");
        Assert.False(game.Get<CheckMouse>("Lever").Mouse_Down);
        game.Release();

        game.Seconds(1.1f);
        game.Click("MovesClose");
        // Closing takes about a second: the pop-up is still there at 0.95 s and gone by 1.05 s,
        // and grab comes back only with its end.
        game.Seconds(0.95f);
        Assert.True(game.Get("ClawMovePopUp").ActiveSelf);
        Assert.False(ToolkitOn(game, "button-1"));
        game.Seconds(0.1f);
        Assert.False(game.Get("ClawMovePopUp").ActiveSelf);
        Assert.True(ToolkitOn(game, "button-1"));
        Assert.True(ColliderOn(game, "Lever"));
        Assert.True(PopUps._StopOverLap);
    }

    /// <summary>
    /// The limit is strict: exactly 40 coins are refused, while 41 buy two grabs and leave 1.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 0)]
    [InlineData(41, 1, 2)]
    [InlineData(100, 60, 2)]
    public void Two_more_grabs_cost_40_coins_out_of_more_than_40(int coins, int left, int added)
    {
        var game = Machine();
        game.Store.SetInt("Coins", coins);
        Handler._ClawMoveCount = 0;
        Handler.SetClaw_ShuffleText();
        game.Grab();
        game.Seconds(1.1f);
        game.Click("BuyMovesBtn");
        Assert.Equal(left, game.Store.GetInt("Coins"));
        Assert.Equal(added, Handler._ClawMoveCount);
        Assert.Equal(added.ToString(), game.Get<Text>("ClawMoveText").Content);
        if (added > 0) Assert.Equal(left.ToString(), game.Get<ToolkitText>("WalletText").Content);
        game.Seconds(1.2f);
        // A successful purchase closes the pop-up by itself, and a refused one leaves it open.
        Assert.Equal(added == 0, game.Get("ClawMovePopUp").ActiveSelf);
    }

    [Fact]
    public void With_one_moves_pop_up_open_the_other_does_not_open()
    {
        var game = Machine();
        PopUps.OpenClawMoveShop_PopUp();
        Handler._ShuffleMoveCount = 0;
        PopUps.OpenShuffleMoveShop_PopUp();
        Assert.False(game.Get("ShufflePopUp").ActiveSelf);
        PopUps.ClosePopUp();
        // The wait outlasts the closing of about one second, since the other pop-up is refused
        // until the first has gone.
        game.Seconds(1.1f);
        PopUps.OpenShuffleMoveShop_PopUp();
        Assert.True(game.Get("ShufflePopUp").ActiveSelf);
        PopUps.OpenClawMoveShop_PopUp();
        Assert.False(game.Get("ClawMovePopUp").ActiveSelf);
    }

    [Fact]
    public void Out_of_shuffles_the_notice_opens_and_its_leave_button_goes_to_the_hub()
    {
        var game = Machine();
        Handler._ShuffleMoveCount = 0;
        // ToList stores the positions before the click. Unchanged positions afterwards prove that
        // the press with no shuffles left moved no prize.
        var before = InMachine.Select(p => p.Transform.Position).ToList();
        game.Click("ShuffleBtn");
        Assert.True(game.Get("ShufflePopUp").ActiveSelf);
        var after = InMachine.Select(p => p.Transform.Position).ToList();
        for (int i = 0; i < before.Count; i++) Assert.True(System.Numerics.Vector3.Distance(before[i], after[i]) < 0.01f);
        game.Seconds(1.1f);
        game.Click("ShuffleLeave");
        game.Frames(2);
        Assert.Equal("Mini_Games", game.Scene);
        game.Click("MiniHome");
        game.Frames(2);
        Assert.Equal("loadingScene22", game.Scene);
    }

    // The shuffle locks the buttons once the shelf has been seen; a pop-up on top locks again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nested_locks_bring_back_exactly_what_was_on(bool shuffleUnlocksFirst)
    {
        var game = Machine(store: s => s.SetInt("StartToturial", 1));
        // One control is switched off by hand so that the snapshot holds both values. An unlock
        // that simply turned everything on would then fail the final comparison.
        game.Get<Box3DCollider>("buket-back").Enabled = false;
        var before = Colliders(game);
        Assert.Contains(true, before);
        Assert.Contains(false, before);
        game.Click("ShuffleBtn");
        Assert.All(Locked, n => Assert.False(ColliderOn(game, n)));
        game.Seconds(0.6f);
        if (!shuffleUnlocksFirst)
        {
            // Here the pop-up opens and closes within the shuffle's lock. About 1.75 s after the
            // shuffle its own lock is gone but the shuffle's still holds, and half a second later
            // both are released.
            PopUps.OpenClawMoveShop_PopUp();
            game.Seconds(0.1f);
            PopUps.ClosePopUp();
            game.Seconds(1.05f);
            Assert.All(Locked, n => Assert.False(ColliderOn(game, n)));
            game.Seconds(0.5f);
        }
        else
        {
            // Here the pop-up stays open past the end of the shuffle, at about 1.9 s, so the
            // controls must remain off on its lock alone.
            PopUps.OpenClawMoveShop_PopUp();
            game.Seconds(1.3f);
            Assert.All(Locked, n => Assert.False(ColliderOn(game, n)));
            PopUps.ClosePopUp();
            game.Seconds(1.05f);
        }
        Assert.Equal(before, Colliders(game));
        // An unlock with no lock held changes nothing.
        PopUps.EnableBtn();
        // The surplus unlock before this must not be counted as credit. If it were, this lock
        // would only cancel it and the controls would stay on.
        PopUps.DisableBtn();
        Assert.All(Locked, n => Assert.False(ColliderOn(game, n)));
        PopUps.EnableBtn();
        Assert.Equal(before, Colliders(game));
    }

    [Fact]
    public void Disablebtn_gives_grab_back_and_DisableBtn_locks()
    {
        // Two messages whose names differ only in the case of one letter do different things.
        // Disablebtn switches the grab button's ToolkitButton on, while DisableBtn switches
        // colliders off and leaves that ToolkitButton as it is.
        var game = Machine();
        game.Get<ToolkitButton>("button-1").Enabled = false;
        var manager = game.Get("PopUpManager");
        manager.SendMessage("Disablebtn");
        Assert.True(ToolkitOn(game, "button-1"));
        Assert.True(ColliderOn(game, "button-1"));
        manager.SendMessage("DisableBtn");
        Assert.True(ToolkitOn(game, "button-1"));
        Assert.False(ColliderOn(game, "button-1"));
        Assert.False(ColliderOn(game, "Lever"));
    }

    [Fact]
    public void Bonus_moves_and_the_video_reward_count_nothing_up_on_their_own()
    {
        var game = Machine();
        Handler.AddShuffleMoveToGame();
        // A ready machine starts with 12 shuffles, so one bonus move makes 13. The reward call
        // after it must leave both counts alone, with grabs still at 15.
        Assert.Equal("13", game.Get<Text>("ShuffleMoveText").Content);
        Handler.WatchVideoForReward(1);
        Assert.Equal(15, Handler._ClawMoveCount);
        Assert.Equal(13, Handler._ShuffleMoveCount);
    }
}
