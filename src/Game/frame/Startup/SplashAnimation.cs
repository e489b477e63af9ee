/*
 * Plays a logo intro as a chain of tweens over scene objects looked up by name. Steps are linked
 * by method names passed as text, with this object as the completion target, so renaming a method
 * means changing those strings too. In the paired moves only the pink or first object carries the
 * link, and its partner just runs alongside. If that object is missing, the chain stops there.
 * Nominal times from the arrows to the pulse add up to 2 + 0.2 + 0.5 + 0.25 + 1 + 1 + 1 = 5.95 s.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The maker's logo intro: arrows fly in and collide, angular bars swing out, back and fill,
// straight bars stretch and settle, the face drops in, the name grows in and then pulses.
// Each step is started by the previous tween's completion or by a call by name after a delay.
public sealed class SplashAnimation : Behaviour
{
    public Entity? FacialParent;

    protected override void Start() => ArrowCollid();

    static Entity? Named(string name) => Entity.Find(name);

    public void ArrowCollid()
    {
        if (Named("Pink-Arrow") is { } pink)
            TableTween.MoveTo(pink, "x", -1.55f, "y", 0.01f, "time", 2f, "easetype", "easeInOutBounce", "oncomplete", "AngularBarMove", "oncompletetarget", Owner);
        if (Named("Blue-Arrow") is { } blue)
            TableTween.MoveTo(blue, "x", 1.549f, "y", -0.016f, "time", 2f, "easetype", "easeInOutBounce", "oncomplete", "");
    }

    public void AngularBarMove()
    {
        // Both bar images are switched on before either moves, so the swing out is visible from
        // its start.
        foreach (var n in new[] { "Pink-Angular-Line", "Blue-Angular-Line" })
            if (Named(n)?.Get<Image>() is { } img) img.Enabled = true;
        if (Named("Pink-Angular-Line") is { } pink)
            TableTween.MoveTo(pink, "x", -1.73f, "y", 0.57f, "time", 0.2f, "easetype", "linear", "oncomplete", "AngularBarOnOrignal", "oncompletetarget", Owner);
        if (Named("Blue-Angular-Line") is { } blue)
            TableTween.MoveTo(blue, "x", 1.7f, "y", 0.5f, "time", 0.2f, "easetype", "linear", "oncomplete", "");
    }

    public void AngularBarOnOrignal()
    {
        if (Named("Pink-Angular-Line") is { } pink)
            TableTween.MoveTo(pink, "x", -1.2f, "y", 0f, "time", 0.5f, "easetype", "linear", "oncomplete", "FillAmount", "oncompletetarget", Owner);
        if (Named("Blue-Angular-Line") is { } blue)
            TableTween.MoveTo(blue, "x", 1.2f, "y", 0f, "time", 0.5f, "easetype", "linear", "oncomplete", "");
    }

    public void FillAmount()
    {
        foreach (var n in new[] { "Pink-Angular-Line", "Blue-Angular-Line" })
            if (Named(n)?.Get<FillUpFast>() is { } fill) fill.Enabled = true;
        // This delay runs from the moment the fills are enabled; nothing here waits for them to
        // finish.
        Invoke(nameof(CenterBarOn), 0.25f);
    }

    public void CenterBarOn()
    {
        if (Named("Pink-Straight-Line") is { } pink)
            TableTween.ScaleTo(pink, "y", 1.5f, "time", 1f, "easetype", "linear", "oncomplete", "CenterBarOrignal", "oncompletetarget", Owner);
        if (Named("Blue-Straight-Line") is { } blue)
            TableTween.ScaleTo(blue, "y", 1.5f, "time", 1f, "easetype", "linear", "oncomplete", "");
    }

    public void CenterBarOrignal()
    {
        foreach (var n in new[] { "Pink-Straight-Line", "Blue-Straight-Line" })
            if (Named(n) is { } bar)
                TableTween.ScaleTo(bar, "x", 1f, "y", 1f, "Delay", 0f, "time", 0.5f, "easetype", "linear", "oncomplete", "");
        // The direct call below starts the face drop together with the bars' 0.5 s settling, and
        // this delayed one arrives halfway through that 1 s move.
        Invoke(nameof(FaceActive), 0.5f);
        FaceActive();
    }

    // Runs twice; the second move is identical to the running one and is dropped.
    public void FaceActive()
    {
        // Without a face object the chain ends here, since only the completion of its move leads
        // to the name.
        if (FacialParent == null) return;
        FacialParent.SetActive(true);
        TableTween.MoveTo(FacialParent, "x", 0f, "y", -1f, "time", 1f, "easetype", "easeOutBounce", "oncomplete", "NameActive", "oncompletetarget", Owner);
    }

    public void NameActive()
    {
        // The effect is added on each call, so this step counts on the face move completing only
        // once.
        Named("Open-Eye")?.Add<DownArrowEffect>();
        if (Named("Pibs") is { } first)
            TableTween.ScaleTo(first, "y", 1f, "time", 1f, "easetype", "linear", "oncomplete", "NameEffect", "oncompletetarget", Owner);
        if (Named("vromp") is { } second)
            TableTween.ScaleTo(second, "y", 1f, "time", 1f, "easetype", "linear", "oncomplete", "");
    }

    public void NameEffect()
    {
        // The ping-pong loop has no completion call, so this is the last step of the chain.
        if (Named("NameParent") is { } group)
            TableTween.ScaleTo(group, "x", 0.9f, "y", 0.9f, "time", 0.5f, "easetype", "linear", "loopType", "pingPong");
    }

    public void next() { }
}
