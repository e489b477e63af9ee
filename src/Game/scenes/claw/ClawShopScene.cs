/*
 * Builds the machine shop screen in code and hands its pieces to the components that run it. Build
 * makes the MachineShop first, lets Strip lay out the machine cards, then adds the side buttons,
 * home, wallet and shelf, and last the two pop-ups on a canvas of their own. Nothing here reacts
 * to a tap itself: buttons are tied to methods by name, and the shop receives entities, prices and
 * button lists through its fields. Cards, Prices and the arrays made in Strip share one order,
 * toy, gift, candy, so they must change together.
 */
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "ShopScene", the machine shop: under the "Machine Shop" sign a strip of three machine cards
// (toy, gift, candy) slides in from the right, each padlocked with its price until bought. A
// locked card asks "Unlock this machine?" with the price; an unlocked one opens its machine.
// The shelf button and the deals card beside them, the house top left, the wallet top right.
public static class ClawShopScene
{
    public const string Name = ClawScenes.ShopScene;
    /// <summary>
    /// One price per entry of Cards, by the same index. The sums the shop holds and the figures on
    /// the cards are both read from here, so they agree; a card without a price would fail in Strip
    /// with an index out of range.
    /// </summary>
    public static readonly int[] Prices = { 100, 200, 300 };

    /// <summary>
    /// Label names the text entity and, with "Plate" added, the green plate it sits on. Machine is
    /// the number a tap sends to OnClickMachine, and it also picks the card's picture.
    /// </summary>
    sealed record Card(string Name, string Label, int Machine);

    /// <summary>
    /// Machine is the index plus 2, the same as the card's entry in the button list Build makes:
    /// candy has index 2, machine 4, entry 4.
    /// </summary>
    static readonly Card[] Cards =
    {
        new("ShopMachine_Toy", "ToyLabel", 2),
        new("ShopMachine_Gift", "GiftLabel", 3),
        new("ShopMachine_Candy", "CandyLabel", 4),
    };

    static readonly Color Brown = Color.Hex("#7A3A00"), Plum = Color.Hex("#7A1848");
    static readonly LabelStyle Caption = new(52, Color.White);
    /// <summary>
    /// Far enough right to hide the strip at the start: the first card's centre lies at 1700 - 500
    /// = 1200 and its left edge at 980, past the 960 that is half of the 1920 wide screen.
    /// </summary>
    const float StripStart = 1700f;
    /// <summary>
    /// White with zero alpha, for panels that only hold and place their children.
    /// </summary>
    static readonly Color Clear = new(1f, 1f, 1f, 0f);

    public static void Build()
    {
        var ui = Open("ShopCanvas", CanvasSpace.Camera, sortOrder: 10, art: Define, background: Color.Hex("#6A3FB5"));
        ui.Image("ShopHall", size: (1920, 1080), art: "ClawHall").Layout.Stretch();
        var sign = ui.Image("ShopSign", at: (0, 400), size: (760, 170), art: "ButtonYellow");
        new InterfaceBuilder(sign.Owner).Text("ShopTitle", "Machine Shop", at: (0, 8), size: (700, 130), fontSize: 84, color: Brown).Align = TextAlign.MiddleCenter;

        var shop = new Entity("MachineShop").Add<MachineShop>();
        shop._ToyMachineTotalCoin = Prices[0];
        shop._GiftMachineTotalCoin = Prices[1];
        shop._CandyMachineTotalCoin = Prices[2];

        // Strip needs the shop to wire the cards to it, and returns the buttons in Cards order for
        // the button list here and for the one AskPopUp sets.
        var buttons = Strip(ui, shop);
        var shelfBtn = ui.Button("ShelfBtn", at: (-820, -400), size: (170, 170), art: "ClawBasketButton");
        var deal = ui.Button("DealBtn", at: (800, -400), size: (300, 150), art: "ButtonOrange", label: "Deals", style: Caption);
        deal.OnClick(shop, nameof(MachineShop.OpenDealShop));
        // The shop's button list: shelf, deal, then the machines at entries 2 to 4.
        shop._CloseBtnForOpenShop = new Button?[] { shelfBtn, deal, buttons[0], buttons[1], buttons[2] };

        var home = Sprite("ShopHome", "HouseButton", -8.1f, 4.1f, 0.85f, order: 40);
        home.Add<Box3DCollider>().Size = new Vector3(1.45f, 1.45f, 0.2f);
        var router = new Entity("ClawMachineSelection").Add<ClawMachineSelection>();
        // 8 is the route back to the claw menu, the same one the house on the play table sends.
        home.Add<ToolkitButton>().OnClick(router.Owner, nameof(ClawMachineSelection.OnClickMachine), 8);
        shop._HomeBtn = home;

        // BuildWallet has already written the stored coins on this label; the manager is given
        // that same label, so there is one figure to keep up to date.
        var (_, walletText) = ClawTable.BuildWallet();
        new Entity("ShopManager").Add<ShopManager>()._CoinText = walletText;
        var shelf = new Entity("ShelveManager").Add<ShelveManager>();
        ClawPanels.BuildShelf(shelf);
        shelf._DisableBtn = new[] { home };
        shelfBtn.OnClick(shelf, nameof(ShelveManager.OpenShop));
        // The panel is read from the shelf at this moment, so this stays after BuildShelf has had
        // the shelf.
        ui.Parent.Add<StandsAsideWhile>().Panel = shelf._ShelfObj;

        // Order 500 against the shop canvas's 10 lets a pop-up's full-screen cover lie over the
        // cards and side buttons.
        var popUps = Canvas("ShopPopUps", CanvasSpace.Camera, sortOrder: 500);
        AskPopUp(popUps, shop, buttons);
        DealPopUp(popUps, shop);
        Sound("PopupShow", "Sound/1");
        Sound("PopupHide", "Sound/whoosh");
        Sound("COINSOUND", ClipMaker.Jingle("shop-coin", "E6", 0.06f, Waveform.Sine, Envelope.Pluck, 0.35f));
    }

    static void Define()
    {
        ClawHallArt.Define();
        KitToyArt.Define();
    }

    // ---- the strip of machines ----

    static Button[] Strip(InterfaceBuilder ui, MachineShop shop)
    {
        var view = ui.Panel("ShopScroll", at: (0, -20), size: (1500, 600), color: Clear);
        var scroll = view.Parent.Add<ScrollView>();
        scroll.Vertical = false;
        scroll.Scrolling = false;
        var viewport = view.Panel("Viewport", size: (1500, 600), color: Clear);
        var strip = viewport.Panel("ScrollContent", size: (1500, 600), color: Clear);
        scroll.Content = strip.Parent.Get<RectLayout>();
        strip.Parent.Transform.LocalPosition = new Vector3(StripStart, 0f, 0f);
        shop._ScrollContent = strip.Parent;

        var buttons = new Button[Cards.Length];
        var locks = new Entity?[Cards.Length];
        var labels = new Entity?[Cards.Length];
        for (int i = 0; i < Cards.Length; i++)
        {
            var c = Cards[i];
            // Centres fall at -500, 0 and 500. With cards 440 wide that leaves gaps of 60 and
            // outer edges at -720 and 720, inside the 1500 wide strip; a fourth card would need a
            // wider one.
            var card = strip.Button(c.Name, at: (-500 + i * 500, 0), size: (440, 560), art: ClawHallArt.ShopCard(c.Machine));
            card.OnClick(shop, nameof(MachineShop.OnClickMachine), c.Machine);
            var inCard = new InterfaceBuilder(card.Owner);
            // Child 0: the small padlock in the corner, carrying the big one on the machine's
            // picture (part of the card's own), so an unlock takes both away at once.
            var small = inCard.Image("SmallLock", at: (160, 220), size: (90, 100), art: "Padlock");
            // Placed relative to the small padlock: (160, 220) plus (-160, -180) puts it at (0,
            // 40) in the card, over the picture.
            new InterfaceBuilder(small.Owner).Image("Lock" + (i + 1), at: (-160, -180), size: (170, 190), art: "Padlock");
            inCard.Image("PriceCoin", at: (-70, -150), size: (70, 70), art: "CoinShiny");
            inCard.Text("Price", Prices[i].ToString(CultureInfo.InvariantCulture), at: (40, -150), size: (160, 80), fontSize: 56, color: Brown).Align = TextAlign.MiddleLeft;
            var label = inCard.Image(c.Label + "Plate", at: (0, -225), size: (300, 84), art: "ButtonGreen");
            new InterfaceBuilder(label.Owner).Text(c.Label, "Unlock", at: (0, 4), size: (280, 70), fontSize: 44, color: Color.White).Align = TextAlign.MiddleCenter;
            buttons[i] = card;
            // The card itself is stored, not its padlock, which is why the padlock has to stay the
            // card's first child.
            locks[i] = card.Owner;
            // The plate's first child is the text, so the shop gets the entity with the word on it
            // and not the plate.
            labels[i] = label.Owner.Transform.GetChild(0).Owner;
        }
        shop._LockMachine = locks;
        shop._PopUpToy_BtnText = labels[0];
        shop._PopUpGift_BtnText = labels[1];
        shop._CandyGift_BtnText = labels[2];
        return buttons;
    }

    // ---- the pop-ups ----

    static void AskPopUp(InterfaceBuilder ui, MachineShop shop, Button[] cards)
    {
        var root = ui.Image("AskPopUp", size: (1920, 1080), art: "CoverDim", touchable: true);
        var card = new InterfaceBuilder(root.Owner).Image("AskCard", size: (900, 600), art: "ClawCard");
        var inCard = new InterfaceBuilder(card.Owner);
        inCard.Text("AskTitle", "Unlock this machine?", at: (0, 190), size: (820, 120), fontSize: 64, color: Plum).Align = TextAlign.MiddleCenter;
        var price = inCard.Panel("AskPriceHolder", at: (30, 40), size: (300, 110), color: Clear);
        // The text box is 220 wide around x = 30, so it begins at -80, just where the coin beside
        // it ends (-130 + 50).
        price.Text("AskPrice", "0", size: (220, 110), fontSize: 80, color: Brown).Align = TextAlign.MiddleCenter;
        inCard.Image("AskCoin", at: (-130, 40), size: (100, 100), art: "CoinShiny");
        var unlock = inCard.Button("UnlockByCoin", at: (0, -170), size: (420, 140), art: "ButtonGreen", label: "Unlock", style: Caption);
        unlock.OnClick(shop, nameof(MachineShop.OnClick_UnlockByCoin));
        inCard.Button("AskClose", at: (400, 250), size: (130, 130), art: "ClawCloseX").OnClick(shop, nameof(MachineShop.CloseShopBtn));
        shop._AskPopUp = root.Owner;
        // This is the holder panel, not the text; the figure is the holder's child.
        shop._PopUpCoinText = price.Parent;
        // While it asks, the cards beneath keep still.
        shop._CloseBtnForAskPopUp = cards;
        Hidden(root.Owner);
    }

    static void DealPopUp(InterfaceBuilder ui, MachineShop shop)
    {
        var root = ui.Image("DealPopUp", size: (1920, 1080), art: "CoverDim", touchable: true);
        var card = new InterfaceBuilder(root.Owner).Image("DealCard", size: (900, 560), art: "ClawCard");
        var inCard = new InterfaceBuilder(card.Owner);
        inCard.Text("DealText", "Sell your bunnies on the shelf!", at: (0, 60), size: (800, 240), fontSize: 64, color: Plum).Align = TextAlign.MiddleCenter;
        // 130 by 154 keeps the proportions of the 110 by 130 plush drawing, so the bunny is not
        // stretched.
        inCard.Image("DealBunny", at: (0, -150), size: (130, 154), art: PrizeArt.Plush(1));
        inCard.Button("DealClose", at: (400, 230), size: (130, 130), art: "ClawCloseX").OnClick(shop, nameof(MachineShop.CloseDealShop));
        shop._ShopPopUp = root.Owner;
        Hidden(root.Owner);
    }

    // Hidden at its full size: opening bounces it a little bigger; once closed it shrinks away.
    static void Hidden(Entity popUp)
    {
        popUp.Add<RestsAtFullSize>();
        // Both pop-ups come here as their last step, once their children are built and the shop
        // holds a reference to them.
        popUp.SetActive(false);
    }
}
