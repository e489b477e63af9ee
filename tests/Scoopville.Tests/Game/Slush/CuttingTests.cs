/*
 * Plays the cutting board with each fruit: pieces are pulled off, knives are swept over numbered
 * markers, and cherries are tapped. The driving is done by CuttingPlay, whose Board picks the
 * fruit and loads the scene, while Pull and Sweep move pieces and knives. Progress is read from
 * GameManager_N: loading_task is 1 during the first cut, 2 during the second and 3 when both are
 * done, and loading_count is the number of slices made in the present cut. The peel counts are
 * static, so they can outlive a scene.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.CuttingPlay;

namespace Scoopville.Tests.Game.Slush;

// The cutting board: pieces pulled off the fruit, the knives' two cuts, the cherries.
public class CuttingTests
{
    /// <summary>
    /// A marker's sprite is the line left by a slice, so it is enabled only once that marker has
    /// been cut.
    /// </summary>
    static bool Line(GameHost host, string marker) => host.Get<SpriteRenderer>(marker).Enabled;
    /// <summary>
    /// An enabled collider means the object can be touched now: the next marker in turn, or a cover
    /// that is ready to be pulled.
    /// </summary>
    static bool Takes(GameHost host, string marker) => host.Get<Box3DCollider>(marker).Enabled;

    [Fact]
    public void The_board_shows_the_fruit_picked_at_the_stall_and_starts_the_first_cut()
    {
        string[] sets = { "AppleSet", "BerrySet", "BananaSet", "CherrySet" };
        for (int f = 0; f < sets.Length; f++)
        {
            // The callback runs before the scene loads, so the 3 stands for a finished earlier
            // visit, and reading 1 afterwards shows that loading the board starts the first cut
            // again. The fruit number is the index into sets.
            using var host = Board(f, h => Cuts.loading_task = 3);
            Assert.Equal(1, Cuts.loading_task);
            for (int s = 0; s < sets.Length; s++) Assert.Equal(s == f, Shown(host, sets[s]));
        }
    }

    // ---- pulling pieces off ----

    // A press held without moving takes nothing off; the same press dragged does.
    [Theory]
    [InlineData(0, "AppleFlower", false)]
    [InlineData(0, "AppleFlower", true)]
    [InlineData(1, "BerryFlower", false)]
    [InlineData(1, "BerryFlower", true)]
    [InlineData(2, "BananaPeel1", false)]
    [InlineData(2, "BananaPeel1", true)]
    public void A_piece_comes_off_only_when_it_moves(int fruit, string piece, bool moved)
    {
        using var host = Board(fruit);
        host.Press(piece);
        if (moved) host.DragTo(host.PointOf(piece) + new Vector2(120, 90));
        // Ten frames give a still press time to take the piece off by mistake.
        host.Frames(10);
        host.Release();
        Assert.Equal(!moved, host.Get<SpriteRenderer>(piece).Enabled);
        // A piece that comes off is not removed: its sprite is disabled, its collider shrinks to
        // zero so that it takes no more presses, and its Anim_Object is switched on.
        Assert.Equal(moved, host.Get<Box3DCollider>(piece).Size == Vector3.Zero);
        Assert.Equal(moved, host.Get<DragAwayPart>(piece).Anim_Object!.ActiveSelf);
    }

    [Fact]
    public void The_stem_comes_off_once_and_the_covers_can_be_pulled_0_7_s_later()
    {
        using var host = Board(0);
        // The stem's place on screen is noted while the stem is still there, because the last
        // check needs to probe that same point.
        var stemAt = host.PointOf("AppleFlower");
        Assert.False(Takes(host, "AppleCover1"));
        Pull(host, "AppleFlower");
        Assert.False(Shown(host, "AppleFlowerHand"));
        // The looks at 0.6 and 0.8 s fall either side of the 0.7 s wait before the covers can be
        // touched.
        host.Seconds(0.6f);
        Assert.False(Takes(host, "AppleCover1") || Shown(host, "AppleCoverHand"));
        host.Seconds(0.2f);
        Assert.True(Takes(host, "AppleCover1") && Takes(host, "AppleCover2") && Takes(host, "AppleCover3"));
        Assert.True(Shown(host, "AppleCoverHand"));
        // Nothing is left where the stem was to take a second press.
        Assert.Null(host.World.System<PointerRouter>().PickAt(stemAt));
    }

    [Fact]
    public void The_knife_comes_with_the_third_cover_not_the_third_frame_of_one()
    {
        using var host = Board(0);
        Pull(host, "AppleFlower");
        host.Seconds(1f);
        var first = host.Get("AppleCover1");
        host.Press("AppleCover1");
        // One cover is dragged over five frames. The count must go up by one for the cover, not by
        // one for each frame, or the knife would come with two covers still on.
        for (int i = 1; i <= 5; i++)
        {
            host.DragTo(host.PointOf("AppleCover1") + new Vector2(-20 * i, 0));
            host.Frames(1);
        }
        host.Release();
        Assert.Equal(1, Apple_Cover_Swipe.Active_Next_Btn_Count);
        Assert.False(Shown(host, "Knife"));
        Pull(host, "AppleCover2");
        Assert.False(Shown(host, "Knife"));
        Pull(host, "AppleCover3");
        Assert.Equal(3, Apple_Cover_Swipe.Active_Next_Btn_Count);
        Assert.True(Shown(host, "Knife") && Shown(host, "AppleKnifeHand"));
        // Each cover slides off the bottom, drawn above those before it.
        host.Seconds(1.6f);
        Assert.True(first.Transform.Position.Y < -5f);
        Assert.True(host.Get<SpriteRenderer>("AppleCover3").SortingOrder > host.Get<SpriteRenderer>("AppleCover2").SortingOrder);
    }

    [Fact]
    public void The_berry_knife_comes_0_7_s_after_the_top()
    {
        using var host = Board(1);
        Pull(host, "BerryFlower");
        // The knife must be hidden at 0.6 s and shown at 0.8 s, which puts its arrival around 0.7
        // s.
        host.Seconds(0.6f);
        Assert.False(Shown(host, "BerryKnife"));
        host.Seconds(0.2f);
        Assert.True(Shown(host, "BerryKnife") && Shown(host, "BerryKnifeHand"));
    }

    [Fact]
    public void The_third_banana_peel_brings_the_stand_button_and_the_count_carries_over_visits()
    {
        using (var host = Board(2))
        {
            Pull(host, "BananaPeel1");
            host.Seconds(1f);
            Assert.Equal(1, Banana_Cover_Swipee.Active_Next_Btn_Count);
            // Loading the board again brings back all the peel but keeps the count at 1. Two more
            // pulls make 3, so the third peel counted is BananaPeel2, and BananaPeel3 is never
            // touched.
            host.Load(Scoopville.Game.Slush.SlushScenes.Cutting);
            host.Frames(2);
            Pull(host, "BananaPeel1");
            Pull(host, "BananaPeel2");
            Assert.Equal(3, Banana_Cover_Swipee.Active_Next_Btn_Count);
            host.Seconds(0.6f);
            Assert.False(Shown(host, "BananaStand"));
            host.Seconds(0.1f);
            Assert.True(Shown(host, "BananaStand") && Shown(host, "BananaStandHand"));
            Assert.False(Shown(host, "BananaPeelHand"));
            // The count returns to 0 once the stand button is up, so that the next banana starts
            // afresh.
            Assert.Equal(0, Banana_Cover_Swipee.Active_Next_Btn_Count);

            host.Click("BananaStand");
            Assert.True(Shown(host, "BananaLying") && Shown(host, "BananaKnife1"));
            Assert.False(Shown(host, "BananaStanding") || Shown(host, "BananaStandHand"));
            // The used button's collider is shrunk to zero, so it cannot be pressed a second time.
            Assert.Equal(Vector3.Zero, host.Get<Box3DCollider>("BananaStand").Size);
        }
    }

    // ---- the knives ----

    [Fact]
    public void The_apple_is_cut_twice_and_next_comes_up()
    {
        using var host = Board(0);
        // The knife is hidden until the stem and all three covers are off, so each apple cut needs
        // this first.
        PeelApple(host);
        Sweep(host, "Knife", Markers("Cut1"));
        // Markers gives seven names, Cut1_0 to Cut1_6. The seventh slice ends the cut, which moves
        // the task to 2 and sets the slice count back to 0.
        Assert.Equal((2, 0), (Cuts.loading_task, Cuts.loading_count));
        Assert.True(Shown(host, "AppleHalves") && !Shown(host, "ApplePeeled"));
        Assert.True(Shown(host, "KnifePicture") && !Shown(host, "Blade1") && !Shown(host, "Cut1"));
        // The knife is still held during the checks that follow, which shows that the last slice
        // finishes the board, not the letting go.
        Sweep(host, "Knife", Markers("Cut2"), release: false);
        Assert.Equal(3, Cuts.loading_task);
        Assert.True(Shown(host, "CutNext") && Shown(host, "AppleWedges") && Shown(host, "finleParticle"));
        Assert.False(Shown(host, "Knife"));
        host.Release();
        host.Click("CutNext");
        Assert.Equal("fruitsMixing", host.Scene);
    }

    [Fact]
    public void Six_slices_then_letting_go_throws_them_away()
    {
        using var host = Board(0);
        PeelApple(host);
        // Six of the seven slices are made and only Cut1_6 is left. Letting go then drops the
        // count from 6 to 0, clears every line and leaves just the first marker open, so the cut
        // must start over.
        Sweep(host, "Knife", Markers("Cut1", 0, 5), release: false);
        Assert.Equal(6, Cuts.loading_count);
        Assert.True(Markers("Cut1", 0, 5).All(m => Line(host, m)));
        Assert.True(Takes(host, "Cut1_6"));
        host.Release();
        Assert.Equal((1, 0), (Cuts.loading_task, Cuts.loading_count));
        Assert.True(Shown(host, "KnifePicture"));
        Assert.Equal(new[] { true, false, false, false, false, false, false }, Markers("Cut1").Select(m => Takes(host, m)));
        Assert.DoesNotContain(Markers("Cut1"), m => Line(host, m));
        // The knife is back where it lay.
        Assert.Equal(Scoopville.Game.SceneBuilders.CuttingScene.KnifeAt.X, host.Get("Knife").Transform.Position.X, 3);
    }

    [Fact]
    public void Markers_crossed_out_of_order_cut_nothing()
    {
        using var host = Board(0);
        PeelApple(host);
        // Markers open one at a time from 0, so 3, 1 and 6 all come too early and count nothing.
        // In the next sweep 0 counts, 2 is too early and 1 counts, which makes two slices.
        Sweep(host, "Knife", new[] { "Cut1_3", "Cut1_1", "Cut1_6" }, release: false);
        Assert.Equal(0, Cuts.loading_count);
        Sweep(host, "Knife", new[] { "Cut1_0", "Cut1_2", "Cut1_1" }, release: false);
        Assert.Equal(2, Cuts.loading_count);
    }

    [Fact]
    public void Letting_go_during_the_second_cut_leaves_the_knife_in_sight()
    {
        using var host = Board(0);
        PeelApple(host);
        Sweep(host, "Knife", Markers("Cut1"));
        Sweep(host, "Knife", Markers("Cut2", 0, 2));
        // The three slices of the second cut are lost, but the task stays at 2: letting go never
        // undoes a finished first cut.
        Assert.Equal((2, 0), (Cuts.loading_task, Cuts.loading_count));
        Assert.True(Shown(host, "KnifePicture"));
        Assert.False(Shown(host, "Blade2") || Shown(host, "Cut2"));
        Assert.DoesNotContain(Markers("Cut2"), m => Line(host, m));
    }

    // A blade counts only under its own name, and only markers tagged "bar".
    [Theory]
    [InlineData("name")]
    [InlineData("tag")]
    public void A_blade_cuts_only_its_own_markers(string broken)
    {
        using var host = Board(0);
        PeelApple(host);
        // Each case breaks one condition and leaves the other whole, so either one alone has to be
        // enough to stop all seven slices.
        if (broken == "name") host.Get<Knife_Coll_1>("Blade1")._Game_Object = "Blade2";
        else foreach (var m in Markers("Cut1")) host.Get(m).Tag = "Untagged";
        Sweep(host, "Knife", Markers("Cut1"), release: false);
        Assert.Equal((1, 0), (Cuts.loading_task, Cuts.loading_count));
    }

    [Fact]
    public void The_banana_has_a_knife_for_each_cut()
    {
        // The peel count can carry over from an earlier visit, so it is set to 0 before the board
        // loads; the three pulls then bring it to exactly 3.
        using var host = Board(2, h => Banana_Cover_Swipee.Active_Next_Btn_Count = 0);
        foreach (var peel in new[] { "BananaPeel1", "BananaPeel2", "BananaPeel3" }) Pull(host, peel);
        host.Seconds(1.3f);
        host.Click("BananaStand");
        Sweep(host, "BananaKnife1", Markers("BananaCut1"), release: false);
        // The task moves on with the last slice, while the knife is still held. The halved banana
        // and the second knife are checked only after a short wait and the release.
        Assert.Equal(2, Cuts.loading_task);
        host.Seconds(0.2f);
        host.Release();
        Assert.True(Shown(host, "BananaHalved") && Shown(host, "BananaKnife2"));
        Assert.False(Shown(host, "BananaKnife1") || Shown(host, "BananaCut1"));
        Sweep(host, "BananaKnife2", Markers("BananaCut2"));
        Assert.Equal(3, Cuts.loading_task);
        Assert.True(Shown(host, "BananaCoins") && Shown(host, "CutNext"));
        Assert.False(Shown(host, "BananaKnife2"));
    }

    // ---- the cherries ----

    [Fact]
    public void Each_cherry_counts_once_and_the_third_drops_the_leaf()
    {
        using var host = Board(3);
        host.Click("cherry1");
        // The second tap lands on a cherry that has already been counted, so the count must stay
        // at 1.
        host.Click("cherry1");
        Assert.Equal(1, cherryScript.cherryCount);
        // A tap gives the cherry a Body, which lets it fall. The leaf gets its own only with the
        // third cherry.
        Assert.NotNull(host.Get("cherry1").Get<Body>());
        // Each tap shakes the bunch.
        host.Frames(5);
        Assert.NotEqual(0f, host.Get("CherrySet").Transform.Angle);
        host.Click("cherry2");
        Assert.False(Shown(host, "CutNext"));
        Assert.Null(host.Get("cherryLeaf").Get<Body>());
        host.Click("cherry3");
        Assert.Equal(3, cherryScript.cherryCount);
        Assert.True(Shown(host, "CutNext") && Shown(host, "finleParticle"));
        Assert.NotNull(host.Get("cherryLeaf").Get<Body>());
        host.Seconds(0.5f);
        Assert.True(host.Get("cherry1").Transform.Position.Y < host.Get("cherryLeaf").Transform.Position.Y - 1.5f);
        // Once all three are down, any cherry tap repeats the done effects.
        host.Get("CutNext").SetActive(false);
        host.Get("finleParticle").SetActive(false);
        // Both effects were hidden by hand just before, so if they show again it is this tap on an
        // already counted cherry that brought them back.
        host.Click("cherry3");
        Assert.True(Shown(host, "CutNext") && Shown(host, "finleParticle"));
    }
}
