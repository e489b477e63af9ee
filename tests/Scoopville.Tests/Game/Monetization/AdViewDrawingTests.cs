/*
 * Checks what the ad views draw without a real renderer. Draw walks the renderers under a named
 * entity, asserts that each is on the overlay and lets it draw into a Surface that only records.
 * The same world shows banner and rectangle first and the app-open card last, as that one covers
 * the screen.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Platform.Ads;

namespace Scoopville.Tests.Game.Monetization;

public class AdViewDrawingTests
{
    sealed class Surface : IDrawSurface
    {
        public readonly List<string> Texts = new();
        public readonly List<(Vector2 at, Vector2 size)> Boxes = new();
        /// <summary>
        /// Keeps only the translation of the matrix, so the box checks see positions and no scale
        /// or rotation.
        /// </summary>
        public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) => Boxes.Add((m.Translation, size));
        public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) => Texts.Add(text);
        /// <summary>
        /// Half the font size per character: 10 characters at size 20 measure 100 by 20.
        /// </summary>
        public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize / 2, fontSize);
    }

    static Surface Draw(GameHost game, string name)
    {
        var s = new Surface();
        foreach (var r in game.Get(name).GetAllInChildren<Renderer>())
        {
            Assert.Equal(DrawSpace.Overlay, r.Space);
            r.Draw(s);
        }
        return s;
    }

    [Fact]
    public void The_views_draw_on_the_overlay_in_screen_pixels()
    {
        using var w = new AdsWorld().Ready(8);
        w.Ads.ShowBanner();
        w.Ads.ShowMREC();
        w.Seconds(1);

        var banner = Draw(w.Game, "AdBanner");
        Assert.Contains("Frosty Pops!", banner.Texts);
        Assert.Contains("Ad", banner.Texts);
        Assert.All(banner.Boxes, b => Assert.InRange(b.at.Y, 0, 100));
        var mrec = Draw(w.Game, "AdMrec");
        Assert.All(mrec.Boxes, b => Assert.InRange(b.at.X, 0, 300));

        // The app-open card comes from leaving the app and returning, not from a Show call, and
        // gets three frames to appear.
        Scoopville.Platform.PlatformServices.AppFocus.SimulateRoundTrip();
        w.Game.Frames(3);
        var card = Draw(w.Game, "AdAppOpen");
        Assert.Contains("Welcome back!", card.Texts);
        Assert.Contains("Continue", card.Texts);
        Assert.True(AdViews.CoversScreen);
        Assert.Equal(AdCloseButton.Centre, w.Game.PointOf("AdClose"));
    }
}
