/*
 * Starts, stops and scales the sound, and reports each change on the label.
 */
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// The music switch and the volume slider.
public sealed class GalleryMusic : Behaviour
{
    public AudioSource? Music;            // loops the happy tune
    public LastEventLabel? Label;

    public void SetMusic(bool on)
    {
        if (Music == null) return;
        // A tune already playing is left alone, so switching on twice does not restart it.
        if (on) { if (!Music.IsPlaying) Music.Play(); }
        else Music.Stop();
        Label?.Say(on ? "Music on" : "Music off");
    }

    public void SetVolume(float volume)
    {
        AudioMixer.Volume = volume;
        // Read back from the mixer, so the label shows the value it holds: 0.256 gives 26%.
        int percent = (int)MathF.Round(AudioMixer.Volume * 100f);
        Label?.Say(string.Create(CultureInfo.InvariantCulture, $"Volume {percent}%"));
    }
}
