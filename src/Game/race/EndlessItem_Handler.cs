using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A pick-up on an endless chunk: each time the chunk brings it back it stands where it was made, whole.
public sealed class EndlessItem_Handler : Behaviour
{
    public SpriteRenderer? sprite;

    protected override void OnEnable()
    {
        var item = Get<ScoreItem>();
        if (item != null)
        {
            item.canCompute = false;
            Transform.LocalPosition = item.ItemPos;
        }
        sprite ??= Get<SpriteRenderer>();
        if (sprite != null) sprite.Color = new Color(1f, 1f, 1f, 1f);
    }
}
