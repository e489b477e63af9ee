using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.SceneBuilders;

// Small helpers that let scene builders read like a description of the scene.
public static class SceneKit
{
    // The game's interface units: every game canvas is laid out on 1920 x 1080, origin at the centre.
    public static readonly Vector2 Reference = new(1920f, 1080f);

    // How every scene opens: its art recipes, the "Main Camera" (in the scene's background colour),
    // the ads layer when asked for and a developer opens the scene on its own (on the real road the
    // splash brings it), the scene's "Sound_Manager", and the scene's first canvas, which it returns.
    //   var ui = SceneKit.Open("MixingCanvas", art: MixingArt.Define, background: Color.Hex("#D4F4EA"), ads: true);
    public static InterfaceBuilder Open(string canvas, CanvasSpace space = CanvasSpace.Camera, int sortOrder = 0,
        Color? background = null, bool ads = false, bool sounds = true, (float w, float h)? reference = null, Action? art = null)
    {
        art?.Invoke();
        var camera = new Entity("Main Camera").Add<Camera>();
        if (background is { } b) camera.Background = b;
        if (ads && World.Current.Options.Developer) AdsObject.Ensure();
        if (sounds) SoundManager();
        return Canvas(canvas, space, sortOrder, reference: reference);
    }

    // A canvas in the game's reference units (or others), below `parent` when one is given.
    public static InterfaceBuilder Canvas(string name, CanvasSpace space, int sortOrder = 0, Entity? parent = null, (float w, float h)? reference = null) =>
        InterfaceBuilder.New(name, space, sortOrder, reference: reference ?? (Reference.X, Reference.Y), parent: parent);

    // The scene's "Sound_Manager": the shared sound-effect player with the game's clips.
    public static Sound_Effect SoundManager()
    {
        var sound = new Entity(Sound_Effect.ObjectName);
        sound.Add<AudioSource>();
        var effects = sound.Add<Sound_Effect>();
        FrameSounds.Fill(effects);
        return effects;
    }

    // A sprite of the art kit at a position in its parent (the world when none), uniformly
    // scaled, in a sorting order.
    public static Entity Sprite(string name, string art, float x, float y, float scale = 1f, int order = 0, Entity? parent = null)
    {
        var e = new Entity(name, parent);
        e.Transform.LocalPosition = new Vector3(x, y, 0);
        e.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = e.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(art);
        r.SortingOrder = order;
        return e;
    }

    // An animator on `on` with one state that plays `clip`; when not `running` it waits switched
    // off for a script or an animation event to start it.
    public static StateAnimator Animate(Entity on, string graph, string state, KeyedClip clip, bool running = true)
    {
        var g = new AnimationGraph(graph);
        g.State(state, clip);
        var a = on.Add<StateAnimator>();
        a.Graph = g;
        a.Enabled = running;
        return a;
    }

    // An empty layout group at a position in its parent, uniformly scaled.
    public static Entity Group(Entity parent, string name, (float x, float y) at = default, float scale = 1f)
    {
        var g = new Entity(name, parent);
        var l = g.Add<RectLayout>();
        l.SizeDelta = Vector2.Zero;
        l.AnchoredPosition = new Vector2(at.x, at.y);
        if (scale != 1f) g.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return g;
    }

    // A sound object of its own with a clip from the resources, or one made in code.
    public static AudioSource Sound(string name, string clip, Entity? parent = null) =>
        Sound(name, ResourceLibrary.Load<SoundClip>(clip), parent);

    public static AudioSource Sound(string name, SoundClip? clip, Entity? parent = null)
    {
        var source = new Entity(name, parent).Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    // The art kit's sprites for a list of art names.
    public static Sprite[] Sprites(string[] names)
    {
        var s = new Sprite[names.Length];
        for (int i = 0; i < names.Length; i++) s[i] = ArtKit.Sprite(names[i]);
        return s;
    }

    // Pins a layout's top left corner at an offset from its parent's top left.
    public static void TopLeft(RectLayout l, (float x, float y) at)
    {
        l.Anchor = new Vector2(0f, 1f);
        l.Pivot = new Vector2(0f, 1f);
        l.AnchoredPosition = new Vector2(at.x, at.y);
    }
}
