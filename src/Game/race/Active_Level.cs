using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// Switches on the level being played when the scene is made: its pieces, and for levels 3 and
// later the extra terrain with its coins; in endless mode none of them. Also the horn, and the
// result's way on to the next level through the car shop.
public sealed class Active_Level : Behaviour
{
    public static Active_Level? instance;

    public Entity[] Level = Array.Empty<Entity>();
    public Entity[] terrian = Array.Empty<Entity>();
    public Entity[] coinSpawner = Array.Empty<Entity>();
    public AudioSource? Horn;
    public int[] LevelDistance = Array.Empty<int>();
    public Text? LevelText;
    public Entity? endlessTerrian;
    public int LevelPref;
    public bool isPref;
    public AudioSource? brakeSound;

    static Active_Level() => Statics.Register(() => instance = null);

    protected override void Wake()
    {
        Store.SetInt("watcAdd", 0);
        instance = this;
        if (isPref) Store.SetInt(RaceKeys.SelectedLevel, LevelPref);
        int stored = Store.GetInt(RaceKeys.SelectedLevel);
        Log.Info("Level " + stored.ToString(CultureInfo.InvariantCulture));
        int level = RaceIndex.Clamp(stored, Level.Length, RaceKeys.SelectedLevel);
        foreach (var l in Level) l?.SetActive(false);
        if (level >= 0) Level[level]?.SetActive(true);
        TerrianDisable(level);
        if (LevelText != null && level >= 0 && level < LevelDistance.Length)
            LevelText.Content = "Level " + (level + 1).ToString(CultureInfo.InvariantCulture) + " Reached : " +
                                LevelDistance[level].ToString(CultureInfo.InvariantCulture) + " Meter";
        if (GameManager.IsEndless)
        {
            foreach (var l in Level) l?.SetActive(false);
            for (int i = 0; i < terrian.Length; i++)
            {
                terrian[i]?.SetActive(false);
                if (i < coinSpawner.Length) coinSpawner[i]?.SetActive(false);
            }
            LevelText?.Owner.SetActive(false);
        }
        else LevelText?.Owner.SetActive(true);
        endlessTerrian?.SetActive(GameManager.IsEndless);
    }

    // Levels 1-2 use no extra terrain, 3-4 the second pair, 5-6 the third.
    void TerrianDisable(int level)
    {
        foreach (var t in terrian) t?.SetActive(false);
        foreach (var c in coinSpawner) c?.SetActive(false);
        int pair = level switch { 2 or 3 => 1, 4 or 5 => 2, _ => -1 };
        if (pair < 0) return;
        if (pair < terrian.Length) terrian[pair]?.SetActive(true);
        if (pair < coinSpawner.Length) coinSpawner[pair]?.SetActive(true);
    }

    // The car shop goes straight on to the next level's race.
    public void NextLevel()
    {
        if (AppController.issound) Sound_Effect.Click();
        Store.SetInt(RaceKeys.SelectedLevel, Store.GetInt(RaceKeys.SelectedLevel) + 1);
        Store.SetInt(RaceKeys.GamePlayNext, 1);
        Time.Scale = 1f;
        Scenes.Load(RaceScenes.CarSelection);
    }

    public void PlayHorn() { if (AppController.issound && Horn != null && Horn.ActiveAndEnabled) Horn.Play(); }
    public void StopHorn() => Horn?.Stop();
}
