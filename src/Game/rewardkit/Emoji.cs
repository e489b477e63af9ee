using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// The frames of one animated face.
[Serializable]
public sealed class Emoji
{
    public List<Sprite> sprites = new();
}
