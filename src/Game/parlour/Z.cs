using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Turns a cart wheel while the menu's cart rides.
public sealed class Z : Behaviour
{
    public float speed;
    public float multiple = 200f;
}
