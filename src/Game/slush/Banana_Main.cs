using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The banana: three peels off, then "Lay it down!" turns the standing banana over for the knives.
public sealed class Banana_Main : Behaviour
{
    public static Banana_Main? _inst;

    public Entity? H_Banana_Cover, H_Banana_Btn;
    public Entity? Banana_Btn;
    public Entity? Stand_Banana, Rotate_Banana;
    public Entity? Drag_knife;

    static Banana_Main() => Statics.Register(() => _inst = null);

    protected override void Start()
    {
        if (!_inst.IsAlive()) _inst = this;
    }

    public void Banana_Stand_Btn()
    {
        Stand_Banana?.SetActive(false);
        Rotate_Banana?.SetActive(true);
        H_Banana_Btn?.SetActive(false);
        Drag_knife?.SetActive(true);
        if (Banana_Btn?.Get<Box3DCollider>() is { } box) box.Size = System.Numerics.Vector3.Zero;
    }
}
