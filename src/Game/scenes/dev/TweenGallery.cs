using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Dev;
using static Scoopville.Game.SceneBuilders.GalleryKit;

namespace Scoopville.Game.SceneBuilders;

// Developer scene: the tween libraries on show. A column of sweets slides left to right, one ease
// family each, all leaving and arriving together; a round "Tap me" button pulses, and each tap
// hops a coin into a glass jar that shakes and settles upright while the counter pops; an arrow
// swings and a cloud fades in and out.
public static class TweenGallery
{
    // One ease of each family, in the order the lanes show them.
    public static readonly Ease[] Lanes =
    {
        Ease.Linear, Ease.InOutQuad, Ease.InOutCubic, Ease.InOutQuart, Ease.InOutQuint, Ease.InOutSine,
        Ease.InOutExpo, Ease.InOutCirc, Ease.OutBack, Ease.OutElastic, Ease.OutBounce, Ease.Spring,
    };

    public const float LaneStart = -5.2f, LaneEnd = -0.9f, SlideTime = 2f, EndPause = 0.6f;

    public static void Build()
    {
        MotionGalleryArt.Define();
        new Entity("Main Camera").Add<Camera>();
        Sprite("Backdrop", "PastelGradient", 0, 0, 1f, order: -100);
        Label("Title", "Tween Gallery", 0, 4.45f, 0.62f, Ink, width: 10f);

        for (int i = 0; i < Lanes.Length; i++) SweetLane(i, Lanes[i], 3.55f - i * 0.72f);

        // The button, the coin jar and its counter.
        var jar = Sprite("Jar", "Jar", 6.4f, -2.3f, 1.35f, order: 4);
        var counter = Label("CoinCount", "0", 6.9f, 3.45f, 0.9f, Color.Hex("#7A3A00"), width: 2.4f);
        Sprite("CounterCoin", "Coin", 5.7f, 3.48f, 0.6f, order: 3);
        Label("CounterCaption", "coins in the jar", 6.5f, 2.7f, 0.32f, Ink, width: 4f);

        // The press target stays still and the face on it pulses: a collider whose size changed
        // would be rebuilt every physics step.
        var tap = new Entity("TapMe");
        tap.Transform.Position = new Vector3(2.6f, -2.2f, 0);
        tap.Add<CircleCollider>().Radius = 0.85f;
        var face = Sprite("TapMeFace", "RoundButton", 0, 0, 1.15f, order: 5, parent: tap);
        Label("TapMeText", "Tap me", 0, 0.05f, 0.34f, Color.White, width: 1.6f, order: 6, parent: face);
        var tapper = tap.Add<CoinTapper>();
        tapper.Jar = jar;
        tapper.Counter = counter.Owner;
        TableTween.ScaleTo(face, "x", 1.3f, "y", 1.3f, "time", 0.9f, "easetype", "easeOutElastic", "looptype", "pingPong");

        // The arrow swings about its tail; the cloud breathes in and out.
        var arrow = Sprite("Arrow", "GalleryArrow", 0.9f, 0.9f, 0.9f, order: 3);
        arrow.Transform.Angle = -30f;
        TableTween.RotateTo(arrow, "z", 30f, "time", 1.2f, "easetype", "easeInOutSine", "looptype", "pingPong");
        Label("ArrowLabel", "swing", 1.9f, -0.35f, 0.32f, Ink, width: 2f);

        var cloud = Sprite("Cloud", "Cloud", 2.2f, 3.1f, 0.9f, order: 2);
        TableTween.FadeTo(cloud, "alpha", 0.1f, "time", 1.4f, "easetype", "easeInOutSine", "looptype", "pingPong");
        Label("CloudLabel", "fade", 2.2f, 2.15f, 0.32f, Ink, width: 2f);
    }

    // A soft track, the ease's name and a sweet riding the track on that curve, there and back
    // with a pause at each end.
    static void SweetLane(int index, Ease ease, float y)
    {
        Sprite("Track" + index, "GalleryLane", (LaneStart + LaneEnd) / 2f, y, 1f, order: -10);
        Label("EaseName" + index, ease.ToString(), -7.3f, y, 0.3f, Ink, TextAlign.MiddleLeft, width: 2.8f);
        var sweet = Sprite("Sweet" + index, "Sweet", LaneStart, y, 0.45f, order: 1);
        Tween.Sequence()
            .Wait(EndPause)
            .Then(sweet.Transform.MoveXTo(LaneEnd, SlideTime).Eased(ease))
            .Wait(EndPause)
            .Looped(-1, LoopMode.Yoyo);
    }
}
