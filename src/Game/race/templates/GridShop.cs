using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set A's grid shops: a scrolling row of cars or levels, each with its padlock, price and buy
// button; the entry under the centre marker (`id`, kept by its CurrentSelected) is the one a
// choice takes. LevelSelect and CarSelect are this body for levels and for cars.
public abstract class GridShop : Behaviour
{
    public int id;
    public Text? CoinsTXT;
    public int[] priceList = Array.Empty<int>();
    public Text[] levelTexts = Array.Empty<Text>();
    public Entity[] locks = Array.Empty<Entity>();
    public Entity? shop;
    public Entity? nextMenu, currentMenu;

    protected abstract string Prefix { get; }
    protected abstract string ChosenKey { get; }

    protected static bool IsOwned(string prefix, int i) => IsOwnedInA(Of(prefix, i));

    protected void HideOwnedLocks()
    {
        for (int i = 0; i < locks.Length; i++)
            if (IsOwned(Prefix, i)) locks[i]?.SetActive(false);
    }

    // A press on an entry's buy button: the centred item when it is owned, else entry `num` for coins.
    public void Buy(int num)
    {
        if (IsOwned(Prefix, id)) { Choose(); return; }
        if (num < 0 || num >= priceList.Length) return;
        int coins = Coins;
        if (coins < priceList[num]) { shop?.SetActive(true); return; }
        Coins = coins - priceList[num];
        Store.SetInt(Of(Prefix, num), OwnedInA);
        if (num < locks.Length) locks[num]?.SetActive(false);
        Show(CoinsTXT, Coins);
    }

    public void Select()
    {
        if (IsOwned(Prefix, id)) Choose();
    }

    void Choose()
    {
        Store.SetInt(ChosenKey, id);
        nextMenu?.SetActive(true);
        currentMenu?.SetActive(false);
    }
}
