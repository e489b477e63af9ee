/*
 * Steering, grabbing and shuffling share one set of controls, and each switches off the ones that
 * would interfere with it. Steering arrives from outside: other scripts tilt the stick through the
 * click methods, and the turn flags are read every frame in Update. A grab is a coroutine whose
 * steps are timed by fixed waits, so it depends on ClawTrigger having caught and tagged a prize
 * before the lift begins. ClawTrigger.StartTrigger links the two classes: a grab arms it, a
 * shuffle disarms it. Nearly every scene lookup goes through null-tolerant helpers, so a missing
 * object skips its step and the sequence carries on.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Claw;

// The claw machine of a machine scene. The lever (or the arrow keys) slides the claw along its
// rail; the drop button runs one timed grab: the arms open, the claw goes down, the arms close,
// the claw lifts, carries what it holds over the chute and lets go (the tip's ClawTrigger takes
// hold of the first prize it touches). Grabs and shuffles are counted; when one runs out its
// pop-up opens, and the grab pop-up sells two more for 40 coins of the shared wallet.
// Created: the machine number from the scene name. Start (before the level set-up spawns
// prizes): the ten prize templates, Instance, the arms, the counters.
public sealed class ClawMachineHandler : Behaviour
{
    public static ClawMachineHandler? Instance;

    public Entity? _ClawArm;
    public float _R_ArmAngle = 14f, _L_ArmAngle = -14f;
    public Entity? _RightArm, _LeftArm;
    public Entity? _Handle;
    /// <summary>
    /// ClawKeyboard writes both flags every frame it runs, never both true, and Update turns them
    /// into movement.
    /// </summary>
    public bool _TurnRight, _TurnLeft;
    public Entity?[] _Gifts = new Entity?[10];
    public Entity? _MoveDownBtn;
    public Text? _ClawMoveText, _ShuffleMoveText;
    /// <summary>
    /// Moves left for this visit to the scene; they live in these fields and are not written to the
    /// store.
    /// </summary>
    public int _ClawMoveCount = 15;
    public int _ShuffleMoveCount = 12;
    public Entity?[] _ClawItem = new Entity?[3];
    public int _SelectedMachine = 1;

    // Steering: a fixed step a frame, between the rail's ends.
    public const float Step = 0.04f, RightEnd = 4.71f, LeftEnd = -0.71f;
    // The claw's heights and the chute's place on the rail.
    public const float Down = 1.86f, Up = 4.05f, OverChute = -0.53f;
    /// <summary>
    /// Local z angles of the two arms, mirrored around zero: the right arm opens towards plus and
    /// closes just past zero to minus.
    /// </summary>
    const float OpenRight = 20f, OpenLeft = -20f, ClosedRight = -4f, ClosedLeft = 4f;
    const int MoveBuyPrice = 40, MovesBought = 2;

    static ClawMachineHandler() => Statics.Register(() => Instance = null);

    /// <summary>
    /// The number has to be known before Start, because AssignGift builds the prize paths from it.
    /// </summary>
    protected override void Wake() => _SelectedMachine = MachineNumber(Scenes.ActiveName);

    /// <summary>
    /// The arms are found by position in the hierarchy: first child of the claw's first child, then
    /// child 1 for the right arm and child 0 for the left. Reordering those children in the scene
    /// would swap or lose the arms.
    /// </summary>
    protected override void Start()
    {
        AssignGift();
        Instance = this;
        var joint = Child(Child(_ClawArm, 0), 0);
        _RightArm = Child(joint, 1);
        _LeftArm = Child(joint, 0);
        SetClaw_ShuffleText();
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so an instance that has since taken
        // over is kept.
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// The limit is tested before the step, so the claw can pass an end by less than one step: from
    /// 4.70 it still moves to 4.74 and then stops. Right wins if both flags are set.
    /// </summary>
    protected override void Update()
    {
        if (_ClawArm == null) return;
        float x = _ClawArm.Transform.Position.X;
        if (_TurnRight && x < RightEnd) _ClawArm.Transform.Translate(new Vector3(Step, 0f, 0f));
        else if (_TurnLeft && x > LeftEnd) _ClawArm.Transform.Translate(new Vector3(-Step, 0f, 0f));
    }

    // "Machine3" gives 3: the scene name's last character.
    public static int MachineNumber(string scene) =>
        scene.Length > 0 && char.IsDigit(scene[^1]) ? scene[^1] - '0' : 1;

    /// <summary>
    /// Slot i - 1 holds prize kind i. An array set up with fewer than ten slots is replaced first,
    /// since the loop writes ten.
    /// </summary>
    public void AssignGift()
    {
        if (_Gifts.Length < 10) _Gifts = new Entity?[10];
        for (int i = 1; i <= 10; i++)
            _Gifts[i - 1] = ResourceLibrary.Load<Entity>(GiftPath(_SelectedMachine, i));
    }

    /// <summary>
    /// Machine 3 and kind 1 give "GiftPrefebs/G3/M_Bunny1"; the invariant culture keeps the digits
    /// the same on every device.
    /// </summary>
    public static string GiftPath(int machine, int kind) =>
        "GiftPrefebs/G" + machine.ToString(CultureInfo.InvariantCulture) + "/M_Bunny" + kind.ToString(CultureInfo.InvariantCulture);

    // ---- steering ----

    public void OnClickBtnRight() => Tilt(-25f);
    public void OnClickBtnLeft() => Tilt(25f);

    /// <summary>
    /// Undoes both halves of Tilt: the stick goes upright and the shuffle button works again.
    /// </summary>
    public void OnHandleUp()
    {
        StraightenStick();
        SetToolkit(ShuffleButton, true);
    }

    /// <summary>
    /// Turns only the stick, the handle's first child, and blocks shuffling until OnHandleUp is
    /// called.
    /// </summary>
    void Tilt(float z)
    {
        if (Child(_Handle, 0) is { } stick) stick.Transform.LocalAngle = z;
        SetToolkit(ShuffleButton, false);
    }

    // The stick alone, for steering that ends while the lever is switched off.
    public void StraightenStick()
    {
        if (Child(_Handle, 0) is { } stick) stick.Transform.LocalAngle = 0f;
    }

    // ---- the grab ----

    public IEnumerator OnClickPicToy()
    {
        // With no moves left the routine ends here, before any control is switched off, so nothing
        // needs restoring.
        if (_ClawMoveCount < 1)
        {
            PopUpManager.Instance?.OpenClawMoveShop_PopUp();
            SetToolkit(Entity.Find("button-1"), false);
            yield break;
        }
        _ClawMoveCount--;
        SetClaw_ShuffleText();
        // Arms the tip for one touch; ClawTrigger clears the flag at the first thing it meets.
        ClawTrigger.StartTrigger = true;
        SceneSound.Play("ClawOpenAndPic");
        SetToolkit(Entity.Find("buket-back"), false);
        TurnArms(OpenRight, OpenLeft, 1f, "easeOutBounce");
        // ClawTrigger switches this box off when it takes a prize, so each grab has to switch it
        // on again.
        SetBox(Entity.Find("ClawTrigger"), true);
        SetBox(Entity.Find("ControllBunny"), false);
        SetToolkit(ShuffleButton, false);
        // Besides blocking the lever, this stops the arrow keys, because ClawKeyboard steers only
        // while the handle's box is active. The drop button, switched off next, keeps a second
        // grab from starting during this one.
        SetBox(_Handle, false);
        SetToolkit(_MoveDownBtn, false);
        yield return Wait.Seconds(0.8f);

        SceneSound.Stop("ClawOpenAndPic");
        SceneSound.Play("ClawOpenAndPic");
        // The descent takes 1.5 s and the wait 1.7 s, so the claw is down before the arms close. A
        // caught prize can pause the descent earlier.
        MoveClaw("y", Down, 1.5f);
        yield return Wait.Seconds(1.7f);

        SetBox(Entity.FindWithTag("Trigger"), false);
        SetArmColliders(trigger: true, on: null);
        TurnArms(ClosedRight, ClosedLeft, 1.1f, "linear");
        SceneSound.Stop("ClawOpenAndPic");
        SceneSound.Play("RotateArm");
        Invoke(nameof(StopSound), 1.5f);
        // This wait also gives ClawTrigger time to tag the prize. A touch during the descent comes
        // by about 2.3 s into the grab and is tagged "PickBunny" 1.5 s later, at 3.8 s, while the
        // lift starts at 5.0 s. Shortening the waits can make the lookup below miss it.
        yield return Wait.Seconds(2.5f);

        SceneSound.Play("ClawOpenAndPic");
        SceneSound.Play("PicItem");
        // Without its body the prize is moved by its parent, the claw's tip, and no longer by
        // physics during the lift.
        RemoveBody(Entity.FindWithTag("PickBunny"));
        MoveClaw("y", Up, 1f);
        yield return Wait.Seconds(1f);

        SceneSound.Stop("ClawOpenAndPic");
        SceneSound.Play("ClawMachineLeftRight");
        // ClawTrigger added this component shortly after the catch; it goes before the claw
        // travels sideways.
        if (Entity.FindWithTag("PickBunny")?.Get<ArmTrigger>() is { } arms) Destroy(arms);
        MoveClaw("x", OverChute, 1.7f);
        yield return Wait.Seconds(1.7f);

        SceneSound.Stop("ClawMachineLeftRight");
        SceneSound.Play("RotateArm");
        TurnArms(_R_ArmAngle, _L_ArmAngle, 1f, "easeOutBounce");
        yield return Wait.Seconds(0.5f);

        // Looked up again, as nothing was kept from the lift; null means an empty claw, and the
        // grab just runs out its time.
        var held = Entity.FindWithTag("PickBunny");
        if (held != null)
        {
            RemoveBody(held);
            yield return Wait.Seconds(0.1f);
            // Let go: it falls into the chute from where the claw holds it.
            if (held.IsAlive())
            {
                // A new body makes the prize fall, and DropAreaCollider ignores anything without
                // one. It moves to the claw's parent with its world position kept, so it no longer
                // follows the claw.
                held.Add<Body>();
                held.Transform.SetParent(_ClawArm?.Transform.Parent, true);
            }
            SceneSound.Play("JumpBunny2");
            yield return Wait.Seconds(0.5f);
        }
        else yield return Wait.Seconds(0.5f);

        SceneSound.Stop("RotateArm");
        // Controls come back 8.8 s into a grab with a prize, or 8.7 s into an empty one, while the
        // arms take another half second to close.
        SetBox(_Handle, true);
        SetToolkit(_MoveDownBtn, true);
        SetToolkit(ShuffleButton, true);
        SetBox(Entity.Find("ControllBunny"), true);
        SceneSound.Play("RotateArm");
        TurnArms(ClosedRight, ClosedLeft, 0.5f, "linear");
        SetArmColliders(trigger: false, on: true);
        yield return Wait.Seconds(0.5f);

        SceneSound.Stop("RotateArm");
        SetToolkit(Entity.Find("buket-back"), true);
    }

    // The short grab that counts nothing and carries nothing.
    public IEnumerator OnClickPlayBtn()
    {
        TurnArms(OpenRight, OpenLeft, 1f, "easeOutBounce");
        yield return Wait.Seconds(1f);
        MoveClaw("y", Down, 1.5f);
        yield return Wait.Seconds(1.5f);
        SetBox(Entity.Find("ClawTrigger"), true);
        TurnArms(-12f, 12f, 1.1f, "linear");
        yield return Wait.Seconds(1.1f);
        MoveClaw("y", Up, 1f);
    }

    /// <summary>
    /// Parameterless because the grab calls it by name through Invoke, 1.5 s after the arms start
    /// to close.
    /// </summary>
    public void StopSound() => SceneSound.Stop("RotateArm");

    // ---- the shuffle ----

    public IEnumerator ShuffleGift()
    {
        SetClaw_ShuffleText();
        if (_ShuffleMoveCount <= 0)
        {
            PopUpManager.Instance?.OpenShuffleMoveShop_PopUp();
            yield break;
        }
        // Claw colliders go off and the tip is disarmed before the deal, so newly dealt prizes are
        // neither pushed by the claw nor judged as a catch.
        DisableClawItem();
        ClawTrigger.StartTrigger = false;
        _ShuffleMoveCount--;
        SetClaw_ShuffleText();
        SetBox(Entity.Find("ClawTrigger"), false);
        var level = GamePlayManager.Instance;
        level?.ShowShuffleReady(false);
        if (level != null) level.Deal();
        yield return Wait.Seconds(0.2f);
        level?.ShowShuffleReady(true);
        yield return Wait.Seconds(0.3f);
        SetBox(Entity.Find("ClawTrigger"), true);
        // Colliders return 1.8 s after the shuffle began: 0.2 + 0.3 + 1.3.
        Invoke(nameof(EnableClawItem), 1.3f);
    }

    public void DisableClawItem()
    {
        SetClawItems(false);
        // The pop-up buttons are locked only when the stored tutorial value is not zero;
        // EnableClawItem tests the same key so the two stay paired.
        if (Store.GetInt(ClawKeys.StartToturial) != 0) LockButtons(true);
    }

    public void EnableClawItem()
    {
        Log.Info("Enable collider:");
        SetClawItems(true);
        if (Store.GetInt(ClawKeys.StartToturial) != 0) LockButtons(false);
    }

    // ---- moves ----

    public void AddClawMoveToGame()
    {
        _ClawMoveCount += MovesBought;
        Log.Info("Moves Add Success Fully");
        SetClaw_ShuffleText();
        var popUps = Entity.FindOfType<PopUpManager>();
        if (popUps != null) popUps.ClosePopUp();
    }

    public void AddShuffleMoveToGame()
    {
        _ShuffleMoveCount++;
        Log.Info("Moves Add Success Fully");
        SetClaw_ShuffleText();
    }

    // More than 40 coins are needed, not 40.
    public void GiveClaw2MoveWithCoin()
    {
        int coins = Store.GetInt(FrameKeys.Coins);
        if (coins <= MoveBuyPrice) return;
        // The price is stored before the moves are added, and the shop then shows the balance read
        // back: 41 coins leave 1.
        Store.SetInt(FrameKeys.Coins, coins - MoveBuyPrice);
        AddClawMoveToGame();
        Entity.FindOfType<ShopManager>()?.Show(Store.GetInt(FrameKeys.Coins));
    }

    public void WatchVideoForReward(int id) { }

    public void SetClaw_ShuffleText()
    {
        if (_ClawMoveText != null) _ClawMoveText.Content = _ClawMoveCount.ToString(CultureInfo.InvariantCulture);
        if (_ShuffleMoveText != null) _ShuffleMoveText.Content = _ShuffleMoveCount.ToString(CultureInfo.InvariantCulture);
    }

    // ---- helpers ----

    Entity? ShuffleButton => GamePlayManager.Instance?._ShuffleBtn;

    /// <summary>
    /// Linear tween on one axis, leaving the other alone; a new one begins wherever the claw
    /// stands, even if its descent was cut short.
    /// </summary>
    void MoveClaw(string axis, float to, float time)
    {
        if (_ClawArm != null) TableTween.MoveTo(_ClawArm, axis, to, "time", time, "easetype", "linear");
    }

    void TurnArms(float right, float left, float time, string ease)
    {
        if (_RightArm != null) TableTween.RotateTo(_RightArm, "z", right, "time", time, "easetype", ease, "islocal", true);
        if (_LeftArm != null) TableTween.RotateTo(_LeftArm, "z", left, "time", time, "easetype", ease, "islocal", true);
    }

    // trigger: the arms' polygons as triggers or solid; on: switched on, or left as they are.
    static void SetArmColliders(bool trigger, bool? on)
    {
        // Finds the arms by name, not through _RightArm and _LeftArm. Null for on matters while
        // closing: ClawTrigger may have switched these colliders on at the catch.
        foreach (var name in Arms)
            if (Entity.Find(name)?.Get<PolygonCollider>() is { } arm)
            {
                arm.IsTrigger = trigger;
                if (on is { } o) arm.Enabled = o;
            }
    }

    static readonly string[] Arms = { "RightArm", "LeftArm" };

    void SetClawItems(bool on)
    {
        for (int i = 0; i < _ClawItem.Length; i++)
        {
            var item = _ClawItem[i];
            if (item == null) continue;
            // Item 0 carries a circle collider and the others polygons, so the order of _ClawItem
            // matters; empty slots are skipped.
            Collider? c = i == 0 ? item.Get<CircleCollider>() : item.Get<PolygonCollider>();
            if (c != null) c.Enabled = on;
        }
    }

    static void LockButtons(bool locked)
    {
        var popUps = Entity.FindOfType<PopUpManager>();
        if (popUps == null) return;
        if (locked) popUps.DisableBtn(); else popUps.EnableBtn();
    }

    static void RemoveBody(Entity? e)
    {
        if (e?.Get<Body>() is { } body) Destroy(body);
    }

    static void SetBox(Entity? e, bool on)
    {
        if (e?.Get<BoxCollider>() is { } box) box.Enabled = on;
    }

    static void SetToolkit(Entity? e, bool on)
    {
        if (e?.Get<ToolkitButton>() is { } b) b.Enabled = on;
    }

    /// <summary>
    /// Gives null for a missing parent or too few children, so calls can be nested without checks.
    /// </summary>
    static Entity? Child(Entity? e, int i) => e != null && e.Transform.ChildCount > i ? e.Transform.GetChild(i).Owner : null;
}
