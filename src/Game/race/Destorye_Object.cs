using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A burst that clears itself away after a while.
public sealed class Destorye_Object : Behaviour
{
    public float DestoryeTime = 2f;

    protected override void Start() => Invoke(nameof(CheckObjectDestoyr), DestoryeTime);

    public void CheckObjectDestoyr() => Destroy(Owner);
}
