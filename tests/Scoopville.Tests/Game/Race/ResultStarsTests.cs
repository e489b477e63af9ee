/*
 * Builds a small scene of three hidden stars under one Star_Controller and steps it frame by frame
 * to learn when each star appears. Stars fills in the static Rank_Count fields and the controller,
 * then Watch steps the game and returns the times that the tests compare with 1.2 s plus 0.35 s a
 * star. One test lets the ranking's count decide how many stars show; the other ignores that count
 * and ends with time stopped.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// The result's stars on the frame clock: when each pops in, its pop's length, and what is left
// behind (the ranking's flag, the time scale).
public class ResultStarsTests
{
    static GameHost Stars(bool isStar, int count)
    {
        return TestGame.Fixture(() =>
        {
            Rank_Count.StarCount = count;
            Rank_Count.isPlayer = true;
            var group = new Entity("Stars");
            var controller = group.Add<Star_Controller>();
            controller.isStar = isStar;
            controller.Star = new Entity?[3];
            for (int i = 0; i < 3; i++)
            {
                var star = new Entity("Star" + (i + 1), group);
                var pop = star.Add<TweenPlayer>();
                pop.Kind = TweenPlayerKind.Scale;
                // One second is a marker: a star that the controller pops has its Duration set to
                // PopDuration, so a star still at 1 was left alone.
                pop.Duration = 1f;
                pop.PlayOnEnable = true;
                star.SetActive(false);
                controller.Star[i] = star;
            }
        });
    }

    // Frame-clock seconds at which each star showed, and at which the flag cleared.
    static (List<float> shown, float cleared) Watch(GameHost game, float seconds)
    {
        var shown = new List<float>();
        float cleared = -1f, t = 0f;
        for (int f = 0; f < (int)(seconds * 60); f++)
        {
            game.Step();
            t += GameHost.FrameTime;
            // Resumes at the first star not yet seen and stops at a hidden one, so times are
            // recorded in star order and two stars shown in one frame share a time.
            for (int i = shown.Count; i < 3 && game.Get("Star" + (i + 1)).ActiveSelf; i++) shown.Add(t);
            if (cleared < 0f && !Rank_Count.isPlayer) cleared = t;
        }
        return (shown, cleared);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Following_the_ranking_the_stars_pop_in_from_1_2_s_every_0_35_s_and_time_runs_on(int count)
    {
        using var game = Stars(isStar: true, count);
        // Starting at half speed proves that the controller itself puts the scale back to 1.
        Time.Scale = 0.5f;
        game.Frames(1);
        Assert.Equal(1f, Time.Scale);
        var (shown, cleared) = Watch(game, 3f);
        Assert.Equal(count, shown.Count);
        for (int i = 0; i < count; i++)
        {
            Assert.InRange(shown[i], 1.2f + 0.35f * i - 0.02f, 1.2f + 0.35f * i + 0.04f);
            Assert.Equal(Star_Controller.PopDuration, game.Get<TweenPlayer>("Star" + (i + 1)).Duration);
        }
        for (int i = count; i < 3; i++) Assert.Equal(1f, game.Get<TweenPlayer>("Star" + (i + 1)).Duration);
        // The flag clears one interval after the last star: at 1.2 s with no stars, at 2.25 s with
        // three.
        Assert.InRange(cleared, 1.2f + 0.35f * count - 0.02f, 1.2f + 0.35f * count + 0.04f);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Not_following_the_ranking_every_star_shows_then_the_scene_freezes()
    {
        using var game = Stars(isStar: false, count: 1);
        // Watching stops at 2.2 s, after the third star (1.9 s) but before the freeze due at 2.25
        // s; the 0.1 s below crosses it. Three stars from a count of 1 show that the ranking is
        // ignored.
        var (shown, _) = Watch(game, 1.2f + 0.35f * 3 - 0.05f);
        Assert.Equal(3, shown.Count);
        Assert.Equal(1f, Time.Scale);
        game.Seconds(0.1f);
        Assert.Equal(0f, Time.Scale);
        Assert.True(Rank_Count.isPlayer);
    }
}
