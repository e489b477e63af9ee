using System.Collections;
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Dev;

// What the gallery's big buttons do: each shows off one platform stand-in or sound.
public sealed class GalleryButtons : Behaviour
{
    public AudioSource? Voice;
    public LastEventLabel? Label;

    public void Toast()
    {
        PlatformServices.Toast.Show("Yum! Hello from the gallery");
        Label?.Say("Toast");
    }

    public void Buzz()
    {
        PlatformServices.Vibration.Vibrate();
        Label?.Say("Buzz");
    }

    public void Jingle()
    {
        Voice?.PlayOneShot(ResourceLibrary.Load<SoundClip>("Sound/cheer"));
        Label?.Say("Jingle");
    }

    public void Share()
    {
        Label?.Say("Share");
        StartRoutine(ShareScreen());
    }

    // The picture is taken once the frame is drawn, then handed to the share sheet.
    IEnumerator ShareScreen()
    {
        yield return Wait.EndOfFrame;
        var file = Path.Combine(World.Current.Options.DataFolder, "gallery-share.png");
        ScreenCapture.WriteFile(file);
        PlatformServices.Share.Share(file, "My Scoopville ice cream", "Look at the ice cream I made in Scoopville!");
    }
}
