using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// A balloon's own motion: it rises at a speed of its own and sways from side to side.
public sealed class BalloonRise : Behaviour
{
    public float MinSpeed = 2.8f, MaxSpeed = 3.4f;   // world units per second
    public float Sway = 0.35f;                       // units either side
    public float SwayRate = 2.2f;                    // radians per second

    float speed, phase, born;
    Body? body;

    protected override void Start()
    {
        speed = Rand.Range(MinSpeed, MaxSpeed);
        phase = Rand.Range(0f, MathF.Tau);
        born = Time.Elapsed;
        body = Get<Body>();
    }

    protected override void FixedUpdate()
    {
        if (body == null) return;
        float t = Time.Elapsed - born;
        body.Velocity = new System.Numerics.Vector2(Sway * SwayRate * MathF.Cos(SwayRate * t + phase), speed);
    }
}
