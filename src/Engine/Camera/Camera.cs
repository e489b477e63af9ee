using System.Numerics;

namespace Scoopville.Engine;

// The view onto the world. Orthographic, 10 world units tall by default. For the race a
// field-of-view stand-in gives a visible height of 2·d·tan(fov/2), d being the camera's
// distance to z = 0; nothing has parallax. Screen points are pixels from the bottom left;
// a screen point's z is a depth in front of the camera (world z = camera z + depth).
public sealed class Camera : Component
{
    public bool Orthographic = true;
    public float OrthographicSize = 5f;   // half the visible height
    public float FieldOfView = 60f;       // degrees, used when not orthographic
    public Color Background = Color.Rgb(135, 206, 250);
    public int Depth;

    // The first enabled camera on "Main Camera" (or tagged MainCamera), cached until it goes.
    public static Camera? Main
    {
        get
        {
            if (cached.IsAlive() && cached!.ActiveAndEnabled) return cached;
            cached = null;
            var all = World.Current.AllComponents;
            for (int i = 0; i < all.Count; i++)
                if (all[i] is Camera c && c.ActiveAndEnabled && (c.Owner.Name == "Main Camera" || c.Owner.Tag == "MainCamera")) { cached = c; break; }
            return cached;
        }
    }
    static Camera? cached;
    static Camera() => Statics.Register(() => cached = null);

    public float VisibleHeight
    {
        get
        {
            if (Orthographic) return OrthographicSize * 2f;
            float d = MathF.Max(0.01f, MathF.Abs(Transform.Position.Z));
            return 2f * d * MathF.Tan(FieldOfView * MathF.PI / 360f);
        }
    }

    public float VisibleWidth => VisibleHeight * Screen.Width / Screen.Height;
    public float PixelsPerUnit => Screen.Height / VisibleHeight;

    public float Left => Transform.Position.X - VisibleWidth / 2f;
    public float Right => Transform.Position.X + VisibleWidth / 2f;
    public float Bottom => Transform.Position.Y - VisibleHeight / 2f;
    public float Top => Transform.Position.Y + VisibleHeight / 2f;

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var c = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) / ppu, c.Y + (screen.Y - Screen.Height / 2f) / ppu, c.Z + screen.Z);
    }

    public Vector2 ScreenToWorld(Vector2 screen) { var w = ScreenToWorld(new Vector3(screen, 0)); return new Vector2(w.X, w.Y); }

    public Vector3 WorldToScreen(Vector3 world)
    {
        var c = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector3(Screen.Width / 2f + (world.X - c.X) * ppu, Screen.Height / 2f + (world.Y - c.Y) * ppu, world.Z - c.Z);
    }

    public Vector2 WorldToScreen(Vector2 world) { var s = WorldToScreen(new Vector3(world, 0)); return new Vector2(s.X, s.Y); }
}
