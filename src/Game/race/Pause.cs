using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The race's pause menu, and the retry and exit buttons of its lose panels. Every way out puts
// time back to normal first.
public sealed class Pause : Behaviour
{
    public Entity? PauseMen;
    public GameManager? gameManager;
    // Where Exit leads: the car section, or the home when the race came from there.
    public string ExitScene = RaceScenes.MainPage;

    protected override void Start()
    {
        Time.Scale = 1f;
        gameManager = Entity.FindWithTag("GameManager")?.Get<GameManager>();
        Store.SetInt(RaceKeys.LevelComplete, 0);
    }

    public void Pausing()
    {
        Click();
        Time.Scale = 0f;
        PauseMen?.SetActive(true);
        if (GameManager.IsEndless) gameManager?.SetDistanceforPause();
    }

    public void Resume()
    {
        Click();
        Time.Scale = 1f;
        PauseMen?.SetActive(false);
    }

    public void Retry()
    {
        Click();
        Time.Scale = 1f;
        Scenes.Reload();
    }

    public void Exit()
    {
        Click();
        Time.Scale = 1f;
        if (Scenes.Exists(ExitScene)) Scenes.Load(ExitScene);
        else
        {
            Log.Warning("Pause: no scene " + ExitScene + "; going home");
            Scenes.Load(RaceScenes.Home);
        }
    }

    static void Click() => Sound_Effect.Click();
}
