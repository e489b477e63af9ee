using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// On the home cart's trigger: riding up to the waiting customer starts the delivery race, once a
// visit, through the home's loading screen.
public sealed class RideToRace : Behaviour, ITriggerEnter
{
    public LoadingHandeler_XJ? Loader;
    public string SceneName = RaceScenes.DeliveryRace;

    bool gone;

    public void OnTriggerEnter(Collider other)
    {
        if (gone || Loader == null || other.Owner.Get<setnumber>() == null) return;
        gone = true;
        GameManager.IsEndless = false;
        Loader.sceneUnloking = SceneUnlocking.FromSceneString;
        Loader.sceneName = SceneName;
        Loader.Owner.SetActive(true);
    }
}
