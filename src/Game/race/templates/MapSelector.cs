using System.Globalization;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set B's list of maps or vehicles: an owned entry shows its best distance (maps) and opens the
// next panel; one not owned shows its price under a padlock and is bought when the coins suffice.
public sealed class MapSelector : Behaviour
{
    public enum ITEM_TYPE { LEVEL = 0, VEHICLE = 1 }

    public sealed class Item
    {
        public Text? bestScore;
        public Text? mapPrice;
        public Image? lockMask;
        public int price;
    }

    public ITEM_TYPE _type;
    public Item[] _item = Array.Empty<Item>();
    public Entity? purchasePanel;

    bool Vehicles => _type == ITEM_TYPE.VEHICLE;
    string KeyOf(int i) => Of(Vehicles ? Car : Level, i);

    protected override void Start()
    {
        Store.SetInt(Of(Level, 0), OwnedInB);
        Store.SetInt(Of(Car, 0), OwnedInB);
        Fill();
    }

    void Fill()
    {
        Log.Info("map is locked : " + Owner.Name);
        for (int i = 0; i < _item.Length; i++)
        {
            var item = _item[i];
            bool owned = IsOwnedInB(KeyOf(i));
            item.lockMask?.Owner.SetActive(!owned);
            item.mapPrice?.Owner.SetActive(!owned);
            if (!owned && item.mapPrice != null) item.mapPrice.Content = "Cost : " + item.price.ToString(CultureInfo.InvariantCulture) + " coins";
            if (Vehicles || item.bestScore == null) continue;
            item.bestScore.Owner.SetActive(owned);
            if (owned) item.bestScore.Content = "Best : " + Store.GetInt(Of(BestDistance, i)).ToString(CultureInfo.InvariantCulture) + " m";
        }
    }

    public void ChooseItem(int index)
    {
        if (index < 0 || index >= _item.Length) return;
        if (IsOwnedInB(KeyOf(index)))
        {
            // Stored before the panel opens, so the upgrade screen opens on this vehicle.
            Store.SetInt(Vehicles ? SelectedCar : SelectedLevel, index);
            if (Vehicles) HomeManager._homeManager?.OpenUpgradeVehiclePanel();
            else HomeManager._homeManager?.OpenVehiclePanel();
            return;
        }
        int price = _item[index].price;
        if (Coins >= price)
        {
            HomeManager._homeManager?.ChangeCoin(price);
            Store.SetInt(KeyOf(index), OwnedInB);
            Fill();
        }
        else purchasePanel?.SetActive(true);
    }
}
