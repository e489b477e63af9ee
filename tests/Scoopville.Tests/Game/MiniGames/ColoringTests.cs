using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.MiniGames.MiniPlay;

namespace Scoopville.Tests.Game.MiniGames;

// The colouring book: a card hands its picture to the painting screen, which shows it (the first
// when the number is not in its list) and fills a tapped region with the chosen crayon.
public class ColoringTests
{
    [Fact]
    public void A_card_stores_its_picture_hides_the_back_arrow_and_clicks()
    {
        using var game = Open(MiniGameScenes.ColoringSelection, store: s => s.SetInt("ClickSound", 1));
        // Held on this screen (the card's scene load taken off) to see what the picker itself does.
        game.Get<Button>("Picture_4").Clicked.Bound.RemoveAll(l => l.Target is Scoopville.Game.RewardKit.LoadScene);
        var click = game.Get<AudioSource>("Sound_Manager");
        Assert.Equal(0, click.VoiceCount);
        game.Click("Picture_4");
        Assert.Equal(4, Coloring_Selection.TextureValue);
        Assert.False(game.Get("ColoringBack").ActiveSelf);
        Assert.Equal(1, click.VoiceCount);
    }

    // The crayons on the title plate stand either side of the words, not behind their letters:
    // across the title's width, the plate's row at the crayons' height is plain plate colour.
    [Fact]
    public void The_title_plates_crayons_stay_clear_of_the_title()
    {
        using var game = Open(MiniGameScenes.ColoringSelection);
        var title = game.Get<Text>("CrayonBox/BoxTitle");
        var plate = game.Get<RectLayout>("CrayonBox");
        var img = ArtKit.Rasterise(ArtKit.Sprite(ColoringArt.Box))!;
        float perUnit = img.Width / plate.SizeDelta.X;
        float half = TextMetrics.Measure(title.Content, title.FontSize).X / 2f * perUnit;
        int row = (int)(img.Height * 0.75f), mid = img.Width / 2;
        var plain = img.Pixel(mid, row);
        for (int x = (int)(mid - half); x <= (int)(mid + half); x++)
            Assert.True(img.Pixel(x, row) == plain, $"a crayon behind the title at {x} of {img.Width}");
    }

    [Fact]
    public void A_card_opens_the_painting_with_its_picture()
    {
        using var game = Open(MiniGameScenes.ColoringSelection);
        game.Click("Picture_4");
        game.Step();
        Assert.Equal(MiniGameScenes.Painting, game.Scene);
        Assert.True(game.Get("Picture4_House").ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    public void The_painting_shows_the_chosen_picture_or_the_first(int chosen, int shown)
    {
        using var game = TestGame.Start(dev: false);
        Coloring_Selection.TextureValue = chosen;
        game.Load(MiniGameScenes.Painting);
        game.Step();
        for (int p = 0; p < ColoringPictures.All.Length; p++)
            Assert.Equal(p == shown, game.Get("Picture" + p + "_" + ColoringPictures.All[p].Name).ActiveSelf);
    }

    [Fact]
    public void The_painting_counts_once_as_a_mini_game()
    {
        using var game = Open(MiniGameScenes.Painting);
        game.Load(MiniGameScenes.Painting);
        game.Step();
        Assert.Equal((1, 1), (game.Store.GetInt("palyall"), game.Store.GetInt("SetPlaycoloring")));
    }

    // Every region of every picture is a finger's size and takes the crayon chosen before the tap;
    // the eraser makes it white again, and no other region changes.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_tap_fills_the_region_with_the_chosen_crayon(int picture)
    {
        using var game = TestGame.Start(dev: false);
        Coloring_Selection.TextureValue = picture;
        game.Load(MiniGameScenes.Painting);
        game.Step();
        var root = game.Get("Picture" + picture + "_" + ColoringPictures.All[picture].Name);
        var regions = root.Transform.Children.Select(c => c.Owner.Get<SpriteRenderer>()!).ToList();
        Assert.Equal(ColoringPictures.All[picture].Regions.Length, regions.Count);
        var cam = Camera.Main!;
        for (int i = 0; i < regions.Count; i++)
        {
            var region = regions[i];
            var crayon = ColoringArt.Crayons[i % ColoringArt.Crayons.Length];
            var b = region.Owner.Get<Collider>()!.Bounds;
            foreach (var c in region.Owner.Components.OfType<Collider>()) b = new Bounds2(System.Numerics.Vector2.Min(b.Min, c.Bounds.Min), System.Numerics.Vector2.Max(b.Max, c.Bounds.Max));
            var size = cam.WorldToScreen(b.Max) - cam.WorldToScreen(b.Min);
            Assert.True(size.X >= 48 && size.Y >= 48, $"{region.Name} is {size.X:0} x {size.Y:0} px");

            game.Click("Crayon_" + crayon.Name);
            game.Tap(region.Owner);
            Assert.Equal(crayon.Colour, region.Color);
            Assert.All(regions.Skip(i + 1), r => Assert.Equal(Color.White, r.Color));
        }
        game.Click("Eraser");
        game.Tap(regions[0].Owner);
        Assert.Equal(Color.White, regions[0].Color);
        Assert.NotEqual(Color.White, regions[1].Color);
    }

    [Fact]
    public void The_back_arrow_returns_to_the_picker_with_its_own_back_arrow_shown()
    {
        using var game = Open(MiniGameScenes.ColoringSelection);
        game.Click("Picture_2");
        game.Step();
        game.Click("PaintBack");
        game.Step();
        Assert.Equal(MiniGameScenes.ColoringSelection, game.Scene);
        Assert.True(game.Get("ColoringBack").ActiveSelf);
        Assert.Equal(2, Coloring_Selection.TextureValue);
    }
}
