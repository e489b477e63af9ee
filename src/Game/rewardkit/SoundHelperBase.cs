using Scoopville.Engine;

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
