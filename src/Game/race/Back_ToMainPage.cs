using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The car section's back button. Pages hide it while a pop-up, an overlay or a scene change is
// under way; the last one started is the one they reach.
public sealed class Back_ToMainPage : Behaviour
{
    public static Back_ToMainPage? instance;

    public string SceneString = RaceScenes.MainPage;

    static Back_ToMainPage() => Statics.Register(() => instance = null);

    protected override void Start() => instance = this;

    public void OnDisableBtn() => Owner.SetActive(false);
    public void OnEnableBtn() => Owner.SetActive(true);

    public void OnClickBackToHome()
    {
        Time.Scale = 1f;
        Scenes.Load(SceneString);
        Sound_Effect.Click();
    }

    public void load_wait() => Scenes.Load(SceneString);
}
