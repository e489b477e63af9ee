using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The race's music: a racing tune drawn at random, or the endless tune; silence with sound off.
public sealed class GamePlayBgSound_Controll : Behaviour
{
    public AudioSource[] bgPlay = Array.Empty<AudioSource>();
    public AudioSource? endlessPlay;

    protected override void Start()
    {
        if (!AppController.issound)
        {
            endlessPlay?.Stop();
            foreach (var s in bgPlay) s?.Stop();
            return;
        }
        if (GameManager.IsEndless) Play(endlessPlay);
        else if (bgPlay.Length > 0) Play(bgPlay[Rand.Range(0, bgPlay.Length)]);
    }

    static void Play(AudioSource? s) { if (s != null && s.ActiveAndEnabled) s.Play(); }
}
