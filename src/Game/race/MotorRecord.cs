namespace Scoopville.Game.Race;

// A working copy of a wheel joint's motor: speed in degrees a second, the torque it may use.
public struct MotorRecord
{
    public float motorSpeed;
    public float maxMotorTorque;
}
