using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The mixing scene's controller: ingredients, cream scoops, blender and the flavour grid.
public sealed class Mixing : Behaviour
{
    public static Mixing? ins, MixingController;

    public Entity? Blender;
    public bool FlavorAdded;
    public int CreamNo = 1;
    public bool StopVibrate = true;

    public void SetFlavorMixture() { }
    public void NextPressed() { }
}
