using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// A decorative balloon: a colour drawn at random, a slow rise of 15 units, a burst on a tap.
// Its child 0 is the burst. A burst balloon stops taking presses, so a balloon nobody sees any
// more never takes the press meant for what it rises past.
public sealed class BaloonEffect : Behaviour
{
    public Sprite[] _baloonSprt = Array.Empty<Sprite>();

    public const float Rise = 15f, Slowest = 9f, Fastest = 6f;

    protected override void Start()
    {
        var picture = Get<SpriteRenderer>();
        if (picture != null && _baloonSprt.Length > 0) picture.Sprite = _baloonSprt[Rand.Range(0, _baloonSprt.Length)];
        TableTween.MoveTo(Owner, "y", Transform.Position.Y + Rise, "time", Rand.Range(Fastest, Slowest), "easetype", "linear");
    }

    public void OnClickBaloon()
    {
        if (Get<SpriteRenderer>() is { } picture) picture.Enabled = false;
        if (Transform.ChildCount > 0) Transform.GetChild(0).Owner.Get<ParticleEmitter>()?.Play();
        if (Get<Collider>() is { } box) box.Enabled = false;
    }
}
