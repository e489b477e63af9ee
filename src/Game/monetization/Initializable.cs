using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// Something the ads manager starts during its start-up (in-app purchases once had one).
public abstract class Initializable : Behaviour
{
    public abstract void Initialize();
}
