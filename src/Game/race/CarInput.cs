/*
 * The pedal methods only set flags and the cart's drive values; FixedUpdate reads the flags each
 * physics step and turns the needle from them. Begin has to find the cart first, 0.3 s after
 * Start. Until then, and while no race is on, a press changes neither flags nor cart.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The pedals: gas and brake set the driven cart's drive value once the race allows it, widen or
// narrow the view, and keep the speedometer's needle moving each physics step.
public sealed class CarInput : Behaviour
{
    public SpeedMeter_Controller? SpeedMeter_Controller;
    public bool isSpeedUp, isSpeedDown;
    public CarController? carController;
    public Entity? CameraObj;

    public const string DemoScene = "Main_Page";
    static readonly WaitSeconds settle = new(0.3f);

    protected override void Start() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        isSpeedUp = false;
        isSpeedDown = false;
        yield return settle;
        var cam = CameraObj?.Get<Camera>();
        if (cam != null) cam.FieldOfView = 60f;
        // The demo page's cart comes from StartPoint1, a race's from MultiPlayer_Controller; with
        // no such instance the field becomes null and the pedals do nothing.
        carController = Scenes.ActiveName == DemoScene ? StartPoint1.instance?.playerCar : MultiPlayer_Controller.Live?.playerCar;
    }

    static bool RaceOn => MultiPlayer_Controller.Live?.isRace ?? false;

    public void Gas()
    {
        Log.Info("Race :" + (RaceOn ? "True" : "False"));
        // Stands before the guard, so the view widens even on a press before the race is on.
        Zoom(70f);
        if (!RaceOn || carController == null) return;
        carController.HoriTemp = 1f;
        carController.speed = 0.5f;
        isSpeedUp = true;
    }

    public void Brake()
    {
        if (!RaceOn || carController == null) return;
        carController.HoriTemp = 0f;
        carController.speed = 0f;
        isSpeedDown = true;
    }

    public void ReleaseGasBrake()
    {
        Zoom(60f);
        if (!RaceOn || carController == null) return;
        carController.HoriTemp = 0f;
        isSpeedUp = false;
    }

    protected override void FixedUpdate()
    {
        var meter = SpeedMeter_Controller;
        if (meter == null || Scenes.ActiveName == DemoScene) return;
        if (isSpeedUp) meter.SpeedUp();
        else if (meter.NeedleTurned) meter.SpeedRelease();
        if (isSpeedDown && meter.NeedleTurned) meter.SpeedDown();
    }

    void Zoom(float degrees)
    {
        var cam = CameraObj?.Get<Camera>();
        if (cam == null) return;
        // Ends a zoom still running: a quick press and release would otherwise leave two tweens
        // pulling the view towards 70 and 60 at once.
        cam.Owner.KillTweens();
        cam.FieldOfViewTo(degrees, 0.5f);
    }
}
