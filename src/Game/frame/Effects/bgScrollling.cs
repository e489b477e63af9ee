using System.Globalization;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A background whose shared material scrolls sideways with the game clock; the sky's particle
// objects are brought to the front and started.
public sealed class bgScrollling : Behaviour
{
    public float speed;
    public Vector2 savedOffset;
    SpriteMaterial? material;

    protected override void Start()
    {
        material = Get<SpriteRenderer>()?.Material;
        if (material != null) savedOffset = material.TextureOffset;
        foreach (var name in new[] { "collision", "partical1" })
        {
            var p = Entity.Find(name)?.Get<ParticleEmitter>();
            if (p == null) continue;
            p.SortingOrder = 50;
            p.Play();
        }
    }

    protected override void Update()
    {
        float t = Time.Elapsed * speed;
        float u = t - MathF.Floor(t);
        Log.Info($"X1 :{u.ToString(CultureInfo.InvariantCulture)}");
        if (material != null) material.TextureOffset = new Vector2(u, 0f);
    }

    protected override void OnDisable()
    {
        if (material != null) material.TextureOffset = savedOffset;
    }
}
