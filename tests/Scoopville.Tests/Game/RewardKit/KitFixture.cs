using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

// The gallery's Coins page in one copy of the kit, with a coin shop, as a scene of its own.
static class KitFixture
{
    public static GameHost Coins(bool twin, Action<SettingsStore>? store = null, int seed = 1, Action? extra = null)
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var page = new Entity("Page");
            if (twin) RewardGallery.BuildCoins<ZefraKit, CoinHandlerZefra, PopUpHandlerZefra, CoinMethodZefra>(page);
            else RewardGallery.BuildCoins<PlainKit, CoinHandler, PopUpHandler, CoinMethod>(page);
            var ui = new InterfaceBuilder(Entity.Find("CoinsCanvas")!);
            if (twin) RewardKitPieces.CoinShop(ui, Entity.FindOfType<CoinHandlerZefra>()!, Entity.FindOfType<PopUpHandlerZefra>()!, null);
            else RewardKitPieces.CoinShop(ui, Entity.FindOfType<CoinHandler>()!, Entity.FindOfType<PopUpHandler>()!, page.Add<getCoin>());
            extra?.Invoke();
        });
        var game = TestGame.Start(seed: seed);
        store?.Invoke(game.Store);
        game.Load(scene);
        game.Step();
        return game;
    }

    public static CoinHandlerBase<PlainKit> Plain => CoinHandler.Instance!;
    public static CoinHandlerBase<ZefraKit> Twin => CoinHandlerZefra.Instance!;

    // Steps until `t` seconds after `from` (game time), one frame at a time.
    public static void Until(this GameHost game, float from, float t)
    {
        while (Time.Elapsed < from + t - 0.0001f) game.Step();
    }
}
