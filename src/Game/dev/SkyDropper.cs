using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// On the gallery's invisible sky: a press drops a bouncy ball or a candy box where it landed.
// The oldest drops go once there are too many, so a child can tap all day.
public sealed class SkyDropper : Behaviour
{
    public int MaxDrops = 30;

    readonly Queue<Entity> drops = new();
    int made;

    public int Dropped => made;

    protected override void OnPointerPressed()
    {
        if (Camera.Main is not { } cam) return;
        var at = cam.ScreenToWorld(Input.Pointer);
        made++;
        drops.Enqueue(Drop("Drop" + made, at, ball: made % 3 != 0));
        while (drops.Count > MaxDrops)
        {
            var old = drops.Dequeue();
            if (old.IsAlive()) Destroy(old);
        }
    }

    public static Entity Drop(string name, Vector2 at, bool ball)
    {
        string[] balls = { "BallRed", "BallBlue", "BallYellow" };
        var e = new Entity(name);
        e.Transform.Position = new Vector3(at, 0);
        var look = e.Add<SpriteRenderer>();
        look.SortingOrder = 7;
        e.Add<Body>().Mass = ball ? 0.3f : 0.5f;
        if (ball)
        {
            look.Sprite = ArtKit.Sprite(balls[Rand.Range(0, balls.Length)]);
            e.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
            var c = e.Add<CircleCollider>();
            c.Radius = 0.46f;
            c.Bounciness = 0.7f;
        }
        else
        {
            look.Sprite = ArtKit.Sprite("GalleryCandyBox");
            e.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
            e.Transform.Angle = Rand.Range(-20f, 20f);
            var c = e.Add<BoxCollider>();
            c.Size = new Vector2(0.94f, 0.94f);
            c.Bounciness = 0.2f;
        }
        return e;
    }
}
