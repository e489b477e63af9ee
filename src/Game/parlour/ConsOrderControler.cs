/*
 * Compares what a customer ordered with what the player built, by sprite name. InitilizeOrder
 * copies the names from the order card into the ConsOrder entry at its index; the built cone's
 * names are read from the two OrderCreating records. Mark compares one part and shows the result
 * on the card, while CompareOrder adds up points over all parts. Both depend on the names copied
 * at the start, and all of them choose the simple or unicorn branch by the stored order kind.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The order holder on "orderControler": keeps one customer's order alive from the order scene
// to the result, marks each decoration choice on the order card and scores the built cone.
// The first live holder wins; a later one destroys itself. Leaving an order destroys the object.
public sealed class ConsOrderControler : Behaviour
{
    /// <summary>
    /// EndOrder finds the holder only by this name, so the scene object must carry it.
    /// </summary>
    public const string ObjectName = "orderControler";

    public static ConsOrderControler? ins;

    public orderCreating ConsOrder = new();
    public Entity? SimpleConeHint, UnicornConeHint;
    public Entity? HintBtn;
    public int Points;
    public Entity? SimpleConeOrderShown, UniConeOrderShown;
    public Entity? adsCaller;
    public Entity?[] ticksObjectsparent = new Entity?[2];

    /// <summary>
    /// Set by the first CompareOrder and cleared only by InitilizeOrder.
    /// </summary>
    bool compared;

    static ConsOrderControler() => Statics.Register(() => ins = null);

    /// <summary>
    /// Read from the store at each use: 0 is a simple cone, 1 a unicorn cone. It must not change
    /// during an order, or scoring would read a different record from the one that was filled.
    /// </summary>
    static int Kind => Store.GetInt(ParlourKeys.OrderKind);

    protected override void Start()
    {
        // The test is for a live holder, so a destroyed one left in ins does not keep a new one
        // out.
        if (ins.IsAlive() && ins != this)
        {
            Destroy(Owner);
            return;
        }
        ins = this;
        Owner.KeepAcrossLoads();
        InitilizeOrder();
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroys itself is not ins, so the surviving holder stays registered.
        if (ins == this) ins = null;
    }

    // Every exit from an order ends it the same way: the holder's object is found by its name and
    // destroyed. Returns the object that goes, if there was one.
    public static Entity? EndOrder()
    {
        var holder = Entity.Find(ObjectName);
        if (holder != null) Destroy(holder);
        return holder;
    }

    public void InitilizeOrder()
    {
        // Reset ahead of the card check, so an order without a card still starts at zero points
        // and can be scored; its ordered names are then left as they were.
        Points = 0;
        compared = false;
        var card = RandomOrderGenrate.ins;
        if (!card.IsAlive())
        {
            Log.Warning("ConsOrderControler: no order card to copy");
            return;
        }
        switch (Kind)
        {
            case 0:
                // CompareOrder and Mark read back the entry at this same index, so the index has
                // to stay put until the order ends.
                var s = ConsOrder.simpleorder[ConsOrder.index];
                s.cone = SpriteName(card!.Cone);
                s.cream = SpriteName(card.Cream);
                s.decoration = SpriteName(card.Deco);
                s.stiker = SpriteName(card.Stiker);
                break;
            case 1:
                var u = ConsOrder.unicornorder[ConsOrder.index];
                u.cone = SpriteName(card!.UnicornCone);
                u.cream = SpriteName(card.UnicornCream);
                u.decoration = SpriteName(card.UnicornDeco);
                u.stiker = SpriteName(card.UnicornStiker);
                u.eye = SpriteName(card.UnicornEyes);
                u.ear = SpriteName(card.UnicornEar);
                u.horn = SpriteName(card.UnicornHorns);
                break;
        }
    }

    // Scores the built cone against the order, once per order: a second call keeps the points.
    public void CompareOrder()
    {
        Log.Info("compareing order");
        if (compared) return;
        compared = true;
        switch (Kind)
        {
            // Four parts at 100 each, so a perfect simple cone earns 400.
            case 0:
                var s = ConsOrder.simpleorder[ConsOrder.index];
                var sb = ConsOrder.simpleOrderCreating;
                Score(s.cone, sb.cone, 100, null);
                Score(s.cream, sb.cream, 100, null);
                Score(s.decoration, sb.decoration, 100, null);
                Score(s.stiker, sb.stiker, 100, null);
                break;
            // Four parts at 50 and three at 25: a perfect unicorn cone earns 200 + 75 = 275.
            case 1:
                var u = ConsOrder.unicornorder[ConsOrder.index];
                var ub = ConsOrder.unicornOrderCreating;
                Score(u.cone, ub.cone, 50, "cone");
                Score(u.cream, ub.cream, 50, "Cream");
                Score(u.decoration, ub.decoration, 50, "decoration");
                Score(u.stiker, ub.stiker, 50, "stiker");
                Score(u.eye, ub.eye, 25, "eye");
                Score(u.ear, ub.ear, 25, "ear");
                Score(u.horn, ub.horn, 25, "horn");
                break;
        }
        // Applies only to a total of exactly zero, which becomes 50. A unicorn cone with just the
        // eyes right keeps its 25.
        if (Points == 0) Points = 50;
    }

    /// <summary>
    /// Names must match exactly, including case. Two empty names also count as a match and earn the
    /// value.
    /// </summary>
    void Score(string ordered, string built, int value, string? word)
    {
        if (!string.Equals(ordered, built, StringComparison.Ordinal)) return;
        Points += value;
        if (word != null) Log.Info(word);
    }

    // ---- tick marks: the latest choice of a part shows a tick (same) or a cross (different) ----

    public void ShowTicksAndfalseForCone() =>
        Mark(o => o.cone, u => u.cone, c => c.simpleConeTick, c => c.UnicornConeTick);
    public void ShowTicksAndfalseForCream() =>
        Mark(o => o.cream, u => u.cream, c => c.simpleCreamTick, c => c.UnicornCreamTick);
    public void ShowTicksAndfalseForDeco() =>
        Mark(o => o.decoration, u => u.decoration, c => c.simpleDecoTick, c => c.UnicornDecoTick);
    public void ShowTicksAndfalseForStiker() =>
        Mark(o => o.stiker, u => u.stiker, c => c.simpleStickerTick, c => c.UnicronStickerTick);
    /// <summary>
    /// Simple cones have no eyes, ears or horn, so the simple selectors are null and Mark returns
    /// without touching the card.
    /// </summary>
    public void ShowTicksAndfalseForeyes() => Mark(null, u => u.eye, null, c => c.UnicornEyesTick);
    public void ShowTicksAndfalseForear() => Mark(null, u => u.ear, null, c => c.UnicornEarTick);
    public void ShowTicksAndfalseForhorn() => Mark(null, u => u.horn, null, c => c.UniCornHornTick);

    /// <summary>
    /// The selectors pick the same part from the ordered and the built record, and the tick image
    /// that belongs to it on the card. Without a live card nothing is marked.
    /// </summary>
    void Mark(Func<simpleConeOrder, string>? simplePart, Func<UnicornConeOrder, string> unicornPart,
        Func<RandomOrderGenrate, Image?>? simpleTick, Func<RandomOrderGenrate, Image?> unicornTick)
    {
        var card = RandomOrderGenrate.ins;
        if (!card.IsAlive()) return;
        bool same;
        Image? tick;
        switch (Kind)
        {
            // The null checks send a unicorn-only part of a simple order to the default case.
            case 0 when simplePart != null && simpleTick != null:
                same = simplePart(ConsOrder.simpleorder[ConsOrder.index]) == simplePart(ConsOrder.simpleOrderCreating);
                tick = simpleTick(card!);
                break;
            case 1:
                same = unicornPart(ConsOrder.unicornorder[ConsOrder.index]) == unicornPart(ConsOrder.unicornOrderCreating);
                tick = unicornTick(card!);
                break;
            default:
                return;
        }
        if (tick == null) return;
        // Index 0 holds the tick and index 1 the cross. The image is set again on each choice, so
        // a corrected part changes from cross to tick.
        tick.Sprite = card!.tickFalse[same ? 0 : 1];
        tick.Enabled = true;
    }

    public void OpenHint()
    {
        switch (Kind)
        {
            case 0: SimpleConeHint?.SetActive(true); break;
            case 1: UnicornConeHint?.SetActive(true); break;
        }
    }

    /// <summary>
    /// A missing image, sprite or name becomes an empty string, so the copied order never holds
    /// null.
    /// </summary>
    static string SpriteName(Image? image) => image?.Sprite?.Name ?? "";
}
