/*
 * Checks which renderers DrawSystem draws and in what order, using the recording it keeps when no
 * window is open. Put makes a named renderer inside a fixture, the host steps once, and Drawn
 * lists the owners' names in drawing order. World sprites sort by layer, order, depth and tree
 * position, and overlay panels follow them. Other tests cover culling, the camera's mapping to
 * pixels, allocation and shared materials.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Drawing;

public class DrawOrderTests
{
    /// <summary>
    /// Must run while a fixture builds its scene. The sprite is 100 x 100 pixels, which is one
    /// world unit across, and its owner's name is what the recording reports.
    /// </summary>
    static SpriteRenderer Put(string name, string layer = "Default", int order = 0, float z = 0, Entity? parent = null)
    {
        var e = new Entity(name, parent);
        e.Transform.Position = new Vector3(0, 0, z);
        var r = e.Add<SpriteRenderer>();
        r.Sprite = new Sprite(name, 100, 100);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    static List<string> Drawn(GameHost host) => host.World.System<DrawSystem>().Recording!.OwnersInOrder();

    // Each case builds A then B; the expectation names which draws first.
    [Theory]
    [InlineData("Front", 0, 0, "Default", 0, 0, "B", "layer beats order")]
    [InlineData("Default", 5, 0, "Default", 2, 0, "B", "lower order first")]
    [InlineData("Default", 0, -1, "Default", 0, 0, "B", "nearer z (smaller) drawn later")]
    [InlineData("Default", 0, 0, "Default", 0, 0, "A", "tie: tree order")]
    [InlineData("Default", 1, -5, "Default", 0, 0, "B", "order beats z")]
    public void World_pass_sorts_by_layer_then_order_then_depth_then_tree(string layerA, int orderA, float zA, string layerB, int orderB, float zB, string first, string why)
    {
        // Added after the built-in Default layer, so it draws later, whatever the sorting order.
        SortingLayers.Add("Front");
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            Put("A", layerA, orderA, zA);
            Put("B", layerB, orderB, zB);
        });
        host.Step();
        Assert.True(Drawn(host).IndexOf(first) == 0, why + ": " + string.Join(",", Drawn(host)));
    }

    [Fact]
    public void Tree_order_puts_a_child_after_its_parent_and_before_a_later_root()
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var parent = Put("Parent");
            Put("Later");
            // Created after Later but drawn before it, which shows that the tree decides and not
            // the order of creation.
            Put("Child", parent: parent.Owner);
        });
        host.Step();
        Assert.Equal(new[] { "Parent", "Child", "Later" }, Drawn(host));
    }

    [Fact]
    public void Overlay_renderers_draw_after_the_world_whatever_their_order_and_the_overlay_layer_last()
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            // The orders are set against the expected result: the toast has the lowest and still
            // draws last, while the world sprite has a huge one and draws first. The two canvases
            // are also created in reverse.
            Overlay.Add("Toast").Owner.Add<OverlayPanel>().SortingOrder = -100;
            new Entity("Canvas1800").Add<OverlayPanel>().SortingOrder = 1800;
            new Entity("Canvas1700").Add<OverlayPanel>().SortingOrder = 1700;
            Put("World", order: 30000);
        });
        host.Step();
        Assert.Equal(new[] { "World", "Canvas1700", "Canvas1800", "Toast" }, Drawn(host));
    }

    [Fact]
    public void Inactive_disabled_and_destroyed_renderers_are_not_drawn()
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            Put("Shown");
            Put("Off").Owner.SetActive(false);
            Put("Disabled").Enabled = false;
            var parent = new Entity("HiddenParent");
            // Active and enabled itself; only its parent is switched off, which must hide it as
            // well.
            Put("UnderHidden", parent: parent);
            parent.SetActive(false);
        });
        host.Step();
        Assert.Equal(new[] { "Shown" }, Drawn(host));
        Entity.Destroy(host.Get("Shown"));
        host.Step();
        Assert.Empty(Drawn(host));
    }

    [Fact]
    public void World_units_map_through_the_main_camera_and_the_background_clears()
    {
        using var host = TestGame.Fixture(() =>
        {
            var cam = new Entity("Main Camera").Add<Camera>();
            cam.Background = Color.Rgb(10, 20, 30);
            cam.Transform.Position = new Vector3(2, 1, -10);
        });
        host.Step();
        var m = DrawSystem.WorldToScreenMatrix(Camera.Main!);
        Assert.Equal(new Vector2(640, 360), Vector2.Transform(new Vector2(2, 1), m));
        // 720 pixels show 10 units, so one unit is 72 pixels. A point one unit right of the camera
        // and one above it lands 72 further on both axes, so screen y grows upwards.
        Assert.Equal(new Vector2(640 + 72, 360 + 72), Vector2.Transform(new Vector2(3, 2), m));
        Assert.Equal(Color.Rgb(10, 20, 30), host.World.System<DrawSystem>().Recording!.Background);
    }

    // The camera shows 17.8 x 10 units around the origin; the screen is 1280 x 720 pixels.
    [Fact]
    public void What_lies_wholly_off_the_screen_is_not_drawn_and_comes_back_when_it_returns()
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            Put("OnScreen").Transform.Position = new Vector3(3, 2, 0);
            Put("HalfIn").Transform.Position = new Vector3(9.2f, 0, 0);      // its left edge at 8.7, inside 8.9
            Put("FarRight").Transform.Position = new Vector3(30, 0, 0);
            // Its top edge is at -5.5, just under the view's lower edge at -5.
            Put("Below").Transform.Position = new Vector3(0, -6, 0);
            var c = Scoopville.Tests.Engine.Interface.Ui.Canvas();
            Scoopville.Tests.Engine.Interface.Ui.Image("Shown", c.Owner, 100, 100, 0, 0).Sprite = new Sprite("Shown", 100, 100);
            Scoopville.Tests.Engine.Interface.Ui.Image("ParkedShop", c.Owner, 600, 400, 2000, 0).Sprite = new Sprite("ParkedShop", 100, 100);   // parked to the right
        });
        List<string> Drawn() => host.World.System<DrawSystem>().Recording!.Order();
        host.Step();
        Assert.Equal(new[] { "OnScreen", "HalfIn", "Shown" }, Drawn());
        host.Get("FarRight").Transform.Position = new Vector3(-8, 0, 0);
        host.Get("ParkedShop").Get<RectLayout>()!.AnchoredPosition = new Vector2(500, 0);  // slides half in
        host.Step();
        // The returning sprite takes its place by tree order, after HalfIn, and not at the end of
        // the list.
        Assert.Equal(new[] { "OnScreen", "HalfIn", "FarRight", "Shown", "ParkedShop" }, Drawn());
    }

    [Fact]
    public void Drawing_a_frame_allocates_nothing()
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            // Mixes seven orders and three depths, so that each frame has real sorting to do.
            for (int i = 0; i < 50; i++) Put("S" + i, order: i % 7, z: i % 3);
            new Entity("Panel").Add<OverlayPanel>();
            new Entity("Bite").Add<SpriteMask>();
        });
        // Lets lists and buffers reach their full size before the measurement.
        host.Frames(3);
        var draw = host.World.System<DrawSystem>();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Calls Draw directly, so that only drawing is counted and not the rest of a step.
        for (int i = 0; i < 20; i++) draw.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Colour_is_kept_unclamped_and_the_material_offset_wraps_for_every_sharer()
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            // One material object held by both renderers, so an offset written through Back1 is
            // read back through Back2.
            var mat = new SpriteMaterial("Scroll");
            Put("Back1").Material = mat;
            Put("Back2").Material = mat;
        });
        var r = host.Get<SpriteRenderer>("Back1");
        ITinted tinted = r;
        tinted.Color = new Color(1, 1, 1, 1.3f);
        Assert.Equal(1.3f, r.Color.A);
        r.Material!.TextureOffset = new Vector2(1.25f, -0.25f);
        // Each axis wraps into 0 to 1: 1.25 becomes 0.25, and -0.25 becomes 0.75.
        Assert.Equal(new Vector2(0.25f, 0.75f), host.Get<SpriteRenderer>("Back2").Material!.TextureOffset);
    }
}
