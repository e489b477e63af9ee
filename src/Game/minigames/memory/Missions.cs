using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The start of "Missions": built after every mission card, so when it wakes each card knows its
// number and the store can merge the scene's missions with the progress file.
public sealed class Missions : Behaviour
{
    protected override void Wake() => DataManager.instance?.InitGameData();
}
