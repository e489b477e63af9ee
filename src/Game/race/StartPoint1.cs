using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The car section's main page: a cart that drives itself across the page, quietly, and starts
// over when the page asks.
public sealed class StartPoint1 : Behaviour
{
    public static StartPoint1? instance;

    public Entity[] cars = Array.Empty<Entity>();
    public CarController? playerCar;

    static StartPoint1() => Statics.Register(() => instance = null);

    protected override void Start() => LoadCar();

    public void LoadCar()
    {
        instance = this;
        if (cars.Length == 0) return;
        var cart = Copy(cars[Rand.Range(0, cars.Length)], Transform.Position, Transform.Angle);
        playerCar = MultiPlayer_Controller.Body(cart).Get<CarController>();
        if (playerCar != null)
        {
            playerCar.HoriTemp = 1f;
            playerCar.speed = 0.5f;
            playerCar.powerTemp = 1500f;
            playerCar.motorPower = 1500f;
            playerCar.maxSpeed = 12f;
        }
        Invoke(nameof(wait), 0.1f);
    }

    public void wait() => playerCar?.Silence();

    // The drive over again without reloading the page: the cart gone, a new random one here.
    public CarController? RestartDrive()
    {
        var old = playerCar != null ? playerCar.Owner.Parent ?? playerCar.Owner : null;
        playerCar = null;
        if (old != null) Destroy(old);
        LoadCar();
        return playerCar;
    }
}
