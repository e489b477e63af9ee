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
        Assert.Equal(0.93f, game.Get("Buy").Transform.LocalScale.X, 3);
        game.DragTo(new Vector2(5, 5));
        game.Release();                           // released off it: nothing sent
        Assert.Equal(1, game.Get<Listener>("Shop").Opened);
        Assert.Equal(1f, game.Get("Buy").Transform.LocalScale.X, 3);

        var button = game.Get<ToolkitButton>("Buy");
        button.Target = game.Get("Other");        // both change at run time
        button.Method = nameof(Listener.Close);
        game.Click("Buy");
        Assert.Equal((1, 0, 1), (game.Get<Listener>("Shop").Opened, game.Get<Listener>("Other").Opened, game.Get<Listener>("Other").Closed));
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
        game.DragTo(Ui.Centre - new Vector2(144, 0));   // 2 units left
        game.Release();
        Assert.Equal(-2f, row.Transform.LocalPosition.X, 3);
        game.Get<ToolkitScrollArea>("Shelf").Swipe = false;
        game.PressAt(Ui.Centre);
        game.DragTo(Ui.Centre - new Vector2(144, 0));
        game.Release();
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
            label.Layout.AnchoredPosition = new Vector2(0, 200);
            var b = Ui.Button("Toast", label.Owner.Parent!, x: -300);
            b.Clicked.AddListener(() => label.Content = "toast shown");
            var sign = new Entity("Sign").Add<ToolkitText>();
            sign.Content = "Shop";
            var buy = Ui.Pickable("Buy", 3, -2).Owner.Add<ToolkitButton>();
            buy.Target = sign.Owner;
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
        Assert.Null(script.Run(game, () => { }));
    }
}

public sealed class Listener : Behaviour
{
    [NotCopied] public int Opened, Closed;
    public void Open() => Opened++;
    public void Close() => Closed++;
}

public sealed class SignWriter : Behaviour
{
    public void Write() => Get<ToolkitText>()!.Content = "Sold";
}
