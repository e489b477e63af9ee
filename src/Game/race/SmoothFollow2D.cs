/*
 * Follows the tagged target in LateUpdate by measuring how far it lies from its wanted place in
 * the view and moving the camera by that gap. Begin looks up the target, the camera and the cart
 * after one end-of-frame wait, and LateUpdate does nothing without a live target and a camera. The
 * static flags steer it: isGameOver freezes the destination and isStart allows the zoom.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race camera: keeps the cart at 60% across and halfway up the view, stops when the run is
// over, and once the race has started widens the view while the cart is fast.
public sealed class SmoothFollow2D : Behaviour
{
    public static bool isGameOver;
    public static bool isStart;

    public Entity? target;
    public string targetTag = "Car";
    public Vector2 position = new(0.3f, 0.5f);
    public Vector3 point, delta, destination, NewPosition;
    public Camera? CurrentCam;
    public CarController? carController;

    static readonly WaitEndOfFrame settle = new();
    static SmoothFollow2D() => Statics.Register(() => { isGameOver = false; isStart = false; });

    protected override void Start() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        isGameOver = false;
        isStart = false;
        destination = Transform.Position;
        yield return settle;
        target = Entity.FindWithTag(targetTag);
        CurrentCam = Get<Camera>();
        carController = target?.Get<CarController>();
    }

    protected override void LateUpdate()
    {
        if (!target.IsAlive() || CurrentCam == null) return;
        if (!isGameOver)
        {
            var at = target!.Transform.Position;
            point = ToViewport(at);
            // 0.3 + 0.3 puts the target at 0.6 of the width; keeping its own depth makes the
            // converted point comparable with it.
            NewPosition = new Vector3(position.X + 0.3f, position.Y, point.Z);
            delta = at - FromViewport(NewPosition);
            destination = Transform.Position + new Vector3(delta.X, delta.Y, 0f);
        }
        // After game over this repeats the last destination, so the camera holds still.
        Transform.Position = destination;
        if (!isStart || carController == null) return;
        // Half a unit a frame: from 45 the view reaches 60 in 30 frames, and the inclusive test
        // lets one more step end at 60.5.
        if (carController.speed > 10f && CurrentCam.FieldOfView <= 60f) CurrentCam.FieldOfView += 0.5f;
        else if (carController.speed <= 10f && CurrentCam.FieldOfView >= 45f) CurrentCam.FieldOfView -= 0.5f;
    }

    Vector3 ToViewport(Vector3 world)
    {
        var s = CurrentCam!.WorldToScreen(world);
        return new Vector3(s.X / Screen.Width, s.Y / Screen.Height, s.Z);
    }

    Vector3 FromViewport(Vector3 v) => CurrentCam!.ScreenToWorld(new Vector3(v.X * Screen.Width, v.Y * Screen.Height, v.Z));
}
