using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// On the slush machine: its sugar clip's last frame tells the running mixing scene the sugar is in.
public sealed class PassRefranceToAnimation : Behaviour
{
    public void RefData()
    {
        switch (Scenes.ActiveName)
        {
            case SlushScenes.BottleMixing: BottalIceMixingScript.ins?.PassDataToAnimator(); break;
        }
    }
}
