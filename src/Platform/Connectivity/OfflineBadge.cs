using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// "OFFLINE (simulated)" while the simulated connection is off (--offline, F9 with --dev): a small
// dark badge at the foot of every scene, in the banner ad's strip, where no control may stand
// and, offline, no banner loads. It only shows; presses go through to the game.
public sealed class OfflineBadge : Renderer, IOverlayView
{
    public const string Words = "OFFLINE (simulated)";
    const float FontSize = 18f;
    static readonly Vector2 Size = new(230f, 32f);
    static Entity? badge;

    static OfflineBadge()
    {
        Statics.Register(() => badge = null);
        Probes.TextReaders.Add(e => e.Get<OfflineBadge>() != null ? Words : null);
    }

    public static string ObjectName => "OfflineBadge";
    public bool Showing => PlatformServices.Connectivity.SimulatedOffline;
    public override DrawSpace Space => DrawSpace.Overlay;

    protected override void Attached() => SortingOrder = PlatformOverlay.Order + 2;

    public void Tick(float realDelta) { }

    // Once a frame: brings the badge up when the switch goes off (the overlay's clock takes it
    // down again when it comes back on).
    internal static void Follow()
    {
        if (!PlatformServices.Connectivity.SimulatedOffline) return;
        if (!badge.IsAlive()) badge = PlatformOverlay.Get<OfflineBadge>().Owner;
        if (!badge!.ActiveSelf) badge.SetActive(true);
    }

    public override void Draw(IDrawSurface surface)
    {
        var centre = new Vector2(Screen.Width / 2f, 8f + Size.Y / 2f);
        OverlayPainter.RoundedRect(surface, centre, Size, Size.Y / 2f, new Color(0.13f, 0.13f, 0.16f, 0.8f));
        OverlayPainter.Text(surface, Words, centre, Size, FontSize, Color.White);
    }
}
