/*
 * Lets the monkey loose on small scenes whose behaviours record what reached them, then compares
 * those records with the monkey's report. Run plays from one scene and Tour gives each listed
 * scene a turn; the report is looked up by scene name. The records are static, so they outlive
 * scene loads and hosts, and a test that reads them has to clear them before it starts.
 */
using Scoopville.Engine;
using Scoopville.Tests.Engine.Interface;

namespace Scoopville.Tests.Engine.Testing;

// The monkey on small fixture scenes: what it presses, holds and drags, how rarely it leaves,
// and what its report says about quits, exceptions and dead ends.
public class MonkeyTests
{
    // Counts its clicks; a lively one also switches its glow on and off, which the monkey sees.
    sealed class Tally : Behaviour, IOnClick
    {
        public static readonly Dictionary<string, int> Clicks = new();
        public Entity? Glow;
        public void OnClick(PointerEvent e)
        {
            Clicks[Name] = Clicks.GetValueOrDefault(Name) + 1;
            // Without a glow a click changes nothing in the scene, which is how the fixtures build
            // a control that seems dead.
            Glow?.SetActive(!Glow.ActiveSelf);
        }
    }

    // A pedal: heard going down and up, nothing to click.
    sealed class Pedal : Behaviour, IOnPress, IOnRelease
    {
        public static readonly List<float> Holds = new();
        /// <summary>
        /// Negative means not held, so a release with no press before it records no hold.
        /// </summary>
        float downAt = -1;
        public void OnPress(PointerEvent e) => downAt = Time.Elapsed;
        public void OnRelease(PointerEvent e) { if (downAt >= 0) Holds.Add(Time.Elapsed - downAt); downAt = -1; }
    }

    // A world sticker that follows the finger while dragged.
    sealed class Sticker : Behaviour
    {
        public static int Moves;
        protected override void OnPointerDragged() => Moves++;
    }

    sealed class Thrower : Behaviour, IOnClick
    {
        public void OnClick(PointerEvent e) => throw new InvalidOperationException("boom");
    }

    sealed class Loader : Behaviour, IOnClick
    {
        public static int Presses;
        public string Scene = "";
        public bool Quit;
        public void OnClick(PointerEvent e)
        {
            Presses++;
            // Quitting only raises a flag on the world; acting on it is left to whoever runs the
            // host.
            if (Quit) World.Current.QuitRequested = true; else Scenes.Load(Scene);
        }
    }

    /// <summary>
    /// The control is a touchable image, and what it responds to comes entirely from the behaviours
    /// that add puts on it.
    /// </summary>
    static void Button(InterfaceBuilder ui, string name, (float, float) at, Action<Entity>? add = null)
    {
        var face = ui.Image(name, at: at, size: (140, 100));
        face.Touchable = true;
        add?.Invoke(face.Owner);
    }

    static void Toy(InterfaceBuilder ui, string name, (float, float) at, bool lively) => Button(ui, name, at, e =>
    {
        var glow = new InterfaceBuilder(e).Image(name + "Glow", size: (40, 40));
        // The glow sits on the middle of its toy and must let presses through to it.
        glow.Touchable = false;
        // Every toy has a glow image, but only a lively one is given the reference that lets a
        // click switch it.
        e.Add<Tally>().Glow = lively ? glow.Owner : null;
    });

    // Five toys, a pedal, a world sticker and a Home button that leads elsewhere.
    static string Playroom(string elsewhere, bool lively = true) => TestGame.RegisterFixture(() =>
    {
        Ui.Camera();
        var ui = InterfaceBuilder.Overlay("Room");
        // The toys stand at x = -500, -300, -100, 100 and 300.
        for (int i = 0; i < 5; i++) Toy(ui, "Toy" + i, (-500 + i * 200, 200), lively);
        Button(ui, "Pedal", (400, -200), e => e.Add<Pedal>());
        Button(ui, "HomeBtn", (-500, -250), e => e.Add<Loader>().Scene = elsewhere);
        Ui.Pickable("Sticker", x: -2, y: -1, size: 1.5f).Owner.Add<Sticker>();
    });

    static string Elsewhere() => TestGame.RegisterFixture(() => Toy(InterfaceBuilder.Overlay("Elsewhere"), "Wave", (0, 0), lively: true));

    /// <summary>
    /// Every call starts its own host, so runs with equal or different seeds can be compared.
    /// </summary>
    static Monkey.Report Roam(string scene, float seconds, int seed = 3)
    {
        var host = TestGame.Start(scene);
        return Monkey.Run(host, seconds, seed, scene);
    }

    [Fact]
    public void It_taps_every_toy_holds_the_pedal_drags_the_sticker_and_leaves_by_home_last()
    {
        Tally.Clicks.Clear(); Pedal.Holds.Clear(); Sticker.Moves = 0; Loader.Presses = 0;
        var room = Playroom(Elsewhere());
        var report = Roam(room, 90);

        var here = report[room]!;
        Assert.All(Enumerable.Range(0, 5), i => Assert.True(Tally.Clicks.GetValueOrDefault("Toy" + i) >= 3, $"Toy{i}: {Tally.Clicks.GetValueOrDefault("Toy" + i)}"));
        Assert.Contains(Pedal.Holds, h => h >= 1f);
        // A tap lasts under 0.02 s and a deliberate hold about 0.2 to 4 s; any length between the
        // two fails.
        Assert.All(Pedal.Holds, h => Assert.True(h < 0.02f || h is >= 0.19f and <= 4.05f, $"held {h} s"));   // taps and holds
        Assert.True(Sticker.Moves > 0);
        // Five toys, the pedal, the sticker and Home make eight. Home is seen but not pressed,
        // because the lively toys keep giving the monkey something to do.
        Assert.Equal(8, here.Seen.Count);
        Assert.Equal(7, here.Pressed.Count);   // everything but the way out
        Assert.Equal(0, Loader.Presses);
    }

    // A road test keeps the monkey to one game: the controls it is told to leave alone go unpressed.
    [Fact]
    public void Controls_left_alone_are_never_pressed_and_the_rest_still_are()
    {
        Tally.Clicks.Clear();
        var room = Playroom(Elsewhere());
        using var host = TestGame.Start(room);
        var report = Monkey.Run(host, 60, 3, room, leaveAlone: e => e.Name is "Toy0" or "Toy1");
        Assert.Equal(0, Tally.Clicks.GetValueOrDefault("Toy0") + Tally.Clicks.GetValueOrDefault("Toy1"));
        // Range(2, 3) starts at 2 and takes three, giving Toy2, Toy3 and Toy4.
        Assert.All(Enumerable.Range(2, 3), i => Assert.True(Tally.Clicks.GetValueOrDefault("Toy" + i) > 0, "Toy" + i));
        // Controls left alone are missing even from the seen list. Its entries are paths, so only
        // the ending is compared.
        Assert.DoesNotContain(report[room]!.Seen, p => p.EndsWith("Toy0", StringComparison.Ordinal));
    }

    [Fact]
    public void One_seed_gives_one_report()
    {
        var room = Playroom(Elsewhere());
        Assert.Equal(Roam(room, 20, seed: 9).Format(), Roam(room, 20, seed: 9).Format());
        // A different seed must change the text, or the equality above would also hold for a
        // report that ignored the seed.
        Assert.NotEqual(Roam(room, 20, seed: 9).Format(), Roam(room, 20, seed: 10).Format());
    }

    [Fact]
    public void A_scene_where_no_press_changes_anything_is_a_dead_end_and_fails_the_run()
    {
        var stuck = TestGame.RegisterFixture(() => Toy(InterfaceBuilder.Overlay("Still"), "DeadButton", (0, 0), lively: false));
        var alive = TestGame.RegisterFixture(() => Toy(InterfaceBuilder.Overlay("Lively"), "Switch", (0, 0), lively: true));
        using var host = TestGame.Start();
        // Each turn is 20 s, yet a scene is called stuck only after 30 s, so the tour has to stay
        // longer in the silent one. The Seconds check below confirms it.
        var report = Monkey.Tour(host, new[] { stuck, alive }, 20, 1);

        Assert.True(report[stuck]!.Stuck);
        Assert.False(report[alive]!.Stuck);
        Assert.True(report.Failed);
        Assert.True(report[stuck]!.Seconds >= Monkey.StuckAfter);
        var text = report.Format();
        Assert.Contains($"stuck in {stuck}: for 30 s nothing it pressed", text);
        Assert.Contains("Still/DeadButton", text);
    }

    [Fact]
    public void A_quit_is_counted_and_the_run_goes_on_from_the_first_scene()
    {
        var exit = TestGame.RegisterFixture(() =>
        {
            var ui = InterfaceBuilder.Overlay("Door");
            Button(ui, "ExitYes", (0, 0), e => e.Add<Loader>().Quit = true);
        });
        var report = Roam(exit, 60);
        // A second quit is possible only if the scene was started again after the first.
        Assert.True(report.Quits >= 2, report.Format());
        // Restarts neither end the run early nor stretch it: the 60 s asked for are spent in this
        // one scene.
        Assert.InRange(report[exit]!.Seconds, 59f, 62f);
        Assert.False(report.Failed);
    }

    [Fact]
    [ExpectsLoggedException]
    public void An_exception_counts_in_the_scene_it_came_from()
    {
        var other = Elsewhere();
        var bad = TestGame.RegisterFixture(() => Button(InterfaceBuilder.Overlay("Bad"), "Bomb", (0, 0), e => e.Add<Thrower>()));
        using var host = TestGame.Start();
        // The harmless scene goes first, so an exception filed under the wrong scene would show up
        // in its list.
        var report = Monkey.Tour(host, new[] { other, bad }, 5, 1);
        Assert.Empty(report[other]!.Exceptions);
        Assert.NotEmpty(report[bad]!.Exceptions);
        Assert.Contains("boom", report[bad]!.Exceptions[0]);
        Assert.True(report.Failed);
        Assert.Contains($"exception in {bad}: Exception in ", report.Format());
    }

    [Fact]
    public void The_tour_spends_its_time_in_every_scene_and_comes_back_from_where_a_control_leads()
    {
        var away = Elsewhere();
        var room = Playroom(away, lively: false);
        var quiet = TestGame.RegisterFixture(() => Toy(InterfaceBuilder.Overlay("Quiet"), "Bell", (0, 0), lively: true));
        using var host = TestGame.Start();
        var report = Monkey.Tour(host, new[] { room, quiet }, 30, 4);

        // Toured scenes come first, in the order given; a scene reached through a control is not
        // one of these two.
        Assert.Equal(new[] { room, quiet }, report.Scenes.Take(2).Select(s => s.Name));
        Assert.All(new[] { room, quiet }, s => Assert.True(report[s]!.Seconds >= 30, s));
        // Nothing in the room changes: bored after 10 s, the monkey takes Home, looks round, and
        // the tour brings it back for the rest of the room's turn.
        Assert.Contains(away, report[room]!.Reached);
        Assert.True(report[away]!.Seconds >= 1.4f);
        // All eight this time, against seven in the lively room, because boredom makes the monkey
        // press Home too.
        Assert.Equal(8, report[room]!.Pressed.Count);
        // The column names are on the report's second line. Dropping empty pieces removes the
        // padding between them.
        var header = report.Format().Split('\n')[1];
        Assert.Equal(new[] { "scene", "time", "presses", "controls", "exceptions", "reached" }, header.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
