/*
 * Checks where canvas layout puts elements, in screen pixels or world units, for overlay, camera
 * and world canvases, and that a destroyed canvas leaves the interface. Each test builds its scene
 * in the callback of TestGame.Fixture and reads positions back by entity name; after a change at
 * run time it steps the game before reading again. Tests that pick a screen size open a ScreenSize
 * before the fixture, so the size is in force while the scene is built. Usings end in reverse
 * order, so the game is disposed first and the size is put back last.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class CanvasMappingTests
{
    // A 200 x 80 button anchored at the centre, 100 right and 50 up, on an overlay canvas.
    [Theory]
    [InlineData(1280, 720, 0.5f, 1280, 720, 740, 410, 200, 80)]
    [InlineData(1280, 720, 0.5f, 2560, 1440, 1480, 820, 400, 160)]
    [InlineData(1280, 720, 0f, 1280, 1440, 740, 770, 200, 80)]
    [InlineData(1280, 720, 1f, 1280, 1440, 840, 820, 400, 160)]
    [InlineData(1280, 720, 0.5f, 1280, 1440, 781.42f, 790.71f, 282.84f, 113.14f)]
    [InlineData(800, 600, 0f, 1280, 720, 800, 440, 320, 128)]
    [InlineData(800, 600, 1f, 1280, 720, 760, 420, 240, 96)]
    public void Reference_units_map_onto_screen_pixels(float refW, float refH, float match, int screenW, int screenH,
        float cx, float cy, float w, float h)
    {
        using var screen = new ScreenSize(screenW, screenH);
        using var game = TestGame.Fixture(() =>
        {
            var c = Ui.Canvas();
            c.ReferenceResolution = new Vector2(refW, refH);
            // Match blends the width and height ratios as powers, not as a plain average. At 1280
            // x 1440 the ratios are 1 and 2, so 0.5 gives 2^0.5 = 1.414 and the centre lands at
            // 640 + 141.42, 720 + 70.71.
            c.Match = match;
            Ui.Button("Btn", c.Owner, 200, 80, 100, 50);
        });
        var r = game.Get<RectLayout>("Btn").ScreenRect;
        AssertNear(new Vector2(cx, cy), r.Center);
        AssertNear(new Vector2(w, h), r.Size);
    }

    [Fact]
    public void Anchored_elements_keep_their_corner_and_stretched_ones_their_margins_when_the_screen_changes()
    {
        using var screen = new ScreenSize(1280, 720);
        using var game = TestGame.Fixture(() =>
        {
            var c = Ui.Canvas();
            c.Match = 0f;
            var corner = Ui.Image("Corner", c.Owner, 100, 50).Layout;
            corner.Anchor = Vector2.One;
            corner.Pivot = Vector2.One;
            corner.AnchoredPosition = new Vector2(-10, -10);
            var bar = Ui.Image("Bar", c.Owner).Layout;
            bar.AnchorMin = new Vector2(0, 0);
            bar.AnchorMax = new Vector2(1, 0);
            bar.Pivot = new Vector2(0.5f, 0);
            bar.SizeDelta = new Vector2(-40, 60);      // 20 in from each side
            bar.AnchoredPosition = Vector2.Zero;
        });
        // Anchor and pivot are both the top right, so Max is (1280 - 10, 720 - 10).
        AssertNear(new Vector2(1270, 710), game.Get<RectLayout>("Corner").ScreenRect.Max);
        Assert.Equal(new Box(20, 0, 1240, 60), Round(game.Get<RectLayout>("Bar").ScreenRect));

        Screen.SetSize(1280, 960);     // taller: matching width keeps the scale at 1
        game.Step();
        AssertNear(new Vector2(1270, 950), game.Get<RectLayout>("Corner").ScreenRect.Max);
        Assert.Equal(new Vector2(-10, -10), game.Get<RectLayout>("Corner").AnchoredPosition);
        Assert.Equal(new Box(20, 0, 1240, 60), Round(game.Get<RectLayout>("Bar").ScreenRect));
    }

    [Fact]
    public void A_camera_canvas_lays_reference_units_over_the_camera_view_in_world_units()
    {
        using var screen = new ScreenSize(1280, 720);
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera().Transform.Position = new Vector3(3, 2, -10);
            var c = Ui.Canvas(CanvasSpace.Camera);
            Ui.Image("Piece", c.Owner, 144, 72, 144, -72);
        });
        var piece = game.Get("Piece");
        // 72 px per unit: 144 reference units right is 2 world units right of the camera.
        AssertNear(new Vector2(5, 1), Xy(piece.Transform.Position));
        // The camera stands at z = -10, yet the canvas plane falls on world z = 0.
        Assert.Equal(0f, piece.Transform.Position.Z, 4);
        Span<Vector2> corners = stackalloc Vector2[4];
        piece.Get<RectLayout>()!.WorldCorners(corners);
        // 144 x 72 reference units make 2 x 1 world units around (5, 1). Index 0 is the lower left
        // corner, index 2 the upper right.
        AssertNear(new Vector2(4, 0.5f), corners[0]);
        AssertNear(new Vector2(6, 1.5f), corners[2]);
        // Its screen rect is where the camera shows those world units.
        AssertNear(new Vector2(784, 288), piece.Get<RectLayout>()!.ScreenRect.Center);

        // The canvas follows the camera once a frame has run: 10 + 2 = 12.
        game.Get("Main Camera").Transform.Position = new Vector3(10, 2, -10);
        game.Step();
        AssertNear(new Vector2(12, 1), Xy(piece.Transform.Position));
    }

    [Fact]
    public void A_world_canvas_stays_where_it_is_put()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            var c = Ui.Canvas(CanvasSpace.World);
            c.Transform.Position = new Vector3(-2, 1, 0);
            c.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
            c.Layout.SizeDelta = new Vector2(400, 200);
            Ui.Image("Sign", c.Owner, 100, 100, 100, 0);
        });
        game.Frames(2);
        // 100 units at a scale of 0.01 make one world unit, added to the canvas x of -2.
        AssertNear(new Vector2(-1, 1), Xy(game.Get("Sign").Transform.Position));
    }

    [Fact]
    public void Removing_a_canvas_at_run_time_stops_its_drawing_and_its_presses()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            Ui.Image("Glass", Ui.Canvas(name: "GlassFront").Owner, 400, 400);
        });
        var router = game.World.System<PointerRouter>();
        var interfaces = game.World.System<InterfaceSystem>();
        game.DragTo(Ui.Centre);
        Assert.Equal("Glass", router.InterfaceHit?.Name);
        // Destroy is handed the Canvas component, and a step runs before the pointer moves again
        // and the hit is read.
        Entity.Destroy(game.Get<Canvas>("GlassFront"));
        game.Step();
        game.DragTo(Ui.Centre);
        Assert.Null(router.InterfaceHit);
        Assert.Empty(interfaces.Canvases);
    }

    static Vector2 Xy(Vector3 v) => new(v.X, v.Y);
    /// <summary>
    /// Rounding removes float noise so that whole boxes can be compared with Equal.
    /// </summary>
    static Box Round(Box b) => new(MathF.Round(b.X, 2), MathF.Round(b.Y, 2), MathF.Round(b.Width, 2), MathF.Round(b.Height, 2));
    /// <summary>
    /// The tolerance leaves room for expected values written to two decimals, such as 781.42.
    /// </summary>
    static void AssertNear(Vector2 want, Vector2 got) => Assert.True(Vector2.Distance(want, got) < 0.02f, $"{got} != {want}");
}

// Sets the screen size for one test and puts the headless size back.
public sealed class ScreenSize : IDisposable
{
    public ScreenSize(int w, int h) => Screen.SetSize(w, h);
    /// <summary>
    /// Goes to 1280 x 720 whatever the size was before, because tests without a ScreenSize count on
    /// it, for instance for a centre of (640, 360).
    /// </summary>
    public void Dispose() => Screen.SetSize(1280, 720);
}
