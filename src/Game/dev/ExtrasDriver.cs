/*
 * Moves the body sideways at constant speed: Drive stores a target x, and each fixed step heads
 * for it until it is reached.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Drives the page's race cart along its road to a spot.
public sealed class ExtrasDriver : Behaviour
{
    public float Speed = 4f;
    float target;
    bool driving;

    public void Drive(float x) { target = x; driving = true; }

    protected override void FixedUpdate()
    {
        var body = Get<Body>();
        if (body == null || !driving) return;
        float dx = target - body.Position.X;
        // With a step of 0.02 s this is 0.08 units; snapping within one step keeps the cart from
        // overshooting and turning back.
        if (MathF.Abs(dx) <= Speed * Time.FixedDelta)
        {
            body.Velocity = Vector2.Zero;
            body.Position = new Vector2(target, body.Position.Y);
            driving = false;
            return;
        }
        body.Velocity = new Vector2(MathF.Sign(dx) * Speed, 0f);
    }
}
