// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// On a customer's trigger zone: the cart driving in stores this customer's number.
public sealed class setnumber : Behaviour, ITriggerEnter
{
    public int chno;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("tigger");
        if (!other.Owner.CompareTag("cart")) return;
        AppController.sceneload = 0;
        Store.SetInt(ParlourKeys.Customer, chno);
        AppController.ChNumber = Store.GetInt(ParlourKeys.Customer);
    }
}
