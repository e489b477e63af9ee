/*
 * Carries a finished cone through three screens in turn. CompareLevelPanel has the order holder
 * compare the cone and lights stars from Points, which the watched video may still change.
 * LevelCompleteFuntion then pays Points as coins, and ContinueButton opens the unicorn bar, which
 * ShowFillingAmount fills and falseText ends with either a cart or the continue button. Points
 * live on the order holder, while progress, carts and the order's kind live in Store. The flags
 * compared, paid and advanced stop a screen's work from running twice.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Parlour;

// The decoration's result screens: the comparison with its stars, level complete with the coins
// and an emoji, and the unicorn progress bar with the carts it gives.
public sealed partial class DecorationController
{
    // ---- result ----
    public ParticleEmitter? LevelEnd;
    /// <summary>
    /// Both spots receive the same picture entity in turn: Place reparents it, so opening level
    /// complete takes it out of the comparison panel.
    /// </summary>
    public Entity? OrderConePosition, OrderConePositionlevelComplete;
    public Entity[] LevelCompleteParticles = Array.Empty<Entity>();
    public Text? rewardText;
    public Entity? happy_emojy, sadEmojy, normal_emojy;
    public Entity? coins, CoinsParent;
    public Entity? loadingCanvace;
    public Entity? star1, star2, star3;
    public Entity? ComparePanle;
    public Entity? ComparePanleContinueButton, ComparePanleNothanksButton, ComparePanleWatchVedioButton;
    /// <summary>
    /// Start clears it and the watched video sets it; LevelCompleteFuntion then opens
    /// levelCompleteOrderPanle instead of LevelCompletePanle.
    /// </summary>
    public bool cheakCompare;
    public Entity? LevelCompletePanle, levelCompleteOrderPanle;
    public Entity? ProgressPanle;
    public Entity? ClaimGift;
    public Entity? ContinueProgressBtn;
    public Image? fillBar;
    public Entity? progressBar;
    public Text? fillValueText;
    public bool isTextRunning;
    public Entity? WinParticles;
    /// <summary>
    /// Indexed by CartNo, the number of carts won so far, so the cart on show is the next one to be
    /// given: with none won it is element 0.
    /// </summary>
    public Entity[] CartsToGive = Array.Empty<Entity>();
    public Image? Title;
    /// <summary>
    /// Element 0 is shown while UnicornsOpen is 0 in Store, element 1 once falseText has set it;
    /// with fewer than two elements the title's sprite is cleared.
    /// </summary>
    public Sprite?[] TitleSprites = new Sprite?[2];

    // ---- result: comparison ----

    static int Points
    {
        // Without a live holder the score reads as 0 and a write is dropped, so the screens still
        // open with a score of 0.
        get => ConsOrderControler.ins.IsAlive() ? ConsOrderControler.ins!.Points : 0;
        set { if (ConsOrderControler.ins.IsAlive()) ConsOrderControler.ins!.Points = value; }
    }

    public void CompareLevelPanel()
    {
        if (compared) return;
        compared = true;
        var holder = ConsOrderControler.ins;
        if (holder.IsAlive())
        {
            // Must come before Points is read: the buttons below and SetStar go by the score the
            // holder has after the comparison.
            holder!.CompareOrder();
            int kind = Kind;
            if (kind is 0 or 1)
            {
                if (holder.ticksObjectsparent.Length > kind) holder.ticksObjectsparent[kind]?.SetActive(false);
                Place(kind == 0 ? holder.SimpleConeOrderShown : holder.UniConeOrderShown, OrderConePosition, 0.5f);
            }
        }
        if (Points >= 100)
        {
            ComparePanleNothanksButton?.SetActive(false);
            ComparePanleWatchVedioButton?.SetActive(false);
            ComparePanleContinueButton?.SetActive(true);
        }
        unlcokAllSideBtn?.SetActive(false);
        ComparePanle?.SetActive(true);
        StartRoutine(SetStar());
        LevelEnd?.Play();
    }

    /// <summary>
    /// Points are read once, 0.2 seconds in, so a later change does not reach a run already past
    /// that. The first star needs no score, the second 100, the third 200: with 150 points star1
    /// lights after 0.7 seconds, star2 after 0.9, and the routine ends.
    /// </summary>
    public IEnumerator SetStar()
    {
        yield return Wait.Seconds(0.2f);
        int points = Points;
        yield return Wait.Seconds(0.5f);
        star1?.SetActive(true);
        if (points < 100) yield break;
        yield return Wait.Seconds(0.2f);
        star2?.SetActive(true);
        if (points < 200) yield break;
        yield return Wait.Seconds(0.2f);
        star3?.SetActive(true);
    }

    // The watched video pays: the built cone is shown as the ordered one, worth 100 points.
    public void PerFactMatchConeFunc()
    {
        cone1?.SetActive(false);
        if (OrderConePosition != null && LevelCompareConePosition != null)
        {
            // OrderConePosition is copied together with the picture Place put under it, so this
            // relies on CompareLevelPanel having run.
            var shown = Copy(OrderConePosition, LevelCompareConePosition);
            shown.Transform.LocalPosition = new Vector3(0f, 59f, 0f);
            shown.Transform.LocalScale = Vector3.One;
        }
        // Set before the new SetStar run reads it: that run gets 100 and adds star2, and
        // LevelCompleteFuntion later pays the same 100.
        Points = 100;
        cheakCompare = true;
        ComparePanleNothanksButton?.SetActive(false);
        EmojieHandler.instance?.ShowEmojies(EmojiType.Happy, 3);
        Invoke(nameof(ContinueButtonActivateOnComparepanle), 1f);
        StartRoutine(SetStar());
    }

    /// <summary>
    /// Reached through Invoke one second after the video's reward; the refusal button is hidden at
    /// once, but the video button stays until now.
    /// </summary>
    public void ContinueButtonActivateOnComparepanle()
    {
        ComparePanleContinueButton?.SetActive(true);
        ComparePanleNothanksButton?.SetActive(false);
        ComparePanleWatchVedioButton?.SetActive(false);
    }

    public void NothanksAndContinueForComparepanle()
    {
        ComparePanle?.SetActive(false);
        LevelCompleteFuntion();
    }

    // ---- result: level complete ----

    public void LevelCompleteFuntion()
    {
        // A second call would add the coins again, so it stops here before anything is paid.
        if (paid) return;
        paid = true;
        var holder = ConsOrderControler.ins;
        if (holder.IsAlive())
        {
            int kind = Kind;
            if (kind is 0 or 1) Place(kind == 0 ? holder!.SimpleConeOrderShown : holder!.UniConeOrderShown, OrderConePositionlevelComplete, 0.5f);
        }
        (cheakCompare ? levelCompleteOrderPanle : LevelCompletePanle)?.SetActive(true);
        unlcokAllSideBtn?.SetActive(false);
        LevelComplete?.SetActive(true);
        // One read serves both the payment and the text, so the number shown is the amount handed
        // to CoinHandler.
        int points = Points;
        CoinHandler.Instance?.AddSimpleCoin(points);
        if (rewardText != null) rewardText.Content = points.ToString(CultureInfo.InvariantCulture);
        StartRoutine(GetCoins());
        Invoke(nameof(InvokeEmojyParticle), 5f);
        foreach (var p in LevelCompleteParticles) p?.SetActive(true);
        LevelEnd?.Play();
    }

    // Twenty coins for show; they pay nothing.
    public IEnumerator GetCoins()
    {
        // Coins follow 0.1 seconds apart, the first at about 0.7 seconds and the twentieth at
        // about 2.6. A missing template or parent skips the copy, not the wait.
        yield return Wait.Seconds(0.6f);
        for (int i = 0; i < 20; i++)
        {
            Log.Info("CoinsGenrated");
            yield return Wait.Seconds(0.1f);
            if (coins == null || CoinsParent == null) continue;
            var coin = Copy(coins, CoinsParent, keepWorld: true);
            coin.SetActive(true);
        }
    }

    /// <summary>
    /// Reads Points when it fires, five seconds after level complete. From 80 up is Happy, 50 to 79
    /// Sad and below 50 Angry, so 60 points give Sad.
    /// </summary>
    public void InvokeEmojyParticle()
    {
        int points = Points;
        var type = points >= 80 ? EmojiType.Happy : points >= 50 ? EmojiType.Sad : EmojiType.Angry;
        EmojieHandler.instance?.ShowEmojies(type, 3);
    }

    // ---- result: unicorn progress ----

    public void ContinueButton()
    {
        // Each pass can add 33.4 to the stored progress, so a second press must not reach
        // ShowFillingAmount.
        if (advanced) return;
        advanced = true;
        normal_emojy?.SetActive(false);
        sadEmojy?.SetActive(false);
        happy_emojy?.SetActive(false);
        ProgressPanle?.SetActive(true);
        loadingCanvace?.SetActive(true);
        ShowFillingAmount();
    }

    public void ShowFillingAmount()
    {
        if (Title != null) Title.Sprite = TitleSprites.Length > 1 ? TitleSprites[Store.GetInt(ParlourKeys.UnicornsOpen) != 0 ? 1 : 0] : null;
        // With seven carts won there is no more bar to fill: the order ends here and the progress
        // is left alone.
        if (Store.GetInt(ParlourKeys.CartsWon) > 6) { GoToMain(); return; }
        for (int i = 0; i < CartsToGive.Length; i++) CartsToGive[i]?.SetActive(false);
        if (CartNo >= 0 && CartNo < CartsToGive.Length) CartsToGive[CartNo]?.SetActive(true);
        float value = Store.GetFloat(ParlourKeys.UnicornProgress);
        // Above 100 the app ended between the fill and the claim: the bar is full, give the cart now.
        if (value <= 100f)
        {
            // From empty, three orders fill the bar: 33.4, 66.8, then about 100.2. The step is
            // stored before the animation, so closing the app midway does not lose it.
            value += 33.4f;
            Store.SetFloat(ParlourKeys.UnicornProgress, value);
            Log.Info("ShowValue=" + (value / 100f).ToString(CultureInfo.InvariantCulture));
        }
        // The bar is capped at full, while the text shows the uncapped value, about 100.2% on the
        // third order.
        fillBar?.FillTo(Math.Min(1f, value / 100f), 1f);
        if (fillValueText != null) fillValueText.Content = Percent(value);
        isTextRunning = true;
        Invoke(nameof(falseText), 1.1f);
    }

    public void falseText()
    {
        isTextRunning = false;
        // Goes by the stored value, and has to test it before ClaimYourGift sets it back to 0.
        if (Store.GetFloat(ParlourKeys.UnicornProgress) >= 100f)
        {
            ClaimYourGift();
            Log.Info("iscomplete");
            Store.SetInt(ParlourKeys.UnicornsOpen, 1);
        }
        else
        {
            Log.Info("continuewBtn");
            ContinueProgressBtn?.SetActive(true);
        }
    }

    public void ClaimYourGift()
    {
        Log.Info("ClaimYourGift");
        // Runs before CartNo moves on, so the cart that starts to dance is the one on show.
        if (CartNo >= 0 && CartNo < CartsToGive.Length && CartsToGive[CartNo]?.Get<StateAnimator>() is { } dance) dance.Enabled = true;
        // Kind reads this key on each use, so from here it gives 1, the unicorn cone.
        Store.SetInt(ParlourKeys.OrderKind, 1);
        Store.SetFloat(ParlourKeys.UnicornProgress, 0f);
        Store.SetInt(ParlourKeys.CartsWon, Store.GetInt(ParlourKeys.CartsWon) + 1);
        // Ownership keys count from 1 while CartsToGive counts from 0: with two carts won, the
        // cart at index 2 dances, CartsWon becomes 3 and CartOwned(3) is marked.
        CartNo = Store.GetInt(ParlourKeys.CartsWon);
        Store.SetInt(ParlourKeys.CartOwned(CartNo), 1);
        WinParticles?.SetActive(true);
        progressBar?.SetActive(false);
        ClaimGift?.SetActive(true);
    }

    public void GoToMain()
    {
        ConsOrderControler.EndOrder();
        loadingCanvace?.SetActive(true);
    }

    // Moves the ordered cone's picture into a result panel's spot.
    static void Place(Entity? picture, Entity? place, float scale)
    {
        if (picture == null || place == null) return;
        // Reparenting comes first, because the local position and scale set below are relative to
        // the new parent.
        picture.Transform.SetParent(place.Transform, false);
        picture.SetActive(true);
        picture.Transform.LocalPosition = Vector3.Zero;
        picture.Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
