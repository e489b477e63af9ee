using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The apple's hints and knife, for the apple's flower and covers to show in turn.
public sealed class Apple_Cutting_Main : Behaviour
{
    public static Apple_Cutting_Main? _inst;

    public Entity? Apple_Cover_Indication, Knife_Main, Knife_Indication;

    static Apple_Cutting_Main() => Statics.Register(() => _inst = null);

    protected override void Start()
    {
        if (!_inst.IsAlive()) _inst = this;
    }
}
