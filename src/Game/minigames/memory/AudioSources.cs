using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The memory game's two sound sources, kept across its scenes: number 0 plays the music, number
// 1 the effects (the bubble of every scene change). A copy in a later scene removes itself
// while it wakes, so it never sounds and nothing finds it.
public sealed class AudioSources : Behaviour
{
    public const string ObjectName = "AudioSources";

    public static AudioSources? instance;

    public SoundClip? waterBubbleSound;
    public List<AudioSource> audioSources = new();

    static AudioSources() => Statics.Register(() => instance = null);

    protected override void Wake()
    {
        if (instance.IsAlive() && instance != this) { Destroy(Owner); return; }
        instance = this;
        Owner.KeepAcrossLoads();
        audioSources = Owner.GetAll<AudioSource>();
    }

    public void PlayWaterBubbleSound()
    {
        if (audioSources.Count < 2) return;
        var effects = audioSources[1];
        effects.Clip = waterBubbleSound;
        effects.Play();
    }
}
