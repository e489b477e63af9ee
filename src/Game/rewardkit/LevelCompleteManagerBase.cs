/*
 * Runs the panel from Start, which publishes it, scales it up, draws a puppy and a cheer, and
 * schedules changePuppySprt. ActiveNextBtn and OnClickNextBtn are entry points for the next
 * button: one switches it on, the other switches it off and shrinks the panel's first child. TKit
 * only keeps the copies' statics apart, as no option is read here. Missing buttons, sprites or
 * cheer objects skip their own step and the rest goes on.
 */
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// The level-complete panel: bounces in, switches one scene button off, shows one of four puppies,
// swaps to one of three others 1.4 s later and plays one of twelve cheers ("particle" 1 to 12).
public abstract class LevelCompleteManagerBase<TKit> : Behaviour where TKit : IKitCopy
{
    public SpriteRenderer? _PuppyObj;
    public Sprite[] _PuppySprt1 = Array.Empty<Sprite>();
    public Sprite[] _PuppySprt2 = Array.Empty<Sprite>();
    public int _ActivePuppy = 1;
    public Entity? _DisAbleBtn;
    public Entity? _NextBtn;

    static LevelCompleteManagerBase<TKit>? current;
    static LevelCompleteManagerBase() => Statics.Register(() => current = null);
    protected static LevelCompleteManagerBase<TKit>? Current => current.IsAlive() ? current : null;

    // The cheer drawn at the last start, for the gallery's label.
    public int LastCheer { get; private set; }

    protected override void Start()
    {
        current = this;
        _ActivePuppy = Rand.Range(1, 5);
        if (_DisAbleBtn?.Get<ToolkitButton>() is { } off) off.Enabled = false;
        TableTween.ScaleTo(Owner, "x", 1.32f, "y", 1.32f, "loopType", "none", "time", 1f, "easeType", "easeOutBounce");
        Log.Info("Call");
        // The draw is 1 to 4 and the index one lower: a draw of 3 shows _PuppySprt1[2], and a
        // shorter array leaves the sprite alone.
        if (_PuppyObj != null && _ActivePuppy - 1 < _PuppySprt1.Length) _PuppyObj.Sprite = _PuppySprt1[_ActivePuppy - 1];
        Invoke(nameof(changePuppySprt), 1.4f);
        LastCheer = Rand.Range(1, 13);
        // The cheer is found by object name; LastCheer keeps the draw even when no such object
        // exists.
        Entity.Find("particle" + CoinHandler.Number(LastCheer))?.Get<AudioSource>()?.Play();
    }

    protected override void OnDestroy()
    {
        // Clears the static only if it still points here, so a newer panel stays published.
        if (current == this) current = null;
    }

    public void changePuppySprt()
    {
        int k = Rand.Range(0, 3);
        if (_PuppyObj != null && k < _PuppySprt2.Length) _PuppyObj.Sprite = _PuppySprt2[k];
    }

    public void ActiveNextBtn()
    {
        if (_NextBtn == null) return;
        // Button and picture are enabled separately, and either may be absent.
        if (_NextBtn.Get<ToolkitButton>() is { } b) b.Enabled = true;
        if (_NextBtn.Get<SpriteRenderer>() is { } r) r.Enabled = true;
    }

    public void OnClickNextBtn()
    {
        // Goes off ahead of the child check, so it is disabled even when there is nothing to
        // shrink.
        if (_NextBtn?.Get<ToolkitButton>() is { } b) b.Enabled = false;
        if (Transform.ChildCount == 0) return;
        TableTween.ScaleTo(Transform.GetChild(0).Owner, "x", 0f, "y", 0f, "loopType", "none", "time", 0.5f, "easeType", "easeOutBounce");
    }
}
