/*
 * Checks how stars fill the skill bar and how a full bar becomes a counted skill star. Star starts
 * the purse's FillSkillBar routine for one step, and the tests then let game time pass before they
 * read SkillBarValue and SkillStarCount from the store.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Tests.Game.RewardKit;

public class SkillBarTests
{
    static void Star(CoinHandlerBase<PlainKit> purse) => purse.StartRoutine(purse.FillSkillBar(1));

    [Fact]
    public void Each_star_tints_red_then_white_and_the_fifth_completes_the_bar()
    {
        using var game = KitFixture.Coins(false);
        var purse = KitFixture.Plain;
        var bar = game.Get<Image>("SkillBar");
        for (int i = 0; i < 4; i++)
        {
            float t0 = Time.Elapsed;
            Star(purse);
            // Both looks are timed from t0, taken before the star: at 0.12 s the green channel is
            // down for the red tint, and by 0.22 s it is back to 1.
            game.Until(t0, 0.12f);
            Assert.Equal(0.5372549f, bar.Color.G, 3);
            game.Until(t0, 0.22f);
            Assert.Equal(1f, bar.Color.G, 3);
            Assert.Equal(0.2f * (i + 1), game.Store.GetFloat("SkillBarValue"), 4);
        }
        Star(purse);
        game.Seconds(1.5f);
        Assert.Equal(1, game.Store.GetInt("SkillStarCount"));
        Assert.Equal(0f, game.Store.GetFloat("SkillBarValue"));
        Assert.Equal("1", game.Get<Text>("SkillStarText").Content);
    }

    [Fact]
    public void Two_stars_close_together_both_count_and_complete_once()
    {
        // 0.6 + 0.2 + 0.2 fills the bar, so the second star must build on the first; if one were
        // lost, the bar would stand at 0.8 with no star counted.
        using var game = KitFixture.Coins(false, s => s.SetFloat("SkillBarValue", 0.6f));
        var purse = KitFixture.Plain;
        Star(purse);
        game.Seconds(0.05f);
        Star(purse);
        game.Seconds(3f);
        Assert.Equal(1, game.Store.GetInt("SkillStarCount"));
        Assert.Equal(0f, game.Store.GetFloat("SkillBarValue"), 4);
        // And a queued star after a completion starts again from empty.
        Star(purse); Star(purse);
        game.Seconds(2f);
        Assert.Equal(0.4f, game.Store.GetFloat("SkillBarValue"), 4);
    }

    [Fact]
    public void With_twelve_steps_the_twelfth_stops_just_short_and_the_thirteenth_completes()
    {
        using var game = KitFixture.Coins(false);
        var purse = KitFixture.Plain;
        // Twelve rounded float steps add up to slightly less than 1, so the bar stays open and one
        // more star is needed to complete it.
        purse._SkillBarSkillSet = 12f;
        purse.StartRoutine(purse.FillSkillBar(12));
        game.Seconds(2f);
        Assert.Equal(0, game.Store.GetInt("SkillStarCount"));
        Assert.True(game.Store.GetFloat("SkillBarValue") < 1f);
        Star(purse);
        game.Seconds(1.5f);
        Assert.Equal(1, game.Store.GetInt("SkillStarCount"));
    }
}
