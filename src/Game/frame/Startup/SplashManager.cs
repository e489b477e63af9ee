using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Frame;

// The hook run once the privacy policy is accepted.
public abstract class SplashCallback : Behaviour
{
    public abstract void OnPolicyAccepted();
}

// The privacy-policy gate of the splash: on a first run it shows the policy card and waits for
// a grown-up to accept; afterwards it starts the ads and hands over to its callback at once.
public sealed class SplashManager : Behaviour
{
    public SplashCallback? Callback;
    public string resourcePath = "Prefabs/PolicyPanel (Landscape)";
    public Entity? PolicyPanel;

    protected override void Start()
    {
        if (AdConstants.PolicyAccepted) { OnPolicyAccepted(); return; }
        var template = ResourceLibrary.Load<Entity>(resourcePath);
        if (template == null) { Log.Error("Policy panel missing: " + resourcePath); return; }
        PolicyPanel = Copy(template);
        PolicyPanel.Get<SplashPolicyPanel>()?.SetListeners(Accept, VisitWebsite);
        MonetizationDebugger.CreateIfDeveloper();
    }

    // The ads start before the flag is stored, as the gate always did.
    public void Accept()
    {
        OnPolicyAccepted();
        AdConstants.AcceptPolicy();
        PolicyPanel?.SetActive(false);
    }

    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();

    public void OnPolicyAccepted()
    {
        AdsManager.Instance?.Initialize_AdNetworks();
        Callback?.OnPolicyAccepted();
    }
}

// On the policy card's template: its two buttons.
public sealed class SplashPolicyPanel : Behaviour
{
    public Button? m_AcceptBtn;
    public Button? m_PolicyBtn;

    public void SetListeners(Action onAccept, Action onVisit)
    {
        m_AcceptBtn?.Clicked.AddListener(onAccept);
        m_PolicyBtn?.Clicked.AddListener(onVisit);
    }
}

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
