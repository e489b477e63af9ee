/*
 * Guards against per-frame garbage from the interface. HeldFrames measures the same pointer path
 * over an empty game and over a crowded scene, and the crowded one may not allocate more than the
 * empty one.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class InterfaceAllocationTests
{
    // Bytes a frame allocates while the pointer is held and moving, after warming up.
    static long HeldFrames(GameHost game, Action draw)
    {
        game.PressAt(new Vector2(300, 360));
        // The first 60 frames are not counted, so one-time costs such as compiling and growing
        // lists stay out of the result.
        for (int i = 0; i < 60; i++) { game.DragTo(new Vector2(300 + i * 7, 100 + i * 9)); draw(); }
        // Counts this thread only, so tests running on other threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) { game.DragTo(new Vector2(300 + (i % 60) * 7, 100 + (i % 60) * 9)); draw(); }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Release();
        return bytes;
    }

    [Fact]
    public void A_busy_interface_adds_no_allocation_to_a_frame_while_pointing_dragging_and_drawing()
    {
        long baseline;
        // The empty game shows what the test host itself allocates, and it is disposed before the
        // crowded scene is built.
        using (var empty = TestGame.Fixture(() => { })) baseline = HeldFrames(empty, () => { });

        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            var canvas = Ui.Canvas().Owner;
            var grid = Ui.Image("Grid", canvas, 600, 600);
            grid.Owner.Add<GridLayout>().CellSize = new Vector2(80, 80);
            for (int i = 0; i < 20; i++) Ui.Button("B" + i, grid.Owner);
            var view = Ui.Image("Strip", canvas, 1280, 720);
            var scroll = view.Owner.Add<ScrollView>();
            scroll.Content = Ui.Image("Content", view.Owner, 3000, 3000).Layout;
            var track = Ui.Image("Slider", canvas, 400, 40, 0, -300);
            track.Owner.Add<Slider>().Handle = Ui.Image("Knob", track.Owner, 30, 30).Layout;
            Ui.Image("Sticker", Ui.Canvas(CanvasSpace.Camera, "Board").Owner).Owner.Add<BoxPickable>();
            for (int i = 0; i < 10; i++) Ui.Pickable("P" + i, i - 5, 0, i);
            new Entity("Board").Add<SwitchBoard>();
            new Entity("Caption", canvas).Add<Text>().Content = "Scoops";
        });
        var surface = new CountingSurface();
        var canvases = game.World.System<InterfaceSystem>().Canvases;
        var gui = game.World.System<ImmediateGui>();
        void Draw()
        {
            // An indexed loop needs no enumerator, so the measuring code adds no bytes.
            for (int c = 0; c < canvases.Count; c++) canvases[c].Draw(surface);
            gui.DrawAll(surface);
        }
        // The delegate for Draw is created here, before the counted frames begin.
        long busy = HeldFrames(game, Draw);
        // Without this check the test could pass with nothing drawn.
        Assert.True(surface.Sprites > 0 && surface.Texts > 0);
        Assert.True(busy <= baseline, $"{busy} bytes over 120 frames, an empty scene takes {baseline}");
    }
}

/// <summary>
/// Only counts calls, because building strings as RecordingSurface does would itself allocate.
/// </summary>
sealed class CountingSurface : IDrawSurface
{
    public int Sprites, Texts;
    public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) => Sprites++;
    public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) => Texts++;
    public Vector2 MeasureText(string text, float fontSize) => TextMetrics.Fixed(text, fontSize);
}
