/*
 * Drives the fruit stall and the fruit mixing through the simulated game host and checks what each
 * tap, drag and hold leaves behind. The stall test follows a pick into the cutting scene, while
 * the mixing tests skip the stall by writing the static fruitValue themselves before the scene
 * loads. The long mixing test must keep its order of ice, sugar, fruit and grinding, because each
 * control comes alive only some time after the step before it. Pairs of waits around one assertion
 * bracket the moment of a change: the first ends just before it, the second just after.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// The fruit stall and the fruit mixing: the pick, the ice, the sugar, the fruit and the grinding.
public class FruitRoadTests
{
    /// <summary>
    /// Looked up at each use through the scene's static instance, so the mixing scene must be
    /// loaded first.
    /// </summary>
    static FruitesMixingScriptZefra Mix => FruitesMixingScriptZefra.ins!;
    /// <summary>
    /// A name that is not found counts as not shown, and so does an entity whose parent is
    /// inactive.
    /// </summary>
    static bool Shown(GameHost host, string name) => host.Find(name)?.ActiveInTree == true;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pick_sets_the_fruit_and_in_order_mode_the_slush_made(bool order)
    {
        using var host = order ? Start() : TestGame.Start();
        // Counting from the end keeps this on the last kitchen when others are added before it.
        if (order) Order(host, SlushScenes.Kitchens.Length - 1);
        host.Load(SlushScenes.FruitKitchen);
        host.Frames(2);
        host.Click("FruitBtn_Banana");
        // The scene has not changed yet, so the checks here show that the tap itself records the
        // pick, before the cutting scene loads.
        Assert.Equal(SlushScenes.FruitKitchen, host.Scene);
        Assert.Equal(2, FruitSelectionZefra.fruitValue);
        if (order) Assert.Equal("Fruit_Banana", Holder.orders.orderToCreat.slush);
        else Assert.Null(OrderControlerzefra.ins);
        host.Frames(2);
        Assert.Equal(SlushScenes.Cutting, host.Scene);
        Assert.True(host.Find("BananaSet")!.ActiveInTree);
    }

    // The mixing with fruit `fruit` picked.
    static GameHost Mixing(int fruit)
    {
        var host = TestGame.Start();
        // Written after the game starts and before the scene loads, so the mixing comes up with
        // this fruit already chosen.
        FruitSelectionZefra.fruitValue = fruit;
        host.Load(SlushScenes.FruitMixing);
        host.Frames(2);
        return host;
    }

    [Theory]
    [InlineData(0, "Fruit_Apple")]
    [InlineData(3, "Fruit_Cherry")]
    public void The_plate_and_the_jug_show_the_picked_fruit(int fruit, string flavour)
    {
        using var host = Mixing(fruit);
        var plate = host.Get("FruitPlate").Transform;
        // The child's index is the fruit's value: with fruit 3, child 3 alone is switched on.
        for (int i = 0; i < plate.ChildCount; i++) Assert.Equal(i == fruit, plate.GetChild(i).Owner.ActiveSelf);
        Assert.Equal("Piece_" + flavour, Mix.fruit2GameObjt[fruit]!.Get<Image>()!.Sprite!.Name);
        Assert.Equal("JugSlush_" + flavour, Mix.slushInjug!.Sprite!.Name);
        // The jug starts full but transparent; grinding reveals it by raising the alpha, and the
        // fill is still 1 at the end.
        Assert.Equal((1f, 0f), (Mix.slushInjug.FillAmount, Mix.slushInjug.Color.A));
    }

    [Fact]
    public void Ice_sugar_and_fruit_go_in_and_the_held_button_grinds_it()
    {
        using var host = Mixing(1);
        var cupTop = host.Get<Image>("IceCupTop");
        host.Seconds(0.9f);
        Assert.False(cupTop.Touchable);
        host.Seconds(0.2f);
        Assert.True(cupTop.Touchable && Shown(host, "Indicater"));

        // The ice falls and settles into the hopper; its bodies go 2.4 s after the tap.
        host.Click("IceCupTop");
        // The tap switches the cup off at once, so a second tap cannot reach it.
        Assert.False(cupTop.Touchable);
        host.Seconds(0.45f);
        Assert.All(Mix.ice, c => Assert.NotNull(c!.Owner.Get<Body>()));
        // Waits of 0.45 and 1.85 s make 2.30 s with bodies still on; the next 0.15 s passes the
        // 2.4 s mark.
        host.Seconds(1.85f);
        Assert.All(Mix.ice, c => Assert.NotNull(c!.Owner.Get<Body>()));
        host.Seconds(0.15f);
        Assert.All(Mix.ice, c => Assert.Null(c!.Owner.Get<Body>()));
        Assert.All(Mix.ice, c => Assert.Same(Mix.machine!.Transform, c!.Owner.Transform.Parent));
        // World positions, compared again after the sugar bowl has moved in, to show that ice
        // without bodies no longer shifts.
        var settled = Mix.ice.Select(c => c!.Owner.Transform.Position).ToArray();

        // The spoon can be dragged once the bowl has come to rest, and not before.
        var spoon = host.Get("spone");
        var bowl = host.Get("sugerObjParent");
        // The spoon's offset from its bowl before the bowl moves; it must be the same afterwards,
        // so the spoon has to travel with the bowl.
        var grip = spoon.Transform.Position - bowl.Transform.Position;
        host.Seconds(0.8f);
        Assert.False(spoon.Get<Body>()!.Enabled || Shown(host, "Sugerindication"));
        host.Seconds(0.2f);
        Assert.True(spoon.Get<Body>()!.Enabled && spoon.Get<DragZefra>()!.Enabled && Shown(host, "Sugerindication"));
        Assert.Equal(new Vector3(202, 317, 0), bowl.Transform.LocalPosition);
        host.Seconds(0.5f);
        Assert.True(Vector3.Distance(grip, spoon.Transform.Position - bowl.Transform.Position) < 1e-3f, $"{grip} {spoon.Transform.Position - bowl.Transform.Position}");
        Assert.Equal(settled, Mix.ice.Select(c => c!.Owner.Transform.Position).ToArray());

        host.Press("spone");
        host.DragOnto("machineParent");
        // The spoon is held over the machine for a few frames so that the contact is noticed
        // before the release.
        host.Frames(3);
        host.Release();
        Assert.False(spoon.ActiveSelf);
        Assert.True(Shown(host, "AnimatedSpone"));
        Assert.False(Shown(host, "Indicater"));
        host.Seconds(2.1f);
        Assert.True(Shown(host, "Indicater"));
        host.Seconds(1f);

        // The fruit's bodies go 3 s after the tap; the pieces stay in the hopper.
        host.Click("FruitPlate");
        // Three parallel arrays hold the pieces, indexed by fruit; 1 is the fruit this test
        // started with.
        var pieces = new[] { Mix.fruit1GameObjt[1]!, Mix.fruit2GameObjt[1]!, Mix.fruit3GameObjt[1]! };
        Assert.All(pieces, p => Assert.NotNull(p.Get<Body>()));
        host.Seconds(2.9f);
        Assert.All(pieces, p => Assert.NotNull(p.Get<Body>()));
        host.Seconds(0.15f);
        Assert.All(pieces, p => Assert.Null(p.Get<Body>()));
        Assert.All(pieces, p => Assert.Same(Mix.machine!.Transform, p.Transform.Parent));
        var inHopper = pieces.Select(p => p.Transform.Position).ToArray();
        host.Seconds(1.1f);
        Assert.False(Shown(host, "GrindBtn"));
        host.Seconds(0.2f);
        Assert.True(Shown(host, "GrindBtn") && Shown(host, "OnBtnHand"));
        Assert.Equal(inHopper, pieces.Select(p => p.Transform.Position).ToArray());

        // Held it grinds, let go it pauses, held again it finishes.
        host.Seconds(0.5f);
        host.Press("GrindBtn");
        host.Frames(30);
        Assert.True(Mix.MachineSound!.Enabled && Mix.MachineSound.IsPlaying);
        host.Release();
        float kept = Mix.slushInjug!.Color.A;
        // Thirty frames at roughly 0.01 a frame give about 0.3.
        Assert.InRange(kept, 0.2f, 0.4f);
        Assert.False(Mix.MachineSound.Enabled || Mix.MachineSound.IsPlaying);
        host.Frames(20);
        // Exact equality, because nothing may be added or lost while the button is up.
        Assert.Equal(kept, Mix.slushInjug.Color.A);
        host.Press("GrindBtn");
        // The cap of 200 steps ends the loop if grinding stalls, and the assertion after it then
        // fails.
        for (int i = 0; i < 200 && Mix.slushInjug.Color.A < 0.95f; i++) host.Step();
        Assert.True(Mix.slushInjug.Color.A >= 0.95f);
        Assert.Equal(1f, Mix.slushInjug.FillAmount);
        // The button is still held here, so finishing must silence the machine without waiting for
        // a release.
        Assert.False(Mix.MachineSound.Enabled || Mix.MachineSound.IsPlaying);
        Assert.True(Shown(host, "btnoff") && !Shown(host, "GrindBtn") && Shown(host, "finalParticle"));
        // The used cup and plate have gone wholly past the screen's right edge, at their size (the cup tipped).
        foreach (var (gone, width) in new[] { ("IceCupBody", 240f), ("FruitPlate", 360f) })
        {
            var rect = host.Get<RectLayout>(gone).ScreenRect;
            Assert.True(rect.X > Screen.Width, $"{gone} at {rect}");
            // The width is scaled to a 1920-wide screen first, so the cup must measure 204 to 360
            // and the plate 306 to 540. The upper bound leaves room for the wider box of a tipped
            // cup.
            Assert.InRange(rect.Width / Screen.Width * 1920f, width * 0.85f, width * 1.5f);
        }
        host.Release();
        // The wait runs from the finish: at 0.9 s the mixing is still open, at 1.05 s the
        // decoration has replaced it.
        host.Seconds(0.9f);
        Assert.Equal(SlushScenes.FruitMixing, host.Scene);
        host.Seconds(0.15f);
        Assert.Equal(SlushScenes.FruitDecoration, host.Scene);
    }
}
