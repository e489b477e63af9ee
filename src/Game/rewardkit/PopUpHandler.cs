/*
 * PlainKit's pop-up handler; Instance is null while no live one is published.
 */
namespace Scoopville.Game.RewardKit;

public sealed class PopUpHandler : PopUpHandlerBase<PlainKit>
{
    public static PopUpHandler? Instance => Current as PopUpHandler;
}
