using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames;

// How many different mini-games the player has tried: each game raises "palyall" the first time
// it is played (its own first-play key goes from 0 to 1), and every start while the count stands
// at five reports the all-games achievement again.
public static class MiniGameCounter
{
    public const string PlayAll = "palyall";
    public const int AllGames = 5;

    public static void FirstPlay(string firstPlayKey)
    {
        if (Store.GetInt(firstPlayKey) == 0)
        {
            Store.SetInt(PlayAll, Store.GetInt(PlayAll) + 1);
            Store.SetInt(firstPlayKey, 1);
        }
        if (Store.GetInt(PlayAll) == AllGames) Achievement_Update.instance?.PlayAllMiniGame();
    }
}
