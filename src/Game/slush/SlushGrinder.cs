using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Hold-to-grind, the heart of the slush machine: while the button is held, each tick fades the
// ice, fills the progress bar, clears the slush in the jug and shakes the machine; at a jug alpha
// of 0.95 the slush is done. Letting go pauses; the images keep the progress, so the next press
// resumes. Each mixing scene's controller derives from it and adds its own press, release and
// completion effects.
public abstract class SlushGrinder : Behaviour
{
    public Image?[] ice = Array.Empty<Image?>();
    public Image? slushInjug;
    public Entity? machine;
    public Entity? templateBtn, OnOFfBtn;
    public Sprite?[] buttonSprite = new Sprite?[2];
    public Entity? loadingBar;
    public Image? fillbar;
    public Entity? OnBtnHand;

    public const float Done = 0.95f;

    // The bottle machine's jug fills by steps as it grinds; the fruit machine's does not.
    protected virtual bool FillsJug => false;

    public void OnBtnDown()
    {
        StartRoutine(nameof(GrindTick));
        OnBtnHand?.SetActive(false);
        loadingBar?.SetActive(true);
        GrindStarted();
        if (VibLoopzefra.Instance.IsAlive()) VibLoopzefra.Instance!.StartVib = true;
    }

    public void OnBtnUp()
    {
        StopAllRoutines();
        GrindStopped();
        if (VibLoopzefra.Instance.IsAlive()) VibLoopzefra.Instance!.StartVib = false;
        PressSprite(0);
    }

    public void StopDrinking() => StopAllRoutines();

    public IEnumerator GrindTick()
    {
        yield return Wait.Seconds(0.01f);
        foreach (var piece in ice)
            if (piece != null) piece.Color = Color.White.WithAlpha(piece.Color.A - 0.01f);
        if (FillsJug) StartRoutine(nameof(reaction_strt2));
        if (fillbar != null) fillbar.FillAmount += 0.01f;
        if (slushInjug != null) slushInjug.Color = Color.White.WithAlpha(slushInjug.Color.A + 0.01f);
        PressSprite(1);
        machine?.Transform.ShakeRotation(0.5f, new System.Numerics.Vector3(0f, 0f, 5f));
        slushInjug?.Transform.ShakeRotation(0.5f, new System.Numerics.Vector3(0f, 0f, 2f));
        StartRoutine(nameof(GrindTick));
        if (slushInjug != null && slushInjug.Color.A >= Done) Complete();
    }

    // One jug-fill step: every tick starts one, so they land side by side once the first is due.
    public IEnumerator reaction_strt2()
    {
        yield return Wait.Seconds(0.5f);
        if (slushInjug == null) yield break;
        if (slushInjug.FillAmount < 1f)
        {
            slushInjug.FillAmount += 0.1f;
            StartRoutine(nameof(reaction_strt2));
        }
        else
        {
            slushInjug.FillAmount = 1f;
            StopRoutine(nameof(reaction_strt2));
        }
    }

    void Complete()
    {
        templateBtn?.SetActive(true);
        OnOFfBtn?.SetActive(false);
        StopAllRoutines();
        if (fillbar != null) fillbar.FillAmount = 1f;
        GrindCompleted();
        if (VibLoopzefra.Instance.IsAlive()) VibLoopzefra.Instance!.StartVib = false;
    }

    public void PressSprite(int i)
    {
        var image = OnOFfBtn?.Get<Image>();
        if (image != null && i < buttonSprite.Length && buttonSprite[i] != null) image.Sprite = buttonSprite[i];
    }

    protected abstract void GrindStarted();
    protected abstract void GrindStopped();
    protected abstract void GrindCompleted();
}
