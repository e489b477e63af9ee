using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The cart panel's pages, one per cart. Opening shows only the stored cart's page; a page's
// choose button is on only while its cart is earned, so browsing never stores a locked cart.
public sealed class CartPages : Behaviour
{
    public Entity? Panel;
    public Entity[] Pages = Array.Empty<Entity>();
    public Entity[] ChooseButtons = Array.Empty<Entity>();
    public Entity[] LockedNotes = Array.Empty<Entity>();
    public Image[] Pictures = Array.Empty<Image>();
    public MainMenuController? Menu;

    public int Current { get; private set; }

    public static bool Earned(int cart) => cart == 0 || Store.GetInt(ParlourKeys.CartOwned(cart)) != 0;

    public void Open()
    {
        if (Pages.Length == 0) return;
        int k = Store.GetInt(ParlourKeys.Cart);
        if (k < 0 || k >= Pages.Length || !Earned(k)) k = 0;
        foreach (var p in Pages) p.SetActive(false);
        Show(k);
        Menu?.SetCart();
        Panel?.SetActive(true);
    }

    public void Close()
    {
        Panel?.SetActive(false);
        Menu?.CrossSoundPlay();
    }

    public void Next() => Turn(1);
    public void Prev() => Turn(-1);

    void Turn(int step)
    {
        if (Pages.Length == 0) return;
        Menu?.ClickPlay();
        Pages[Current].SetActive(false);
        Show((Current + step + Pages.Length) % Pages.Length);
    }

    // The button is set before its page goes on, so a locked cart's Carts never enables.
    void Show(int k)
    {
        Current = k;
        if (k < ChooseButtons.Length) ChooseButtons[k].SetActive(Earned(k));
        if (k < LockedNotes.Length) LockedNotes[k].SetActive(!Earned(k));
        if (k < Pictures.Length) Pictures[k].Color = Earned(k) ? Color.White : new Color(0.6f, 0.6f, 0.68f, 1f);
        Pages[k].SetActive(true);
    }
}
