/*
 * Steps the bubble page and the shop page against the game clock and checks when things start, how
 * long they live and what a tap brings. Live finds the bubbles of both copies and Flights the
 * coins and stars under CoinParent, so one test body can serve the plain page and its twin. The
 * timing tests look at the page once per step, so their comparisons leave room for a frame of
 * error.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

public class BubbleTests
{
    static GameHost Bubbles(bool twin, int seed = 1) => PageFixture.Page(KitPages.Bubbles, twin, null, seed);

    /// <summary>
    /// Matches the button type of either copy, so the caller need not know which page it opened.
    /// </summary>
    static List<Behaviour> Live() =>
        Entity.FindAllOfType<Behaviour>().Where(b => b is BubbleBtn0 or BubbleBtnZefra).ToList();

    [Fact]
    public void Waves_start_at_point_two_and_every_three_seconds_until_fifteen()
    {
        using var game = Bubbles(false);
        float t0 = Time.Elapsed - GameHost.FrameTime;
        var starts = new List<float>();
        int waves = 0;
        // Runs past fifteen seconds on purpose. Another wave in the same rhythm would come at 15.2
        // s and show up as a sixth entry.
        while (Time.Elapsed < t0 + 20f)
        {
            game.Step();
            int w = BubbleEffect.Instance!.Waves;
            if (w != waves) { starts.Add(Time.Elapsed - t0); waves = w; }
        }
        // A start is noticed only at the end of a step, so times are rounded to tenths: 3.21
        // counts as 3.2.
        Assert.Equal(new[] { 0.2f, 3.2f, 6.2f, 9.2f, 12.2f }, starts.Select(s => MathF.Round(s * 10f) / 10f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bubbles_never_use_spawn_point_zero_and_each_is_gone_eight_seconds_after_its_birth(bool twin)
    {
        using var game = Bubbles(twin, seed: 7);
        float left = game.Find("BubblePoint0")!.Transform.Position.X;
        var born = new Dictionary<Entity, float>();
        int seen = 0;
        // In the plain copy the last wave starts near 12.2 s, so bubbles that live 8 s have time
        // to go before the page is checked for being empty.
        while (Time.Elapsed < 24f)
        {
            game.Step();
            // TryAdd succeeds only the first time a bubble is seen, so its position is compared
            // with point zero at birth, before it has drifted, and its age counts from there.
            foreach (var b in Live())
                if (born.TryAdd(b.Owner, Time.Elapsed)) { seen++; Assert.NotEqual(left, b.Transform.Position.X, 2); }
            foreach (var (e, t) in born)
            {
                float age = Time.Elapsed - t;
                // Between 7.95 and 8.05 s nothing is asserted, which absorbs the frame error. Gone
                // bubbles stay in the table, so they are checked as gone until the end.
                if (age < 7.95f) Assert.True(e.IsAlive());
                else if (age > 8.05f) Assert.False(e.IsAlive());
            }
        }
        Assert.True(seen >= 5);
        Assert.Empty(Live());
    }

    [Theory]
    // twin, coin flights, star flights per tap
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 1)]
    public void A_coin_bubble_tap_freezes_shows_the_kiss_and_flies_a_coin_and_a_second_tap_repeats(bool twin, int coins, int stars)
    {
        using var game = Bubbles(twin);
        game.Seconds(1.5f);
        var bubble = Live().First().Owner;
        int before = game.Store.GetInt("TotalCoin");
        // The handler is called by name, so its effects on the bubble can be checked before any
        // step runs. The sprite, the hidden child and the stopped tweens change at once; the
        // flights appear only with the next step.
        bubble.SendMessage("OnClickCoinBubble");
        Assert.Equal("Kiss", bubble.Get<SpriteRenderer>()!.Sprite!.Name);
        Assert.False(bubble.Transform.GetChild(0).Owner.Get<SpriteRenderer>()!.Enabled);
        Assert.Equal(0, TableTween.Count(bubble));
        var at = bubble.Transform.Position;
        Assert.Empty(Flights("FlyCoin"));
        game.Step();
        Assert.Equal(coins, Flights("FlyCoin").Count);
        Assert.Equal(stars, Flights("FlyStar").Count);
        game.Seconds(0.3f);
        Assert.Equal(at, bubble.Transform.Position);
        // The bubble is still alive 0.3 s after the first tap, and a second one must launch the
        // same flights again.
        bubble.SendMessage("OnClickCoinBubble");
        game.Frames(2);
        Assert.Equal(2 * coins, Flights("FlyCoin").Count);
        game.Seconds(1.2f);
        Assert.False(bubble.IsAlive());
        game.Seconds(2f);
        // The plain flight only shows; the twin's pays one per coin.
        Assert.Equal(before + (twin ? 2 : 0), game.Store.GetInt("TotalCoin"));
    }

    /// <summary>
    /// Without a CoinParent the list is empty rather than an error, so a test can ask before
    /// anything has flown. Names are matched by their beginning and destroyed flights are left out.
    /// </summary>
    static List<Entity> Flights(string name) => World.Current.Find("CoinParent") is { } p
        ? p.Transform.Children.Select(c => c.Owner).Where(e => e.Name.StartsWith(name, StringComparison.Ordinal) && e.IsAlive()).ToList()
        : new List<Entity>();

    [Fact]
    public void Shop_items_start_breathing_out_of_step_and_hand_over_to_the_slow_breath()
    {
        using var game = PageFixture.Page(KitPages.Spin, false);
        var items = new[] { "ShopItem1", "ShopItem2", "ShopItem3" }.Select(n => game.Find(n)!.Transform).ToArray();
        var started = new float?[3];
        bool slow = false;
        while (Time.Elapsed < 4f)
        {
            game.Step();
            for (int i = 0; i < 3; i++)
            {
                var s = items[i].LocalScale;
                // Keeps only the first time x leaves 1 by more than rounding noise; the null test
                // stops later frames from overwriting it.
                if (started[i] == null && MathF.Abs(s.X - 1f) > 1e-4f) started[i] = Time.Elapsed;
                // The second tween squashes y: only it moves y below 1.
                if (s.Y < 1f - 1e-3f) slow = true;
            }
        }
        // The slow breath has taken the first one's place on every item.
        foreach (var t in items) Assert.Equal(1, TableTween.Count(t.Owner, "scale"));
        Assert.All(started, s => Assert.NotNull(s));
        // Two different start times among the three items are enough, since two of them may happen
        // to begin together.
        Assert.True(started.Distinct().Count() > 1);
        Assert.True(slow);
    }
}
