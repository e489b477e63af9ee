using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Tests.Game.Claw;

// A claw machine scene played through the driver: load it, let the board's introduction and the
// drop-in run, steer, grab, drop prizes into the chute, read the store.
static class ClawFixture
{
    // The introduction ends at 4 s, the prizes are in a second later; 6.5 s lets the pile settle.
    public const float Ready = 6.5f;

    public static GameHost Machine(string scene = "Machine2", int seed = 1, Action<SettingsStore>? store = null, bool ready = true)
    {
        var game = TestGame.Start(seed: seed, dev: false);
        store?.Invoke(game.Store);
        game.Load(scene);
        if (ready) game.Seconds(Ready);
        return game;
    }

    public static ClawMachineHandler Handler => ClawMachineHandler.Instance!;
    public static Entity Arm => Handler._ClawArm!;
    public static float ClawX => Arm.Transform.Position.X;
    public static float ClawY => Arm.Transform.Position.Y;

    public static void PlaceClaw(float x) => Arm.Transform.Position = new Vector3(x, ClawMachineHandler.Up, 0f);

    // Clicks GRAB and returns the moment the drop began.
    public static float Grab(this GameHost game)
    {
        game.Click("button-1");
        return Time.Elapsed;
    }

    // Steps one frame at a time until `t` seconds after `from`.
    public static void Until(this GameHost game, float from, float t)
    {
        while (Time.Elapsed < from + t - 0.0001f) game.Step();
    }

    public static List<Entity> InMachine => Entity.FindAllWithTag("Bunny");

    // The prize the tip meets first: the highest one the claw can reach.
    public static Entity TopPrize()
    {
        Entity? best = null;
        foreach (var p in InMachine)
        {
            var x = p.Transform.Position.X;
            if (x < 0.3f || x > 4.6f) continue;
            if (best == null || p.Transform.Position.Y > best.Transform.Position.Y) best = p;
        }
        return best ?? throw new InvalidOperationException("No prize within the claw's reach");
    }

    public static void ClearMachine()
    {
        foreach (var p in InMachine) Entity.Destroy(p);
    }

    // Lets a prize of the machine fall into the chute onto the drop area.
    public static void IntoChute(this GameHost game, Entity prize)
    {
        prize.Transform.Angle = 0f;
        prize.Transform.Position = new Vector3(-0.75f, 0.9f, 0f);
        if (prize.Get<Body>() is { } body) { body.Velocity = Vector2.Zero; body.AngularVelocity = 0f; }
        game.Seconds(0.6f);
    }

    public static bool IsTarget(Entity prize) => prize.Transform.GetChild(0).Owner.CompareTag("Target");
    public static List<Entity> Targets => InMachine.Where(IsTarget).ToList();
    public static List<Entity> Others => InMachine.Where(p => !IsTarget(p)).ToList();

    public static DropAreaCollider Chute => Entity.FindOfType<DropAreaCollider>()!;

    public static bool ColliderOn(GameHost game, string name) => game.Get(name).Get<Collider>()!.Enabled;
    public static bool ToolkitOn(GameHost game, string name) => game.Get<ToolkitButton>(name).Enabled;

    public static int Flights(GameHost game) => game.World.Entities.Count(e => e.Alive && e.Name == "FlyCoin(Clone)");
}
