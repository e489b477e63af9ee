/*
 * ZefraKit's pop-up handler, published in a static separate from PlainKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class PopUpHandlerZefra : PopUpHandlerBase<ZefraKit>
{
    public static PopUpHandlerZefra? Instance => Current as PopUpHandlerZefra;
}
