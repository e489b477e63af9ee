/*
 * Start records the boulder's position and launches an endless routine that turns the distance
 * moved between samples into dust settings. Collisions are judged separately, by contact speed
 * alone, and a burst destroys the boulder's entity.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A rolling boulder: kicks up dust as fast as it rolls, and bursts when something hits it hard.
public sealed class Rolling_Controller : Behaviour, ICollisionEnter
{
    public ParticleEmitter? rollingHit;
    public Vector3 movePos;
    public Entity? RolingBlast;
    public AudioSource? audio;
    public float tempDifference;

    public const float BurstSpeed = 5f;
    static readonly WaitSeconds dustStep = new(0.1f);

    protected override void Start()
    {
        audio = Get<AudioSource>();
        movePos = Transform.Position;
        StartRoutine(HandlePatricle());
    }

    // The emission switch of the dust.
    public bool emissionModule { get => rollingHit != null && rollingHit.Emission; set { if (rollingHit != null) rollingHit.Emission = value; } }

    IEnumerator HandlePatricle()
    {
        while (true)
        {
            yield return dustStep;
            // Only movement along X counts, so a straight drop makes no dust.
            tempDifference = Transform.Position.X - movePos.X;
            float dx = MathF.Abs(tempDifference);
            if (rollingHit != null)
            {
                // Rolling 10 units a second gives dx 1, so rate 50 and speed 3; at 2 a second dx
                // is 0.2, so rate 10 and speed held at 1.
                rollingHit.RateOverTime = 50f * dx;
                rollingHit.SimulationSpeed = MathF.Max(3f * dx, 1f);
            }
            movePos = Transform.Position;
        }
    }

    public void OnCollisionEnter(Contact contact)
    {
        // Exactly 5 does not burst, and the negated test also rejects NaN.
        if (!(contact.RelativeVelocity.Length() > BurstSpeed)) return;
        if (RolingBlast != null) Copy(RolingBlast, Transform.Position, Transform.Angle);
        if (audio != null && audio.ActiveAndEnabled) audio.Play();
        Destroy(Owner);
    }
}
