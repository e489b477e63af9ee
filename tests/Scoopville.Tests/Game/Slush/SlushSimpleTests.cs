/*
 * Checks simple mode, where a slush is made without an order: which scene each button leads to,
 * and how finishing one cart unlocks another. The store keys fruitCart and iceCart carry that
 * progress, written on the way out of a cart and read by the chooser for its padlocks. Most ways
 * on go through a loader that holds the next scene's name, while the home buttons open the menu
 * directly. Values needed by a scene are therefore stored before it loads.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// Simple mode: the chooser, its padlocks, and the way on from each cart, which opens the next.
public class SlushSimpleTests
{
    // The simple panel's buttons: what each stores and where it goes (null: the menu, directly).
    [Theory]
    [InlineData(nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForBotalcart), 0, 0, 1, 0, "fruitSelection")]
    [InlineData(nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForBotalcart), 1, 0, 1, 0, "Selection")]
    [InlineData(nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForfruiteCart), 1, 0, 1, 1, "FreezerSceneIceCream")]
    [InlineData(nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForfruiteCart), 1, 1, 1, 1, "Selection")]
    [InlineData(nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionformICeSlush), 0, 0, 0, 0, "Selection")]
    [InlineData(nameof(IceDecorationScriptZefra.ContinueToBackOnSelection), 0, 0, 0, 0, "Selection")]
    [InlineData(nameof(IceDecorationScriptZefra.HomeForFruit), 0, 0, 1, 0, null)]
    [InlineData(nameof(IceDecorationScriptZefra.HomeForiceCream), 1, 0, 1, 1, null)]
    [InlineData(nameof(IceDecorationScriptZefra.Home), 0, 0, 0, 0, null)]
    public void The_way_on_opens_the_next_cart_the_first_time(string operation, int fruit, int ice, int fruitAfter, int iceAfter, string? next)
    {
        // Cart 1 is used for every row, because the stored keys and the called method decide the
        // outcome. With fruitCart at 0 the bottle's method sets it to 1 and goes to
        // fruitSelection; with 1 already there it returns to Selection.
        using var host = Simple(1, h => { h.Store.SetInt("fruitCart", fruit); h.Store.SetInt("iceCart", ice); });
        // The rows carry method names, so the method is found by reflection; it must be public and
        // take no arguments.
        typeof(IceDecorationScriptZefra).GetMethod(operation)!.Invoke(Deco, null);
        host.Frames(2);
        Assert.Equal((fruitAfter, iceAfter), (host.Store.GetInt("fruitCart"), host.Store.GetInt("iceCart")));
        if (next == null) { Assert.Equal("MainMenuSlush", host.Scene); return; }
        Assert.Equal(next, host.Get<LoadingHandeler_XJ>("DecoLoader").sceneName);
        // The loader does not switch scenes at once: after nine seconds it is clicked, and only
        // then is the named scene open.
        host.Seconds(9f);
        host.Click("DecoLoader");
        host.Frames(2);
        Assert.Equal(next, host.Scene);
    }

    // Each cart's panel: Next goes on (the first bottle opens the fruit cart, the first fruit the
    // ice lolly), Home goes to the menu, opening the same cart.
    [Theory]
    [InlineData(0, "SimpleNext", 0, 0, "Selection")]
    [InlineData(1, "SimpleNext", 1, 0, "fruitSelection")]
    [InlineData(2, "SimpleNext", 0, 1, "FreezerSceneIceCream")]
    [InlineData(0, "SimpleHome", 0, 0, "MainMenuSlush")]
    [InlineData(1, "SimpleHome", 1, 0, "MainMenuSlush")]
    [InlineData(2, "SimpleHome", 0, 1, "MainMenuSlush")]
    public void Each_carts_panel_leads_on_its_own_way(int cart, string button, int fruit, int ice, string next)
    {
        using var host = Simple(cart);
        // Jumps the step counter ahead, so that the next call brings up the closing panel without
        // decorating and drinking first.
        Deco.nextcount = 3;
        Deco.NextButtonFunction();
        host.Click(button);
        host.Frames(2);
        Assert.Equal((fruit, ice), (host.Store.GetInt("fruitCart"), host.Store.GetInt("iceCart")));
        // Next leaves through the loader, so its target is read there; Home has already changed
        // the scene.
        if (button == "SimpleNext") Assert.Equal(next, host.Get<LoadingHandeler_XJ>("DecoLoader").sceneName);
        else Assert.Equal(next, host.Scene);
    }

    [Fact]
    public void The_simple_finish_shows_the_way_on_with_happy_faces_and_no_score()
    {
        using var host = Simple(2);
        Decorate(host, 0, 1, 2);
        DrinkAndCompare(host);
        Assert.NotNull(host.World.Find("SimplePanel"));
        Assert.Null(host.World.Find("ComparePanle"));
        Assert.False(Deco.sticker!.Get<SpriteRenderer>()!.Enabled);
        host.Seconds(1.3f);
        Assert.NotEmpty(host.World.FindAllOfType<Scoopville.Game.RewardKit.PlayGif>(false));
        // Simple mode pays nothing and does not count as a game played, unlike an order, which
        // raises GamePlayedCount to 1.
        Assert.Equal(0, host.Store.GetInt("TotalCoin"));
        Assert.Equal(0, host.Store.GetInt("GamePlayedCount"));
    }

    [Fact]
    public void The_chooser_glides_slowly_the_first_time_and_quickly_after()
    {
        using var host = TestGame.Start(SlushScenes.Chooser);
        host.Frames(2);
        var glide = host.Get<StateAnimator>("scrolBg");
        Assert.True(glide.GetBool("firsttime"));
        Assert.False(glide.GetBool("secondtime"));
        Assert.Equal(1, host.Store.GetInt("InScene"));
        host.Load(SlushScenes.Chooser);
        host.Frames(2);
        // Loading builds the scene anew, so the animator has to be fetched again. The store
        // outlives the load, which is how the second visit is recognised.
        glide = host.Get<StateAnimator>("scrolBg");
        Assert.False(glide.GetBool("firsttime"));
        Assert.True(glide.GetBool("secondtime"));
        Assert.Equal(2, host.Store.GetInt("InScene"));
        host.Seconds(0.7f);
        Assert.Equal(0f, host.Get("scrolBg").Transform.LocalPosition.X, 1);
    }

    // A padlock shows while its cart's key is missing or 0; the locked cart does nothing.
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_padlocks_follow_the_cart_keys(int? key, bool locked)
    {
        // Starts elsewhere first, so the keys are in the store before the chooser loads and sets
        // its padlocks.
        using var host = TestGame.Start();
        if (key is { } k) { host.Store.SetInt("fruitCart", k); host.Store.SetInt("iceCart", k); }
        host.Load(SlushScenes.Chooser);
        host.Seconds(2f);
        // Names differ only in case: fruitCart is the padlock's image, FruitCart the cart that is
        // clicked.
        Assert.Equal(locked, host.Get<Image>("fruitCart").Enabled);
        Assert.Equal(locked, host.Get<Image>("iceCart").Enabled);
        host.Click("FruitCart");
        Assert.Equal(!locked, host.Get("ChooserLoader").ActiveSelf);
        if (!locked) Assert.Equal("fruitSelection", host.Get<LoadingHandeler_XJ>("ChooserLoader").sceneName);
    }

    [Fact]
    public void The_bottle_cart_is_always_open_and_the_ice_cart_waits_for_its_key()
    {
        using var host = TestGame.Start(SlushScenes.Chooser);
        host.Seconds(2f);
        host.Click("IceCart");
        Assert.False(host.Get("ChooserLoader").ActiveSelf);
        // The key is still missing, yet the direct call names the scene: the lock acts on the
        // click, not inside this method.
        selectionScriptZefra.ins!.LoadSceneiceCreamCart();
        Assert.Equal("FreezerSceneIceCream", host.Get<LoadingHandeler_XJ>("ChooserLoader").sceneName);
        // A fresh chooser is needed, as the loader from the call above is already in use.
        host.Load(SlushScenes.Chooser);
        host.Seconds(2f);
        host.Click("BottleCart");
        Assert.Equal("MoldScene", host.Get<LoadingHandeler_XJ>("ChooserLoader").sceneName);
    }
}
