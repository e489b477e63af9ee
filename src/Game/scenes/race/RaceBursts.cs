/*
 * Builds particle templates for a broken crate, a popped bubble and a smashed boulder. The three
 * public methods choose name, colour, particle picture, count and speed, and Burst makes a new
 * template on each call.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// One-off bursts the road's things leave behind, each clearing itself away after a while.
public static class RaceBursts
{
    public static Entity Splinters() => Burst("CrateBurst", Color.Hex("#C8884A"), ParticleArt.Confetti, 24, 4f);
    public static Entity Pop(Color tint) => Burst("BubblePop", tint, ParticleArt.Sparkle, 16, 2.5f);
    public static Entity Rubble() => Burst("BoulderBurst", Color.Hex("#8A7E74"), ParticleArt.Circle, 26, 4.5f);

    static Entity Burst(string name, Color color, ParticleArt art, int count, float speed)
    {
        var t = Entity.Template(name);
        var e = t.Add<ParticleEmitter>();
        e.Looping = false;
        e.RateOverTime = 0f;
        e.Duration = 1f;
        // With looping off and a rate of zero, this burst at time 0 is the only source of
        // particles.
        e.Bursts.Add(new ParticleBurst(0f, count));
        e.StartColor = color;
        e.Art = art;
        e.Shape = EmitterShape.Circle;
        e.Radius = 0.3f;
        e.Speed = new Vector2(speed * 0.4f, speed);
        e.Lifetime = new Vector2(0.5f, 0.9f);
        e.StartSize = new Vector2(0.15f, 0.35f);
        e.Gravity = 0.4f;
        e.Spin = 240f;
        e.SortingOrder = 25;
        // Longer than the longest particle life, 0.9, so nothing vanishes in mid-flight.
        t.Add<Destorye_Object>().DestoryeTime = 1.5f;
        return t;
    }
}
