using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Rights a tipped cart: follows the body's turn across full turns and, while it leans past
// upright (90..220 degrees) or past its back (220..340), twists it back with a torque each frame.
public sealed class EulerGet : Behaviour
{
    public double EulerX, EulerY, EulerZ;
    public double last_euler_x, last_euler_y, last_euler_z;
    public double euler_x_360_pass, euler_y_360_pass, euler_z_360_pass;
    public double eularSimple;

    public const float RightingTorque = 180f;

    Body? body;

    protected override void Start() => body = Get<Body>();

    protected override void Update() => update_euler_calc();

    public void update_euler_calc()
    {
        // A turn about z alone: X and Y stay 0, and Z is the body's turn folded into -180..180,
        // read in degrees so that the band edges (90, 220, 340) stay exact.
        double z = Angles.Wrap360(Transform.LocalAngle);
        if (z > 180.0) z -= 360.0;
        EulerX = Unwrap(0.0, ref euler_x_360_pass, ref last_euler_x);
        EulerY = Unwrap(0.0, ref euler_y_360_pass, ref last_euler_y);
        EulerZ = Unwrap(z, ref euler_z_360_pass, ref last_euler_z);
        double h = EulerZ % 360.0;
        if (EulerZ < 0) h += 360.0;
        eularSimple = h;
        float torque = TorqueAt(h);
        if (body != null && torque != 0f) body.AddTorque(torque);
    }

    // Past upright (the open band 90..220) back clockwise, past its back (220..340) anticlockwise.
    public static float TorqueAt(double h) => h > 90 && h < 220 ? -RightingTorque : h > 220 && h < 340 ? RightingTorque : 0f;

    static double Unwrap(double raw, ref double passes, ref double last)
    {
        double angle = raw + 360.0 * passes;
        if (MathF.Abs((float)(last - angle)) > 180f)
        {
            passes += last - angle > 0 ? 1 : -1;
            angle = raw + 360.0 * passes;
        }
        last = angle;
        return angle;
    }
}
