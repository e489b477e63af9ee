/*
 * Seeds the settings store, opens the map or level scene, then clicks, steps game time and reads
 * back visible objects, store keys and the current scene name. Map tests go through Maps() or
 * game.Visit, and level tests through CarSectionKit.Open. The two screens are joined by the store:
 * MapChange, SelectedMap, SelectedMapLast and SelectedTry say which map the level screen or the
 * race takes up. Delays are checked from both sides where possible, with one read just before the
 * expected moment and one just after.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Race;

// The map screen (open maps and the green button, congratulations, the endless restriction, the
// car-needed maps, tries) and the level screen (the progress key, open levels, the corner card,
// the toast, the 8 s road into the race), and the endless bests under the maps.
public class MapLevelTests
{
    static GameHost Maps(Action<SettingsStore>? store = null, bool endless = false) =>
        CarSectionKit.Open("Map_Selection", store, endless);

    /// <summary>
    /// The store value counts maps won, so open is that value plus one, capped at the nine there
    /// are: 0 opens map 1, 3 opens maps 1 to 4, and both 8 and 12 open all nine. An achievement key
    /// is expected only at exactly 3 and 7; 8 and 12 are past both and set neither.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(3, 4, "Unlockbackground4")]
    [InlineData(7, 8, "UnlockBackground8")]
    [InlineData(8, 9, null)]
    [InlineData(12, 9, null)]
    public void Racing_opens_the_maps_won_with_the_highest_in_green(int unlock, int open, string? achievement)
    {
        using var game = TestGame.Start();
        AchievementsSetup.Ensure();
        game.Store.SetInt("SelectedMapUnlock", unlock);
        // The flag is static, so it is set here rather than left to whatever an earlier test
        // chose.
        GameManager.IsEndless = false;
        game.Visit("Map_Selection");
        for (int n = 1; n <= 9; n++)
        {
            Assert.Equal(n <= open, game.Shown("Play_" + n));
            Assert.Equal(n > open, game.Shown("Try_" + n));
            Assert.Equal(n <= open, game.Get<Button>("Play_" + n).Interactable);
            string art = game.Get<Image>("Play_" + n).Sprite!.Name;
            // Green marks only the map right after the last one won. With 12 in the store that
            // would be map 13, so all nine buttons stay yellow.
            Assert.Equal(n == unlock + 1 ? "ButtonGreen" : "ButtonYellow", art);
        }
        foreach (var key in new[] { "Unlockbackground4", "UnlockBackground8" })
            Assert.Equal(key == achievement, game.Store.GetFloat(key) > 0f);
        Assert.False(game.Shown("Distance_1"));
    }

    [Fact]
    public void A_newly_opened_map_is_congratulated_once_the_first_pending_first()
    {
        // CongratsMap holds 1 while a congratulation is pending and 2 once it has been shown. Two
        // are pending here, so the order is tested as well as the popup.
        using var game = Maps(s => { s.SetInt("SelectedMapUnlock", 4); s.SetInt("CongratsMap3", 1); s.SetInt("CongratsMap5", 1); });
        Assert.True(game.Shown("CongrtsPop"));
        Assert.Equal("Beach", game.Get<Text>("NameText").Content);
        Assert.Equal("MapCard3", game.Get<Image>("CongratsMap").Sprite!.Name);
        Assert.False(game.Shown("MapBack"));
        Assert.Equal(2, game.Store.GetInt("CongratsMap3"));
        // Map 5 must keep its 1, or its congratulation would be lost; the second visit below shows
        // it as "Snow".
        Assert.Equal(1, game.Store.GetInt("CongratsMap5"));
        game.Seconds(6f);
        Assert.False(game.Shown("CongrtsPop"));
        Assert.True(game.Shown("MapBack"));
        game.Visit("Map_Selection");
        Assert.Equal("Snow", game.Get<Text>("NameText").Content);
        // Both keys have been used up by now, so a third visit must open without the popup.
        game.Visit("Map_Selection");
        Assert.False(game.Shown("CongrtsPop"));
    }

    // All maps open by racing; in endless mode: map 1 shown but not playable, 2 to 6 by a try,
    // 7 to 9 by a try when their car is owned and by play (asking for the car) when not.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    public void Endless_mode_plays_the_maps_by_try_and_asks_for_missing_cars(int animal, int candy, int icecream)
    {
        using var game = Maps(s => { s.SetInt("SelectedMapUnlock", 8); s.SetInt("Animalcar", animal); s.SetInt("candycar", candy); s.SetInt("iccreamcar", icecream); }, endless: true);
        Assert.True(game.Shown("Play_1"));
        Assert.False(game.Get<Button>("Play_1").Interactable);
        Assert.False(game.Shown("Try_1"));
        for (int n = 2; n <= 6; n++) Assert.True(game.Shown("Try_" + n) && !game.Shown("Play_" + n));
        int[] cars = { animal, candy, icecream };
        for (int n = 7; n <= 9; n++)
        {
            // The array runs in map order: map 7 needs the animal car, 8 the candy car and 9 the
            // ice cream car. In the row 1, 0, 1 only map 8 lacks its car, so it alone offers Play
            // instead of Try.
            bool owned = cars[n - 7] == 1;
            Assert.Equal(owned, game.Shown("Try_" + n));
            // The two conditions are compared as one value, so for an owned car a Play button may
            // still be visible as long as it can't be pressed.
            Assert.Equal(!owned, game.Shown("Play_" + n) && game.Get<Button>("Play_" + n).Interactable);
        }
        Assert.True(game.Shown("Distance_1"));
    }

    [Fact]
    public void A_map_that_needs_its_car_asks_for_it_and_changes_only_MapChange()
    {
        // MapChange and SelectedMapLast start away from what a click on map 8 could write, so a
        // change to either one shows up. MapChange must fall to 0 while SelectedMapLast keeps 7.
        using var game = Maps(s => { s.SetInt("SelectedMapUnlock", 8); s.SetInt("SelectedMapLast", 7); s.SetInt("MapChange", 1); });
        game.Click("Play_8");
        Assert.True(game.Shown("candypop"));
        Assert.Equal(0, game.Store.GetInt("MapChange"));
        Assert.Equal(7, game.Store.GetInt("SelectedMapLast"));
        // With the car owned, the same click reaches the levels within 3.6 s, so still being here
        // after 4 s shows that no scene change was started.
        game.Seconds(4f);
        Assert.Equal("Map_Selection", game.Scene);
    }

    [Fact]
    public void A_map_with_its_car_clears_a_stale_try_and_goes_to_its_levels()
    {
        // Map3UnlockedLevels is a decoy: if map 8 took its progress from it, level 2 would be open
        // at the end. SelectedTry is 1 to stand for a try left over from before.
        using var game = Maps(s => { s.SetInt("SelectedMapUnlock", 8); s.SetInt("candycar", 1); s.SetInt("SelectedTry", 1); s.SetInt("Map3UnlockedLevels", 5); });
        game.Click("Play_8");
        Assert.False(game.Shown("MapBack"));
        Assert.Equal(8, game.Store.GetInt("SelectedMapLast"));
        Assert.Equal(0, game.Store.GetInt("SelectedTry"));
        Assert.Equal(8, Map_Selection.instance!.getDistanceValue);
        // Still on the map screen at 3.4 s and on the level screen at 3.6 s, which pins the change
        // between the two.
        game.Seconds(3.4f);
        Assert.Equal("Map_Selection", game.Scene);
        game.Seconds(0.2f);
        Assert.Equal("Level_Selection", game.Scene);
        Assert.True(game.Get<Button>("Level_1").Interactable);
        Assert.False(game.Get<Button>("Level_2").Interactable);   // map 8's own progress, not map 3's
    }

    /// <summary>
    /// The same reward leads two ways: a racing try goes to the level screen at once, an endless
    /// try goes straight into the map's race after about 2 s behind the loading picture.
    /// </summary>
    [Theory]
    [InlineData(false, "Level_Selection", 0f)]
    [InlineData(true, "Beach_GamePlay", 2f)]
    public void A_watched_video_tries_a_locked_map(bool endless, string scene, float delay)
    {
        using var game = Maps(s => s.SetInt("SelectedMapUnlock", 0), endless);
        game.Click("Try_3");
        Assert.True(game.Shown("TryOffer"));
        Assert.Equal("Watch a video to try this map!", game.Get<Text>("TryOfferLine").Content);
        // The reward event is raised by hand, so the test depends on what the reward does and not
        // on an ad being played.
        game.Get<RewardedAdAdapter>("TryWatch").OnRewardComplete.Invoke();   // the video paid
        Assert.Equal(1, game.Store.GetInt("SelectedTry"));
        Assert.Equal(3, game.Store.GetInt("SelectedMap"));
        Assert.Equal(1, game.Store.GetInt("MapChange"));
        Assert.Equal(endless, game.Shown("Loading"));
        game.Seconds(delay + 0.1f);
        Assert.Equal(scene, game.Scene);
        // The corner card is withheld during a try; an ordinary visit to the level screen shows
        // it, as the level test further down checks.
        if (!endless) Assert.False(game.Shown("calAdd"));
    }

    [Fact]
    public void The_endless_bests_raise_the_runs_best_and_BigDistance()
    {
        // The largest value sits between the other two, so taking simply the first or the last
        // best would give 300 or 650 instead of 700. Maps without a key read as 0 m.
        using var game = Maps(s => { s.SetInt("DistanceCount2", 300); s.SetInt("DistanceCount5", 700); s.SetInt("DistanceCount7", 650); }, endless: true);
        Assert.Equal("300 m", game.Get<Text>("DistanceText_2").Content);
        Assert.Equal("0 m", game.Get<Text>("DistanceText_1").Content);
        Assert.Equal(700, MapSetDistance_Controller.count);
        Assert.Equal(700, game.Store.GetInt("BigDistance"));
    }

    // ---- the level screen ----

    [Theory]
    [InlineData(1, 1, 0, null, 0, 1)]
    [InlineData(1, 2, 0, "Map2UnlockedLevels", 3, 4)]
    [InlineData(0, 0, 9, "SelectedMapLast3", 9, 6)]
    [InlineData(1, 8, 0, "SelectedMapLast2", 4, 0)]   // a racing try of map 8 opens no level
    [InlineData(0, 0, 3, "Map3UnlockedLevels", 2, 0)]
    public void The_level_screen_opens_the_current_maps_levels(int change, int map, int last, string? key, int value, int open)
    {
        // MapChange picks the source. At 1 SelectedMap counts, and Map2UnlockedLevels at 3 opens
        // levels 1 to 4; at 0 SelectedMapLast counts, and map 9 with SelectedMapLast3 at 9 opens
        // all six. The last row mixes the two: map 3 under MapChange 0 opens nothing, whatever
        // Map3UnlockedLevels holds.
        using var game = CarSectionKit.Open("Level_Selection", s =>
        {
            s.SetInt("MapChange", change);
            s.SetInt("SelectedMap", map);
            s.SetInt("SelectedMapLast", last);
            // The first row has no key at all, which checks that map 1 without stored progress
            // still opens its first level.
            if (key != null) s.SetInt(key, value);
        });
        for (int n = 1; n <= 6; n++)
        {
            Assert.Equal(n <= open, game.Get<Button>("Level_" + n).Interactable);
            Assert.Equal(n > open, game.Shown("LevelLock_" + n));
        }
        Assert.True(game.Shown("calAdd"));
    }

    [Fact]
    public void A_locked_sign_says_to_play_the_one_before()
    {
        using var game = CarSectionKit.Open("Level_Selection", s => { s.SetInt("MapChange", 1); s.SetInt("SelectedMap", 1); });
        game.Click("LevelLock_2");
        Assert.Equal("Play Before previous Level", ((OverlayToast)PlatformServices.Toast).Last);
    }

    [Fact]
    public void A_level_loads_its_race_8_seconds_after_the_choice()
    {
        // Progress of 2 opens levels 1 to 3, so Level_3 is the highest that can be pressed.
        using var game = CarSectionKit.Open("Level_Selection", s => { s.SetInt("MapChange", 1); s.SetInt("SelectedMap", 4); s.SetInt("Map4UnlockedLevels", 2); });
        game.Click("Level_3");
        // Levels are stored from zero, so the third button stores 2.
        Assert.Equal(2, game.Store.GetInt("SelectedLevel"));
        Assert.True(game.Shown("loading"));
        Assert.False(game.Shown("LevelBack"));
        game.Seconds(7.9f);
        Assert.Equal("Level_Selection", game.Scene);
        game.Seconds(0.2f);
        Assert.Equal("Mountain_GamePlay", game.Scene);
    }

    [Fact]
    public void The_back_key_goes_back_only_while_the_back_button_shows()
    {
        // The pending congratulation hides MapBack, which gives the first Escape nothing to act
        // on.
        using var game = Maps(s => { s.SetInt("SelectedMapUnlock", 1); s.SetInt("CongratsMap2", 1); });
        game.Tap(Key.Escape);
        Assert.Equal("Map_Selection", game.Scene);   // hidden under the congratulation
        game.Seconds(6f);
        game.Tap(Key.Escape);
        game.Frames(1);
        Assert.Equal("Car_Selection", game.Scene);
        game.Seconds(0.5f);
        // The car screen's own popup is clicked away before Escape is tried there.
        game.Click("UnlockCoinsOk");
        game.Tap(Key.Escape);
        game.Frames(1);
        Assert.Equal("Main_Page", game.Scene);
    }
}
