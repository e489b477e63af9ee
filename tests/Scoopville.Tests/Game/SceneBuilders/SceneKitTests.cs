/*
 * Checks that SceneKit.Open sets up a scene's camera, sound manager and canvas, and brings the ads
 * only when the scene asks for them in a developer run. A small fixture scene makes the call, the
 * game is started with or without developer mode, and the loaded objects are read back.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.SceneBuilders;

// The one call every scene opens with.
public class SceneKitTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Opening_brings_the_camera_the_sound_manager_the_canvas_and_the_ads_only_for_a_developer_scene_alone(bool ads, bool developer, bool adsExpected)
    {
        var name = TestGame.RegisterFixture(() =>
        {
            var art = 0;
            var ui = SceneKit.Open("KitCanvas", CanvasSpace.Overlay, sortOrder: 7, background: Color.Hex("#D4F4EA"), ads: ads, art: () => art++);
            // The label takes the counter's value right after Open returns, so a text of 1 means
            // the art callback ran exactly once and before this object was made.
            ui.Text("ArtRuns", art.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        using var game = TestGame.Start(dev: developer);
        game.Load(name);
        game.Frames(2);

        Assert.Equal(Color.Hex("#D4F4EA"), game.Get<Camera>("Main Camera").Background);
        Assert.NotEmpty(game.Get<Sound_Effect>("Sound_Manager").Click_Sound);
        var canvas = game.Get<Canvas>("KitCanvas");
        // The fixture passes the mode and the sort order, but not the 1920 x 1080 reference size,
        // which Open must supply itself.
        Assert.Equal((CanvasSpace.Overlay, 7, new Vector2(1920, 1080)), (canvas.Mode, canvas.SortOrder, canvas.ReferenceResolution));
        Assert.Equal("1", Probes.TextOf(game.Get("KitCanvas/ArtRuns")));
        Assert.Equal(adsExpected, AdsManager.Instance.IsAlive());
    }
}
