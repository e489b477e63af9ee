using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.MiniGames;

// The mini-game hub: button a opens the scene of entry a - 1. Button 6 is the race's endless
// road: it asks for its entry too, then for the map screen with the endless flag set, and the
// later load of the frame is the one that stays.
public sealed class Mini_Game_Controller : Behaviour
{
    public string[] MiniGameSceneString = Array.Empty<string>();

    protected override void Start() => Store.SetInt(MiniGameKeys.WatchAd, 0);

    public void OnClickMiniGamePlay(int a)
    {
        Scenes.Load(MiniGameSceneString[a - 1]);
        if (a == 6)
        {
            GameManager.IsEndless = true;
            Scenes.Load(MiniGameScenes.MapSelection);
        }
    }
}
