using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.SceneBuilders;

// A decoration scene opened on its own (a developer's --scene, a test) has no order from the
// order scene. This builds what that road would have left behind: an "orderControler" holder with
// its order card top left, and chocolate mixed. The real road's holder is left alone.
public static class DecorationStandIn
{
    public static void EnsureOrder()
    {
        if (string.IsNullOrEmpty(AppController.flavorname)) AppController.flavorname = "Chocolate";
        if (ConsOrderControler.ins.IsAlive() || Entity.Find(ConsOrderControler.ObjectName) != null) return;
        Build();
    }

    static void Build()
    {
        var root = new Entity(ConsOrderControler.ObjectName);
        var canvas = root.Add<Canvas>();
        canvas.Mode = CanvasSpace.Overlay;
        canvas.SortOrder = 80;
        canvas.ReferenceResolution = new(1920, 1080);
        canvas.Place();
        var holder = root.Add<ConsOrderControler>();
        var card = root.Add<RandomOrderGenrate>();

        (card.ConeSprite, card.CreamSprite, card.DecoSprite, card.StikerSprite) =
            (Pool(ConePartsArt.Cones), Pool(ConePartsArt.Creams), Pool(ConePartsArt.Candies), Pool(ConePartsArt.Stickers));
        (card.EyesSprite, card.EarSprite, card.HornSprite) = (Pool(ConePartsArt.Eyes), Pool(ConePartsArt.Ears), Pool(ConePartsArt.Horns));
        card.tickFalse = new Sprite?[] { ArtKit.Sprite(ConePartsArt.Tick), ArtKit.Sprite(ConePartsArt.Cross) };

        var ui = new InterfaceBuilder(root);
        var bubble = ui.Panel("OrderCard", at: (-730, 390), size: (440, 250), art: "ResultCard");
        bubble.Parent.Get<Image>()!.Touchable = false;
        var simple = bubble.Panel("SimpleCard", size: (420, 230));
        var unicorn = bubble.Panel("UnicornCard", size: (420, 230));
        foreach (var g in new[] { simple, unicorn }) g.Parent.Get<Image>()!.Color = Color.Clear;
        simple.Parent.SetActive(Store.GetInt(ParlourKeys.OrderKind) == 0);
        unicorn.Parent.SetActive(Store.GetInt(ParlourKeys.OrderKind) == 1);

        // Ticks sit in their own containers, one per kind, under the card's parts.
        var simpleTicks = ui.Panel("SimpleTicks", at: (-730, 390), size: (420, 230));
        var unicornTicks = ui.Panel("UnicornTicks", at: (-730, 390), size: (420, 230));
        foreach (var g in new[] { simpleTicks, unicornTicks }) { g.Parent.Get<Image>()!.Color = Color.Clear; g.Parent.Get<Image>()!.Touchable = false; g.Parent.SetActive(false); }
        (card.Cone, card.simpleConeTick) = Marked(simple, simpleTicks, "CardCone", "simpleConeTick", -150, 0);
        (card.Cream, card.simpleCreamTick) = Marked(simple, simpleTicks, "CardCream", "simpleCreamTick", -50, 0);
        (card.Deco, card.simpleDecoTick) = Marked(simple, simpleTicks, "CardDeco", "simpleDecoTick", 50, 0);
        (card.Stiker, card.simpleStickerTick) = Marked(simple, simpleTicks, "CardStiker", "simpleStickerTick", 150, 0);
        (card.UnicornCone, card.UnicornConeTick) = Marked(unicorn, unicornTicks, "UnicornCone", "UnicornConeTick", -165, 40);
        (card.UnicornCream, card.UnicornCreamTick) = Marked(unicorn, unicornTicks, "UnicornCream", "UnicornCreamTick", -55, 40);
        (card.UnicornDeco, card.UnicornDecoTick) = Marked(unicorn, unicornTicks, "UnicornDeco", "UnicornDecoTick", 55, 40);
        (card.UnicornStiker, card.UnicronStickerTick) = Marked(unicorn, unicornTicks, "UnicornStiker", "UnicronStickerTick", 165, 40);
        (card.UnicornEyes, card.UnicornEyesTick) = Marked(unicorn, unicornTicks, "UnicornEyes", "UnicornEyesTick", -110, -60);
        (card.UnicornEar, card.UnicornEarTick) = Marked(unicorn, unicornTicks, "UnicornEar", "UnicornEarTick", 0, -60);
        (card.UnicornHorns, card.UniCornHornTick) = Marked(unicorn, unicornTicks, "UnicornHorns", "UniCornHornTick", 110, -60);
        holder.ticksObjectsparent = new Entity?[] { simpleTicks.Parent, unicornTicks.Parent };

        // The ordered cones as the result panels show them: parts stacked into a cone, hidden here.
        var shownSimple = ui.Panel("SimpleConeOrderShown", at: (-730, 100), size: (300, 500));
        var shownUnicorn = ui.Panel("UniConeOrderShown", at: (-730, 100), size: (300, 500));
        foreach (var g in new[] { shownSimple, shownUnicorn }) { g.Parent.Get<Image>()!.Color = Color.Clear; g.Parent.Get<Image>()!.Touchable = false; g.Parent.SetActive(false); }
        card.ConePanle = Part(shownSimple, "ConePanle", 0, -130);
        card.CreamPanel = Part(shownSimple, "CreamPanel", 0, 80);
        card.DecoPanle = Part(shownSimple, "DecoPanle", 0, 170);
        card.StikerPanle = Part(shownSimple, "StikerPanle", 0, 10);
        card.UnicornConePanle = Part(shownUnicorn, "UnicornConePanle", 0, -130);
        card.UnicornCreamPanle = Part(shownUnicorn, "UnicornCreamPanle", 0, 80);
        card.UnicornEarPanle = Part(shownUnicorn, "UnicornEarPanle", 0, 190);
        card.UnicornHornsPanle = Part(shownUnicorn, "UnicornHornsPanle", 0, 230);
        card.UnicornEyesPanle = Part(shownUnicorn, "UnicornEyesPanle", 0, 95);
        card.UnicornDecoPanle = Part(shownUnicorn, "UnicornDecoPanle", 0, 170);
        card.UnicornStikerPanle = Part(shownUnicorn, "UnicornStikerPanle", 0, 10);
        holder.SimpleConeOrderShown = shownSimple.Parent;
        holder.UniConeOrderShown = shownUnicorn.Parent;
    }

    static Sprite[] Pool(string[] names)
    {
        var pool = new Sprite[names.Length];
        for (int i = 0; i < names.Length; i++) pool[i] = ArtKit.Sprite(names[i]);
        return pool;
    }

    // A card part keeps its native size; its slot shrinks it to fit the bubble.
    static Image Slot(InterfaceBuilder card, string name, float x, float y)
    {
        var slot = new Entity(name + "Slot", card.Parent);
        slot.Add<RectLayout>().AnchoredPosition = new(x, y);
        slot.Transform.LocalScale = new(0.38f, 0.38f, 1f);
        var image = new InterfaceBuilder(slot).Image(name);
        image.Touchable = false;
        return image;
    }

    // A card part and, just below it, its tick, switched off until the part is chosen.
    static (Image part, Image tick) Marked(InterfaceBuilder card, InterfaceBuilder ticks, string name, string tickName, float x, float y)
    {
        var tick = ticks.Image(tickName, at: (x, y - 60), size: (56, 56));
        tick.Touchable = false;
        tick.Enabled = false;
        return (Slot(card, name, x, y), tick);
    }

    static Image Part(InterfaceBuilder picture, string name, float x, float y)
    {
        var image = picture.Image(name, at: (x, y));
        image.Touchable = false;
        return image;
    }
}
