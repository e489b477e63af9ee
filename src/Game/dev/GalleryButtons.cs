using System.Collections;
using System.Globalization;
using System.Numerics;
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

// The music switch and the volume slider.
public sealed class GalleryMusic : Behaviour
{
    public AudioSource? Music;            // loops the happy tune
    public LastEventLabel? Label;

    public void SetMusic(bool on)
    {
        if (Music == null) return;
        if (on) { if (!Music.IsPlaying) Music.Play(); }
        else Music.Stop();
        Label?.Say(on ? "Music on" : "Music off");
    }

    public void SetVolume(float volume)
    {
        AudioMixer.Volume = volume;
        int percent = (int)MathF.Round(AudioMixer.Volume * 100f);
        Label?.Say(string.Create(CultureInfo.InvariantCulture, $"Volume {percent}%"));
    }
}

// A sticker a child drags around the camera-space canvas; it stays where it is dropped.
public sealed class StarSticker : Behaviour, IOnDragStart, IOnDrag, IOnDragEnd
{
    public LastEventLabel? Label;

    Vector2 grab;

    public void OnDragStart(PointerEvent e)
    {
        if (Local(e.PressPosition, out var at)) grab = Current - at;
        Transform.ScaleTo(1.15f, 0.12f);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Local(e.Position, out var at)) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at + grab, p.Z);
    }

    public void OnDragEnd(PointerEvent e)
    {
        Transform.ScaleTo(1f, 0.12f);
        Label?.Say("Star dropped");
    }

    Vector2 Current => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    // The pointer in the parent's local units, where this sticker's position lives.
    bool Local(Vector2 screen, out Vector2 at)
    {
        at = default;
        var parent = Owner.Parent?.Get<RectLayout>();
        return parent != null && parent.ScreenToLocal(screen, out at);
    }
}

// Tells the label when a drag of the lolly strip has moved it.
public sealed class ScrollWatch : Behaviour, IOnDragStart, IOnDragEnd
{
    public LastEventLabel? Label;

    Vector2 before;

    public void OnDragStart(PointerEvent e) => before = View?.ContentPosition ?? Vector2.Zero;

    public void OnDragEnd(PointerEvent e)
    {
        if (View is { } v && v.ContentPosition != before) Label?.Say("Scrolled");
    }

    ScrollView? View => Get<ScrollView>();
}

// Sweeps a gauge's fill amount up and down for ever.
public sealed class GaugeSweep : Behaviour
{
    public Image? Gauge;
    public float Seconds = 2f;
    public float Delay;

    protected override void Start()
    {
        if (Gauge == null) return;
        Gauge.FillAmount = 0f;
        Gauge.FillTo(1f, Seconds).Eased(Ease.InOutSine).Looped(-1, LoopMode.Yoyo).Delayed(Delay);
    }
}
