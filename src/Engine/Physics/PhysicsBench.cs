/*
 * Builds the same scene of falling pieces on every run, so physics timings can be compared. Setup
 * is the entry: it makes sure the scene is registered, then loads it by name.
 */
using System.Numerics;

namespace Scoopville.Engine;

// Bench workload: 100 dynamic boxes and balls dropped in a walled pit, stepped frame by frame.
public static class PhysicsBench
{
    public const string SceneName = "PhysicsBench100";

    public static void Setup(GameHost host)
    {
        // Registered only while the name is unknown, so Setup can be called again.
        if (SceneRegistry.ByName(SceneName) == null) SceneRegistry.Register(SceneName, Build, developer: true);
        host.Load(SceneName);
    }

    public static void Build()
    {
        var floor = new Entity("Floor");
        floor.Transform.Position = new Vector3(0, -4.5f, 0);
        floor.Add<BoxCollider>().Size = new Vector2(16, 1);
        for (int side = -1; side <= 1; side += 2)
        {
            var wall = new Entity("Wall");
            wall.Transform.Position = new Vector3(side * 8f, 0, 0);
            wall.Add<BoxCollider>().Size = new Vector2(1, 10);
        }
        for (int i = 0; i < 100; i++)
        {
            var e = new Entity("Piece" + i);
            // Ten columns and ten rows: piece 37 is column 7, row 3, so it starts at (3.1, 0.3).
            e.Transform.Position = new Vector3(-6f + (i % 10) * 1.3f, -3f + (i / 10) * 1.1f, 0);
            e.Transform.Angle = (i * 37) % 90;
            e.Add<Body>();
            if (i % 2 == 0) e.Add<BoxCollider>().Size = new Vector2(0.8f, 0.8f);
            else e.Add<CircleCollider>().Radius = 0.45f;
        }
    }
}
