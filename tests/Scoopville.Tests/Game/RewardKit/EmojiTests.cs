/*
 * Checks the emoji burst on a gallery page built by itself: when faces appear, where they sit, how
 * they grow and what a trigger contact does to them. Burst builds the page, sets the handler's
 * bounds and the scaling speed, and steps once; a test then calls ShowEmojies on the static
 * instance and moves game time on. Faces looks the live PlayGif components up again at each call,
 * so its result changes as time passes. The face panel test instead starts the real gallery scene
 * and clicks its way in.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

public class EmojiTests
{
    static List<PlayGif> Faces() => Entity.FindAllOfType<PlayGif>();

    /// <summary>
    /// The settings go in while the scene is being built, so they are in place before the step that
    /// follows. `set` runs after them and can change the handler further, as the empty list case
    /// does. The fixed seed makes the random draws repeat from run to run.
    /// </summary>
    static GameHost Burst(float bounds, int speed = 0, Action<EmojieHandler>? set = null)
    {
        var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var page = new Entity("Page");
            RewardGallery.EmojiPage(page);
            var h = Entity.FindOfType<EmojieHandler>()!;
            h.boundsFromCenter = bounds;
            h.playgif!.scalingSpeed = speed;
            set?.Invoke(h);
        }, seed: 3);
        game.Step();
        return game;
    }

    [Fact]
    public void A_burst_makes_a_face_every_quarter_second_inside_the_bounds()
    {
        using var game = Burst(1.5f);
        var centre = game.Get("EmojiCentre").Transform.Position;
        float t0 = Time.Elapsed;
        EmojieHandler.instance!.ShowEmojies(EmojiType.Happy, 3);
        var seen = new List<float>();
        // Faces are counted before the step, so one made inside the ShowEmojies call is logged at
        // 0 s. The inner loop adds a time per new face, even if two came in the same frame.
        for (int i = 0; i < 50; i++)
        {
            while (seen.Count < Faces().Count) seen.Add(Time.Elapsed - t0);
            game.Step();
        }
        Assert.Equal(3, seen.Count);
        // Rounding to the nearest 0.05 s absorbs the frame length: 0.26 s gives 5.2, which rounds
        // to 5, and 5 / 20 is 0.25.
        Assert.Equal(new[] { 0f, 0.25f, 0.5f }, seen.Select(s => MathF.Round(s * 20f) / 20f));
        foreach (var f in Faces())
        {
            var p = f.Transform.Position;
            Assert.InRange(p.X, centre.X - 1.5f, centre.X + 1.5f);
            Assert.InRange(p.Y, centre.Y - 1.5f, centre.Y + 1.5f);
        }
        // The range checks would also pass with all the faces on the centre, so this one proves
        // that the bounds really spread them.
        Assert.NotEqual(Faces()[0].Transform.Position, Faces()[1].Transform.Position);
    }

    [Fact]
    public void With_no_bounds_every_face_sits_on_the_centre()
    {
        using var game = Burst(0f);
        var centre = game.Get("EmojiCentre").Transform.Position;
        EmojieHandler.instance!.ShowEmojies(EmojiType.Sad, 3);
        // The third face is due at 0.5 s, so 0.6 s is enough for all three.
        game.Seconds(0.6f);
        Assert.Equal(3, Faces().Count);
        Assert.All(Faces(), f => Assert.Equal(new Vector2(centre.X, centre.Y), new Vector2(f.Transform.Position.X, f.Transform.Position.Y)));
    }

    [Theory]
    [InlineData((EmojiType)7, 3, false)]
    [InlineData(EmojiType.Happy, 0, false)]
    [InlineData(EmojiType.Angry, 3, true)]
    public void A_bad_type_no_count_or_an_empty_list_shows_nothing(EmojiType type, int count, bool emptyList)
    {
        // The list cleared is the one for Angry, the type which that row asks for; the other rows
        // keep their lists full.
        using var game = Burst(1f, set: h => { if (emptyList) h.angryEmojies.Clear(); });
        EmojieHandler.instance!.ShowEmojies(type, count);
        game.Seconds(1f);
        Assert.Empty(Faces());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Scaling_speed_one_takes_a_second_per_step_others_a_frame(int speed, bool slow)
    {
        using var game = Burst(0f, speed);
        EmojieHandler.instance!.ShowEmojies(EmojiType.Happy, 1);
        // Half a second falls inside a single one-second step, so the slow face is still small,
        // while the other speeds have had time to reach full size.
        game.Seconds(0.5f);
        var face = Faces()[0];
        // Frames take 0.25 s each; a grown face is safe from contacts.
        if (slow) { Assert.Equal(0.2f, face.Transform.LocalScale.X, 3); Assert.True(face.canDelete); }
        else { Assert.True(face.Transform.LocalScale.X >= 1f - 0.001f); Assert.False(face.canDelete); }
    }

    [Fact]
    public void A_trigger_removes_a_growing_face_but_not_a_grown_one()
    {
        using var game = Burst(0f, 1);
        EmojieHandler.instance!.ShowEmojies(EmojiType.Happy, 1);
        game.Step();
        var growing = Faces()[0];
        // The contact is a direct call with null, so the outcome rests on the face's own state and
        // not on what touched it. The step after it lets the removal take effect.
        growing.OnTriggerEnter(null!);
        game.Step();
        Assert.False(growing.Alive);
        Assert.True(Log.Contains("override"));

        using var fast = Burst(0f, 0);
        EmojieHandler.instance!.ShowEmojies(EmojiType.Happy, 1);
        fast.Seconds(0.3f);
        var grown = Faces()[0];
        grown.OnTriggerEnter(null!);
        fast.Step();
        Assert.True(grown.Alive);
        // It plays its frames, shrinks and goes.
        fast.Seconds(2.5f);
        Assert.False(grown.Alive);
    }

    [Fact]
    public void The_face_panel_hides_slots_by_its_draw_and_changes_scene_after_two_seconds()
    {
        using var game = TestGame.Start(KitGallery.Name);
        game.Click("Page_Emoji");
        game.Click("FacePanelBtn");
        // Hidden slots have to drop out of this search for the count to mean anything. The draw is
        // random, so both 2 and 3 are accepted.
        int shown = Entity.FindAllOfType<SpriteRenderer>().Count(r => r.Name.StartsWith("FaceSlot"));
        Assert.InRange(shown, 2, 3);
        game.Seconds(1.9f);
        Assert.True(game.Find("FacePanel")!.Alive);
        // The panel leads back to the scene it was opened from, so the scene name can't show the
        // change. The load count, taken just before the two-second mark, does.
        int loads = game.World.Scenes.LoadsDone;
        game.Seconds(0.2f);
        Assert.True(game.World.Scenes.LoadsDone > loads);
        Assert.Equal(KitGallery.Name, game.Scene);
    }
}
