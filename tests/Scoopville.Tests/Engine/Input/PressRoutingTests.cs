/*
 * Pins down who hears a pointer press: interface elements, colliders in the world or an open
 * modal. Scene builds a named layout with rival targets under the screen centre; a test then
 * clicks, drags or releases and compares the journal that PressLog handlers write, event by event.
 * That journal is static and shared, so it is cleared once the scene stands and before the events
 * under test. Buttons, selection and the router's search for press points have scenes of their
 * own.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Tests.Engine.Interface;

namespace Scoopville.Tests.Engine.Input;

public class PressRoutingTests
{
    static List<string> J => PressLog.Journal;

    /// <summary>
    /// The setup string must equal a case label exactly: a name without a case adds nothing beyond
    /// the camera and event system, and raises no error.
    /// </summary>
    static GameHost Scene(string setup) => TestGame.Fixture(() =>
    {
        Ui.Camera();
        if (setup != "no event system") EventSystem.Ensure();
        switch (setup)
        {
            case "panel over a collider":
            case "no event system":
            case "untouchable panel":
                {
                    // Panel lies over Ball in all three layouts, and just the event system or the
                    // Touchable flag differs. Panel has no log, so the journal stays empty when it
                    // takes the press and shows Ball's entries when it lets the press through.
                    Ui.Pickable("Ball");
                    var panel = Ui.Image("Panel", Ui.Canvas().Owner, 600, 400);
                    panel.Touchable = setup != "untouchable panel";
                    break;
                }
            case "panel group not blocking":
                {
                    Ui.Pickable("Ball");
                    var panel = Ui.Image("Panel", Ui.Canvas().Owner, 600, 400);
                    // The image itself stays touchable; the group's switch alone lets the press
                    // through to Ball.
                    panel.Owner.Add<CanvasGroup>().BlocksRaycasts = false;
                    break;
                }
            case "sticker image with a collider":
                {
                    var sticker = Ui.Image("Sticker", Ui.Canvas(CanvasSpace.Camera).Owner, 100, 100);
                    // One object is both image and collider, so it hears both sets of events, the
                    // interface ones first at press and again at release. Ball is nearer at z -5
                    // and still hears nothing.
                    sticker.Owner.Add<BoxPickable>().Size = new Vector2(1, 1);
                    sticker.Owner.Add<PressLog>();
                    Ui.Pickable("Ball", z: -5);
                    break;
                }
            case "colliders at two depths":
                // The smaller z is nearer to the camera. Near is made neither first nor last, so
                // creation order cannot explain why it wins.
                Ui.Pickable("Far", z: 0);
                Ui.Pickable("Near", z: -1);
                Ui.Pickable("Farther", z: 2);
                break;
            case "nearer collider of zero size":
                Ui.Pickable("Far", z: 0);
                // Near is in front but has no area to hit, so the press goes on to Far.
                Ui.Pickable("Near", z: -1, size: 0);
                break;
            case "same depth, sorting order":
                // High is made first and would lose by tree order, as the next case shows, so its
                // sorting order of 5 against 1 has to count before tree order.
                Ui.Pickable("High").Owner.Add<Dot>().SortingOrder = 5;
                Ui.Pickable("Low").Owner.Add<Dot>().SortingOrder = 1;
                break;
            case "same depth, tree order":
                Ui.Pickable("Earlier");
                Ui.Pickable("Later");
                break;
            case "disabled collider":
                Ui.Pickable("Far", z: 0);
                Ui.Pickable("Near", z: -1).Enabled = false;
                break;
            case "overlay over camera canvas":
                {
                    // The camera canvas has the higher sort order, 50 against 0, and still loses:
                    // an overlay canvas comes first whatever the numbers.
                    var back = Ui.Image("Back", Ui.Canvas(CanvasSpace.Camera, "World UI", 50).Owner, 300, 300);
                    back.Owner.Add<PressLog>();
                    var front = Ui.Image("Front", Ui.Canvas(CanvasSpace.Overlay, "Hud", 0).Owner, 300, 300);
                    front.Owner.Add<PressLog>();
                    break;
                }
            case "later sibling over earlier":
                {
                    var canvas = Ui.Canvas().Owner;
                    Ui.Image("First", canvas, 300, 300).Owner.Add<PressLog>();
                    Ui.Image("Second", canvas, 300, 300).Owner.Add<PressLog>();
                    break;
                }
            case "higher overlay sort order":
                // Top is made first, so its win must come from sort order 10 against 5 and not
                // from being the later canvas.
                Ui.Image("Top", Ui.Canvas(CanvasSpace.Overlay, "A", 10).Owner, 300, 300).Owner.Add<PressLog>();
                Ui.Image("Bottom", Ui.Canvas(CanvasSpace.Overlay, "B", 5).Owner, 300, 300).Owner.Add<PressLog>();
                break;
            case "handler on a parent":
                {
                    var panel = Ui.Image("Panel", Ui.Canvas().Owner, 600, 400);
                    panel.Owner.Add<PressLog>();
                    // Icon covers the centre but has no handler, so the events climb to Panel, its
                    // parent.
                    Ui.Image("Icon", panel.Owner, 50, 50);
                    break;
                }
        }
    });

    /// <summary>
    /// An empty journal means that something took the press without logging it. A collider's "over"
    /// follows "released" when the pointer is still on it at the release; an interface element gets
    /// a click instead.
    /// </summary>
    [Theory]
    [InlineData("panel over a collider", "")]
    [InlineData("no event system", "Ball pressed|Ball released|Ball over")]
    [InlineData("untouchable panel", "Ball pressed|Ball released|Ball over")]
    [InlineData("panel group not blocking", "Ball pressed|Ball released|Ball over")]
    [InlineData("sticker image with a collider", "Sticker ui press|Sticker pressed|Sticker ui release|Sticker ui click|Sticker released|Sticker over")]
    [InlineData("colliders at two depths", "Near pressed|Near released|Near over")]
    [InlineData("nearer collider of zero size", "Far pressed|Far released|Far over")]
    [InlineData("disabled collider", "Far pressed|Far released|Far over")]
    [InlineData("same depth, sorting order", "High pressed|High released|High over")]
    [InlineData("same depth, tree order", "Later pressed|Later released|Later over")]
    [InlineData("overlay over camera canvas", "Front ui press|Front ui release|Front ui click")]
    [InlineData("later sibling over earlier", "Second ui press|Second ui release|Second ui click")]
    [InlineData("higher overlay sort order", "Top ui press|Top ui release|Top ui click")]
    [InlineData("handler on a parent", "Panel ui press|Panel ui release|Panel ui click")]
    public void A_click_at_the_centre_lands_on(string setup, string journal)
    {
        using var game = Scene(setup);
        J.Clear();
        game.ClickAt(Ui.Centre);
        Assert.Equal(journal, PressLog.Text);
    }

    [Fact]
    public void A_held_collider_hears_every_frame_and_its_release_wherever_the_pointer_is()
    {
        using var game = Scene("colliders at two depths");
        J.Clear();
        game.PressAt(Ui.Centre);
        // These three still frames give three drags and the DragTo below a fourth; the press and
        // release themselves add none. Letting go far from the collider leaves out the closing
        // "over".
        game.Frames(3);                       // held, not moving
        game.DragTo(new Vector2(10, 10));     // far off every collider
        game.Release();
        Assert.Equal("Near pressed|Near dragged|Near dragged|Near dragged|Near dragged|Near released", PressLog.Text);
    }

    [Fact]
    public void Release_back_over_the_pressed_collider_counts_as_over()
    {
        using var game = Scene("colliders at two depths");
        game.PressAt(Ui.Centre);
        game.DragTo(new Vector2(10, 10));
        game.DragTo(Ui.Centre + new Vector2(5, 5));
        // Cleared this late to keep the press and the drags out, so that just the release is
        // compared.
        J.Clear();
        game.Release();
        Assert.Equal("Near released|Near over", PressLog.Text);
    }

    /// <summary>
    /// The button's own flag and its group's flag must both be on for a click: the second row turns
    /// off the first, the third row the other.
    /// </summary>
    [Theory]
    [InlineData(true, false, "clicked by Btn")]
    [InlineData(false, false, "")]
    [InlineData(true, true, "")]
    public void A_button_clicks_only_when_interactable_and_still_blocks_when_not(bool interactable, bool groupLocked, string expected)
    {
        var clicks = new List<string>();
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            Ui.Pickable("Ball");
            var group = Ui.Image("Panel", Ui.Canvas().Owner, 800, 600);
            // The panel image lets presses through, so it is the button that has to keep them from
            // Ball, even when it cannot be clicked.
            group.Touchable = false;
            group.Owner.Add<CanvasGroup>().Interactable = !groupLocked;
            var b = Ui.Button("Btn", group.Owner);
            b.Interactable = interactable;
            // The listener reads the selection: it is the pressed button already.
            b.Clicked.AddListener(() => clicks.Add("clicked by " + EventSystem.Current!.Selected?.Name));
        });
        J.Clear();
        game.Click("Btn");
        Assert.Equal(expected, string.Join(",", clicks));
        Assert.Empty(J);   // the ball behind never hears of it
    }

    [Fact]
    public void Pressing_a_second_button_selects_it_before_its_press_handler_runs()
    {
        string? seenOnPress = null;
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            var canvas = Ui.Canvas().Owner;
            Ui.Button("First", canvas, x: -300);
            Ui.Button("Second", canvas, x: 300).Owner.Add<SelectionSpy>().Seen = s => seenOnPress = s;
        });
        // Selecting First beforehand gives the test its bite: a press handler that ran before the
        // selection moved would see "First" and not "Second".
        game.Click("First");
        Assert.Equal("First", EventSystem.Current!.Selected?.Name);
        game.Press("Second");
        Assert.Equal("Second", seenOnPress);
        game.Release();
    }

    [Fact]
    public void Release_off_the_button_is_no_click()
    {
        int clicks = 0;
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            Ui.Button("Btn", Ui.Canvas().Owner).Clicked.AddListener(() => clicks++);
        });
        game.Press("Btn");
        Assert.True(game.Get<Button>("Btn").IsHeld);
        // Leaving the button before the release cancels the click and ends the hold. The full
        // click afterwards brings the count to 1, so the cancelled press neither counts late nor
        // blocks the next one.
        game.DragTo(new Vector2(20, 20));
        game.Release();
        Assert.Equal(0, clicks);
        Assert.False(game.Get<Button>("Btn").IsHeld);
        game.Click("Btn");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_open_modal_takes_the_press_from_everything()
    {
        var modal = new Modal();
        using var game = Scene("colliders at two depths");
        game.World.System<PointerRouter>().Modals.Add(modal);
        J.Clear();
        modal.IsOpen = true;
        game.ClickAt(Ui.Centre);
        Assert.Empty(J);
        // A click gives the modal two frames, one for the press and one for the release.
        Assert.Equal(2, modal.Frames);
        // HandlePointer would still return true, so the router has to go by IsOpen for the press
        // to reach Near again. The modal can stay in the list while closed.
        modal.IsOpen = false;
        game.ClickAt(Ui.Centre);
        Assert.Equal("Near pressed|Near released|Near over", PressLog.Text);
    }

    [Fact]
    public void The_driver_finds_a_press_point_for_buttons_on_any_canvas_and_for_pickables()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            Ui.Button("Hud", Ui.Canvas().Owner, x: 100, y: 50);
            Ui.Button("Board", Ui.Canvas(CanvasSpace.Camera, "Board Canvas").Owner, x: -144, y: 0);
            Ui.Pickable("Ball", x: 2, y: -1);
        });
        var router = game.World.System<PointerRouter>();
        // The screen centre is (640, 360) with y upwards, so an offset of (100, 50) gives (740,
        // 410).
        Assert.Equal(new Vector2(740, 410), router.ScreenPointOf(game.Get("Hud")));
        AssertNear(new Vector2(496, 360), router.ScreenPointOf(game.Get("Board"))!.Value);
        // A world unit is 72 pixels here: x 2 gives 640 + 144 = 784 and y -1 gives 360 - 72 = 288.
        // Points that pass through the camera are compared with a small tolerance for float
        // rounding.
        AssertNear(new Vector2(784, 288), router.ScreenPointOf(game.Get("Ball"))!.Value);
        // An entity with nothing to press has no press point, and the answer is null instead of a
        // made-up position.
        Assert.Null(router.ScreenPointOf(game.Get("Main Camera")));
        var names = router.Pressables().Select(e => e.Name).ToHashSet();
        // Asks that the three are among the pressables; further names would not fail the test.
        Assert.Superset(new HashSet<string> { "Hud", "Board", "Ball" }, names);
    }

    static void AssertNear(Vector2 want, Vector2 got) => Assert.True(Vector2.Distance(want, got) < 0.01f, $"{got} != {want}");

    sealed class Modal : IModalInput
    {
        public bool IsOpen { get; set; }
        public int Frames;
        public bool HandlePointer(InputState input) { Frames++; return true; }
    }
}

/// <summary>
/// Passes on the name selected at the very moment its object is pressed, or null when nothing is
/// selected. Seen has to be set before the press, since without it the press goes unreported.
/// </summary>
public sealed class SelectionSpy : Behaviour, IOnPress
{
    public Action<string?>? Seen;
    public void OnPress(PointerEvent e) => Seen?.Invoke(EventSystem.Current?.Selected?.Name);
}
