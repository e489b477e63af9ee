/*
 * Tests achievements from a reported amount through to the paid claim. Home builds the home scene
 * with a prepared store; Service.Add then raises a stored total, may set the key's unlock flag and
 * queues a notice, while the list window creates the claimable rows that the badge counts. Opening
 * that window first matters, because it fills the shared key list without which a report is added
 * up but unlocks nothing. The service and the badge count are statics, so tests reach them through
 * the two properties and not through the scene.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Frame;

public class AchievementTests
{
    // The home with the service running; `stored` is in the store before it loads.
    static GameHost Home(Action<GameHost>? stored = null, bool open = true, string? folder = null, bool dev = true)
    {
        var game = TestGame.Start(dataFolder: folder, dev: dev);
        // These two flags and the caller's values go in before Load, so the home scene starts with
        // them already in the store.
        game.Store.SetInt("privacy", 1);
        game.Store.SetInt("isFirstTimeInGame", 1);
        stored?.Invoke(game);
        game.Load(HomeScene.Name);
        game.Step();
        // Opening and closing the window once fills the key list. Tests about the state before
        // that pass open: false.
        if (open) { game.Click("AchievementsBtn"); game.Click("AchievementsClose"); }
        return game;
    }

    static AchievementUpdater Service => AchievementUpdater.Instance!;
    static int Badge => PLM_GlobalConstant.notificationCount;

    /// <summary>
    /// The total grows in all five rows, but the rest depends on the key. Unlockbackground4 goes
    /// from 150 by 200 to 350, which passes its target and gives an unlock, a badge and a ribbon.
    /// Purchase10Cars at 20 is still short, so it gets a progress notice instead. An unknown key,
    /// or a known one before the list was opened, gets nothing but its total.
    /// </summary>
    [Theory]
    [InlineData("Purchase10Cars", 0f, 20f, true, 20f, 0, 0, false, true)]
    [InlineData("Purchasefirstcar", 0f, 1f, true, 1f, 1, 1, true, false)]
    [InlineData("Unlockbackground4", 150f, 200f, true, 350f, 1, 1, true, false)]
    [InlineData("Nope", 3f, 1f, true, 4f, 0, 0, false, false)]
    [InlineData("Purchasefirstcar", 0f, 1f, false, 1f, 0, 0, false, false)]
    public void A_report_adds_to_the_total_and_unlocks_once_at_the_target(string key, float before, float amount, bool listed,
        float total, int unlocked, int badge, bool ribbon, bool queued)
    {
        using var game = Home(g => g.Store.SetFloat(key, before), open: listed);
        Service.Add(key, amount);
        game.Step();
        Assert.Equal(total, game.Store.GetFloat(key));
        Assert.Equal(unlocked, game.Store.GetInt(key + "unlock"));
        Assert.Equal(badge, Badge);
        // The ribbon is expected after one frame, whereas the progress notice is given another
        // 0.15 s to appear.
        Assert.Equal(ribbon, game.World.Find("UnlockNotification") != null);
        game.Seconds(0.15f);
        Assert.Equal(queued, game.World.Find("ProgressNotification") != null);
    }

    [Fact]
    public void A_report_after_the_unlock_only_grows_the_total()
    {
        // Storing both the total and the unlock flag stands for an achievement reached earlier but
        // not yet claimed, which is why the badge is 1 at the end.
        using var game = Home(g => { g.Store.SetFloat("Purchasefirstcar", 1); g.Store.SetInt("Purchasefirstcarunlock", 1); });
        Service.Add("Purchasefirstcar", 1);
        game.Seconds(0.3f);
        Assert.Equal(2f, game.Store.GetFloat("Purchasefirstcar"));
        Assert.Null(game.World.Find("UnlockNotification"));
        Assert.Null(game.World.Find("ProgressNotification"));
        Assert.Equal(1, Badge);
    }

    [Fact]
    public void Notices_follow_one_another_and_stand_still_at_time_scale_zero()
    {
        using var game = Home();
        Service.Add("Purchase10Cars", 20);
        // The second report arrives while the first is pending. It must wait its turn and later
        // show 20 as its old total, not 0.
        Service.Add("Purchase10Cars", 20);
        game.Seconds(0.12f);
        Assert.Equal(("0", "+20"), (game.Get<Text>("ProgressOld").Content, game.Get<Text>("ProgressAdd").Content));
        Assert.Equal("Ten Cars", game.Get<Text>("ProgressName").Content);
        // About 2.14 s after the reports the first notice has gone and the second has not come up
        // yet; 0.12 s later it has.
        game.Seconds(2.02f);
        Assert.Null(game.World.Find("ProgressNotification"));
        game.Seconds(0.12f);
        Assert.Equal("20", game.Get<Text>("ProgressOld").Content);
        // Notices run on scaled time. Five seconds at scale zero use up none of the notice's life,
        // so it still needs about two seconds once the scale is back at 1.
        Time.Scale = 0f;
        game.Seconds(5f);
        Assert.NotNull(game.World.Find("ProgressNotification"));
        Time.Scale = 1f;
        game.Seconds(2.1f);
        Assert.Null(game.World.Find("ProgressNotification"));
    }

    [Theory]
    [InlineData("Purchasefirstcar", 0f, 1f, "UnlockText", "First Caris Unlocked", "")]
    [InlineData("PlayMiniGamePrizeclaw", 4f, 1f, "ProgressOld", "4", "+1")]
    [InlineData("Distance10000inendlessmode", 2.5f, 1500f, "ProgressOld", "2.5", "+1500")]
    public void Notice_texts_read_the_same_in_every_culture(string key, float before, float amount, string label, string text, string added)
    {
        var culture = CultureInfo.CurrentCulture;
        // A culture writing decimal commas, as German does.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        // Set before the game starts so that the store, the service and the labels run under it.
        // With this culture a careless conversion would turn 2.5 into "2,5".
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var game = Home(g => g.Store.SetFloat(key, before));
            Service.Add(key, amount);
            game.Seconds(0.15f);
            Assert.Equal(text, game.Get<Text>(label).Content);
            if (added.Length > 0) Assert.Equal(added, game.Get<Text>("ProgressAdd").Content);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void The_list_fills_its_keys_once_and_the_badge_counts_claimable_rows()
    {
        // Both totals are at their targets, yet the badge stays 0 until the list has been opened
        // and its rows exist.
        using var game = Home(g => { g.Store.SetFloat("Purchasefirstcar", 1); g.Store.SetFloat("Get3rddaydailybonus", 1); }, open: false);
        Assert.Equal(0, Badge);
        Assert.False(game.Find("Badge")!.ActiveSelf);
        game.Click("AchievementsBtn");
        game.Click("AchievementsClose");
        // A second opening would double the keys and rows if filling were not limited to the first
        // one.
        game.Click("AchievementsBtn");
        Assert.Equal(19, AchievementManager.achivementKeys.Count);   // 18 and the developer's test medal
        Assert.Equal(19, game.Find("AchievementsContent")!.Transform.ChildCount);
        Assert.Equal(2, Badge);
        game.Step();
        Assert.Equal("2", game.Get<Text>("BadgeText").Content);

        game.Click("Claim_Purchasefirstcar");
        game.Get<AchievementItem>("Row_Get3rddaydailybonus").ClaimBtn();   // scrolled out of view
        // Two claims at 100 coins each.
        Assert.Equal(200, game.Store.GetInt("Coins"));
        Assert.Equal("200", game.Get<Text>("CoinsLabel").Content);
        Assert.Equal(0, Badge);
        Assert.Equal(1, game.Store.GetInt("isThird Day"));
        Assert.False(game.Get<Button>("Claim_Purchasefirstcar").Interactable);
        // The count drops to 0 at once, but the badge picture follows on the next frame.
        game.Step();
        Assert.Null(game.World.Find("Badge"));
    }

    [Fact]
    public void A_report_before_the_first_list_still_leaves_the_badge_equal_to_claimable_rows()
    {
        // The list has not been opened, so neither report below can unlock anything. Opening it
        // must then work out the badge from the stored totals, without counting the first car
        // twice although its total has reached 2.
        using var game = Home(g => g.Store.SetFloat("Purchasefirstcar", 1), open: false);
        Service.Add("Purchasefirstcar", 1);
        Service.Add("Get7thDayreward", 1);
        game.Click("AchievementsBtn");
        Assert.Equal(2, Badge);
        // A row counts as claimable when its claim button is both shown and interactable; this has
        // to agree with the static badge count.
        Assert.Equal(2, Entity.FindAllOfType<AchievementItem>().Count(i => i.claimBtn!.ActiveSelf && i.claimBtn.Get<Button>()!.Interactable));
    }

    [Fact]
    public void A_claim_without_a_live_coin_label_still_pays()
    {
        using var game = Home(g => g.Store.SetFloat("Purchasefirstcar", 1));
        game.Click("AchievementsBtn");
        Entity.Destroy(game.Find("CoinsLabel"));
        // Lets a frame pass after the label is destroyed, so that the claim meets a scene without
        // it.
        game.Step();
        game.Get<AchievementItem>("Row_Purchasefirstcar").ClaimBtn();
        Assert.Equal(100, game.Store.GetInt("Coins"));
        Assert.Equal(0, Badge);
    }

    [Fact]
    public void A_claimed_row_stays_claimed_in_the_next_run()
    {
        // A folder of its own keeps parallel or earlier runs from feeding their saved data into
        // this test.
        var folder = Path.Combine(Path.GetTempPath(), "scoop-ach-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = Home(g => g.Store.SetFloat("Purchasefirstcar", 1), folder: folder))
            {
                first.Click("AchievementsBtn");
                first.Click("Claim_Purchasefirstcar");
                // Written explicitly, and the first game is disposed before the second opens the
                // same folder, so the second run reads the claim from disk.
                first.Store.Save();
            }
            using var next = Home(open: false, folder: folder);
            next.Click("AchievementsBtn");
            Assert.True(next.Find("Claimed_Purchasefirstcar")!.ActiveSelf);
            Assert.False(next.Get<Button>("Claim_Purchasefirstcar").Interactable);
            // Pressing the disabled button must not pay again: the coins stay at the 100 from the
            // first run.
            next.Click("Claim_Purchasefirstcar");
            Assert.Equal(100, next.Store.GetInt("Coins"));
            // The disposal of the second game comes before the finally block, as its scope ends
            // with the try. Deleting the folder is best effort and cannot fail the test.
            Assert.Equal(0, Badge);
        }
        finally { try { Directory.Delete(folder, true); } catch { } }
    }

    [Fact]
    public void Without_the_developer_setting_there_is_no_test_medal_or_level_up()
    {
        using var game = Home(dev: false);
        Assert.Null(game.Find("LevelUp"));
        Assert.Null(game.Find("Row_BronzeFree"));
        Assert.Equal(18, AchievementManager.achivementKeys.Count);
    }

    /// <summary>
    /// Columns are the trigger method, the store key it reports under and the amount. In three rows
    /// key and method differ, for example Score2000inendlessmode adds 2000 to
    /// Distance100inendlessmode. Saved totals hang on these exact spellings, so correcting one
    /// would cut players off from their progress.
    /// </summary>
    [Theory]
    [InlineData("Purchasefirstcar", "Purchasefirstcar", 1f)]
    [InlineData("Purchase10Cars", "Purchase10Cars", 20f)]
    [InlineData("Purcase30cars", "Purcase30cars", 1f)]
    [InlineData("Unlockbackground4", "Unlockbackground4", 200f)]
    [InlineData("UnlockBackground8", "UnlockBackground8", 1f)]
    [InlineData("Playall5levelinbackground1", "Playall5levelinbackground1", 1f)]
    [InlineData("BeatYourScoreinEndlessMode", "DistanceWYourDistanceinEndlessMode", 1500f)]
    [InlineData("Score2000inendlessmode", "Distance100inendlessmode", 2000f)]
    [InlineData("Score5000inendlessmode", "Score5000inendlessmode", 5000f)]
    [InlineData("Score10000inendlessmode", "Distance10000inendlessmode", 10000f)]
    [InlineData("PlayMiniGamePrizeclaw", "PlayMiniGamePrizeclaw", 1f)]
    [InlineData("PlayMinigameMemoryCard", "PlayMinigameMemoryCard", 1f)]
    [InlineData("PlayMiniGameBalloonPop", "PlayMiniGameBalloonPop", 1f)]
    [InlineData("PlayMinigamepuzzlevehicle", "PlayMinigamepuzzlevehicle", 1f)]
    [InlineData("PlayAllMiniGame", "PlayAllMiniGame", 200f)]
    [InlineData("PlayMiniGameColoringBook", "PlayMiniGameColoringBook", 1f)]
    [InlineData("Get3rddaydailybonus", "Get3rddaydailybonus", 1f)]
    [InlineData("Get7thDayreward", "Get7thDayreward", 1f)]
    public void Each_trigger_reports_its_fixed_amount_under_its_key(string method, string key, float amount)
    {
        using var game = Home(open: false);
        var triggers = Achievement_Update.instance!;
        // Found by name, so a renamed or non-public trigger makes this line throw.
        typeof(Achievement_Update).GetMethod(method)!.Invoke(triggers, null);
        Assert.Equal(amount, game.Store.GetFloat(key));
        // Where the names differ, nothing may be written under the method's own name.
        if (key != method) Assert.False(game.Store.Has(method));
    }

    [Fact]
    public void Triggers_and_level_up_do_nothing_without_a_service()
    {
        // The fixture holds the callers but no achievement service, so both calls have to return
        // without touching the store.
        using var game = TestGame.Fixture(() =>
        {
            new Entity("Triggers").Add<Achievement_Update>();
            new Entity("Trophy").Add<AchivementButton>();
        });
        game.Step();
        Achievement_Update.instance!.Purchase10Cars();
        game.Get<AchivementButton>("Trophy").LevelUp();
        Assert.False(game.Store.Has("Purchase10Cars"));
        Assert.False(game.Store.Has("BronzeFree"));
    }

    [Fact]
    public void A_second_service_destroys_itself_and_the_first_keeps_its_queue()
    {
        using var game = Home();
        var first = Service;
        Service.Add("Purchase10Cars", 20);
        Service.Add("Purchase10Cars", 20);
        // This scene builds its own service, which meets the one carried over from the home scene.
        var splash = TestGame.RegisterFixture(() => AchievementsSetup.Build());
        game.Load(splash);
        game.Step();
        Assert.Same(first, AchievementUpdater.Instance);
        // Inactive entities are included so that a duplicate which was merely switched off would
        // be found too.
        Assert.Single(Entity.FindAllOfType<AchievementUpdater>(includeInactive: true));
        Assert.Single(Entity.FindAllOfType<PLM_GameData>(includeInactive: true));
        Assert.True(first.playing);
        // Time enough for the first notice to end and the second to show. Its old total of 20
        // proves that the queue outlived the scene change.
        game.Seconds(2.2f);
        Assert.Equal("20", game.Get<Text>("ProgressOld").Content);
    }
}
