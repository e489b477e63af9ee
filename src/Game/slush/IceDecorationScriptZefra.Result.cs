/*
 * Takes over once the slush is finished: Finish calls MakeResultCopies, and the fourth Next calls
 * ShowResult, which splits by game mode. In order mode SetStar shows the stars,
 * NothanksAndContinueForComparepanle fixes the pay in payPoints, and one of three buttons starts a
 * coin rain that ends in EndStep. EndStep pays, unless the doubled sum was paid already, and opens
 * the gift panel or the menu. The flags raining, doubled and ended keep the order from paying
 * twice. Drinking shares this behaviour's routines, so StopAllRoutines ends whatever else is
 * running too.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Slush;

// The decoration stage's end: drinking, then in order mode the comparison with the order (stars,
// an emoji burst, a video for a perfect match), the score with a video for double coins and a rain
// of coins into the purse, and the way back to the menu; in simple mode the way on to the next
// cart, which the first bottle and the first fruit slush open.
public sealed partial class IceDecorationScriptZefra
{
    // ---- drinking ----
    public Entity? TabToDrinkLogo, AgainDrinkButton;
    public AudioSource? DrinkingSound, DrinkAgainsound, Breath_sound;

    // ---- the copies of the glass on the panels ----
    public Entity? levelCompareICeSlushposition, CompareOrderGeivenOrderPosition;
    public Entity? levelCompeteICeSlushPosition, levelCompeteOrderGeivenOrderPosition;
    /// <summary>
    /// IceSlush goes on the level-complete panel and IceSlush1 on the comparison panel, both copies
    /// of the decorated glass; the third is the order's picture for the level-complete panel.
    /// </summary>
    public Entity? IceSlush1, IceSlush, iceSlushGenratedFromOrder;

    // ---- comparison ----
    public Entity? ComparePanle;
    public Entity? star1, star2, star3;
    public Entity? ComparePanleContinueButton, ComparePanleNothanksButton, ComparePanleWatchVedioButton;
    /// <summary>
    /// Raised by the video reward, not by scoring 100 in the comparison; it decides which slush the
    /// level-complete panel shows.
    /// </summary>
    public bool isPerfactMatched;
    public Entity? emojiHandler;

    // ---- level complete ----
    public Entity? LevelCompeletepanle;
    public Text? ScoreText;
    public Button? DoubleRewardBtn;
    public Entity? LevelCompeltePanleNothanks, levelCompleteContinueBtn;
    public Entity? coins, CoinsParent;
    public AudioSource? CoinsDrop;
    public Entity? levelCompletePanleForSimplemode;

    // ---- gifts, leaving, screenshot ----
    public Sprite?[] itemsToUnlock = Array.Empty<Sprite?>();
    /// <summary>
    /// True when no listed item is still stored as 0; GiftCheck works it out at the start of the
    /// stage.
    /// </summary>
    public bool itemsValue;
    public Entity? GiftBoxPanle;
    public Entity? loadingScreen;
    public LoadingHandeler_XJ? loadingHandeler_XJ;
    public Entity?[] ArrayToTakeScreenShot = Array.Empty<Entity?>();
    public Entity? CapturBtn;

    // The order pays once: the first rain ends the panel's buttons, the end step runs once.
    bool raining, doubled, ended;
    /// <summary>
    /// The points as they stood when the comparison closed; the pay comes from here, so it outlives
    /// the order itself.
    /// </summary>
    int payPoints;

    /// <summary>
    /// One sip takes 0.01 of the glass every 0.01 s, so a full glass needs about 100 sips, roughly
    /// a second for a single tap.
    /// </summary>
    static readonly WaitSeconds sip = new(0.01f), coinGap = new(0.1f);

    int Points
    {
        // Once the order is gone the fixed pay is read instead, and a value set then is dropped.
        get => Holder?.points ?? payPoints;
        set { if (Holder is { } h) h.points = value; }
    }

    // ---- drinking: each tap starts its own chain of sips ----

    public void TabToDrinkFunction()
    {
        StartRoutine(Drinking());
        if (DrinkingSound != null)
        {
            DrinkingSound.Enabled = true;
            DrinkingSound.Play();
        }
        TabToDrinkLogo?.SetActive(false);
    }

    /// <summary>
    /// Chains run side by side, so two taps drain 0.02 per round and empty the glass in about half
    /// the time.
    /// </summary>
    IEnumerator Drinking()
    {
        while (slushInGlass != null)
        {
            yield return sip;
            slushInGlass.FillAmount -= 0.01f;
            if (slushInGlass.FillAmount > 0f) continue;
            SilenceDrinking();
            TabToDrinkButton?.SetActive(false);
            AgainDrinkButton?.SetActive(true);
            DrinkAgainsound?.Play();
            finleparticle?.Play();
            NextButton?.SetActive(true);
            // The chain that empties the glass ends the others too, so the closing steps above are
            // not repeated by each of them.
            StopAllRoutines();
            yield break;
        }
    }

    public void DrinkAgain()
    {
        if (slushInGlass != null) slushInGlass.FillAmount = 1f;
        AgainDrinkButton?.SetActive(false);
        TabToDrinkButton?.SetActive(true);
        NextButton?.SetActive(false);
        StopAllRoutines();
    }

    public void StopDrinking()
    {
        // The glass keeps its level, so the next tap goes on from where the drinking stopped.
        StopAllRoutines();
        Breath_sound?.Play();
        SilenceDrinking();
    }

    void SilenceDrinking()
    {
        if (DrinkingSound == null) return;
        DrinkingSound.Enabled = false;
        DrinkingSound.Stop();
    }

    // ---- the copies, made when the slush is finished: the glass as decorated, and the order ----

    void MakeResultCopies(OrderControlerzefra holder)
    {
        // Finish calls this in the same step that shows the drink button, so the copies are made
        // before the first sip lowers the fill.
        if (LevelCompleteiceslush != null)
        {
            IceSlush = GlassCopy(levelCompeteICeSlushPosition);
            IceSlush1 = GlassCopy(levelCompareICeSlushposition);
        }
        var ordered = OrderedPicture(holder);
        if (ordered != null && levelCompeteOrderGeivenOrderPosition != null)
        {
            iceSlushGenratedFromOrder = Copy(ordered, levelCompeteOrderGeivenOrderPosition);
            iceSlushGenratedFromOrder.Transform.LocalPosition = new Vector3(0f, -35f, 0f);
            iceSlushGenratedFromOrder.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0.4f);
        }
    }

    /// <summary>
    /// The caller must have checked that LevelCompleteiceslush is set.
    /// </summary>
    Entity GlassCopy(Entity? place)
    {
        var copy = Copy(LevelCompleteiceslush!, place);
        // Switched off so that no glass animation plays on the copy and disturbs the position and
        // scale set next.
        if (copy.Get<StateAnimator>() is { } a) a.Enabled = false;
        copy.Transform.LocalPosition = new Vector3(0f, -35f, 0f);
        copy.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0.5f);
        // Follows fixed child places: first child, its fifth child, then that one's first.
        // Reordering the glass's children would miss the badge, and it would keep its old layer.
        if (Child(Child(Child(copy, 0), 4), 0)?.Get<SpriteRenderer>() is { } badge) badge.SortingLayer = StickerLayer;
        return copy;
    }

    public const string StickerLayer = "Sticker";

    // The ordered slush: the first child of the body of the order's hint panel.
    static Entity? OrderedPicture(OrderControlerzefra holder)
    {
        int n = holder.OrderNo;
        // An order number outside the panel list gives null, and Child passes that null on, so
        // callers get no picture rather than an exception.
        var panel = n >= 0 && n < holder.Hintpanles.Length ? holder.Hintpanles[n] : null;
        return Child(Child(panel, 0), 0);
    }

    /// <summary>
    /// Null for a missing parent or a place past the last child, which lets calls be nested without
    /// checks in between.
    /// </summary>
    static Entity? Child(Entity? e, int i) => e != null && i < e.Transform.ChildCount ? e.Transform.GetChild(i).Owner : null;

    // ---- the fourth Next: the comparison (order mode) or the way on (simple mode) ----

    void ShowResult()
    {
        if (!OrderMode)
        {
            HideDrinkButtons();
            if (sticker?.Get<SpriteRenderer>() is { } badge) badge.Enabled = false;
            levelCompletePanleForSimplemode?.SetActive(true);
            Emojis(EmojiType.Happy);
            StartRoutine(CallAd("IceDecoration Mode 1"));
            return;
        }
        StopAllRoutines();
        var holder = Holder;
        // The comparison comes first because SetStar reads the points as its first step.
        holder?.CompaireOrder();
        HideDrinkButtons();
        ComparePanle?.SetActive(true);
        // This stops every routine on the behaviour, so it has to stay above the two StartRoutine
        // calls below or it would end the ad pause and the stars.
        StopDrinking();
        // Counts order games only; simple mode has returned by now.
        Store.SetInt(SlushKeys.GamesPlayed, Store.GetInt(SlushKeys.GamesPlayed) + 1);
        StartRoutine(CallAd("IceSlushComparePanel"));
        if (holder != null && OrderedPicture(holder) is { } ordered && CompareOrderGeivenOrderPosition != null)
        {
            var panel = holder.Hintpanles[holder.OrderNo];
            // The picture itself moves, not a copy, so it is already out of the hint panel when
            // that is switched off below.
            ordered.Transform.SetParent(CompareOrderGeivenOrderPosition.Transform, false);
            panel?.SetActive(false);
        }
        if (Child(CompareOrderGeivenOrderPosition, 0) is { } shown)
        {
            shown.Transform.LocalPosition = new Vector3(0f, -35f, 0f);
            shown.Transform.ScaleTo(0.4f, 0.1f);
        }
        if (stiker?.Get<SpriteRenderer>() is { } renderer) renderer.Enabled = false;
        StartRoutine(SetStar());
    }

    void HideDrinkButtons()
    {
        AgainDrinkButton?.SetActive(false);
        TabToDrinkButton?.SetActive(false);
        NextButton?.SetActive(false);
    }

    // Three stars from 100 points, two from 40, else one; the stars only ever appear.
    IEnumerator SetStar()
    {
        // Read once at the start. With 60 points the first star comes after 0.7 s, the second
        // after 0.9 s, then the sad emojis end it; with 100 the third follows at 1.1 s.
        int p = Points;
        HideDrinkButtons();
        // A full score goes straight to Continue, with the video offer and No thanks taken away.
        if (p >= 100) ContinueButtonActivateOnComparepanle();
        yield return Wait.Seconds(0.2f);
        yield return Wait.Seconds(0.5f);
        star1?.SetActive(true);
        if (p < 40) { Emojis(EmojiType.Sad); yield break; }
        yield return Wait.Seconds(0.2f);
        star2?.SetActive(true);
        if (p < 100) { Emojis(EmojiType.Sad); yield break; }
        yield return Wait.Seconds(0.2f);
        star3?.SetActive(true);
        Emojis(EmojiType.Happy);
    }

    // The video's reward: the ordered slush stands in for the made one, worth 100 points.
    public void PerFactMatchConeFunc()
    {
        IceSlush1?.SetActive(false);
        Log.Info("PerfactMatch");
        if (Child(CompareOrderGeivenOrderPosition, 0) is { } ordered && levelCompareICeSlushposition != null)
        {
            var shown = Copy(ordered, levelCompareICeSlushposition);
            shown.Transform.LocalPosition = new Vector3(0f, -35f, 0f);
            shown.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        }
        // Has to be set before SetStar starts, since that reads the points first and would
        // otherwise stop at the old score's stars.
        Points = 100;
        isPerfactMatched = true;
        StartRoutine(SetStar());
        Invoke(nameof(ContinueButtonActivateOnComparepanle), 1f);
    }

    public void ContinueButtonActivateOnComparepanle()
    {
        ComparePanleContinueButton?.SetActive(true);
        ComparePanleNothanksButton?.SetActive(false);
        ComparePanleWatchVedioButton?.SetActive(false);
    }

    public void NothanksAndContinueForComparepanle()
    {
        ComparePanle?.SetActive(false);
        (isPerfactMatched ? levelCompeteOrderGeivenOrderPosition : levelCompeteICeSlushPosition)?.SetActive(true);
        // Fixed here because No thanks on the next panel discards the order before EndStep pays.
        payPoints = Points;
        if (ScoreText != null) ScoreText.Content = payPoints.ToString(CultureInfo.InvariantCulture);
        LevelCompeletepanle?.SetActive(true);
    }

    // ---- level complete: no thanks, double coins, or collect; each pays once ----

    public void LevelCompleteNothanksAndContinue()
    {
        if (raining) return;
        LevelCompeltePanleNothanks?.SetActive(false);
        levelCompleteContinueBtn?.SetActive(false);
        // The order can go before the coins fall, since the pay is already held in payPoints.
        OrderControlerzefra.Discard();
        StartRoutine(CoinRain());
    }

    public void DoubleCoins()
    {
        if (raining) return;
        // Tells EndStep not to pay again: for 60 points, 120 are added here and nothing there.
        doubled = true;
        LevelCompeltePanleNothanks?.SetActive(false);
        if (ScoreText != null) ScoreText.Content = (2 * payPoints).ToString(CultureInfo.InvariantCulture);
        CoinHandler.Instance?.AddSimpleCoin(2 * payPoints);
        StartRoutine(CoinRain());
    }

    public void ShowCoins()
    {
        if (raining) return;
        StartRoutine(SlowCoinRain());
    }

    /// <summary>
    /// Twenty coins with 19 gaps of 0.1 s after a 0.2 s wait, so about 2.1 s pass before the end
    /// step. The number of coins does not depend on the pay.
    /// </summary>
    IEnumerator CoinRain()
    {
        StartRaining();
        LevelCompeltePanleNothanks?.SetActive(false);
        levelCompleteContinueBtn?.SetActive(false);
        CoinsDrop?.Play();
        yield return Wait.Seconds(0.2f);
        for (int i = 0; i < 20; i++)
        {
            if (i > 0)
            {
                Log.Info("CoinsGenrated");
                yield return coinGap;
            }
            DropCoin();
        }
        LevelCompeletepanle?.SetActive(false);
        EndStep();
    }

    /// <summary>
    /// Waits 1 s, then leaves a gap before every coin, about 3 s in all; the sound plays per coin,
    /// and the panel stays open, unlike in CoinRain.
    /// </summary>
    IEnumerator SlowCoinRain()
    {
        StartRaining();
        yield return Wait.Seconds(1f);
        for (int i = 0; i < 20; i++)
        {
            Log.Info("CoinsGenrated");
            yield return coinGap;
            CoinsDrop?.Play();
            DropCoin();
        }
        EndStep();
    }

    // From the first coin on the panel's buttons take no more presses.
    void StartRaining()
    {
        // The three button methods test this flag, so a repeat press is refused even where an
        // object has no Button to disable.
        raining = true;
        foreach (var b in new[] { LevelCompeltePanleNothanks, levelCompleteContinueBtn })
            if (b?.Get<Button>() is { } button) button.Interactable = false;
        if (DoubleRewardBtn != null) DoubleRewardBtn.Interactable = false;
    }

    void DropCoin()
    {
        if (coins == null || CoinsParent == null) return;
        Copy(coins, CoinsParent, keepWorld: true).SetActive(true);
    }

    void EndStep()
    {
        if (ended) return;
        ended = true;
        if (!doubled) CoinHandler.Instance?.AddSimpleCoin(payPoints);
        // The gift panel comes with the fruit road; until a scene has one, the menu follows.
        if (Store.GetInt(SlushKeys.AllGiftsUnlocked) == 0 && GiftBoxPanle != null)
        {
            // The order is kept while the gift panel is open; NoThanksAndContinueOnGiftBox
            // discards it on the way out.
            GiftBoxPanle.SetActive(true);
            return;
        }
        OrderControlerzefra.Discard();
        Leave(SlushScenes.Menu);
    }

    public void NoThanksAndContinueOnGiftBox()
    {
        OrderControlerzefra.Discard();
        Leave(SlushScenes.Menu);
    }

    void GiftCheck()
    {
        if (!Store.Has(SlushKeys.AllGiftsUnlocked)) Store.SetInt(SlushKeys.AllGiftsUnlocked, 0);
        // Starts true and falls on the first locked item; null entries are skipped, and an empty
        // list counts as all won.
        itemsValue = true;
        foreach (var item in itemsToUnlock)
            if (item != null && Store.GetInt(item.Name) == 0) itemsValue = false;
        if (itemsValue) Store.SetInt(SlushKeys.AllGiftsUnlocked, 1);
    }

    // ---- simple mode: the way on; the first bottle and fruit slushes open the next cart ----

    public void ContinueToBackOnSelection() => LeaveOrder(SlushScenes.Chooser);
    public void ContinueToBackOnSelectionformICeSlush() => LeaveOrder(SlushScenes.Chooser);

    public void ContinueToBackOnSelectionForBotalcart()
    {
        Log.Info("i am here!");
        // The finish that opens the fruit cart goes straight to its kitchen; later ones find it
        // open and go to the chooser.
        LeaveOrder(Open(SlushKeys.FruitCart) ? SlushScenes.FruitKitchen : SlushScenes.Chooser);
    }

    public void ContinueToBackOnSelectionForfruiteCart()
    {
        Log.Error("continue fruit to freezer :" + Store.GetInt(SlushKeys.IceCart).ToString(CultureInfo.InvariantCulture));
        LeaveOrder(Open(SlushKeys.IceCart) ? SlushScenes.IceKitchen : SlushScenes.Chooser);
    }

    public void Home() => HomeAfter(null);
    public void HomeForFruit() => HomeAfter(SlushKeys.FruitCart);
    public void HomeForiceCream() => HomeAfter(SlushKeys.IceCart);

    /// <summary>
    /// Opens the cart as the continue buttons do, but goes to the menu either way; null opens none.
    /// </summary>
    void HomeAfter(string? cart)
    {
        OrderControlerzefra.Discard();
        if (cart != null) Open(cart);
        Scenes.Load(SlushScenes.Menu);
    }

    // Opens a cart; true when this finish opened it.
    static bool Open(string cart)
    {
        if (Store.GetInt(cart) != 0) return false;
        Store.SetInt(cart, 1);
        return true;
    }

    void LeaveOrder(string scene)
    {
        OrderControlerzefra.Discard();
        Leave(scene);
    }

    /// <summary>
    /// Uses loadingScreen when it is set, else the object that carries loadingHandeler_XJ.
    /// </summary>
    void Leave(string scene) => SlushLoader.Open(loadingScreen ?? loadingHandeler_XJ?.Owner, scene);

    // ---- screenshot ----

    public void TakeScrenShoot() => StartRoutine(ScreenShot());

    IEnumerator ScreenShot()
    {
        foreach (var e in ArrayToTakeScreenShot) e?.SetActive(false);
        // Gives the screen time to be drawn without the hidden objects before the picture is
        // taken.
        yield return Wait.Seconds(0.2f);
        GeneralScript._instance?.TakeScreenShot(null, null);
        yield return Wait.Seconds(0.2f);
        foreach (var e in ArrayToTakeScreenShot) e?.SetActive(true);
        // Comes after the loop, which switches on everything listed, so the button ends hidden
        // even if it is in that list.
        CapturBtn?.SetActive(false);
    }

    public void SaveImage() { }
    public void ShareImage() { }

    void Emojis(EmojiType type) => emojiHandler?.Get<EmojieHandler>()?.ShowEmojies(type, 5);
}
