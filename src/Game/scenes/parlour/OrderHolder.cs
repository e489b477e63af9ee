using Scoopville.Engine;
using Scoopville.Game.Parlour;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The order holder "orderControler": a root overlay canvas of its own, so it survives the scene
// changes of the order and sits above every later scene, top left. It holds the order card in its
// speech bubble (the drawn parts, the tick marks of decoration, the kind's badge), the ordered cone
// that the result panels show, and the hints mixing shows. The order scene builds it, and so does a
// decoration scene opened on its own.
public static class OrderHolder
{
    static readonly Color Plum = Color.Hex("#6A2A6A");
    static readonly float[] Row = { -205, -70, 68, 205 };

    // The badges in the bubble's corner are the order scene's to show.
    public sealed record Parts(ConsOrderControler Holder, RandomOrderGenrate Card, Entity SimpleBadge, Entity UnicornBadge);

    public static Parts Build(int kind)
    {
        OrderTakingArt.Define();
        var root = InterfaceBuilder.New(ConsOrderControler.ObjectName, CanvasSpace.Overlay, sortOrder: 500, reference: (Reference.X, Reference.Y));
        var holder = root.Parent.Add<ConsOrderControler>();
        var card = root.Parent.Add<RandomOrderGenrate>();
        holder.ConsOrder = new orderCreating();

        card.ConeSprite = Sprites(ConePartsArt.Cones);
        card.CreamSprite = Sprites(ConePartsArt.Creams);
        card.DecoSprite = Sprites(ConePartsArt.Candies);
        card.StikerSprite = Sprites(ConePartsArt.Stickers);
        card.EyesSprite = Sprites(ConePartsArt.Eyes);
        card.EarSprite = Sprites(ConePartsArt.Ears);
        card.HornSprite = Sprites(ConePartsArt.Horns);
        card.tickFalse = new Sprite?[] { ArtKit.Sprite(ConePartsArt.Tick), ArtKit.Sprite(ConePartsArt.Cross) };

        var bubble = root.Image("OrderCard", size: (600, 420), art: "SpeechBubble");
        TopLeft(bubble.Layout, (24, -24));
        bubble.Owner.Add<OrderCardCorner>();
        new InterfaceBuilder(bubble.Owner).Text("OrderCardTitle", kind == 1 ? "A unicorn cone, please!" : "I'd like this cone!",
            at: (0, 150), size: (540, 70), fontSize: 42, color: Plum);

        // The simple card: four parts in a row, each at half its size.
        var simple = Group(bubble.Owner, "SimpleOrderParts", (0, 10));
        card.Cone = Slot(simple, "Cone", (Row[0], 0), 0.5f, card.ConeSprite[0], true);
        card.Cream = Slot(simple, "Cream", (Row[1], 0), 0.5f, card.CreamSprite[0], true);
        card.Deco = Slot(simple, "Deco", (Row[2], 0), 0.5f, card.DecoSprite[0], true);
        card.Stiker = Slot(simple, "Stiker", (Row[3], 0), 0.5f, card.StikerSprite[0], true);
        simple.SetActive(kind != 1);

        // The unicorn card: the four simple parts on top, eyes, ears and horn below, in fixed boxes.
        var uni = Group(bubble.Owner, "UnicornOrderParts", (0, 10));
        card.UnicornCone = Slot(uni, "UnicornCone", (Row[0], 40), 1f, card.ConeSprite[0], false);
        card.UnicornCream = Slot(uni, "UnicornCream", (Row[1], 40), 1f, card.CreamSprite[0], false);
        card.UnicornDeco = Slot(uni, "UnicornDeco", (Row[2], 40), 1f, card.DecoSprite[0], false);
        card.UnicornStiker = Slot(uni, "UnicornStiker", (Row[3], 40), 1f, card.StikerSprite[0], false);
        card.UnicornEyes = Slot(uni, "UnicornEyes", (-140, -85), 1f, card.EyesSprite[0], false);
        card.UnicornEar = Slot(uni, "UnicornEar", (0, -85), 1f, card.EarSprite[0], false);
        card.UnicornHorns = Slot(uni, "UnicornHorns", (140, -85), 1f, card.HornSprite[0], false);
        uni.SetActive(kind == 1);

        // Tick containers: hidden until decoration; each mark's image is off until its part is chosen.
        var simpleTicks = Group(bubble.Owner, "SimpleTicks", (0, 10));
        card.simpleConeTick = Tick(simpleTicks, "simpleConeTick", (Row[0] + 45, -60));
        card.simpleCreamTick = Tick(simpleTicks, "simpleCreamTick", (Row[1] + 45, -60));
        card.simpleDecoTick = Tick(simpleTicks, "simpleDecoTick", (Row[2] + 45, -60));
        card.simpleStickerTick = Tick(simpleTicks, "simpleStickerTick", (Row[3] + 45, -60));
        var uniTicks = Group(bubble.Owner, "UnicornTicks", (0, 10));
        card.UnicornConeTick = Tick(uniTicks, "UnicornConeTick", (Row[0] + 45, 0));
        card.UnicornCreamTick = Tick(uniTicks, "UnicornCreamTick", (Row[1] + 45, 0));
        card.UnicornDecoTick = Tick(uniTicks, "UnicornDecoTick", (Row[2] + 45, 0));
        card.UnicronStickerTick = Tick(uniTicks, "UnicronStickerTick", (Row[3] + 45, 0));
        card.UnicornEyesTick = Tick(uniTicks, "UnicornEyesTick", (-95, -125));
        card.UnicornEarTick = Tick(uniTicks, "UnicornEarTick", (45, -125));
        card.UniCornHornTick = Tick(uniTicks, "UniCornHornTick", (185, -125));
        simpleTicks.SetActive(false);
        uniTicks.SetActive(false);
        holder.ticksObjectsparent = new Entity?[] { simpleTicks, uniTicks };

        // The kind's badge in the bubble's corner: one of three cones, drawn again at every order.
        var spot = Group(bubble.Owner, "OrderKindSpot", (255, -150));
        var simpleBadge = KindBadge(spot, "simplecone", false);
        var unicornBadge = KindBadge(spot, "unicorncone", true);

        // Over all of the bubble: dims it like the rest of the screen while a scene's panel is up.
        var shade = new InterfaceBuilder(bubble.Owner).Image(DimsOrderCard.ShadeName, art: "SpeechBubble", color: DecorationPanels.Dim);
        shade.Layout.Stretch();
        shade.Owner.SetActive(false);

        // The ordered cone, stacked from the panel copies; the result moves it into its panels.
        var shownSimple = Group(root.Parent, "SimpleConeOrderShown");
        card.ConePanle = Stack(shownSimple, "ConePanle", ConePartsArt.Part.Cone);
        card.CreamPanel = Stack(shownSimple, "CreamPanel", ConePartsArt.Part.Cream);
        card.DecoPanle = Stack(shownSimple, "DecoPanle", ConePartsArt.Part.Candy);
        card.StikerPanle = Stack(shownSimple, "StikerPanle", ConePartsArt.Part.Sticker);
        shownSimple.SetActive(false);
        var shownUni = Group(root.Parent, "UniConeOrderShown");
        card.UnicornConePanle = Stack(shownUni, "UnicornConePanle", ConePartsArt.Part.Cone);
        card.UnicornEarPanle = Stack(shownUni, "UnicornEarPanle", ConePartsArt.Part.Ears);
        card.UnicornCreamPanle = Stack(shownUni, "UnicornCreamPanle", ConePartsArt.Part.Cream);
        card.UnicornEyesPanle = Stack(shownUni, "UnicornEyesPanle", ConePartsArt.Part.Eyes);
        card.UnicornDecoPanle = Stack(shownUni, "UnicornDecoPanle", ConePartsArt.Part.Candy);
        card.UnicornStikerPanle = Stack(shownUni, "UnicornStikerPanle", ConePartsArt.Part.Sticker);
        card.UnicornHornsPanle = Stack(shownUni, "UnicornHornsPanle", ConePartsArt.Part.Horn);
        shownUni.SetActive(false);
        holder.SimpleConeOrderShown = shownSimple;
        holder.UniConeOrderShown = shownUni;

        holder.SimpleConeHint = Hint(root, "SimpleConeHint", "Remember my order!");
        holder.UnicornConeHint = Hint(root, "UnicornConeHint", "Remember my unicorn cone!");
        return new Parts(holder, card, simpleBadge, unicornBadge);
    }

    static Image Slot(Entity parent, string name, (float x, float y) at, float scale, Sprite first, bool native)
    {
        var box = Group(parent, name + "Slot", at, scale);
        var img = new InterfaceBuilder(box).Image(name, size: native ? null : (110, 110));
        img.Sprite = first;
        if (native) img.SetNativeSize();
        else img.PreserveAspect = true;
        return img;
    }

    static Image Tick(Entity parent, string name, (float x, float y) at)
    {
        var img = new InterfaceBuilder(parent).Image(name, at: at, size: (64, 64), art: ConePartsArt.Tick);
        img.Enabled = false;
        return img;
    }

    static Image Stack(Entity parent, string name, ConePartsArt.Part part)
    {
        var p = ConePartsArt.StackAt(part);
        return new InterfaceBuilder(parent).Image(name, at: (p.X, p.Y), size: (100, 100));
    }

    static Entity KindBadge(Entity parent, string name, bool unicorn)
    {
        var badge = new InterfaceBuilder(parent).Image(name, size: (150, 150), art: "KindBadge");
        string[] cones = { "WaffleCone", "SugarCone", "StripyCone" };
        string[] creams = unicorn ? new[] { "Strawberry", "Blueberry", "Mint" } : new[] { "Strawberry", "Chocolate", "Mango" };
        for (int i = 0; i < 3; i++)
        {
            var look = Group(badge.Owner, name + "Look" + i, (0, -8), 0.3f);
            var b = new InterfaceBuilder(look);
            var cone = ConePartsArt.StackAt(ConePartsArt.Part.Cone);
            b.Image("Cone", at: (cone.X, cone.Y - 60), art: cones[i]);
            if (unicorn) Part(b, "Ears", "BunnyEars", ConePartsArt.Part.Ears);
            Part(b, "Cream", creams[i], ConePartsArt.Part.Cream);
            if (unicorn)
            {
                Part(b, "Eyes", "SparkleEyes", ConePartsArt.Part.Eyes);
                Part(b, "Horn", "GoldHorn", ConePartsArt.Part.Horn);
            }
            else Part(b, "Cherry", "Cherry", ConePartsArt.Part.Candy);
            look.SetActive(false);
        }
        badge.Owner.Add<SetRadomCone>();
        badge.Owner.SetActive(false);
        return badge.Owner;
    }

    static void Part(InterfaceBuilder b, string name, string art, ConePartsArt.Part part)
    {
        var p = ConePartsArt.StackAt(part);
        b.Image(name, at: (p.X, p.Y - 60), art: art);
    }

    static Entity Hint(InterfaceBuilder top, string name, string words)
    {
        var bubble = top.Image(name, size: (520, 150), art: "OrderPanelCard");
        TopLeft(bubble.Layout, (60, -450));
        var inside = new InterfaceBuilder(bubble.Owner);
        inside.Image(name + "Arrow", at: (-190, 10), size: (90, 90), art: "ArrowUpLeft");
        inside.Text(name + "Text", words, at: (50, 0), size: (380, 120), fontSize: 40, color: Plum);
        bubble.Owner.SetActive(false);
        return bubble.Owner;
    }
}
