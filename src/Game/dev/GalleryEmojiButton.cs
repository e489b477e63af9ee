/*
 * Passes Type to the handler when Burst is called; without a handler nothing happens.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

public sealed class GalleryEmojiButton : Behaviour
{
    public EmojieHandler? Handler;
    public EmojiType Type;

    public void Burst() => Handler?.ShowEmojies(Type, 3);
}
