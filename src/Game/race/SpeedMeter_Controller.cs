using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The speedometer: the needle turns clockwise 4 degrees for each unit of the cart's speed.
public sealed class SpeedMeter_Controller : Behaviour
{
    public Transform? needleTransform;
    public float maxSpeed = 100f;
    public float speed;
    public float CheckSpeedo;

    public const float DegreesPerUnit = -4f;

    CarController? car;

    protected override void Start()
    {
        maxSpeed = 100f;
        speed = 0f;
    }

    // The needle's rotation as a quaternion's z: below 0 while it is turned clockwise.
    public bool NeedleTurned => needleTransform != null && MathF.Sin(needleTransform.LocalAngle * MathF.PI / 360f) < 0f;

    public void SpeedUp() => Follow(+1f);
    public void SpeedDown() => Follow(-1f);
    public void SpeedRelease() => Follow(-1f);

    public float GetSpeedRotation() => needleTransform?.LocalAngle ?? 0f;

    // The keyboard variant: up raises, down lowers harder, within 0..maxSpeed.
    public void HandlePlayerInput()
    {
        float dt = Time.Delta;
        speed += (Input.KeyHeld(Key.Up) ? 20f : -20f) * dt;
        if (Input.KeyHeld(Key.Down)) speed -= 100f * dt;
        speed = Math.Clamp(speed, 0f, maxSpeed);
    }

    void Follow(float sign)
    {
        if (!car.IsAlive()) car = Entity.FindWithTag("Car")?.Get<CarController>();
        if (car == null) return;
        CheckSpeedo = car.speed;
        speed += sign * CheckSpeedo * Time.Delta;
        if (needleTransform != null) needleTransform.LocalAngle = DegreesPerUnit * CheckSpeedo;
    }
}
