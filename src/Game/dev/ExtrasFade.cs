using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// A scattered coin goes away again after a moment.
public sealed class ExtrasFade : Behaviour
{
    protected override void Start() => Destroy(Owner, 1.5f);
}
