/*
 * Works set A's settings panel and checks what each control stores and shows. Settings opens the
 * menu through OpenA and then presses SettingsBtnA, so its callers begin with the panel open.
 * Switches store 3 for on and 0 for off, sliders store their value as a float. Codes go through
 * SettingsMenu.EnterCheat, which compares the box with the codes of the app settings and then adds
 * coins or writes 3 under Car and Level keys. The last test starts the game on a folder of its
 * own, because those codes are read from its config.json.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Tests.Game.Race.TemplateKit;

namespace Scoopville.Tests.Game.Race;

// Set A's settings: the labels, the sliders and switches and what they store, and the developer
// code box with its codes from the app settings.
public class CarTemplateSettingsTests
{
    static GameHost Settings(Action<SettingsStore>? store = null, bool dev = true)
    {
        var game = OpenA(store, dev);
        Press(game, "SettingsBtnA");
        return game;
    }

    [Theory]
    [InlineData("Resolution_0", "500")]
    [InlineData("Resolution_1", "720P")]
    [InlineData("Resolution_2", "1080P")]
    public void Resolution_is_stored_and_labelled_and_the_window_stays_as_it_is(string button, string label)
    {
        using var game = Settings();
        // Noted before the press, since the choice is only stored and labelled and must not resize
        // the window.
        var size = (Screen.Width, Screen.Height);
        Press(game, button);
        // The last character of the button's name is the expected number: '2' - '0' gives 2.
        Assert.Equal(button[^1] - '0', game.Store.GetInt("Resolution"));
        Assert.Equal(label, game.Get<Text>("ResolutionLabel").Content);
        game.Frames(2);
        Assert.Equal(size, (Screen.Width, Screen.Height));
    }

    [Theory]
    [InlineData(0, "Low")]
    [InlineData(3, "Medium")]
    [InlineData(5, "High")]
    [InlineData(1, "Medium")]
    [InlineData(2, "Medium")]
    [InlineData(4, "Medium")]
    public void Quality_levels_without_a_name_keep_the_label(int level, string label)
    {
        using var game = Settings();
        // Puts "Medium" on the label first. Levels 1, 2 and 4 have no name and must leave it
        // there, while the stored number still changes.
        Press(game, "Quality_3");
        game.Get<SettingsMenu>("SettingsPanelA").SetQualityLevel(level);
        Assert.Equal(level, game.Store.GetInt("Quality"));
        Assert.Equal(label, game.Get<Text>("QualityLabel").Content);
    }

    [Fact]
    public void Sliders_and_switches_hold_after_leaving_the_menu()
    {
        using var game = Settings();
        var track = game.Get<RectLayout>("EngineVolumeA").ScreenRect;
        // A click a quarter of the way along should give about 0.25. The value is only held to a
        // range, and the stored result is kept for the exact comparison after the reload.
        game.ClickAt(new Vector2(track.X + track.Width * 0.25f, track.Y + track.Height / 2f));
        float engine = game.Store.GetFloat("EngineVolume");
        Assert.InRange(engine, 0.2f, 0.3f);
        var music = game.Get<RectLayout>("MusicVolumeA").ScreenRect;
        game.ClickAt(new Vector2(music.X + music.Width * 0.6f, music.Y + music.Height / 2f));
        Assert.InRange(game.Store.GetFloat("MusicVolume"), 0.55f, 0.65f);
        Press(game, "ShowDistanceA");
        // The switch starts on from the first-run defaults, so one press turns it off.
        Assert.Equal(0, game.Store.GetInt("ShowDistance"));

        // Out and in again: the menu's loader keeps the chosen engine volume.
        game.Load("CarTemplateA");
        game.Frames(3);
        Press(game, "SettingsBtnA");
        Assert.Equal(engine, game.Get<Slider>("EngineVolumeA").Value);
        Assert.Equal(engine, game.Store.GetFloat("EngineVolume"));
        Assert.False(game.Get<Toggle>("ShowDistanceA").IsOn);
        // This switch was not touched, so it shows that the reload does not simply turn everything
        // off.
        Assert.True(game.Get<Toggle>("CoinAudioA").IsOn);
    }

    [Fact]
    public void A_switch_stores_3_or_0_once_its_frame_is_over()
    {
        using var game = Settings();
        var coin = game.Get<Toggle>("CoinAudioA");
        coin.IsOn = false;
        // The setter alone does not reach the store: until the step has run, a reader still gets
        // the old 3.
        Assert.Equal(3, game.Store.GetInt("CoinAudio"));
        game.Step();
        Assert.Equal(0, game.Store.GetInt("CoinAudio"));
        coin.IsOn = true;
        game.Step();
        Assert.Equal(3, game.Store.GetInt("CoinAudio"));
    }

    // Each code typed with a space for each "-", as the box allows.
    [Theory]
    [InlineData("TinkarvoxBeads 58585", 10_000, null)]
    [InlineData("TinkarvoxBeads 585858", 100_000, null)]
    [InlineData("TinkarvoxBeads 5858585", 1_000_000, null)]
    [InlineData("TinkarvoxStages Freeup3", 0, "Level3")]
    [InlineData("TinkarvoxStages Freeup10", 0, "Level10")]
    [InlineData("TinkarvoxStages FreeupAny", 0, "Level0..99")]
    [InlineData("TinkarvoxVans Freeup7", 0, "Car7")]
    [InlineData("TinkarvoxVans FreeupAny", 0, "Car0..99")]
    [InlineData("tinkarvoxbeads 58585", 0, null)]
    [InlineData("TinkarvoxStages Freeup11", 0, null)]
    public void Codes_add_coins_or_open_levels_and_cars(string code, int coins, string? opened)
    {
        // Starts from 100 coins, so a code for 10,000 must end at 10,100 and a refused one at 100.
        // The last two rows are refused for a lower-case spelling and for a level number beyond
        // 10.
        using var game = Settings(Settled(100));
        Press(game, "CheatBox");
        Type(game, code);
        Press(game, "CheatEnter");
        Assert.Equal(100 + coins, game.Store.GetInt("Coins"));
        Assert.Equal((100 + coins).ToString(), game.Get<Text>("CoinsA").Content);
        // Car0 and Level0 are open from the start.
        var expected = opened switch
        {
            null => Enumerable.Empty<string>(),
            "Level0..99" => Enumerable.Range(1, 99).Select(i => "Level" + i),
            "Car0..99" => Enumerable.Range(1, 99).Select(i => "Car" + i),
            _ => new[] { opened },
        };
        // Both sides are sorted, so the order of the store's keys does not matter.
        Assert.Equal(expected.Order(), Opened(game.Store).Where(k => k is not ("Car0" or "Level0")).Order());
    }

    static IEnumerable<string> Opened(SettingsStore s) => s.Keys.Where(k =>
        (Numbered(k, "Car") || Numbered(k, "Level")) && s.GetInt(k) == 3);

    /// <summary>
    /// The length check is needed because All is true for an empty rest, which would let a bare
    /// "Car" pass. "CarID" fails on its letters, so the carousel's position is not taken for a car.
    /// </summary>
    static bool Numbered(string key, string prefix) => key.StartsWith(prefix) && key.Length > prefix.Length && key[prefix.Length..].All(char.IsDigit);

    [Fact]
    public void Without_the_developer_setting_there_is_no_code_box_and_codes_do_nothing()
    {
        using var game = Settings(Settled(100), dev: false);
        Assert.False(game.Get("CheatRow").ActiveInTree);
        var menu = game.Get<SettingsMenu>("SettingsPanelA");
        // The row is hidden, so the test fills the box and calls EnterCheat itself. This shows
        // that the method refuses too, not just that the box is out of reach.
        menu.cheatBox!.Value = "TinkarvoxBeads 58585";
        menu.EnterCheat();
        Assert.Equal(100, game.Store.GetInt("Coins"));
    }

    [Fact]
    public void Codes_come_from_the_app_settings_file()
    {
        var folder = Directory.CreateTempSubdirectory("scoopville-codes").FullName;
        try
        {
            // The coin code is replaced as a whole, while the van code is a prefix to which the
            // car number is added, so the 4 typed after it opens Car4.
            File.WriteAllText(Path.Combine(folder, "config.json"), "{ \"cheatCoinsSmall\": \"Sunny-Day-7\", \"cheatVans\": \"Zoom-\" }");
            // Declared inside the try, so the game is disposed before the finally block deletes
            // its folder.
            using var game = TestGame.Start(dataFolder: folder);
            Settled(5)(game.Store);
            game.Load("CarTemplateA");
            game.Frames(3);
            Press(game, "SettingsBtnA");
            var menu = game.Get<SettingsMenu>("SettingsPanelA");
            foreach (var code in new[] { "TinkarvoxBeads 58585", "Sunny Day 7", "Zoom 4" })
            {
                menu.cheatBox!.Value = code;
                menu.EnterCheat();
            }
            // Only the code from the file counts: 5 + 10,000. Had the replaced one still worked,
            // the wallet would hold 20,005.
            Assert.Equal(10_005, game.Store.GetInt("Coins"));
            Assert.Equal(3, game.Store.GetInt("Car4"));
        }
        finally { Directory.Delete(folder, true); }
    }
}
