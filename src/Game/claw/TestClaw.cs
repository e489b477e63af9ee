using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// A claw prototype no machine uses: its arms close a little, and whatever enters its trigger
// stops its tweens where it is.
public sealed class TestClaw : Behaviour, ITriggerEnter
{
    public Entity? Arm1, Arm2;

    protected override void Start()
    {
        if (Arm1 != null) TableTween.RotateTo(Arm1, "z", 14f, "time", 2f, "easetype", "linear");
        if (Arm2 != null) TableTween.RotateTo(Arm2, "z", -11f, "time", 2f, "easetype", "linear");
    }

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("other Name: " + other.Name);
        TableTween.Pause(other.Owner);
    }
}
