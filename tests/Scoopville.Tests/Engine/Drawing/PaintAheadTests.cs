using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Drawing;

// A window paints ahead what a scene may show later; the draw system tells it what that is.
public class PaintAheadTests
{
    // Draws nothing; keeps what it is told to paint ahead.
    sealed class AheadTarget : IDrawTarget
    {
        public readonly List<List<string>> Asked = new();
        public void BeginFrame(Color background, int width, int height) { }
        public void BeginPass(DrawPass pass, in Matrix3x2 toScreen, IReadOnlyList<SpriteMask> masks) { }
        public void BeginRenderer(Renderer renderer) { }
        public void EndFrame() { }
        public void PaintAhead(IReadOnlyList<Sprite> sprites) => Asked.Add(sprites.Select(s => s.Name).ToList());
        public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) { }
        public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) { }
        public Vector2 MeasureText(string text, float fontSize) => TextMetrics.Fixed(text, fontSize);
    }

    // Keeps a sprite to show later, as the game's scripts keep theirs.
    public sealed class Later : Behaviour { public Sprite? Picture; }

    static void Art()
    {
        foreach (var name in new[] { "AheadShown", "AheadHidden", "AheadKept", "AheadUnused" })
            ArtKit.Define(name, 32, 32, c => c.Fill(Shape.Circle(16, 16, 12), Color.White));
    }

    [Fact]
    public void The_first_frame_of_a_scene_names_its_shown_hidden_and_kept_sprites_once_but_not_art_only_defined()
    {
        var target = new AheadTarget();
        var next = TestGame.RegisterFixture(() =>
        {
            Art();
            new Entity("Shown").Add<SpriteRenderer>().Sprite = ArtKit.Sprite("AheadShown");
            var hidden = new Entity("Hidden");
            hidden.Add<Image>().Sprite = ArtKit.Sprite("AheadHidden");
            hidden.SetActive(false);
            new Entity("Keeper").Add<Later>().Picture = ArtKit.Sprite("AheadKept");
            new Entity("Sparks").Add<ParticleEmitter>().Art = ParticleArt.Star;
        });
        using var game = TestGame.Fixture(() => { });
        game.World.System<DrawSystem>().Target = target;
        game.Frames(2);
        Assert.Single(target.Asked);
        Assert.Empty(target.Asked[0]);
        game.Load(next);
        game.Frames(3);
        Assert.Equal(2, target.Asked.Count);
        var asked = target.Asked[1];
        Assert.Contains("AheadShown", asked);
        Assert.Contains("AheadHidden", asked);
        Assert.Contains("AheadKept", asked);
        Assert.Contains("ParticleStar", asked);
        Assert.DoesNotContain("AheadUnused", asked);
    }
}
