/*
 * ZefraKit's toast object, registered in a static separate from PlainKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class ToastMessageZefra : ToastMessageBase<ZefraKit>
{
    public static ToastMessageZefra? Instance => Registered as ToastMessageZefra;
}
