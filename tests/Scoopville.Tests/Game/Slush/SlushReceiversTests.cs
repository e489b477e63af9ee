/*
 * Covers the handlers that animation clips call by event in the slush kitchens, and the lolly that
 * is bitten by tapping. Some tests run the gallery page or whole kitchen roads and listen to the
 * log for events that found no receiver; others build a small fixture and call the handlers
 * directly. Bites are recognised by the masks they leave in the world. Static state such as the
 * log listener has to be undone by the test itself.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.KitchenPlay;

namespace Scoopville.Tests.Game.Slush;

// The slush kitchens' animation-event receivers and the tap-to-bite lolly.
public class SlushReceiversTests
{
    static GameHost Page() => TestGame.GalleryPage(SlushReceiversPage.Name);

    [Fact]
    public void The_page_plays_every_handler_through_a_clip_and_each_does_its_part()
    {
        using var game = Page();
        var warned = new List<string>();
        void Listen(LogLine l) { if (l.Text.Contains("has no receiver", StringComparison.Ordinal)) warned.Add(l.Text); }
        // Log.Written is a static event that outlives the host, so the listener is removed in the
        // finally block even when a click throws.
        Log.Written += Listen;
        try
        {
            game.Click("PlayReceivers");
            game.Seconds(4f);
        }
        finally { Log.Written -= Listen; }
        Assert.Empty(warned);
        // Every handler leaves a lasting mark, so one look after the clip is enough: these were
        // switched on, and the ones below were switched off, moved or had their animators stopped.
        foreach (var shown in new[] { "c1", "c2", "c3", "Milk", "Next", "finleParticles" }) Assert.True(game.Get(shown).ActiveSelf, shown);
        Assert.False(game.Get("pnale").ActiveSelf);
        Assert.False(game.Get("ParkedBowl").ActiveSelf);
        Assert.Equal(new Vector3(800f, 234f, 0f), game.Get("ParkedBowl").Transform.LocalPosition);
        Assert.True(game.Get<StateAnimator>("SelectionStar").Enabled);
        Assert.False(game.Get<StateAnimator>("StickClip").Enabled);
        Assert.False(game.Get<StateAnimator>("MalletClip").Enabled);
        // The clip's last event turns off its own animator, so this also shows that the clip ran
        // to its end.
        Assert.False(game.Get<StateAnimator>("ReceiverClip").Enabled);   // its last event, OffAnim
    }

    [Fact]
    public void The_random_handlers_draw_only_one_to_three()
    {
        using var host = TestGame.Fixture(() =>
        {
            // Only the two numbers matter. The single looping state has no transitions, so nothing
            // but the handlers changes them, and one entity serves as both bowl and cone.
            var g = new AnimationGraph("Numbers").Int("Mixing").Int("Number");
            g.State("Idle", new KeyedClip("Idle", 1f, loop: true));
            var bowl = new Entity("Bowl");
            bowl.Add<StateAnimator>().Graph = g;
            var ops = new Entity("Ops").Add<AnimationOperationszefra>();
            ops.Bowl = ops.Cone = bowl;
        });
        host.Frames(2);
        var ops = host.Get<AnimationOperationszefra>("Ops");
        var bowl = host.Get<StateAnimator>("Bowl");
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            ops.SetRandomBowlAnimation();
            ops.SetRandomConeAnimation();
            seen.Add(bowl.GetInt("Mixing"));
            // Number is read here and again after RandomCone, because that call sets it anew and
            // would hide the earlier draw.
            seen.Add(bowl.GetInt("Number"));
            ops.RandomCone();
            seen.Add(bowl.GetInt("Number"));
        }
        // Works both ways: a 0 or a 4 would fail, and so would a value that never turned up in 900
        // readings.
        Assert.Equal(new[] { 1, 2, 3 }, seen.OrderBy(n => n).ToArray());
    }

    [Fact]
    public void LoadLevel_cheers_at_once_and_opens_the_freezer_three_seconds_later()
    {
        using var host = TestGame.Fixture(() =>
        {
            var handler = RewardKitPieces.EmojiLayer(centreY: 0).handler.Owner;
            new Entity("Ops").Add<AnimationOperationszefra>().EmojyHandler = handler;
        });
        host.Frames(2);
        host.Get<AnimationOperationszefra>("Ops").LoadLevel();
        host.Frames(2);
        // The cheer is seen as children of the emoji layer two frames after the call, long before
        // the scene changes.
        Assert.NotEmpty(host.World.FindIncludingInactive("EmojiLayer")!.Transform.Children);
        host.Seconds(2.9f);
        Assert.NotEqual(SlushScenes.BottleFreezer, host.Scene);
        // Takes the wait from just under three seconds to just over, so the change must fall in
        // between.
        host.Seconds(0.2f);
        Assert.Equal(SlushScenes.BottleFreezer, host.Scene);
    }

    // Inside the rectangle a bite is stamped and heard; on its edges nothing.
    [Theory]
    [InlineData(0f, -1f, 1)]
    [InlineData(2.4f, -1f, 0)]
    [InlineData(-2.4f, -1f, 0)]
    [InlineData(0f, 0f, 0)]
    [InlineData(0f, -1.91f, 0)]
    [InlineData(2.39f, -1.9f, 1)]
    public void A_bite_lands_only_strictly_inside_the_rectangle(float x, float y, int bites)
    {
        // The bounds are x from -2.4 to 2.4 and y from -1.91 to 0, ends excluded, so (2.39, -1.9)
        // bites and (0, -1.91) doesn't. The page has to be open, as the stamp is made in its
        // world.
        using var game = Page();
        new FinalSceneZefra().AddMask(x, y);
        game.Step();
        var stamped = Bites();
        Assert.Equal(bites, stamped.Count);
        if (bites == 1) Assert.Equal(new Vector3(x, y, 0f), stamped[0].Transform.Position);
    }

    [Fact]
    public void A_tap_on_the_lolly_bites_where_the_finger_is_and_the_cursor_comes_back_on_release()
    {
        using var game = Page();
        var lolly = game.Get("EatLolly");
        game.Press("EatLolly");
        // The cursor is hidden for as long as the press lasts.
        Assert.False(PointerCursor.Visible);
        game.Release();
        Assert.True(PointerCursor.Visible);
        var bite = Assert.Single(Bites());
        Assert.Equal(lolly.Transform.Position.X, bite.Transform.Position.X, 1);
        Assert.Equal(lolly.Transform.Position.Y, bite.Transform.Position.Y, 1);
    }

    /// <summary>
    /// Filters by the clone's name as well as the component, so other sprite masks on the page are
    /// not taken for bites.
    /// </summary>
    static List<Entity> Bites() =>
        Entity.FindAllOfType<SpriteMask>().Where(m => m.Owner.Name == "DepthMask(Clone)").Select(m => m.Owner).ToList();

    // Every clip event of the kitchens finds its receiver on the way through both roads.
    [Fact]
    public void Every_clip_event_of_the_slush_kitchens_finds_its_receiver()
    {
        var warned = new List<string>();
        void Listen(LogLine l) { if (l.Text.Contains("has no receiver", StringComparison.Ordinal)) warned.Add(l.Text); }
        Log.Written += Listen;
        try
        {
            // The lolly road runs in its own host, which is closed before the bottle road starts.
            // Both write to the same list of warnings.
            using (var host = Lolly(order: false))
            {
                PickLolly(host, "Lemon");
                Bag(host);
                host.Seconds(2f);
            }
            using (var host = TestGame.Start())
            {
                host.Store.SetInt("RemoveAds", 1);
                host.Load(SlushScenes.BottleKitchen);
                host.Frames(2);
                host.Click("BottleBtn_Cola");
                host.Press("mold");
                host.DragOnto("MoldTray");
                // The mold is held over the tray for three frames before it is let go, so the
                // overlap can be noticed.
                host.Frames(3);
                host.Release();
                host.Seconds(6.2f);
                host.Seconds(1.2f);
                host.Click("FreezerDoor");
                host.Click("Bowl");
                host.Seconds(1.2f);
                host.Click("FreezerSwitch");
                host.Seconds(4.6f);
                host.Click("IcePanel");
                host.Seconds(2.2f);
                // Confirms that the freezer steps really led on. Without it a stuck road would
                // play fewer clips and still end with no warnings.
                Assert.Equal(SlushScenes.BottleMixing, host.Scene);
                ToTheButton(host);
                host.Press("GrindBtn");
                // The button is held, not clicked; four seconds of grinding lead to the
                // decoration.
                host.Seconds(4f);
                Assert.Equal(SlushScenes.BottleDecoration, host.Scene);
            }
        }
        finally { Log.Written -= Listen; }
        Assert.Empty(warned);
    }
}
