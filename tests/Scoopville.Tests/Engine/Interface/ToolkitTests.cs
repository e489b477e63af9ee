/*
 * Exercises the toolkit's buttons, scroll area and text through simulated input. A button holds a
 * target entity and a method name, and the helper behaviours at the end (Listener, Journal,
 * SignWriter) stand on the targets and record or show what was called. Tests build a scene in the
 * fixture, press or click by name or by screen point, then read those helpers back. Buttons are
 * pressed through a collider, so where two overlap the tests also check which one takes the press.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class ToolkitTests
{
    [Fact]
    public void A_toolkit_button_sends_its_method_to_its_target_on_release_over_its_collider()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            var shop = new Entity("Shop");
            shop.Add<Listener>();
            var other = new Entity("Other");
            other.Add<Listener>();
            var b = Ui.Pickable("Buy", 2, 1).Owner.Add<ToolkitButton>();
            b.Target = shop;
            b.Method = nameof(Listener.Open);
        });
        game.Click("Buy");
        Assert.Equal(1, game.Get<Listener>("Shop").Opened);

        game.Press("Buy");
        // The button shrinks to 0.93 while held and must return to 1 on release, even when the
        // release sends nothing.
        Assert.Equal(0.93f, game.Get("Buy").Transform.LocalScale.X, 3);
        // This is in pixels, near a screen corner, while the button stands 144 px right of the
        // centre.
        game.DragTo(new Vector2(5, 5));
        game.Release();                           // released off it: nothing sent
        Assert.Equal(1, game.Get<Listener>("Shop").Opened);
        Assert.Equal(1f, game.Get("Buy").Transform.LocalScale.X, 3);

        var button = game.Get<ToolkitButton>("Buy");
        button.Target = game.Get("Other");        // both change at run time
        button.Method = nameof(Listener.Close);
        game.Click("Buy");
        // Shop still has its one earlier Open, and Other got Close but not Open, so both the new
        // target and the new method were used.
        Assert.Equal((1, 0, 1), (game.Get<Listener>("Shop").Opened, game.Get<Listener>("Other").Opened, game.Get<Listener>("Other").Closed));
    }

    public enum TopButton { On, Disabled, NotInteractable }

    // The surgery title's two sound buttons stand on one spot; only the one switched on hears a press.
    [Theory]
    [InlineData(TopButton.On, "Top")]
    [InlineData(TopButton.Disabled, "Bottom")]
    [InlineData(TopButton.NotInteractable, "Bottom")]
    public void A_switched_off_toolkit_button_lets_the_press_through_to_the_one_beneath(TopButton top, string heard)
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            var speaker = new Entity("Speaker");
            speaker.Add<Journal>();
            Sprite("Bottom", 0).Add<ToolkitButton>().OnClick(speaker, nameof(Journal.Note), "Bottom");
            // Depth -1 is nearer the camera at z = -10 than depth 0, so this one wins the pick
            // while it is switched on.
            var upper = Sprite("Top", -1).Add<ToolkitButton>().OnClick(speaker, nameof(Journal.Note), "Top");
            if (top == TopButton.Disabled) upper.Enabled = false;
            if (top == TopButton.NotInteractable) upper.Interactable = false;
        });
        game.ClickAt(Ui.Centre);
        Assert.Equal(new[] { heard }, game.Get<Journal>("Speaker").Heard);
        // Picking is checked apart from the click, so the switched-off button must be passed over
        // by the router itself and not merely stay silent.
        Assert.Equal(heard, game.World.System<PointerRouter>().PickAt(Ui.Centre)!.Owner.Name);
    }

    // A toolkit sprite: a box collider at depth z over the screen's centre, nothing else.
    static Entity Sprite(string name, float z)
    {
        // Built without Ui.Pickable on purpose of the test: that helper adds a PressLog, and an
        // object with another press listener keeps blocking when its button is off.
        var e = new Entity(name);
        e.Transform.Position = new Vector3(0, 0, z);
        e.Add<BoxCollider>().Size = Vector2.One;
        return e;
    }

    [Fact]
    public void A_switched_off_button_still_blocks_when_another_script_on_it_hears_presses()
    {
        // The journal is static and may hold lines from other tests.
        PressLog.Journal.Clear();
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            Sprite("Bottom", 0).Add<PressLog>();
            var upper = Sprite("Top", -1);
            upper.Add<ToolkitButton>().Enabled = false;
            // This listener keeps the upper object pickable although its button is disabled. The
            // journal therefore has only Top lines, and Bottom hears nothing.
            upper.Add<PressLog>();
        });
        game.ClickAt(Ui.Centre);
        Assert.Equal("Top pressed|Top released|Top over", PressLog.Text);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2.5f)]
    [InlineData("Machine2")]
    [InlineData(true)]
    public void A_toolkit_button_passes_its_one_constant_to_the_method(object value)
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            var router = new Entity("Router");
            router.Add<Journal>();
            // Route has one overload per constant type, so the boxed value's run-time type must
            // decide which is called.
            Ui.Pickable("Machine", 2, 1).Owner.Add<ToolkitButton>().OnClick(router, nameof(Journal.Route), value);
        });
        game.Click("Machine");
        game.Click("Machine");
        // For 2.5f this gives "Single 2.5", the text the float overload writes. Clicking twice
        // shows that the constant is still there after its first use.
        var expected = $"{value.GetType().Name} {value}";
        Assert.Equal(new[] { expected, expected }, game.Get<Journal>("Router").Heard);
    }

    [Fact]
    public void A_toolkit_button_refuses_an_argument_it_cannot_pass()
    {
        using var game = TestGame.Fixture(() => new Entity("Main Camera"));
        var b = new Entity("B").Add<ToolkitButton>();
        // A Vector2 is none of the four kinds passed in the test above, and the refusal comes when
        // the button is set up, not at the click.
        Assert.Throws<ArgumentException>(() => b.OnClick(null, "Go", new Vector2(1, 2)));
    }

    [Fact]
    public void A_toolkit_scroll_area_follows_a_swipe_until_its_swipe_is_switched_off()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            var area = new Entity("Shelf").Add<ToolkitScrollArea>();
            area.Content = new Entity("Row", area.Owner);
        });
        var row = game.Get("Row");
        game.PressAt(Ui.Centre);
        // At 72 px per unit, 144 px is 2 units, so the row's local x goes from 0 to -2.
        game.DragTo(Ui.Centre - new Vector2(144, 0));   // 2 units left
        game.Release();
        Assert.Equal(-2f, row.Transform.LocalPosition.X, 3);
        game.Get<ToolkitScrollArea>("Shelf").Swipe = false;
        game.PressAt(Ui.Centre);
        game.DragTo(Ui.Centre - new Vector2(144, 0));
        game.Release();
        // The same swipe again would have given -4, so staying at -2 shows it was ignored.
        Assert.Equal(-2f, row.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_playthrough_clicks_buttons_and_pickables_by_name_and_reads_their_texts()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            var label = new Entity("Label", Ui.Canvas().Owner).Add<Text>();
            // Lifts the label clear of the button, which spans 40 px above and below the canvas
            // centre.
            label.Layout.AnchoredPosition = new Vector2(0, 200);
            var b = Ui.Button("Toast", label.Owner.Parent!, x: -300);
            b.Clicked.AddListener(() => label.Content = "toast shown");
            var sign = new Entity("Sign").Add<ToolkitText>();
            sign.Content = "Shop";
            var buy = Ui.Pickable("Buy", 3, -2).Owner.Add<ToolkitButton>();
            buy.Target = sign.Owner;
            // Only the name is stored here, so SignWriter can be added to the target afterwards,
            // as long as it is there by the time of the click.
            buy.Method = nameof(SignWriter.Write);
            sign.Owner.Add<SignWriter>();
        });
        var script = PlayScript.Parse("""
            expect text Sign Shop
            click Toast
            expect text Label "toast shown"
            click Buy
            expect text Sign Sold
            """);
        // Run gives null when the whole script passes. The order matters: the sign must read Shop
        // before Buy is clicked and Sold after.
        Assert.Null(script.Run(game, () => { }));
    }
}

public sealed class Listener : Behaviour
{
    /// <summary>
    /// Separate counts tell which method was called, and having them per instance tells on which
    /// target.
    /// </summary>
    [NotCopied] public int Opened, Closed;
    public void Open() => Opened++;
    public void Close() => Closed++;
}

public sealed class Journal : Behaviour
{
    [NotCopied] public readonly List<string> Heard = new();
    public void Note(string who) => Heard.Add(who);
    /// <summary>
    /// The prefixes must equal the type names from GetType().Name, because the test builds its
    /// expected text from them.
    /// </summary>
    public void Route(int n) => Heard.Add($"Int32 {n}");
    public void Route(float f) => Heard.Add($"Single {f}");
    public void Route(string s) => Heard.Add($"String {s}");
    public void Route(bool b) => Heard.Add($"Boolean {b}");
}

public sealed class SignWriter : Behaviour
{
    /// <summary>
    /// Needs a ToolkitText on the same entity; without one this throws.
    /// </summary>
    public void Write() => Get<ToolkitText>()!.Content = "Sold";
}
