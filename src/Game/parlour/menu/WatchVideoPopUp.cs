/*
 * Switches the PopUp entity on and off; both methods do nothing while PopUp is null.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Opens and closes one pop-up.
public sealed class WatchVideoPopUp : Behaviour
{
    public Button? WatchVideoButton;
    public Entity? PopUp;

    public void OpenPopUp() => PopUp?.SetActive(true);
    public void ClosePopUp() => PopUp?.SetActive(false);
}
