using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The mode choice: racing goes on to the car shop a moment later, endless sets the flag and leaves
// the road to the connecting screen, and the mini-games button leaves it to its own binding.
public sealed class SelectedMode_Controller : Behaviour
{
    public Text? distancetext;
    public Entity? gamemanager;

    public const float RacingDelay = 0.3f;

    protected override void Start()
    {
        if (distancetext != null) distancetext.Content = "Best: " + RaceNumbers.Text(Store.GetInt(RaceKeys.BigDistance)) + " m";
        GameManager.IsEndless = false;
        gamemanager?.SetActive(false);
    }

    public void OnClickRacingMode()
    {
        GameManager.IsEndless = false;
        Invoke(nameof(wait2), RacingDelay);
    }

    public void wait2() => Scenes.Load(RaceScenes.CarSelection);

    public void OnClickendlessMode() => GameManager.IsEndless = true;

    public void wait1() => Scenes.Load(RaceScenes.CarSelection);

    public void OnClickMiniGameMode() { }
}
