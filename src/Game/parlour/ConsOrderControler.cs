using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The order holder on "orderControler": keeps one customer's order alive from the order scene
// to the result, marks each decoration choice on the order card and scores the built cone.
public sealed class ConsOrderControler : Behaviour
{
    public static ConsOrderControler? ins;

    public orderCreating ConsOrder = new();
    public Entity? SimpleConeHint, UnicornConeHint;
    public Entity? HintBtn;
    public int Points;
    public Entity? SimpleConeOrderShown, UniConeOrderShown;
    public Entity? adsCaller;
    public Entity?[] ticksObjectsparent = new Entity?[2];

    public void InitilizeOrder() { }
    public void CompareOrder() { }
    public void ShowTicksAndfalseForCone() { }
    public void ShowTicksAndfalseForCream() { }
    public void ShowTicksAndfalseForDeco() { }
    public void ShowTicksAndfalseForStiker() { }
    public void ShowTicksAndfalseForeyes() { }
    public void ShowTicksAndfalseForear() { }
    public void ShowTicksAndfalseForhorn() { }
    public void OpenHint() { }
}
