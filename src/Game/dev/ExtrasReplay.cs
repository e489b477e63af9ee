using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Replays its object's animation from the start, with an object hidden again.
public sealed class ExtrasReplay : Behaviour
{
    public Entity? Hide;

    public void Replay()
    {
        Hide?.SetActive(false);
        Get<StateAnimator>()?.PlayDefault();
    }
}
