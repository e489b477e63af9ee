using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;

namespace Scoopville.Game.Parlour;

// On the player's cart in the race: reaching a customer other than the last one reached points
// the race's loader at the order scene and switches the loading screen on 0.2 s later.
public sealed class CartCollision : Behaviour, ITriggerEnter
{
    public Entity? BgMovement;
    public int CharacterNumber;
    public string? charactername;

    public void OnTriggerEnter(Collider other)
    {
        Log.Info("I im Colliding");
        var who = other.Owner;
        charactername = who.Name;
        Store.SetInt(ParlourKeys.FirstRide, 1);
        if (string.Equals(charactername, AppController.lastCustomer, StringComparison.Ordinal) || !who.CompareTag("character")) return;
        AppController.lastCustomer = charactername;
        Invoke(nameof(LoadLevel), 0.2f);
    }

    public void LoadLevel()
    {
        var race = MultiPlayer_Controller.instance;
        var complete = LevelComplete_Controller.instance;
        if (!race.IsAlive() || race!.loadingHandeler_XJ == null || !complete.IsAlive() || complete!.loading == null)
        {
            Log.Error("CartCollision: the race controllers have not started in this scene");
            return;
        }
        race.loadingHandeler_XJ.sceneName = Store.GetInt(FrameKeys.GameLaunch) != 0 ? ParlourScenes.Home : ParlourScenes.OrderTaking;
        complete.loading.SetActive(true);
    }

    public void SetCustomer() { }
    public void RemoveAnim() { }
}

// Sits on the race's cart without behaviour of its own (beside the customer's CartCollision: a file
// of its own would differ from that one only in case).
public sealed class cartCollision : Behaviour { }
