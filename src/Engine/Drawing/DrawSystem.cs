using System.Numerics;

namespace Scoopville.Engine;

// Draws the frame in the Draw stage: the world pass (sorting layer, sorting order, nearer z
// later, then tree order) through the main camera, then overlay renderers by sorting order,
// then the overlay layer on top. Collection walks the tree each frame into reused lists, so a
// frame allocates nothing. Headless the target is a recording surface tests can read.
public sealed class DrawSystem : EngineSystem
{
    struct Item
    {
        public Renderer R;
        public int Layer, Order, Tree;
        public float Z;
    }

    readonly List<Item> world = new(), overlay = new(), top = new();
    readonly List<SpriteMask> masks = new();
    readonly List<Entity> roots = new();
    int tree;
    Entity? overlayRoot;

    static readonly Comparison<Item> WorldOrder = (a, b) =>
    {
        int c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = b.Z.CompareTo(a.Z);   // farther first, so nearer z draws over it
        return c != 0 ? c : a.Tree.CompareTo(b.Tree);
    };

    static readonly Comparison<Item> OverlayOrder = (a, b) =>
    {
        int c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Tree.CompareTo(b.Tree);
    };

    public override int Order => 1000;

    // Where frames go. Headless a recording surface; the window host puts its own in.
    public IDrawTarget Target { get; set; } = new RecordingSurface();
    public RecordingSurface? Recording => Target as RecordingSurface;

    // Switches drawing off entirely (benches of pure logic); the recording is cheap anyway.
    public bool Enabled { get; set; } = true;

    // What the camera sees this frame, in world units (renderers outside it are left out).
    public Box WorldView { get; private set; }

    // The visible box of a pass's units: the camera's view for the world, screen pixels above it.
    public Box ViewOf(DrawSpace space) => space == DrawSpace.World ? WorldView : new Box(0, 0, Screen.Width, Screen.Height);

    // Masks switched on in the last frame drawn.
    public IReadOnlyList<SpriteMask> ActiveMasks => masks;

    // Draws the current state at once, outside the frame's stages (a capture between frames).
    public void DrawNow() => Draw();

    // ---- painting ahead ----

    readonly List<Sprite> ahead = new(), one = new(), soon = new();
    Box nearView;
    bool gathering;

    // From the clearing of the old scene to the new one's first frame, the art kit notes every
    // sprite it hands out; after that frame's drawing it adds the sprites of every object, on
    // or off, and the target may paint them ahead.
    protected internal override void SceneLoading()
    {
        ahead.Clear();
        ArtKit.NoteHandedOut(ahead);
        gathering = true;
    }

    // One sprite that will show later (an advert's picture), painted ahead where the target can.
    public void PaintAhead(Sprite sprite)
    {
        one.Clear();
        one.Add(sprite);
        Target.PaintAhead(one);
    }

    void Gather()
    {
        gathering = false;
        ArtKit.NoteHandedOut(null);
        var all = World.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            var s = all[i] switch
            {
                SpriteRenderer r => r.Sprite,
                Image m => m.Sprite,
                SpriteMask k => k.Sprite,
                OverlayPanel o => o.Art,
                ParticleEmitter p => ParticleSprites.For(p.Art),
                _ => null,
            };
            if (s != null) ahead.Add(s);
        }
        Target.PaintAhead(ahead);
        ahead.Clear();
    }

    protected internal override void Draw()
    {
        if (!Enabled) { if (gathering) Gather(); return; }
        Collect();
        var cam = Camera.Main;
        var target = Target;
        target.BeginFrame(cam?.Background ?? Color.Black, Screen.Width, Screen.Height);
        var toScreen = cam != null ? WorldToScreenMatrix(cam) : Matrix3x2.Identity;
        DrawList(target, DrawPass.World, world, toScreen);
        DrawList(target, DrawPass.Overlay, overlay, Matrix3x2.Identity);
        // Developer buttons sit over the game's canvases, under toasts and ads.
        World.TrySystem<ImmediateGui>()?.DrawAll(target);
        DrawList(target, DrawPass.Top, top, Matrix3x2.Identity);
        target.EndFrame();
        if (soon.Count > 0) target.PaintSoon(soon);
        // After the frame, so a target knows what it has painted for it.
        if (gathering) Gather();
    }

    void DrawList(IDrawTarget target, DrawPass pass, List<Item> items, in Matrix3x2 toScreen)
    {
        target.BeginPass(pass, toScreen, masks);
        for (int i = 0; i < items.Count; i++)
        {
            var r = items[i].R;
            target.BeginRenderer(r);
            try { r.Draw(target); }
            catch (Exception e) { World.Failed($"{r.Owner.Transform.Path} {r.GetType().Name}.Draw", e); }
        }
    }

    public static Matrix3x2 WorldToScreenMatrix(Camera cam)
    {
        var c = cam.Transform.Position;
        float ppu = cam.PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(ppu) *
               Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
    }

    void Collect()
    {
        world.Clear(); overlay.Clear(); top.Clear(); masks.Clear();
        var cam = Camera.Main;
        if (cam != null && Matrix3x2.Invert(WorldToScreenMatrix(cam), out var toWorld))
        {
            var a = Vector2.Transform(Vector2.Zero, toWorld);
            var b = Vector2.Transform(new Vector2(Screen.Width, Screen.Height), toWorld);
            WorldView = Box.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
        else WorldView = new Box(-1e9f, -1e9f, 2e9f, 2e9f);
        // A view's size further on every side: what the camera may reach in the next moments.
        var v = WorldView;
        nearView = new Box(v.X - v.Width, v.Y - v.Height, 3f * v.Width, 3f * v.Height);
        soon.Clear();
        tree = 0;
        overlayRoot = Overlay.RootIfMade;
        roots.Clear();
        var all = World.Entities;
        for (int i = 0; i < all.Count; i++)
            if (all[i].Parent == null && all[i].ActiveInTree) roots.Add(all[i]);
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], roots[i] == overlayRoot);
        world.Sort(WorldOrder);
        overlay.Sort(OverlayOrder);
        top.Sort(OverlayOrder);
    }

    void Walk(Entity e, bool inTop)
    {
        var comps = e.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || !c.Alive) continue;
            if (c is Renderer r)
            {
                var item = new Item { R = r, Layer = SortingLayers.IndexOf(r.SortingLayer), Order = r.SortingOrder, Tree = tree++ };
                if (inTop) top.Add(item);
                else if (r.Space == DrawSpace.Overlay) overlay.Add(item);
                else if (!r.TryGetBounds(out var b) || b.Overlaps(WorldView)) { item.Z = e.Transform.Position.Z; world.Add(item); }
                else if (r is SpriteRenderer { Sprite: { } near } && b.Overlaps(nearView)) soon.Add(near);
            }
            else if (c is SpriteMask m) masks.Add(m);
        }
        var kids = e.Transform.Children;
        for (int i = 0; i < kids.Count; i++)
            if (kids[i].Owner.ActiveInTree) Walk(kids[i].Owner, inTop);
    }
}
