/*
 * Runs the grab that follows a press of GRAB. The press sets isTrigger on the shared controller;
 * the first tagged germ to touch the claw clears it and starts one timed routine. That routine
 * closes the fingers, carries the germ as a child of this object, then gives it a new body to fall
 * with.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// The claw's grab: the first germ it meets on a drop stops spinning, is held between the closing
// fingers, lifted, carried over the jar and let fall into it, where it wiggles.
public sealed class Claw_TriggerController : Behaviour, ITriggerEnter
{
    public Entity? Lefthandle, righthandle, germshandler;

    public const float LiftY = 1.454f, JarX = -1f;
    const string GermTag = "Empty";

    public void OnTriggerEnter(Collider other)
    {
        var ctl = MainClaw_Controller.instance;
        if (ctl == null || !ctl.isTrigger || !other.Owner.CompareTag(GermTag)) return;
        // With the collider gone and isTrigger cleared, a second germ cannot start another grab.
        if (Get<BoxCollider>() is { } own) Destroy(own);
        ctl.isTrigger = false;
        StartRoutine(Grab(other.Owner, ctl.Claw));
    }

    IEnumerator Grab(Entity germ, Entity? claw)
    {
        // The spinner writes to the body's rotation, so it is stopped before the body is removed.
        if (germ.Get<Jerms_Handler>() is { } spin) { spin.Isjerms = false; Destroy(spin); }
        if (germ.Get<Body>() is { } body) Destroy(body);
        yield return Wait.Seconds(0.5f);
        Fingers(12f);
        yield return Wait.Seconds(0.5f);
        germ.Transform.SetParent(Transform);
        germ.Transform.LocalPosition = new System.Numerics.Vector3(0f, -0.7f, 0f);
        yield return Wait.Seconds(0.2f);
        // The lift starts 1.2 s after contact (0.5 + 0.5 + 0.2), when the 1 s drop has already
        // ended, so the two moves never pull against each other.
        claw?.Transform.LocalMoveYTo(LiftY, 1f).Eased(Ease.Linear);
        yield return Wait.Seconds(1f);
        claw?.Transform.LocalMoveXTo(JarX, 1f).Eased(Ease.Linear);
        yield return Wait.Seconds(1.5f);
        Fingers(0f);
        germ.Transform.SetParent(null);
        germ.Add<Body>();
        yield return Wait.Seconds(1f);
        if (germ.Get<Body>() is { } fall) Destroy(fall);
        if (germshandler != null) germ.Transform.SetParent(germshandler.Transform);
        if (germ.Get<StateAnimator>() is { } wiggle) wiggle.Enabled = true;
    }

    void Fingers(float angle)
    {
        Lefthandle?.Transform.LocalRotateZTo(angle, 0.5f).Eased(Ease.Linear);
        righthandle?.Transform.LocalRotateZTo(-angle, 0.5f).Eased(Ease.Linear);
    }
}
