using System.Numerics;
using Scoopville.Engine;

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
            c.Fill(Shape.Rect(30, 10, 16, 16), Paint.Linear(Color.Blue, Color.Green, new Vector2(22, 0), new Vector2(38, 0)));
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
}
