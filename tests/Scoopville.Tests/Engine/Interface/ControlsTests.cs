/*
 * Runs buttons, sliders, scroll views, grids, toggles and input fields in a small game and checks
 * how they answer presses, drags and keys, and what a canvas draws. Tests build a scene in a
 * fixture, send input through the GameHost, then read component state, the events they heard or
 * the calls kept by a RecordingSurface. ClickCounter is the target for clicks bound by method
 * name, as opposed to listeners added in code. Positions assume a 1280 x 720 screen with its
 * centre at (640, 360) and y going up.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class ControlsTests
{
    [Fact]
    public void Bound_and_run_time_listeners_hear_a_click_and_a_copy_binds_to_its_own_target()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            // The panel is 600 wide and shifted 300 left, so it spans x 40 to 640. The copy later
            // goes to 640 to 1240, and a click on one cannot land on the other.
            var panel = Ui.Image("Panel", Ui.Canvas().Owner, 600, 300, x: -300);
            var counter = panel.Owner.Add<ClickCounter>();
            Ui.Button("Btn", panel.Owner).Clicked.Bind(counter, nameof(ClickCounter.Count));
        });
        int runtime = 0;
        game.Get<Button>("Btn").Clicked.AddListener(() => runtime++);
        game.Click("Btn");
        Assert.Equal((1, 1), (game.Get<ClickCounter>("Panel").Clicks, runtime));

        // The copy is made after the first click, when the source already counts 1. Its own count
        // must still start at 0, which ClickCounter gets from NotCopied.
        var copy = Entity.Copy(game.Get("Panel"), game.Get("Canvas"));
        copy.Get<RectLayout>()!.AnchoredPosition = new Vector2(300, 0);
        game.Step();
        game.ClickAt(copy.Get<RectLayout>()!.ScreenRect.Center);
        Assert.Equal(1, copy.Get<ClickCounter>()!.Clicks);
        // Both numbers stay at 1: the copied binding calls the counter inside the copy, and the
        // listener added in code did not come along with the copy.
        Assert.Equal((1, 1), (game.Get<ClickCounter>("Panel").Clicks, runtime));
    }

    [Fact]
    public void A_disabled_button_component_neither_clicks_nor_dims()
    {
        int clicks = 0;
        using var game = TestGame.Fixture(() =>
        {
            EventSystem.Ensure();
            Ui.Button("Btn", Ui.Canvas().Owner).Clicked.AddListener(() => clicks++);
        });
        var b = game.Get<Button>("Btn");
        // Two separate switches stop the click. Enabled turns the component off, while
        // Interactable leaves it running but refuses presses and shows DimmedTint.
        b.Enabled = false;
        game.Click("Btn");
        Assert.Equal(0, clicks);
        b.Enabled = true;
        b.Interactable = false;
        Assert.Equal(b.DimmedTint, b.FeedbackTint);
        game.Click("Btn");
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_whole_number_slider_rounds_presses_drags_and_values_set_in_code()
    {
        var heard = new List<float>();
        using var game = TestGame.Fixture(() =>
        {
            EventSystem.Ensure();
            var track = Ui.Image("Volume", Ui.Canvas().Owner, 400, 40);
            var s = track.Owner.Add<Slider>();
            s.Max = 10; s.WholeNumbers = true;
            s.Handle = Ui.Image("Knob", track.Owner, 30, 30).Layout;
            s.ValueChanged.AddListener(v => heard.Add(v));
        });
        var slider = game.Get<Slider>("Volume");
        // The track is 400 wide around x = 640, so it starts at 440. A press at 0.33 of it means
        // 3.3 on the 0 to 10 range and rounds to 3.
        game.PressAt(new Vector2(440 + 0.33f * 400, 360));
        Assert.Equal(3f, slider.Value);
        // 0.87 of the track is 8.7 and rounds to 9. The y of 365 shows that a small sideways drift
        // does not matter.
        game.DragTo(new Vector2(440 + 0.87f * 400, 365));
        game.Release();
        Assert.Equal(9f, slider.Value);
        // The knob sits at the rounded value, 0.9 of the track, and not under the pointer at 0.87.
        Assert.Equal(440 + 0.9f * 400, game.Get<RectLayout>("Knob").ScreenRect.Center.X, 2);
        // Values set in code take the same path as drags: 4.6 rounds to 5 and 25 is held at the
        // maximum of 10, each with an event. SetWithoutNotify changes the value but adds nothing
        // to the heard list.
        slider.Value = 4.6f;
        slider.Value = 25f;
        slider.SetWithoutNotify(2f);
        Assert.Equal(new[] { 3f, 9f, 5f, 10f }, heard);
        Assert.Equal(2f, slider.Value);
    }

    /// <summary>
    /// Builds a vertical scroll view 300 high, from y = 210 to 510, over content 1000 high that
    /// hangs from its top edge. The content can therefore travel 1000 - 300 = 700. The card's
    /// centre is 150 below the top, at y = 360, so it lies exactly under the screen centre where
    /// the tests press.
    /// </summary>
    static GameHost ScrollScene() => TestGame.Fixture(() =>
    {
        EventSystem.Ensure();
        var view = Ui.Image("Strip", Ui.Canvas().Owner, 400, 300);
        var scroll = view.Owner.Add<ScrollView>();
        scroll.Horizontal = false;
        var content = new Entity("Content", view.Owner).Add<RectLayout>();
        content.Anchor = new Vector2(0.5f, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(400, 1000);
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        var card = Ui.Button("Card", content.Owner, 300, 200);
        card.Layout.Anchor = new Vector2(0.5f, 1);
        card.Layout.AnchoredPosition = new Vector2(0, -150);
        card.Clicked.AddListener(() => Log.Info("card clicked"));
        // Far below the viewport: hidden by the clip, so no press lands on it.
        Ui.Button("Hidden", content.Owner, 300, 100).Layout.AnchoredPosition = new Vector2(0, -420);
    });

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_within_bounds_and_cancels_the_card_press()
    {
        using var game = ScrollScene();
        var scroll = game.Get<ScrollView>("Strip");
        var start = game.PointOf("Card");
        game.PressAt(start);
        game.DragTo(start + new Vector2(3, 120));
        game.Release();
        // Horizontal is off, so the 3 pixels sideways are dropped and only the 120 upwards move
        // the content. The drag began on the card, and the release must not count as a click on
        // it.
        Assert.Equal(new Vector2(0, 120), scroll.ContentPosition);
        Assert.False(Log.Contains("card clicked"));

        game.PressAt(Ui.Centre);
        game.DragTo(Ui.Centre + new Vector2(0, 5000));
        game.Release();
        // A drag far beyond the range stops at the 700 of travel; the opposite drag below stops at
        // 0.
        Assert.Equal(new Vector2(0, 700), scroll.ContentPosition);
        game.PressAt(Ui.Centre);
        game.DragTo(Ui.Centre - new Vector2(0, 5000));
        game.Release();
        Assert.Equal(Vector2.Zero, scroll.ContentPosition);
    }

    [Fact]
    public void A_scroll_view_switched_off_stays_put_and_its_buttons_click_again()
    {
        using var game = ScrollScene();
        var scroll = game.Get<ScrollView>("Strip");
        scroll.Scrolling = false;
        game.PressAt(Ui.Centre);
        game.DragTo(Ui.Centre + new Vector2(0, 100));
        game.Release();
        Assert.Equal(Vector2.Zero, scroll.ContentPosition);
        // Turning Scrolling off blocks drags only. Code can still place the content, and the view
        // must not pull it back on later frames.
        scroll.ContentPosition = new Vector2(0, 40);      // as a tween would
        game.Click("Card");
        Assert.True(Log.Contains("card clicked"));
        Assert.Equal(new Vector2(0, 40), scroll.ContentPosition);
    }

    [Fact]
    public void Content_outside_a_clipping_viewport_takes_no_press_and_is_not_drawn()
    {
        using var game = ScrollScene();
        var surface = new RecordingSurface();
        game.Get<Canvas>("Canvas").Draw(surface);
        // The content entity has a layout but no image, so it adds no call of its own.
        Assert.Equal(2, surface.Calls.Count);     // the strip and the card, not the hidden button
        var router = game.World.System<PointerRouter>();
        // No press is held here; DragTo only moves the pointer so that the router works out a new
        // hit.
        game.DragTo(game.PointOf("Hidden"));
        Assert.Null(router.InterfaceHit);
        game.DragTo(game.PointOf("Card"));
        Assert.Equal("Card", router.InterfaceHit?.Name);
    }

    [Fact]
    public void A_grid_places_children_added_at_run_time_row_by_row_from_the_top_left()
    {
        using var game = TestGame.Fixture(() =>
        {
            var panel = Ui.Image("Grid", Ui.Canvas().Owner, 500, 500);
            var g = panel.Owner.Add<GridLayout>();
            g.CellSize = new Vector2(100, 100);
            g.Spacing = new Vector2(10, 10);
            g.Columns = 3;
        });
        var grid = game.Get("Grid");
        // The cells join after the fixture has been built, and the step below lets the grid place
        // them.
        for (int i = 0; i < 6; i++) Ui.Image("Cell" + i, grid);
        game.Get("Cell1").SetActive(false);
        game.Step();
        // Panel's top left is at (390, 610); Cell1 is skipped, so Cell5 is the fifth placed.
        Assert.Equal(new Vector2(440, 560), game.Get<RectLayout>("Cell0").ScreenRect.Center);
        // Inactive children leave no gap, so the order is Cell0, Cell2, Cell3, then Cell4, Cell5.
        // A column step is 100 + 10, giving 440 and 550; a row step goes down by the same 110,
        // from 560 to 450.
        Assert.Equal(new Vector2(550, 560), game.Get<RectLayout>("Cell2").ScreenRect.Center);
        Assert.Equal(new Vector2(440, 450), game.Get<RectLayout>("Cell4").ScreenRect.Center);
        Assert.Equal(new Vector2(550, 450), game.Get<RectLayout>("Cell5").ScreenRect.Center);
        // The grid sets the size as well as the place of a cell.
        Assert.Equal(new Vector2(100, 100), game.Get<RectLayout>("Cell5").Size);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on()
    {
        using var game = TestGame.Fixture(() =>
        {
            EventSystem.Ensure();
            var canvas = Ui.Canvas().Owner;
            var group = canvas.Add<ToggleGroup>();
            foreach (var (name, x) in new[] { ("Music", -200f), ("Quiet", 200f) })
            {
                var t = Ui.Image(name, canvas, 100, 100, x).Owner.Add<Toggle>();
                t.Group = group;
                t.Checkmark = Ui.Image(name + "Tick", t.Owner, 50, 50);
            }
        });
        var music = game.Get<Toggle>("Music");
        var quiet = game.Get<Toggle>("Quiet");
        var heard = new List<bool>();
        music.ValueChanged.AddListener(v => heard.Add(v));
        // No toggle is on at first. Music goes on, then Quiet goes on and the group turns Music
        // off, which is why the Music listener hears true and then false.
        game.Click("Music");
        game.Click("Quiet");
        game.Click("Quiet");     // the only one on stays on
        Assert.Equal((false, true), (music.IsOn, quiet.IsOn));
        Assert.Equal(new[] { true, false }, heard);
        // The checkmark image is switched through Enabled and follows IsOn.
        Assert.False(game.Get<Image>("MusicTick").Enabled);
    }

    [Fact]
    public void An_input_field_types_while_focused_and_ends_the_edit_on_enter()
    {
        string? ended = null;
        using var game = TestGame.Fixture(() =>
        {
            EventSystem.Ensure();
            var box = Ui.Image("Name", Ui.Canvas().Owner, 300, 60);
            var field = box.Owner.Add<InputField>();
            field.TextView = new Entity("Label", box.Owner).Add<Text>();
            field.CharacterLimit = 4;
        });
        game.Get<InputField>("Name").EndEdit.AddListener(s => ended = s);
        game.Tap(Key.X);                     // not focused yet
        game.Click("Name");
        // With a limit of 4 the text grows to "mia", loses the a to Backspace, and becomes "mila".
        // The final Y is refused because the field is full.
        foreach (var k in new[] { Key.M, Key.I, Key.A, Key.Backspace, Key.L, Key.A, Key.Y })
            game.Tap(k);
        game.Tap(Key.Enter);
        // Enter has ended the edit, so this key no longer reaches the field.
        game.Tap(Key.Z);
        Assert.Equal("mila", ended);
        Assert.Equal("mila", Probes.TextOf(game.Get("Name")));
        Assert.Equal("mila", game.Get<Text>("Label").Content);
    }

    // Listens for H (a horn), Space (a jump) and Left, as a game script would.
    sealed class KeyListener : Behaviour
    {
        public readonly List<Key> Heard = new();
        protected override void Update()
        {
            // Keys outside this list are never recorded, so the Enter that ends an edit does not
            // show up in Heard.
            foreach (var k in new[] { Key.H, Key.Space, Key.D1, Key.Left, Key.Backspace })
                if (Scoopville.Engine.Input.KeyDown(k)) Heard.Add(k);
        }
    }

    [Fact]
    public void A_focused_input_field_keeps_letters_digits_and_space_from_other_scripts()
    {
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            var box = Ui.Image("Name", Ui.Canvas().Owner, 300, 60);
            box.Owner.Add<InputField>();
            new Entity("Horn").Add<KeyListener>();
        });
        var heard = game.Get<KeyListener>("Horn").Heard;
        game.Click("Name");
        // The field goes through "h", "h ", "h 1". Left does not move the place of typing, so
        // Backspace removes the 1, and the last H gives "h h".
        foreach (var k in new[] { Key.H, Key.Space, Key.D1, Key.Left, Key.Backspace, Key.H })
            game.Tap(k);
        Assert.Equal("h h", game.Get<InputField>("Name").Value);
        // Left and Backspace still reach scripts while the field has focus, even though the field
        // itself acts on Backspace. Only the keys that type a character are held back.
        Assert.Equal(new[] { Key.Left, Key.Backspace }, heard);
        Assert.Same(game.Get<InputField>("Name"), game.World.System<InputSystem>().KeyboardOwner);
        game.Tap(Key.Enter);                      // the edit ends: keys reach scripts again
        game.Tap(Key.H);
        Assert.Equal(new[] { Key.Left, Key.Backspace, Key.H }, heard);
        Assert.Null(game.World.System<InputSystem>().KeyboardOwner);
        Assert.Equal("h h", game.Get<InputField>("Name").Value);
    }

    [Fact]
    public void Drawing_walks_the_tree_with_group_alpha_and_skips_override_canvases()
    {
        using var game = TestGame.Fixture(() =>
        {
            var c = Ui.Canvas();
            var panel = Ui.Image("Panel", c.Owner);
            // The group's alpha multiplies that of the panel and of everything below it: 1 x 0.5 =
            // 0.5 for the panel and 0.8 x 0.5 = 0.4 for the image inside.
            panel.Owner.Add<CanvasGroup>().Alpha = 0.5f;
            Ui.Image("Inside", panel.Owner).Color = new Color(1, 0, 0, 0.8f);
            var nested = new Entity("Popup", c.Owner).Add<Canvas>();
            nested.OverrideSorting = true;
            nested.SortOrder = 5;
            Ui.Image("PopupBack", nested.Owner);
            new Entity("Caption", c.Owner).Add<Text>().Content = "Hello";
        });
        var surface = new RecordingSurface();
        game.Get<Canvas>("Canvas").Draw(surface);
        // A parent is drawn before its children, and siblings in the order they were added. The
        // popup has its own sorting, so it is missing here and must be drawn through its own
        // canvas.
        Assert.Equal(new[] { "sprite 0.5", "sprite 0.4", "text Hello" }, surface.Calls);
        surface.Calls.Clear();
        game.Get<Canvas>("Popup").Draw(surface);
        // The popup is a sibling of the panel, so the panel's group does not fade it.
        Assert.Equal(new[] { "sprite 1" }, surface.Calls);
        Assert.Equal(DrawSpace.Overlay, game.Get<Canvas>("Popup").Space);
    }
}

public sealed class ClickCounter : Behaviour
{
    /// <summary>
    /// Left out of copies, so a copied counter starts at 0 whatever the source has counted.
    /// </summary>
    [NotCopied] public int Clicks;
    /// <summary>
    /// Bound by name through nameof, so it has to stay a public method that a click can call
    /// without arguments.
    /// </summary>
    public void Count() => Clicks++;
}

/// <summary>
/// Logs one line per draw call, holding only what the tests compare: the alpha of a sprite or the
/// words of a text. It has no Clip method, so clipping leaves no entry and Calls.Count is the
/// number of things drawn.
/// </summary>
sealed class RecordingSurface : IDrawSurface
{
    public readonly List<string> Calls = new();
    public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) =>
        Calls.Add($"sprite {MathF.Round(tint.A, 3)}");
    public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) =>
        Calls.Add("text " + text);
    public Vector2 MeasureText(string text, float fontSize) => TextMetrics.Fixed(text, fontSize);
}

/// <summary>
/// Covers what InterfaceBuilder makes in one call: bound clicks, captions, icons, and which images
/// take presses.
/// </summary>
public class InterfaceBuilderTests
{
    [Fact]
    public void A_built_button_with_a_label_clicks_its_bound_method_and_reads_its_label()
    {
        using var game = TestGame.Fixture(() =>
        {
            var counter = new Entity("Order").Add<ClickCounter>();
            var ui = InterfaceBuilder.Overlay("Hud");
            ui.Button("TakeOrder", at: (0, -280), label: "Take").OnClick(counter, nameof(ClickCounter.Count));
        });
        game.Click("TakeOrder");
        Assert.Equal(1, game.Get<ClickCounter>("Order").Clicks);
        Assert.Equal("Take", Probes.TextOf(game.Get("TakeOrder")));
        // An offset of (0, -280) from the screen centre gives 640 and 360 - 280 = 80.
        Assert.Equal(new Vector2(640, 80), game.PointOf("TakeOrder"));
    }

    // Over a button: a picture that takes no presses, one that blocks, and one that only gets a
    // button after it was built.
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_picture_takes_presses_only_when_it_blocks_or_is_itself_a_control(bool blocks, bool becomesButton, int reachesBelow)
    {
        using var game = TestGame.Fixture(() =>
        {
            var counter = new Entity("Order").Add<ClickCounter>();
            var ui = InterfaceBuilder.Overlay("Hud");
            ui.Button("Below", size: (300, 300)).OnClick(counter, nameof(ClickCounter.Count));
            // Added after Below and centred on the same point, so it covers the spot that is
            // clicked. With blocks false it must let the press through to the larger button.
            var over = ui.Image("Over", size: (200, 200), touchable: blocks);
            if (becomesButton) over.Owner.Add<Button>();
        });
        game.ClickAt(new Vector2(640, 360));
        Assert.Equal(reachesBelow, game.Get<ClickCounter>("Order").Clicks);
        // Adding a Button to an image built as untouchable turns Touchable on, so the flag given
        // to the builder is not final.
        Assert.Equal(blocks || becomesButton, game.Get<Image>("Over").Touchable);
    }

    [Fact]
    public void A_button_hands_back_its_styled_caption_and_icon_and_can_be_shown_but_untouchable()
    {
        using var game = TestGame.Fixture(() =>
        {
            var ui = InterfaceBuilder.Overlay("Hud", reference: (1920, 1080));
            var b = ui.Button("Skip", size: (280, 130), icon: "SkipIcon", iconAt: (80, 6), iconSize: (70, 58),
                label: "Skip", style: new(56, Color.White, at: (-30, 6), box: (160, 90), wrap: false));
            // The new name is what makes the lookup by the path "Skip/Caption" work; Label still
            // points to the same Text.
            b.Label!.Owner.Name = "Caption";
            ui.Button("Whole", at: (0, 300), size: (300, 100), label: "Go", style: new(40, at: (20, 0)), touchable: false);
        });
        var caption = game.Get<Button>("Skip").Label!;
        Assert.Same(game.Get<Text>("Skip/Caption"), caption);
        Assert.Equal(("Skip", 56f, Color.White, false), (caption.Content, caption.FontSize, caption.Color, caption.Wrap));
        // Positions and sizes are compared in reference units, so the 1920 x 1080 reference on a
        // smaller screen does not change them.
        Assert.Equal((new Vector2(-30, 6), new Vector2(160, 90)), (caption.Layout.AnchoredPosition, caption.Layout.SizeDelta));
        var icon = game.Get<Image>("Skip/SkipIcon");
        Assert.Equal((new Vector2(80, 6), new Vector2(70, 58), false), (icon.Layout.AnchoredPosition, icon.Layout.SizeDelta, icon.Touchable));

        // Without a box the caption covers the button, moved by the style's offset.
        var whole = game.Get<Button>("Whole").Label!;
        // Anchors from zero to one stretch the caption over the whole button.
        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(20, 0)), (whole.Layout.AnchorMin, whole.Layout.AnchorMax, whole.Layout.AnchoredPosition));
        Assert.False(game.Get<Image>("Whole").Touchable);
    }
}
