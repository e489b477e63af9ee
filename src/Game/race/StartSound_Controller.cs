/*
 * Plays the countdown's sounds on request, and only while AppController.issound is on. Start
 * publishes the instance and rewinds soundId, which then picks the next chime in startSound.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The countdown's chimes: one per number, a merge beep with each, and the GO horn.
public sealed class StartSound_Controller : Behaviour
{
    public static StartSound_Controller? instance;

    public AudioSource[] startSound = Array.Empty<AudioSource>();
    public AudioSource? beepSoundEnd, beepMergeSound;
    public int soundId;

    static StartSound_Controller() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        soundId = 0;
    }

    public void OnCheckStartSoundPlay()
    {
        if (!AppController.issound) return;
        if (soundId < startSound.Length) Play(startSound[soundId]);
        // Counts on past the last chime, where calls play nothing; with sound off this is not
        // reached, so the position stays put.
        soundId += 1;
    }

    public void OnCheckBeepSoundEnd() { if (AppController.issound) Play(beepSoundEnd); }
    public void OnCheckMergePlaySound() { if (AppController.issound) Play(beepMergeSound); }

    static void Play(AudioSource? s) { if (s != null && s.ActiveAndEnabled) s.Play(); }
}
