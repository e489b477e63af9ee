using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Drawing;

// A window paints ahead what a scene may show later; the draw system tells it what that is.
public class PaintAheadTests
{
    // Draws nothing; keeps what it is told to paint ahead and what the rule picks of it, leaving
    // out what a frame drew already, as a window does.
    sealed class AheadTarget : IDrawTarget
    {
        public readonly List<List<string>> Asked = new();
        public readonly HashSet<Sprite> Drawn = new(ReferenceEqualityComparer.Instance);
        public readonly List<Sprite> Chosen = new();
        public readonly HashSet<string> Soon = new();
        public void PaintSoon(IReadOnlyList<Sprite> sprites) { foreach (var s in sprites) Soon.Add(s.Name); }
        public void BeginFrame(Color background, int width, int height) { }
        public void BeginPass(DrawPass pass, in Matrix3x2 toScreen, IReadOnlyList<SpriteMask> masks) { }
        public void BeginRenderer(Renderer renderer) { }
        public void EndFrame() { }
        public void PaintAhead(IReadOnlyList<Sprite> sprites)
        {
            Asked.Add(sprites.Select(s => s.Name).ToList());
            PaintAheadRule.Choose(sprites, s => Drawn.Contains(s) || Chosen.Contains(s), Chosen);
        }
        public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) { if (sprite != null) Drawn.Add(sprite); }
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

    static long MidBytes(IEnumerable<Sprite> sprites) =>
        sprites.Where(s => s.Width * s.Height > PaintAheadRule.SmallPixels).Sum(s => 4L * s.Width * s.Height);

    // What a scene switches on by itself (the race's countdown and pedals) is picked; what its
    // first frame drew, big panels and backdrops are not.
    [Theory]
    [InlineData("DeliveryRace", "Count2 Count1 CountGo PedalGo PedalBrake", "RaceVan0 LobbyCard PastelGradient DeliveryRace-Forest-80 WinCard")]
    [InlineData("loadingScene22", "NoticeCard RibbonGold RowCard", "Cart0 Cart7 ShopStall ListCard PastelGradient")]
    [InlineData("Main_Page", "ModeFlag RaceVan3", "PastelGradient MainPage-Forest--360")]
    public void A_scene_paints_ahead_its_parts_and_mid_sized_pictures_but_waits_for_panels_and_backdrops(string scene, string picked, string waiting)
    {
        using var game = TestGame.Start();
        var target = new AheadTarget();
        game.World.System<DrawSystem>().Target = target;
        game.Load(scene);
        game.Frames(2);
        var names = target.Chosen.Select(s => s.Name).ToList();
        foreach (var n in picked.Split(' ')) Assert.Contains(n, names);
        foreach (var n in waiting.Split(' ')) Assert.DoesNotContain(n, names);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(target.Chosen, s => Assert.True(s.Width * s.Height <= PaintAheadRule.MidPixels, s.Name));
        Assert.InRange(MidBytes(target.Chosen), 1, PaintAheadRule.MidBytes);
    }

    // Mid-sized pictures go smallest first until the memory bound, then in the scene's order;
    // parts always go, pictures past twice a part's area never.
    [Fact]
    public void Mid_sized_pictures_are_picked_smallest_first_within_the_memory_bound()
    {
        var target = new AheadTarget();
        var next = TestGame.RegisterFixture(() =>
        {
            var shelf = new Entity("Shelf");
            void Put(string name, int w, int h)
            {
                ArtKit.Define(name, w, h, c => c.Fill(Shape.Rect(w / 2f, h / 2f, w, h), Color.White));
                new Entity(name, shelf).Add<Image>().Sprite = ArtKit.Sprite(name);
            }
            Put("BoundPart", 200, 200);
            for (int i = 0; i < 36; i++) Put($"BoundCard{i}", 300, 300);
            Put("BoundHuge", 600, 600);
            Put("BoundPedal", 260, 260);
            shelf.SetActive(false);
        });
        using var game = TestGame.Fixture(() => { });
        game.World.System<DrawSystem>().Target = target;
        game.Load(next);
        game.Frames(2);
        var names = target.Chosen.Select(s => s.Name).ToList();
        // 12 MB less the 260 x 260 pedal leaves room for 34 cards of 300 x 300.
        var expected = new[] { "BoundPart", "BoundPedal" }.Concat(Enumerable.Range(0, 34).Select(i => $"BoundCard{i}"));
        Assert.Equal(expected, names);
        Assert.True(MidBytes(target.Chosen) <= PaintAheadRule.MidBytes);
    }

    // A track the camera drives along: a big piece just past the view's edge is asked for
    // before it comes in, whatever its size; one farther on, or on screen, is not.
    [Fact]
    public void World_pictures_just_outside_the_view_are_asked_for_before_they_come_in()
    {
        var target = new AheadTarget();
        using var game = TestGame.Fixture(() => new Entity("Main Camera").Add<Camera>());
        game.World.System<DrawSystem>().Target = target;
        game.Frames(1);
        var view = game.World.System<DrawSystem>().WorldView;
        float half = 0;
        void Piece(string name, float fromEdge)
        {
            ArtKit.Define(name, 1600, 1200, c => c.Fill(Shape.Rect(800, 600, 1600, 1200), Color.White));
            var piece = new Entity(name);
            var sprite = piece.Add<SpriteRenderer>().Sprite = ArtKit.Sprite(name);
            half = sprite.SizeInUnits.X / 2f;
            piece.Transform.Position = new Vector3(view.Max.X + fromEdge + half, view.Center.Y, 0);
        }
        Piece("SoonOnScreen", -view.Width);
        Piece("SoonNext", view.Width * 0.5f);
        Piece("SoonFar", view.Width * 1.5f);
        game.Frames(2);
        Assert.Equal(new[] { "SoonNext" }, target.Soon);
        Assert.Contains(target.Drawn, s => s.Name == "SoonOnScreen");
    }
}
