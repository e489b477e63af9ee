using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// The dark backdrop behind the memory game's dialogs. Each scene's backdrop takes over the shared
// animator when it wakes; every wake also counts the game for the mini-game counter.
public sealed class BlackArea : Behaviour
{
    public const string ObjectName = "BlackArea";

    public static StateAnimator? blackAreaAnimator;

    static BlackArea() => Statics.Register(() => blackAreaAnimator = null);

    protected override void Wake()
    {
        MiniGameCounter.FirstPlay(MemoryKeys.SetPlayMemoryCard);
        if (!blackAreaAnimator.IsAlive()) blackAreaAnimator = Get<StateAnimator>();
    }

    protected override void OnEnable() => Hide();

    public static void Show()
    {
        if (blackAreaAnimator.IsAlive()) blackAreaAnimator!.SetTrigger("Running");
    }

    public static void Hide()
    {
        if (blackAreaAnimator.IsAlive()) blackAreaAnimator!.SetBool("Running", false);
    }
}
