/*
 * Binds GridShop to the car prefix and the chosen-car key, and hides owned cars' padlocks at
 * start.
 */
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's car grid.
public sealed class CarSelect : GridShop
{
    protected override string Prefix => Car;
    protected override string ChosenKey => SelectedCar;

    protected override void Start() => HideOwnedLocks();

    public void SetCarID(int value) => id = value;
}
