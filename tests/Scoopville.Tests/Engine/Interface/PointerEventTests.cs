/*
 * Checks the order of pointer events during one full drag, and the arithmetic of a rectangle's
 * offsets. The drag test moves the pointer through the game frame by frame while DragLog, on the
 * pressed image, adds a line per event, and the joined lines are compared as one string. The
 * offset test changes one edge at a time and reads back size and screen rectangle.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class PointerEventTests
{
    [Fact]
    public void A_dragged_sticker_hears_hover_press_drag_and_release_in_order()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            var star = Ui.Image("Star", Ui.Canvas(CanvasSpace.Camera).Owner, 200, 200);
            star.Owner.Add<DragLog>();
            Ui.Image("Ray", star.Owner, 20, 20);      // a child: events climb to the star
        });
        var log = game.Get<DragLog>("Star");
        // The star covers x 540 to 740, so this point is outside it and the next hover produces a
        // fresh enter.
        Hover(game, new Vector2(10, 10));
        Hover(game, Ui.Centre);
        game.PressAt(Ui.Centre);
        game.DragTo(Ui.Centre + new Vector2(2, 0));   // under the threshold
        game.DragTo(Ui.Centre + new Vector2(30, 0));
        game.Step();                                  // held still: no drag event
        game.DragTo(Ui.Centre + new Vector2(60, 10));
        game.Release();
        Hover(game, new Vector2(10, 10));
        Assert.Equal("enter|press|start|drag 30,0|drag 60,10|release|click|end|exit", string.Join("|", log.Lines));
        // The last drag arrives in world units through the canvas: 60 px right is 60/72 of a unit.
        Assert.Equal(60f / 72f, log.LastWorld.X, 3);
    }

    static void Hover(GameHost game, Vector2 at)
    {
        // The pointer state is only read during a step, so position and button are set first.
        game.Input.Pointer = at;
        game.Input.PointerHeld = false;
        game.Step();
    }

    [Fact]
    public void Offsets_move_the_edges_and_keep_the_other_side()
    {
        using var game = TestGame.Fixture(() => Ui.Image("Bar", Ui.Canvas().Owner, 200, 100));
        var bar = game.Get<RectLayout>("Bar");
        Assert.Equal((new Vector2(-100, -50), new Vector2(100, 50)), (bar.OffsetMin, bar.OffsetMax));
        // The left edge moves from -100 to -60 while the right stays at 100, so the width becomes
        // 100 + 60 = 160.
        bar.OffsetMin = new Vector2(-60, -50);
        Assert.Equal(new Vector2(160, 100), bar.SizeDelta);
        Assert.Equal(new Vector2(100, 50), bar.OffsetMax);
        bar.OffsetMax = new Vector2(140, 70);
        // Measured from the centre (640, 360): left 640 - 60 = 580, low edge 360 - 50 = 310, width
        // 140 + 60 = 200, height 70 + 50 = 120.
        Assert.Equal(new Box(580, 310, 200, 120), bar.ScreenRect);
        bar.SetSize(new Vector2(50, 50));
        Assert.Equal(new Vector2(50, 50), bar.Size);
    }
}

public sealed class DragLog : Behaviour, IOnHoverEnter, IOnHoverExit, IOnPress, IOnRelease, IOnClick, IOnDragStart, IOnDrag, IOnDragEnd
{
    public readonly List<string> Lines = new();
    public Vector2 LastWorld;

    public void OnHoverEnter(PointerEvent e) => Lines.Add("enter");
    public void OnHoverExit(PointerEvent e) => Lines.Add("exit");
    public void OnPress(PointerEvent e) => Lines.Add("press");
    public void OnRelease(PointerEvent e) => Lines.Add("release");
    public void OnClick(PointerEvent e) => Lines.Add("click");
    public void OnDragStart(PointerEvent e) => Lines.Add("start");
    public void OnDragEnd(PointerEvent e) => Lines.Add("end");

    public void OnDrag(PointerEvent e)
    {
        // Measured from the press point, not from the last frame, so the second drag reads 60,10
        // rather than 30,10.
        var d = e.Position - e.PressPosition;
        Lines.Add($"drag {d.X},{d.Y}");
        LastWorld = Owner.GetInParent<Canvas>()!.ScreenToWorld(e.Position);
    }
}
