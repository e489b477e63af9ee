using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The shared sound-effect player on "Sound_Manager": random clicks, drags and effects, and the
// named clips that animation events and buttons call. Clicks and drags play only while the
// stored "ClickSound" is 1. One-shots overlap; some calls also set the source's loop flag.
public sealed class Sound_Effect : Behaviour
{
    public static Sound_Effect? instance;
    public const string ObjectName = "Sound_Manager";

    public List<SoundClip> Click_Sound = new();
    public List<SoundClip> Drag_sound = new();
    public List<SoundClip> Effect_Sound = new();
    public List<SoundClip> Fruite_Cutting = new();
    public SoundClip? Water_Pour, Machine_Pour, Drinking_Eating, Slush_Pour, LevelComplete, StrawAdd, OvenStart, OvenComplete, Blender;
    public AudioSource? audio;

    static Sound_Effect() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        audio = Get<AudioSource>();
    }

    // The click of the scene's player, found anew each time as callers of it do.
    public static void Click() => Entity.Find(ObjectName)?.Get<Sound_Effect>()?.Click_SoundPlay();

    public void Click_SoundPlay() { if (Store.GetInt("ClickSound") == 1) OneShot(Pick(Click_Sound)); }
    public void Drag_SoundPlay() { if (Store.GetInt("ClickSound") == 1) OneShot(Pick(Drag_sound)); }
    public void effect_SoundPlay() => OneShot(Pick(Effect_Sound));
    public void fruiteCut_Method() => OneShot(Pick(Fruite_Cutting));
    public void BlenderMethod() => OneShot(Blender, loop: true);
    public void OvenStart_Method() => OneShot(OvenStart, loop: true);
    public void OvenCompllteMethod() => OneShot(OvenComplete);
    public void strawAdd_Method() => OneShot(StrawAdd);
    public void LevelComplete_Method() => OneShot(LevelComplete);
    public void WaterPouring_Method() => OneShot(Water_Pour, loop: true);
    public void MachinePornig_Method() => OneShot(Machine_Pour, loop: true);
    public void DinkEating_Sound() => OneShot(Drinking_Eating, loop: true);
    public void SlushPouring_Method() => OneShot(Slush_Pour, loop: true);

    // Clears the loop flag; a one-shot already playing finishes.
    public void StopLoopTime() { if (audio != null) audio.Loop = false; }

    static SoundClip? Pick(List<SoundClip> list) => list.Count == 0 ? null : list[Rand.Range(0, list.Count)];

    void OneShot(SoundClip? clip, bool? loop = null)
    {
        if (audio == null) return;
        if (clip != null) audio.PlayOneShot(clip);
        if (loop.HasValue) audio.Loop = loop.Value;
    }
}
