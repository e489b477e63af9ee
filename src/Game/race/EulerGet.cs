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
        // A turn about z alone: the quaternion's x and y are 0, so X and Y stay 0.
        double z = Math.Atan2(Math.Sin(Transform.LocalAngle * Math.PI / 180.0), Math.Cos(Transform.LocalAngle * Math.PI / 180.0));
        EulerX = Unwrap(0.0, ref euler_x_360_pass, ref last_euler_x);
        EulerY = Unwrap(0.0, ref euler_y_360_pass, ref last_euler_y);
        EulerZ = Unwrap(z, ref euler_z_360_pass, ref last_euler_z);
        double h = EulerZ % 360.0;
        if (EulerZ < 0) h += 360.0;
        eularSimple = h;
        if (body == null) return;
        if (h > 90 && h < 220) body.AddTorque(-RightingTorque);
        else if (h > 220 && h < 340) body.AddTorque(RightingTorque);
    }

    static double Unwrap(double raw, ref double passes, ref double last)
    {
        double angle = raw * 57.29578 + 360.0 * passes;
        if (MathF.Abs((float)(last - angle)) > 180f)
        {
            passes += last - angle > 0 ? 1 : -1;
            angle = raw * 57.29578 + 360.0 * passes;
        }
        last = angle;
        return angle;
    }
}
