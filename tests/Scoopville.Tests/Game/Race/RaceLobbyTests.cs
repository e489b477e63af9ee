/*
 * Opens a race scene through RaceKit and follows the lobby from its first row to the rivals'
 * arrival. Times in the first test count from the scene's opening, while PastLobby stops at the
 * first frame without the lobby, so waits after it count from there. Names and flags are checked
 * against the static draws in Connected_Player, and then against the labels over the carts. The
 * last test leaves RaceKit out and checks that RaceBench.Setup gets through the same wait by
 * itself.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Race;

// "Finding racers...": the rows filling over the start, the names and flags drawn, and the race
// that starts once the lobby has gone.
public class RaceLobbyTests
{
    [Fact]
    public void The_rows_fill_at_0_5_2_and_4_5_s_and_half_a_second_later_the_lobby_goes_and_the_rivals_come()
    {
        using var race = RaceKit.Open("City_GamePlay");
        var game = race.Game;
        // Seconds from the scene's opening: rows shown, lobby up.
        (float at, int rows, bool lobby)[] moments = { (0.45f, 0, true), (0.55f, 1, true), (1.95f, 1, true), (2.05f, 2, true), (4.45f, 2, true), (4.55f, 3, true), (5.1f, 3, false) };
        // RaceKit.Open has already run two frames, so the clock starts there and not at zero.
        float t = 2 * GameHost.FrameTime;
        foreach (var (at, rows, lobby) in moments)
        {
            // Only the gap since the previous moment is stepped, since the table holds times from
            // the opening. Each pair of moments brackets one change, such as 0.45 and 0.55 s
            // around the first row.
            game.Seconds(at - t);
            t = at;
            Assert.Equal(rows, Enumerable.Range(0, 3).Count(r => game.Get("LobbyRow" + r).ActiveSelf));
            Assert.Equal(lobby, game.Get("Lobby").ActiveSelf);
        }
        // At 5.1 s the lobby is gone but no rival exists yet; both must be there by 8.2 s.
        Assert.Null(race.SetUp.enemy1);
        game.Seconds(3.1f);
        Assert.NotNull(race.SetUp.enemy1);
        Assert.NotNull(race.SetUp.enemy2);
    }

    [Fact]
    public void The_child_s_number_is_drawn_once_per_install_the_rivals_anew_each_visit()
    {
        using var race = RaceKit.Open("City_GamePlay").PastLobby();
        var game = race.Game;
        int number = game.Store.GetInt("player");
        Assert.InRange(number, 100, 9999);
        Assert.Equal(1, game.Store.GetInt("PlayerName"));
        Assert.Equal("Player" + number, game.Get<Text>("LobbyName0").Content);
        Assert.Equal("Player" + Connected_Player.nameCountai1, game.Get<Text>("LobbyName1").Content);
        Assert.Equal("Player" + Connected_Player.nameCountai2, game.Get<Text>("LobbyName2").Content);
        var flags = game.Get<Connected_Player>("Lobby").flag_Sprite.Select(s => s!.Name).ToArray();
        Assert.Equal(8, flags.Length);
        Assert.Equal(flags[Connected_Player.flag_CountValue1], game.Get<Image>("LobbyFlag1").Sprite!.Name);
        Assert.Equal(flags[Connected_Player.flag_CountValue2], game.Get<Image>("LobbyFlag2").Sprite!.Name);
        var rivals = (game.Get<Text>("LobbyName1").Content, game.Get<Text>("LobbyName2").Content);

        // The rivals' name labels come with their carts, so the comparison has to wait until both
        // have arrived.
        game.Seconds(3.2f);
        Assert.Equal("Player" + number, race.SetUp.playerManage!.nameText!.Content);
        Assert.Equal(rivals, (race.SetUp.enemy1Manage!.nameText!.Content, race.SetUp.enemy2Manage!.nameText!.Content));

        game.Load("City_GamePlay");
        RaceKit.Adopt(game).PastLobby();
        Assert.Equal(number, game.Store.GetInt("player"));
        Assert.Equal("Player" + number, game.Get<Text>("LobbyName0").Content);
        // The names are compared as a pair, so one of them may be drawn again as long as the other
        // differs.
        Assert.NotEqual(rivals, (game.Get<Text>("LobbyName1").Content, game.Get<Text>("LobbyName2").Content));
    }

    [Fact]
    public void The_lobby_s_rows_stand_one_under_another_on_its_card_on_the_screen()
    {
        using var race = RaceKit.Open("DeliveryRace");
        race.Game.Seconds(4.6f);
        var card = race.Game.Get<RectLayout>("LobbyCard").ScreenRect;
        Assert.True(card.Min.X >= 0 && card.Max.X <= 1280 && card.Min.Y >= 0 && card.Max.Y <= 720, "the card is off the screen");
        // Y grows upward on the screen, so each row's top must not pass the bottom of the row
        // before it. The first row has none above it and is measured against the largest float.
        float above = float.MaxValue;
        for (int r = 0; r < 3; r++)
        {
            var row = race.Game.Get<RectLayout>("LobbyRow" + r).ScreenRect;
            Assert.True(row.Max.Y <= above && row.Min.Y >= card.Min.Y && row.Max.Y <= card.Max.Y, $"row {r}");
            Assert.InRange(row.Height, 40f, 80f);
            above = row.Min.Y;
        }
    }

    [Fact]
    public void The_bench_race_line_waits_out_the_lobby_and_drives_from_GO()
    {
        using var game = TestGame.Start();
        RaceBench.Setup(game);
        Assert.True(game.Find("Gas") is { ActiveInTree: true });
        // The test holds no key itself, so any distance gained comes from the driving that the
        // set-up started.
        float x = MultiPlayer_Controller.instance!.playerCar!.Transform.Position.X;
        game.Seconds(2);
        Assert.True(MultiPlayer_Controller.instance!.playerCar!.Transform.Position.X > x + 1f);
    }
}
