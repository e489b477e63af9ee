using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Counts a panel's openings and offers the rate-us card on every third one, until rated.
public sealed class ShopPanel : Behaviour
{
    public int panelvalues;
    public Entity? Rate;

    protected override void OnEnable() => RandomPanel();

    public void RandomPanel()
    {
        panelvalues = Store.GetInt("Panel");
        Rate?.SetActive(false);
        if (panelvalues == 3)
        {
            if (Store.GetInt(ParlourKeys.Rated) == 0) Rate?.SetActive(true);
            panelvalues = 0;
            Store.SetInt("Panel", 0);
        }
        // Not an else: the offering opening already counts as the first of the next three.
        if (panelvalues < 3)
        {
            panelvalues++;
            Store.SetInt("Panel", panelvalues);
        }
    }
}
