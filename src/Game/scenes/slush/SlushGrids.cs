using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The decoration's three grids along the bottom, above the banner: lids, straws, stickers, one at
// a time. Each holds the four order items, then the two gifts of its kind, padlocked (the padlock
// named as the gift) until won.
public static class SlushGrids
{
    public static void Build(InterfaceBuilder ui, IceDecorationScriptZefra ctl)
    {
        ctl.grids = new Entity?[]
        {
            Grid(ui, "LidGrid", SlushItems.Lids, SlushItems.GiftLids, ctl, nameof(IceDecorationScriptZefra.capSelection)),
            Grid(ui, "StrawGrid", SlushItems.Straws, SlushItems.GiftStraws, ctl, nameof(IceDecorationScriptZefra.StrawSelection)),
            Grid(ui, "StickerGrid", SlushItems.Stickers, SlushItems.GiftStickers, ctl, nameof(IceDecorationScriptZefra.StickerSelection)),
        };
    }

    const float Step = 235f, Slot = 170f;

    static Entity Grid(InterfaceBuilder ui, string name, string[] items, string[] gifts, IceDecorationScriptZefra ctl, string method)
    {
        // Above the banner ad, which takes the bottom middle of the screen.
        var tray = ui.Image(name, at: (0, -290), size: (1500, 200), art: "GridTray");
        var row = new InterfaceBuilder(tray.Owner);
        int count = items.Length + gifts.Length;
        for (int i = 0; i < count; i++)
        {
            bool gift = i >= items.Length;
            var item = gift ? gifts[i - items.Length] : items[i];
            var b = row.Button("Btn_" + item, at: ((i - (count - 1) / 2f) * Step, 0), size: (Slot, Slot), art: "PartSlot");
            var inside = new InterfaceBuilder(b.Owner);
            var icon = inside.Image("Btn_" + item + "Icon", at: (0, 0), size: (Slot * 0.72f, Slot * 0.72f), art: item);
            icon.PreserveAspect = true;
            b.OnClick(ctl, method, i);
            if (!gift) continue;
            inside.Image(item, at: (Slot * 0.28f, -Slot * 0.26f), size: (Slot * 0.45f, Slot * 0.5f), art: "Padlock").Owner.Add<unlockGridsitem>();
            b.Interactable = false;
        }
        tray.Owner.SetActive(false);
        return tray.Owner;
    }
}
