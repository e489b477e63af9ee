using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The decoration scene's controller: builds the cone from the grids, then eating and the result.
public sealed class DecorationController : Behaviour
{
    public static DecorationController? instance;

    public Entity? loadingCanvace;

    public void SetCone() { }
    public void SetEars() { }
    public void SetEyes() { }
}
