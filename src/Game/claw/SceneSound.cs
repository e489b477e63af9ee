using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The claw scenes' sound objects, found by name when they play: a missing one is logged and skipped.
public static class SceneSound
{
    public static void Play(string name) => Source(name)?.Play();
    public static void Stop(string name) => Source(name)?.Stop();

    // Plays over what the object is already playing.
    public static void PlayOver(string name)
    {
        var s = Source(name);
        if (s != null) s.PlayOneShot(s.Clip);
    }

    static AudioSource? Source(string name)
    {
        var s = Entity.Find(name)?.Get<AudioSource>();
        if (s == null) Log.Info("Sound Not Found: " + name);
        return s;
    }
}
