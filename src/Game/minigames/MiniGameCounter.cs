using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames;

// How many different mini-games the player has started: each counting game raises "palyall"
// once, the first time its own key is 0, and at 5 the play-them-all achievement is reported,
// again at every later start of a counting game.
public static class MiniGameCounter
{
    public const string PlayedAll = "palyall";

    public static void FirstPlay(string key)
    {
        if (Store.GetInt(key) == 0)
        {
            Store.SetInt(PlayedAll, Store.GetInt(PlayedAll) + 1);
            Store.SetInt(key, 1);
        }
        if (Store.GetInt(PlayedAll) == 5) Achievement_Update.instance?.PlayAllMiniGame();
    }
}
