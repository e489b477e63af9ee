/*
 * Holds the plain reward kit against its twin: their types and static instances must stay apart,
 * and they must differ only where each test says so. Most tests take a twin flag and derive the
 * expected result from it, so both copies go through the same steps. The pages come from
 * KitFixture or from small scenes built on the spot. One test temporarily replaces a registered
 * scene and must put it back, because the registry outlives the game it starts.
 */
using Scoopville.Game;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

public class CopiesTests
{
    [Fact]
    public void Each_copy_keeps_its_own_purse_and_type_lookups_never_cross()
    {
        // The extra callback builds the twin page beside the plain one, so both purses live in one
        // world and a lookup that mixed them up would find two.
        using var game = KitFixture.Coins(false, extra: () =>
            RewardGallery.BuildCoins<ZefraKit, CoinHandlerZefra, PopUpHandlerZefra, CoinMethodZefra>(new Entity("TwinPage")));
        var plain = CoinHandler.Instance;
        var twin = CoinHandlerZefra.Instance;
        Assert.NotNull(plain); Assert.NotNull(twin);
        Assert.NotSame(plain, (object?)twin);
        Assert.Single(Entity.FindAllOfType<CoinHandler>());
        Assert.Single(Entity.FindAllOfType<CoinHandlerZefra>());
        Assert.Single(Entity.FindAllOfType<PopUpHandler>());
        Assert.IsType<PopUpHandlerZefra>(PopUpHandlerZefra.Instance);
        // The twin does not derive from the plain handler, which is why a lookup for the plain
        // type cannot return it.
        Assert.False(typeof(CoinHandler).IsAssignableFrom(typeof(CoinHandlerZefra)));

        // A drop in the twin page calls the twin handler only.
        twin!.SendMessage("StartLevelCompleteCoin");
        game.Seconds(1f);
        Assert.All(Entity.FindAllOfType<CoinMethodBase<ZefraKit>>(), c => Assert.IsType<CoinMethodZefra>(c));
        Assert.Empty(Entity.FindAllOfType<CoinMethod>());
    }

    [Fact]
    public void A_destroyed_registered_purse_clears_its_static_an_unregistered_one_leaves_it()
    {
        using var game = KitFixture.Coins(false);
        var first = CoinHandler.Instance!;
        // The newer purse takes over the static. Destroying the first one afterwards must
        // therefore leave it alone, and only destroying the second may set it to null.
        var second = new Entity("SecondPurse").Add<CoinHandler>();
        game.Step();
        Assert.Same(second, CoinHandler.Instance);
        Entity.Destroy(first.Owner);
        game.Step();
        Assert.Same(second, CoinHandler.Instance);
        Entity.Destroy(second.Owner);
        game.Step();
        Assert.Null(CoinHandler.Instance);
        // Calls that need the purse skip with a line instead of throwing.
        new Entity("Reward").Add<getCoin>().CoinGet();
        Assert.True(Log.Contains("No coin purse in this scene"));
        // The skipped call must not have thrown inside the world's guard either, where an
        // exception would be counted instead of reaching the test.
        Assert.Equal(0, game.World.GuardedExceptions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_copies_differ_as_their_tables_say(bool twin)
    {
        // A fill of 0.4 with zero stars separates the copies: the plain one shows the star label
        // and an empty bar, the twin hides the label and keeps 0.4.
        using var game = KitFixture.Coins(twin, s => { s.SetFloat("SkillBarValue", 0.4f); s.SetInt("SkillStarCount", 0); });
        // Skill-bar reset: the twin hides a zero star label and shows the stored fill.
        Assert.Equal(!twin, game.Find("SkillStarText")!.ActiveSelf);
        Assert.Equal(twin ? 0.4f : 0f, game.Get<Image>("SkillBar").FillAmount, 3);

        // The shop: end position, cover shown with it.
        var shop = game.Get("CoinShop");
        var cover = game.Find("DisableBtnCover")!;
        var open = twin ? new Vector3(67f, 0f, 0f) : new Vector3(150f, -99.1f, 0f);
        if (twin) PopUpHandlerZefra.Instance!.OpenCoinShopPopUp();
        else PopUpHandler.Instance!.OpenCoinShopPopUp();
        // The shop moves to its place over time, so the end position is read only after this wait.
        game.Seconds(0.6f);
        Assert.Equal(open.X, shop.Transform.LocalPosition.X, 2);
        Assert.Equal(open.Y, shop.Transform.LocalPosition.Y, 2);
        Assert.Equal(twin, cover.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Paying_in_the_order_scene_sends_show_only_coins_in_the_plain_copy(bool twin, int flights)
    {
        // The purse's show-only flights key on the scene's name: borrow it for a gallery coin page.
        GameBoot.RegisterScenes();
        // Kept for the finally block. The registry is static, so a replaced scene would otherwise
        // still be there for later tests.
        var real = SceneRegistry.ByName("OrderTaking");
        SceneRegistry.Register("OrderTaking", () =>
        {
            new Entity("Main Camera").Add<Camera>();
            var page = new Entity("Page");
            if (Twin) RewardGallery.BuildCoins<ZefraKit, CoinHandlerZefra, PopUpHandlerZefra, CoinMethodZefra>(page);
            else RewardGallery.BuildCoins<PlainKit, CoinHandler, PopUpHandler, CoinMethod>(page);
        });
        try
        {
            // Set before the start, because the scene builder reads it to choose which page to
            // build.
            Twin = twin;
            using var game = TestGame.Start("OrderTaking");
            game.Step();
            if (twin) KitFixture.Twin.AddSimpleCoin(5); else KitFixture.Plain.AddSimpleCoin(5);
            game.Seconds(1f);
            // Paying in 5 coins leaves ten flights under CoinParent in the plain copy and none in
            // the twin, yet both purses rise by exactly 5. The flights are for show and pay
            // nothing.
            Assert.Equal(flights, game.Get("CoinParent").Transform.ChildCount);
            Assert.Equal(5, game.Store.GetInt("TotalCoin"));
        }
        finally
        {
            if (real != null) SceneRegistry.Register(real.Name, real.Build, real.BuildIndex, real.Developer);
        }
    }

    /// <summary>
    /// Carries the choice of copy from the test into the OrderTaking builder, which reads it when
    /// the scene is built.
    /// </summary>
    static bool Twin;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_plain_emoji_handler_publishes_itself_and_only_the_twin_logs_each_burst(bool twin)
    {
        using var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var e = new Entity("Handler");
            if (twin) e.Add<EmojieHandlerZefra>(); else e.Add<EmojieHandler>();
        });
        game.Step();
        // In the twin run this expects the plain static to be null, so it also fails if a handler
        // from an earlier scene is still registered.
        Assert.Equal(!twin, EmojieHandler.instance != null);
        Assert.Null(EmojieHandlerZefra.instance);
        if (twin) game.Get<EmojieHandlerZefra>("Handler").ShowEmojies(EmojiType.Happy, 3);
        else game.Get<EmojieHandler>("Handler").ShowEmojies(EmojiType.Happy, 3);
        Assert.Equal(twin, Log.Contains("showEmojies"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_plain_big_coin_swings_or_jellies(bool twin, bool moves)
    {
        using var game = TestGame.Fixture(() => new Entity("Main Camera").Add<Camera>());
        var coin = new Entity("Coin");
        // Between them the two calls must add niddle and jellyeffect in the plain copy and neither
        // in the twin. No step follows, so the components have to be there as soon as the calls
        // return.
        if (twin) { var m = coin.Add<CoinMethodZefra>(); m.CoinBehave4(); m.CoinBehave5(); }
        else { var m = coin.Add<CoinMethod>(); m.CoinBehave4(); m.CoinBehave5(); }
        Assert.Equal(moves, coin.Get<Scoopville.Game.Frame.niddle>() != null);
        Assert.Equal(moves, coin.Get<Scoopville.Game.Frame.jellyeffect>() != null);
    }
}
