using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// The home's privacy card also stands for the cone game's first-version card: it shows at
// start while the app kit's "privacy" or the menu's "isFirstTimeInGame" is still 0.
public sealed class FirstVisitPrivacyCard : Behaviour
{
    public Entity? Card;

    protected override void Start()
    {
        if (Store.GetInt(FrameKeys.Privacy) == 0 || Store.GetInt(ParlourKeys.FirstVisitDone) == 0) Card?.SetActive(true);
    }
}
