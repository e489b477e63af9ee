/*
 * Follows the gallery's Coins page through its copy switch and then through one paid tap. The
 * click on KitCopy must clear the plain purse's static instance and publish the twin's, after
 * which a dropped coin is tapped at its screen position.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

public class GalleryCoinsTests
{
    [Fact]
    public void The_copy_switch_rebuilds_the_page_with_the_twin_whose_taps_pay_a_coin_each()
    {
        using var game = TestGame.Start(KitGallery.Name);
        game.Click("Page_Coins");
        game.Step();
        Assert.NotNull(CoinHandler.Instance);
        Assert.False(game.Find("Effects")!.ActiveSelf);
        game.Click("KitCopy");
        game.Frames(2);
        Assert.Null(CoinHandler.Instance);
        Assert.NotNull(CoinHandlerZefra.Instance);
        Assert.Equal("Copy: Zefra", game.Get<Text>("KitCopyLabel").Content);

        game.Click("DropCoins");
        game.Seconds(1.6f);
        var face = Entity.FindAllOfType<CoinMethodZefra>()[0];
        var p = face.Transform.Position;
        game.ClickAt(Camera.Main!.WorldToScreen(new Vector2(p.X, p.Y)));
        // The twin pays at the end of a flight of about 3 s, so the wait has to be longer than
        // that.
        game.Seconds(3.5f);
        Assert.Equal(1, game.Store.GetInt("TotalCoin"));
        Assert.Equal("1", game.Get<Text>("CoinText").Content);
        Assert.Equal(0, game.World.GuardedExceptions);
    }
}
