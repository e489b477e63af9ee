using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// A cart choice button: stores its cart whenever it is switched on, and on a press brings the
// menu back with the new cart.
public sealed class Carts : Behaviour
{
    public int Number;

    protected override void OnEnable() => Store.SetInt(ParlourKeys.Cart, Number);

    public void ClickCart()
    {
        if (AppController.issound && Get<AudioSource>() is { } click && click.ActiveAndEnabled) click.Play();
        Store.SetInt(ParlourKeys.Cart, Number);
        if (Scenes.ActiveName == ParlourScenes.Home) Scenes.LoadInBackground(Scenes.ActiveName);
    }
}
