/*
 * Walks through set B's home page and compares the store with its labels, pictures and panels.
 * TemplateKit's OpenB enters the scene with the given store and waits until the loading card has
 * gone, unless pastLoading is false. An owned map leads to the vehicle list and an owned vehicle
 * to its upgrades, with SelectedLevel and SelectedCar carrying the choice; a locked vehicle is
 * bought or brings up the purchase card. Purchases in this set store 1, but a 3 as set A writes it
 * counts as owned too. The direct upgrades are called on UpgradeCar itself.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Tests.Game.Race.TemplateKit;

namespace Scoopville.Tests.Game.Race;

// Set B's home: the pretend loading once a run, the music and sound switches, the wallet, the
// map and vehicle lists and the upgrade tiles.
public class CarTemplateBTests
{
    [Fact]
    public void The_loading_card_counts_to_100_once_a_run()
    {
        using var game = OpenB(pastLoading: false);
        var count = game.Get<Text>("LoadingCountB");
        Assert.True(game.Get("LoadingPanelB").ActiveSelf);
        game.Seconds(2.5f);
        // The count takes 5 seconds, so 2.5 seconds stand at about 50%. The ranges here and for
        // the bar leave room for a frame or two.
        Assert.InRange(int.Parse(count.Content.TrimEnd('%')), 48, 52);
        Assert.Equal(0.5f, game.Get<Image>("LoadingBarFill").FillAmount, 0.03f);
        // At 4.8 seconds the card must still be up, and at 5.2 it must be gone.
        game.Seconds(2.3f);
        Assert.True(game.Get("LoadingPanelB").ActiveSelf);
        game.Seconds(0.4f);
        Assert.False(game.Get("LoadingPanelB").ActiveSelf);
        Assert.Equal("100%", count.Content);

        // The same run goes on, so the second entry skips the card. The count never starts and its
        // text keeps the "0%" it was built with.
        game.Load("CarTemplateB");
        game.Frames(2);
        Assert.False(game.Get("LoadingPanelB").ActiveSelf);
        Assert.Equal("0%", game.Get<Text>("LoadingCountB").Content);
    }

    // Missing, on and half: what is stored, the picture and the music's mute.
    [Theory]
    [InlineData(null, 1f, "TplBMusicOn", false)]
    [InlineData(1f, 1f, "TplBMusicOn", false)]
    [InlineData(0.5f, 0.5f, "TplBMusicOff", true)]
    public void The_stored_music_volume_sets_the_note_and_the_music(float? stored, float after, string picture, bool muted)
    {
        // A null case leaves the key missing, and the page then stores 1. A stored 0.5 is kept as
        // it is, but it shows the note as off and mutes the music.
        using var game = OpenB(s => { if (stored is { } v) s.SetFloat("MusicVolume", v); });
        Assert.Equal(after, game.Store.GetFloat("MusicVolume"));
        Assert.Equal(picture, game.Get<Image>("MusicBtnB").Sprite!.Name);
        Assert.Equal(muted, game.Get<AudioSource>("MainMusicB").Mute);
        // Without a stored engine volume the first start stores 1 and shows the speaker on.
        Assert.Equal(1f, game.Store.GetFloat("EngineVolume"));
        Assert.Equal("TplBSoundOn", game.Get<Image>("SoundBtnB").Sprite!.Name);
    }

    [Fact]
    public void The_switches_flip_between_1_and_0_and_the_speaker_leaves_the_music_alone()
    {
        using var game = OpenB();
        var music = game.Get<AudioSource>("MainMusicB");
        Press(game, "MusicBtnB");
        // The switch works through Mute as well as the stored volume, so the store, the picture
        // and the sound source are compared together.
        Assert.Equal((0f, "TplBMusicOff", true), (game.Store.GetFloat("MusicVolume"), game.Get<Image>("MusicBtnB").Sprite!.Name, music.Mute));
        // With the key gone the button takes the music to be off, so this press turns it on and
        // stores 1.
        game.Store.Delete("MusicVolume");
        Press(game, "MusicBtnB");
        Assert.Equal((1f, "TplBMusicOn", false), (game.Store.GetFloat("MusicVolume"), game.Get<Image>("MusicBtnB").Sprite!.Name, music.Mute));

        // Noted before the speaker is pressed: that switch may change EngineVolume only, and the
        // music must keep its volume, stay unmuted and go on playing.
        float volume = music.Volume;
        Press(game, "SoundBtnB");
        Assert.Equal((0f, "TplBSoundOff"), (game.Store.GetFloat("EngineVolume"), game.Get<Image>("SoundBtnB").Sprite!.Name));
        Press(game, "SoundBtnB");
        Assert.Equal(1f, game.Store.GetFloat("EngineVolume"));
        Assert.Equal((volume, false, true), (music.Volume, music.Mute, music.IsPlaying));
    }

    [Fact]
    public void Change_coin_takes_from_the_wallet_and_shows_it()
    {
        using var game = OpenB(s => s.SetInt("Coins", 100));
        // The amount is what is taken away, so a positive 30 turns 100 into 70. The call goes
        // through the static instance, which is set once the page has been opened.
        HomeManager._homeManager!.ChangeCoin(30);
        Assert.Equal(70, game.Store.GetInt("Coins"));
        Assert.Equal("70", game.Get<Text>("CoinsB").Content);
    }

    [Fact]
    public void The_map_list_shows_best_distances_of_owned_maps_and_prices_of_the_others()
    {
        // Map 3 is owned through its key. Map 0 gets no key here and still counts as owned,
        // because the page itself stores Level0 and Car0 as 1, which the last check confirms.
        using var game = OpenB(s => { s.SetInt("Level3", 1); s.SetInt("BestDistance3", 42); s.SetInt("BestDistance0", 7); });
        Assert.Equal("Best : 7 m", game.Get<Text>("MapItem_0/Best").Content);
        Assert.True(game.Get("MapItem_3/Best").ActiveSelf);
        Assert.Equal("Best : 42 m", game.Get<Text>("MapItem_3/Best").Content);
        Assert.False(game.Get("MapItem_3/LockMask").ActiveSelf);
        Assert.False(game.Get("MapItem_3/Price").ActiveSelf);
        // Best distance and price exclude each other: a locked map shows its mask and its cost, an
        // owned one only its distance.
        Assert.False(game.Get("MapItem_1/Best").ActiveSelf);
        Assert.True(game.Get("MapItem_1/LockMask").ActiveSelf);
        Assert.Equal("Cost : 300 coins", game.Get<Text>("MapItem_1/Price").Content);
        Assert.Equal((1, 1), (game.Store.GetInt("Level0"), game.Store.GetInt("Car0")));
    }

    [Fact]
    public void An_owned_map_leads_to_the_vehicles_and_an_owned_vehicle_to_its_upgrades()
    {
        // Level2 holds 3 and Car3 holds 1, and both must count as owned.
        using var game = OpenB(s => { s.SetInt("Car3", 1); s.SetInt("Engine3", 2); s.SetInt("Level2", 3); });
        Press(game, "MapItem_2");
        Assert.Equal(2, game.Store.GetInt("SelectedLevel"));
        Assert.False(game.Get("MapPanelB").ActiveSelf);
        Assert.True(game.Get("VehiclePanelB").ActiveSelf);
        Press(game, "VehicleItem_0");
        // Vehicle 0 has no stored engine level, which reads as 0. It is opened first so that the
        // panel has old values to replace when vehicle 3 follows.
        Assert.Equal("Level: 0 / 5", game.Get<Text>("LevelInfo_0").Content);
        Press(game, "UpgradeCloseB");
        // A vehicle chosen after the first visit is the one the screen upgrades.
        Press(game, "VehicleItem_3");
        Assert.Equal(3, game.Store.GetInt("SelectedCar"));
        Assert.True(game.Get("UpgradePanelB").ActiveSelf);
        Assert.Equal("Level: 2 / 5", game.Get<Text>("LevelInfo_0").Content);
        // Engine3 at level 2 asks 600 for the next step.
        Assert.Equal("Upgrade cost : 600 coins", game.Get<Text>("PriceText").Content);
    }

    /// <summary>
    /// Vehicle 1 costs 250: exactly that buys it and leaves 0, while 249 is refused and stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(250, 0, true)]
    [InlineData(249, 249, false)]
    public void A_vehicle_is_bought_with_enough_coins_and_otherwise_the_purchase_card_shows(int coins, int left, bool bought)
    {
        using var game = OpenB(s => s.SetInt("Coins", coins));
        Press(game, "VehiclesBtnB");
        Press(game, "VehicleItem_1");
        Assert.Equal(left, game.Store.GetInt("Coins"));
        Assert.Equal(bought ? 1 : 0, game.Store.GetInt("Car1"));
        Assert.Equal(!bought, game.Get("VehicleItem_1/LockMask").ActiveSelf);
        Assert.Equal(!bought, game.Get("PurchasePanelB").ActiveSelf);
        // Buying does not move on to the upgrades; the list stays open in both cases.
        Assert.True(game.Get("VehiclePanelB").ActiveSelf);
    }

    // The four operations no button calls, each on its own tile.
    [Theory]
    [InlineData(nameof(UpgradeCar.EngineUpgrade), 0, "Engine0", "Upgrade Engine")]
    [InlineData(nameof(UpgradeCar.SuspensionUpgrade), 1, "Suspension0", "Upgrade Suspension")]
    [InlineData(nameof(UpgradeCar.SpeedUpgrade), 2, "Speed0", "Upgrade Tired")]
    [InlineData(nameof(UpgradeCar.FuelUpgrade), 3, "Fuel0", "Upgrade Fuel")]
    public void Each_direct_upgrade_chooses_its_tile_and_buys_its_level(string operation, int tile, string key, string head)
    {
        using var game = OpenB(s => s.SetInt("Coins", 1000));
        Press(game, "UpgradeBtnB");
        var up = game.Get<UpgradeCar>("UpgradePanelB");
        // The method is looked up by name so that one test can serve all four. They must stay
        // public and without parameters for this lookup and call to work.
        typeof(UpgradeCar).GetMethod(operation)!.Invoke(up, null);
        Assert.Equal(1, game.Store.GetInt(key));
        // The first level costs 150, so 1000 becomes 850, and the panel then asks 300 for the
        // second.
        Assert.Equal(850, game.Store.GetInt("Coins"));
        Assert.Equal(head, game.Get<Text>("HeadText").Content);
        Assert.Equal("Level: 1 / 5", game.Get<Text>("LevelInfo_" + tile).Content);
        Assert.Equal("Upgrade cost : 300 coins", game.Get<Text>("PriceText").Content);
        // Exactly one frame may be marked, so the tile selected before has to be released.
        for (int i = 0; i < 4; i++)
            Assert.Equal(i == tile ? "TplBSelect" : "TplBUnselect", game.Get<Image>($"UpgradeTile_{i}/Frame").Sprite!.Name);
    }
}
