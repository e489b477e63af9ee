using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.MiniGames;

// The line near the top: the first balloon to reach it ends the game. The card grows in, the
// back arrow goes, and 0.3 s later the score is taken and the line is put away.
public sealed class Baloon_GameOver : Behaviour, ITriggerEnter
{
    public Entity? GameOver, GameOverbg;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player")) return;
        GameOver?.SetActive(true);
        if (Baloon_Handler.instance != null) Baloon_Handler.instance.isBaloon = false;
        if (GameOverbg != null)
        {
            GameOverbg.SetActive(true);
            TableTween.ScaleTo(GameOverbg, "scale", System.Numerics.Vector3.One, "time", 1f);
        }
        Back_ToMainPage.instance?.OnDisableBtn();
        Invoke(nameof(OncheckLevel), 0.3f);
    }

    public void OncheckLevel()
    {
        Baloon_Score.instance?.OnCheckLevelFailed();
        Owner.SetActive(false);
        Frame.Achievement_Update.instance?.PlayMiniGameBalloonPop();
    }
}
