using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Platform;

namespace Scoopville.Game.Race;

// The car section's main page: play, the grown-ups' links and panels, the exit question on the
// back key, and the wobbling "More games" bubble that stands still after a while. The car shop
// reads `isAd` to know a main page has started in this run.
public sealed class Main_Page : Behaviour
{
    public static Main_Page? instance;
    public static bool isAd;

    public Entity? Rate_us;
    public string SceneString = "";
    public Entity? privacy_policy;
    public Entity? Exit;
    public Image? More;
    public Sprite? MoreSprite;
    public Entity? CoinBundlePackge, Store;
    // Everything of the page that opens over it; while one is up the demo drive restarts in place.
    public Entity?[] Panels = Array.Empty<Entity?>();

    public const float MoreStillAfter = 7.2f;
    static readonly WaitSeconds moreWobble = new(MoreStillAfter);

    static Main_Page() => Statics.Register(() => { instance = null; isAd = false; });

    protected override void Start()
    {
        instance = this;
        isAd = true;
        Engine.Store.SetInt(RaceKeys.GamePlayNext, 0);
        GameManager.IsEndless = false;
        StartRoutine(Begin());
    }

    IEnumerator Begin()
    {
        if (Engine.Store.GetInt(AdKeys.PrivacyPolicy) == 1) privacy_policy?.SetActive(false);
        yield return moreWobble;
        if (More == null) yield break;
        if (More.Get<StateAnimator>() is { } wobble) wobble.Enabled = false;
        More.Owner.Transform.LocalAngle = 0f;
        if (MoreSprite != null) More.Sprite = MoreSprite;
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Escape)) Exit?.SetActive(true);
    }

    public bool AnyPanelOpen
    {
        get
        {
            foreach (var p in Panels) if (p != null && p.ActiveInTree) return true;
            return false;
        }
    }

    // ---- play ----

    public void OnClickPlayBtn()
    {
        Scenes.Load(SceneString);
        ClickSound();
    }

    // ---- the grown-ups' corner ----

    public void OnClickMore_Game() { OutsideLinks.Open(AppSettings.Current.MakerPage); ClickSound(); }
    public void OnClickRate_Us() { OutsideLinks.Open(AppSettings.Current.StorePage); ClickSound(); }

    public void Vist_Web()
    {
        OutsideLinks.Open(AppSettings.Current.PrivacyPolicy);
        Engine.Store.SetInt(AdKeys.PrivacyPolicy, 1);
        ClickSound();
    }

    public void OnclickAccept()
    {
        privacy_policy?.SetActive(false);
        Engine.Store.SetInt(AdKeys.PrivacyPolicy, 1);
        ClickSound();
    }

    public void privacy_policyFunction() { privacy_policy?.SetActive(true); ClickSound(); }
    public void OnclickLater() { Rate_us?.SetActive(false); ClickSound(); }

    // ---- leaving ----

    public void OnClickNo() { Exit?.SetActive(false); ClickSound(); }
    public void OnClickyes() => World.Current.QuitRequested = true;

    // ---- the coin and car cards ----

    public void OnCheckLoadGame() => CoinBundlePackge?.SetActive(true);
    public void OnCheckMiniPack() => Store?.SetActive(true);
    public void Cross() => Store?.SetActive(false);

    public void ClickSound() => Sound_Effect.Click();
}
