using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The slush menu: writes the game's first-run defaults, and runs its two ways in. Play (order
// mode) brings a customer who orders from one of the three carts; take sends the order to that
// cart's kitchen, skip sends the customer away. The cart button (simple mode) goes to the cart
// chooser with no order. Every way out goes through the loading screen.
public sealed class mainMenuScriptZefra : Behaviour
{
    public static mainMenuScriptZefra? ins;
    public static int GameMode;          // 0 simple, 1 order
    public static bool isvibration;

    public Entity? playButtonparent;
    public Entity? iceCreambutton;
    public Entity? freezerButton;
    public Entity? CartSceneBtn;
    public Entity?[] characters = Array.Empty<Entity?>();
    public Entity? takeOrderButton, SkipButton;
    public Entity? loadinghandler;

    static readonly Vector3 Waiting = new(700f, 184f, 0f), Standing = new(0f, 184f, 0f), Gone = new(-700f, 184f, 0f), Reset = new(1000f, 184f, 0f);
    static readonly Vector3 Shown = Vector3.One, Hidden = new(0f, 0f, 1f);

    static mainMenuScriptZefra() => Statics.Register(() => { ins = null; GameMode = 0; isvibration = false; });

    protected override void Start()
    {
        Time.Scale = 1f;
        ins = this;
        GameMode = 0;
        CartSceneBtn?.SetActive(false);
        StartRoutine(Opening());
        if (!Store.Has(SlushKeys.Music)) Store.SetInt(SlushKeys.Music, 1);
        if (!Store.Has(SlushKeys.Vibration)) Store.SetInt(SlushKeys.Vibration, 1);
        isvibration = true;
        AudioMixer.Volume = Store.GetInt(SlushKeys.Music) == 1 ? 1f : 0f;
        if (!Store.Has(SlushKeys.SimpleGamePlayed)) Store.SetInt(SlushKeys.SimpleGamePlayed, 1);
        if (!Store.Has(SlushKeys.OrderGamePlayed)) Store.SetInt(SlushKeys.OrderGamePlayed, 0);
        if (!Store.Has(SlushKeys.FruitCart)) Store.SetInt(SlushKeys.FruitCart, 0);
        if (!Store.Has(SlushKeys.IceCart)) Store.SetInt(SlushKeys.IceCart, 0);
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    static OrderControlerzefra? Holder => OrderControlerzefra.ins.IsAlive() ? OrderControlerzefra.ins : null;

    // ---- the menu's opening: the cart rolls in, then Play grows ----

    IEnumerator Opening()
    {
        yield return Wait.Seconds(0.1f);
        iceCreambutton?.Transform.LocalMoveTo(new Vector3(0f, -292f, 0f), 0.5f);
        yield return Wait.Seconds(0.5f);
        playButtonparent?.Transform.ScaleTo(1f, 0.5f);
    }

    public void setAganinScene() => StartRoutine(Opening());

    // ---- order mode ----

    public void PlayGame()
    {
        iceCreambutton?.Transform.LocalMoveTo(new Vector3(1452f, -303f, 0f), 0.5f);
        playButtonparent?.Transform.ScaleTo(0f, 0.5f);
        StartRoutine(WalkIn());
        GameMode = 1;
        if (Store.GetInt(SlushKeys.SimpleGamePlayed) == 1) Invoke(nameof(ActivateCartBtn), 2.5f);
    }

    IEnumerator WalkIn()
    {
        foreach (var c in characters)
        {
            if (c == null) continue;
            c.SetActive(false);
            c.Transform.LocalPosition = Waiting;
        }
        var customer = Customer();
        customer?.SetActive(true);
        yield return Wait.Seconds(0.2f);
        Holder?.OpenOrder();
        customer?.Transform.LocalMoveTo(Standing, 3f);
        yield return Wait.Seconds(3f);
        if (randomOrderGenraterZefra.ins.IsAlive()) randomOrderGenraterZefra.ins!.randomOrderGenrate();
        Holder?.InitilizeOrder();
        Play(SkipButton, "tordr");
        Play(takeOrderButton, "m1");
    }

    public void TakeOrder()
    {
        Mouths(simple: false, happy: true, sad: false);
        NextCustomer();
        Store.SetInt(SlushKeys.OrderGamePlayed, 1);
        var holder = Holder;
        if (holder != null && holder.OrderNo >= 0 && holder.OrderNo < holder.Hintpanles.Length) holder.Hintpanles[holder.OrderNo]?.SetActive(true);
        Invoke(nameof(LoadScene), 2f);
    }

    // The cloud goes to the top left, as the order card, and the cart's kitchen loads.
    public void LoadScene()
    {
        var holder = Holder;
        if (holder == null) { Log.Warning("mainMenuScriptZefra: no order to take"); return; }
        int n = holder.OrderNo;
        var cloud = n >= 0 && n < holder.ordersCloud.Length ? holder.ordersCloud[n] : null;
        if (cloud != null)
        {
            cloud.Transform.LocalPosition = new Vector3(-68.08f, 558f, 0f);
            cloud.Transform.LocalScale = new Vector3(0.9f, 0.9f, 0f);
        }
        holder.ChangeOrdercloudSprites();
        Leave(SlushScenes.Kitchens[Math.Clamp(n, 0, 2)]);
    }

    public void OrderSkip()
    {
        CartSceneBtn?.SetActive(false);
        Mouths(simple: false, happy: null, sad: true);
        Play(SkipButton, "bk1");
        Play(takeOrderButton, "m3");
        Customer()?.Transform.LocalMoveTo(Gone, 2f);
        Invoke(nameof(CustomerData), 2f);
        Invoke(nameof(setAganinScene), 1.5f);
        GameMode = 0;
    }

    public void CustomerData()
    {
        foreach (var c in characters)
        {
            if (c == null) continue;
            c.SetActive(false);
            c.Transform.LocalPosition = Reset;
        }
        Mouths(simple: true, happy: false, sad: false);
        NextCustomer();
    }

    // ---- simple mode and home ----

    public void ActivateCartBtn() => freezerButton?.SetActive(true);

    // No order goes into simple mode: the holder and its cloud stay behind.
    public void CartScene()
    {
        GameMode = 0;
        Store.SetInt(SlushKeys.OrderGamePlayed, 1);
        Store.SetInt(SlushKeys.SimpleGamePlayed, 1);
        OrderControlerzefra.Discard();
        Leave(SlushScenes.Chooser);
    }

    public void gotoSelctin()
    {
        OrderControlerzefra.Discard();
        Leave(SlushScenes.Home);
    }

    // ---- helpers ----

    Entity? Customer()
    {
        int id = Store.GetInt(SlushKeys.CustomerId);
        return id >= 0 && id < characters.Length ? characters[id] : null;
    }

    static void NextCustomer()
    {
        int id = Store.GetInt(SlushKeys.CustomerId);
        Store.SetInt(SlushKeys.CustomerId, id < 4 ? id + 1 : 0);
    }

    // Each mouth is found by name, so only the visible customer's counts; null leaves it as it is.
    static void Mouths(bool simple, bool? happy, bool sad)
    {
        Mouth("simpleLips", simple);
        if (happy is { } h) Mouth("happyLips", h);
        Mouth("sadlips", sad);
    }

    static void Mouth(string name, bool shown)
    {
        var mouth = Entity.Find(name);
        if (mouth != null) mouth.Transform.LocalScale = shown ? Shown : Hidden;
    }

    static void Play(Entity? button, string state)
    {
        var a = button?.Get<StateAnimator>();
        if (a == null) return;
        a.Enabled = true;
        a.Play(state);
    }

    void Leave(string scene) => SlushLoader.Open(loadinghandler, scene);
}
