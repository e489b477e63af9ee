using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Fills the splash bar over a fixed time, then loads the next scene by its build index.
public sealed class SplashLoadingDummy : SplashCallback
{
    public Image? LoadingBar;
    public float LoadingDuration = 7f;
    public int SceneToLoadIndex;

    public override void OnPolicyAccepted() => StartRoutine(LoadNextLevel());

    IEnumerator LoadNextLevel()
    {
        float timer = 0f;
        while (true)
        {
            // A zero duration means a full bar, never 0/0.
            timer = LoadingDuration > 0f ? timer + Time.Delta / LoadingDuration : 1f;
            if (LoadingBar != null) LoadingBar.FillAmount = timer;
            yield return null;
            if (timer >= 1f)
            {
                Scenes.Load(SceneToLoadIndex);
                yield break;
            }
        }
    }
}
