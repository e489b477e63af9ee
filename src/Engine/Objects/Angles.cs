namespace Scoopville.Engine;

// Angles as the phone's engine reports them: degrees folded into 0 up to (not including) 360.
// Transforms keep their angles signed and unwrapped; read them through here where a script
// compares against a range (a cart lying on its roof is 90..270 whichever way it turned).
public static class Angles
{
    public static float Wrap360(float degrees)
    {
        float a = degrees % 360f;
        if (a < 0f) a += 360f;
        return a >= 360f || a == 0f ? 0f : a;   // -1e-6 rounds up to 360; -0 reads as 0
    }

    // The world angle about z, 0..360.
    public static float Angle360(this Transform t) => Wrap360(t.Angle);

    // The angle about z relative to the parent, 0..360.
    public static float LocalAngle360(this Transform t) => Wrap360(t.LocalAngle);
}
