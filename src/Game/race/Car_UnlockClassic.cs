namespace Scoopville.Game.Race;

// The Classic pack of the car shop, opened by "ClassicCarUnlock".
public sealed class Car_UnlockClassic : Car_UnlockPack
{
    protected override string Flag => RaceKeys.ClassicCarUnlock;
}
