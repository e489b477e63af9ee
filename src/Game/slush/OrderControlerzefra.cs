using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The order holder on "orderControler": carries one customer's order and its score from the menu
// through the kitchen to the result, and shows the order cloud and the hint panels. The first live
// holder wins; a later one destroys its own object. Every road out of an order destroys it.
public sealed class OrderControlerzefra : Behaviour
{
    public static OrderControlerzefra? ins;

    public OrderCreating orders = new();
    public int points;
    public int OrderNo;
    public Entity?[] ordersCloud = new Entity?[3];
    public Entity?[] Hintpanles = new Entity?[3];
    public Entity?[] extraItems = Array.Empty<Entity?>();
    public Sprite?[] hintSprite = new Sprite?[2];

    static OrderControlerzefra() => Statics.Register(() => ins = null);

    protected override void Start()
    {
        CloudPictures(0);
        if (ins.IsAlive() && ins != this)
        {
            Destroy(Owner);
            return;
        }
        ins = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    // Points back to 0, the drawn items of the cart become its order, and only its cloud shows.
    public void InitilizeOrder()
    {
        points = 0;
        var draw = randomOrderGenraterZefra.ins;
        if (draw.IsAlive() && OrderNo is >= 0 and <= 2)
        {
            var order = orders.orderToMake[OrderNo];
            var (slush, cup, sticker, straws) = draw!.Cart(OrderNo);
            order.slush = SpriteName(slush);
            order.Cap = SpriteName(cup);
            order.stiker = SpriteName(sticker);
            int s = randomOrderGenraterZefra.strawValue;
            order.Straw = s >= 0 && s < straws.Length ? SpriteName(straws[s]) : "";
        }
        else Log.Warning("OrderControlerzefra: no order to set up");
        foreach (var cloud in ordersCloud) cloud?.SetActive(false);
        if (OrderNo is >= 0 and <= 2) ordersCloud[OrderNo]?.SetActive(true);
    }

    // The order is taken: the clouds turn into tickets.
    public void ChangeOrdercloudSprites()
    {
        CloudPictures(1);
        Log.Info("i am here");
    }

    // Slush 40, lid, straw and sticker 20 each; nothing at all still earns 10.
    public void CompaireOrder()
    {
        var ordered = orders.orderToMake[OrderNo];
        var made = orders.orderToCreat;
        if (Same(ordered.slush, made.slush)) points += 40;
        if (Same(ordered.Cap, made.Cap)) points += 20;
        if (Same(ordered.Straw, made.Straw)) points += 20;
        if (Same(ordered.stiker, made.stiker)) points += 20;
        if (points == 0) points = 10;
        Log.Info("points " + points.ToString(CultureInfo.InvariantCulture));
    }

    // Ends the order in progress, if any: every road out of an order calls it before it loads.
    // Both dessert games' holders bear the one object name, so one ending serves both.
    public static void Discard() => Parlour.ConsOrderControler.EndOrder();

    // A kitchen opens: the order's hint panels slide away (those shown; the others stay hidden).
    public static void HideHints()
    {
        if (!ins.IsAlive()) return;
        foreach (var panel in ins!.Hintpanles)
            if (panel is { ActiveInTree: true }) panel.Get<disablegameObjectZefra>()?.Deactivatepanle();
    }

    // A kitchen's pick: the made order's slush, by the picked sprite's name.
    public static void RecordSlush(string spriteName)
    {
        if (ins.IsAlive()) ins!.orders.orderToCreat.slush = spriteName;
    }

    public void OpenOrder() => OrderNo = Rand.Range(0, 3);

    public void Activatepanle()
    {
        var panel = Hint();
        if (panel == null) return;
        panel.SetActive(true);
        var a = panel.Get<StateAnimator>();
        a?.SetBool("show", true);
        a?.SetBool("hide", false);
    }

    public void Deactivatepanle()
    {
        Log.Info("decativate");
        var a = Hint()?.Get<StateAnimator>();
        a?.SetBool("hide", true);
        a?.SetBool("show", false);
    }

    Entity? Hint() => OrderNo >= 0 && OrderNo < Hintpanles.Length ? Hintpanles[OrderNo] : null;

    void CloudPictures(int look)
    {
        var sprite = look < hintSprite.Length ? hintSprite[look] : null;
        foreach (var cloud in ordersCloud)
            if (cloud?.Get<Image>() is { } image) image.Sprite = sprite;
    }

    static bool Same(string a, string b) => string.Equals(a, b, StringComparison.Ordinal);

    static string SpriteName(Entity? e) => e?.Get<Image>()?.Sprite?.Name ?? "";
}
