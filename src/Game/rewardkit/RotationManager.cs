/*
 * PlainKit's wheel; Instance is null until Start publishes a live one.
 */
namespace Scoopville.Game.RewardKit;

public sealed class RotationManager : RotationManagerBase<PlainKit>
{
    public static RotationManager? Instance => Current as RotationManager;
}
