using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Frame;

public enum SceneUnlocking { FromSceneString = 0, FromSceneIndex = 1 }

// The shared loading screen: loads its target in the background with activation held, fills a
// bar with a percentage while the ad rectangle shows, then offers tap-to-continue and moves on
// by itself 10 s later. All its waits count real time.
public sealed class LoadingHandeler_XJ : Behaviour
{
    public bool IsForCrossPromotion;
    public SceneUnlocking sceneUnloking = SceneUnlocking.FromSceneIndex;
    public int sceneIndex;
    public string? sceneName;
    public Image? slider;
    public Text? sliderText;
    public Entity? loadingGameObject;
    public Entity? TapToContinueGameObject;
    public Button? loadingButton;
    public LoadHandle? sceneToLoad;
    public float progress;

    static readonly WaitRealSeconds step = new(0.022f), settle = new(3f), linger = new(10f);

    protected override void Start()
    {
        AdsManager.Instance?.HideBanner();
        if (!IsForCrossPromotion)
        {
            if (slider != null) slider.FillAmount = 0f;
            progress = 0f;
            loadingButton = Get<Button>();
            if (loadingButton != null) loadingButton.Interactable = false;
        }
        AdsManager.Instance?.ShowMREC();
        StartRoutine(PreLoadScene());
    }

    IEnumerator PreLoadScene()
    {
        if (IsForCrossPromotion) yield break;
        // The target is fixed here, at start: later changes of sceneName do not count.
        sceneToLoad = sceneUnloking == SceneUnlocking.FromSceneIndex
            ? Scenes.LoadInBackground(sceneIndex)
            : Scenes.LoadInBackground(sceneName ?? "");
        if (sceneToLoad != null) sceneToLoad.AllowActivation = false;
        while (slider != null && slider.FillAmount < 1f)
        {
            progress = (sceneToLoad?.Progress ?? 0f) / 90f;
            slider.FillAmount += progress;
            if (sliderText != null) sliderText.Content = NumberText.Percent((int)(slider.FillAmount * 100f));
            yield return step;
        }
        yield return settle;
        if (loadingButton != null) loadingButton.Interactable = true;
        loadingGameObject?.SetActive(false);
        TapToContinueGameObject?.SetActive(true);
        yield return linger;
        StartRoutine(DeleteExtraAsset());
    }

    public void LoadNextScene()
    {
        AdsManager.Instance?.HideMREC();
        StartRoutine(DeleteExtraAsset());
    }

    public void CallToNextScene() => StartRoutine(DeleteExtraAsset());

    IEnumerator DeleteExtraAsset()
    {
        GC.Collect();
        if (sceneToLoad != null) sceneToLoad.AllowActivation = true;
        yield return ResourceLibrary.UnloadUnused();
    }

    protected override void OnDisable() => AdsManager.Instance?.HideMREC();
}
