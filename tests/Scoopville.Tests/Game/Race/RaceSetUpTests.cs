/*
 * Loads a race with chosen store keys and checks what the set-up makes of them: course, cart,
 * rivals, countdown and controls. Time is the common thread. The lobby goes after about 5 s, the
 * rivals arrive 1.5 and 3 s later, and in a race the countdown releases them 10 s after the lobby,
 * when the gas button appears. PastLobby and ToGo bring a test to the first and last of these
 * moments, so waits written after them count from there. An endless run has no countdown and shows
 * its controls 3 s after the lobby.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// The race's set-up: where it starts and ends by customer, the child's cart, the rivals' arrival,
// the countdown and their release, the endless start, the crown and the catch-up tuning.
public class RaceSetUpTests
{
    /// <summary>
    /// Customers 0 to 4 each have a stretch of road, and 5 gets the same as 0. With 7 the start and
    /// finish are those of 0 as well, but the bar begins at 0 and no face shows, which the -1
    /// stands for. The null row leaves the key out and expects the course of customer 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3.2f, 78, 3f, 0)]
    [InlineData(1, 90f, 148, 90f, 1)]
    [InlineData(2, 160f, 222, 160f, 2)]
    [InlineData(3, 230f, 312, 230f, 3)]
    [InlineData(4, 315f, 394, 320f, 4)]
    [InlineData(5, 3.2f, 78, 3f, 0)]
    [InlineData(7, 3.2f, 78, 0f, -1)]
    [InlineData(null, 3.2f, 78, 3f, 0)]
    public void The_customer_number_sets_the_start_the_finish_the_bar_and_the_face(int? customer, float startX, int target, float barMin, int face)
    {
        using var race = RaceKit.Open(store: s => { if (customer is { } c) s.SetInt("charcterValue", c); });
        Assert.Equal(startX, race.SetUp.Transform.Position.X, 3);
        // Compared in whole units, because only the set-up's own position is expected to match to
        // three decimals.
        Assert.Equal(startX, race.CartX, 0);
        Assert.Equal(target, race.Manager.targetDistance);
        Assert.Equal(barMin, race.Manager.DitanceSlider!.Min);
        Assert.Equal(target, race.Manager.DitanceSlider.Max);
        for (int k = 0; k < 5; k++) Assert.Equal(k == face, race.Game.Get("CustomersIcon" + k).ActiveSelf);
        // The stored number stays as it was given, even for 5 and 7; a missing key is written as
        // 0.
        Assert.Equal(customer ?? 0, race.Game.Store.GetInt("charcterValue"));
        Assert.True(race.Game.Store.Has("charcterValue") && race.Game.Store.Has("firsttime"));
        Assert.Equal(customer ?? 0, AppController.ChNumber);
    }

    // The customer waits at the bar's right end, the same size a race long, and leaves with the bar on an endless road.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_customer_marker_stands_at_the_end_of_the_distance_bar_and_goes_with_it(bool endless)
    {
        using var race = RaceKit.Open("City_GamePlay", endless: endless);
        Assert.Equal(!endless, race.Game.Get("CustomersIcon0").ActiveInTree);
        // The remaining checks measure the bar and the face, which are not on show in an endless
        // run.
        if (endless) return;
        var bar = race.Game.Get<RectLayout>("DistanceBar").ScreenRect;
        var face = race.Game.Get<RectLayout>("CustomersIcon0").ScreenRect;
        // The face's centre lies between the bar's right end and one face width beyond it.
        Assert.InRange(face.Center.X, bar.Max.X, bar.Max.X + face.Width);
        Assert.InRange(face.Center.Y, bar.Min.Y, bar.Max.Y);
        Assert.Equal(69f * 2f / 3f, face.Width, 1);
    }

    [Fact]
    public void A_cart_number_past_the_last_cart_takes_the_last_and_says_so()
    {
        // Cart numbers run from 0 to 7, so 9 falls back to 7 and the race still opens. UseLogs is
        // switched on because the test reads the message about it.
        using var race = RaceKit.Open(store: s => { s.SetInt("cart", 9); s.SetInt("UseLogs", 1); });
        Assert.Equal("Cart7(Clone)", race.Cart.Owner.Parent!.Name);
        Assert.True(Log.Contains("cart 9 is outside 0..7"));
        Assert.Equal(1500f, race.Cart.powerTemp);
        Assert.Equal(20f, race.Cart.maxSpeed);
        Assert.Equal("Car", race.Cart.Owner.Tag);
    }

    [Theory]
    [InlineData(2, 20f)]
    [InlineData(3, 25f)]
    public void Rivals_arrive_ahead_after_the_lobby_the_countdown_runs_and_ten_seconds_on_they_go(int level, float secondTop)
    {
        using var race = RaceKit.Open("City_GamePlay", s => s.SetInt("SelectedLevel", level)).PastLobby();
        var game = race.Game;
        // None at 1.35 s and one at 1.55 s after the lobby puts the first rival's arrival at about
        // 1.5 s; the second follows 1.5 s later.
        game.Seconds(1.35f);
        Assert.Null(race.SetUp.enemy1);
        game.Seconds(0.2f);
        var first = race.SetUp.enemy1!;
        // The start for customer 0 is 3.2, and the rivals stand 7 and 15 ahead of it, compared in
        // whole units.
        Assert.Equal(3.2f + 7f, first.Transform.Position.X, 0);
        Assert.Equal("Car1", first.Owner.Tag);
        Assert.Equal("CoinTrigger1", first.Transform.GetChild(3).Owner.Tag);
        Assert.NotNull(race.SetUp.enemy1Manage);
        game.Seconds(1.5f);
        var second = race.SetUp.enemy2!;
        Assert.Equal(3.2f + 15f, second.Transform.Position.X, 0);
        Assert.Equal("CoinTrigger2", second.Transform.GetChild(3).Owner.Tag);

        var number = game.Get<Image>("Number");
        game.Seconds(1.4f);
        Assert.False(number.Owner.ActiveSelf);
        // The number is still hidden at 4.45 s after the lobby, and the pictures are then read at
        // 4.65, 6.15, 7.65 and 9.15 s, each shortly after its change.
        foreach (var (wait, art) in new[] { (0.2f, "Count3"), (1.5f, "Count2"), (1.5f, "Count1"), (1.5f, "CountGo") })
        {
            game.Seconds(wait);
            Assert.True(number.Owner.ActiveSelf);
            Assert.Equal(art, number.Sprite!.Name);
        }
        game.Seconds(0.7f);
        Assert.False(game.Get("Gas").ActiveSelf);
        // At 9.85 s "GO!" is up but the rivals must still be standing; the gas button and their
        // release come together by 10.15 s.
        Assert.False(first.isAI || second.isAI);
        game.Seconds(0.3f);
        Assert.True(game.Get("Gas").ActiveSelf);
        Assert.False(number.Owner.ActiveSelf);
        Assert.True(first.isAI && second.isAI);
        Assert.Equal((900f, 1000f), (first.powerTemp, second.powerTemp));
        // Level number 3 raises only the second rival's top speed, from 20 to 25; the first keeps
        // 20 at both levels tested.
        Assert.Equal((20f, secondTop), (first.maxSpeed, second.maxSpeed));
        Assert.Equal(0f, first.EngineSoundS!.Volume);
        Assert.True(race.SetUp.isRace);
    }

    [Fact]
    public void An_endless_run_has_no_countdown_its_controls_show_three_seconds_after_the_lobby_and_its_rivals_stay_put()
    {
        using var race = RaceKit.Open("City_GamePlay", endless: true).PastLobby();
        var game = race.Game;
        game.Seconds(2.85f);
        Assert.False(game.Get("Gas").ActiveSelf);
        game.Seconds(0.25f);
        Assert.True(game.Get("Gas").ActiveSelf);
        Assert.True(game.Get("FuelIcon").ActiveSelf);
        Assert.False(game.Get("DistanceBar").ActiveSelf);
        // Reading these positions also relies on both rivals having arrived, which they have 3.1 s
        // after the lobby.
        float r1 = race.SetUp.enemy1!.Transform.Position.X, r2 = race.SetUp.enemy2!.Transform.Position.X;
        game.HoldKey(Key.Right);
        game.Seconds(4f);
        game.LiftKey(Key.Right);
        Assert.True(race.CartX > 20f);
        Assert.Equal(r1, race.SetUp.enemy1.Transform.Position.X, 0);
        Assert.Equal(r2, race.SetUp.enemy2.Transform.Position.X, 0);
        // This brings the run to about 15 s after the lobby, well beyond the 10 s at which a race
        // would have released its rivals.
        game.Seconds(8f);
        Assert.False(game.Get("Number").ActiveSelf);
        Assert.False(race.SetUp.enemy1.isAI);
    }

    [Fact]
    public void The_crown_goes_to_the_leader_and_stays_put_on_a_tie()
    {
        using var race = RaceKit.Open().ToGo();
        race.Game.Seconds(1.1f);
        var carts = new[] { race.SetUp.playerCar!, race.SetUp.enemy1!, race.SetUp.enemy2! };
        // With their bodies out of the simulation the carts stay where Put places them, so gravity
        // and drive can't upset an exact tie.
        foreach (var c in carts) c.Get<Body>()!.Simulated = false;
        void Put(CarController c, float x) => c.Transform.Position = new System.Numerics.Vector3(x, -3f, 0f);
        Put(carts[0], 40f);
        Put(carts[1], 30f);
        Put(carts[2], 20f);
        race.Game.Seconds(0.6f);
        Assert.True(race.SetUp.playerManage!.Crown!.ActiveSelf);
        Assert.False(race.SetUp.enemy1Manage!.Crown!.ActiveSelf);
        // The rival draws level at 40 but does not pass, so the crown must stay with the child,
        // who already has it. At 41 the other rival is truly ahead and takes it.
        Put(carts[1], 40f);
        race.Game.Seconds(0.6f);
        Assert.True(race.SetUp.playerManage.Crown.ActiveSelf);
        Assert.False(race.SetUp.enemy1Manage.Crown.ActiveSelf);
        Put(carts[2], 41f);
        race.Game.Seconds(0.6f);
        Assert.False(race.SetUp.playerManage.Crown.ActiveSelf);
        Assert.True(race.SetUp.enemy2Manage!.Crown!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void The_countdown_chimes_only_with_sound_on(bool sound, int chimes)
    {
        using var game = TestGame.Start();
        AppController.issound = sound;
        game.Load("DeliveryRace");
        // The first number appears about 9.5 s after the opening, so its chime is read just after
        // that. Five seconds more go past "GO!", where the closing beep plays and all three chimes
        // have been counted.
        game.Seconds(9.7f);
        var chime = game.Get<StartSound_Controller>("StartSound");
        Assert.Equal(sound, chime.startSound[0].IsPlaying);
        game.Seconds(5f);
        Assert.Equal(chimes, chime.soundId);
        Assert.Equal(sound, chime.beepSoundEnd!.IsPlaying);
    }

    // From "GO!" (or 3 s late) with the gas held: is the child's cart ahead of both rivals when it
    // reaches the customer on map 1's shortest course?
    [Theory]
    [InlineData(0f, true)]
    [InlineData(3f, false)]
    public void Gas_from_go_catches_both_rivals_before_the_customer_and_a_late_start_does_not(float late, bool ahead)
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        // A start without delay still steps a moment, so the key is pressed just after the
        // release.
        race.Game.Seconds(Math.Max(late, 0.02f));
        race.Game.HoldKey(Key.Right);
        race.Until(() => race.CartX >= 78f, 15f);
        // The rivals are read at the moment the child reaches 78, the finish for customer 0, so
        // this compares places on the road and not finishing times.
        float rivals = MathF.Max(race.SetUp.enemy1!.Transform.Position.X, race.SetUp.enemy2!.Transform.Position.X);
        Assert.Equal(ahead, race.CartX > rivals);
    }
}
