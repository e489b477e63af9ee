using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The closed-eye picture over an open eye: shown 0.4 to 0.6 s, hidden 1 to 2 s, each time drawn
// anew, for as long as the object stays enabled; it starts counting again when enabled. Works on
// the object's sprite, or on its interface image when it has no sprite.
public sealed class Eye_Blinking : Behaviour
{
    public const float ClosedMin = 0.4f, ClosedMax = 0.6f, OpenMin = 1f, OpenMax = 2f;

    SpriteRenderer? sprite;
    Image? image;
    float left;

    protected override void OnEnable()
    {
        sprite = Get<SpriteRenderer>();
        image = sprite == null ? Get<Image>() : null;
        left = Next(Shown);
    }

    protected override void Update()
    {
        left -= Time.Delta;
        if (left > 0f) return;
        bool closed = !Shown;
        if (sprite != null) sprite.Enabled = closed;
        else if (image != null) image.Enabled = closed;
        left = Next(closed);
    }

    bool Shown => sprite?.Enabled ?? image?.Enabled ?? false;

    // How long the eye keeps its present look.
    static float Next(bool closed) => closed ? Rand.Range(ClosedMin, ClosedMax) : Rand.Range(OpenMin, OpenMax);
}
