/*
 * Keeps the stored coin total and skill progress in step with what the screen shows, mostly
 * through timed routines. Direct gains and costs go through SetTotal, while a paying coin flight
 * ends in AddCoinEffect. A star flight ends in FillSkillBar, which hands a full bar to
 * CompleteSkillBar and waits for it. At level end, ShowLevelCompleteCoin drops the coins,
 * GenerateCoinForBigCoin counts them until the counter pop-up opens, and EarnCoinPopUp counts up
 * the earnings and allows one double payout. The waits match the tween times, so change them
 * together.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.RewardKit;

// The coin purse of one copy of the kit: the stored "TotalCoin" shown in the coin bar, the skill
// bar with its stars, the level-end coin drop and its counter, coin and star flights, and the coin
// shop's pack reveal. One per scene that shows coins; Start publishes it for its copy.
// Life-cycle: Start (publish, show the purse, reset the skill bar, earned count to 0) -> calls ->
// OnDestroy (unpublish if still the registered purse).
public abstract class CoinHandlerBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity? _CoinPrefeb;
    public Entity? _LevelCompleteCoinPrefeb;
    public Transform? _CoinBar;
    public Transform? _StarBar;
    public Transform[] _LevelCompleteCoinPos = Array.Empty<Transform>();
    /// <summary>
    /// Indexes into _LevelCompleteCoinPos, shuffled before each drop. A drop reads up to the first
    /// seven, so it needs at least that many entries, and different values if the coins are to land
    /// in different slots.
    /// </summary>
    public int[] _PositionIndexHolder = new int[10];
    public Entity? _CoinParent;
    public Entity? _StarParent;
    public int _CoinRange;
    public Text? _CoinText;
    public Text? _EarnCoinText;
    public Image? _SkillBar;
    public Entity? _StarPrefeb;
    /// <summary>
    /// Steps that fill the bar. Its inverse is used both as the size of a step and as its time in
    /// seconds, so it has to be above zero.
    /// </summary>
    public float _SkillBarSkillSet = 5f;
    public Text? _SkillStarText;
    /// <summary>
    /// Signal from CompleteSkillBar to the waiting FillSkillBar that the bar has been emptied; the
    /// waiter clears it again.
    /// </summary>
    public bool _StopCorutine;
    public Entity[] _CoinPack1 = Array.Empty<Entity>(), _CoinPack2 = Array.Empty<Entity>(), _CoinPack3 = Array.Empty<Entity>();
    public Entity[] _CoinShado = Array.Empty<Entity>();
    public Entity[] _CoinShine1 = Array.Empty<Entity>(), _CoinShine2 = Array.Empty<Entity>(), _CoinShine3 = Array.Empty<Entity>();
    public Entity? _WatchVideoOpenPop_Btn, _WatchVideoClosePop_Btn;
    public int _CountStar;

    /// <summary>
    /// A static field of a generic class exists once per type argument, so the PlainKit and
    /// ZefraKit purses never replace each other here.
    /// </summary>
    static CoinHandlerBase<TKit>? current;
    static CoinHandlerBase() => Statics.Register(() => current = null);

    // The purse of this copy that started last, while it lives.
    protected static CoinHandlerBase<TKit>? Current => current.IsAlive() ? current : null;
    // The same, for the other roles of this copy.
    public static CoinHandlerBase<TKit>? Live => Current;
    protected static KitOptions Options => TKit.Options;

    // Fill steps waiting their turn: overlapping stars fill one after the other.
    int pendingSteps;
    /// <summary>
    /// True while one FillSkillBar routine is working through pendingSteps; other calls only add to
    /// the count and end.
    /// </summary>
    bool filling;
    // The counter pop-up's double payout, once per opening.
    bool doublePaid = true;

    protected override void Start()
    {
        if (!Store.Has(KitKeys.TotalCoin)) Store.SetInt(KitKeys.TotalCoin, 0);
        current = this;
        if (_CoinText != null) _CoinText.Content = Number(Store.GetInt(KitKeys.TotalCoin));
        ReSet_SkillBar();
        // This level's earnings: the counter and the double payout count from here.
        GameManager_N.Instance._TotalEarnCoin = 0;
    }

    protected override void OnDestroy()
    {
        // A newer purse may have registered before this one goes, and its entry must stay.
        if (current == this) current = null;
    }

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // ---- the purse ----

    public void AddSimpleCoin(int _Amount)
    {
        PlaySound("CountCoinSnd1");
        // These ten flights are started besides the amount added below. Where the kit's flights
        // pay, each that arrives adds its own coin as well.
        if (Options.OrderTakingFlights && Scenes.ActiveName == ParlourScenes.OrderTaking) StartRoutine(TestCoin());
        SetTotal(Store.GetInt(KitKeys.TotalCoin) + _Amount);
    }

    /// <summary>
    /// Takes coins away, whatever the name suggests. It does not compare the amount with the
    /// balance, so that check belongs to the caller.
    /// </summary>
    public void DetectCoin(int _Amount)
    {
        PlaySound("CountCoinSnd1");
        SetTotal(Store.GetInt(KitKeys.TotalCoin) - _Amount);
    }

    void SetTotal(int total)
    {
        if (_CoinText != null) _CoinText.Content = Number(total);
        // Stored before the label check below, so a scene without a coin label still keeps the new
        // total.
        Store.SetInt(KitKeys.TotalCoin, total);
        if (_CoinText == null) return;
        var label = _CoinText.Owner;
        TableTween.ScaleTo(label, "x", 1.2f, "y", 1.2f, "loopType", "none", "time", 0.5f, "easeType", "linear");
        // The delay equals the growing time above, so the label shrinks back only after it has
        // finished growing.
        TableTween.ScaleTo(label, "x", 1f, "y", 1f, "delay", 0.5f, "loopType", "none", "time", 0.5f, "easeType", "linear");
    }

    // Stores the gain at once and counts it up in the label.
    public IEnumerator AddCoinEffect(int _AddCoin)
    {
        Log.Info("Im call");
        int start = Store.GetInt(KitKeys.TotalCoin);
        // A purse of 999998 still takes a gain; from 999999 on, the routine ends with nothing
        // stored.
        if (start > 999998) { Log.Info("Coin exceed Limit"); yield break; }
        // Storing before the slow count lets a second gain that starts meanwhile build on the new
        // total. With 10 coins and a gain of 3, 13 is stored at once while the label runs 11, 12,
        // 13.
        Store.SetInt(KitKeys.TotalCoin, start + _AddCoin);
        for (int i = 0; i < _AddCoin; i++)
        {
            Log.Info("print");
            if (_CoinText != null) _CoinText.Content = Number(start + i + 1);
            yield return Wait.Seconds(0.05f);
            PlaySound("COINSOUND");
        }
        var label = _CoinText?.Owner;
        if (label != null) TableTween.ScaleTo(label, "x", 1.2f, "y", 1.2f, "time", 0.5f, "loopType", "none", "easeType", "linear");
        Entity.Find("CoinBarParticle")?.Get<ParticleEmitter>()?.Play();
        yield return Wait.Seconds(0.5f);
        // The label may have been destroyed during the wait, for instance by a scene change, hence
        // the second check.
        if (label.IsAlive()) TableTween.ScaleTo(label!, "x", 1f, "y", 1f, "time", 0.5f, "loopType", "none", "easeType", "linear");
    }

    // ---- the skill bar ----

    public void ReSet_SkillBar()
    {
        // Redraws from the store and clears nothing there; CompleteSkillBar zeroes the stored fill
        // itself before calling this. With no stars, the star label is hidden only for kits with
        // ResetSyncsFill.
        int stars = Store.GetInt(KitKeys.SkillStars);
        if (stars != 0) { if (_SkillStarText != null) _SkillStarText.Content = Number(stars); }
        else if (Options.ResetSyncsFill) _SkillStarText?.Owner.SetActive(false);
        if (Options.ResetSyncsFill && _SkillBar != null) _SkillBar.FillAmount = Store.GetFloat(KitKeys.SkillBar);
    }

    public IEnumerator FillSkillBar(int addSkill)
    {
        // Added before the check on filling, so steps from a call that ends right away are still
        // done by the running routine. Negative amounts count as none.
        pendingSteps += Math.Max(0, addSkill);
        if (filling) yield break;
        filling = true;
        while (pendingSteps > 0)
        {
            pendingSteps--;
            // With the default of 5, a step is 0.2 of the bar over 0.2 s, tinted for its second
            // half. From an empty bar, the fifth step reaches 1 and completes it.
            float step = 1f / _SkillBarSkillSet;
            float v = Store.GetFloat(KitKeys.SkillBar);
            _SkillBar?.FillTo(v + step, step);
            yield return Wait.Seconds(step * 0.5f);
            if (_SkillBar != null) _SkillBar.Color = new Color(1f, 0.5372549f, 0.5372549f, 1f);
            yield return Wait.Seconds(step * 0.5f);
            // Written only after the waits, so the store holds finished steps and not one still
            // being drawn.
            Store.SetFloat(KitKeys.SkillBar, v + step);
            if (_SkillBar != null) _SkillBar.Color = Color.White;
            if (Store.GetFloat(KitKeys.SkillBar) >= 1f)
            {
                // Queued steps must wait until CompleteSkillBar has stored 0, or the next would be
                // added to a full bar.
                StartRoutine(CompleteSkillBar());
                while (!_StopCorutine) yield return null;
                _StopCorutine = false;
            }
        }
        filling = false;
    }

    public IEnumerator CompleteSkillBar()
    {
        // The star is stored before any animation, so a missing label or a scene left early does
        // not lose it.
        Store.SetInt(KitKeys.SkillStars, Store.GetInt(KitKeys.SkillStars) + 1);
        var label = _SkillStarText?.Owner;
        if (label != null)
        {
            label.SetActive(true);
            TableTween.ScaleTo(label, "x", 1.2f, "y", 1.2f, "time", 0.5f, "loopType", "none", "easeType", "linear");
            label.Get<AudioSource>()?.Play();
        }
        yield return Wait.Seconds(0.5f);
        if (label.IsAlive()) TableTween.ScaleTo(label!, "x", 1f, "y", 1f, "time", 0.5f, "loopType", "none", "easeType", "linear");
        Store.SetFloat(KitKeys.SkillBar, 0f);
        ReSet_SkillBar();
        // Set last, once the stored fill is 0 and the bar is redrawn, because FillSkillBar goes on
        // as soon as it sees this.
        _StopCorutine = true;
    }

    public void OnClickNextBtn() => Scenes.Load(FrameScenes.Splash);

    // ---- the level-end drop and the earned-coin counter ----

    public void StartLevelCompleteCoin() => StartRoutine(ShowLevelCompleteCoin());

    public IEnumerator ShowLevelCompleteCoin()
    {
        ShuffleArray(_PositionIndexHolder);
        // The upper bound is exclusive, so 5, 6 or 7 coins fall. GenerateCoinForBigCoin compares
        // its count with this number.
        _CoinRange = Rand.Range(5, 8);
        // A new drop counts its own taps.
        _CountStar = 0;
        if (_LevelCompleteCoinPrefeb == null) { Log.Warning("No big-coin template: the drop is skipped."); yield break; }
        for (int k = 1; k <= _CoinRange; k++)
        {
            var slot = _LevelCompleteCoinPos[_PositionIndexHolder[k - 1]];
            var coin = Copy(_LevelCompleteCoinPrefeb, _CoinParent);
            coin.SetActive(true);
            // The child starts high above its slot's x; the tween below then moves the parent,
            // which carries the child down.
            if (coin.Transform.ChildCount > 0)
                coin.Transform.GetChild(0).LocalPosition = new Vector3(slot.LocalPosition.X, 6.2f, 0f);
            yield return Wait.Seconds(0.1f);
            TableTween.MoveTo(coin, "y", slot.Position.Y, "loopType", "none", "time", 0.7f, "easeType", "linear");
            StartRoutine(AddLevelCompletePopUp(coin));
        }
    }

    public static void ShuffleArray(int[] Num)
    {
        // Each place swaps with itself or a later one, so entries only change places: none is lost
        // or doubled.
        for (int i = 0; i < Num.Length; i++)
        {
            int r = Rand.Range(i, Num.Length);
            (Num[i], Num[r]) = (Num[r], Num[i]);
        }
    }

    public IEnumerator AddLevelCompletePopUp(Entity _Coin)
    {
        // As long as the drop tween in ShowLevelCompleteCoin, so AssignEffect runs once the coin
        // has landed.
        yield return Wait.Seconds(0.7f);
        if (!_Coin.IsAlive() || _Coin.Transform.ChildCount == 0) yield break;
        _Coin.Transform.GetChild(0).Owner.Get<CoinMethodBase<TKit>>()?.AssignEffect();
    }

    public void GenerateCoinForBigCoin(Transform _Pos)
    {
        _CountStar++;
        StartRoutine(InstantiateCoin(_Pos));
        StartRoutine(InstantiateSkillStar(_Pos));
        // Equality makes the pop-up open once per drop: with six coins, the sixth call opens it. A
        // coin that never gets here keeps it closed.
        if (_CountStar == _CoinRange)
        {
            Log.Info("AvtiveNext PopUp");
            var popups = PopUpHandlerBase<TKit>.Live;
            if (popups != null) popups.ActiveLevelComplete_CoinCounterPopUp();
            else Log.Info("No pop-up handler in this scene: the counter pop-up is skipped.");
        }
        GameManager_N.Instance._TotalEarnCoin++;
    }

    public void EarnCoinPopUp()
    {
        // Allows one double payout. The flag starts as true, so DoubleTheEarnCoin refuses until
        // this pop-up has opened.
        doublePaid = false;
        StartRoutine(AddCoinEffectInCoinPopUp(GameManager_N.Instance._TotalEarnCoin));
    }

    /// <summary>
    /// Only displays the earnings: it counts the label from 1 to the amount and leaves the stored
    /// purse alone. The Next button comes last, so the player sees the whole count first.
    /// </summary>
    public IEnumerator AddCoinEffectInCoinPopUp(int _AddCoin)
    {
        yield return Wait.Seconds(1f);
        Entity.Find("CountCoinSnd")?.Get<AudioSource>()?.Play();
        Log.Info("Im call");
        for (int i = 0; i < _AddCoin; i++)
        {
            Log.Info("print");
            if (_EarnCoinText != null) _EarnCoinText.Content = Number(i + 1);
            yield return Wait.Seconds(0.1f);
        }
        Entity.Find("CountCoinSnd")?.Get<AudioSource>()?.Stop();
        var label = _EarnCoinText?.Owner;
        if (label != null) TableTween.ScaleTo(label, "x", 1.2f, "y", 1.2f, "time", 0.5f, "loopType", "none", "easeType", "linear");
        yield return Wait.Seconds(0.5f);
        if (label.IsAlive()) TableTween.ScaleTo(label!, "x", 1f, "y", 1f, "time", 0.5f, "loopType", "none", "easeType", "linear");
        var next = PopUpHandlerBase<TKit>.Live?._NextBtn;
        if (next == null) { Log.Info("No pop-up handler in this scene: the Next button is not shown."); yield break; }
        next.SetActive(true);
        TableTween.ScaleTo(next, "x", 1f, "y", 1f, "time", 0.5f, "loopType", "none", "easeType", "linear");
    }

    // Pays this level's coins twice over, once per counter pop-up.
    public void DoubleTheEarnCoin()
    {
        if (doublePaid) { Log.Info("The earned coins were doubled already."); return; }
        // Set before paying, so a second press is refused. With 6 coins earned, 12 are added to
        // the purse.
        doublePaid = true;
        AddSimpleCoin(2 * GameManager_N.Instance._TotalEarnCoin);
    }

    // ---- flights ----

    public void GenerateCoin(Transform _CoinPos) => StartRoutine(InstantiateCoin(_CoinPos));

    public void GenerateCoin_Star(Transform _Pos)
    {
        StartRoutine(InstantiateCoin(_Pos));
        if (Options.CoinAndStar) StartRoutine(InstantiateSkillStar(_Pos));
    }

    public void GenerateStar(Transform _starPos) => StartRoutine(InstantiateSkillStar(_starPos));

    public IEnumerator InstantiateCoin(Transform _CoinPos)
    {
        // For a paying kit, the earned count rises at take-off, but the purse gets its coin only
        // after the flight.
        bool pays = Options.PayingFlights;
        if (pays) GameManager_N.Instance._TotalEarnCoin++;
        PlaySound("DropCoinSnd");
        if (_CoinPrefeb == null || _CoinBar == null) yield break;
        var coin = Copy(_CoinPrefeb, _CoinParent);
        coin.SetActive(true);
        if (_CoinParent != null) coin.Transform.SiblingIndex = 2;
        coin.Transform.Position = _CoinPos.Position;
        coin.Transform.LocalMoveTo(_CoinBar.Position, 1f);
        yield return Wait.Seconds(0.2f);
        // Checked after each wait, since the coin can be destroyed in flight; it then ends here
        // without paying.
        if (!coin.IsAlive()) yield break;
        coin.Get<AudioSource>()?.Play();
        // For a paying kit, 0.2 + 0.8 s equals the 1 s move, so the coin is paid on arrival. Other
        // kits start the closing effect after 0.4 s, while the coin still moves.
        yield return Wait.Seconds(pays ? 0.8f : 0.2f);
        if (!coin.IsAlive()) yield break;
        float s = pays ? 1f : 0.2f * coin.Transform.Position.X;
        TableTween.ScaleTo(coin, "x", s, "y", s, "loopType", "none", "time", 0.7f, "easeType", "linear");
        TableTween.RotateTo(coin, "z", 90f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");
        if (pays) StartRoutine(AddCoinEffect(1));
        yield return Wait.Seconds(0.5f);
        yield return FadeOut(coin);
        Destroy(coin, 0.5f);
    }

    public IEnumerator InstantiateSkillStar(Transform _starPos)
    {
        PlaySound("DropCoinSnd");
        if (_StarPrefeb == null || _StarBar == null) yield break;
        var star = Copy(_StarPrefeb, _StarParent);
        star.SetActive(true);
        if (_StarParent != null) star.Transform.SiblingIndex = 2;
        star.Transform.Position = _starPos.Position;
        star.Transform.JumpTo(_StarBar.Position, 1f, 1, 1.5f);
        yield return Wait.Seconds(0.2f);
        if (!star.IsAlive()) yield break;
        star.Get<AudioSource>()?.Play();
        // Together with the 0.2 s above, this is the 1 s jump, so the bar fills when the star
        // arrives.
        yield return Wait.Seconds(0.8f);
        if (!star.IsAlive()) yield break;
        float s = 0.2f * star.Transform.Position.X;
        TableTween.ScaleTo(star, "x", s, "y", s, "loopType", "none", "time", 0.7f, "easeType", "linear");
        TableTween.RotateTo(star, "z", 90f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");
        // Asks for the registered purse rather than using this one, so the steps queue up in a
        // single place.
        var purse = Current;
        if (purse != null) purse.StartRoutine(purse.FillSkillBar(1));
        else Log.Info("No coin purse in this scene: the skill bar is not filled.");
        yield return Wait.Seconds(0.5f);
        yield return FadeOut(star);
        Destroy(star, 0.4f);
    }

    static IEnumerator FadeOut(Entity e)
    {
        // Ten steps of 0.1 take an opaque image to clear in about a second. An entity without an
        // image waits just as long.
        for (int i = 0; i < 10; i++)
        {
            if (!e.IsAlive()) yield break;
            if (e.Get<Image>() is { } img) img.Color = new Color(1f, 1f, 1f, img.Color.A - 0.1f);
            yield return Wait.Seconds(0.1f);
        }
    }

    public IEnumerator TestCoin()
    {
        for (int i = 0; i < 10; i++)
        {
            if (Options.CoinAndStar) GenerateCoin_Star(Transform);
            else StartRoutine(InstantiateCoin(Transform));
            yield return Wait.Seconds(Options.TestCoinInterval);
        }
    }

    // ---- the coin shop's pack reveal ----

    public IEnumerator StartCoinEffect()
    {
        // Both buttons are off during the reveal. Pack 3 starts after 0.5 s, pack 2 at 0.9 s and
        // pack 1 at 1.2 s; the last one turns the close button on again, while the open button
        // waits for ResetCoin.
        SetButton(_WatchVideoOpenPop_Btn, false);
        SetButton(_WatchVideoClosePop_Btn, false);
        yield return Wait.Seconds(0.5f);
        StartRoutine(ShopCoinEffect3());
        yield return Wait.Seconds(0.4f);
        StartRoutine(ShopCoinEffect2());
        yield return Wait.Seconds(0.3f);
        StartRoutine(ShopCoinEffect1());
    }

    /// <summary>
    /// Calling this only creates the routine; nothing is revealed until StartRoutine runs it.
    /// </summary>
    public IEnumerator ShopCoinEffect1() => Reveal(_CoinPack1, 0, _CoinShine1, 1f, true);
    public IEnumerator ShopCoinEffect2() => Reveal(_CoinPack2, 1, _CoinShine2, 0.7434971f, false);
    public IEnumerator ShopCoinEffect3() => Reveal(_CoinPack3, 2, _CoinShine3, 0.89f, false);

    IEnumerator Reveal(Entity[] pack, int shadow, Entity[] shines, float size, bool last)
    {
        if (shadow < _CoinShado.Length)
            TableTween.ScaleTo(_CoinShado[shadow], "x", size, "y", size, "loopType", "none", "time", 0.3f, "easeType", "linear");
        for (int i = 0; i < pack.Length; i++)
        {
            pack[i].SetActive(true);
            yield return Wait.Seconds(0.1f);
            // Called for each entry shown, though ShineEntry gives a shine to just three
            // positions.
            MycoinShine(i, shines);
        }
        if (last) SetButton(_WatchVideoClosePop_Btn, true);
    }

    /// <summary>
    /// Maps a position in the pack to its place in the shine array: the entry at index 4 uses shine
    /// 1. Positions without a shine give -1, which both callers skip.
    /// </summary>
    static int ShineEntry(int index) => index switch { 2 => 0, 4 => 1, 5 => 2, _ => -1 };

    public void MycoinShine(int index, Entity[] Mtemp)
    {
        int e = ShineEntry(index);
        if (e < 0 || e >= Mtemp.Length) return;
        var shine = Mtemp[e].Get<StateAnimator>();
        if (shine == null) return;
        shine.Rebind();
        shine.Enabled = true;
    }

    public void ResetcoinShine(int index, Entity[] Mtemp)
    {
        int e = ShineEntry(index);
        if (e < 0 || e >= Mtemp.Length) return;
        if (Mtemp[e].Get<StateAnimator>() is { } shine) shine.Enabled = false;
    }

    /// <summary>
    /// Takes the reveal back so it can play again: entries hidden, shines off, shadows scaled to
    /// nothing, and the open button on last.
    /// </summary>
    public IEnumerator ResetCoin()
    {
        yield return Wait.Seconds(0.01f);
        foreach (var (pack, shines) in new[] { (_CoinPack1, _CoinShine1), (_CoinPack2, _CoinShine2), (_CoinPack3, _CoinShine3) })
            for (int i = 0; i < pack.Length; i++)
            {
                pack[i].SetActive(false);
                ResetcoinShine(i, shines);
            }
        foreach (var s in _CoinShado) TableTween.ScaleTo(s, "x", 0f, "y", 0f, "time", 0.01f, "easeType", "linear");
        SetButton(_WatchVideoOpenPop_Btn, true);
    }

    static void SetButton(Entity? e, bool on)
    {
        // Switches the Button component and not its entity, so the entity itself stays active.
        if (e?.Get<Button>() is { } b) b.Enabled = on;
    }

    /// <summary>
    /// Finds the sound's entity by name on each call; if it or its audio source is missing, nothing
    /// plays and the caller carries on.
    /// </summary>
    static void PlaySound(string name) => Entity.Find(name)?.Get<AudioSource>()?.Play();
}
