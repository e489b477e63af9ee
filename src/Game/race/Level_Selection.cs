/*
 * Turns stored progress into pressable level buttons and carries the player's choice on to the
 * race. Start opens the buttons and removes their locks; LoadCarSelection then stores the level
 * and sets a timer that ends in loadSceneGamePlay. The map's scene is looked up only when that
 * timer fires, from what the store holds then.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Race;

// The level screen: the six levels of the current map, open up to the map's stored progress. A
// choice starts the loader and the race 8 s later.
public sealed class Level_Selection : Behaviour
{
    public static Level_Selection? instance;

    public Button?[] levelButtons = Array.Empty<Button?>();
    public Entity?[] lockImages = Array.Empty<Entity?>();
    public Entity? loading;
    public string[] SceneString = RaceScenes.Maps;
    public Entity? calAdd;
    public int unlockedLevel;

    public const string LockedToast = "Play Before previous Level";
    public const float GameplayDelay = 8f;

    static Level_Selection() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        if (RaceMaps.ProgressKey() is { } key)
        {
            unlockedLevel = Store.GetInt(key);
            // Progress counts from zero and its own level is open too: a stored 2 opens indices 0,
            // 1 and 2, the first three levels. The cap keeps larger values within the map's
            // levels.
            for (int l = 0; l <= Math.Min(unlockedLevel, RaceMaps.Levels - 1); l++)
            {
                if (l < levelButtons.Length && levelButtons[l] != null) levelButtons[l]!.Interactable = true;
                if (l < lockImages.Length) lockImages[l]?.SetActive(false);
            }
        }
        calAdd?.SetActive(Store.GetInt(RaceKeys.SelectedTry) == 0);
    }

    /// <summary>
    /// Takes the level counted from 1 and stores it from 0, so level 3 is kept as 2.
    /// </summary>
    public void LoadCarSelection(int n)
    {
        Store.SetInt(RaceKeys.SelectedLevel, n - 1);
        loading?.SetActive(true);
        if (Get<AudioSource>() is { } own && own.ActiveAndEnabled) own.Play();
        if (Back_ToMainPage.instance.IsAlive()) Back_ToMainPage.instance!.OnDisableBtn();
        Invoke(nameof(loadSceneGamePlay), GameplayDelay);
    }

    public void loadSceneGamePlay()
    {
        if (RaceMaps.CurrentScene(SceneString) is { } scene) Scenes.Load(scene);
        else Log.Warning("No map to race on: \"MapChange\" " + Store.GetInt(RaceKeys.MapChange));
    }

    public void checkback()
    {
        Scenes.Load(RaceScenes.MapSelection);
        Sound_Effect.Click();
    }

    public void ShowLockToast() => MobileToast.Show(LockedToast, false);
}
