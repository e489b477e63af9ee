using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// On the menu's cart: animation events switch the cart's animator off and on.
public sealed class CartAnimtion : Behaviour
{
    public void stopCart() { if (Get<StateAnimator>() is { } a) a.Enabled = false; }
    public void startCart() { if (Get<StateAnimator>() is { } a) a.Enabled = true; }
}
