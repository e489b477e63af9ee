/*
 * Binds the shared purse to PlainKit, with typed access to the live one and a way home.
 */
using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.RewardKit;

// The purse the games call.
public sealed class CoinHandler : CoinHandlerBase<PlainKit>
{
    public static CoinHandler? Instance => Current as CoinHandler;

    public void NextScene() => Scenes.Load(ParlourScenes.Home);
}
