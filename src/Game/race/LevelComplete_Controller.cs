using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Game.Race;

// The race's result panel, as a running race needs it: the rate-us prompt at every second result
// of a run of the app, and the race's loading screen, which the cone game switches on when the
// cart reaches its customer. It publishes itself in the first step of its start.
public sealed class LevelComplete_Controller : Behaviour
{
    public static LevelComplete_Controller? instance;
    public static int rateUsId;

    public Entity? rateUs;
    public Entity? loading;
    public GameManager? gameManager;

    static LevelComplete_Controller() => Statics.Register(() => { instance = null; rateUsId = 0; });

    protected override void Start() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        instance = this;
        gameManager = Entity.Find("GameManager")?.Get<GameManager>();
        yield break;
    }

    public void OnCheckRateLevelComplete()
    {
        if (rateUsId % 2 == 0) rateUs?.SetActive(true);
        Store.SetInt(RaceKeys.LevelComplete, 1);
    }

    public void RateUsLoad() => OutsideLinks.Open(AppSettings.Current.StorePage);
}
