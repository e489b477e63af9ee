using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "GermClaw": a glass tank against a tiled wall. Six germs pop up in its right half, the claw
// hangs from the rail, the jar stands under the rail's left part (local x -1). The arrows slide
// the claw, GRAB drops it. Positions in the tank are in its own units (1 = 2.8 world units); the
// claw's parts are in world units below it.
public static class GermClawScene
{
    public const string Name = MiniGameScenes.GermClaw;
    const float TankScale = 2.8f;

    // Germs in world units: the lower row first. A claw held right 1.5 s from the middle stops at
    // local x 0.45 (world 1.26), right over Germ1; the upper row stands clear of its lift.
    static readonly (float x, float y)[] GermSpots = { (1.25f, -2.5f), (2.2f, -2.5f), (3.15f, -2.5f), (2.0f, -1.75f), (2.8f, -1.75f), (3.6f, -1.75f) };

    public static void Build()
    {
        var hud = Open("GermHud", CanvasSpace.Overlay, sortOrder: 20, art: GermArt.Define, background: Color.Hex("#E3FAFC"));
        Sprite("Wall", GermArt.Wall, 0f, 0f, order: -100).Transform.LocalScale = new Vector3(0.926f, 0.926f, 1f);
        Sprite("TankBack", GermArt.TankBack, 0f, -1.15f, 1f, order: -50);
        Sprite("TankGlass", GermArt.TankGlass, 0f, -1.15f, 1f, order: 40);
        Sprite("Rail", GermArt.Rail, 0f, 1.75f, 1f, order: -40);
        var floor = new Entity("TankFloor").Add<BoxCollider>();
        floor.Size = new Vector2(9f, 0.3f);
        floor.Transform.Position = new Vector3(0f, -3.1f, 0f);

        var tank = new Entity("GermTank");
        tank.Transform.Position = new Vector3(0f, -3.2f, 0f);
        tank.Transform.LocalScale = new Vector3(TankScale, TankScale, 1f);
        var (claw, trigger) = BuildClaw(tank);
        var jar = BuildJar();
        trigger.germshandler = jar;

        var ctl = new Entity("MainClaw_Controller").Add<MainClaw_Controller>();
        ctl.Claw = claw;
        ctl.leftbtn = Arrow("GermLeft", false, -7.3f, claw);
        ctl.Rightbtn = Arrow("GermRight", true, -5.5f, claw);
        var grab = hud.Button("GermDrop", at: (740, -260), size: (220, 220), art: GermArt.Grab);
        grab.OnClick(ctl, nameof(MainClaw_Controller.OnClickClawbtn));
        grab.Enabled = false;
        ctl.clawbtn = grab.Owner;

        var shower = new Entity("Jerms_Enabled").Add<Jerms_Enabled>();
        shower.germs = new Entity[GermSpots.Length];
        for (int i = 0; i < GermSpots.Length; i++) shower.germs[i] = Germ(i);

        MiniKit.BackButton(hud, "GermBack");
    }

    static (Entity claw, Claw_TriggerController trigger) BuildClaw(Entity tank)
    {
        var claw = new Entity("Claw", tank);
        claw.Transform.LocalPosition = new Vector3(0f, Claw_TriggerController.LiftY, 0f);
        claw.Transform.LocalScale = new Vector3(1f / TankScale, 1f / TankScale, 1f);
        Sprite("ClawHub", GermArt.Hub, 0f, 0f, 1f, order: 20, parent: claw);
        // A long cable up to the rail, whatever the drop.
        var cable = Sprite("Cable", GermArt.Rail, 0f, 2.6f, 1f, order: 19, parent: claw);
        cable.Transform.Angle = 90f;
        cable.Transform.LocalScale = new Vector3(0.6f, 0.5f, 1f);
        var left = Sprite("LeftFinger", GermArt.Finger, -0.32f, -0.1f, 1f, order: 21, parent: claw);
        var right = Sprite("RightFinger", GermArt.Finger, 0.32f, -0.1f, 1f, order: 21, parent: claw);
        right.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var grab = new Entity("ClawGrab", claw);
        grab.Transform.LocalPosition = new Vector3(0f, -0.85f, 0f);
        grab.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var box = grab.Add<BoxCollider>();
        box.Size = new Vector2(0.8f, 0.3f);
        box.IsTrigger = true;
        var trigger = grab.Add<Claw_TriggerController>();
        trigger.Lefthandle = left;
        trigger.righthandle = right;
        return (claw, trigger);
    }

    // The jar under the rail's left part, with a floor the germ lands on.
    static Entity BuildJar()
    {
        var jar = Sprite("GermJar", GermArt.Jar, -2.8f, -2.05f, 1f, order: 10);
        Sprite("JarFront", GermArt.JarFront, 0f, 0f, 1f, order: 30, parent: jar);
        var bottom = new Entity("JarBottom", jar);
        bottom.Transform.LocalPosition = new Vector3(0f, -0.8f, 0f);
        bottom.Add<BoxCollider>().Size = new Vector2(1.4f, 0.1f);
        return jar;
    }

    static Entity Arrow(string name, bool right, float x, Entity claw)
    {
        var arrow = Sprite(name, GermArt.Arrow(right, false), x, -2.1f, 1.1f, order: 50);
        arrow.Add<CircleCollider>().Radius = 0.7f;
        var h = arrow.Add<Claw_Handler>();
        h.Claw = claw;
        h.isPlay = right;
        h.Normal = ArtKit.Sprite(GermArt.Arrow(right, false));
        h.Press = ArtKit.Sprite(GermArt.Arrow(right, true));
        return arrow;
    }

    // A germ: tag "Empty", a spinning floating body, a wiggle for the jar; it pops up when shown.
    static Entity Germ(int i)
    {
        var (x, y) = GermSpots[i];
        var germ = Sprite("Germ" + (i + 1), GermArt.Germ(i % GermArt.Colours.Length), x, y, 1.15f, order: 12);
        germ.Tag = "Empty";
        germ.Layer = Layers.Germs;
        var body = germ.Add<Body>();
        body.GravityScale = 0f;
        germ.Add<CircleCollider>().Radius = 0.3f;
        germ.Add<Jerms_Handler>().rigidBody2D = body;
        var pop = germ.Add<TweenPlayer>();
        pop.Kind = TweenPlayerKind.Scale;
        pop.End = new Vector3(0.2f, 0.2f, 1f);
        pop.From = true;
        pop.Duration = 0.3f;
        pop.Ease = Ease.OutBack;
        var wiggle = new KeyedClip("GermWiggle", 0.8f, loop: true).Rotation("", (0f, -12f), (0.4f, 12f), (0.8f, -12f));
        Animate(germ, "Germ", "Wiggle", wiggle, running: false);
        germ.SetActive(false);
        return germ;
    }
}
