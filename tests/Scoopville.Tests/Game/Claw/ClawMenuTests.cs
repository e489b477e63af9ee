/*
 * Plays the claw menu frame by frame from a seeded start and checks its buttons, its timed effects
 * and the rate card. Menu loads the scene and takes one step; after that a test either clicks
 * something or samples the scene on each frame, notes when it changes and compares that with the
 * expected times. Several tests compare Time.Elapsed with fixed seconds, so they rely on a clock
 * that starts near zero with the game. Tests that need another scene, repeated loads or a
 * hand-built scene start their own game instead of calling Menu.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Tests.Game.Claw;

// The claw menu and its small effects: the title board, the cards' routes, the blinking bulbs
// and mascot, the rising balloons and the rate-us card's rhythm. Seeded, stepped frame by frame.
public class ClawMenuTests
{
    static GameHost Menu(int seed = 1)
    {
        var game = TestGame.Start(seed: seed, dev: false);
        game.Load("ClawMachineSelection");
        game.Step();
        return game;
    }

    [Theory]
    [InlineData("Machine_Toy", 2)]
    [InlineData("Machine_Gift", 3)]
    [InlineData("Machine_Candy", 4)]
    [InlineData("Machine_Teacup", 5)]
    [InlineData("Machine_Shop", 6)]
    [InlineData("SelectionHome", 9)]
    public void Each_card_goes_through_the_balloons_with_its_route_locked_or_not(string card, int route)
    {
        using var game = Menu();
        game.Seconds(4f);
        game.Click(card);
        // A card doesn't open its machine directly: two frames later LoadingScene is up, and the
        // static scene number says where it leads.
        game.Frames(2);
        Assert.Equal("LoadingScene", game.Scene);
        Assert.Equal(route, LoadingManager._SceneNumber);
    }

    [Theory]
    [InlineData("BunnyShopBtn", "BunnyShop")]
    [InlineData("SquishyBtn", "SquishyToy")]
    public void The_bunny_shop_and_the_squishy_toy_open_straight_away(string button, string scene)
    {
        using var game = Menu();
        game.Seconds(4f);
        game.Click(button);
        game.Frames(2);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void The_title_board_swings_down_spells_its_words_and_plays_a_sound_at_each_step()
    {
        using var game = Menu();
        var board = game.Get("TitleBoard");
        var sound = board.Get<TitleSound>()!;
        // Sources and times go in pairs by index: word1, for example, must first be heard about
        // 1.8 s in, at most 0.05 s early or 0.1 s late. Only the first frame on which a source
        // plays is checked.
        var sources = new[] { sound._OpenBoard, sound.Baloon1, sound.Baloon2, sound.word1, sound.word2, sound.word3, sound.openGift, sound.titleEnd };
        float[] times = { 0f, 1.2f, 1.5f, 1.8f, 2.2f, 2.6f, 3.0f, 3.6f };
        Assert.True(board.Transform.Position.Y > 10f, "starts above the screen");
        Assert.Equal(0f, game.Get("Word1").Transform.LocalScale.X);
        var heard = new bool[sources.Length];
        while (Time.Elapsed < 4f)
        {
            game.Step();
            for (int i = 0; i < sources.Length; i++)
                if (sources[i]!.IsPlaying && !heard[i])
                {
                    heard[i] = true;
                    Assert.InRange(Time.Elapsed, times[i] - 0.05f, times[i] + 0.1f);
                }
        }
        Assert.All(heard, Assert.True);
        Assert.Equal(330f / 54f, board.Transform.Position.Y, 0.01f);
        Assert.Equal(0f, board.Transform.Angle, 0.01f);
        foreach (var w in new[] { "Word1", "Word2", "Word3" }) Assert.Equal(1f, game.Get(w).Transform.LocalScale.X, 0.01f);
        Assert.Equal(new[] { "Claw", "Machine", "Fun!" }, new[] { "Word1", "Word2", "Word3" }.Select(w => game.Get<WorldText>(w).Content));
    }

    [Theory]
    [InlineData("ClawMachineSelection", "Machine_Candy/Bulb0")]
    [InlineData("Machine3", "CabinetBulbs/Bulb0")]
    public void Bulbs_shine_half_a_second_then_rest_dim_a_second(string scene, string bulb)
    {
        using var game = TestGame.Start(seed: 1, dev: false);
        game.Load(scene);
        var r = game.Get<SpriteRenderer>(bulb);
        game.Step();
        var lit = r.Sprite;
        Assert.Equal("ClawBulbLit", lit!.Name);
        float t0 = Time.Elapsed;
        var changes = new List<float>();
        var last = r.Sprite;
        while (Time.Elapsed < t0 + 4.4f)
        {
            game.Step();
            if (r.Sprite != last) { changes.Add(Time.Elapsed - t0); last = r.Sprite; }
        }
        // A change is seen only on a frame, so times are rounded to the nearest 0.05 s: 0.517 * 20
        // = 10.34 gives 10 / 20 = 0.5. The next change, at 4.5 s, falls outside the 4.4 s window,
        // which leaves five.
        Assert.Equal(new[] { 0.5f, 1.5f, 2.0f, 3.0f, 3.5f }, changes.Select(c => MathF.Round(c * 20f) / 20f));
    }

    [Fact]
    public void The_mascot_keeps_its_eyes_open_one_to_two_seconds_and_closed_under_a_second_and_starts_over_when_shown()
    {
        using var game = Menu(seed: 5);
        var lids = game.Get("MascotEyesClosed");
        // This renderer draws the closed lids, so enabled means the eyes are shut.
        var r = lids.Get<SpriteRenderer>()!;
        var open = new List<float>();
        var shut = new List<float>();
        float since = Time.Elapsed;
        bool closed = r.Enabled;
        while (Time.Elapsed < 20f)
        {
            game.Step();
            // On a change, closed still holds the state that just ended, so the length goes to
            // that state's list; the start time and the state are renewed only afterwards.
            if (r.Enabled == closed) continue;
            (closed ? shut : open).Add(Time.Elapsed - since);
            since = Time.Elapsed;
            closed = r.Enabled;
        }
        // One round lasts at most about 2 + 0.6 = 2.6 s, so 20 s hold seven of them, and six of
        // each is a sure minimum.
        Assert.True(open.Count >= 6 && shut.Count >= 6);
        Assert.All(open, d => Assert.InRange(d, 1f - 0.02f, 2f + 0.02f));
        Assert.All(shut, d => Assert.InRange(d, 0.4f - 0.02f, 0.6f + 0.02f));
        Assert.True(open.Max() - open.Min() > 0.2f, "each wait drawn anew");

        // Hidden and shown again, with the lids shut: they open within 0.6 s.
        r.Enabled = true;
        lids.SetActive(false);
        // Longer than the longest wait of 2 s, so a wait that ran on while hidden would be over;
        // the time measured after showing must belong to a new one.
        game.Seconds(3f);
        lids.SetActive(true);
        float back = Time.Elapsed;
        while (r.Enabled) game.Step();
        Assert.InRange(Time.Elapsed - back, 0.4f - 0.02f, 0.6f + 0.02f);
    }

    [Fact]
    public void A_balloon_rises_fifteen_in_six_to_nine_seconds_and_bursts_on_a_tap()
    {
        using var game = Menu(seed: 2);
        var balloon = game.Get("Balloon1");
        float y0 = balloon.Transform.Position.Y;
        float? top = null;
        // The loop runs past 9 s to see the slowest rise end and to show that the balloon then
        // stays at the top; top keeps the first frame there.
        while (Time.Elapsed < 9.5f)
        {
            game.Step();
            if (top == null && balloon.Transform.Position.Y >= y0 + 15f - 0.001f) top = Time.Elapsed;
        }
        Assert.NotNull(top);
        Assert.InRange(top!.Value, 6f, 9.05f);
        Assert.Equal(y0 + 15f, balloon.Transform.Position.Y, 0.01f);

        var other = game.Get("Balloon3");
        game.Click("Balloon3");
        Assert.False(other.Get<SpriteRenderer>()!.Enabled);
        Assert.True(other.Get<ParticleEmitter>() == null && other.Transform.GetChild(0).Owner.Get<ParticleEmitter>()!.IsPlaying);
        Assert.False(other.Get<Collider>()!.Enabled);
        Assert.True(balloon.Get<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void The_rate_card_shows_on_the_third_start_then_every_second_until_answered_yes()
    {
        using var game = TestGame.Start(seed: 1, dev: false);
        var shown = new List<int>();
        // Each load of the menu counts as a start, and the store lives on in the same game. The
        // card is put off at 3 and 5 and accepted at 7, so start 9, when it would be due again,
        // must pass without it.
        for (int start = 1; start <= 9; start++)
        {
            game.Load("ClawMachineSelection");
            game.Frames(2);
            if (!game.Get("RatePanel").ActiveSelf) continue;
            shown.Add(start);
            game.Click(start == 7 ? "RateNow" : "RateLater");
            Assert.False(game.Get("RatePanel").ActiveSelf);
        }
        Assert.Equal(new[] { 3, 5, 7 }, shown);
        Assert.Equal(1, game.Store.GetInt("RateUs"));
    }

    // A claw prototype no machine uses: its arms close, and what enters it stops its tweens.
    [Fact]
    public void The_test_claw_closes_its_arms_and_stops_what_enters_it()
    {
        Entity? a1 = null, a2 = null, visitor = null;
        using var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            a1 = new Entity("Arm1");
            a2 = new Entity("Arm2");
            var claw = new Entity("TestClaw");
            var zone = claw.Add<BoxCollider>();
            zone.Size = new Vector2(1f, 1f);
            zone.IsTrigger = true;
            var test = claw.Add<TestClaw>();
            test.Arm1 = a1;
            test.Arm2 = a2;
            visitor = new Entity("Visitor");
            visitor.Transform.Position = new Vector3(-3f, 0f, 0f);
            visitor.Add<BoxCollider>().Size = new Vector2(0.3f, 0.3f);
            visitor.Add<Body>().GravityScale = 0f;
            // From -3 to 3 in 3 s is 2 a second, so unhindered the visitor would be at 1.2 after
            // 2.1 s, outside the range checked below. The zone reaches 0.5 to either side of the
            // middle and stops it sooner.
            TableTween.MoveTo(visitor, "x", 3f, "time", 3f, "easetype", "linear");
        });
        game.Seconds(2.1f);
        Assert.Equal(14f, a1!.Transform.Angle, 0.1f);
        // Wrapping to 0..360 and taking off 360 gives -11 whether the angle is kept as -11 or as
        // 349.
        Assert.Equal(-11f, Angles.Wrap360(a2!.Transform.Angle) - 360f, 0.1f);
        float x = visitor!.Transform.Position.X;
        Assert.InRange(x, -1f, 1f);
        game.Seconds(1f);
        Assert.Equal(x, visitor.Transform.Position.X, 0.01f);
        Assert.True(Log.Contains("other Name: Visitor"));
    }
}
