/*
 * Exercises the "Slush extras" gallery page: the lolly that jumps to the knife, coin effects,
 * vibration buttons, the claim and cross buttons and the wheel's coin gift. Each test opens a
 * fresh page through Page, presses its controls and steps simulated time to just before and just
 * after a change is due. The vibration checks read a recording service instead of a device, and
 * the coin gift is checked in the host's store as well as on screen.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Slush;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Slush;

// The gallery page "Slush extras", pressed as a developer would.
public class SlushExtrasPageTests
{
    static GameHost Page() => TestGame.GalleryPage(SlushExtrasPage.Name);

    [Fact]
    public void The_lolly_jumps_to_the_knifes_place_while_held_and_goes_home_on_release()
    {
        using var game = Page();
        var lolly = game.Get("DragLollyZefra");
        var home = lolly.Transform.Position;
        var knife = game.Get("KnifeSpot").Transform.Position;
        game.Press("DragLollyZefra");
        // The jump comes with the press itself, before any drag.
        Assert.Equal(knife.X, lolly.Transform.Position.X, 2);
        game.DragTo(game.PointOf("SelectionModeGo"));
        Assert.NotEqual(knife, lolly.Transform.Position);
        game.Release();
        Assert.Equal(home, lolly.Transform.Position);
    }

    [Fact]
    public void The_buttons_spray_and_fly_coins_buzz_and_open_the_chooser()
    {
        using var game = Page();
        game.Click("SprayCoinsBtn");
        game.Seconds(1.1f);
        Assert.Equal(8, game.Get("SprayParent").Transform.ChildCount);
        game.Click("FlyCoinBtn");
        game.Seconds(0.6f);
        // Besides the bar, exactly one active child may be in the row. At 0.6 s it has reached the
        // bar's X, and 0.2 s later it has shrunk to nothing.
        var flying = game.Get("FlyRow").Transform.Children.Select(c => c.Owner).Single(c => c.Name != "FlyBar" && c.ActiveSelf);
        Assert.Equal(game.Get("FlyBar").Transform.LocalPosition.X, flying.Transform.LocalPosition.X, 1);
        game.Seconds(0.2f);
        Assert.Equal(Vector3.Zero, flying.Transform.LocalScale);

        var buzz = (RecordingVibration)PlatformServices.Vibration;
        // Cleared so that Single below counts the pattern button's call alone.
        buzz.Calls.Clear();
        game.Click("BuzzPattern");
        Assert.NotNull(buzz.Calls.Single().Pattern);
        game.Click("BuzzCancel");
        Assert.Equal(1, buzz.Cancels);
        // The setting is switched on before the hold. Holding then repeats the buzz, more than
        // five times in 0.2 s, and the count must stop with the release.
        game.Store.SetInt("vibration", 1);
        game.Press("BuzzHold");
        game.Seconds(0.2f);
        game.Release();
        int buzzes = buzz.Calls.Count;
        Assert.True(buzzes > 5);
        game.Seconds(0.2f);
        Assert.Equal(buzzes, buzz.Calls.Count);

        game.Click("SelectionModeGo");
        game.Step();
        Assert.Equal(SlushScenes.Chooser, game.Scene);
    }

    [Fact]
    public void Reveal_shows_the_claim_button_and_the_cross_grows_in_three_seconds_after_its_card()
    {
        using var game = Page();
        game.Click("ClaimReveal");
        Assert.True(game.Get("ClaimRevealed").ActiveSelf && game.Get("ClaimSparkle").ActiveSelf);
        game.Click("ClaimRevealed");
        Assert.False(game.Get("ClaimRevealed").ActiveSelf || game.Get("ClaimSparkle").ActiveSelf);
        game.Click("CrossOpen");
        // At 2.9 s the cross has not begun to grow, and at 4.1 s it is at full size.
        game.Seconds(2.9f);
        Assert.Equal(0f, game.Get("CrossClose").Transform.LocalScale.X);
        game.Seconds(1.2f);
        Assert.Equal(1f, game.Get("CrossClose").Transform.LocalScale.X, 2);
        game.Click("CrossClose");
        Assert.False(game.Get("CrossCard").ActiveSelf);
    }

    // The wheel's coin gift: the coins are in the purse at once; twenty fly in from 0.5 s, one
    // every 0.1 s, each gone 2 s after it came.
    [Fact]
    public void The_coin_gift_pays_at_once_and_rains_twenty_coins()
    {
        using var game = Page();
        var parent = game.Get("WheelCoinsParent").Transform;
        // Counts active children only, so a coin that is switched off but still parented is not
        // counted.
        int Coins() => Enumerable.Range(0, parent.ChildCount).Count(i => parent.GetChild(i).Owner.ActiveSelf);
        game.Click("WheelCoinsBtn");
        Assert.Equal(30, game.Store.GetInt("TotalCoin"));
        Assert.Equal("30", game.Get<Text>("WheelCoinsText").Content);
        game.Seconds(0.45f);
        Assert.Equal(0, Coins());
        game.Seconds(0.1f);
        Assert.Equal(1, Coins());
        // This is 2.45 s after the click: the twentieth coin came at 0.5 + 19 × 0.1 = 2.4 s and
        // the first goes at 2.5 s, so all twenty are up just here.
        game.Seconds(1.9f);
        Assert.Equal(20, Coins());
        // Now at 4.55 s, past the last coin's end at 4.4 s. The purse must still read 30, as the
        // rain itself pays nothing.
        game.Seconds(2.1f);
        Assert.Equal(0, Coins());
        Assert.Equal(30, game.Store.GetInt("TotalCoin"));
    }
}
