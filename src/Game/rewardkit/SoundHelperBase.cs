using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.RewardKit;

// Plays, plays once or stops the audio source of a scene object named by string; the names are
// looked up each time, so a sound object may come and go.
public abstract class SoundHelperBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity? _WatchVideoPopUp;

    static AudioSource? Source(string name)
    {
        var s = Entity.Find(name)?.Get<AudioSource>();
        if (s == null) Log.Info("Sound Not Found: " + name);
        return s;
    }

    public void PlaySound(string name)
    {
        Log.Info("SoundObj name: " + name);
        var s = Source(name);
        if (s != null && !s.IsPlaying) s.Play();
    }

    public void PlaySoundOnce(string name) => Source(name)?.PlayOneShot(Source(name)?.Clip);

    public void StopSound(string name) => Source(name)?.Stop();

    public void PlayBabyLaugh()
    {
        int n = Rand.Range(1, 21);
        Entity.Find("laugh" + CoinHandler.Number(n))?.Get<AudioSource>()?.Play();
    }

    public void ClosePopUpWatchVideo()
    {
        if (_WatchVideoPopUp == null) return;
        _WatchVideoPopUp.SetActive(false);
        var t = _WatchVideoPopUp.Transform;
        if (t.ChildCount > 1 && t.GetChild(1).ChildCount > 2 && t.GetChild(1).GetChild(2).Owner.Get<Button>() is { } b) Destroy(b);
    }
}

// A trash bin: stickers and toys that reach its box vanish with "trash 3Snd". The box is the
// object's flat box collider, checked a few times a second.
public abstract class DustBinColliderBase<TKit, TSound> : Behaviour where TKit : IKitCopy where TSound : SoundHelperBase<TKit>
{
    protected override void Start() => InvokeRepeating(nameof(Sweep), 0.05f, 0.05f);

    public void Sweep()
    {
        var box = Get<BoxCollider>();
        if (box == null) return;
        var b = box.Bounds;
        foreach (var c in Physics.OverlapBoxAll(b.Center, b.Size, 0f, includeTriggers: true))
            if (c != box) Take(c);
    }

    public void Take(Collider other)
    {
        var e = other.Owner;
        if (!e.IsAlive() || !(e.CompareTag("Sticker") || e.CompareTag("Toy"))) return;
        Destroy(e);
        var sound = Entity.FindOfType<TSound>();
        if (sound != null) sound.PlaySound("trash 3Snd");
        else Log.Info("No sound helper in this scene: the bin is silent.");
    }
}

// Scene-load buttons; the level name for a character choice is this copy's own static.
public abstract class LoadSceneBase<TKit> : Behaviour where TKit : IKitCopy
{
    public string _SceneName = "";
    static string levelName = "";
    static LoadSceneBase() => Statics.Register(() => levelName = "");
    public static string _LevelName { get => levelName; set => levelName = value; }

    public void LoadNextScene() => Scenes.Load(_SceneName);
    public void LoadMomDress() => Scenes.Load(_SceneName);

    public void SelectCharacter(int index)
    {
        Store.SetInt(KitKeys.Character, index);
        Scenes.Load(_LevelName);
    }
}

// Toasts. The first toast object of this copy survives scene changes; later ones stay in their
// scene and still show toasts. The desktop counts as the device: the text shows as a toast there.
public abstract class ToastMessageBase<TKit> : Behaviour where TKit : IKitCopy
{
    public string toastString = "";
    static ToastMessageBase<TKit>? instance;
    static bool isOk = true;
    static ToastMessageBase() => Statics.Register(() => { instance = null; isOk = true; });

    public static ToastMessageBase<TKit>? Registered => instance.IsAlive() ? instance : null;
    public static bool _Isok => isOk;

    protected override void Start()
    {
        if (Registered != null || !isOk) return;
        Owner.KeepAcrossLoads();
        instance = this;
        isOk = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void MyShowToastMethod(string Message)
    {
        toastString = Message;
        // Each request carries its own text to the toast.
        PlatformServices.Toast.Show(Message, ToastLength.Short);
    }
}

public sealed class SoundHalper : SoundHelperBase<PlainKit> { }
public sealed class SoundHelperZefra : SoundHelperBase<ZefraKit> { }
public sealed class DustBinCollider : DustBinColliderBase<PlainKit, SoundHalper> { }
public sealed class DustBinColliderZefra : DustBinColliderBase<ZefraKit, SoundHelperZefra> { }
public sealed class LoadScene : LoadSceneBase<PlainKit> { }
public sealed class LoadSceneZefra : LoadSceneBase<ZefraKit> { }

public sealed class ToastMessage : ToastMessageBase<PlainKit>
{
    public static ToastMessage? Instance => Registered as ToastMessage;
}

public sealed class ToastMessageZefra : ToastMessageBase<ZefraKit>
{
    public static ToastMessageZefra? Instance => Registered as ToastMessageZefra;
}

// The twin copy's celebration particles, kept across scenes with "TaskComplete" and "MyPart".
public sealed class SoundManagerZefra : Behaviour
{
    public ParticleEmitter? _TaskCompletePart;
    public ParticleEmitter? _LevelCompletePart;

    static SoundManagerZefra? instance;
    static SoundManagerZefra() => Statics.Register(() => instance = null);
    public static SoundManagerZefra? Instance => instance.IsAlive() ? instance : null;

    protected override void Start()
    {
        if (Instance != null) return;
        instance = this;
        Owner.KeepAcrossLoads();
        if (_TaskCompletePart.IsAlive()) _TaskCompletePart!.Owner.KeepAcrossLoads();
        Entity.Find("TaskComplete")?.KeepAcrossLoads();
        Entity.Find("MyPart")?.KeepAcrossLoads();
        if (Entity.Find("TaskComplete")?.Get<ParticleEmitter>() is { } task) _TaskCompletePart = task;
        if (Entity.Find("MyPart")?.Get<ParticleEmitter>() is { } level) _LevelCompletePart = level;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void TaskCompleteParticel() { if (_TaskCompletePart.IsAlive()) _TaskCompletePart!.Play(); }
    public void LevelCompleteParticel() { if (_LevelCompletePart.IsAlive()) _LevelCompletePart!.Play(); }
}

// The twin copy's background music: the first copy is kept across scenes, later ones leave.
public sealed class BgSoundScriptZefra : Behaviour
{
    static BgSoundScriptZefra? kept;
    static BgSoundScriptZefra() => Statics.Register(() => kept = null);

    protected override void Wake()
    {
        if (kept.IsAlive() && kept != this) { Destroy(Owner); return; }
        kept = this;
    }

    protected override void Start() => Owner.KeepAcrossLoads();

    protected override void OnDestroy()
    {
        if (kept == this) kept = null;
    }
}
