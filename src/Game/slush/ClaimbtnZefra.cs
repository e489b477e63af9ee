using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Reveals a claim button with its sparkle.
public sealed class ClaimbtnZefra : Behaviour
{
    public Entity? ClaimBtn, particle;

    public void ClaimBtnActivate()
    {
        ClaimBtn?.SetActive(true);
        particle?.SetActive(true);
    }
}
