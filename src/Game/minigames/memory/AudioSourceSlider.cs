using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// A volume slider: it starts at the current volume of one sound source of a named holder.
// Volumes are not stored; they last as long as the sources do.
public sealed class AudioSourceSlider : Behaviour
{
    public string audioSourceHolderName = "";
    public int audioSourceIndex;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(audioSourceHolderName)) return;
        var holder = Entity.Find(audioSourceHolderName);
        if (holder == null) { Log.Info("AudioSources holder is not found"); return; }
        var sources = holder.GetAll<AudioSource>();
        var slider = Get<Slider>();
        if (slider != null && audioSourceIndex >= 0 && audioSourceIndex < sources.Count)
            slider.SetWithoutNotify(sources[audioSourceIndex].Volume);
    }
}
