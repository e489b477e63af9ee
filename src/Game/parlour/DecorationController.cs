using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Parlour;

// The decoration scene's controller, for both cone kinds. Building: the grids one at a time,
// every choice shown on the cone, written into the holder's record and marked on the order card.
// Then eating (tabtoeat), and the result: comparison with stars, level complete with coins and an
// emoji, the unicorn progress bar and the carts it gives (DecorationController.Results.cs). Start
// runs after the holder's and card's.
[StartOrder(10)]
public sealed partial class DecorationController : Behaviour
{
    public static DecorationController? instance;
    public static int CartNo;

    // ---- building ----
    public Entity[] Grids = Array.Empty<Entity>();
    public int GridCount;
    public Entity? Next;
    public Entity? Home;
    public Entity? Cone, Cream, Ear, Eyes, Horn, Sticker;
    public Entity[] Candyelements = Array.Empty<Entity>();
    public int PreviousCandy;
    public Entity? EarDup, ConeDup, EyesDup;
    public Entity? LevelComplete;
    public Sprite? ConeImage;
    public Sprite? PreviousImage;
    public ParticleEmitter? BarsPArticle;
    public Entity? LevelCompleteCone;
    public Entity? LevelCompleteConePosition, LevelCompareConePosition;
    public Entity? tabtoeatbtn;
    public Entity? TabToeatCone;
    public Entity? ConeToeat, creamToeat, stikerToeat, eyesToEat, earToEat, hornsToeat;
    public Entity[] candiesToeat = Array.Empty<Entity>();
    public Entity? AdsCallerobj;
    public Entity? unlcokAllSideBtn;
    public Entity[] UnlockAllPanles = Array.Empty<Entity>();
    public Entity? UnlockAllpanle;
    public AudioSource[] vo = Array.Empty<AudioSource>();
    public Text? LoadingAd;
    public Entity? LoadingSplash;
    public Entity? cone, cone1;

    // Kept from the first version; nothing reads them.
    public Entity? RandomGiftBoxpanel, Mode, Continue, nothanks, DoubleReward;
    public Entity[] UnlockAllPanle = Array.Empty<Entity>();
    public int levelcompletecount, GiftBoxCount;

    // Each step of the result runs once per order, however often its button is pressed.
    bool compared, paid, advanced;

    static readonly Vector3 StickerHome = new(735f, 168f, 0f);

    static DecorationController() => Statics.Register(() => { instance = null; CartNo = 0; });

    static int Kind => Store.GetInt(ParlourKeys.OrderKind);
    static bool Sound => AppController.issound;
    static AdsManager? Ads => AdsManager.Instance;

    protected override void Start()
    {
        StartRoutine(CallAd("Decoration Start"));
        Log.Info("Cartno=" + Store.GetInt(ParlourKeys.CartsWon).ToString(CultureInfo.InvariantCulture));
        if (!Store.Has("cartsUnlockProgress")) Store.SetFloat("cartsUnlockProgress", 0f);
        if (!Store.Has(ParlourKeys.UnicornsOpen)) Store.SetInt(ParlourKeys.UnicornsOpen, 0);
        if (!Store.Has(ParlourKeys.CartsWon)) Store.SetInt(ParlourKeys.CartsWon, 0);
        if (!Store.Has("levelCompeteCart")) Store.SetFloat("levelCompeteCart", 0f);
        WinParticles?.SetActive(false);
        isTextRunning = false;
        if (fillValueText != null) fillValueText.Content = Percent(Store.GetFloat(ParlourKeys.UnicornProgress));
        unlcokAllSideBtn?.SetActive(false);
        var holder = ConsOrderControler.ins;
        if (holder.IsAlive())
            foreach (var ticks in holder!.ticksObjectsparent) ticks?.SetActive(true);
        instance = this;
        cheakCompare = false;
        CartNo = Store.GetInt(ParlourKeys.CartsWon);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // "33.4%": shortest form with up to seven digits, whatever the machine's culture.
    public static string Percent(float value) => value.ToString("G7", CultureInfo.InvariantCulture) + "%";

    // ---- grids ----

    public void NextButton()
    {
        Next?.SetActive(false);
        if (GridCount >= 0 && GridCount < Grids.Length) Grids[GridCount]?.SetActive(false);
        if (GridCount < Grids.Length - 1)
        {
            PlayOwnSound();
            GridCount++;
            Grids[GridCount]?.SetActive(true);
            if (GridCount == 2) StartRoutine(ShowAdLoadingText());
            Log.Info("GridCount=" + GridCount.ToString(CultureInfo.InvariantCulture));
            return;
        }
        GenretedCone();
        tabtoeatbtn?.SetActive(true);
        StartRoutine(ShowAdLoadingText());
        unlcokAllSideBtn?.SetActive(true);
        LevelCompleteCone?.SetActive(false);
        TabToeatCone?.SetActive(true);
    }

    // ---- part choices ----

    public void ConeButton(Sprite sprite)
    {
        Feedback(withBurstSound: true);
        if (sprite != PreviousImage)
        {
            Fly(ConeDup, sprite);
            ConeImage = sprite;
            ShowOn(ConeToeat, sprite);
            Record(sprite.Name, (s, v) => s.cone = v, (u, v) => u.cone = v, h => h.ShowTicksAndfalseForCone());
        }
        PreviousImage = sprite;
    }

    public void CreamButton(Sprite sprite)
    {
        Feedback(withBurstSound: false);
        if (sprite != PreviousImage && Cream != null)
        {
            Restart(Cream);
            float height = sprite.Name is "13" or "Chocolate" ? 211f : 177.3f;
            Cream.Transform.LocalPosition = new Vector3(728f, height, 0f);
            if (creamToeat != null) creamToeat.Transform.LocalPosition = new Vector3(728f, height, 0f);
            var animator = Cream.Get<StateAnimator>();
            if (animator != null)
            {
                animator.Enabled = true;
                animator.Play(IsGlossy(sprite.Name) ? "choc" : "Cream");
            }
            ShowOn(Cream, sprite, nativeSize: true);
            ShowOn(creamToeat, sprite);
            Record(sprite.Name, (s, v) => s.cream = v, (u, v) => u.cream = v, h => h.ShowTicksAndfalseForCream());
        }
        PreviousImage = sprite;
    }

    // Creams that shine like chocolate; the others are fluffy.
    static bool IsGlossy(string name) => name is "5" or "Chocolate" or "Strawberry" or "Vanila" or "8" or "10" or "13" or "7";

    public void EarsButton(Sprite sprite)
    {
        Feedback(withBurstSound: true);
        if (sprite != PreviousImage)
        {
            ShowOn(earToEat, sprite);
            Fly(EarDup, sprite);
            ConeImage = sprite;
        }
        RecordUnicorn(u => u.ear = sprite.Name, h => h.ShowTicksAndfalseForear());
        PreviousImage = sprite;
    }

    public void EyesButton(Sprite sprite)
    {
        Feedback(withBurstSound: true);
        if (sprite != PreviousImage)
        {
            ShowOn(eyesToEat, sprite);
            Fly(EyesDup, sprite);
            ConeImage = sprite;
            Voice();
        }
        RecordUnicorn(u => u.eye = sprite.Name, h => h.ShowTicksAndfalseForeyes());
        PreviousImage = sprite;
    }

    // A horn never becomes the previous image, so pressing it again replays its pop.
    public void HornsButton(Sprite sprite)
    {
        Feedback(withBurstSound: true);
        if (sprite != PreviousImage && Horn != null)
        {
            Restart(Horn);
            var animator = Horn.Get<StateAnimator>();
            if (animator != null) animator.Enabled = true;
            ShowOn(Horn, sprite, nativeSize: true);
            ShowOn(hornsToeat, sprite);
            Voice();
        }
        RecordUnicorn(u => u.horn = sprite.Name, h => h.ShowTicksAndfalseForhorn());
    }

    public void StickerButton(Sprite sprite)
    {
        if (Cream != null)
        {
            Destroy(Cream.Get<SetCream>());
            var animator = Cream.Get<StateAnimator>();
            if (animator != null) animator.Enabled = false;
        }
        Feedback(withBurstSound: true);
        AppController.startWork = true;
        if (Sticker == null) return;
        if (Sticker.Get<Drag>() == null) Sticker.Add<Drag>();
        if (sprite == PreviousImage) return;
        Restart(Sticker);
        Sticker.Transform.LocalPosition = StickerHome;
        var image = Sticker.Get<Image>();
        if (image != null) { image.Enabled = true; image.Sprite = sprite; image.SetNativeSize(); }
        ShowOn(stikerToeat, sprite);
        Sticker.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        Record(sprite.Name, (s, v) => s.stiker = v, (u, v) => u.stiker = v, h => h.ShowTicksAndfalseForStiker());
    }

    // Candy buttons carry the candy's own name, which is what the order card's pool holds.
    public void CandiesButton(int CandyNo)
    {
        var pressed = EventSystem.Current?.Selected?.Name ?? "";
        Log.Info("Pressing");
        for (int i = 0; i < Candyelements.Length; i++)
        {
            Candyelements[i]?.SetActive(false);
            if (i < candiesToeat.Length) candiesToeat[i]?.SetActive(false);
        }
        if (CandyNo >= 0 && CandyNo < Candyelements.Length) Candyelements[CandyNo]?.SetActive(true);
        if (CandyNo >= 0 && CandyNo < candiesToeat.Length) candiesToeat[CandyNo]?.SetActive(true);
        Feedback(withBurstSound: true);
        Record(pressed, (s, v) => s.decoration = v, (u, v) => u.decoration = v, h => h.ShowTicksAndfalseForDeco());
        PreviousCandy = CandyNo;
    }

    // The fly-in copies land: their end events put the pending sprite on the cone.
    public void SetCone() => ShowOn(Cone, ConeImage, nativeSize: true);

    public void SetEars()
    {
        ShowOn(Ear, ConeImage, nativeSize: true);
        Voice();
    }

    public void SetEyes() => ShowOn(Eyes, ConeImage, nativeSize: true);

    // Two copies of the finished cone for the result panels.
    public void GenretedCone()
    {
        if (LevelCompleteCone == null) return;
        cone = CopyCone(LevelCompleteConePosition);
        cone1 = CopyCone(LevelCompareConePosition);
    }

    Entity CopyCone(Entity? place)
    {
        var copy = Copy(LevelCompleteCone!, place);
        var animator = copy.Get<StateAnimator>();
        if (animator != null) animator.Enabled = false;
        // A picture only: the copy's sticker must not be dragged or take part in contacts.
        foreach (var body in copy.GetAllInChildren<BodyBase>(true)) Destroy(body);
        foreach (var collider in copy.GetAllInChildren<Collider>(true)) Destroy(collider);
        foreach (var drag in copy.GetAllInChildren<Drag>(true)) Destroy(drag);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        return copy;
    }

    // ---- ads and panels ----

    public IEnumerator CallAd(string placementName) => InterstitialPause.Run(() => LoadingSplash, placementName);

    public IEnumerator ShowAdLoadingText()
    {
        if (Ads is not { HasInterstitial: true } || LoadingAd == null) yield break;
        yield return Wait.Seconds(0.5f);
        StartRoutine(CallAd("Laoading Text"));
    }

    public void HomeButton()
    {
        Ads?.HideBanner();
        if (Sound) Home?.Get<AudioSource>()?.Play();
        StartRoutine(CallAd("HomeButton"));
        Scenes.Load(ParlourScenes.Home);
    }

    public void runAd()
    {
        if (AdsCallerobj == null || AdsCallerobj.ActiveInTree) return;
        AdsCallerobj.SetActive(true);
        AdsCallerobj.SetActive(false);
    }

    public void ShowUnlockpanle()
    {
        if (UnlockAllPanles.Length == 0) return;
        UnlockAllPanles[Rand.Range(0, UnlockAllPanles.Length)]?.SetActive(true);
    }

    public void ActivateUnlockAllpanle() => UnlockAllpanle?.SetActive(true);

    // ---- helpers ----

    // The choice feedback every part button gives: a pop, the burst, an effect sound, and Next.
    void Feedback(bool withBurstSound)
    {
        PlayOwnSound();
        BarsPArticle?.Play();
        Sound_Effect.instance?.effect_SoundPlay();
        Next?.SetActive(true);
        if (withBurstSound && Sound) BarsPArticle?.Get<AudioSource>()?.Play();
    }

    void PlayOwnSound()
    {
        if (Sound) Get<AudioSource>()?.Play();
    }

    void Voice()
    {
        if (vo.Length == 0) return;
        vo[Rand.Range(0, vo.Length)]?.Play();
    }

    static void Restart(Entity e)
    {
        e.SetActive(false);
        e.SetActive(true);
    }

    // A fly-in copy carries the sprite and plays its clip from the start.
    static void Fly(Entity? dup, Sprite sprite)
    {
        if (dup == null) return;
        ShowOn(dup, sprite, nativeSize: true);
        dup.SetActive(true);
        var animator = dup.Get<StateAnimator>();
        if (animator != null) animator.Enabled = true;
    }

    // An interface image or a sprite renderer (the edible cone) shows the sprite; parts not yet
    // chosen are switched off, so the first sprite switches them on.
    static void ShowOn(Entity? e, Sprite? sprite, bool nativeSize = false)
    {
        if (e == null) return;
        if (e.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
            if (sprite != null) image.Enabled = true;
            if (nativeSize) image.SetNativeSize();
        }
        if (e.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
            if (sprite != null) renderer.Enabled = true;
        }
    }

    // Writes the part into the record of the order's kind, then marks it on the card.
    static void Record(string name, Action<simpleConeOrder, string> simple, Action<UnicornConeOrder, string> unicorn, Action<ConsOrderControler> mark)
    {
        var holder = ConsOrderControler.ins;
        if (!holder.IsAlive()) return;
        switch (Kind)
        {
            case 0: simple(holder!.ConsOrder.simpleOrderCreating, name); break;
            case 1: unicorn(holder!.ConsOrder.unicornOrderCreating, name); break;
        }
        mark(holder!);
    }

    // Eyes, ears and horns belong to the unicorn cone only.
    static void RecordUnicorn(Action<UnicornConeOrder> write, Action<ConsOrderControler> mark)
    {
        if (Kind != 1) return;
        var holder = ConsOrderControler.ins;
        if (!holder.IsAlive()) return;
        write(holder!.ConsOrder.unicornOrderCreating);
        mark(holder);
    }
}
