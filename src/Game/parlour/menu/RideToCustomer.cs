using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// On the menu's cart: when the sliding street brings the first customer up to the cart, the
// order loading screen opens "OrderTaking". Once per menu visit.
public sealed class RideToCustomer : Behaviour
{
    public Entity? Customer;
    public LoadingHandeler_XJ? Loader;
    public string SceneName = ParlourScenes.OrderTaking;
    public float Reach = 1.6f;   // world units between the cart's middle and the customer, either side

    bool reached;

    protected override void Update()
    {
        if (reached || !Customer.IsAlive() || Loader == null) return;
        if (MathF.Abs(Customer!.Transform.Position.X - Transform.Position.X) > Reach) return;
        reached = true;
        Loader.sceneUnloking = SceneUnlocking.FromSceneString;
        Loader.sceneName = SceneName;
        Loader.Owner.SetActive(true);
    }
}
