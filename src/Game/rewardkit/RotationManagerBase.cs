using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// A wheel the child spins by dragging round it: it follows the finger, coasts after release and
// counts clockwise laps; after the last counted lap the finger is refused for 22 s, then the wheel
// spins freely with no more counting. Angles are degrees; a positive turn is clockwise on screen.
public abstract class RotationManagerBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity? object_to_be_rotated;
    public float glPlFltDeltaLimit = 10f;
    public float glPlFltDeltaReduce = 1f;
    public int glPlIntLapsBeforeStopping = 3;
    // Carried for the scene; the quarter-turn counter runs but no sound is played.
    public SoundClip? glPlSpinSound;
    public bool _IsRotate;

    public float glPrFltDeltaRotation;
    public float glPrFltPreviousRotation;
    public float glPrFltCurrentRotation;
    public int glPrIntCurrentLaps;
    public float glPrFloatRotation;
    public float glPrFltQuarterRotation;
    public bool boolCountRotations;
    public Vector3 cur_pos;

    // Below this world height the pointer is over the scene's buttons, not the wheel.
    public const float FloorY = -2.09f;
    public const float LockOut = 22f;

    public bool glPlBoolCanRotate { get; set; }
    // Clockwise laps counted so far, for the scene's label.
    public int LapsCounted { get; private set; }

    static RotationManagerBase<TKit>? current;
    static RotationManagerBase() => Statics.Register(() => current = null);
    protected static RotationManagerBase<TKit>? Current => current.IsAlive() ? current : null;

    protected override void Start()
    {
        current = this;
        glPlBoolCanRotate = true;
        boolCountRotations = true;
        glPrIntCurrentLaps = glPlIntLapsBeforeStopping;
        glPrFloatRotation = 0f;
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    public static float angleBetweenPoints(Vector2 p1, Vector2 p2)
    {
        var v = p2 - p1;
        float len = v.Length();
        if (len < 1e-15f) return 0f;
        float a = MathF.Acos(Math.Clamp(v.X / len, -1f, 1f)) * 180f / MathF.PI;
        return v.Y < 0f ? 360f - a : a;
    }

    protected override void Update()
    {
        if (!_IsRotate) return;
        var cam = Camera.Main;
        if (cam == null) return;
        var p = cam.ScreenToWorld(Input.Pointer);
        cur_pos = new Vector3(p, 0f);
        if (cur_pos.Y <= FloorY) return;
        CountRotations();
        RotateThis();
    }

    void RotateThis()
    {
        if (object_to_be_rotated == null) return;
        var centre = object_to_be_rotated.Transform.Position;
        float a = angleBetweenPoints(new Vector2(centre.X, centre.Y), new Vector2(cur_pos.X, cur_pos.Y));
        if (Input.PointerPressed && glPlBoolCanRotate)
        {
            glPrFltDeltaRotation = 0f;
            glPrFltPreviousRotation = a;
        }
        else if (Input.PointerHeld && glPlBoolCanRotate)
        {
            glPrFltCurrentRotation = a;
            float r = glPrFltPreviousRotation - a;
            float d = Math.Clamp(r - 360f * MathF.Floor(r / 360f), 0f, 360f);
            if (d > 180f) d -= 360f;
            if (MathF.Abs(d) > glPlFltDeltaLimit) d = d >= 0f ? glPlFltDeltaLimit : -glPlFltDeltaLimit;
            glPrFltDeltaRotation = d;
            glPrFltPreviousRotation = a;
            Turn(d);
        }
        else
        {
            Turn(glPrFltDeltaRotation);
            float t = Math.Clamp(glPlFltDeltaReduce * Time.Delta, 0f, 1f);
            glPrFltDeltaRotation += (0f - glPrFltDeltaRotation) * t;
        }
        Quarter();
    }

    // The turn is per frame; a stopped clock turns nothing.
    void Turn(float clockwise)
    {
        if (Time.Delta <= 0f || object_to_be_rotated == null) return;
        object_to_be_rotated.Transform.LocalAngle -= clockwise;
    }

    void Quarter()
    {
        glPrFltQuarterRotation += MathF.Abs(glPrFltDeltaRotation);
        if (glPrFltQuarterRotation >= 90f) glPrFltQuarterRotation -= 90f;
    }

    public void PlaySound() => Quarter();

    void CountRotations()
    {
        if (!boolCountRotations) return;
        if (glPrFltDeltaRotation >= 0f) glPrFloatRotation += glPrFltDeltaRotation;
        if (glPrFloatRotation < 360f) return;
        glPrFloatRotation -= 360f;
        glPrIntCurrentLaps--;
        LapsCounted++;
        if (glPrIntCurrentLaps <= 0)
        {
            glPlBoolCanRotate = false;
            StartRoutine(EnableSpinForever(LockOut));
        }
    }

    IEnumerator EnableSpinForever(float wait)
    {
        yield return Wait.Seconds(wait);
        glPlBoolCanRotate = true;
        boolCountRotations = false;
    }

    public void zoom_in()
    {
        if (object_to_be_rotated == null) return;
        var s = object_to_be_rotated.Transform.LocalScale;
        if (s.X < 2f) object_to_be_rotated.Transform.LocalScale = new Vector3(s.X + 0.1f, s.Y + 0.1f, 1f);
    }

    public void zoom_out()
    {
        if (object_to_be_rotated == null) return;
        var s = object_to_be_rotated.Transform.LocalScale;
        if (s.X > 0.5f) object_to_be_rotated.Transform.LocalScale = new Vector3(s.X - 0.1f, s.Y - 0.1f, 1f);
    }
}
