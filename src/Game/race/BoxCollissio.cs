using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Game.Race;

// A crate on the road: hit hard, it cracks into splinters (the big bang only the first time) and
// a second later is put away whole, ready for its track piece to bring it back.
public sealed class BoxCollissio : Behaviour, ICollisionEnter
{
    public Entity? explossionParticles;
    public AudioSource? Crack, BoxBlast;
    public bool IsBlastSound;
    public SpriteRenderer? spriteRenderer;
    public BoxCollider? boxCollider;
    public Entity? temp;

    public const float BreakSpeed = 1f;
    static readonly WaitSeconds putAway = new(1f);

    protected override void Start() => IsBlastSound = true;

    public void OnCollisionEnter(Contact contact)
    {
        if (contact.RelativeVelocity.Length() > BreakSpeed) StartRoutine(Break());
    }

    IEnumerator Break()
    {
        temp = new Entity("CrateBurstTurn");
        Play(Crack);
        if (AppController.isvibration) PlatformServices.Vibration.Vibrate();
        if (explossionParticles != null) Copy(explossionParticles, Transform.Position, temp.Transform.Angle);
        if (spriteRenderer != null) spriteRenderer.Enabled = false;
        if (boxCollider != null) boxCollider.Enabled = false;
        if (IsBlastSound)
        {
            Play(BoxBlast);
            IsBlastSound = false;
        }
        yield return putAway;
        Destroy(temp);
        if (spriteRenderer != null) spriteRenderer.Enabled = true;
        if (boxCollider != null) boxCollider.Enabled = true;
        Owner.SetActive(false);
    }

    static void Play(AudioSource? s) { if (s != null && s.ActiveAndEnabled) s.Play(); }
}
