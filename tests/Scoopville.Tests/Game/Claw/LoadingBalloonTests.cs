/*
 * Plays the balloon screen that stands between scenes and checks its routing, its pop count and
 * the movement of bunnies and balloons. The route is the static LoadingManager._SceneNumber, so a
 * caller sets it before the screen acts on the fourth pop. Balloons starts the game, sets the
 * route if one is given and loads the screen, and Pop then clicks a run of numbered balloons.
 * Tests that must stay on the screen after four pops use route 10, which leads nowhere.
 */
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Tests.Game.Claw;

// The four-balloon screen: every claw road passes it, and the fourth pop goes where the caller
// chose. Played by popping the bunny balloons as a child does.
public class LoadingBalloonTests
{
    static GameHost Balloons(int? route = null, int seed = 1)
    {
        var game = TestGame.Start(seed: seed, dev: false);
        // Without a route the static keeps the value it has after TestGame.Start, which one test
        // below expects to be 1.
        if (route is { } r) LoadingManager._SceneNumber = r;
        game.Load("LoadingScene");
        game.Seconds(0.5f);
        return game;
    }

    static void Pop(GameHost game, int from, int to)
    {
        for (int i = from; i <= to; i++) game.Click("BunnyBalloon" + i);
    }

    /// <summary>
    /// Routes 1 and 2 share Machine2, and 0 and 10 lie just outside the known range. Route 7 has
    /// its own test, because the scene name alone cannot tell a reload from staying put.
    /// </summary>
    [Theory]
    [InlineData(1, "Machine2")]
    [InlineData(2, "Machine2")]
    [InlineData(3, "Machine3")]
    [InlineData(4, "Machine4")]
    [InlineData(5, "Machine5")]
    [InlineData(6, "ShopScene")]
    [InlineData(8, "ClawMachineSelection")]
    [InlineData(9, "loadingScene22")]
    [InlineData(0, "LoadingScene")]
    [InlineData(10, "LoadingScene")]
    public void The_fourth_pop_goes_where_the_route_leads_and_nowhere_for_an_unknown_route(int route, string scene)
    {
        using var game = Balloons(route);
        // Three pops and a wait come first, to show that the third does not already leave the
        // screen.
        Pop(game, 1, 3);
        game.Seconds(0.3f);
        Assert.Equal("LoadingScene", game.Scene);
        Pop(game, 4, 4);
        game.Seconds(0.3f);
        Assert.Equal(scene, game.Scene);
        if (route == 9) Assert.True(Log.Contains("remove"));
    }

    [Fact]
    public void Before_any_caller_has_chosen_the_balloons_lead_to_the_toy_machine()
    {
        using var game = Balloons();
        Assert.Equal(1, LoadingManager._SceneNumber);
        Pop(game, 1, 4);
        game.Seconds(0.3f);
        Assert.Equal("Machine2", game.Scene);
    }

    [Fact]
    public void A_popped_balloon_takes_no_second_press_and_a_fifth_pop_routes_nowhere_new()
    {
        using var game = Balloons(route: 10);
        var manager = Entity.FindOfType<LoadingManager>()!;
        // The point is taken before the first click and used twice, because the popped balloon
        // loses its collider and the second press must land on the same spot.
        var first = game.PointOf("BunnyBalloon1");
        game.ClickAt(first);
        game.ClickAt(first);
        game.Seconds(0.3f);
        Assert.Equal(1, manager._CountBalon);
        Assert.False(game.Get("BunnyBalloon1").Get<SpriteRenderer>()!.Enabled);
        Assert.Null(game.Get("BunnyBalloon1").Get<Box3DCollider>());
        Pop(game, 2, 5);
        game.Seconds(0.3f);
        // One pop before and four here make five, so the counter does go past four. The unchanged
        // scene shows that the extra pop leads nowhere.
        Assert.Equal(5, manager._CountBalon);
        Assert.Equal("LoadingScene", game.Scene);
    }

    [Fact]
    public void Route_seven_reloads_the_screen_with_every_balloon_back_and_the_count_at_zero()
    {
        using var game = Balloons(route: 7);
        Pop(game, 1, 4);
        game.Seconds(0.3f);
        Assert.Equal("LoadingScene", game.Scene);
        // A zero count and visible balloons prove that the scene was really loaded again. Had it
        // merely stayed, the count would be 4 and the popped balloons hidden.
        Assert.Equal(0, Entity.FindOfType<LoadingManager>()!._CountBalon);
        for (int i = 1; i <= 5; i++) Assert.True(game.Get("BunnyBalloon" + i).Get<SpriteRenderer>()!.Enabled);
        Assert.True(game.Get("Hand").ActiveSelf);
    }

    [Fact]
    public void A_popped_bunny_stops_swaying_falls_onto_the_grass_and_bounces()
    {
        using var game = Balloons(route: 10);
        var bunny = game.Get("Bunny2");
        game.Click("BunnyBalloon2");
        Assert.False(game.Get("Hand").ActiveSelf);
        // Read straight after the pop. An equal angle 0.3 s later means that the sway has ended,
        // and the frozen rotation keeps the fall from tilting the bunny.
        float angle = bunny.Transform.Angle;
        game.Seconds(0.3f);
        Assert.Equal(angle, bunny.Transform.Angle, 0.01f);
        var body = bunny.Get<Body3D>()!;
        Assert.Equal(Freeze.Rotation, body.Constraints);
        Assert.Equal(0.6f, bunny.Get<Box3DCollider>()!.Bounciness, 0.001f);

        // Down to the grass, up again once, and at rest on it.
        float lowest = float.MaxValue, risen = 0f;
        // The loop tracks the lowest height so far and the greatest rise above it. During the fall
        // the rise stays 0; heights of -5, -7 and -6.8 would give 0.2, so only a real bounce
        // passes the 0.1 limit.
        for (int i = 0; i < 300; i++)
        {
            game.Step();
            float y = bunny.Transform.Position.Y;
            lowest = MathF.Min(lowest, y);
            risen = MathF.Max(risen, y - lowest);
        }
        Assert.True(risen > 0.1f, $"no bounce: it rose {risen}");
        // Half the scaled sprite height below the position gives the bunny's lower edge, which
        // must rest at the grass.
        float bottom = bunny.Transform.Position.Y - bunny.Get<SpriteRenderer>()!.Sprite!.SizeInUnits.Y * bunny.Transform.LocalScale.Y / 2f;
        Assert.InRange(bottom, -7.8f, -7.3f);
        // Bunny1 was not popped and must still hang at its height, so a pop frees its own bunny
        // alone.
        Assert.Equal(-1.5f + 0f, game.Get("Bunny1").Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Twelve_floating_balloons_take_the_shuffled_spots_and_the_eleventh_reuses_the_first()
    {
        using var game = TestGame.Start(seed: 4, dev: false);
        game.Load("LoadingScene");
        game.Step();
        var manager = Entity.FindOfType<LoadingManager>()!;
        var order = manager._RandomArray;
        Assert.Equal(Enumerable.Range(0, 10), order.OrderBy(i => i));
        var floating = game.World.Entities.Where(e => e.Alive && e.Get<BaloonEffect>() != null && !e.IsTemplate).ToList();
        Assert.Equal(12, floating.Count);
        for (int i = 0; i < floating.Count; i++)
        {
            // Twelve balloons share ten spots, so the index wraps: i = 10 takes order[0] again and
            // i = 11 takes order[1]. The order is a permutation of 0 to 9, which index the spots
            // directly.
            var spot = manager._SapwnPosition[order[i % 10]];
            Assert.Equal(spot.Position.X, floating[i].Transform.Position.X, 0.01f);
            Assert.Same(manager._SapwnPosition[0].Parent, floating[i].Transform.Parent);
            // Behind the bunnies' balloons.
            Assert.True(floating[i].Get<SpriteRenderer>()!.SortingOrder < game.Get("BunnyBalloon1").Get<SpriteRenderer>()!.SortingOrder);
        }
    }
}
