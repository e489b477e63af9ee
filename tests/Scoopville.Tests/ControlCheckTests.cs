/*
 * Proves the control check against small scenes built in code, each with a known fault or none. A
 * case names a scene in the Scenes table and the findings expected from it. The test registers the
 * builder as a fixture, lets Run press its way through the states, and compares the rule, control
 * path and detail text. A second test checks how a finding names its state and which exceptions
 * cover it.
 */
using Scoopville.Engine;
using Scoopville.Tests.Engine.Interface;
using static Scoopville.Tests.ControlCheck;

namespace Scoopville.Tests;

// The control check on fixture scenes that each break one rule (or none), built on a 1280 x 720
// overlay canvas: one unit a pixel, (0, 0) the screen's centre.
public class ControlCheckTests
{
    // Opens its panel at the back key.
    sealed class BackOpens : Behaviour
    {
        public Entity? Panel;
        /// <summary>
        /// Leads to a state that only the check's back key step can reach, since no control opens
        /// this panel.
        /// </summary>
        protected override void Update() { if (Input.BackPressed) Panel?.SetActive(true); }
    }

    // Builds its pop-up on the first click, as a script that makes its panel would.
    sealed class MakesPopup : Behaviour, IOnClick
    {
        /// <summary>
        /// Builds beside the pressed button, under the same parent. The Find guard keeps a second
        /// click from stacking another copy.
        /// </summary>
        public void OnClick(PointerEvent e) { if (Entity.Find("Made") == null) Card(new InterfaceBuilder(Owner.Parent!), "Made", blocker: false); }
    }

    /// <summary>
    /// A pop-up whose root fills the screen and takes presses only when blocker is true. The root's
    /// extent is what makes it count as a panel: the inner card alone is 500 x 300 = 150,000 px,
    /// short of a fifth of the screen (184,320).
    /// </summary>
    static Image Card(InterfaceBuilder ui, string name, bool blocker)
    {
        var root = ui.Image(name, size: (1280, 720), color: new Color(0, 0, 0, 0.5f));
        root.Layout.Stretch();
        root.Touchable = blocker;
        var card = new InterfaceBuilder(root.Owner).Image(name + "Card", size: (500, 300));
        card.Touchable = true;
        new InterfaceBuilder(card.Owner).Button(name + "Later", at: (0, -80), size: (200, 90)).OnClick(root.Owner, "SetActive", false);
        return root;
    }

    static readonly Dictionary<string, Action<InterfaceBuilder>> Scenes = new()
    {
        ["tiny"] = ui => ui.Button("Tiny", size: (40, 40)),
        ["edge"] = ui => ui.Button("Edge", at: (600, 0), size: (200, 100)),
        ["banner"] = ui => ui.Button("Low", at: (0, -320), size: (200, 80)),
        ["covered"] = ui => { ui.Button("Under", at: (0, 200), size: (120, 80)); ui.Image("Sheet", at: (0, 200), size: (300, 150)).Touchable = true; },
        ["popup lets through"] = ui => Popup(ui, blocker: false),
        ["popup with a blocker"] = ui => Popup(ui, blocker: true),
        ["popup made on a press"] = ui =>
        {
            // Stands at (140, 610) on the screen, clear of the card that spans x 390 to 890, so it
            // still answers while the pop-up is open and gives the leak away.
            ui.Button("Medals", at: (-500, 250), size: (120, 120));
            ui.Button("Ask", at: (500, 250), size: (120, 120)).Owner.Add<MakesPopup>();
        },
        ["back key opens beneath"] = ui =>
        {
            // Built before Privacy and so lying beneath it. Swapping the two would put the opened
            // panel on top and leave nothing to find.
            var leave = Card(ui, "Leave", blocker: true);
            leave.Owner.SetActive(false);
            Card(ui, "Privacy", blocker: true);
            new Entity("Keys").Add<BackOpens>().Panel = leave.Owner;
        },
        ["hidden under the banner"] = ui => ui.Button("Again", at: (-100, -310), size: (220, 90)).Owner.SetActive(false),
    };

    /// <summary>
    /// The pop-up exists from the start but is switched off, so a missing blocker is found in the
    /// opening state, before Ask is pressed.
    /// </summary>
    static void Popup(InterfaceBuilder ui, bool blocker)
    {
        ui.Button("Medals", at: (-500, 250), size: (120, 120));
        var ask = ui.Button("Ask", at: (500, 250), size: (120, 120));
        var popup = Card(ui, "Popup", blocker);
        popup.Owner.SetActive(false);
        ask.OnClick(popup.Owner, "SetActive", true);
    }

    /// <summary>
    /// Each text is the start of a finding, and an empty array means none at all. Screen positions
    /// come from adding (640, 360) to the builder's: Low at (0, -320), 200 x 80, spans x 540..740
    /// and y 0..80.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "tiny", new[] { "Size Ui/Tiny: interface control, 40 x 40 px at x 620..660, y 340..380: smaller than 48 x 48 px" } },
        { "edge", new[] { "Screen Ui/Edge: interface control, 200 x 100 px at x 1140..1340, y 310..410: not wholly inside the 1280 x 720 screen" } },
        { "banner", new[] { "Banner Ui/Low: interface control, 200 x 80 px at x 540..740, y 0..80: under the banner ad's area (x 320..960, y 0..100)" } },
        { "covered", new[] { "Covered Ui/Under: interface control, 120 x 80 px at x 580..700, y 520..600: a press at its centre ((640, 560)) lands on Ui/Sheet (a touchable picture that takes the press and does nothing)" } },
        { "popup lets through", new[] { "LetsThrough Ui/Popup: a panel with no full-screen blocker under it: once open it lets presses through" } },
        { "popup made on a press", new[] { "LetsThrough Ui/Made: lets presses through: while it is open, a press at (140, 610) still reaches Ui/Medals beneath it" } },
        { "popup with a blocker", Array.Empty<string>() },
        { "back key opens beneath", new[] { "Covered Ui/Leave/LeaveCard/LeaveLater: interface control, 200 x 90 px at x 540..740, y 235..325: a press at its centre ((640, 280)) lands on Ui/Privacy/PrivacyCard/PrivacyLater (another control), though it has just been opened" } },
        { "hidden under the banner", new[] { "Banner Ui/Again: interface control, 220 x 90 px at x 430..650, y 5..95: under the banner ad's area" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_rule_names_the_control_where_it_is_and_why(string scene, string[] expected)
    {
        // Hands over the builder rather than a built scene, as Run starts a fresh game for every
        // state it replays.
        var name = TestGame.RegisterFixture(() => { Ui.Camera(); Scenes[scene](InterfaceBuilder.Overlay("Ui")); });
        var found = Run(name).Select(f => $"{f.Rule} {f.Control}: {f.Detail}").ToList();
        // Counts are compared first because Zip stops at the shorter list and would pass over a
        // missing or extra finding. The message lists what was found.
        Assert.True(expected.Length == found.Count, string.Join("\n", found));
        foreach (var (want, got) in expected.Zip(found)) Assert.StartsWith(want, got);
    }

    [Fact]
    public void A_finding_says_the_scene_and_the_state_it_was_seen_in()
    {
        var name = TestGame.RegisterFixture(() => { Ui.Camera(); Scenes["popup made on a press"](InterfaceBuilder.Overlay("Ui")); });
        // Single holds although Ask also answers beneath the pop-up: Run keeps one finding for
        // each control and rule, and both presses blame Ui/Made.
        var f = Assert.Single(Run(name));
        Assert.StartsWith($"{name}, after pressing Ui/Ask: Ui/Made: lets presses through", f.ToString());
        // Made matches Ui/Made as a path suffix. The two below show that the rule and the scene
        // must match too, even when the control is a wildcard.
        Assert.True(new Allowed(name, "Made", Rule.LetsThrough, "a fixture").Covers(f));
        Assert.False(new Allowed(name, "Made", Rule.Covered, "a fixture").Covers(f));
        Assert.False(new Allowed("Elsewhere", "*", Rule.LetsThrough, "a fixture").Covers(f));
    }
}
