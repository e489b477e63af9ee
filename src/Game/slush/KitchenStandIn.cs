using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Slush;

// Stands in for a cart's kitchen until it is built: a way on to the cart's decoration and a way
// home. In order mode it slides the order's hint panel away after 1 s, as the kitchens do.
public sealed class KitchenStandIn : Behaviour
{
    public string DecorationScene = "";

    protected override void Start()
    {
        AdsManager.Instance?.ShowBanner();
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
        if (mainMenuScriptZefra.GameMode == 1) Invoke(nameof(HideHints), 1f);
    }

    public void HideHints() => OrderControlerzefra.HideHints();

    public void Decorate() => Scenes.Load(DecorationScene);
}
