/*
 * Builds one scene that holds a control for each case the map must tell apart: pressable, switched
 * off, hidden, covered, clipped and deaf. Tests step the host once before asking, then use Collect
 * for the list, Reaches for whether a press gets to a listed control, and HitAt for the raw
 * topmost entity. Being listed and being reached are separate answers, and several tests depend on
 * that difference.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Platform;
using Scoopville.Tests.Engine.Interface;

namespace Scoopville.Tests.Engine.Testing;

// The control map read off one fixture scene: which controls it lists, where and how big they
// are on the screen, and what a press at a point lands on.
public class ControlMapTests
{
    // On a 1280 x 720 overlay canvas (one unit a pixel, (0, 0) the screen's centre) and a camera
    // 10 units tall (72 px a unit).
    static GameHost Scene() => TestGame.Fixture(() =>
    {
        Ui.Camera();
        var ui = InterfaceBuilder.Overlay("Ui");
        var play = ui.Button("Play", at: (0, 0), size: (200, 100));
        // The face lies over the middle of its button and takes touches itself, so a press at the
        // button's centre hits this child first.
        new InterfaceBuilder(play.Owner).Image("PlayFace", size: (160, 80)).Touchable = true;
        ui.Button("Off", at: (-400, 0), size: (200, 100)).Interactable = false;
        var pedal = ui.Image("Pedal", at: (400, 0), size: (120, 120));
        pedal.Touchable = true;
        pedal.Owner.Add<PressLog>();
        ui.Button("Later", at: (0, -250), size: (160, 80)).Owner.SetActive(false);
        ui.Button("Under", at: (0, 250), size: (120, 80));
        // Added after Under at the same centre and larger, so it covers that button completely.
        ui.Image("Sheet", at: (0, 250), size: (300, 150)).Touchable = true;
        var list = ui.Image("List", at: (-400, 250), size: (200, 100));
        list.Owner.Add<ClipArea>();
        // The row spans -180 to -120 from the list's centre while the list only reaches -50, so
        // the clip hides all of it.
        new InterfaceBuilder(list.Owner).Button("Row", at: (0, -150), size: (180, 60));
        Ui.Pickable("Ball", x: 2, y: -2);
        var rock = new Entity("Rock");
        rock.Add<BoxPickable>();
        rock.Transform.Position = new Vector3(-3, -3, 0);
    });

    /// <summary>
    /// Single makes a missing or doubled name fail here.
    /// </summary>
    static ControlMap.Spot Spot(GameHost g, string name) => ControlMap.Collect(g.World).Single(s => s.Control.Name == name);

    [Fact]
    public void It_lists_what_a_child_can_press_with_its_screen_rect_and_press_point()
    {
        using var g = Scene();
        g.Step();
        var names = ControlMap.Collect(g.World).Select(s => s.Control.Name).ToHashSet();
        // Not the switched-off button, the hidden one, the row scrolled out of its list, nor a
        // collider that hears nothing.
        Assert.Equal(new HashSet<string> { "Play", "Pedal", "Under", "Ball" }, names);

        var play = Spot(g, "Play");
        Assert.Equal(ControlMap.Kind.Interface, play.Kind);
        // Boxes start at the lower left with y going up: 640 - 100 = 540 and 360 - 50 = 310.
        Assert.Equal(new Box(540, 310, 200, 100), play.Area);
        Assert.Equal(new Vector2(640, 360), play.Point);

        var ball = Spot(g, "Ball");
        Assert.Equal(ControlMap.Kind.World, ball.Kind);
        // Two units at 72 px each are 144 px right of and below the centre.
        Assert.Equal(new Vector2(640 + 144, 360 - 144), ball.Point);
    }

    [Fact]
    public void A_press_lands_on_the_topmost_thing_and_a_picture_on_a_button_counts_as_the_button()
    {
        using var g = Scene();
        g.Step();
        var world = g.World;
        Assert.Equal("PlayFace", ControlMap.HitAt(world, Spot(g, "Play").Point)!.Name);
        Assert.True(ControlMap.Reaches(world, Spot(g, "Play")));
        Assert.True(ControlMap.Reaches(world, Spot(g, "Ball")));

        var under = Spot(g, "Under");
        // Under is still listed, but the sheet takes the press. The hits below run from front to
        // back.
        Assert.False(ControlMap.Reaches(world, under));
        var hits = new List<Entity>();
        world.System<PointerRouter>().HitsAt(under.Point, hits);
        Assert.Equal(new[] { "Sheet", "Under" }, hits.Select(h => h.Name));
    }

    [Fact]
    public void A_hidden_button_is_listed_apart_with_the_rect_it_will_take()
    {
        using var g = Scene();
        g.Step();
        var later = Assert.Single(ControlMap.CollectHidden(g.World));
        Assert.Equal("Later", later.Control.Name);
        // Left is 640 - 80 = 560; bottom is 360 - 250 - 40 = 70.
        Assert.Equal(new Box(560, 70, 160, 80), later.Area);
    }

    [Fact]
    public void An_open_modal_card_takes_every_press_and_only_its_buttons_are_reached()
    {
        using var g = Scene();
        g.Step();
        var card = Overlay.Add("Card", order: 100, modal: true);
        OverlayButton.Add(card.Owner, "CardOk", "OK", new Box(600, 100, 160, 80), Color.White, Color.Black, () => { });
        g.Step();

        var spots = ControlMap.Collect(g.World);
        var ok = spots.Single(s => s.Control.Name == "CardOk");
        Assert.Equal(ControlMap.Kind.Screen, ok.Kind);
        Assert.Equal(new Box(600, 100, 160, 80), ok.Area);
        // The map goes on listing the controls beneath the card; only Reaches rules them out.
        Assert.Equal(new[] { "CardOk" }, spots.Where(s => ControlMap.Reaches(g.World, s)).Select(s => s.Control.Name));
        Assert.Equal("Card", ControlMap.HitAt(g.World, Spot(g, "Play").Point)!.Name);
    }
}
