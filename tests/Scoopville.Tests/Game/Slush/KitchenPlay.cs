using Scoopville.Engine;
using Scoopville.Game.Slush;

namespace Scoopville.Tests.Game.Slush;

// Plays the slush kitchens through the driver, step by step, the way a child does.
public static class KitchenPlay
{
    // The ice-lolly kitchen in simple mode, or after an ice-lolly order was taken in the menu.
    public static GameHost Lolly(bool order)
    {
        var host = order ? SlushPlay.Start() : TestGame.Start();
        if (order) SlushPlay.Order(host, 0);
        host.Load(SlushScenes.IceKitchen);
        host.Frames(2);
        return host;
    }

    public static void PickLolly(GameHost host, string flavour)
    {
        host.Click("Fridge");
        host.Seconds(0.5f);
        host.Click("LollyBtn_" + flavour);
        host.Seconds(1.5f);
    }

    // From a picked lolly to the end of the last step; the decoration follows 1.5 s later.
    public static void Bag(GameHost host)
    {
        host.Click("IceLolly");
        host.Seconds(2f);
        host.Click("OpenBag");
        host.Seconds(2.6f);
        host.Click("Hammer");
        host.Seconds(1.5f);
        host.Click("Hammer2");
        host.Seconds(2.4f);
        host.Click("CrushedLolly");
        host.Seconds(0.8f);
        host.Click("LollyBag");
        host.Seconds(0.6f);
        host.Click("LollyBag");
    }

    public static GameHost Mixing(int flavour = 0)
    {
        var host = TestGame.Start();
        moldScriptZefra.botalsValue = flavour;
        host.Load(SlushScenes.BottleMixing);
        host.Frames(2);
        return host;
    }

    // Mold tapped, one blow, the spoon dragged in: the live button shows about 3 s later.
    public static void ToTheButton(GameHost host, float after = 4f)
    {
        host.Seconds(2f);
        host.Click("FrozenMold");
        host.Seconds(1f);
        host.Click("Hammer");
        host.Seconds(3f);
        host.Press("spone");
        host.DragOnto("machineParent");
        host.Frames(3);
        host.Release();
        host.Seconds(after);
    }

    public static BottalIceMixingScript Mix => BottalIceMixingScript.ins!;
    public static Image Jug(GameHost host) => host.Get<Image>("slushInjug");
}
