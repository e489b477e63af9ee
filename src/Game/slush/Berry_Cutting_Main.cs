using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The berry's knife and its hint, shown once the green top is off.
public sealed class Berry_Cutting_Main : Behaviour
{
    public static Berry_Cutting_Main? _inst;

    public Entity? Knife_Main, Knife_Indication;

    static Berry_Cutting_Main() => Statics.Register(() => _inst = null);

    protected override void Start()
    {
        if (!_inst.IsAlive()) _inst = this;
    }
}
