/*
 * Plays through the bunny shop scene on its own clock and checks what is visible, enabled or in
 * place at given moments. Shop loads the scene, Until runs it to a time counted in Time.Elapsed,
 * and Click, PressAt and DragTo act as the player. The street cannot be swiped until about three
 * seconds in, so the tests that tap something in it wait until 3.1 first. Most checks sit about
 * 0.05 s after the moment they test, to allow for whole frames.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Tests.Game.Claw;

// The bunny shop's timeline: the street's scroll-in, the candy pop-up, the big toy shop, the
// bunnies' queue and the ticket house, and the way back.
public class BunnyShopTests
{
    /// <summary>
    /// The seed fixes the random choices, so a run can be repeated. The single step after loading
    /// lets the scene begin before the first check. The caller disposes the host.
    /// </summary>
    static GameHost Shop(int seed = 1)
    {
        var game = TestGame.Start(seed: seed, dev: false);
        game.Load("BunnyShop");
        game.Step();
        return game;
    }

    static ScrollView Street(GameHost game) => game.Get<ScrollView>("Street");

    /// <summary>
    /// Steps to the first frame at or after t, and does nothing if t has passed. The small margin
    /// stops rounding in the summed frame times from costing one extra frame.
    /// </summary>
    static void Until(GameHost game, float t)
    {
        while (Time.Elapsed < t - 0.0001f) game.Step();
    }

    [Fact]
    public void The_street_scrolls_in_for_three_seconds_then_swipes_and_the_arrow_goes_at_five()
    {
        using var game = Shop();
        var content = game.Get("StreetContent");
        Assert.True(content.Transform.LocalPosition.X > 1000f);
        Until(game, 2.9f);
        Assert.False(Street(game).Scrolling);
        Assert.True(content.Transform.LocalPosition.X > 0f);
        Until(game, 3.05f);
        Assert.True(Street(game).Scrolling);
        Assert.Equal(0f, content.Transform.LocalPosition.X, 0.01f);
        Assert.True(game.Get<Image>("BunnyIndicatore").Enabled);
        Until(game, 5.05f);
        var arrow = game.Get("BunnyIndicatore");
        // The arrow counts as gone when its object is inactive or its image is off; either way
        // will do.
        Assert.False(arrow.ActiveInTree && arrow.Get<Image>()!.Enabled);
    }

    [Fact]
    public void A_candy_swings_big_over_the_dim_until_tapped_then_closes_in_two_seconds()
    {
        using var game = Shop();
        Until(game, 3.1f);
        game.Click("Candy_1");
        var popUp = game.Get("CandyPopUp");
        var candy = game.Get("CandyPicture");
        Assert.True(game.Get("BlackScreen").ActiveSelf);
        Assert.False(Street(game).Scrolling);
        Assert.Equal("BunnyCandy0", candy.Get<Image>()!.Sprite!.Name);
        // The pop-up has reached full size after about a second, and only then are its particles
        // checked.
        game.Seconds(1.05f);
        Assert.Equal(1f, popUp.Transform.LocalScale.X, 0.02f);
        Assert.True(popUp.Transform.GetChild(1).Owner.Get<ParticleEmitter>()!.IsPlaying);
        // Still swinging long after.
        var angles = new List<float>();
        // Samples six seconds of the swing. The wrapping turns the angle into -180 to 180, so that
        // 350 reads as -10: 350 + 180 = 530, which wraps to 170, and 170 - 180 = -10.
        for (int i = 0; i < 120; i++) { game.Seconds(0.05f); angles.Add(Angles.Wrap360(candy.Transform.Angle + 180f) - 180f); }
        Assert.True(angles.Max() > 8f && angles.Min() < 2f);

        game.Click("BlackScreen");
        game.Seconds(1.05f);
        // Closing has stages, timed from the tap: the picture has swollen to 1.3 at about 1 s, the
        // pop-up has shrunk to 0 at about 1.6 s, and the dim goes and the street swipes again by
        // about 2.1 s.
        Assert.Equal(1.3f, candy.Transform.LocalScale.X, 0.05f);
        game.Seconds(0.55f);
        Assert.Equal(0f, popUp.Transform.LocalScale.X, 0.02f);
        Assert.True(game.Get("BlackScreen").ActiveSelf);
        game.Seconds(0.5f);
        Assert.False(game.Get("BlackScreen").ActiveSelf);
        Assert.True(Street(game).Scrolling);
        Assert.Equal(1f, candy.Transform.LocalScale.X, 0.02f);
    }

    [Fact]
    public void The_big_shop_slides_in_in_two_seconds_swipes_from_three_and_starts_over_when_reopened()
    {
        using var game = Shop();
        Until(game, 3.1f);
        // The second visit repeats each check, so anything the first leaves behind, such as a
        // scrolled row or a swipe still switched on, fails there.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Click("BigShopBtn");
            var toys = game.Get("BigShopToys");
            var area = game.Get<ToolkitScrollArea>("BigShop");
            // The shop's own times count from this tap and not from the start of the scene.
            float opened = Time.Elapsed;
            Assert.True(game.Get("BigShop").ActiveSelf);
            Assert.Equal(-30f, toys.Transform.LocalPosition.X, 0.5f);
            Assert.False(game.Get<Button>("BunnyPlay").Interactable);
            Assert.False(game.Get<ToolkitButton>("BunnyHome").Enabled);
            Assert.False(game.Get<ToolkitButton>("BigShopBtn").Enabled);
            Until(game, opened + 2.05f);
            Assert.Equal(0f, toys.Transform.LocalPosition.X, 0.01f);
            Assert.False(area.Swipe);
            Until(game, opened + 3.05f);
            Assert.True(area.Swipe);

            // A swipe to the left shows the later toys.
            var cam = Camera.Main!;
            // Presses at x 3 and drags in two moves to x -1, in world units turned into screen
            // points, so the finger travels 4 units to the left.
            game.PressAt(cam.WorldToScreen(new Vector2(3f, 0f)));
            game.DragTo(cam.WorldToScreen(new Vector2(1.5f, 0f)));
            game.DragTo(cam.WorldToScreen(new Vector2(-1f, 0f)));
            game.Release();
            Assert.True(toys.Transform.LocalPosition.X < -1f);

            game.Click("BigShopClose");
            Assert.False(game.Get("BigShop").ActiveSelf);
            // The swipe moved the row, so closing has to put it back at -30, where the next visit
            // expects to find it.
            Assert.Equal(-30f, toys.Transform.LocalPosition.X);
            Assert.True(game.Get<Button>("BunnyPlay").Interactable);
            Assert.True(game.Get<ToolkitButton>("BigShopBtn").Enabled);
        }
    }

    [Fact]
    public void The_bunnies_queue_one_by_one_and_the_ticket_house_hands_out_three_tickets()
    {
        using var game = Shop(seed: 2);
        // The time each bunny first appeared; 0 means not seen yet.
        var shown = new float[3];
        // Ends when the ticket button comes on. The limit of 14 s keeps a broken queue from
        // looping for ever, and the check after the loop then fails.
        while (Time.Elapsed < 14f && !game.Get<Button>("TicketBtn").Enabled)
        {
            game.Step();
            for (int k = 0; k < 3; k++)
                if (shown[k] == 0f && game.Get("BunnyHolder_" + (k + 1)).ActiveSelf) shown[k] = Time.Elapsed;
        }
        Assert.True(game.Get<Button>("TicketBtn").Enabled);
        // Bunnies follow each other after 1 to 4 seconds, with 0.02 s allowed on both sides for
        // the frame on which each is noticed.
        Assert.InRange(shown[1] - shown[0], 1f - 0.02f, 4f + 0.02f);
        Assert.InRange(shown[2] - shown[1], 1f - 0.02f, 4f + 0.02f);
        Assert.True(game.Get<Image>("TickethouseShine").Enabled);
        Assert.True(game.Get<Image>("TicketHouseIndicatore1").Enabled);
        Assert.False(game.Get("BunnyIndicatore").ActiveSelf);
        // In the queue, front first.
        float[] xs = { 350f, 190f, 30f };
        for (int k = 0; k < 3; k++) Assert.Equal(xs[k], game.Get("BunnyHolder_" + (k + 1)).Transform.LocalPosition.X, 0.5f);

        game.Click("TicketBtn");
        float tap = Time.Elapsed;
        Assert.False(game.Get<Image>("TicketHouseIndicatore1").Enabled);
        var leaving = new List<float>();
        int tickets = 0;
        while (Time.Elapsed < tap + 2.7f)
        {
            game.Step();
            int now = game.World.Entities.Count(e => e.Alive && e.Name == "BunnyTicketPrefeb(Clone)");
            // Notes a time whenever the number of live tickets rises. Tickets that land and vanish
            // lower the number and add nothing.
            if (now > tickets) leaving.Add(Time.Elapsed - tap);
            tickets = now;
            if (Time.Elapsed < tap + 2.55f) Assert.All(new[] { 1, 2, 3 }, k => Assert.False(game.Get("BunnyHolder_" + k + "/Bunny/HeldTicket").ActiveSelf));
        }
        // The tickets leave 0.3 s apart. Times are rounded to the nearest 0.05 s because each is
        // seen on the frame after its moment.
        Assert.Equal(new[] { 0.8f, 1.1f, 1.4f }, leaving.Select(t => MathF.Round(t * 20f) / 20f));
        Assert.False(game.Get<Button>("TicketBtn").Enabled);
        game.Frames(2);
        for (int k = 1; k <= 3; k++) Assert.True(game.Get("BunnyHolder_" + k + "/Bunny/HeldTicket").ActiveSelf);
        // A raised ticket ends before the body of the bunny ahead (its middle 60 %).
        for (int k = 2; k <= 3; k++)
        {
            var ticket = game.Get<RectLayout>("BunnyHolder_" + k + "/Bunny/HeldTicket").ScreenRect;
            var ahead = game.Get<RectLayout>("BunnyHolder_" + (k - 1) + "/Bunny").ScreenRect;
            // The limit is a fifth of the way into the bunny ahead: with its left edge at 400 and
            // a width of 100, the ticket must end before 420.
            Assert.True(ticket.X + ticket.Width < ahead.X + ahead.Width * 0.2f, $"bunny {k}'s ticket ends at {ticket.X + ticket.Width}, the bunny ahead starts at {ahead.X + ahead.Width * 0.2f}");
        }
        // No flying ticket may be left once the bunnies hold theirs, or a bunny would seem to have
        // two.
        Assert.Equal(0, game.World.Entities.Count(e => e.Alive && e.Name == "BunnyTicketPrefeb(Clone)"));
    }

    [Theory]
    [InlineData("BunnyPlay")]
    [InlineData("BunnyHome")]
    public void Play_and_the_house_lead_back_to_the_menu_through_the_balloons(string button)
    {
        using var game = Shop();
        Until(game, 3.1f);
        game.Click(button);
        // The click only starts the change of scene, so two frames pass before the scene name and
        // the number handed to the loader are read.
        game.Frames(2);
        Assert.Equal("LoadingScene", game.Scene);
        Assert.Equal(8, LoadingManager._SceneNumber);
    }
}
