/*
 * PlainKit's toast object; Instance is the registered one while it lives.
 */
namespace Scoopville.Game.RewardKit;

public sealed class ToastMessage : ToastMessageBase<PlainKit>
{
    public static ToastMessage? Instance => Registered as ToastMessage;
}
