using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's menu root: first-run defaults, the menu's reload on entry, the wallet, the buttons that
// show and hide panels, load scenes, open the web page and quit, and the developer keys (V adds
// coins, H clears the whole store), which work only with the developer setting.
public sealed class MenuTools : Behaviour
{
    public int startScore = 1000;
    public Text? CoinsTXT;

    public const string LevelMusic = "LevelMusic(Clone)", MenuMusic = "MenuMusic(Clone)";
    // "Loaded" right after the menu reloaded itself, and after the start that follows.
    public const int Reloaded = 3, Settled = 7;

    static bool Developer => World.Current.Options.Developer;

    protected override void Start()
    {
        FirstRunDefaults();
        if (Store.GetInt(Loaded) == Reloaded) Store.SetInt(Loaded, Settled);
        else
        {
            Scenes.Reload();
            Store.SetInt(Loaded, Reloaded);
        }
        ShowCoins();
    }

    protected override void Update()
    {
        if (!Developer) return;
        if (Input.KeyDown(Key.V))
        {
            Coins += startScore;
            ShowCoins();
        }
        if (Input.KeyDown(Key.H))
        {
            Store.DeleteAll();
            Log.Info("Developer key H: every stored setting cleared");
            ShowCoins();
        }
    }

    // Only under the level music and only once.
    void FirstRunDefaults()
    {
        if (Entity.Find(LevelMusic) == null || Entity.Find(MenuMusic) != null || Store.GetString(FirstRun) == "True") return;
        Store.SetString(FirstRun, "True");
        Coins += startScore;
        Store.SetInt(Resolution, 2);
        Store.SetFloat(EngineVolume, 0.74f);
        Store.SetFloat(MusicVolume, 1f);
        Store.SetInt(ShowDistance, On);
        Store.SetInt(CoinAudio, On);
        Store.SetInt(Of(Car, 0), OwnedInA);
        Store.SetInt(Of(Level, 0), OwnedInA);
    }

    public void ShowCoins() => Show(CoinsTXT, Coins);

    // ---- what the menu's buttons call ----

    public void SetTrue(Entity target) => target.SetActive(true);
    public void SetFalse(Entity target) => target.SetActive(false);
    public void ToggleObject(Entity target) => target.SetActive(!target.ActiveSelf);

    public void LoadLevel(string scene) => Scenes.Load(scene);
    public void LoadLevelAsync(string scene) => StartRoutine(LoadingInBackground(scene));

    IEnumerator LoadingInBackground(string scene)
    {
        var handle = Scenes.LoadInBackground(scene);
        if (handle == null) yield break;
        yield return handle;
    }

    public void OpenURL(string url) => OutsideLinks.Open(url);

    public void Exit() => World.Current.QuitRequested = true;
}
