using System.Numerics;
using Scoopville.Engine;
using Scoopville.Platform;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// Rebuilds its page's content in one copy of the kit or the other.
public sealed class GalleryCopySwitch : Behaviour
{
    [NotCopied] public Action<Entity, bool>? Build;
    public Entity? Content;
    public bool Twin;

    bool stale;

    // Pages share the kit's "last started" singletons: a page shown again starts afresh.
    protected override void OnDisable() => stale = true;

    protected override void OnEnable()
    {
        if (!stale) return;
        stale = false;
        Rebuild();
    }

    public void Swap()
    {
        Twin = !Twin;
        Rebuild();
    }

    public void Rebuild()
    {
        if (Content.IsAlive()) { Content!.SetActive(false); Destroy(Content); }
        Content = new Entity(Owner.Name + "Content", Owner);
        Build?.Invoke(Content, Twin);
    }
}

// A little hop, so a working button shows it works.
public sealed class GalleryHop : Behaviour
{
    public void Hop()
    {
        TableTween.Stop(Owner, "punch");
        TableTween.PunchScale(Owner, "x", 0.25f, "y", 0.25f, "time", 0.5f);
    }
}

// An unlocked sticker's normal work, under either copy's message.
public sealed class GalleryItemUse : Behaviour
{
    public void OpenWatchVideoPopUp() => Hop();
    public void LoadMomDress() => Hop();

    void Hop()
    {
        TableTween.Stop(Owner, "punch");
        TableTween.PunchScale(Owner, "x", 0.3f, "y", 0.3f, "time", 0.6f);
        PlatformServices.Toast.Show("Yay! " + Owner.Name.Replace("Gallery", "").Replace("Sticker", ""));
    }
}

// The shared pop-up's price row shows the price of the lock that opened it.
public sealed class GalleryLockPrice<TKit> : Behaviour where TKit : IKitCopy
{
    int shown = -1;

    protected override void LateUpdate()
    {
        var lk = UnlockLevelWithCoinBase<TKit>.Live?._LevelL;
        int price = lk.IsAlive() ? lk!._CoinToUnlock : 0;
        if (price == shown) return;
        shown = price;
        if (Get<Text>() is { } t) t.Content = CoinHandler.Number(price);
    }
}

public sealed class GalleryActivate : Behaviour
{
    public Entity? Target;
    public void On()
    {
        if (Target.IsAlive()) Target!.SetActive(true);
        else Log.Info("The marker is gone already: its flag is stored.");
    }
}

// A label that shows a stored number when it changes.
public sealed class GalleryStoreLabel : Behaviour
{
    public string StoreKey = "", Prefix = "";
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

// Sends a message to its object a while after it starts, as the scene's animation would.
public sealed class GalleryLater : Behaviour
{
    public string Method = "";
    public float After = 1f;
    protected override void Start() => Invoke(nameof(Fire), After);
    public void Fire() => Owner.SendMessage(Method);
}

// Names the cheer the panel played.
public sealed class GalleryCheerLabel : Behaviour
{
    public Entity? Panel;
    int shown = -1;

    protected override void LateUpdate()
    {
        if (!Panel.IsAlive()) return;
        int n = Panel!.Get<LevelCompleteManager>()?.LastCheer ?? Panel.Get<LevelCompleteManagerZefra>()?.LastCheer ?? 0;
        if (n == shown) return;
        shown = n;
        if (Get<Text>() is { } t) t.Content = n > 0 ? "Cheer: particle" + CoinHandler.Number(n) : "";
    }
}

public sealed class GalleryToast : Behaviour
{
    public Behaviour? Toast;
    int said;

    public void Say()
    {
        said++;
        string text = "Hello from the kit! " + CoinHandler.Number(said);
        if (Toast is ToastMessage plain) plain.MyShowToastMethod(text);
        else if (Toast is ToastMessageZefra twin) twin.MyShowToastMethod(text);
    }
}

// Follows the finger while pressed.
public sealed class GalleryDrag : Behaviour
{
    bool held;
    Vector3 grab;

    protected override void OnPointerPressed()
    {
        held = true;
        var cam = Camera.Main;
        if (cam != null) grab = Transform.Position - new Vector3(cam.ScreenToWorld(Input.Pointer), 0f);
    }

    protected override void Update()
    {
        if (!held) return;
        if (!Input.PointerHeld) { held = false; return; }
        var cam = Camera.Main;
        if (cam == null) return;
        var p = cam.ScreenToWorld(Input.Pointer);
        Transform.Position = new Vector3(p.X + grab.X, p.Y + grab.Y, Transform.Position.Z);
    }
}

// The wheel's laps and state.
public sealed class GalleryLapLabel : Behaviour
{
    public Behaviour? Spin;
    int shownLaps = -1, shownState = -1;

    protected override void LateUpdate()
    {
        int laps, total, state;
        switch (Spin)
        {
            case RotationManagerBase<PlainKit> p: Read(p, out laps, out total, out state); break;
            case RotationManagerBase<ZefraKit> z: Read(z, out laps, out total, out state); break;
            default: return;
        }
        if (laps == shownLaps && state == shownState) return;
        shownLaps = laps; shownState = state;
        string s = state == 0 ? "Spin me!" : state == 1 ? "Resting..." : "Free spin!";
        if (Get<Text>() is { } t) t.Content = "Laps: " + CoinHandler.Number(laps) + " / " + CoinHandler.Number(total) + "\n" + s;
    }

    static void Read<TKit>(RotationManagerBase<TKit> r, out int laps, out int total, out int state) where TKit : IKitCopy
    {
        laps = r.LapsCounted;
        total = r.glPlIntLapsBeforeStopping;
        state = !r.glPlBoolCanRotate ? 1 : r.boolCountRotations ? 0 : 2;
    }
}

// Shrinks the soap bubble and lets its effect pop it up again.
public sealed class GallerySoapReplay : Behaviour
{
    public void Again()
    {
        TableTween.Stop(Owner);
        Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        foreach (var c in Owner.Components)
            if (c is Behaviour b && b != this && b.GetType().Name.StartsWith("SoapBubbleEffect", StringComparison.Ordinal))
                TableTween.ScaleTo(Owner, "x", 1f, "y", 1f, "loopType", "none", "time", 1f, "easeType", "easeOutBounce");
    }
}

// Bubbles fly without a parent; when their page hides they go with it.
public sealed class GalleryBubbleSweep : Behaviour
{
    protected override void OnDisable()
    {
        foreach (var b in Entity.FindAllOfType<Behaviour>())
            if (b is BubbleBtn0 or BubbleBtnZefra) Destroy(b.Owner);
    }
}
