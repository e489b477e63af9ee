using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Dev;

// The ride switches of the menu's cart, for the wheel on the page; leaving the page stops the ride.
public sealed class ExtrasRide : Behaviour
{
    public void Ride() => AppController.run = !AppController.run;
    public void Turn() => AppController.wheelposition = !AppController.wheelposition;
    protected override void OnDisable() => AppController.run = false;
}
