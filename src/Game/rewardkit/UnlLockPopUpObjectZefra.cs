/*
 * Serializable pair of pop-up references, with the same fields as UnlLockPopUpObject but unrelated
 * by type.
 */
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

[Serializable]
public class UnlLockPopUpObjectZefra
{
    public Text? _CoinText;
    public Entity? _OkBtn;
}
