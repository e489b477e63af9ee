using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The claw's tip. While a drop is armed, the first thing it touches is judged: a prize is taken
// (the claw stops going down, the prize hangs on the tip and is drawn to its middle 1.5 s later);
// the chute's bar stops the claw; anything else ends the chance for this drop.
public sealed class ClawTrigger : Behaviour, ITriggerEnter
{
    public static ClawTrigger? Instance;
    // Static: an armed drop that touched nothing stays armed into the next machine scene.
    public static bool StartTrigger;

    public bool _isTrigger = true;
    public bool isAssignPos;
    public Entity? _Temp, _TempObj;
    public float speed = 3f;

    static ClawTrigger() => Statics.Register(() => { Instance = null; StartTrigger = false; });

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!StartTrigger) return;
        StartTrigger = false;
        var claw = Transform.Parent?.Parent?.Parent?.Owner;
        if (other.Owner.CompareTag("Bunny") && _isTrigger)
        {
            _isTrigger = false;
            var prize = other.Owner;
            Log.Info("Other name : " + prize.Name);
            if (Get<BoxCollider>() is { } tip) tip.Enabled = false;
            if (claw != null) TableTween.Pause(claw);
            _Temp = _TempObj = prize;
            Invoke(nameof(AddTrigger), 0.4f);
            if (prize.Get<Body>() is { } body) body.Constraints = Freeze.Rotation;
            var holder = Entity.FindWithTag("ClawTrigger");
            if (holder != null) prize.Transform.SetParent(holder.Transform, true);
            Invoke(nameof(AssignPos), 1.5f);
            foreach (var arm in Arms)
                if (Entity.Find(arm)?.Get<PolygonCollider>() is { } poly) poly.Enabled = true;
        }
        if (other.Name == "StopClawInDropingArean" && claw != null) TableTween.Pause(claw);
    }

    static readonly string[] Arms = { "RightArm", "LeftArm" };

    public void AddTrigger()
    {
        if (_Temp.IsAlive() && _Temp!.Get<ArmTrigger>() == null) _Temp.Add<ArmTrigger>();
    }

    public void AssignPos()
    {
        if (!_Temp.IsAlive()) { _isTrigger = true; return; }
        _Temp!.Tag = "PickBunny";
        if (_Temp.Get<Body>() is { } body) body.GravityScale = 0f;
        _isTrigger = true;
        isAssignPos = true;
    }

    protected override void Update()
    {
        if (!isAssignPos) return;
        var holder = Entity.FindWithTag("ClawTrigger");
        if (!_Temp.IsAlive() || holder == null) { isAssignPos = false; return; }
        var at = _Temp!.Transform.Position;
        var tip = holder.Transform.Position;
        if (at.X != tip.X) _Temp.Transform.Position = Transform.MoveTowards(at, tip, speed * Time.Delta);
        else isAssignPos = false;
    }
}
