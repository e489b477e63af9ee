using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform.Ads;

// The stand-in networks' ads on screen: persistent overlay objects that are active only while
// their ad shows. "AdBanner" and "AdMrec" follow the banners; "AdInterstitial", "AdRewarded"
// and "AdAppOpen" follow the one full-screen ad, each with an "AdClose" child. The hidden
// "Ad Networks" object moves the networks' clock with the frames and keeps the views in step.
public static class AdViews
{
    static Entity? driver, banner, mrec, interstitial, rewarded, appOpen;
    static int seen = -1;

    static AdViews() => Statics.Register(() => { driver = banner = mrec = interstitial = rewarded = appOpen = null; seen = -1; });

    public static Entity? Banner => banner;
    public static Entity? Mrec => mrec;

    // Where the banner and the rectangle ad sit on the screen while they show (pixels from the
    // bottom left), else null: nothing a child presses belongs there.
    public static Box? BannerArea => AreaOf(banner, 2);
    public static Box? RectangleArea => AreaOf(mrec, 1);

    // Where a standard banner at this spot sits, shown or not.
    public static Box BannerAreaAt(ScreenSpot spot)
    {
        float w = AdSize.Banner.Width * 2, h = AdSize.Banner.Height * 2;
        var at = Corner(spot, w, h);
        return new Box(at.X, at.Y, w, h);
    }

    // Where the medium rectangle at this spot sits, shown or not.
    public static Box RectangleAreaAt(ScreenSpot spot)
    {
        float w = AdSize.MediumRectangle.Width, h = AdSize.MediumRectangle.Height;
        var at = Corner(spot, w, h);
        return new Box(at.X, at.Y, w, h);
    }

    static Box? AreaOf(Entity? view, int scale)
    {
        if (!view.IsAlive() || !view!.ActiveInTree || view.Get<BannerLookBase>()?.Slot is not { } slot) return null;
        float w = slot.Width * scale, h = slot.Height * scale;
        var at = Corner(slot.Spot, w, h);
        return new Box(at.X, at.Y, w, h);
    }

    internal static void Ensure()
    {
        if (driver.IsAlive()) return;
        driver = new Entity("Ad Networks");
        driver.KeepAcrossLoads();
        driver.Add<AdNetworksDriver>();
        banner = Make("AdBanner", new BannerLook());
        mrec = Make("AdMrec", new RectangleLook());
        interstitial = MakeFull("AdInterstitial", FullScreenKind.Interstitial);
        rewarded = MakeFull("AdRewarded", FullScreenKind.Rewarded);
        appOpen = MakeFull("AdAppOpen", FullScreenKind.AppOpen);
        // Where the driver presses a close button, and what the monkey may press.
        var router = World.Current.TrySystem<PointerRouter>();
        if (router != null)
        {
            router.Locators.Add(e => e.Get<AdCloseButton>() != null ? AdCloseButton.Centre : null);
            router.PressableSources.Add(ActiveCloseButtons);
            router.Modals.Add(new FullScreenGate());
        }
        seen = -1;
        Refresh();
        // The adverts show the game's lolly: painted now, not when the first advert comes.
        if (ArtKit.IsDefined("Lolly")) World.Current.TrySystem<DrawSystem>()?.PaintAhead(ArtKit.Sprite("Lolly"));
    }

    // A full-screen ad takes all input while the game runs on beneath; a release on its close
    // button closes it.
    sealed class FullScreenGate : IModalInput
    {
        public bool IsOpen => CoversScreen;

        public bool HandlePointer(InputState input)
        {
            if (!input.PointerReleased) return true;
            foreach (var close in ActiveCloseButtons())
            {
                var (x, y, w, h) = AdCloseButton.Area;
                var p = input.Pointer;
                if (p.X >= x && p.X <= x + w && p.Y >= y && p.Y <= y + h) { close.Get<AdCloseButton>()?.Close(); break; }
            }
            return true;
        }

        // The close button under the point, else the ad on screen.
        public Entity? HitAt(Vector2 screen)
        {
            foreach (var close in ActiveCloseButtons())
                if (AdCloseButton.Box.Contains(screen)) return close;
            foreach (var view in new[] { interstitial, rewarded, appOpen })
                if (view.IsAlive() && view!.ActiveInTree) return view;
            return null;
        }
    }

    static IEnumerable<Entity> ActiveCloseButtons()
    {
        foreach (var view in new[] { interstitial, rewarded, appOpen })
            if (view.IsAlive() && view!.ActiveInTree && view.Transform.Children.Count > 0 && view.Transform.Children[0].Owner.ActiveInTree)
                yield return view.Transform.Children[0].Owner;
    }

    static Entity Make(string name, Renderer look)
    {
        var e = new Entity(name);
        e.KeepAcrossLoads();
        e.Add(look);
        e.SetActive(false);
        return e;
    }

    static Entity MakeFull(string name, FullScreenKind kind)
    {
        var e = Make(name, new FullScreenLook { Kind = kind });
        var close = new Entity("AdClose", e);
        close.Add<AdCloseButton>();
        close.Add(new CloseLook());
        return e;
    }

    // Brings the views in line with the networks. Main thread; cheap when nothing changed.
    public static void Refresh()
    {
        if (!driver.IsAlive()) return;
        int v = AdStandIn.Version;
        if (v == seen) return;
        seen = v;
        Place(banner, SimFormat.Banner);
        Place(mrec, SimFormat.Rectangle);
        var ad = AdStandIn.Current is { Closed: false } c ? c : null;
        Follow(interstitial, ad, FullScreenKind.Interstitial);
        Follow(rewarded, ad, FullScreenKind.Rewarded);
        Follow(appOpen, ad, FullScreenKind.AppOpen);
    }

    static void Place(Entity? view, SimFormat format)
    {
        if (!view.IsAlive()) return;
        BannerSlot? showing = null;
        lock (AdStandIn.Banners)
            foreach (var b in AdStandIn.Banners)
                if (b.Format == format && b.Visible) showing = b;
        var look = view!.Get<BannerLookBase>()!;
        look.Slot = showing;
        view.SetActive(showing != null);
    }

    static void Follow(Entity? view, FullScreenAd? ad, FullScreenKind kind)
    {
        if (!view.IsAlive()) return;
        var mine = ad != null && ad.Kind == kind ? ad : null;
        view!.Get<FullScreenLook>()!.Ad = mine;
        if (mine != null && view.Transform.Children.Count > 0) view.Transform.Children[0].Owner.SetActive(mine.CanClose);
        view.SetActive(mine != null);
    }

    // Where a strip of w x h pixels sits on the screen, its bottom-left corner.
    internal static Vector2 Corner(ScreenSpot spot, float w, float h)
    {
        float sw = Screen.Width, sh = Screen.Height;
        float cx = (sw - w) / 2, top = sh - h;
        return spot switch
        {
            ScreenSpot.Top => new(cx, top),
            ScreenSpot.TopLeft => new(0, top),
            ScreenSpot.TopRight => new(sw - w, top),
            ScreenSpot.BottomLeft => new(0, 0),
            ScreenSpot.BottomRight => new(sw - w, 0),
            ScreenSpot.Center => new(cx, (sh - h) / 2),
            _ => new(cx, 0),
        };
    }

    // A network's look: the advertising network in sky blue and sunshine, the mediation one in grape and orange.
    internal static (Color back, Color accent, Color text) Colours(SimNetwork n) => n == SimNetwork.Advertising
        ? (Sky, Sunshine, Color.White)
        : (Grape, Orange, Color.White);

    internal static readonly Color Sky = Color.Hex("2E9BF0"), Sunshine = Color.Hex("FFD23F"), Grape = Color.Hex("8E44AD"), Orange = Color.Hex("FF8C1A");
    internal static readonly Color Stick = Color.Hex("F5DEB3"), Berry = Color.Hex("FF5A8A"), Ice = Color.Hex("4FC3F7"), Shade = Color.Hex("00000066"), Ink = Color.Hex("333333");

    // True while a full-screen ad covers the game: it takes every press until closed.
    public static bool CoversScreen => AdStandIn.Current is { Closed: false };

    // The game's lolly picture when the art kit has it, else a lolly of plain boxes.
    internal static void Lolly(IDrawSurface s, float cx, float cy, float height)
    {
        if (ArtKit.IsDefined("Lolly"))
        {
            var art = ArtKit.Sprite("Lolly");
            float k = height / art.Height;
            var size = new Vector2(art.Width * k, height);
            // The sprite's pivot sits at the matrix origin; move it so the picture is centred.
            var origin = new Vector2(cx, cy) + (art.Pivot - new Vector2(0.5f, 0.5f)) * size;
            s.DrawSprite(art, Matrix3x2.CreateTranslation(origin), size, Color.White, FillSpec.Full);
            return;
        }
        Box(s, cx - height * 0.04f, cy - height / 2, height * 0.08f, height * 0.45f, Stick);
        Box(s, cx - height * 0.2f, cy - height * 0.05f, height * 0.4f, height * 0.55f, Berry);
    }

    internal static void Box(IDrawSurface s, float x, float y, float w, float h, Color c, float angle = 0)
    {
        var m = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(x + w / 2, y + h / 2);
        s.DrawSprite(null, m, new Vector2(w, h), c, FillSpec.Full);
    }

    internal static void Text(IDrawSurface s, string text, float x, float y, float w, float h, float size, Color c, TextAlign align = TextAlign.MiddleCenter)
    {
        var m = Matrix3x2.CreateTranslation(x + w / 2, y + h / 2);
        s.DrawText(text, m, new Vector2(w, h), new Vector2(0.5f, 0.5f), size, c, align, false);
    }
}

// Advances the frame clock by each frame's real time, so the networks' callbacks land in a
// known frame, and keeps the views in step with loads that finished on the workers.
public sealed class AdNetworksDriver : Behaviour
{
    protected override void Update()
    {
        AdStandIn.SampleOnline();
        if (AdStandIn.Clock is FrameAdClock clock) clock.Advance(Time.UnscaledDelta);
        AdViews.Refresh();
    }

    protected override void LateUpdate() => AdViews.Refresh();
}

internal abstract class BannerLookBase : Renderer
{
    internal BannerSlot? Slot;
    public override DrawSpace Space => DrawSpace.Overlay;
    protected override void Attached() => SortingOrder = 30000;
}

// A bright strip: a lolly made of shapes, "Frosty Pops!" and a small "Ad" tag.
internal sealed class BannerLook : BannerLookBase
{
    public override void Draw(IDrawSurface s)
    {
        if (Slot == null) return;
        var (back, accent, text) = AdViews.Colours(Slot.Network);
        float w = Slot.Width * 2, h = Slot.Height * 2;
        var at = AdViews.Corner(Slot.Spot, w, h);
        AdViews.Box(s, at.X, at.Y, w, h, back);
        AdViews.Box(s, at.X + 4, at.Y + 4, w - 8, 6, accent);
        AdViews.Lolly(s, at.X + 56, at.Y + h / 2, h - 12);
        AdViews.Text(s, "Frosty Pops!", at.X + 90, at.Y, w - 160, h, 40, text);
        AdViews.Box(s, at.X + w - 50, at.Y + h - 26, 42, 20, accent);
        AdViews.Text(s, "Ad", at.X + w - 50, at.Y + h - 26, 42, 20, 16, back);
    }
}

// A card for the medium rectangle.
internal sealed class RectangleLook : BannerLookBase
{
    public override void Draw(IDrawSurface s)
    {
        if (Slot == null) return;
        var (back, accent, text) = AdViews.Colours(Slot.Network);
        float w = Slot.Width, h = Slot.Height;
        var at = AdViews.Corner(Slot.Spot, w, h);
        AdViews.Box(s, at.X, at.Y, w, h, accent);
        AdViews.Box(s, at.X + 8, at.Y + 8, w - 16, h - 16, back);
        AdViews.Lolly(s, at.X + w / 2, at.Y + 20 + (h - 90) / 2, h - 100);
        AdViews.Text(s, "Frosty Pops!", at.X, at.Y + h - 60, w, 40, 30, text);
        AdViews.Box(s, at.X + w - 44, at.Y + h - 28, 36, 20, accent);
        AdViews.Text(s, "Ad", at.X + w - 44, at.Y + h - 28, 36, 20, 14, back);
    }
}

// A full-screen ad: its network's colours, a headline, and for rewarded videos the countdown bar.
public sealed class FullScreenLook : Renderer
{
    public FullScreenKind Kind;
    internal FullScreenAd? Ad;

    public override DrawSpace Space => DrawSpace.Overlay;
    protected override void Attached() => SortingOrder = 31000;

    protected override void Update()
    {
        var close = Owner.Transform.Children.Count > 0 ? Owner.Transform.Children[0].Owner : null;
        if (close != null && Ad != null) close.SetActive(Ad.CanClose);
    }

    public override void Draw(IDrawSurface s)
    {
        if (Ad == null) return;
        var (back, accent, text) = AdViews.Colours(Ad.Network);
        float w = Screen.Width, h = Screen.Height;
        AdViews.Box(s, 0, 0, w, h, back);
        AdViews.Box(s, 0, h - 24, w, 24, accent);
        string headline = Kind switch
        {
            FullScreenKind.AppOpen => "Welcome back!",
            FullScreenKind.Rewarded => "Watch to the end for a treat!",
            _ => "Frosty Pops! Cool and fruity!",
        };
        AdViews.Text(s, headline, 0, h * 0.55f, w, 120, 64, text);
        AdViews.Lolly(s, w / 2, h * 0.33f, 260);
        AdViews.Box(s, 16, 16, 50, 24, accent);
        AdViews.Text(s, "Ad", 16, 16, 50, 24, 18, back);
        if (Kind == FullScreenKind.Rewarded)
        {
            AdViews.Box(s, w * 0.2f, 60, w * 0.6f, 24, AdViews.Shade);
            AdViews.Box(s, w * 0.2f, 60, w * 0.6f * Ad.Progress, 24, accent);
        }
    }
}

// The close button of a full-screen ad. The interface routes presses here; tests call Press().
public sealed class AdCloseButton : Behaviour, IScreenArea
{
    public string Text => Owner.Parent?.Get<FullScreenLook>()?.Ad?.CloseText ?? "Close";

    public void Close() => Owner.Parent?.Get<FullScreenLook>()?.Ad?.Close();

    protected override void OnPointerReleasedOver() => Close();

    // What a press does, for tests that have no pointer routing.
    public void Press() { if (Owner.ActiveInTree) Close(); }

    // Its rectangle on screen, top right, in pixels from the bottom left.
    public static (float x, float y, float w, float h) Area => (Screen.Width - 220, Screen.Height - 110, 180, 64);
    public static Vector2 Centre => new(Screen.Width - 130, Screen.Height - 78);
    public static Box Box { get { var (x, y, w, h) = Area; return new Box(x, y, w, h); } }
    public Box ScreenArea => Box;
}

internal sealed class CloseLook : Renderer
{
    public override DrawSpace Space => DrawSpace.Overlay;
    protected override void Attached() => SortingOrder = 31001;

    public override void Draw(IDrawSurface s)
    {
        var button = Owner.Get<AdCloseButton>();
        if (button == null) return;
        var (x, y, w, h) = AdCloseButton.Area;
        AdViews.Box(s, x, y, w, h, Color.White);
        AdViews.Text(s, button.Text, x, y, w, h, 30, AdViews.Ink);
    }
}
