using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's upgrade screen: the chosen car on a lift and four rows (torque, suspension, fuel,
// speed), each with its level, the next level's price and a button that buys it. The levels are
// stored per car for the race's carts. Start sets off for the chosen level's scene.
public sealed class Upgrade : Behaviour
{
    public int[] enginePrice = { 100, 200, 400, 800, 1600 };
    public int[] suspensionPrice = { 100, 200, 400, 800, 1600 };
    public int[] fuelPrice = { 100, 200, 400, 800, 1600 };
    public int[] speedPrice = { 100, 200, 400, 800, 1600 };
    public int id;
    public Text? CoinsTXT, TorqueTXT, SuspensionTXT, FuelTXT, SpeedTXT;
    public Text? priceTorqueTXT, priceSuspensionTXT, priceFuelTXT, priceSpeedTXT;
    public Entity? Shop, Loading;
    public SoundClip? Buy, Caution;
    public AudioSource? audioSource;
    public Toggle? ControllAsist;
    // The car on the lift, by car number.
    public Image? carOnLift;
    public Sprite[] carIcons = Array.Empty<Sprite>();

    readonly record struct Row(string Key, int[] Prices, Text? Level, Text? Cost);

    Row Engine => new(TemplateKeys.Engine, enginePrice, TorqueTXT, priceTorqueTXT);
    Row Suspension => new(TemplateKeys.Suspension, suspensionPrice, SuspensionTXT, priceSuspensionTXT);
    Row Fuel => new(TemplateKeys.Fuel, fuelPrice, FuelTXT, priceFuelTXT);
    Row Speed => new(TemplateKeys.Speed, speedPrice, SpeedTXT, priceSpeedTXT);

    // Read each time the screen opens, so a car chosen since is the one upgraded.
    protected override void OnEnable()
    {
        id = Store.GetInt(SelectedCar);
        if (carOnLift != null && carIcons.Length > 0) carOnLift.Sprite = carIcons[Math.Max(0, RaceIndex.Clamp(id, carIcons.Length, SelectedCar))];
        Show(CoinsTXT, Coins);
        foreach (var row in new[] { Engine, Suspension, Fuel, Speed })
        {
            int level = LevelOf(row);
            if (row.Level != null) row.Level.Content = "Level: " + Count(level, row);
            ShowCost(row, level);
        }
    }

    // ---- the four rows ----

    public void EngineUpgrade() => Raise(Engine);
    public void SuspensionUpgrade() => Raise(Suspension);
    public void FuelUpgrade() => Raise(Fuel);
    public void SpeedUpgrade() => Raise(Speed);

    void Raise(Row row)
    {
        int level = LevelOf(row);
        if (level >= row.Prices.Length) return;
        int price = row.Prices[level], coins = Coins;
        if (coins < price)
        {
            Shop?.SetActive(true);
            Play(Caution);
            return;
        }
        Play(Buy);
        Coins = coins - price;
        Store.SetInt(Of(row.Key, id), level + 1);
        Show(CoinsTXT, Coins);
        if (row.Level != null) row.Level.Content = "Level : " + Count(level + 1, row);
        ShowCost(row, level + 1);
    }

    // ---- the race ----

    public void StartGame()
    {
        Loading?.SetActive(true);
        Store.SetInt(AllScoreTemp, Coins);
        Scenes.LoadInBackground(LevelScene);
        Owner.SetActive(false);
    }

    public void SetControll() => StartRoutine(AssistanceAtEndOfFrame());

    IEnumerator AssistanceAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Store.SetInt(Assistance, ControllAsist is { IsOn: true } ? On : Off);
    }

    // ---- helpers ----

    int LevelOf(Row row) => Math.Max(0, Store.GetInt(Of(row.Key, id)));

    static string Count(int level, Row row) =>
        level.ToString(CultureInfo.InvariantCulture) + " / " + row.Prices.Length.ToString(CultureInfo.InvariantCulture);

    static void ShowCost(Row row, int level)
    {
        if (row.Cost == null) return;
        row.Cost.Content = level < row.Prices.Length ? row.Prices[level].ToString(CultureInfo.InvariantCulture) + " $" : "Completed";
    }

    void Play(SoundClip? clip)
    {
        if (audioSource != null && clip != null) audioSource.PlayOneShot(clip);
    }
}
