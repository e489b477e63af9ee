using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// Stores 1 under its object's name the moment the scene switches it on, and leaves.
public sealed class EnableBtnAfterAd : Behaviour
{
    protected override void OnEnable()
    {
        Store.SetInt(Owner.Name, 1);
        Destroy(Owner);
    }

    protected override void Start()
    {
        if (Store.GetInt(Owner.Name) == 1) Destroy(Owner);
    }
}
