using System.Numerics;

namespace Scoopville.Engine;

public enum TweenPlayerKind { LocalMove, Move, Scale, LocalRotateZ, RotateZ, Fade, Color, Fill, AnchorX }

// A shortcut tween set up in the scene. Its settings are read each time it plays, so a script may
// change them (a shorter duration, say) before switching the object on. With PlayOnEnable every
// enable restarts it: the object goes back to where the first play found it and plays again.
// The end value: End for positions, scales and angles (End.Z for an angle, End.X for one
// number); EndColor for colours. From plays backwards: jump to the end value and come home.
public sealed class TweenPlayer : Behaviour
{
    public TweenPlayerKind Kind = TweenPlayerKind.Scale;
    public Vector3 End = Vector3.One;
    public Color EndColor = Color.White;
    public float Duration = 1f;
    public float Delay;
    public Ease Ease = Ease.OutQuad;
    public int Loops = 1;             // -1 for ever
    public LoopMode LoopMode = LoopMode.Restart;
    public bool From;
    public bool Unscaled;
    public bool PlayOnEnable = true;

    Tween? tween;
    bool haveHome;
    Vector3 homeVector;
    Color homeColor;

    public Tween? Current => tween is { IsActive: true } ? tween : null;
    public bool IsPlaying => tween is { IsPlaying: true };

    protected override void OnEnable() { if (PlayOnEnable) Restart(); }
    protected override void OnDestroy() => tween?.Kill();

    // Resumes a paused tween, or starts one from where the object is now.
    public void Play()
    {
        if (tween is { IsActive: true }) { tween.Play(); return; }
        Build();
    }

    public void Pause() => tween?.Pause();

    // From the top: back to where the first play started, then play with the current settings.
    public void Restart()
    {
        tween?.Kill();
        if (haveHome) Write(homeVector, homeColor);
        Build();
    }

    public void Kill(bool complete = false) => tween?.Kill(complete);

    void Build()
    {
        if (!haveHome) { (homeVector, homeColor) = Read(); haveHome = true; }
        if (From)
        {
            var (v, c) = Read();
            Write(End, EndColor);
            tween = Make(v, c);
            Write(End, EndColor);
        }
        else tween = Make(End, EndColor);
        if (tween == null) return;
        tween.Delayed(Delay).Eased(Ease).Looped(Loops, LoopMode).Unscaled(Unscaled);
    }

    Tween? Make(Vector3 v, Color c)
    {
        var t = Transform;
        switch (Kind)
        {
            case TweenPlayerKind.LocalMove: return t.LocalMoveTo(v, Duration);
            case TweenPlayerKind.Move: return t.MoveTo(v, Duration);
            case TweenPlayerKind.Scale: return t.ScaleTo(v, Duration);
            case TweenPlayerKind.LocalRotateZ: return Axis(t.LocalAngle, v.Z, a => t.LocalAngle = a);
            case TweenPlayerKind.RotateZ: return Axis(t.Angle, v.Z, a => t.Angle = a);
            case TweenPlayerKind.Fade: return Get<ITinted>()?.FadeTo(v.X, Duration);
            case TweenPlayerKind.Color: return Get<ITinted>()?.ColorTo(c, Duration);
            case TweenPlayerKind.Fill: return Get<IFilled>()?.FillTo(v.X, Duration);
            case TweenPlayerKind.AnchorX: return Get<IAnchored>()?.AnchorXTo(v.X, Duration);
        }
        return null;
    }

    // Angles go through a plain value tween so a zero duration waits for the delay like the rest.
    Tween Axis(float now, float end, Action<float> set)
    {
        float a = now;
        return Tween.To(() => a, x => { a = x; set(x); }, end, Duration).BoundTo(this);
    }

    (Vector3, Color) Read()
    {
        var t = Transform;
        return Kind switch
        {
            TweenPlayerKind.LocalMove => (t.LocalPosition, default),
            TweenPlayerKind.Move => (t.Position, default),
            TweenPlayerKind.Scale => (t.LocalScale, default),
            TweenPlayerKind.LocalRotateZ => (new Vector3(0, 0, t.LocalAngle), default),
            TweenPlayerKind.RotateZ => (new Vector3(0, 0, t.Angle), default),
            TweenPlayerKind.Fade => (new Vector3(Get<ITinted>()?.Color.A ?? 1f, 0, 0), default),
            TweenPlayerKind.Color => (default, Get<ITinted>()?.Color ?? Color.White),
            TweenPlayerKind.Fill => (new Vector3(Get<IFilled>()?.FillAmount ?? 0f, 0, 0), default),
            TweenPlayerKind.AnchorX => (new Vector3(Get<IAnchored>()?.AnchoredPosition.X ?? 0f, 0, 0), default),
            _ => (default, default),
        };
    }

    void Write(Vector3 v, Color c)
    {
        var t = Transform;
        switch (Kind)
        {
            case TweenPlayerKind.LocalMove: t.LocalPosition = v; break;
            case TweenPlayerKind.Move: t.Position = v; break;
            case TweenPlayerKind.Scale: t.LocalScale = v; break;
            case TweenPlayerKind.LocalRotateZ: t.LocalAngle = v.Z; break;
            case TweenPlayerKind.RotateZ: t.Angle = v.Z; break;
            case TweenPlayerKind.Fade: if (Get<ITinted>() is { } ti) ti.Color = ti.Color.WithAlpha(v.X); break;
            case TweenPlayerKind.Color: if (Get<ITinted>() is { } tc) tc.Color = c; break;
            case TweenPlayerKind.Fill: if (Get<IFilled>() is { } f) f.FillAmount = v.X; break;
            case TweenPlayerKind.AnchorX: if (Get<IAnchored>() is { } a) a.AnchoredPosition = new Vector2(v.X, a.AnchoredPosition.Y); break;
        }
    }
}
