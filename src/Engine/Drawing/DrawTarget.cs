using System.Numerics;

namespace Scoopville.Engine;

public enum DrawPass { World, Overlay, Top }

// What the draw system draws a frame into: the window host's Raylib surface, or the recording
// surface headless. Per frame: BeginFrame, then for each pass BeginPass and, per renderer,
// BeginRenderer before its Draw; EndFrame last. Masks switched on this frame come with the
// world pass; the target applies them to sprites whose renderer asks for masking.
public interface IDrawTarget : IDrawSurface
{
    void BeginFrame(Color background, int width, int height);
    // toScreen maps the pass's units to screen pixels (origin bottom left): world units through
    // the camera in the world pass, the identity in the overlay passes.
    void BeginPass(DrawPass pass, in Matrix3x2 toScreen, IReadOnlyList<SpriteMask> masks);
    void BeginRenderer(Renderer renderer);
    void EndFrame();
    // Sprites the scene may show later (on objects still switched off, in scripts' tables): a
    // window paints those PaintAheadRule picks on a worker while the scene runs, so their first
    // showing costs nothing.
    void PaintAhead(IReadOnlyList<Sprite> sprites) { }
    // Sprites of world renderers just outside the view, each frame after EndFrame (a track the
    // camera drives along): a window paints them on a worker, whatever their size, before they come in.
    void PaintSoon(IReadOnlyList<Sprite> sprites) { }
}
