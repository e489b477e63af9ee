namespace Scoopville.Game.Race;

// The Normal pack of the car shop, opened by "NormalCarUnlock".
public sealed class Car_UnlockNormal : Car_UnlockPack
{
    protected override string Flag => RaceKeys.NormalCarUnlock;
}
