/*
 * ZefraKit's wheel, published in a static separate from PlainKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class RotationManagerzefra : RotationManagerBase<ZefraKit>
{
    public static RotationManagerzefra? Instance => Current as RotationManagerzefra;
}
