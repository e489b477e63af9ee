/*
 * Sends a numbered greeting to whichever of the two toast types Toast holds; the count starts at 1
 * and rises with each call.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

public sealed class GalleryToast : Behaviour
{
    public Behaviour? Toast;
    int said;

    public void Say()
    {
        said++;
        string text = "Hello from the kit! " + CoinHandler.Number(said);
        if (Toast is ToastMessage plain) plain.MyShowToastMethod(text);
        else if (Toast is ToastMessageZefra twin) twin.MyShowToastMethod(text);
    }
}
