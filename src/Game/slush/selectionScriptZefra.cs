using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Slush;

// The cart chooser of simple mode: opens a cart's making road through the loading screen. The
// fruit cart waits for "fruitCart" and the ice-lolly cart for "iceCart"; finishing the cart before
// opens each (bottle, then fruit, then ice lolly).
public sealed class selectionScriptZefra : Behaviour
{
    public static selectionScriptZefra? ins;

    public StateAnimator? scrolBg;
    public Entity? loadingpanle;

    static selectionScriptZefra() => Statics.Register(() => ins = null);

    protected override void Start()
    {
        ins = this;
        AdsManager.Instance?.ShowBanner();
        if (!Store.Has(SlushKeys.ChooserVisits)) Store.SetInt(SlushKeys.ChooserVisits, 0);
        bool first = Store.GetInt(SlushKeys.ChooserVisits) == 0;
        scrolBg?.SetBool("firsttime", first);
        scrolBg?.SetBool("secondtime", !first);
        Store.SetInt(SlushKeys.ChooserVisits, Store.GetInt(SlushKeys.ChooserVisits) + 1);
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    public void LoadScene(string sceneName) => Open(sceneName);

    public void LoadScenefruitCart()
    {
        if (Store.GetInt(SlushKeys.FruitCart) == 1) Open(SlushScenes.FruitKitchen);
    }

    public void FruitPanleLoading() => LoadScenefruitCart();

    public void LoadIceScene()
    {
        if (Store.GetInt(SlushKeys.IceCart) == 1) Open(SlushScenes.IceKitchen);
    }

    public void LoadSceneiceCreamCart() => Open(SlushScenes.IceKitchen);

    void Open(string scene) => SlushLoader.Open(loadingpanle, scene);
}
