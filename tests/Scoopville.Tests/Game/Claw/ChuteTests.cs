/*
 * Drops prizes straight into the chute of a loaded machine and checks what follows: their tag,
 * size and resting place, the coins, the counts, the stored progress and the pop-up. A test loads
 * a scene with Machine, picks prizes from Targets and Others, and hands them to Land, which steps
 * the game through Watch. Those two lists are built anew on each read from the prizes still tagged
 * as in the machine, and landing changes the tag, so a test that needs several prizes takes its
 * list before the first of them lands.
 */
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.Frame;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// What lands in the chute: targets fly to the board with three coins, others hop into the basket
// with one; the fourth target completes the board.
public class ChuteTests
{
    // Steps while counting the coin pictures that set off.
    static void Watch(GameHost game, float seconds, HashSet<Entity> flights)
    {
        float end = Time.Elapsed + seconds;
        while (Time.Elapsed < end)
        {
            game.Step();
            // A coin picture lives for many frames, so the set keeps it by identity: it counts
            // once, and stays counted after it is gone.
            foreach (var e in game.World.Entities) if (e.Alive && e.Name == "FlyCoin(Clone)") flights.Add(e);
        }
    }

    /// <summary>
    /// Skips the claw: the prize is set upright and at rest above the chute, then 0.7 s of play let
    /// it fall and be judged. It must still have its Body, which landing takes away, so the same
    /// prize can't be landed twice.
    /// </summary>
    static void Land(GameHost game, Entity prize, HashSet<Entity>? flights = null)
    {
        prize.Transform.Angle = 0f;
        prize.Transform.Position = new System.Numerics.Vector3(-0.75f, 0.9f, 0f);
        prize.Get<Body>()!.Velocity = System.Numerics.Vector2.Zero;
        Watch(game, 0.7f, flights ?? new HashSet<Entity>());
    }

    [Fact]
    public void Three_targets_and_two_others_send_eleven_coins_and_leave_the_board_open()
    {
        var game = Machine();
        var flights = new HashSet<Entity>();
        var targets = Targets;
        var others = Others;
        var landed = new[] { targets[0], others[0], targets[1], others[1], targets[2] };
        // Each kind climbs by one on its own: the targets get 150, 151, 152 and the others 151,
        // 152, here interleaved in landing order.
        int[] orders = { 150, 151, 151, 152, 152 };
        for (int i = 0; i < landed.Length; i++)
        {
            Land(game, landed[i], flights);
            var p = landed[i];
            Assert.Null(p.Get<Body>());
            Assert.Null(p.Get<PolygonCollider>());
            Assert.Equal(orders[i], p.Get<SpriteRenderer>()!.SortingOrder);
            Assert.Equal(0f, p.Transform.Angle);
            Assert.Equal(IsTarget(p) ? "Untagged" : "basketBunny", p.Tag);
        }
        // The sparkle rides on the latest prize, not somewhere else on the screen.
        var sparkle = game.Get("SmallPart2");
        Assert.Same(landed[^1], sparkle.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, sparkle.Transform.LocalPosition);
        // Three targets at three coins and two others at one make 3 * 3 + 2 * 1 = 11. The extra 2
        // s let the prizes reach their places before these are compared.
        Watch(game, 2f, flights);
        Assert.Equal(11, flights.Count);
        Assert.Equal(3, Chute._CountTargetBunny);
        Assert.Equal(2, Chute._CountBasketBunny);
        // Places fill in landing order, so the first target to land belongs at TargetBunny1 and
        // the first other at BasketBunny_Pos1.
        for (int n = 1; n <= 3; n++)
            Assert.True(System.Numerics.Vector3.Distance(game.Get("TargetBunny" + n).Transform.Position, targets[n - 1].Transform.Position) < 0.01f);
        for (int m = 1; m <= 2; m++)
            Assert.True(System.Numerics.Vector3.Distance(game.Get("BasketBunny_Pos" + m).Transform.Position, others[m - 1].Transform.Position) < 0.01f);
        Watch(game, 3f, flights);
        Assert.False(game.Get("RewardPopUp").ActiveSelf);
    }

    [Theory]
    [InlineData("TargetBunny1", true)]
    [InlineData("BasketBunny_Pos1", false)]
    public void A_prize_whose_place_is_missing_stays_where_it_landed(string place, bool target)
    {
        var game = Machine();
        Entity.Destroy(game.Get(place));
        game.Step();
        // Cleared just before the landing, so the message found below can only come from this
        // prize.
        Log.Clear();
        var prize = target ? Targets[0] : Others[0];
        Land(game, prize);
        var at = prize.Transform.Position;
        game.Seconds(1.5f);
        Assert.Equal(at.X, prize.Transform.Position.X, 0.001f);
        Assert.True(prize.Transform.Position.Y < 0f);
        Assert.True(Log.Contains("the prize stays where it landed"));
        Assert.Equal(target ? "Untagged" : "basketBunny", prize.Tag);
    }

    [Theory]
    [InlineData("Machine2", 0.5924613f)]
    [InlineData("Machine3", 0.8494751f)]
    [InlineData("Machine4", 0.7977508f)]
    [InlineData("Machine5", 0.8449443f)]
    public void A_target_sits_on_the_board_at_its_machines_size(string scene, float size)
    {
        var game = Machine(scene);
        var target = Targets[0];
        Land(game, target);
        game.Seconds(2.5f);
        Assert.Equal(size, target.Transform.LocalScale.X, 0.0001f);
        Assert.Equal(size, target.Transform.LocalScale.Y, 0.0001f);
        Assert.Equal(0f, target.Transform.LocalScale.Z);
    }

    [Fact]
    public void The_fourth_target_completes_the_board_once_then_the_basket_pays_out_and_the_pop_up_opens()
    {
        var game = Machine("Machine4");
        var others = Others;
        // Two others go in first so that the basket has something to pay out; they add 0.3 s each
        // to the wait for the pop-up.
        Land(game, others[0]);
        Land(game, others[1]);
        var targets = Targets;
        // Kinds count from 1 and the shelf slots from 0, so kind 3 would use ShelfSlots[2].
        int kind = targets[0].Transform.GetChild(0).Owner.Get<BunnyIdentity>()!.Index;
        var slot = ClawPanels.ShelfSlots[kind - 1];
        for (int i = 0; i < 3; i++) Land(game, targets[i]);
        Assert.Equal(0, game.Store.GetInt(slot));

        // The last target is placed by hand, because Land would run 0.7 s on from there. Stepping
        // only until the tag turns gives the landing frame itself, from which the times below are
        // counted.
        var last = targets[3];
        last.Transform.Position = new System.Numerics.Vector3(-0.75f, 0.9f, 0f);
        while (last.Tag != "Untagged") game.Step();
        float landed = Time.Elapsed;
        Assert.Equal(1, game.Store.GetInt(slot));
        Assert.Equal(1f, PLM_GameData.GetAchievementProgressData("PlayMiniGamePrizeclaw"));
        Assert.Equal(0.7977508f, last.Transform.LocalScale.X, 0.0001f);
        game.Seconds(1.5f);
        Assert.True(System.Numerics.Vector3.Distance(game.Get("TargetBunny4").Transform.Position, last.Transform.Position) < 0.01f);

        // The pop-up is due 2 s after the landing plus 0.3 s for each of the two basket prizes,
        // 2.6 s in all, so the checks stand at 2.55 s and 2.65 s.
        game.Until(landed, 2f + 0.3f * 2 - 0.05f);
        Assert.False(game.Get("RewardPopUp").ActiveSelf);
        Assert.Equal(0.4f, others[0].Transform.LocalScale.X, 0.01f);
        game.Until(landed, 2f + 0.3f * 2 + 0.05f);
        Assert.True(game.Get("RewardPopUp").ActiveSelf);
        Assert.All(new[] { "Lever", "button-1", "ShuffleBtn", "HomeBTn", "buket-back" }, n => Assert.False(ColliderOn(game, n)));
        game.Seconds(2f);
        // Two seconds on, the stored values are still 1, so completing the board was counted only
        // once.
        Assert.Equal(1, game.Store.GetInt(slot));
        Assert.Equal(1f, PLM_GameData.GetAchievementProgressData("PlayMiniGamePrizeclaw"));
        Assert.InRange(game.World.Entities.Count(e => e.Alive && e.Get<Scoopville.Game.RewardKit.CoinMethod>() != null), 5, 7);
    }

    [Fact]
    public void In_the_gift_machine_the_last_gift_comes_back_big_and_the_pop_up_waits_for_it_to_be_opened()
    {
        var game = Machine("Machine3");
        var wrapped = InMachine[0];
        // A prize in the machine has no ToolkitButton, so a click must leave its wrapping drawn;
        // the gift that comes back later does open on a click.
        game.Click(wrapped.Name);
        game.Step();
        Assert.True(wrapped.Get<SpriteRenderer>()!.Enabled);
        Assert.Null(wrapped.Get<ToolkitButton>());

        foreach (var t in Targets) Land(game, t);
        game.Seconds(2f + 1f + 1f + 0.2f);
        var gift = Chute._OtherObj!;
        Assert.Same(game.Get("ObjectHolder"), gift.Parent);
        Assert.Equal(2f, gift.Transform.LocalScale.X, 0.01f);
        Assert.True(game.Get<SpriteRenderer>("blackBg").Enabled);
        Assert.False(game.Get("BlueBunny").ActiveSelf);
        Assert.False(game.Get("RewardPopUp").ActiveSelf);
        Assert.True(gift.Get<Box3DCollider>()!.Enabled);
        // The dim around the gift takes a press meant for the lever.
        game.Press("Lever");
        Assert.False(game.Get<CheckMouse>("Lever").Mouse_Down);
        game.Release();

        game.ClickAt(game.World.System<PointerRouter>().ScreenPointOf(gift)!.Value);
        float tapped = Time.Elapsed;
        // Fetched now, while it is still the gift's child: by 2.85 s the gift is destroyed and its
        // content hangs on ObjectHolder.
        var inside = gift.Transform.GetChild(1).Owner;
        Assert.False(gift.Get<SpriteRenderer>()!.Enabled);
        game.Until(tapped, 1.2f);
        Assert.False(gift.Transform.GetChild(2).Owner.ActiveSelf);
        game.Until(tapped, 2.85f);
        Assert.False(gift.IsAlive());
        Assert.Same(game.Get("ObjectHolder"), inside.Parent);
        Assert.False(game.Get("RewardPopUp").ActiveSelf);
        game.Until(tapped, 2.95f);
        Assert.True(game.Get("RewardPopUp").ActiveSelf);
        Assert.False(game.Get<SpriteRenderer>("blackBg").Enabled);
        Assert.NotNull(game.Find("SmallPart2"));
    }

    // The variants that land every target (Machine344) or every other prize (Machine35) as a
    // special gift; no route loads them, so the test registers them, with the gift machine's prizes.
    static void Variants()
    {
        // Registrations outlast a single test, so a name already known is left alone and the tests
        // can run in either order. The extra entity comes after Build, since its Wake looks up the
        // ClawMachine.
        foreach (var name in new[] { "Machine344", "Machine35" })
            if (SceneRegistry.ByName(name) == null)
                SceneRegistry.Register(name, () => { ClawMachineScene.Build(); new Entity("Wrappings").Add<UseGiftMachinePrizes>(); });
    }

    // Wakes after the machine, before it loads its prizes.
    sealed class UseGiftMachinePrizes : Behaviour
    {
        protected override void Wake() => Entity.Find("ClawMachine")!.Get<ClawMachineHandler>()!._SelectedMachine = 3;
    }

    [Fact]
    public void In_Machine344_a_landed_target_becomes_the_special_gift()
    {
        Variants();
        var game = Machine("Machine344");
        var target = Targets[0];
        Land(game, target);
        Assert.Equal(1, Chute._CountTargetBunny);
        game.Seconds(2.2f);
        Assert.Same(target, Chute._OtherObj);
        Assert.Same(game.Get("ObjectHolder"), target.Parent);
        Assert.NotNull(target.Get<ToolkitButton>());
        Assert.True(System.Numerics.Vector3.Distance(game.Get("SpecialTarget_Pos").Transform.Position, target.Transform.Position) < 0.01f);
    }

    [Fact]
    public void In_Machine35_the_targets_wear_four_wrappings_and_a_landed_other_becomes_the_special_gift()
    {
        Variants();
        var game = Machine("Machine35");
        var level = GamePlayManager.Instance!;
        var targets = Targets;
        Assert.Equal(4, targets.Count);
        // Content and wrapping are chosen apart: the four targets share one plush in child 1,
        // while their outer pictures follow the first four entries of the shuffled array, in
        // order.
        var inside = PrizeArt.Plush(level._TargetObjIndex);
        Assert.Equal(inside, level._TargetSprt!.Name);
        Assert.All(targets, t => Assert.Equal(inside, t.Transform.GetChild(1).Owner.Get<SpriteRenderer>()!.Sprite!.Name));
        var looks = targets.Select(t => t.Get<SpriteRenderer>()!.Sprite!.Name).ToList();
        Assert.Equal(level._Shuffle_IntArray.Take(4).Select(PrizeArt.Gift), looks);

        var other = Others[0];
        var flights = new HashSet<Entity>();
        Land(game, other, flights);
        Assert.Single(flights);
        // An other that becomes the special gift pays its one coin but is not counted in the
        // basket.
        Assert.Equal(0, Chute._CountBasketBunny);
        game.Seconds(2.2f);
        Assert.Same(other, Chute._OtherObj);
        Assert.NotNull(other.Get<ToolkitButton>());
    }
}
