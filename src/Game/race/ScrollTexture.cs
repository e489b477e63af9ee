using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The far backdrop behind the race: its picture slides as fast as the cart drives (backwards
// when it reverses) and stops with the camera.
public sealed class ScrollTexture : Behaviour
{
    public float scrollSpeed = 0.5f;
    public float offset;
    public float CheckSpeed;

    CarController? car;
    SpriteMaterial? material;

    protected override void Start() => material = Get<SpriteRenderer>()?.Material;

    protected override void Update()
    {
        if (SmoothFollow2D.isGameOver) return;
        if (!car.IsAlive()) car = Entity.FindWithTag("Car")?.Get<CarController>();
        CheckSpeed = car?.speed ?? 0f;
        offset += Time.Delta * CheckSpeed / scrollSpeed;
        if (material != null) material.TextureOffset = new Vector2(offset, 0f);
    }
}
