/*
 * Runs short play scripts against a small shop scene to pin down how a line finds its object. Two
 * buttons share the name Buy and one of them is inactive, so a bare name, a parent path and a
 * rooted path can give different answers. Success is a null result; otherwise the text names the
 * line and the reason.
 */
using Scoopville.Engine;
using Scoopville.Tests.Engine.Interface;

namespace Scoopville.Tests.Engine.Testing;

public class PlayScriptTests
{
    // A canvas with two panels that each hold a "Buy" button; the bag's panel is switched off.
    static GameHost Shop() => TestGame.Fixture(() =>
    {
        Ui.Camera();
        EventSystem.Ensure();
        var canvas = Ui.Canvas().Owner;
        var shop = Ui.Image("Shop", canvas, 600, 300, 0, 150).Owner;
        var bag = Ui.Image("Bag", canvas, 600, 300, 0, -150).Owner;
        var sign = new Entity("Sign", canvas).Add<Text>();
        sign.Content = "Open";
        // The sign's text is the visible proof that the shop's button, and not the bag's, was
        // clicked.
        Ui.Button("Buy", shop).Clicked.AddListener(() => sign.Content = "Sold");
        Ui.Button("Buy", bag);
        bag.SetActive(false);
    });

    static string? Play(GameHost game, string lines) => PlayScript.Parse(lines).Run(game, () => { });

    [Fact]
    public void A_path_names_a_child_of_a_parent_anywhere_under_the_canvas()
    {
        using var game = Shop();
        // A path may begin at any depth, but a leading slash ties it to a root object:
        // /Canvas/Shop/Buy is found, while /Shop/Buy is not.
        Assert.Null(Play(game, """
            expect active Shop/Buy
            expect inactive Bag/Buy
            click Shop/Buy
            expect text Sign Sold
            expect active /Canvas/Shop/Buy
            expect gone Till/Buy
            """));
    }

    [Theory]
    [InlineData("expect inactive NoSuchThing", "line 1: expect inactive NoSuchThing: no object NoSuchThing")]
    [InlineData("expect active op/Buy", "line 1: expect active op/Buy: no object op/Buy")]
    [InlineData("expect active Shop", "line 1: expect active Shop: Shop is ambiguous")]
    [InlineData("expect active Buy", "line 1: expect active Buy: Buy is ambiguous: Canvas/Shop/Buy, Canvas/Bag/Buy")]
    [InlineData("expect text Buy Sold", "line 1: expect text Buy Sold: Buy is ambiguous: Canvas/Shop/Buy, Canvas/Bag/Buy")]
    [InlineData("click Bag/Buy", "line 1: click Bag/Buy: not active: Bag/Buy")]
    [InlineData("expect gone Shop/Buy", "line 1: expect gone Shop/Buy: still there: Canvas/Shop/Buy")]
    [InlineData("expect inactive /Shop/Buy", "line 1: expect inactive /Shop/Buy: no object /Shop/Buy")]
    public void A_line_that_names_nothing_or_two_things_fails_naming_itself(string line, string failure)
    {
        using var game = Shop();
        if (line == "expect active Shop") new Entity("Shop");       // a second object of that name
        // Only the beginning is compared, since the message for two Shops goes on after the
        // expected text.
        Assert.StartsWith(failure, Play(game, line));
    }

    [Fact]
    public void Click_counts_only_objects_that_can_be_pressed()
    {
        using var game = Shop();
        // Bare Buy is ambiguous to expect, but the bag's button is inactive, so click has one
        // candidate left.
        Assert.Null(Play(game, "click Buy\nexpect text Sign Sold"));
    }

    [Fact]
    public void A_destroyed_object_is_gone_after_the_frame()
    {
        using var game = Shop();
        Entity.Destroy(game.Get("Shop"));
        // Destruction takes effect with the frame, so one has to pass before the check. The child
        // goes with its parent.
        Assert.Null(Play(game, "frames 1\nexpect gone Shop/Buy\nexpect gone Shop"));
    }
}
