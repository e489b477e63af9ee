/*
 * Checks ArtKit, which keeps named drawing recipes and paints them into pixels on demand. Define
 * registers a recipe and returns its sprite, Sprite looks one up by name, and Rasterise runs the
 * recipe once and keeps the image. The tests sample single pixels to prove layering, gradients,
 * outlines and clipping, then paint every recipe the scenes register. Recipes and the font file
 * are static state, so the test that sets a font clears it again.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game;

namespace Scoopville.Tests.Engine.Drawing;

public class ArtKitTests
{
    [Fact]
    public void A_recipe_is_painted_once_and_its_pixels_show_the_shapes_in_layers()
    {
        using var host = TestGame.Start();
        var sprite = ArtKit.Define("TestDot", 40, 20, new Vector2(0.5f, 0f), c =>
        {
            c.Fill(Shape.Circle(10, 10, 8), Color.Red);
            // Shapes are placed by their centre: this one spans x 22 to 38, the same stretch as
            // the gradient, so pixels 23 and 37 lie near its pure ends.
            c.Fill(Shape.Rect(30, 10, 16, 16), Paint.Linear(Color.Blue, Color.Green, new Vector2(22, 0), new Vector2(38, 0)));
            // Drawn last, so the black line covers the red along the circle's edge at radius 8.
            c.Outline(Shape.Circle(10, 10, 8), Color.Black, 2);
        });
        Assert.Same(sprite, ArtKit.Sprite("TestDot"));
        Assert.Equal((40, 20, new Vector2(0.5f, 0f)), (sprite.Width, sprite.Height, sprite.Pivot));
        Assert.Equal(0, ArtKit.TimesRasterised("TestDot"));   // nothing painted until asked

        var img = ArtKit.Rasterise(sprite)!;
        Assert.Same(img, ArtKit.Rasterise(sprite));
        Assert.Equal(1, ArtKit.TimesRasterised("TestDot"));

        Assert.Equal(Color.Red, img.Pixel(10, 10));
        Assert.Equal(0f, img.Pixel(0, 19).A);                  // outside every shape
        Assert.True(img.Pixel(10, 17).R < 0.3f && img.Pixel(10, 17).A > 0.9f); // the outline over the edge
        var left = img.Pixel(23, 10); var right = img.Pixel(37, 10);
        Assert.True(left.B > 0.9f && right.G > 0.9f);          // the gradient runs left to right
    }

    [Fact]
    public void An_unknown_name_logs_once_and_gives_a_magenta_placeholder_of_that_name()
    {
        using var host = TestGame.Start();
        var a = ArtKit.Sprite("NoSuchArt");
        var b = ArtKit.Sprite("NoSuchArt");
        Assert.Same(a, b);
        Assert.Equal("NoSuchArt", a.Name);
        // Asked for twice but logged once, because the second call returns the placeholder kept
        // from the first. It still does not count as defined.
        Assert.Equal(1, Log.Texts.Count(t => t.Contains("NoSuchArt")));
        Assert.False(ArtKit.IsDefined("NoSuchArt"));
        Assert.Equal(new Color(1, 0, 1), ArtKit.Rasterise(a)!.Pixel(32, 32));
    }

    [Fact]
    public void Starter_art_has_the_pictures_later_scenes_ask_for()
    {
        using var host = TestGame.Start();
        Scoopville.Game.Art.StarterArt.Define();
        foreach (var name in new[] { "WaffleCone", "ScoopPink", "ScoopMint", "ScoopChocolate", "ScoopVanilla", "Cherry", "Sun", "Star", "Heart",
                     "Cloud", "Coin", "Jar", "RoundButton", "ButtonGreen", "ButtonPink", "ButtonBlue", "ButtonYellow", "ButtonOrange", "Lolly", "Sweet",
                     "SkyGradient", "PastelGradient" })
            Assert.True(ArtKit.IsDefined(name), name);
        // The cone is opaque wafer in its middle and clear beside its tip.
        var cone = ArtKit.Rasterise(ArtKit.Sprite("WaffleCone"))!;
        Assert.True(cone.Pixel(100, 150).A > 0.99f);
        Assert.Equal(0f, cone.Pixel(10, 20).A);
    }

    // Every scene's art, whichever scene defines it, paints through the canvas and shows something.
    [Fact]
    public void Every_registered_recipe_paints_a_picture_that_is_not_empty()
    {
        using var host = TestGame.Start();
        // Scenes may define their art while loading, so all of them are loaded before the names
        // are listed.
        foreach (var scene in SceneRegistry.All) host.Load(scene.Name);
        var names = ArtKit.Names.ToArray();
        ArtKit.FontFile = Scoopville.Desktop.Fonts.Find();   // text in recipes too, where the machine has a font
        Assert.True(names.Length > 200, $"{names.Length} recipes");
        var empty = new List<string>();
        foreach (var name in names)
        {
            var img = ArtKit.Rasterise(ArtKit.Sprite(name))!;
            bool any = false;
            // Pixels are four bytes with alpha last, so this looks at bytes 3, 7, 11 and so on,
            // and stops at the first one that is not clear.
            for (int i = 3; i < img.Rgba.Length && !any; i += 4) any = img.Rgba[i] > 0;
            if (!any) empty.Add(name);
        }
        // Reset before the assertion, so that a failure does not leave the font set for other
        // tests.
        ArtKit.FontFile = null;
        Assert.Empty(empty);
    }

    // The distance-only fallback: a recipe's own shape fills, outlines and clips like a path does.
    [Fact]
    public void A_shape_known_only_by_its_distance_fills_outlines_and_clips()
    {
        using var host = TestGame.Start();
        // Spans 10 to 30 on both axes.
        var square = new DistanceSquare(new Vector2(20, 20), 10);
        var sprite = ArtKit.Define("TestDistanceOnly", 40, 40, c =>
        {
            c.Fill(square, Color.Blue);
            c.Outline(square, Color.Black, 2);
            // The rectangle alone would cover x 20 to 60. The clip cuts it at 30, so pixel 25 is
            // red and pixel 35 stays clear.
            c.Within(square, k => k.Fill(Shape.Rect(40, 20, 40, 40), Color.Red));   // the right half, cut to the square
        });
        var img = ArtKit.Rasterise(sprite)!;
        Assert.Equal(Color.Blue, img.Pixel(15, 20));
        Assert.Equal(Color.Red, img.Pixel(25, 20));
        Assert.True(img.Pixel(20, 30).R < 0.2f && img.Pixel(20, 30).A > 0.9f);   // on the edge: the outline
        Assert.Equal(0f, img.Pixel(35, 20).A);                                   // the red stays inside the square
    }

    /// <summary>
    /// Gives only a distance and bounds, with no outline path, which forces the canvas to work from
    /// the distance.
    /// </summary>
    sealed class DistanceSquare(Vector2 c, float half) : Shape
    {
        /// <summary>
        /// Negative inside, zero on the edge, positive outside. For the square above, (15, 20)
        /// gives max(-5, -10) = -5 and (35, 20) gives max(5, -10) = 5.
        /// </summary>
        public override float Distance(Vector2 p) { var q = Vector2.Abs(p - c) - new Vector2(half); return MathF.Max(q.X, q.Y); }
        public override (Vector2 Min, Vector2 Max) Bounds => (c - new Vector2(half), c + new Vector2(half));
    }
}
