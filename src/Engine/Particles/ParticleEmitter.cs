using System.Numerics;

namespace Scoopville.Engine;

public enum EmitterShape { Point, Circle, Cone }
public enum ParticleArt { Circle, Star, Sparkle, Heart, Confetti }

// A burst of `Count` particles `Time` seconds into each cycle.
public struct ParticleBurst
{
    public float Time;
    public int Count;
    public ParticleBurst(float time, int count) { Time = time; Count = count; }
}

// Sparkles, crumbs and confetti. Particles live in world space and move on scaled time times
// SimulationSpeed, in the Animate stage, with the engine's one random source (so runs repeat).
// Life-cycle: Start plays if PlayOnStart; each cycle of Duration fires its bursts and the rate;
// non-looping emitters stop emitting after one cycle. Stop ends emission and lets live
// particles finish; Clear removes them; Restart clears and plays from the top.
public sealed class ParticleEmitter : Renderer
{
    public float Duration = 1f;
    public bool Looping = true;
    public bool PlayOnStart = true;
    public List<ParticleBurst> Bursts = new();
    public float RateOverTime = 10f;      // particles per second
    public bool Emission = true;          // emission module on or off
    public float SimulationSpeed = 1f;
    public Color StartColor = Color.White;
    public bool RandomColors;             // confetti: each particle a bright colour of its own
    public Vector2 Lifetime = new(1f, 1f);       // min, max seconds
    public Vector2 Speed = new(2f, 3f);          // min, max units per second
    public Vector2 StartSize = new(0.2f, 0.3f);  // min, max units
    public float Gravity;                 // multiples of 9.81 units/s², downwards
    public EmitterShape Shape = EmitterShape.Cone;
    public float Radius = 0.1f;           // circle and cone base
    public float ConeAngle = 25f;         // half angle, degrees, around the emitter's up
    public ParticleArt Art = ParticleArt.Circle;
    public bool FadeOut = true;
    public float Spin;                    // degrees per second, random sign
    public int MaxParticles = 500;

    struct Particle
    {
        public Vector2 Pos, Vel;
        public float Age, Life, Size, Angle, SpinRate;
        public Color Color;
    }

    Particle[] live = new Particle[16];
    int count;
    float time, emitCarry;
    int nextBurst;
    bool playing, emitting;

    static readonly Color[] Bright =
    {
        Color.Rgb(255, 92, 141), Color.Rgb(255, 201, 60), Color.Rgb(94, 214, 255),
        Color.Rgb(120, 224, 120), Color.Rgb(186, 130, 255), Color.Rgb(255, 150, 70),
    };

    public bool IsPlaying => playing;
    public bool IsEmitting => emitting;
    public int ParticleCount => count;
    public bool IsAlive => emitting || count > 0;
    public float CycleTime => time;

    protected override void Start() { if (PlayOnStart && !playing) Play(); }

    public void Play()
    {
        if (playing && emitting) return;
        if (!emitting) { time = 0f; nextBurst = 0; emitCarry = 0f; }
        playing = true; emitting = true;
    }

    public void Stop() { emitting = false; playing = false; }
    public void Stop(bool clear) { Stop(); if (clear) Clear(); }
    public void Clear() => count = 0;
    public void Restart() { Clear(); emitting = false; Play(); }

    // Emits n particles now, whether playing or not.
    public void Emit(int n) { for (int i = 0; i < n; i++) Spawn(); }

    // Every active emitter in the scene (enabled, in an active tree).
    public static List<ParticleEmitter> AllActive() => Entity.FindAllOfType<ParticleEmitter>();

    internal void Simulate(float dt)
    {
        dt *= SimulationSpeed;
        if (dt <= 0f) return;
        Age(dt);
        if (!emitting) return;
        float end = time + dt;
        while (true)
        {
            float stepEnd = MathF.Min(end, Duration);
            if (Bursts.Count > 0)
                while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= stepEnd + 1e-6f)
                {
                    if (Emission) Emit(Bursts[nextBurst].Count);
                    nextBurst++;
                }
            if (Emission && RateOverTime > 0f)
            {
                emitCarry += (stepEnd - time) * RateOverTime;
                int n = (int)emitCarry;
                emitCarry -= n;
                Emit(n);
            }
            time = stepEnd;
            if (end < Duration - 1e-6f || Duration <= 0f) { time = end; break; }
            // A cycle ended.
            if (!Looping) { emitting = false; break; }
            end -= Duration; time = 0f; nextBurst = 0;
            if (end <= 1e-6f) break;
        }
    }

    void Age(float dt)
    {
        float g = Gravity * 9.81f * dt;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref live[i];
            p.Age += dt;
            if (p.Age >= p.Life) { live[i] = live[--count]; i--; continue; }
            p.Vel.Y -= g;
            p.Pos += p.Vel * dt;
            p.Angle += p.SpinRate * dt;
        }
        if (!emitting && count == 0 && !Looping) playing = false;
    }

    void Spawn()
    {
        if (count >= MaxParticles) return;
        if (count == live.Length) Array.Resize(ref live, Math.Min(MaxParticles, live.Length * 2));
        var t = Transform;
        var origin = t.Position;
        Vector2 offset = Vector2.Zero, dir = t.Up;
        switch (Shape)
        {
            case EmitterShape.Circle:
                {
                    float a = Rand.Range(0f, MathF.Tau), r = Radius * MathF.Sqrt(Rand.Value);
                    dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    offset = dir * r;
                    break;
                }
            case EmitterShape.Cone:
                {
                    float a = (Rand.Range(-ConeAngle, ConeAngle) + t.Angle + 90f) * MathF.PI / 180f;
                    dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    offset = t.Right * Rand.Range(-Radius, Radius);
                    break;
                }
        }
        live[count++] = new Particle
        {
            Pos = new Vector2(origin.X, origin.Y) + offset,
            Vel = dir * Rand.Range(Speed.X, Speed.Y),
            Life = MathF.Max(0.01f, Rand.Range(Lifetime.X, Lifetime.Y)),
            Size = Rand.Range(StartSize.X, StartSize.Y),
            Angle = Rand.Range(0f, 360f),
            SpinRate = Spin * (Rand.Value < 0.5f ? -1f : 1f),
            Color = RandomColors ? Bright[Rand.Range(0, Bright.Length)] : StartColor,
        };
    }

    public override void Draw(IDrawSurface surface)
    {
        if (count == 0) return;
        var sprite = ParticleSprites.For(Art);
        var size = sprite.SizeInUnits;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref live[i];
            var c = p.Color;
            if (FadeOut) { float k = p.Age / p.Life; if (k > 0.6f) c.A *= 1f - (k - 0.6f) / 0.4f; }
            float s = p.Size / MathF.Max(size.X, size.Y);
            var m = Matrix3x2.CreateScale(s) * Matrix3x2.CreateRotation(p.Angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.Pos);
            surface.DrawSprite(sprite, m, size, c, FillSpec.Full);
        }
    }
}

// Runs every emitter's simulation after Update, on scaled time.
public sealed class ParticleSystem : EngineSystem
{
    readonly List<ParticleEmitter> all = new(), emitters = new();
    int seenVersion = -1;

    protected internal override void Animate()
    {
        if (seenVersion != World.ComponentsVersion)
        {
            seenVersion = World.ComponentsVersion;
            all.Clear();
            var components = World.AllComponents;
            for (int i = 0; i < components.Count; i++) if (components[i] is ParticleEmitter p) all.Add(p);
        }
        // The pass's own list: an emitter's callbacks may add or destroy components.
        emitters.Clear();
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { destroyed: false, HasStarted: true, ActiveAndEnabled: true } e) emitters.Add(e);
        float dt = Time.Delta;
        for (int i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            try { e.Simulate(dt); }
            catch (Exception x) { World.Failed(e.Owner.Transform.Path + " ParticleEmitter", x); }
        }
    }
}
