/*
 * Reads the number under StoreKey in LateUpdate and writes it after Prefix only when it differs
 * from the last one shown.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

// A label that shows a stored number when it changes.
public sealed class GalleryStoreLabel : Behaviour
{
    public string StoreKey = "", Prefix = "";
    /// <summary>
    /// Starts at int.MinValue so that a stored 0 is still written.
    /// </summary>
    int shown = int.MinValue;

    public void Set(string key, string prefix) { StoreKey = key; Prefix = prefix; }

    protected override void LateUpdate()
    {
        int v = Store.GetInt(StoreKey);
        if (v == shown) return;
        shown = v;
        if (Get<Text>() is { } t) t.Content = Prefix + CoinHandler.Number(v);
    }
}
