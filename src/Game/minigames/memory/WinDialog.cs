/*
 * Shows the end-of-level dialog and its stars through the "Running" parameter of their animators.
 * Show stores the star count that FadeStars reads later, so it must come first. Hide ends a
 * running fade and clears the parameters, and enabling the dialog runs it too, so the dialog
 * starts out hidden.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames.Memory;

// "Well done!": shown when the last pair is found. Its show clip starts FadeStars, which lights
// the earned stars one by one, half a second apart, each with a chime.
public sealed class WinDialog : Behaviour
{
    public TableLevel.StarsNumber starsNumber;
    public SoundClip? starSoundEffect;
    public StateAnimator? winDialogAnimator;
    public Image? winDialogSpriteImage;
    public StateAnimator? firstStarFading, secondStarFading, thirdStarFading;

    static readonly WaitSeconds StepDelay = new(0.5f);

    protected override void Wake()
    {
        // References already set are kept; just the empty ones are looked up.
        winDialogAnimator ??= Get<StateAnimator>();
        winDialogSpriteImage ??= Get<Image>();
        firstStarFading ??= Star("FirstStarFading");
        secondStarFading ??= Star("SecondStarFading");
        thirdStarFading ??= Star("ThirdStarFading");
    }

    /// <summary>
    /// Searches inactive objects as well, since a star may be switched off when the dialog wakes.
    /// </summary>
    static StateAnimator? Star(string name) => World.Current.FindIncludingInactive(name)?.Get<StateAnimator>();

    protected override void OnEnable() => Hide();

    public void Show(TableLevel.StarsNumber stars)
    {
        starsNumber = stars;
        if (winDialogAnimator == null) return;
        if (winDialogSpriteImage != null) winDialogSpriteImage.Enabled = true;
        winDialogAnimator.SetTrigger("Running");
        Achievement_Update.instance?.PlayMinigameMemoryCard();
    }

    public void Hide()
    {
        // Stopped first, or a fade still under way could light another star after the reset below.
        StopAllRoutines();
        winDialogAnimator?.SetBool("Running", false);
        firstStarFading?.SetBool("Running", false);
        secondStarFading?.SetBool("Running", false);
        thirdStarFading?.SetBool("Running", false);
    }

    public IEnumerator FadeStars()
    {
        int count = Mission.StarsEnumToInt(starsNumber);
        var stars = new[] { firstStarFading, secondStarFading, thirdStarFading };
        for (int i = 0; i < count; i++)
        {
            // The wait comes before every star but the first: two stars light at 0 and 0.5
            // seconds. The count must not exceed the three animators.
            if (i > 0) yield return StepDelay;
            UIExtension.PlayOneShotClipAt(starSoundEffect, Vector3.Zero, 1f);
            stars[i]?.SetTrigger("Running");
        }
        yield return null;
    }
}
