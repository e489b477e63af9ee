/*
 * Each landing goes from OnCollisionEnter through Land to LandTarget or LandOther, which count it
 * and start its tweens, sounds and coins. The two counters number the places by name, so the
 * scene's objects must follow the same numbering from 1. The fourth target starts
 * BasketBunnyEffect, which ends by opening the pop-up, either directly or through
 * SpecialGiftEffect and then OnClickGift. Those two coroutines are joined by a tap and share
 * _OtherObj. Delays are matched by hand to tween lengths, so changing one usually means changing
 * its partner.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Claw;

// The floor of the chute. A prize that lands here stops being a body; a target flies to the next
// place on the board and pays three coins, any other prize hops into the basket and pays one
// (coin pictures only: nothing is stored). The fourth target completes the board: one more of
// that prize on the shelf, the claw achievement, every sparkle of the scene, the basket prizes
// paid out one by one, then the board-complete pop-up. In the gift machine the last prize comes
// back as a big wrapped gift that the child taps open first.
public sealed class DropAreaCollider : Behaviour, ICollisionEnter
{
    /// <summary>
    /// Raised before use, so the first target goes to "TargetBunny1"; it also decides when the
    /// board is complete.
    /// </summary>
    public int _CountTargetBunny;
    public int _CountBasketBunny;
    /// <summary>
    /// The target that landed last; the gift machine copies it for its closing gift.
    /// </summary>
    public Entity? _ObjHolder;
    /// <summary>
    /// The gift waiting for a tap: SpecialGiftEffect sets it and OnClickGift reads it.
    /// </summary>
    public Entity? _OtherObj;
    /// <summary>
    /// Despite its name this holds "ObjectHolder", the parent for gifts on show; the dark
    /// background is looked up separately as "blackBg".
    /// </summary>
    public Entity? _BlackBg;

    public const int TargetsOnBoard = 4;

    protected override void Start() => _BlackBg = Entity.Find("ObjectHolder");

    /// <summary>
    /// Prizes are recognised by a BunnyIdentity on their first child; whatever else touches the
    /// floor is ignored.
    /// </summary>
    public void OnCollisionEnter(Contact contact)
    {
        var prize = contact.OtherBody?.Owner ?? contact.OtherObject;
        // A prize lands once: landing takes its body away.
        if (Identity(prize) == null || prize.Get<Body>() == null) return;
        Land(prize);
    }

    void Land(Entity prize)
    {
        if (prize.Get<Body>() is { } body) Destroy(body);
        if (prize.Get<PolygonCollider>() is { } shape) Destroy(shape);
        // Uses the count before this landing is added: the first target gets order 150, and one
        // landing after three targets gets 153, in front of them.
        if (prize.Get<SpriteRenderer>() is { } r) r.SortingOrder = _CountTargetBunny + 150;
        prize.Transform.Angle = 0f;
        // The tag sits on the first child, not on the prize, whose own tag changes as it is caught
        // and landed.
        if (ChildOf(prize, 0)?.CompareTag("Target") == true) LandTarget(prize);
        else LandOther(prize);
    }

    void LandTarget(Entity prize)
    {
        _CountTargetBunny++;
        int n = _CountTargetBunny;
        _ObjHolder = prize;
        StartRoutine(AddCoin(prize));
        // Scenes without their own entry in BoardScale use 0.5924613.
        float s = BoardScale(Scenes.ActiveName);
        prize.Transform.LocalScale = new Vector3(s, s, 0f);
        SceneSound.Play("JumpBunny");
        Log.Info("scene Name: " + Scenes.ActiveName);
        // In this scene each target is unwrapped at once. The return skips the board flight and
        // CompleteBoard, and the pop-up comes from OnClickGift.
        if (Scenes.ActiveName == ClawScenes.WrappedTargets)
        {
            StartRoutine(SpecialGiftEffect(prize));
            return;
        }
        var place = Entity.Find("TargetBunny" + n);
        if (place == null) Log.Warning("No board place TargetBunny" + n + ": the prize stays where it landed.");
        else prize.Transform.MoveTo(place.Transform.Position, 1f);
        Sparkle(prize);
        Invoke(nameof(OnBoardSound), 1f);
        // A pulse timed around the 1 s flight: it grows by 0.2 from 0.9 s to 1.6 s, then shrinks
        // back by 2.3 s. On Machine3 that is about 0.85 to 1.05 and back.
        TableTween.ScaleTo(prize, "x", s + 0.2f, "y", s + 0.2f, "delay", 0.9f, "time", 0.7f, "easetype", "easeInBounce");
        TableTween.ScaleTo(prize, "x", s, "y", s, "delay", 1.6f, "time", 0.7f, "easetype", "easeOutBounce");
        var picture = GamePlayManager.Instance?._TagetBoardObj is { Length: > 0 } board ? board[0] : null;
        if (picture != null)
        {
            // The resting height is read once before both tweens, so the second, starting as the
            // first ends at 1.3 s, brings the picture back to it.
            float y = picture.Transform.Position.Y;
            TableTween.MoveTo(picture, "y", y + 0.3f, "delay", 0.9f, "time", 0.4f, "easetype", "linear");
            TableTween.MoveTo(picture, "y", y, "delay", 1.3f, "time", 0.4f, "easetype", "spring");
        }
        // Equality makes the completion run once; a fifth target would not start it again.
        if (n == TargetsOnBoard) CompleteBoard(prize);
        // Drops the "PickBunny" tag the claw gave it, or the next grab could find this prize in
        // place of the new one.
        prize.Tag = "Untagged";
    }

    void CompleteBoard(Entity prize)
    {
        // Identity cannot be null here, because OnCollisionEnter turned away prizes without one.
        // The shelf gets its prize before the two-second payout begins.
        var index = Identity(prize)!.Index;
        if (ShelveManager.Instance is { } shelf) shelf.AddBunnyToShelve(index);
        else Log.Warning("No prize shelf in this scene: the prize is not kept.");
        Log.Info("Board Complete");
        StartRoutine(BasketBunnyEffect());
        PlayParticle();
        Achievement_Update.instance?.PlayMiniGamePrizeclaw();
    }

    /// <summary>
    /// The coin is paid before the scene check, so wrapped prizes earn it too, though they are not
    /// counted into the basket.
    /// </summary>
    void LandOther(Entity prize)
    {
        Coin(prize.Transform);
        if (Scenes.ActiveName == ClawScenes.WrappedOthers)
        {
            StartRoutine(SpecialGiftEffect(prize));
            return;
        }
        SceneSound.Play("JumpBunny");
        _CountBasketBunny++;
        int m = _CountBasketBunny;
        var place = Entity.Find("BasketBunny_Pos" + m);
        // With more prizes than numbered places, the extra ones are still counted, tagged and paid
        // out, but stay where they landed.
        if (place == null) Log.Warning("No basket place BasketBunny_Pos" + m + ": the prize stays where it landed.");
        else prize.Transform.JumpTo(place.Transform.Position, 2f, 1, 1f);
        Log.Info("Bunny number: " + m + " : " + Identity(prize)!.Index);
        Invoke(nameof(OnBasketSound), 1f);
        // BasketBunnyEffect collects prizes by this tag; it also replaces the claw's "PickBunny".
        prize.Tag = "basketBunny";
        Sparkle(prize);
    }

    // ---- payouts ----

    public IEnumerator AddCoin(Entity other)
    {
        var from = Entity.Find("BasketBunny")?.Transform;
        // Coins leave at 0, 0.3 and 0.6 s, with no wait after the last. If "BasketBunny" is
        // missing, none fly.
        for (int i = 0; i < 3; i++)
        {
            if (from != null) Coin(from);
            if (i < 2) yield return Wait.Seconds(0.3f);
        }
    }

    public IEnumerator BasketBunnyEffect()
    {
        // Lets the last target finish its flight before the basket is emptied. Each basket prize
        // then adds 0.3 s, so five of them put the clear sound at 3.5 s.
        yield return Wait.Seconds(2f);
        foreach (var bunny in Entity.FindAllWithTag("basketBunny"))
        {
            TableTween.MoveTo(bunny, "y", bunny.Transform.Position.Y - 1f, "time", 0.5f, "easetype", "linear", "looptype", "none");
            TableTween.ScaleTo(bunny, "x", 0.4f, "y", 0.4f, "time", 0.5f, "easetype", "linear", "looptype", "none");
            Coin(bunny.Transform);
            yield return Wait.Seconds(0.3f);
        }
        SceneSound.Play("LevelClearSnd");
        Log.Info("Level Complete");
        if (Scenes.ActiveName != ClawScenes.Machine3)
        {
            OpenPopUp();
            yield break;
        }
        var stage = Entity.Find("BlueBunny");
        if (_ObjHolder == null || stage == null) { Log.Warning("No last prize or gift stage: the pop-up opens at once."); OpenPopUp(); yield break; }
        // The copy leaves the prize on the board in place while the duplicate is unwrapped.
        var gift = Copy(_ObjHolder, stage.Parent);
        gift.Transform.Position = stage.Transform.Position;
        StartRoutine(SpecialGiftEffect(gift));
        // SpecialGiftEffect also waits 1 s before its jump, so the picture on the stage disappears
        // about when the gift takes off.
        yield return Wait.Seconds(1f);
        stage.SetActive(false);
    }

    // ---- the special gift ----

    public IEnumerator SpecialGiftEffect(Entity other)
    {
        // Both kinds of tween are stopped, since movement or scaling left from the landing would
        // fight the jump and the growth below.
        TableTween.Stop(other);
        other.KillTweens();
        yield return Wait.Seconds(1f);
        // The gift may have been destroyed during the wait, so it is checked after each long
        // pause.
        if (!other.IsAlive()) yield break;
        Log.Info("other name: " + other.Name);
        _OtherObj = other;
        var stage = Entity.Find("SpecialTarget_Pos");
        if (stage != null) other.Transform.JumpTo(stage.Transform.Position, 2f, 1, 1f);
        TableTween.ScaleTo(other, "x", 2f, "y", 2f, "time", 1f, "easetype", "easeInBounce");
        yield return Wait.Seconds(0.3f);
        SetRenderer(Entity.Find("blackBg"), true);
        SetRenderer(Entity.Find("Shine 1"), true);
        if (_BlackBg != null) other.Transform.SetParent(_BlackBg.Transform, true);
        // Adding 1000 rather than setting a value lifts the gift and its children 1 to 3 to the
        // front while keeping their order among themselves.
        RaiseOrder(other);
        for (int k = 1; k <= 3; k++) RaiseOrder(ChildOf(other, k));
        // With the 0.3 s above this makes up the 1 s jump, so the gift can be tapped only once it
        // has arrived.
        yield return Wait.Seconds(0.7f);
        if (!other.IsAlive()) yield break;
        var tap = other.Add<ToolkitButton>();
        // The button calls OnClickGift by name on this object, so that method must stay public on
        // a component of the chute.
        tap.Target = Owner;
        tap.Method = nameof(OnClickGift);
        // The wrapped prize carried its tap collider off until now: in the machine it took no taps.
        if (other.Get<Box3DCollider>() is { } box) box.Enabled = true;
    }

    public IEnumerator OnClickGift()
    {
        var gift = _OtherObj;
        if (!gift.IsAlive()) yield break;
        SceneSound.Play("OpenGiftSound");
        Log.Info("why im CAll");
        // Hides only the gift's own sprite; its children stay visible for the opening. Button and
        // box go off next so that a second tap does nothing.
        SetRenderer(gift, false);
        if (gift!.Get<ToolkitButton>() is { } tap) tap.Enabled = false;
        if (gift.Get<Box3DCollider>() is { } box) box.Enabled = false;
        yield return Wait.Seconds(0.3f);

        // Children are taken by position: 1 is the content that rises, 2 and 3 the halves that
        // drop away. Child 0 carries the identity.
        var inside = ChildOf(gift, 1);
        var left = ChildOf(gift, 2);
        var right = ChildOf(gift, 3);
        if (inside != null) TableTween.MoveTo(inside, "y", 1.2f, "time", 0.5f, "easetype", "linear");
        // Lifts the sprite mask from this half so it is drawn whole as it falls.
        if (right?.Get<SpriteRenderer>() is { } rr) rr.MaskInteraction = MaskInteraction.None;
        if (right != null) TableTween.MoveTo(right, "y", -8f, "time", 0.8f, "easetype", "linear");
        if (left != null) TableTween.MoveTo(left, "y", -8f, "time", 0.8f, "easetype", "linear");
        yield return Wait.Seconds(0.8f);

        right?.SetActive(false);
        left?.SetActive(false);
        var stage = Entity.Find("SpecialTarget_Pos");
        if (inside != null && stage != null) TableTween.MoveTo(inside, "y", stage.Transform.Position.Y, "time", 0.5f, "easetype", "linear");
        yield return Wait.Seconds(0.5f);

        if (inside != null)
        {
            // The content moves out of the gift before the gift is destroyed below, or it would go
            // with it.
            if (_BlackBg != null) inside.Transform.SetParent(_BlackBg.Transform, true);
            TableTween.ScaleTo(inside, "x", 2f, "y", 2f, "time", 1f, "easetype", "linear", "looptype", "none");
        }
        // Fires after 1 s, within the 1.3 s of waits still to come, so the board's place is
        // already hidden when the pop-up opens.
        Invoke(nameof(DiActiveTargetObject), 1f);
        Sparkle(gift);
        Invoke(nameof(OnBoardSound), 1f);
        yield return Wait.Seconds(0.3f);

        // The sparkle stays in the scene for the prizes still to come.
        ParkSparkle(gift);
        Destroy(gift);
        yield return Wait.Seconds(1f);
        SetRenderer(inside, false);
        SetRenderer(Entity.Find("blackBg"), false);
        SetRenderer(Entity.Find("Shine 1"), false);
        OpenPopUp();
    }

    // ---- called by name ----

    public void PlayParticle()
    {
        foreach (var p in Entity.FindAllOfType<ParticleEmitter>()) p.Play();
    }

    public void OnBoardSound()
    {
        SceneSound.Play("BunnyOnBoard");
        SceneSound.Play("BunnyOnBoard2");
    }

    public void OnBasketSound() => SceneSound.Play("BasketBunny_snd");

    /// <summary>
    /// Uses the count at the moment it fires, which means the place of the latest target.
    /// </summary>
    public void DiActiveTargetObject() => Entity.Find("TargetBunny" + _CountTargetBunny)?.SetActive(false);

    // ---- helpers ----

    // The prize's size on the board, by machine.
    public static float BoardScale(string scene) => scene switch
    {
        ClawScenes.Machine3 => 0.8494751f,
        ClawScenes.Machine5 => 0.8449443f,
        ClawScenes.Machine4 => 0.7977508f,
        _ => 0.5924613f,
    };

    static void OpenPopUp()
    {
        if (PopUpManager.Instance is { } popUps) popUps.OpenRewardedPopUp();
        else Log.Warning("No pop-up manager in this scene: the board-complete pop-up does not open.");
    }

    static void Coin(Transform from)
    {
        var purse = CoinHandler.Instance;
        // The coroutine runs on the purse, not on the chute, so the coin's flight belongs to the
        // purse.
        if (purse != null) purse.StartRoutine(purse.InstantiateCoin(from));
        else Log.Info("No coin purse in this scene: no coin flies.");
    }

    // The sparkle rides on the prize, restarted where it is.
    static void Sparkle(Entity prize)
    {
        // One sparkle object is shared by all prizes, so each landing takes it from the previous
        // one. Stopping before playing restarts an effect still running.
        var sparkle = Entity.Find("SmallPart2");
        if (sparkle == null) { Log.Info("No sparkle SmallPart2 in this scene."); return; }
        sparkle.Transform.SetParent(prize.Transform, false);
        sparkle.Transform.LocalPosition = Vector3.Zero;
        var p = sparkle.Get<ParticleEmitter>();
        p?.Stop();
        p?.Play();
    }

    static void ParkSparkle(Entity leaving)
    {
        // Detaches the sparkle with its world position kept; left as a child, it would be
        // destroyed with the gift and later lookups would find nothing.
        var sparkle = leaving.Transform.Find("SmallPart2");
        sparkle?.SetParent(null, true);
    }

    static void RaiseOrder(Entity? e)
    {
        if (e?.Get<SpriteRenderer>() is { } r) r.SortingOrder += 1000;
    }

    static void SetRenderer(Entity? e, bool on)
    {
        if (e?.Get<SpriteRenderer>() is { } r) r.Enabled = on;
    }

    /// <summary>
    /// Null for an object with no children or no identity on the first, which is how
    /// OnCollisionEnter tells prizes from other things.
    /// </summary>
    static BunnyIdentity? Identity(Entity prize) => ChildOf(prize, 0)?.Get<BunnyIdentity>();

    static Entity? ChildOf(Entity e, int i) => e.Transform.ChildCount > i ? e.Transform.GetChild(i).Owner : null;
}
