/*
 * Sells upgrade levels for one vehicle at a time, with the stored level as the record of progress.
 * OnEnable loads the vehicle number into id, which becomes part of each level key, then selects
 * tile 0 and labels the tiles. SetChooseItem keeps the choice in _type, and Upgrade turns that
 * into one of four calls. They meet in Raise, which checks level and coins, pays through
 * HomeManager, stores the new level and redraws.
 */
using System.Globalization;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set B's upgrade screen: four tiles (engine, suspension, speed, fuel); the chosen one is framed
// and described with its next price, and Upgrade buys its next level for the chosen vehicle.
public sealed class UpgradeCar : Behaviour
{
    public sealed class UpgradeItem
    {
        public Text? levelInfo;
        public Image? _border;
        /// <summary>
        /// price[n] is the cost of going from level n to n + 1, so the length is also the top
        /// level: five entries give levels 0 to 5.
        /// </summary>
        public int[] price = { 150, 300, 600, 1200, 2400 };
        public string _content = "";
    }

    public Sprite? _select, _unSelect;
    public UpgradeItem[] _item = Array.Empty<UpgradeItem>();
    public Text? priceText, contentText, headText;
    public int _type;
    public Entity? loading;
    public int id;

    // By tile: the stored key and the heading.
    static readonly string[] Keys = { TemplateKeys.Engine, Suspension, Speed, Fuel };
    /// <summary>
    /// _item, Keys, Heads and the cases in Upgrade share one index, so a new or moved tile has to
    /// change in all of them together.
    /// </summary>
    static readonly string[] Heads = { "Upgrade Engine", "Upgrade Suspension", "Upgrade Tired", "Upgrade Fuel" };

    // Read each time the screen opens, so a vehicle chosen since is the one upgraded.
    protected override void OnEnable()
    {
        // Must come first: LevelOf builds its keys from id in both calls below.
        id = Store.GetInt(SelectedCar);
        SetChooseItem(0);
        for (int i = 0; i < _item.Length && i < Keys.Length; i++) ShowLevel(i, LevelOf(i));
    }

    // ---- the tiles ----

    public void SetChooseItem(int index)
    {
        if (index < 0 || index >= _item.Length || index >= Keys.Length) return;
        var item = _item[index];
        if (contentText != null) contentText.Content = item._content;
        _type = index;
        for (int i = 0; i < _item.Length; i++)
            if (_item[i]._border != null) _item[i]._border!.Sprite = i == index ? _select : _unSelect;
        ShowPrice(item, LevelOf(index));
        if (headText != null) headText.Content = Heads[index];
    }

    public void Upgrade()
    {
        switch (_type)
        {
            case 0: EngineUpgrade(); break;
            case 1: SuspensionUpgrade(); break;
            case 2: SpeedUpgrade(); break;
            case 3: FuelUpgrade(); break;
        }
    }

    public void EngineUpgrade() => Raise(0);
    public void SuspensionUpgrade() => Raise(1);
    public void SpeedUpgrade() => Raise(2);
    public void FuelUpgrade() => Raise(3);

    void Raise(int index)
    {
        SetChooseItem(index);
        if (index >= _item.Length) return;
        var item = _item[index];
        int level = LevelOf(index);
        if (level >= item.price.Length) return;
        // With the default prices, level 2 costs 600; level 3 is then stored and 1200 shown. At
        // level 5 the check above has already returned, so this index stays in range.
        int price = item.price[level];
        if (Coins < price) { HomeManager._homeManager?.OpenPurchase(); return; }
        HomeManager._homeManager?.ChangeCoin(price);
        Store.SetInt(Of(Keys[index], id), level + 1);
        ShowLevel(index, level + 1);
        ShowPrice(item, level + 1);
    }

    // ---- the race ----

    public void StartGame()
    {
        Scenes.LoadInBackground(LevelScene);
        loading?.SetActive(true);
    }

    // ---- helpers ----

    int LevelOf(int index) => Math.Max(0, Store.GetInt(Of(Keys[index], id)));

    void ShowLevel(int index, int level)
    {
        var item = _item[index];
        if (item.levelInfo != null)
            item.levelInfo.Content = "Level: " + level.ToString(CultureInfo.InvariantCulture) + " / " + item.price.Length.ToString(CultureInfo.InvariantCulture);
    }

    void ShowPrice(UpgradeItem item, int level)
    {
        if (priceText == null) return;
        priceText.Content = level < item.price.Length
            ? "Upgrade cost : " + item.price[level].ToString(CultureInfo.InvariantCulture) + " coins"
            : "Completed";
    }
}
