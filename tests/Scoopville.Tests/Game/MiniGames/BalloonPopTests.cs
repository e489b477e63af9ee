/*
 * Plays the balloon scene frame by frame from a fixed seed and compares what is on screen with the
 * coins and best score in the store. Tests open the scene through Game, or through Over when they
 * need a finished round with its card up. They find balloons by the name their copies carry, pop
 * them with taps, and move time on with Step, Seconds or Until. Which balloon comes where, and
 * which holds a coin, follows from the seed, so the expected ranges hold for the seeds given here.
 * Ink and VerticalOverlap turn the card's rows into boxes that can be compared.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.MiniGames.MiniPlay;

namespace Scoopville.Tests.Game.MiniGames;

// Balloon pop played with a seed: balloons come every 0.5 s from the spawn points, a tap pops one
// in a burst of its colour, coin balloons pay 1 each, the first to reach the line ends the game.
public class BalloonPopTests
{
    /// <summary>
    /// The name the spawned balloons bear in the scene, by which Live finds them; bursts and coin
    /// sparkles are looked up the same way under their own names.
    /// </summary>
    const string Copy = "Balloon(Clone)";

    /// <summary>
    /// The best goes into the store through the callback given to Open. "Score" is both this store
    /// key and the name of the counter text on screen, so a test reading the store sees the best
    /// and one reading the text sees the pops.
    /// </summary>
    static GameHost Game(int seed = 7, int best = 0) => Open(MiniGameScenes.BalloonPop, seed, s => s.SetInt("Score", best));

    [Fact]
    public void A_balloon_comes_every_half_second_from_a_spawn_point_and_rises_to_the_line_within_its_four_seconds()
    {
        using var game = Game();
        // Time zero is set one frame before the clock's present reading, so the targets below
        // count from there.
        float start = Time.Elapsed - GameHost.FrameTime;
        var spawnXs = Enumerable.Range(1, 5).Select(i => game.Get("Point" + i).Transform.Position.X).ToArray();
        game.Until(start, 0.45f);
        Assert.Empty(Live(game, Copy));
        // The looks fall at 0.55, 1.05, 1.55 and 2.05 s, just after each balloon is due. Nothing
        // is popped and the first needs at least 2.8 s to reach the line, so the count must equal
        // n.
        for (int n = 1; n <= 4; n++)
        {
            game.Until(start, 0.5f * n + 0.05f);
            var balloons = Live(game, Copy);
            Assert.Equal(n, balloons.Count);
            // Balloons rise, so the lowest is the latest to come. At 0.05 s old it must still be
            // close to its spawn point in both x and y.
            var newest = balloons.OrderBy(b => b.Transform.Position.Y).First();
            Assert.Contains(spawnXs, x => MathF.Abs(x - newest.Transform.Position.X) < 0.4f);
            Assert.InRange(newest.Transform.Position.Y, -5.6f, -5.3f);
            Assert.Equal(0.72f, newest.Get<CircleCollider>()!.Radius);
            Assert.Equal("Player", newest.Tag);
        }
        // The first reaches the line (y 3.75) after 2.8 to 3.4 s and ends the game.
        var first = Live(game, Copy).OrderByDescending(b => b.Transform.Position.Y).First();
        while (!game.Get("GameOver").ActiveSelf) game.Step();
        // The first balloon comes at 0.5 s, so a rise of 2.8 to 3.4 s puts the end between 3.3 and
        // 3.9 s.
        Assert.InRange(Time.Elapsed - start, 3.0f, 4.0f);
        // Still alive means it was reaching the line that ended the game, not the end of the
        // balloon's own four seconds, which would fall at about 4.5 s.
        Assert.True(first.Alive);
        Assert.InRange(first.Transform.Position.Y, 2.5f, 3.8f);
    }

    [Fact]
    public void A_balloon_left_alone_is_gone_four_seconds_after_it_came()
    {
        using var game = Game();
        float start = Time.Elapsed - GameHost.FrameTime;
        game.Until(start, 0.55f);
        var first = Assert.Single(Live(game, Copy));
        // The balloon came at 0.5 s, so these looks fall 0.05 s either side of its fourth second.
        // With nothing tapped the line is reached before that, so the test also shows that a
        // balloon's life runs on after the game has ended.
        game.Until(start, 0.5f + 3.95f);
        Assert.True(first.Alive);
        game.Until(start, 0.5f + 4.05f);
        Assert.False(first.Alive);
    }

    [Fact]
    public void A_pop_counts_bursts_in_the_balloons_colour_and_a_coin_balloon_pays_exactly_one()
    {
        using var game = Game(seed: 3);
        int pops = 0, coins = 0;
        for (int i = 0; i < 12; i++)
        {
            // Half a second brings one new balloon, and one is popped per turn, so the highest
            // never gets near the line and the game lasts all twelve turns.
            game.Seconds(0.5f);
            var balloon = Live(game, Copy).OrderByDescending(b => b.Transform.Position.Y).First();
            // Place, coin and colour are read before the tap, because the tap destroys the
            // balloon.
            var at = XY(balloon);
            bool carries = balloon.Transform.GetChild(0).Owner.ActiveSelf;
            // The sprite's name ends in its place in the colour list: "Balloon3" leaves "3", which
            // picks Colours[3]. A sprite name without a number at the end would make the parse
            // throw.
            var colour = BalloonArt.Colours[int.Parse(balloon.Get<SpriteRenderer>()!.Sprite!.Name["Balloon".Length..])];
            game.Tap(balloon);
            pops++;
            if (carries) coins++;
            Assert.False(balloon.Alive);
            Assert.Equal(pops.ToString(), game.Get<Text>("Score").Content);
            Assert.Equal(coins, game.Store.GetInt("Coins"));
            Assert.Equal(coins.ToString(), game.Get<Text>("Coin_Text").Content);
            // Bursts of earlier pops may still be playing, so the one nearest to the popped
            // balloon is taken as its own.
            var burst = Live(game, "hit(Clone)").OrderBy(h => Vector2.Distance(XY(h), at)).First();
            Assert.True(Vector2.Distance(XY(burst), at) < 0.2f);
            Assert.Equal(colour, burst.Get<ParticleEmitter>()!.StartColor);
            if (carries) Assert.Contains(Live(game, "coinPart(Clone)"), c => Vector2.Distance(XY(c), at) < 0.2f);
        }
        // At least one coin and at least one balloon without, so both outcomes were really met in
        // the twelve pops; a seed giving 0 or 12 would leave one of them untested.
        Assert.InRange(coins, 1, 11);
        Assert.Equal(coins, Baloon_Handler.instance!.EarnCoin);
    }

    [Fact]
    public void Two_balloons_in_five_carry_a_coin()
    {
        using var game = Game(seed: 11);
        int seen = 0, withCoin = 0;
        // A balloon is on the scene for many frames; the set makes it count once, on the first
        // frame it is seen. Counting comes before the taps of the same frame, so a balloon is
        // recorded before it can be popped.
        var counted = new HashSet<Entity>();
        // Pop every balloon as soon as it is on screen for a long game, counting their coins.
        float start = Time.Elapsed;
        while (Time.Elapsed - start < 60f)
        {
            game.Step();
            foreach (var b in Live(game, Copy))
            {
                if (!counted.Add(b)) continue;
                seen++;
                if (b.Transform.GetChild(0).Owner.ActiveSelf) withCoin++;
            }
            foreach (var b in Live(game, Copy).Where(b => b.Transform.Position.Y > -4.2f)) game.Tap(b);
        }
        Assert.False(game.Get("GameOver").ActiveSelf);
        // 60 s at one balloon per 0.5 s makes 120; one fewer is allowed for where the last frame
        // falls.
        Assert.InRange(seen, 119, 120);
        // Two in five is 0.4, and the margin of 0.1 either way allows 36 to 60 coin balloons out
        // of 120.
        Assert.InRange(withCoin / (float)seen, 0.3f, 0.5f);
    }

    [Fact]
    public void After_a_two_minute_game_no_burst_or_coin_sparkle_is_left()
    {
        using var game = Game(seed: 5);
        int bursts = 0;
        float start = Time.Elapsed;
        while (Time.Elapsed - start < 120f)
        {
            game.Step();
            foreach (var b in Live(game, Copy).Where(b => b.Transform.Position.Y > -4.2f)) game.Tap(b);
            bursts = Math.Max(bursts, Live(game, "hit(Clone)").Count);
        }
        // With two pops a second, a peak of four shows that old bursts leave while new ones come.
        // If they stayed, the peak would climb towards 240.
        Assert.InRange(bursts, 1, 4);
        Assert.InRange(int.Parse(game.Get<Text>("Score").Content), 236, 240);
        // Balloons still come during this wait but none is tapped, so no new burst starts and the
        // last ones have time to end.
        game.Seconds(1.5f);
        Assert.Empty(Live(game, "hit(Clone)"));
        Assert.Empty(Live(game, "coinPart(Clone)"));
    }

    [Theory]
    [InlineData(0, 0, false)]   // nothing popped on a fresh store is no new best
    [InlineData(2, 2, false)]   // equalling the best is none either
    [InlineData(1, 2, true)]
    public void The_card_shows_the_pops_against_the_best(int best, int pops, bool newBest)
    {
        using var game = Over(best, pops);
        Assert.True(game.Get("GameOver").ActiveSelf);
        Assert.Equal(1f, game.Get("GameOverbg").Transform.LocalScale.X, 0.01f);
        Assert.False(game.Get("BalloonBack").ActiveSelf);
        Assert.False(game.Get("GameOverLine").ActiveSelf);
        Assert.Equal(Math.Max(best, pops), game.Store.GetInt("Score"));
        Assert.Equal(newBest, game.Get("bestObj").ActiveSelf);
        Assert.Equal(!newBest, game.Get("currentObj").ActiveSelf);
        Assert.Equal(!newBest, game.Get("HighScoreobj").ActiveSelf);
        Assert.Equal(pops.ToString(), game.Get<Text>("CurrentScore").Content);
        // This text keeps the best from before the game. With best 1 and 2 pops it reads "1" while
        // the store already holds 2, and its row is hidden.
        Assert.Equal(best.ToString(), game.Get<Text>("HighScore").Content);
        Assert.Equal(Baloon_Handler.instance!.EarnCoin.ToString(), game.Get<Text>("CoinsScore").Content);
    }

    // The card's rows as a player sees them: each one's ink (its texts as measured, its icons)
    // centred on the card, one under another without touching, all above the two buttons.
    [Theory]
    [InlineData(1, 2)]   // a new best: "New best!" with the pops beside it, then the coins
    [InlineData(5, 1)]   // no new best: "Your score", the best so far, then the coins
    public void The_card_rows_are_centred_and_stacked_clear_of_each_other(int best, int pops)
    {
        using var game = Over(best, pops);
        var card = game.Get<RectLayout>("GameOverbg").ScreenRect;
        var rows = new List<(string name, Box ink)> { ("GameOverTitle", Ink(game, "GameOverTitle")) };
        foreach (var row in new[] { "bestObj", "currentObj" })
            if (game.Get(row).ActiveInTree) rows.Add((row, Ink(game, row)));
        rows.Add(("CurrentScore", Ink(game, "CurrentScore")));
        if (game.Get("HighScoreobj").ActiveInTree) rows.Add(("HighScoreobj", Ink(game, "HighScoreobj")));
        rows.Add(("CoinsRow", Ink(game, "CoinsRow")));
        var buttons = game.Get<RectLayout>("BalloonAgain").ScreenRect;
        // A new best gives title, bestObj, CurrentScore and CoinsRow, which is 4. Otherwise
        // currentObj stands in for bestObj and HighScoreobj joins in, which makes 5.
        Assert.Equal(pops > best ? 4 : 5, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            var (name, ink) = rows[i];
            Assert.True(MathF.Abs(ink.Center.X - card.Center.X) <= 20f, $"{name} {ink} off the card's centre {card.Center.X:0}");
            Assert.False(VerticalOverlap(ink, buttons), $"{name} {ink} meets the buttons {buttons}");
            // Comparing neighbours is enough only while the list is in the order the rows stand on
            // the card, so a new row must be added at its own place above.
            if (i > 0) Assert.False(VerticalOverlap(ink, rows[i - 1].ink), $"{name} {ink} meets {rows[i - 1].name} {rows[i - 1].ink}");
        }
    }

    // A game with `pops` of the highest balloons popped, played on until its card is up.
    static GameHost Over(int best, int pops)
    {
        var game = Game(seed: 5, best: best);
        // The extra 0.1 s puts each later look a little after a balloon is due, so there is one to
        // tap on the first turn too.
        game.Seconds(0.1f);
        for (int i = 0; i < pops; i++)
        {
            game.Seconds(0.5f);
            game.Tap(Live(game, Copy).OrderByDescending(b => b.Transform.Position.Y).First());
        }
        // Long enough for an untouched balloon to come, reach the line and let the card grow to
        // full size. The caller owns the returned game and must dispose of it.
        game.Seconds(5f);
        return game;
    }

    /// <summary>
    /// Boxes that just touch do not overlap: for 0 to 10 and 10 to 20 the second test is 10 &lt;
    /// 10, which is false.
    /// </summary>
    static bool VerticalOverlap(Box a, Box b) => a.Y < b.Max.Y && b.Y < a.Max.Y;

    // The union of what a row draws: each text's measured line about its box's centre, each image whole.
    static Box Ink(GameHost game, string name)
    {
        // The corners start inside out, so the first thing drawn sets both. A row that draws
        // nothing would keep them so.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Add(Entity e)
        {
            var layout = e.Get<RectLayout>();
            if (layout != null && e.Get<Text>() is { } t)
            {
                var r = layout.ScreenRect;
                // Measure works in the layout's own units; the box's width on screen over its
                // SizeDelta width turns that into screen units. A box 200 wide shown at 100 halves
                // the measured text.
                var size = TextMetrics.Measure(t.Content, t.FontSize) * (r.Width / layout.SizeDelta.X);
                min = Vector2.Min(min, r.Center - size / 2f);
                max = Vector2.Max(max, r.Center + size / 2f);
            }
            else if (layout != null && e.Get<Image>() != null)
            {
                min = Vector2.Min(min, layout.ScreenRect.Min);
                max = Vector2.Max(max, layout.ScreenRect.Max);
            }
            // Children are added whether active or not, so a hidden text or icon inside a row
            // widens its ink as well.
            foreach (var child in e.Transform.Children) Add(child.Owner);
        }
        Add(game.Get(name));
        return Box.FromMinMax(min, max);
    }

    [Fact]
    public void The_card_takes_every_press_and_play_again_starts_a_new_game()
    {
        using var game = Game(seed: 5);
        game.Seconds(5f);
        Assert.True(game.Get("GameOver").ActiveSelf);
        // A balloon well inside the screen, clear of the spawn points and the line, so that the
        // card is what keeps the tap from popping it.
        var behind = Live(game, Copy).First(b => b.Transform.Position.Y is > -3f and < 2.5f);
        game.Tap(behind);
        Assert.True(behind.Alive);
        game.Click("BalloonAgain");
        game.Step();
        Assert.Equal(MiniGameScenes.BalloonPop, game.Scene);
        Assert.False(game.Get("GameOver").ActiveSelf);
        Assert.Equal("0", game.Get<Text>("Score").Content);
        // Exactly one balloon after 0.6 s shows that spawning began afresh with the new scene and
        // that no balloon of the old game came along.
        game.Seconds(0.6f);
        Assert.Single(Live(game, Copy));
    }
}
