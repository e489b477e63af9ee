using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A player cart's upgrade tables: the stored upgrade levels of its cart number pick the engine,
// top speed, suspension and fuel interval. Levels outside a table take its nearest entry.
public sealed class UpgradeLoader : Behaviour
{
    public int carID;
    public CarController? carController;
    public float[] engineUpgrade = { 1400f, 1450f, 1500f, 1550f, 1600f, 1650f };
    public float[] speedUpgrade = { 14f, 15f, 16f, 17f, 18f, 19f };
    public float[] rotateUpgrade = { 140f, 150f, 160f, 170f, 180f, 190f };
    public float[] fuelUpgrade = { 0.6f, 0.7f, 0.8f, 0.9f, 1f, 1.1f };
    public GameManager? manager;

    protected override void Wake()
    {
        carController = Get<CarController>();
        manager = Entity.FindWithTag("GameManager")?.Get<GameManager>();
        if (carController != null)
        {
            carController.motorPower = Pick(engineUpgrade, "Engine");
            carController.maxSpeed = Pick(speedUpgrade, "Speed");
            carController.RotateForce = Pick(rotateUpgrade, "Suspension");
        }
        if (manager != null) manager.FuelTime = Pick(fuelUpgrade, "Fuel");
    }

    float Pick(float[] table, string key)
    {
        int level = Store.GetInt(key + carID);
        int i = RaceIndex.Clamp(level, table.Length, key + carID);
        return i < 0 ? 0f : table[i];
    }
}
