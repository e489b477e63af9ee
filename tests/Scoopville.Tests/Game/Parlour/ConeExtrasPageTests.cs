/*
 * Plays the gallery's cone extras page through pointer input: dragging a sticker from a list into
 * a box, biting a sundae, leaving by the two buttons and watching the page's animations. Page
 * opens the gallery page, Screen turns world positions into pointer positions, and Swipe performs
 * the downward pull that takes a copy out of the list. Swipe leaves the pointer pressed, so a test
 * can drag further and must release it itself.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Parlour;

// The gallery's "Cone extras" page, played through the driver.
public class ConeExtrasPageTests
{
    static GameHost Page() => TestGame.GalleryPage(ConeExtrasPage.Name);

    /// <summary>
    /// Needs an open page, because the conversion goes through the main camera of the current
    /// world.
    /// </summary>
    static Vector2 Screen(float x, float y) => Camera.Main!.WorldToScreen(new Vector2(x, y));

    static Transform Box(GameHost game) => game.Get("StickerBox").Transform;

    // Presses the heart in the list and swipes straight down by `down` pixels, then to (x, y).
    static void Swipe(GameHost game, float down, Vector2? to = null)
    {
        // The pull is made in two moves, halfway and then the full length. Screen y grows upwards,
        // so going down means subtracting. The optional target is in screen pixels, not world
        // units.
        var start = game.PointOf("StickerItem_Heart");
        game.PressAt(start);
        game.DragTo(start - new Vector2(0, down / 2f));
        game.DragTo(start - new Vector2(0, down));
        if (to.HasValue) game.DragTo(to.Value);
    }

    /// <summary>
    /// The name with its clone suffix keeps the heart in the list, StickerItem_Heart, out of the
    /// count.
    /// </summary>
    static int Copies(GameHost game) => Entity.FindAllOfType<SpriteRenderer>().Count(r => r.Owner.Name == "Sticker_Heart(Clone)");

    [Fact]
    public void A_down_swipe_spawns_one_copy_per_press_which_snaps_into_the_box_and_replaces_the_last()
    {
        using var game = Page();
        var box = Box(game).Position;
        Swipe(game, 200f, Screen(box.X, box.Y));
        // A second move inside the box with the pointer still down must not spawn another copy.
        // The list stays disabled while the copy is held and comes back on release.
        game.DragTo(Screen(box.X + 0.3f, box.Y + 0.2f));
        Assert.Equal(1, Copies(game));
        Assert.False(game.Get<ScrollView>("StickerList").Enabled);
        game.Release();
        Assert.True(game.Get<ScrollView>("StickerList").Enabled);
        Assert.Equal(1, Box(game).ChildCount);
        var placed = Box(game).GetChild(0);
        // The copy was let go 0.3 right of and 0.2 above the box centre, so a local position of
        // (0, 0.1) proves that it snapped instead of staying under the pointer.
        Assert.Equal(new Vector3(0f, 0.1f, 0f), placed.LocalPosition);
        Assert.Equal(5, placed.Owner.Get<SpriteRenderer>()!.SortingOrder);
        Assert.True(game.Get<ParticleEmitter>("StickerSparkle").IsPlaying);

        Swipe(game, 220f, Screen(box.X - 0.4f, box.Y));
        game.Release();
        // A step runs before counting, which gives the replaced copy time to leave the box.
        game.Step();
        Assert.Equal(1, Box(game).ChildCount);
        Assert.NotSame(placed, Box(game).GetChild(0));
        Assert.True(Log.Contains("down swipe"));
    }

    [Fact]
    public void A_copy_dropped_outside_the_box_falls_and_is_gone_a_second_later()
    {
        using var game = Page();
        Swipe(game, 200f, Screen(-1.5f, 2f));
        game.Release();
        var copy = Entity.FindAllOfType<SpriteRenderer>().Single(r => r.Owner.Name == "Sticker_Heart(Clone)").Owner;
        float y = copy.Transform.Position.Y;
        Assert.Equal(new Vector3(0.3f, 0.3f, 0f), copy.Transform.LocalScale);
        game.Seconds(0.5f);
        Assert.True(copy.Transform.Position.Y < y - 0.3f);
        // Half a second plus 0.55 makes 1.05 seconds, just past the one second after which the
        // dropped copy must be gone.
        game.Seconds(0.55f);
        Assert.False(copy.Alive);
        Assert.Equal(0, Box(game).ChildCount);
    }

    [Theory]
    [InlineData(170f, 0f)]   // not a quarter of the screen height
    [InlineData(200f, 140f)] // too slanted: more than 30 degrees off straight down
    public void A_short_or_slanted_swipe_spawns_nothing(float down, float sideways)
    {
        using var game = Page();
        // On a screen 720 pixels high a quarter is 180, so 170 is too short while 200 is long
        // enough. The second row fails by its angle: atan(140 / 200) is about 35 degrees.
        var start = game.PointOf("StickerItem_Heart");
        game.PressAt(start);
        game.DragTo(start + new Vector2(sideways, -down));
        game.Release();
        Assert.Equal(0, Copies(game));
    }

    [Theory]
    [InlineData(0f, -1f, true)]
    [InlineData(-2.39f, -1.9f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(2.4f, -1f, false)]
    [InlineData(0f, -1.91f, false)]
    public void A_bite_lands_only_strictly_inside_the_rectangle(float x, float y, bool placed)
    {
        using var game = Page();
        // The rows probe the edges: x -2.39 is in and 2.4 is out, y -1.9 is in while -1.91 and 0
        // are out. "Rect End" is logged whether or not a bite lands.
        new FinalScene().AddMask(x, y);
        game.Step();
        Assert.Equal(placed ? 1 : 0, Entity.FindAllOfType<SpriteMask>().Count(m => m.Owner.Name == "DepthMask(Clone)"));
        Assert.Equal(placed, game.Get<AudioSource>("eatingsound").VoiceCount > 0);
        Assert.True(Log.Contains("Rect End"));
    }

    [Fact]
    public void A_tap_on_the_sundae_bites_there_hiding_the_cursor_until_release()
    {
        using var game = Page();
        game.PressAt(Screen(0.5f, -1f));
        Assert.False(PointerCursor.Visible);
        var bite = Entity.FindAllOfType<SpriteMask>().Single(m => m.Owner.Name == "DepthMask(Clone)");
        // Two decimals are compared because the point has travelled from world to screen and back.
        Assert.Equal(0.5f, bite.Transform.Position.X, 2);
        Assert.Equal(-1f, bite.Transform.Position.Y, 2);
        game.Release();
        // Held again somewhere else: nothing asked to hide it this time.
        game.PressAt(Screen(-7f, 4.5f));
        Assert.True(PointerCursor.Visible);
        game.Release();
    }

    [Fact]
    public void The_slush_button_opens_the_slush_menu_and_the_home_button_the_home()
    {
        // The block closes the first game before the second page is opened.
        using (var game = Page())
        {
            game.Click("MovSlush");
            game.Step();
            Assert.Equal("MainMenuSlush", game.Scene);
        }
        using var again = Page();
        again.Click("MovHome");
        again.Step();
        Assert.Equal(HomeScene.Name, again.Scene);
    }

    [Fact]
    public void The_page_animations_raise_their_events()
    {
        using var game = Page();
        game.Seconds(1.6f);
        Assert.True(game.Get("UnlockBaner").ActiveSelf);
        Assert.Equal("ScaleUpDown", game.Get<StateAnimator>("TriggerHeart").CurrentState);
        Assert.True(game.Get<StateAnimator>("IceCream").Enabled);
        Assert.True(game.Get<StateAnimator>("Slush").Enabled);
        // The two buttons differ: AnimStop disables the animator and leaves the star visible,
        // AnimHide deactivates the star itself.
        game.Click("AnimStop");
        Assert.False(game.Get<StateAnimator>("StopAnimStar").Enabled);
        game.Click("AnimHide");
        Assert.False(game.Get("StopAnimStar").ActiveSelf);
        // The world counts exceptions in this field, so an event that failed without reaching the
        // test would show up here.
        Assert.Equal(0, game.World.GuardedExceptions);
    }
}
