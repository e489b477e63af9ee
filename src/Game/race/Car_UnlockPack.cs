using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A pack of cars in the shop that opens all at once while its stored flag is 1. The packs do not
// join the owned list: they open their cars each time the shop starts.
public abstract class Car_UnlockPack : Behaviour
{
    public Button?[] uiButton = Array.Empty<Button?>();
    public Text?[] PriceText = Array.Empty<Text?>();
    public Entity?[] lockImage = Array.Empty<Entity?>();

    protected abstract string Flag { get; }

    protected override void Start() => Apply();

    public void Apply()
    {
        if (Store.GetInt(Flag) != 1) return;
        foreach (var b in uiButton) if (b != null) b.Interactable = true;
        foreach (var t in PriceText) if (t != null) t.Content = Car_Selection.Purchased;
        foreach (var l in lockImage) l?.SetActive(false);
    }
}
