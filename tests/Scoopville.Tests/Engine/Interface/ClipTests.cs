using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class ClipTests
{
    sealed class ClipLog : IDrawSurface
    {
        public readonly List<string> Calls = new();
        public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) =>
            Calls.Add("sprite " + MathF.Round(m.M31));
        public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) => Calls.Add("text " + text);
        public Vector2 MeasureText(string text, float fontSize) => TextMetrics.Fixed(text, fontSize);
        public void Clip(Box? area) => Calls.Add(area is { } a ? $"clip {a.X} {a.Y} {a.Width} {a.Height}" : "unclip");
    }

    [Fact]
    public void A_scroll_view_clips_its_content_and_lifts_the_clip_before_what_follows()
    {
        using var game = TestGame.Fixture(() =>
        {
            var ui = InterfaceBuilder.Overlay("Hud");
            var list = ui.Image("List", at: (0, 0), size: (200, 100));
            var view = list.Owner.Add<ScrollView>();
            var content = new Entity("Content", list.Owner).Add<RectLayout>();
            view.Content = content;
            var rows = new InterfaceBuilder(content.Owner);
            rows.Image("Inside", at: (0, 0), size: (50, 50));
            rows.Image("Across", at: (100, 0), size: (50, 50));
            rows.Image("Beyond", at: (400, 0), size: (50, 50));
            ui.Image("After", at: (300, 0), size: (50, 50));
        });
        var log = new ClipLog();
        game.Get<Canvas>("Hud").Draw(log);

        // The list sits in the middle of the 1280x720 screen: 540..740 by 310..410 pixels.
        Assert.Equal(new[]
        {
            "clip 540 310 200 100",
            "sprite 640",        // the list's own background, under the clip
            "sprite 640",        // Inside
            "sprite 740",        // Across: partly inside, drawn and clipped
            "unclip",            // Beyond lies wholly outside and is skipped
            "sprite 940",        // After is a sibling: drawn with no clip
        }, log.Calls);
    }
}
