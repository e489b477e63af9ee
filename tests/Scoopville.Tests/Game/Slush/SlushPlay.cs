using Scoopville.Engine;
using Scoopville.Game.Slush;

namespace Scoopville.Tests.Game.Slush;

// Plays the slush game's roads through the driver, the way a child does.
public static class SlushPlay
{
    public static OrderControlerzefra Holder => OrderControlerzefra.ins!;
    public static IceDecorationScriptZefra Deco => IceDecorationScriptZefra.ins!;
    public static mainMenuScriptZefra Menu => mainMenuScriptZefra.ins!;

    public static GameHost Start(Action<GameHost>? store = null)
    {
        var host = TestGame.Start();
        store?.Invoke(host);
        host.Load(SlushScenes.Menu);
        host.Seconds(1.2f);
        return host;
    }

    // Play, a customer walks in ordering from `cart`; the order is taken when `take` is set.
    public static void Order(GameHost host, int cart, bool take = true)
    {
        host.Click("PlayBtn");
        host.Seconds(1f);
        Holder.OrderNo = cart;           // drawn at 0.2 s, set up at 3.2 s
        host.Seconds(2.5f);
        if (take) host.Click("TakeOrder");
    }

    // An order of `cart` taken in the menu, then straight to the cart's decoration.
    public static GameHost Ordered(int cart, Action<GameHost>? store = null)
    {
        var host = Start(store);
        Order(host, cart);
        host.Load(SlushScenes.Decorations[cart]);
        host.Frames(2);
        return host;
    }

    // The decoration in simple mode, opened alone.
    public static GameHost Simple(int cart, Action<GameHost>? store = null)
    {
        var host = TestGame.Start();
        store?.Invoke(host);
        host.Load(SlushScenes.Decorations[cart]);
        host.Frames(2);
        return host;
    }

    public static void Pour(GameHost host)
    {
        host.Seconds(0.8f);
        host.Click("Packet");
        host.Seconds(3.6f);
    }

    // Pour, then lid, straw and sticker by index, each with its Next.
    public static void Decorate(GameHost host, int lid, int straw, int sticker)
    {
        Pour(host);
        host.Click("Btn_" + SlushItems.Lids[lid]);
        host.Seconds(1f);
        host.Click("DecoNext");
        host.Click("Btn_" + SlushItems.Straws[straw]);
        host.Click("DecoNext");
        host.Click("Btn_" + SlushItems.Stickers[sticker]);
        host.Seconds(0.6f);
    }

    // From the decorated slush: finish, drink it all, and open the result.
    public static void DrinkAndCompare(GameHost host)
    {
        host.Click("DecoNext");
        host.Click("TabToDrink");
        host.Seconds(2f);
        host.Click("DecoNext");
    }

    // Sets what was made, item by item, so the score comes out as a test wants.
    public static void Made(string slush, string cap, string straw, string sticker)
    {
        var made = Holder.orders.orderToCreat;
        (made.slush, made.Cap, made.Straw, made.stiker) = (slush, cap, straw, sticker);
    }

    public static OrderMaking Ordered() => Holder.orders.orderToMake[Holder.OrderNo];
}
