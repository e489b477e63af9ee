/*
 * Answers two message names with the same Hop: a punch of the scale and a toast.
 */
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Dev;

// An unlocked sticker's normal work, under either copy's message.
public sealed class GalleryItemUse : Behaviour
{
    public void OpenWatchVideoPopUp() => Hop();
    public void LoadMomDress() => Hop();

    void Hop()
    {
        TableTween.Stop(Owner, "punch");
        TableTween.PunchScale(Owner, "x", 0.3f, "y", 0.3f, "time", 0.6f);
        // An object named GalleryCatSticker gives "Yay! Cat".
        PlatformServices.Toast.Show("Yay! " + Owner.Name.Replace("Gallery", "").Replace("Sticker", ""));
    }
}
