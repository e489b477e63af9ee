using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Race;

// A race scene opened through the driver, with what the tests read of it.
public sealed class RaceKit : IDisposable
{
    public GameHost Game { get; }

    RaceKit(GameHost game) => Game = game;

    public static RaceKit Open(string scene = "DeliveryRace", Action<SettingsStore>? store = null, bool endless = false, int seed = 1)
    {
        var game = TestGame.Start(seed: seed);
        store?.Invoke(game.Store);
        GameManager.IsEndless = endless;
        game.Load(scene);
        game.Frames(2);
        return new RaceKit(game);
    }

    // A race the test has loaded itself.
    public static RaceKit Adopt(GameHost game)
    {
        game.Frames(2);
        return new RaceKit(game);
    }

    public MultiPlayer_Controller SetUp => MultiPlayer_Controller.instance!;
    public GameManager Manager => Game.Get<GameManager>("GameManager");
    public CarController Cart => SetUp.playerCar!;
    public Body CartBody => Cart.Get<Body>()!;
    public float CartX => Cart.Transform.Position.X;

    // Steps through the lobby, which hides and starts the rivals 5 s after the scene opened.
    public RaceKit PastLobby()
    {
        Until(() => Game.Find("Lobby") is not { ActiveSelf: true }, 5.2f);
        return this;
    }

    // Steps on to "GO!" and the rivals' release, 15 s after the scene opened (the lobby, then the countdown).
    public RaceKit ToGo()
    {
        Until(() => Game.Find("Gas") is { ActiveInTree: true }, 17f);
        return this;
    }

    // Steps frames until the condition holds; fails after `seconds` of game time.
    public float Until(Func<bool> condition, float seconds)
    {
        float t = 0f;
        while (!condition())
        {
            Assert.True(t < seconds, $"still waiting after {seconds} s");
            Game.Step();
            t += GameHost.FrameTime;
        }
        return t;
    }

    // Runs frames until exactly one more physics step has been taken.
    public void OneStep()
    {
        int before = Game.World.Time.FixedStepCount;
        while (Game.World.Time.FixedStepCount == before) Game.Step();
        Assert.Equal(before + 1, Game.World.Time.FixedStepCount);
    }

    // Puts the child's cart (root, body and wheels) at a point, upright and still.
    public void Place(float x, float y, float angle = 0f) => Place(Cart, x, y, angle);

    public void Place(CarController cart, float x, float y, float angle = 0f)
    {
        var root = cart.Owner.Parent!;
        var offsets = new[] { Vector2.Zero, RaceCarts.RearWheel, RaceCarts.FrontWheel };
        for (int i = 0; i < 3; i++)
        {
            var b = root.Transform.GetChild(i).Owner.Get<Body>()!;
            var offset = Vector2.Transform(offsets[i], Matrix3x2.CreateRotation(angle * MathF.PI / 180f));
            b.MoveRotation(angle);
            b.MovePosition(new Vector2(x, y) + offset);
            b.Velocity = Vector2.Zero;
            b.AngularVelocity = 0f;
        }
    }

    // Stops a rival where it is: no drive, no engine.
    public void Hold(CarController rival)
    {
        rival.isAI = false;
        rival.HoriTemp = 0f;
        rival.powerTemp = 0f;
    }

    // Sets a cart down on the finish line, so its sensor meets the line at the next physics step.
    public void Cross(CarController cart)
    {
        var line = Game.Get("FinishLine").Transform.Position;
        Place(cart, line.X, line.Y + 1.25f);
        Game.Frames(3);
    }

    public RaceTheme Theme => Game.Scene == RaceTheme.Delivery.Scene ? RaceTheme.Delivery : RaceTheme.Maps.First(m => m.Scene == Game.Scene);

    // Sets the cart down on the road at x (the endless chunks repeat the road's flat ends there).
    public void DriveTo(float x)
    {
        float road = x <= RaceTheme.RoadTo ? Theme.Height(x) : Theme.ChunkHeight((x - RaceTheme.RoadTo) % RaceTheme.ChunkLength);
        Place(x, road + 1.25f);
        Game.Frames(3);
    }

    public void Dispose() => Game.Dispose();
}
