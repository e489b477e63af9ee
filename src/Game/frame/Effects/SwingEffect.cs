using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A swing: a first turn about z, then a linear rotate tween to the target angle.
public abstract class SwingEffect : Behaviour
{
    protected abstract float FirstTurn { get; }
    protected abstract Args Swing();

    protected override void Start()
    {
        Transform.Rotate(FirstTurn);
        TableTween.RotateTo(Owner, Swing());
    }
}
