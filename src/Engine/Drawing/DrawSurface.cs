using System.Numerics;

namespace Scoopville.Engine;

public enum FillMethod { None, Horizontal, Vertical, Radial90, Radial180, Radial360 }

// How much of an image shows: the method, its origin (0..3 as the method defines), amount 0..1.
public struct FillSpec
{
    public FillMethod Method;
    public int Origin;
    public float Amount;
    public bool Clockwise;
    public static readonly FillSpec Full = new() { Method = FillMethod.None, Amount = 1f, Clockwise = true };
}

public enum TextAlign { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

// Where renderers draw. In the world pass matrices map local units to world units; in the
// overlay pass they map to screen pixels (origin bottom left). The window host implements it
// with Raylib; headless it records what would be drawn.
public interface IDrawSurface
{
    // A sprite (a plain rectangle when null) of `size` local units with its pivot at the origin.
    void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false);
    // Text laid out in a box of `size` local units with its pivot at the origin.
    void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap);
    Vector2 MeasureText(string text, float fontSize);
    // Limits what follows to a rectangle in this pass's units (a scroll view's viewport); null
    // lifts the limit. Surfaces that cannot clip ignore it.
    void Clip(Box? area) { }
}

public enum DrawSpace { World, Overlay }

// Anything drawn. The draw system collects active, enabled renderers each frame and sorts the
// world pass by sorting layer, sorting order, nearer z later, then tree order; overlay
// renderers (overlay canvases) draw after the world, by sorting order.
public abstract class Renderer : Component
{
    public string SortingLayer = "Default";
    public int SortingOrder;

    public virtual DrawSpace Space => DrawSpace.World;
    public abstract void Draw(IDrawSurface surface);

    // Where this draws in world units, when known; renderers whose bounds miss the camera's
    // view are not drawn. Unknown bounds are always drawn.
    public virtual bool TryGetBounds(out Box world) { world = default; return false; }
}
