using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The order scene's controller: banner, background, the cone picture, take / skip / home.
public sealed class OrderTaking : Behaviour
{
    public static OrderTaking? Ins;
    public static int unlockCrossCount;

    public Entity? simplecone, unicorncone;
    public Entity? LoadingSplash;

    public void TakeOrder() { }
    public void Skip() { }
    public void GotoSelection() { }
    public IEnumerator CallAd(string placementName) { yield break; }
}
