using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// Placing things on the claw game's wide screens (the menu and the balloons): the camera shows
// 20 world units top to bottom, so a balloon's rise of 15 units stays on the screen. Positions
// and widths are given in the game's 1920 x 1080 reference units and turned into world units.
public static class HallKit
{
    public const float HalfHeight = 10f;
    // Reference units to a world unit.
    public const float Unit = 1080f / (2f * HalfHeight);

    public static float U(float reference) => reference / Unit;

    public static void Zoom() => Camera.Main!.OrthographicSize = HalfHeight;

    // A sprite centred at `at`, `width` reference units wide (its height follows the picture).
    public static Entity Place(string name, string art, (float x, float y) at, float width, int order, Entity? parent = null)
    {
        var sprite = ArtKit.Sprite(art);
        float scale = U(width) / sprite.SizeInUnits.X;
        for (var p = parent; p != null; p = p.Parent) scale /= p.Transform.LocalScale.X;
        var e = SceneKit.Sprite(name, art, 0f, 0f, scale, order, parent);
        e.Transform.Position = new Vector3(U(at.x), U(at.y), 0f);
        return e;
    }

    // A toolkit button over the sprite on `e` that sends `method` (with `value` when given) to `target`.
    public static ToolkitButton Tap(Entity e, Entity target, string method, object? value = null, float fit = 1f)
    {
        var size = e.Get<SpriteRenderer>()!.Sprite!.SizeInUnits * fit;
        e.Add<Box3DCollider>().Size = new Vector3(size, 0.2f);
        var b = e.Add<ToolkitButton>();
        if (value == null) b.OnClick(target, method);
        else b.OnClick(target, method, value);
        return b;
    }

    // A toolkit button that leaves through the kit's scene loader.
    public static void Leads(Entity e, string scene)
    {
        var load = e.Add<LoadScene>();
        load._SceneName = scene;
        Tap(e, e, nameof(LoadScene.LoadNextScene));
    }

    // The claw screens' way back: the balloons, then the route (8 the menu, 9 home).
    public static void Back(Entity e, ClawMachineSelection router, int route) =>
        Tap(e, router.Owner, nameof(ClawMachineSelection.OnClickMachine), route);

    public static WorldText Words(Entity parent, string name, string text, float size, (float w, float h) box, Color color, int order, (float x, float y) at = default)
    {
        var t = new Entity(name, parent).Add<WorldText>();
        t.Transform.LocalPosition = new Vector3(at.x, at.y, 0f);
        t.Content = text; t.FontSize = size; t.Size = new Vector2(box.w, box.h); t.Color = color; t.SortingOrder = order;
        return t;
    }
}
