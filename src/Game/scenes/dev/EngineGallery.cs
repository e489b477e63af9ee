/*
 * Builds a whole scene in one call to Build: it opens a canvas, defines the pictures, then adds
 * the world sprites and the interface pieces one group at a time. The last-event label is made
 * first because the ice cream, sun, buttons, music, strip and star components each keep a
 * reference to it. The helpers only create entities and set fields; behaviour while the scene runs
 * belongs to the components they attach. World pieces are placed in world units, canvas pieces in
 * units of the 1280x720 reference, and children of an image or panel relative to that parent.
 */
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Art;
using Scoopville.Game.Dev;

namespace Scoopville.Game.SceneBuilders;

// Developer scene: one of each engine toy for a child to poke. Under a sky, a big ice cream in
// the middle bites where tapped; the sun top left waves; gauges and a star sticker on the left;
// buttons, the music switch, the volume slider and a strip of lolly cards on the right; a label
// at the top names the last thing that happened. Interface pieces sit on one camera-space
// canvas (reference 1280x720, centre origin), so they sort among the sprites.
public static class EngineGallery
{
    /// <summary>
    /// Dark brown for text that sits on yellow or directly on the canvas; the four big buttons use
    /// white instead.
    /// </summary>
    static readonly Color Ink = Color.Hex("#4A2A10");

    public static void Build()
    {
        // Image calls name their art by string, so the lookup is set before the first of them
        // runs.
        InterfaceBuilder.Art = ArtKit.Sprite;
        var ui = SceneKit.Open("GalleryCanvas", sortOrder: 10, sounds: false, reference: (1280, 720),
            art: () => { StarterArt.Define(); GalleryArt.Define(); });
        Sprite(null, "Sky", "SkyGradient", 0, 0, 1f, order: -100);

        var label = LastEvent(ui);

        IceCream(label);
        Sun(label);
        Gauges(ui);
        Buttons(ui, label);
        MusicAndVolume(ui, label);
        LollyStrip(ui, label);
        Star(ui, label);
    }

    static LastEventLabel LastEvent(InterfaceBuilder ui)
    {
        // The text is a child of the panel and the label component sits on the panel itself,
        // holding the text as its Line.
        var panel = ui.Image("LastEventPanel", at: (0, 316), size: (560, 70), art: "ButtonYellow");
        var text = new InterfaceBuilder(panel.Owner).Text("LastEvent", "Tap anything!", size: (520, 60), fontSize: 38, color: Ink);
        var label = panel.Owner.Add<LastEventLabel>();
        label.Line = text;
        return label;
    }

    // The cone with three scoops and a cherry; every part takes bites.
    static void IceCream(LastEventLabel label)
    {
        // One ConeBites on the root serves all the parts: each part points back to it, and it
        // holds the shared voice, crumbs, bite template and label.
        var root = new Entity("IceCream");
        root.Transform.Position = new Vector3(-0.9f, 0.1f, 0f);
        var bites = root.Add<ConeBites>();
        bites.Label = label;
        bites.Voice = root.Add<AudioSource>();

        // A bite is a mask, not a picture. The parts are drawn only outside masks, so a BiteMark
        // over them cuts a hole; the sky sets no such rule and shows through it.
        var template = Entity.Template("BiteMark");
        template.Add<SpriteMask>().Sprite = ArtKit.Sprite("BiteMark");
        template.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        bites.BiteTemplate = template;

        // The outline follows the wafer: 1.9 wide at the top, 0.12 at the tip and 2.45 high, so
        // touches beside the narrow end miss the cone.
        Part(root, bites, "Cone", "WaffleCone", 0f, -1.2f, 1.6f, 0)
            .Add<PolygonCollider>().Points = new[] { new Vector2(-0.95f, 0.25f), new Vector2(0.95f, 0.25f), new Vector2(0.06f, -2.2f), new Vector2(-0.06f, -2.2f) };
        // Sorting orders climb from 0 for the cone to 4 for the cherry, so each piece overlaps the
        // one beneath it. Keep them below 20, the order of the crumbs.
        Scoop(root, bites, "ScoopPink", 0f, -0.5f, 1.35f, 1);
        Scoop(root, bites, "ScoopMint", 0.05f, 0.6f, 1.25f, 2);
        Scoop(root, bites, "ScoopChocolate", -0.05f, 1.7f, 1.15f, 3);
        var cherry = Part(root, bites, "Cherry", "Cherry", 0.1f, 2.55f, 1.1f, 4).Add<CircleCollider>();
        cherry.Radius = 0.38f;
        cherry.Offset = new Vector2(-0.03f, 0.08f);

        var crumbs = new Entity("Crumbs", root).Add<ParticleEmitter>();
        // With no start, no loop and a rate of zero the emitter gives nothing by itself; it waits
        // for a caller that reaches it through bites.Crumbs.
        crumbs.PlayOnStart = false; crumbs.Looping = false; crumbs.RateOverTime = 0f;
        crumbs.Shape = EmitterShape.Cone; crumbs.ConeAngle = 70f; crumbs.Radius = 0.15f;
        crumbs.Speed = new Vector2(2f, 4.5f); crumbs.Gravity = 0.8f;
        crumbs.Lifetime = new Vector2(0.6f, 1.1f); crumbs.StartSize = new Vector2(0.1f, 0.22f);
        crumbs.Spin = 200f; crumbs.SortingOrder = 20;
        bites.Crumbs = crumbs;
    }

    static void Scoop(Entity root, ConeBites bites, string art, float x, float y, float scale, int order)
    {
        var c = Part(root, bites, art, art, x, y, scale, order).Add<CircleCollider>();
        c.Radius = 0.8f;
        c.Offset = new Vector2(0f, 0.3f);
    }

    static Entity Part(Entity root, ConeBites bites, string name, string art, float x, float y, float scale, int order)
    {
        // SceneKit.Sprite yields an entity with a SpriteRenderer, which the `!` below depends on.
        // A part added without this helper would neither show bites nor lead back to the shared
        // ConeBites.
        var e = Sprite(root, name, art, x, y, scale, order);
        e.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        e.Add<Biteable>().Bites = bites;
        return e;
    }

    // The sun keeps its collider still while its face bobs and waves.
    static void Sun(LastEventLabel label)
    {
        var sun = new Entity("Sun");
        sun.Transform.Position = new Vector3(-7.2f, 3.1f, 0f);
        // The face is a child, so it can move while the parent's collider stays put. Its name is
        // handed to WavingSun.Graph below, so change both strings together.
        Sprite(sun, "SunFace", "Sun", 0f, 0f, 0.85f, order: 1);
        sun.Add<CircleCollider>().Radius = 1.1f;
        var waving = sun.Add<WavingSun>();
        waving.Label = label;
        waving.Voice = sun.Add<AudioSource>();
        sun.Add<StateAnimator>().Graph = WavingSun.Graph("SunFace");
    }

    // One gauge per fill method, each sweeping up and down at its own pace.
    static void Gauges(InterfaceBuilder ui)
    {
        // Panel returns a builder of its own, so the gauges are placed from the panel's centre:
        // the horizontal one at (-45, 75) ends up at (-507, 60) on the canvas.
        var panel = ui.Panel("GaugePanel", at: (-462, -15), size: (340, 260), art: "GalleryPanel");
        Gauge(panel, "GaugeHorizontal", FillMethod.Horizontal, "GaugeBar", (-45, 75), (210, 52), Color.Hex("#FF5C8D"), 2.2f);
        Gauge(panel, "GaugeVertical", FillMethod.Vertical, "GaugeBarTall", (125, 35), (52, 170), Color.Hex("#5BC0EB"), 1.8f);
        Gauge(panel, "GaugeRadial90", FillMethod.Radial90, "GaugeDisc", (-120, -70), (80, 80), Color.Hex("#9BE870"), 1.6f);
        Gauge(panel, "GaugeRadial180", FillMethod.Radial180, "GaugeDisc", (-35, -70), (80, 80), Color.Hex("#FFC53A"), 2.6f);
        Gauge(panel, "GaugeRadial360", FillMethod.Radial360, "GaugeDisc", (50, -70), (80, 80), Color.Hex("#B388FF"), 3f);
    }

    static void Gauge(InterfaceBuilder panel, string name, FillMethod method, string art, (float x, float y) at, (float w, float h) size, Color color, float seconds)
    {
        // The track is the same shape at 45% opacity and the fill is its child at the same size,
        // so the part not yet filled still shows as a pale outline of the full gauge.
        var track = panel.Image(name + "Track", at, size, art, new Color(1f, 1f, 1f, 0.45f));
        var fill = new InterfaceBuilder(track.Owner).Image(name, size: size, art: art, color: color);
        fill.Fill = method;
        var sweep = fill.Owner.Add<GaugeSweep>();
        sweep.Gauge = fill;
        sweep.Seconds = seconds;
    }

    static void Buttons(InterfaceBuilder ui, LastEventLabel label)
    {
        // The handlers and their voice live on the canvas entity, and the buttons bind to them by
        // method name; nameof makes a rename show up at compile time.
        var actions = ui.Parent.Add<GalleryButtons>();
        actions.Label = label;
        actions.Voice = ui.Parent.Add<AudioSource>();
        // Two columns 220 apart and two rows 110 apart leave gaps of 20 and 18 between buttons of
        // 200 by 92.
        Big(ui, "Toast", (280, 215), "ButtonGreen").OnClick(actions, nameof(GalleryButtons.Toast));
        Big(ui, "Buzz", (500, 215), "ButtonOrange").OnClick(actions, nameof(GalleryButtons.Buzz));
        Big(ui, "Jingle", (280, 105), "ButtonPink").OnClick(actions, nameof(GalleryButtons.Jingle));
        Big(ui, "Share", (500, 105), "ButtonBlue").OnClick(actions, nameof(GalleryButtons.Share));
    }

    static Button Big(InterfaceBuilder ui, string name, (float x, float y) at, string art)
    {
        var b = ui.Button(name, at, (200, 92), art, label: name, style: new(38, Color.White));
        // Label is there because a label text is passed to Button just above; without that
        // argument the `!` would not hold.
        b.Label!.Layout.OffsetMax = new Vector2(0, 4);
        return b;
    }

    static void MusicAndVolume(InterfaceBuilder ui, LastEventLabel label)
    {
        var music = ui.Parent.Add<GalleryMusic>();
        music.Label = label;
        var tune = new Entity("Music").Add<AudioSource>();
        tune.Clip = ResourceLibrary.Load<SoundClip>("Sound/MusicHappy");
        tune.Loop = true;
        music.Music = tune;

        // The switch is put together by hand: a yellow image carries the Toggle, and a green disc
        // of 30 inside a white one of 44 is its checkmark, leaving a white ring 7 wide.
        var img = ui.Image("MusicToggle", (280, -5), (200, 92), "ButtonYellow");
        var toggle = img.Owner.Add<Toggle>();
        var inside = new InterfaceBuilder(img.Owner);
        var box = inside.Image("MusicBox", (-58, 4), (44, 44), "GaugeDisc", Color.White);
        var check = new InterfaceBuilder(box.Owner).Image("MusicCheck", size: (30, 30), art: "GaugeDisc", color: Color.Hex("#4DBB3A"));
        toggle.Checkmark = check;
        var text = inside.Text("MusicLabel", "Music", (32, 4), (120, 60), 36, Ink);
        text.Align = TextAlign.MiddleLeft;
        toggle.ValueChanged.Bind(music, nameof(GalleryMusic.SetMusic));

        ui.Text("VolumeCaption", "Volume", (500, 22), (200, 40), 30, Ink);
        var track = ui.Image("VolumeSlider", (500, -24), (180, 26), "GaugeBar", new Color(1f, 1f, 1f, 0.8f));
        var slider = track.Owner.Add<Slider>();
        var parts = new InterfaceBuilder(track.Owner);
        var fill = parts.Image("VolumeFill", art: "GaugeBar", color: Color.Hex("#3C9BEA"));
        fill.Layout.Stretch();
        // The handle is twice as tall as the 26-high track, which gives a small finger more to
        // grab.
        var handle = parts.Image("VolumeHandle", size: (52, 52), art: "RoundButton", touchable: true);
        slider.Fill = fill.Layout;
        slider.Handle = handle.Layout;
        // The slider takes the current volume once its fill and handle are known, and before
        // SetVolume is bound. SetWithoutNotify raises no change, so opening the scene does not
        // count as moving the slider.
        slider.SetWithoutNotify(AudioMixer.Volume);
        slider.ValueChanged.Bind(music, nameof(GalleryMusic.SetVolume));
    }

    // Ten cards side by side in a strip that scrolls sideways.
    static void LollyStrip(InterfaceBuilder ui, LastEventLabel label)
    {
        const float CardWidth = 110f, Gap = 14f;
        // The strip itself takes touches as well as the cards, so the gaps between cards respond
        // too.
        var strip = ui.Image("LollyStrip", (390, -205), (440, 200), "GalleryPanel", touchable: true);
        var view = strip.Owner.Add<ScrollView>();
        view.Horizontal = true;
        view.Vertical = false;
        strip.Owner.Add<ScrollWatch>().Label = label;

        var content = new Entity("LollyCards", strip.Owner).Add<RectLayout>();
        // Anchor and pivot both sit at the middle of the left edge, so position zero shows the
        // first card at the left and the extra width runs off to the right.
        content.Anchor = new Vector2(0f, 0.5f);
        content.Pivot = new Vector2(0f, 0.5f);
        // Ten cards and eleven gaps make 10 * 124 + 14 = 1254, against a strip 440 wide, so 814 is
        // left to scroll. The 10 here must match the loop's limit.
        content.SizeDelta = new Vector2(10 * (CardWidth + Gap) + Gap, 180f);
        content.AnchoredPosition = Vector2.Zero;
        view.Content = content;

        var cards = new InterfaceBuilder(content.Owner);
        for (int i = 1; i <= 10; i++)
        {
            var number = i.ToString(CultureInfo.InvariantCulture);
            var card = cards.Image("Card" + number, size: (CardWidth, 168), art: "GalleryCard", touchable: true);
            card.Layout.Anchor = new Vector2(0f, 0.5f);
            // Positions are card centres measured from the content's left edge. Card 1 sits at 14
            // + 55 = 69; card 10 sits at 1185 and ends at 1240, one gap short of 1254.
            card.Layout.AnchoredPosition = new Vector2(Gap + CardWidth / 2f + (i - 1) * (CardWidth + Gap), 0f);
            var inside = new InterfaceBuilder(card.Owner);
            var lolly = inside.Image("Lolly" + number, (0, 18), (70, 118), "Lolly");
            lolly.PreserveAspect = true;
            inside.Text("Number" + number, number, (0, -56), (90, 40), 34, Color.Hex("#A0245C"));
        }
    }

    static void Star(InterfaceBuilder ui, LastEventLabel label)
    {
        var star = ui.Image("Star", (-470, -245), (130, 130), "Star", touchable: true);
        star.Owner.Add<StarSticker>().Label = label;
    }

    /// <summary>
    /// Takes the parent first and without a default, so each call says whether the sprite is a root
    /// (null) or a child.
    /// </summary>
    static Entity Sprite(Entity? parent, string name, string art, float x, float y, float scale, int order = 0) =>
        SceneKit.Sprite(name, art, x, y, scale, order, parent);
}
