/*
 * Runs the bunny shop with timed routines and tap handlers over entities held in its fields. Start
 * sets off three independent timers: the street's slide, the bunnies' appearances and the hiding
 * of the pointer. The candy pop-up and the big shop each have an opening and a closing method,
 * which switch off what lies behind them and switch it on again. Movements are table tweens that
 * run by themselves, so the routines wait for fixed times chosen to cover them. Missing references
 * are mostly passed over, so a partly wired scene skips those steps.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The bunny shop: the candy street scrolls in, three bunnies show up one after another, a tapped
// candy swings in its pop-up over a dim until tapped, the big toy shop slides in and swipes, and
// Play goes back to the claw menu through the balloons. Nothing is stored.
public sealed class BunnyShopScene : Behaviour
{
    // The candy pictures, 1-based by the candy buttons.
    public Sprite[] _CottonSprt = Array.Empty<Sprite>();
    // Child 0 the candy picture, child 1 its sparkles.
    public Image? _CottonCandyImg;
    public Entity? _BlackScreen;
    public Entity? _StopScrolling;
    public Entity? _Content;
    public Entity? _Scrollbar;
    /// <summary>
    /// The first three entries are used; a shorter list shows fewer bunnies.
    /// </summary>
    public Entity[] _bunny = Array.Empty<Entity>();
    public Entity? _BigShop;
    public Entity? _BScrollContent;
    public Button? _PlayBtn;
    public ToolkitButton? _ShopOpenBtn, _HomeBtn;

    /// <summary>
    /// ScrollIn serves as both the tween's time and the wait after it, so the two stay in step.
    /// SwipeAfter is separate from BigShopSlide and should stay longer than it: 3 s against 2 s.
    /// </summary>
    public const float ScrollIn = 3f, BigShopSlide = 2f, SwipeAfter = 3f, IndicatorTime = 5f;
    public const float BigShopStart = -30f;
    static readonly WaitSeconds scrollIn = new(ScrollIn), swipeAfter = new(SwipeAfter), second = new(1f);

    protected override void Start()
    {
        StartRoutine(nameof(StartScroll));
        StartRoutine(nameof(RandomBunny));
        Invoke(nameof(CloseBunnyInidi), IndicatorTime);
    }

    public IEnumerator StartScroll()
    {
        if (_Content != null)
            TableTween.MoveTo(_Content, "x", 0f, "islocal", true, "time", ScrollIn, "easetype", "linear", "looptype", "none");
        // Scrolling by hand starts after the slide has ended, so the player's drag and the tween
        // do not both move the content.
        yield return scrollIn;
        SetScrolling(_Scrollbar, true);
    }

    public IEnumerator RandomBunny()
    {
        for (int i = 0; i < 3 && i < _bunny.Length; i++)
        {
            _bunny[i]?.SetActive(true);
            // The wait follows each bunny, so the first appears at once, the second after 1 to 4 s
            // and the third 2 to 8 s from the start. An empty slot still takes its wait.
            yield return Wait.Seconds(Rand.Range(1f, 4f));
        }
    }

    public void CloseBunnyInidi()
    {
        // Hides the picture but leaves the entity active.
        if (Entity.Find("BunnyIndicatore")?.Get<Image>() is { } arrow) arrow.Enabled = false;
    }

    // ---- the candy stand ----

    // index is 1-based.
    public void OnClickCandy(int index)
    {
        SetScrolling(_StopScrolling, false);
        _BlackScreen?.SetActive(true);
        var candy = Candy();
        // Index 3 takes _CottonSprt[2]. An index outside the list keeps the previous picture, and
        // the pop-up still opens.
        if (candy?.Get<Image>() is { } picture && index >= 1 && index <= _CottonSprt.Length) picture.Sprite = _CottonSprt[index - 1];
        // The swing turns the child while the scaling below works on its parent, so the two do not
        // disturb each other. The swing loops; the growth ends after 1 s.
        if (candy != null) TableTween.RotateTo(candy, "z", 10f, "time", 1f, "easetype", "linear", "looptype", "pingpong");
        if (_CottonCandyImg != null) TableTween.ScaleTo(_CottonCandyImg.Owner, "x", 1f, "y", 1f, "time", 1f, "easetype", "easeInOutBounce");
        Sparkles()?.Play();
    }

    /// <summary>
    /// The name is shared with the overload that takes an index; the routine meant here is the one
    /// without parameters.
    /// </summary>
    public void CandyClick() => StartRoutine(nameof(OnClickCandy));

    // The pop-up's closing.
    public IEnumerator OnClickCandy()
    {
        var candy = Candy();
        if (candy != null) TableTween.ScaleTo(candy, "x", 1.3f, "y", 1.3f, "time", 1f, "easetype", "easeInOutBounce", "looptype", "none");
        // Lets the candy finish swelling to 1.3 before the shrinking starts on the same entity.
        yield return second;
        if (_CottonCandyImg != null) TableTween.ScaleTo(_CottonCandyImg.Owner, "x", 0f, "y", 0f, "time", 0.5f, "easetype", "linear");
        // Brings the candy back to 1, or the next opening would show it still swollen inside the
        // pop-up.
        if (candy != null) TableTween.ScaleTo(candy, "x", 1f, "y", 1f, "time", 0.5f, "easetype", "linear");
        // The shrink takes 0.5 s of this second; the dim and the scroll lock last until 2 s after
        // the tap, when nothing of the pop-up is left to see.
        yield return second;
        Sparkles()?.Stop();
        _BlackScreen?.SetActive(false);
        SetScrolling(_StopScrolling, true);
    }

    // ---- the big shop ----

    public IEnumerator OpenBigShop()
    {
        // Blocked before the shop is shown, so the buttons behind it cannot be pressed while it
        // slides in.
        if (_PlayBtn != null) _PlayBtn.Interactable = false;
        SetButtons(false);
        _BigShop?.SetActive(true);
        if (_BScrollContent != null)
            TableTween.MoveTo(_BScrollContent, "x", 0f, "islocal", true, "time", BigShopSlide, "easetype", "linear", "looptype", "none");
        yield return swipeAfter;
        SetSwipe(true);
    }

    public void CloseBigShop()
    {
        if (_PlayBtn != null) _PlayBtn.Interactable = true;
        SetButtons(true);
        // The opening tween starts from wherever the content stands, so it is put back to x -30
        // here; left at 0, the next opening would have no slide.
        if (_BScrollContent != null) _BScrollContent.Transform.LocalPosition = new System.Numerics.Vector3(BigShopStart, 0f, 0f);
        SetSwipe(false);
        _BigShop?.SetActive(false);
    }

    // ---- leaving ----

    public void OnClickPlayBtn()
    {
        // Set before the load because the call below names just the loading scene and carries no
        // destination.
        LoadingManager._SceneNumber = 8;
        Scenes.Load(ClawScenes.Loading);
    }

    // ---- helpers ----

    Entity? Candy() => _CottonCandyImg != null && _CottonCandyImg.Transform.ChildCount > 0 ? _CottonCandyImg.Transform.GetChild(0).Owner : null;

    /// <summary>
    /// Needs at least two children, as the sparkles are the second; with fewer it gives null and
    /// callers skip them.
    /// </summary>
    ParticleEmitter? Sparkles() =>
        _CottonCandyImg != null && _CottonCandyImg.Transform.ChildCount > 1 ? _CottonCandyImg.Transform.GetChild(1).Owner.Get<ParticleEmitter>() : null;

    void SetButtons(bool on)
    {
        if (_ShopOpenBtn != null) _ShopOpenBtn.Enabled = on;
        if (_HomeBtn != null) _HomeBtn.Enabled = on;
    }

    void SetSwipe(bool on)
    {
        if (_BigShop?.Get<ToolkitScrollArea>() is { } area) area.Swipe = on;
    }

    /// <summary>
    /// Does nothing when the holder is null or has no ScrollView, so callers need no checks of
    /// their own.
    /// </summary>
    static void SetScrolling(Entity? holder, bool on)
    {
        if (holder?.Get<ScrollView>() is { } view) view.Scrolling = on;
    }
}
