/*
 * A hit by a "CoinTrigger" collider swaps Car[0], the whole car, for Car[1], the crushed one, and
 * a timed Reset swaps them back. IsSmokeCheck and the collider are shut together on the hit and
 * opened together by Reset, so the car can't be squashed again in between.
 */
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Race;

// A parked car the child's cart squashes in passing: it buzzes, puffs smoke and cracks, and
// 3 s later it is back in shape.
public sealed class CarSmash_Controller : Behaviour, ITriggerEnter
{
    public Entity[] Car = System.Array.Empty<Entity>();
    public ParticleEmitter? Smoke;
    public AudioSource? CrackSound;
    public Entity? CarFinish;
    public bool IsSmokeCheck;

    public const float BackSeconds = 3f;

    protected override void Start() => IsSmokeCheck = true;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("Tigger Enter");
        if (!other.Owner.CompareTag("CoinTrigger")) return;
        Log.Info("Tigger Coin");
        if (!IsSmokeCheck) return;
        Log.Info("is Somke Coin");
        SetCollider(false);
        // Guards the time until Reset even where no BoxCollider was found to switch off, so the
        // effects and the timer start once per squash.
        IsSmokeCheck = false;
        Show(0, false);
        Show(1, true);
        PlatformServices.Vibration.Vibrate();
        Smoke?.Restart();
        if (CrackSound != null && CrackSound.ActiveAndEnabled) CrackSound.Play();
        Invoke(nameof(Reset), BackSeconds);
    }

    public void Reset()
    {
        Show(1, false);
        Show(0, true);
        SetCollider(true);
        IsSmokeCheck = true;
        CarFinish?.SetActive(false);
    }

    /// <summary>
    /// A Car array with fewer than two entries is allowed; the missing shape is skipped.
    /// </summary>
    void Show(int i, bool on) { if (i < Car.Length) Car[i]?.SetActive(on); }
    void SetCollider(bool on) { var box = Get<BoxCollider>(); if (box != null) box.Enabled = on; }
}
