using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// The pair of references a pop-up layout may carry; nothing holds one.
[Serializable]
public class UnlLockPopUpObject
{
    public Text? _CoinText;
    public Entity? _OkBtn;
}
