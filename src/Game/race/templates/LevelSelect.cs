using System.Globalization;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's level grid: the first level is always open; every level shows its price.
public sealed class LevelSelect : GridShop
{
    protected override string Prefix => Level;
    protected override string ChosenKey => SelectedLevel;

    protected override void Start()
    {
        Store.SetInt(Of(Level, 0), OwnedInA);
        HideOwnedLocks();
        for (int i = 0; i < locks.Length && i < levelTexts.Length && i < priceList.Length; i++)
            levelTexts[i].Content = priceList[i].ToString(CultureInfo.InvariantCulture);
    }

    public void SetLevelID(int value) => id = value;
}
