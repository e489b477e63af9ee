using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// The smiling sun: bobs gently, and waves when tapped. The wave clip calls Chime at its peak.
public sealed class WavingSun : Behaviour
{
    public AudioSource? Voice;
    public LastEventLabel? Label;

    SoundClip? chime;
    StateAnimator? animator;

    public int Chimes { get; private set; }

    // Idle bobs the face up and down; a "Wave" trigger swings it side to side and back to idle.
    public static AnimationGraph Graph(string face)
    {
        var bob = new KeyedClip("SunBob", 2f, loop: true)
            .Linear(face, ClipProperty.PositionY, (0f, 0f), (1f, 0.18f), (2f, 0f));
        var wave = new KeyedClip("SunWave", 1f)
            .Rotation(face, (0f, 0f), (0.2f, 16f), (0.4f, -16f), (0.6f, 12f), (0.8f, -6f), (1f, 0f))
            .Scale(face, (0f, V(1f)), (0.4f, V(1.15f)), (1f, V(1f)))
            .Event(0.4f, nameof(Chime));
        var g = new AnimationGraph("Sun").Trigger("Wave");
        g.State("Idle", bob);
        g.State("Waving", wave);
        g.Transition("Idle", "Waving").When("Wave");
        g.Transition("Waving", "Idle").AtExit(1f).Over(0.15f);
        return g;
    }

    static System.Numerics.Vector3 V(float s) => new(s, s, 1f);

    protected override void Start()
    {
        chime = ClipMaker.Jingle("Chime", "E6 G6 C7", 0.08f, Waveform.Sine, Envelope.Pluck, 0.5f);
        animator = Get<StateAnimator>();
    }

    protected override void OnPointerPressed()
    {
        animator?.SetTrigger("Wave");
        Label?.Say("Sun waves");
    }

    // Called by the wave clip's event.
    void Chime()
    {
        Chimes++;
        Voice?.PlayOneShot(chime);
    }
}
