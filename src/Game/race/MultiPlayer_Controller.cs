using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// The race scene's set-up controller, as the cone game's cart contact needs it. At its start it
// publishes itself, clears an order holder left over from a cone order and places the player's
// cart chosen by the stored "charcterValue".
public sealed class MultiPlayer_Controller : Behaviour
{
    public static MultiPlayer_Controller? instance;
    public LoadingHandeler_XJ? loadingHandeler_XJ;
    // One cart per customer number; only the stored one stays on.
    public Entity[] Players = Array.Empty<Entity>();
    public Entity? Player;

    static MultiPlayer_Controller() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        ConsOrderControler.EndOrder();
        if (Players.Length == 0) return;
        int k = Math.Clamp(Store.GetInt(ParlourKeys.Customer), 0, Players.Length - 1);
        for (int i = 0; i < Players.Length; i++) Players[i]?.SetActive(i == k);
        Player = Players[k];
    }
}
