using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The slush order holder "orderControler", built by the menu: a root overlay canvas of its own
// (above every scene, below the ads) that lives through the order's scenes. "OrderCard" holds the
// three carts' clouds: over the customer's head while they order, then, moved to (-68.08, 558)
// at 0.9, the order card top left beside the home button. Three hint panels "Your order!" slide
// in when the order is taken. Nothing in it takes a touch.
public static class SlushOrderHolder
{
    static readonly Color Plum = Color.Hex("#6A2A6A");
    static readonly string[] Carts = { "ice", "Bottal", "Fruite" };
    static readonly string[] HintNames = { "IceHint", "BottleHint", "FruitHint" };

    // Where the clouds float while the customer orders, in the card's units.
    public static readonly (float x, float y) CloudOverHead = (392, 550);

    public static OrderControlerzefra Build()
    {
        SlushArt.DefineScenes();
        var root = SceneKit.Canvas(SlushScenes.Holder, CanvasSpace.Overlay, sortOrder: 500).Parent;
        var holder = root.Add<OrderControlerzefra>();
        var draw = root.Add<randomOrderGenraterZefra>();
        holder.orders = new OrderCreating();
        holder.hintSprite = new Sprite?[] { ArtKit.Sprite("ThoughtCloud"), ArtKit.Sprite("OrderTicket") };

        draw.iceSlush_Sprites = Sprites(SlushItems.LollyFlavours);
        draw.ICeSprites = Sprites(Array.ConvertAll(SlushItems.LollyFlavours, SlushItems.PictureOf));
        draw.BottalSlush_Sprites = Sprites(SlushItems.BottleFlavours);
        draw.BottalSprites = Sprites(Array.ConvertAll(SlushItems.BottleFlavours, SlushItems.PictureOf));
        draw.FruiteSlush_Sprites = Sprites(SlushItems.FruitFlavours);
        draw.FruitesSprites = Sprites(Array.ConvertAll(SlushItems.FruitFlavours, SlushItems.PictureOf));
        draw.cups_sprites = Sprites(SlushItems.Lids);
        draw.Stiker_sprites = Sprites(SlushItems.Stickers);

        // The card's origin puts a cloud at (-68.08, 558) top left, right of the home button.
        var card = Group(root, "OrderCard", (-542, -160));
        for (int n = 0; n < 3; n++)
        {
            holder.ordersCloud[n] = Cloud(card, n, draw);
            holder.Hintpanles[n] = Hint(root, n, draw);
        }
        return holder;
    }

    // A cloud: the small glass of the order beside the cart's own picture of the flavour.
    static Entity Cloud(Entity card, int n, randomOrderGenraterZefra draw)
    {
        var cloud = new InterfaceBuilder(card).Image(Carts[n] + "Cloud", at: CloudOverHead, size: (420, 300), art: "ThoughtCloud");
        var glass = Order(cloud.Owner, Carts[n] + "Slush", (-70, -28), 0.4f, SlushItems.FlavoursOf(n)[0]);
        var spot = Group(cloud.Owner, Carts[n] + "PictureSpot", (100, -10), 0.85f);
        var picture = new InterfaceBuilder(spot).Image(n switch { 0 => "iceCream", 1 => "bottal", _ => "Fruite" }, at: (0, 0), size: n == 1 ? (110, 210) : (120, 200), art: SlushItems.PictureOf(SlushItems.FlavoursOf(n)[0])).Owner;
        switch (n)
        {
            case 0: (draw.iceSlush, draw.iceCream, draw.iceCup, draw.iceStiker, draw.icestraws) = (glass.Slush, picture, glass.Cup, glass.Sticker, glass.Straws); break;
            case 1: (draw.BottalSlush, draw.bottal, draw.Bottalcup, draw.BottalStiker, draw.bottalStraws) = (glass.Slush, picture, glass.Cup, glass.Sticker, glass.Straws); break;
            default: (draw.FruiteSlush, draw.Fruite, draw.FruiteCup, draw.FruiteStiker, draw.fruiteStaws) = (glass.Slush, picture, glass.Cup, glass.Sticker, glass.Straws); break;
        }
        cloud.Owner.SetActive(false);
        return cloud.Owner;
    }

    // A hint panel: its body (a card that slides in from above) holds first the ordered glass.
    static Entity Hint(Entity root, int n, randomOrderGenraterZefra draw)
    {
        var panel = Group(root, HintNames[n], (470, 20));
        var body = new InterfaceBuilder(panel).Image(HintNames[n] + "Card", at: (0, 1500), size: (560, 700), art: "OrderPanelCard");
        var glass = Order(body.Owner, Carts[n] + "Slush_hint", (0, -90), 0.85f, SlushItems.FlavoursOf(n)[0]);
        new InterfaceBuilder(body.Owner).Text(HintNames[n] + "Title", "Your order!", at: (0, 285), size: (500, 90), fontSize: 64, color: Plum);
        switch (n)
        {
            case 0: (draw.iceSlush_hint, draw.iceCup_hint, draw.iceStiker_hint, draw.icestraws_hint) = (glass.Slush, glass.Cup, glass.Sticker, glass.Straws); break;
            case 1: (draw.BottalSlush_hint, draw.Bottalcup_hint, draw.BottalStiker_hint, draw.bottalStraws_hint) = (glass.Slush, glass.Cup, glass.Sticker, glass.Straws); break;
            default: (draw.FruiteSlush_hint, draw.FruiteCup_hint, draw.FruiteStiker_hint, draw.fruiteStaws_hint) = (glass.Slush, glass.Cup, glass.Sticker, glass.Straws); break;
        }
        panel.Add<disablegameObjectZefra>();
        panel.SetActive(false);
        return panel;
    }
}
