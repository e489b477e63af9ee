using System.Collections;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// Drives one cart on its motored rear wheel. Each physics step turns the drive value (HoriTemp:
// 1 gas, 0 released, negative reverse) into a motor speed that eases towards -motorPower (forward)
// while the cart is on the ground, sets the engine's pitch and wheel dust, measures the speed and
// stops the cart at the race's target. A probe at the end of every frame finds the ground.
// The cart's root holds this body as its first child; the rear joint is motorWheel.
public sealed class CarController : Behaviour
{
    public bool isAI;
    public Entity? centerOfMass;
    public MotorRecord motorBack;
    public WheelJoint? motorWheel;
    public float speed;
    public bool isGrounded;
    public float groundDistance = 2.1f;
    public float motorPower = 1400f;
    public float decelerationSpeed = 0.3f;
    public float maxSpeed = 14f;
    public AudioSource? EngineSoundS;
    public bool isMobile;
    public ParticleEmitter? wheelParticle;
    public float powerTemp;
    public Entity? particlePosition;
    public bool useSmoke;
    public ParticleEmitter? smoke;
    public float smokeTargetSpeed = 17f;
    public float cameraDistance = 15f;
    public GameManager? gameManager;
    public bool IsJump = true;
    public float Multiplyer = 3f;
    public float minP = 1f;
    public float maxP = 2.4f;
    public float HoriTemp;
    // Written by the suspension upgrade and the probe; nothing reads them.
    public bool canRotate;
    public float RotateForce = 140f;

    public const float JumpImpulse = 150f;
    static readonly WaitEndOfFrame probeWait = new();

    Body? body;

    // The emission switches of the wheel dust and the exhaust smoke.
    public bool em { get => wheelParticle != null && wheelParticle.Emission; set { if (wheelParticle != null) wheelParticle.Emission = value; } }
    public bool emSmoke { get => smoke != null && smoke.Emission; set { if (smoke != null) smoke.Emission = value; } }

    protected override void Wake()
    {
        var cam = Entity.Find("Main Camera");
        if (cam == null) return;
        var p = cam.Transform.Position;
        cam.Transform.Position = new Vector3(p.X, p.Y, -cameraDistance);
    }

    protected override void Start()
    {
        body = Get<Body>();
        if (body != null)
        {
            body.Mass = 8f;
            body.GravityScale = 3f;
            if (centerOfMass != null) body.CentreOfMass = BodyLocal(centerOfMass.Transform.Position);
        }
        gameManager ??= Entity.FindWithTag("GameManager")?.Get<GameManager>();
        EngineSoundS = Get<AudioSource>();
        gameManager?.Jump?.Clicked.AddListener(CheckJump);
        if (AppController.issound && EngineSoundS != null) EngineSoundS.Volume = 1f;
        if (motorWheel != null) motorBack = new MotorRecord { motorSpeed = motorWheel.MotorSpeed, maxMotorTorque = motorWheel.MaxMotorTorque };
        if (GameManager.IsEndless)
        {
            powerTemp = 1500f;
            maxSpeed = 20f;
        }
        StartRoutine(RaycCast());
        em = false;
        if (smoke != null) emSmoke = false;
    }

    protected override void FixedUpdate()
    {
        float dt = Time.Delta;
        motorPower = speed > maxSpeed ? 0f : powerTemp;
        IsJump = isGrounded;
        if (isAI)
        {
            HoriTemp = 1f;
            speed = 0.5f;
        }
        float a = Input.Axis("Horizontal");
        bool gas = a > 0f || HoriTemp > 0f, reverse = a < 0f || HoriTemp < 0f;
        if (gas)
        {
            if (isGrounded) motorBack.motorSpeed = Lerp(motorBack.motorSpeed, -motorPower, dt * 1.4f);
            if (isGrounded && emSmoke && speed < 4.3f)
            {
                if (wheelParticle != null && particlePosition != null) wheelParticle.Transform.Position = particlePosition.Transform.Position;
                em = !isAI;
            }
            else em = false;
        }
        else
        {
            em = false;
            if (isGrounded)
            {
                if (reverse)
                    motorBack.motorSpeed = speed < -maxSpeed
                        ? Lerp(motorBack.motorSpeed, 0f, dt * 3f)
                        : Lerp(motorBack.motorSpeed, motorPower, dt * 1.4f);
                else motorBack.motorSpeed = Lerp(motorBack.motorSpeed, 0f, dt * decelerationSpeed);
            }
        }
        if (motorWheel != null)
        {
            motorWheel.MotorSpeed = motorBack.motorSpeed;
            motorWheel.MaxMotorTorque = motorBack.maxMotorTorque;
        }
        EngineSoundMobile(dt);
        if (!isMobile) HoriTemp = a;
        if (useSmoke) emSmoke = gas && speed < smokeTargetSpeed;
        if (!GameManager.IsEndless && gameManager != null && Transform.Position.X >= gameManager.targetDistance)
        {
            maxSpeed = 0f;
            wheelParticle?.Owner.SetActive(false);
            smoke?.Owner.SetActive(false);
            if (!isAI) gameManager.LevelFinishCheckPoint();
            isAI = false;
        }
        float v = body != null ? body.Velocity.Length() : 0f;
        speed = reverse ? -v : v;
    }

    // Full gas heads for the highest pitch, release for the lowest.
    void EngineSoundMobile(float dt)
    {
        if (EngineSoundS == null) return;
        EngineSoundS.Pitch = Lerp(EngineSoundS.Pitch, Math.Clamp(HoriTemp * Multiplyer, minP, maxP), dt * 5f);
    }

    // ---- the ground probe ----

    IEnumerator RaycCast()
    {
        while (true)
        {
            yield return probeWait;
            Probe();
        }
    }

    void Probe()
    {
        var p = Transform.Position;
        var at = new Vector2(p.X, p.Y);
        if (Physics.Raycast(at, -Vector2.UnitY, 1000f, out var hit, RaceLayers.GroundMask, skip: body))
        {
            float d = MathF.Abs(hit.Point.Y - p.Y);
            isGrounded = d < groundDistance;
            canRotate = d >= groundDistance;
        }
        else
        {
            isGrounded = false;
            canRotate = true;
        }
    }

    // ---- the jump button ----

    public void CheckJump()
    {
        if (!IsJump || isAI) return;
        Sound_Effect.Click();
        body?.AddImpulse(Transform.Up * JumpImpulse);
        var jump = gameManager?.Jump;
        if (jump != null) jump.Interactable = false;
        IsJump = false;
        Invoke(nameof(JumpLoad), 1.5f);
    }

    public void JumpLoad()
    {
        var jump = gameManager?.Jump;
        if (jump != null) jump.Interactable = true;
    }

    // ---- drive operations a scene can bind ----

    public void Acceleration()
    {
        HoriTemp = 1f;
        speed = 0.5f;
    }

    public void Brake()
    {
        HoriTemp = 0f;
        speed = 0f;
    }

    public void GasBrakeRelease() => HoriTemp = 0f;

    public void waitPower()
    {
        powerTemp = 1500f;
        maxSpeed = 20f;
    }

    // Silences the engine for the rest of the run.
    public void Silence() { if (EngineSoundS != null) EngineSoundS.Volume = 0f; }

    protected override void OnDestroy() => gameManager?.Jump?.Clicked.RemoveListener(CheckJump);

    public static float Lerp(float v, float t, float k) => v + (t - v) * Math.Clamp(k, 0f, 1f);

    // A world point in the body's own unscaled frame, where the simulation keeps its centre of mass.
    Vector2 BodyLocal(Vector3 world)
    {
        var p = Transform.Position;
        float a = -Transform.Angle * MathF.PI / 180f;
        var d = new Vector2(world.X - p.X, world.Y - p.Y);
        return new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
    }
}
