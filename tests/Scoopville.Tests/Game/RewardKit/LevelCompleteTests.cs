/*
 * Checks the level-complete panel: its random pictures and cheers over many entrances, and the
 * timing of its Next button in one. The first test rebuilds the page again and again in the same
 * game and gathers what came up in sets, which are compared with the full lists at the end. The
 * second follows a single entrance by the clock until Next has shrunk the content away.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Dev;

namespace Scoopville.Tests.Game.RewardKit;

public class LevelCompleteTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_many_entrances_every_picture_and_only_the_twelve_cheers_come_up(bool twin)
    {
        using var game = PageFixture.Page(KitPages.LevelComplete, twin);
        var firsts = new HashSet<string>();
        var seconds = new HashSet<string>();
        // Value tuples compare by content, so a repeated pair of pictures counts once.
        var pairs = new HashSet<(string, string)>();
        var cheers = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            // The first pass uses the page as the fixture built it; later ones need a rebuild to
            // get a new entrance and a new draw.
            if (i > 0) { game.Find("Page")!.Get<GalleryCopySwitch>()!.Rebuild(); game.Step(); }
            var panel = game.Find("LevelCompletePanel")!;
            int cheer = panel.Get<LevelCompleteManager>()?.LastCheer ?? panel.Get<LevelCompleteManagerZefra>()!.LastCheer;
            cheers.Add(cheer);
            Assert.True(game.Get<AudioSource>("particle" + cheer).IsPlaying);
            string first = game.Get<SpriteRenderer>("Puppy").Sprite!.Name;
            // The picture must hold at 1.3 s and may be read as the second one at 1.45 s, so the
            // change falls between the two.
            game.Seconds(1.3f);
            Assert.Equal(first, game.Get<SpriteRenderer>("Puppy").Sprite!.Name);
            game.Seconds(0.15f);
            string second = game.Get<SpriteRenderer>("Puppy").Sprite!.Name;
            firsts.Add(first); seconds.Add(second); pairs.Add((first, second));
        }
        Assert.Equal(KitToyArt.FirstPuppies.ToHashSet(), firsts);
        Assert.Equal(KitToyArt.SecondPuppies.ToHashSet(), seconds);
        // Drawn independently: far more than one second picture per first one.
        Assert.True(pairs.Count >= 9);
        Assert.All(cheers, c => Assert.InRange(c, 1, 12));
    }

    [Fact]
    public void The_panel_bounces_in_switches_its_button_off_and_its_Next_shrinks_the_content()
    {
        using var game = PageFixture.Page(KitPages.LevelComplete, false);
        Assert.False(game.Get<ToolkitButton>("GalleryPlayBtn").Enabled);
        game.Seconds(1f);
        Assert.Equal(1.32f, game.Find("LevelCompletePanel")!.Transform.LocalScale.X, 2);
        // Next is off and unseen at 1 s and back by 1.7 s. Once clicked it switches off again, so
        // a second tap can't start the exit twice.
        Assert.False(game.Get<ToolkitButton>("PanelNext").Enabled);
        Assert.False(game.Get<SpriteRenderer>("PanelNext").Enabled);
        game.Seconds(0.7f);
        Assert.True(game.Get<ToolkitButton>("PanelNext").Enabled);
        Assert.True(game.Get<SpriteRenderer>("PanelNext").Enabled);
        game.Click("PanelNext");
        Assert.False(game.Get<ToolkitButton>("PanelNext").Enabled);
        game.Seconds(0.6f);
        Assert.Equal(0f, game.Find("LevelCompleteContent")!.Transform.LocalScale.X, 3);
    }
}
