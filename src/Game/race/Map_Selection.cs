/*
 * Decides which maps can be played or only tried, and passes the choice on through the store.
 * Start sets the buttons from progress, lets endless mode override them, then shows any waiting
 * congratulation. A choice takes one of three ways: LoadMapSelection, OnClickRestrictMap for the
 * maps that need a car, or OnCheckTryFunction followed by OnTempTry. They write the map and try
 * keys, and LoadSceneSelected then opens the level screen or, in endless mode, the race itself.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// The map screen: the maps opened by racing, the three that also need their car from the shop,
// tries of locked maps, the congratulation for a newly opened map, and in endless mode the road
// straight into the map. The map last chosen here stays readable after the screen is left: the
// race records endless distances under it.
public sealed class Map_Selection : Behaviour
{
    public static Map_Selection? instance;

    /// <summary>
    /// Three lists share one index, map number minus one: the play object, the button whose
    /// pressing is switched, and the try object.
    /// </summary>
    public Entity?[] playbtn = Array.Empty<Entity?>();
    public Button?[] playbtn1 = Array.Empty<Button?>();
    public Entity?[] trybtn = Array.Empty<Entity?>();
    public Entity? mapContent;
    /// <summary>
    /// The map waiting for a try, kept from OnCheckTryFunction until OnTempTry stores it.
    /// </summary>
    public int tempTry;
    public int getDistanceValue;
    public Entity? ForestPop, candypop, iccreampop;
    public string[] SceneString = RaceScenes.Maps;
    public Entity? Loading;
    public Entity? CongrtsPop;
    public Image? SpriteRendererMap;
    public Text? NameText;
    public Sprite?[] MapSprite = Array.Empty<Sprite?>();
    public Sprite? Green, yellow;
    public Entity? Back;

    public static readonly string[] Names = { "City", "Country", "Beach", "Mountain", "Snow", "Racing", "Forest", "Candy", "Ice Cream" };
    // The car flag of maps 7, 8 and 9.
    public static readonly string[] MapCars = { RaceKeys.Animalcar, RaceKeys.candycar, RaceKeys.iccreamcar };
    public const float PlayDelay = 3.5f, EndlessTryDelay = 2f;

    static Map_Selection() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        int open = Store.GetInt(RaceKeys.SelectedMapUnlock);
        // The stored number is the index of the furthest open map: 2 opens indices 0 to 2, maps 1
        // to 3. This must come before EndlessRestriction, which overwrites the same buttons.
        for (int i = 0; i <= Math.Min(open, RaceMaps.Count - 1); i++) Playable(i, true);
        if (open == 7) Achievement_Update.instance?.UnlockBackground8();
        if (open == 3) Achievement_Update.instance?.Unlockbackground4();
        if (GameManager.IsEndless) EndlessRestriction();
        Congratulate();
        // Yellow goes on first so that the green of the furthest open map replaces it. With 3
        // stored, map 4 ends green and the rest of the first six yellow.
        for (int i = 0; i < 6 && i < playbtn.Length; i++) Picture(i, yellow);
        if (open >= 0 && open < playbtn.Length && open <= 8) Picture(open, Green);
        Invoke(nameof(AutoHideCongrats), 6f);
        Invoke(nameof(DisableMapAnimate), 3.5f);
    }

    // In endless mode map 1 cannot be played, maps 2 to 6 and the maps whose car is owned only by a
    // try; maps 7 to 9 without their car keep play, which asks for the car.
    void EndlessRestriction()
    {
        // Every map is first turned to try only. Map 1 then gets its play object back and loses
        // its try object, but its button stays unpressable.
        for (int i = 0; i < RaceMaps.Count; i++) Playable(i, false);
        Show(playbtn, 0, true);
        Show(trybtn, 0, false);
        for (int m = 7; m <= 9; m++)
            if (Store.GetInt(MapCars[m - 7]) == 0) Playable(m - 1, true);
    }

    /// <summary>
    /// Flag 1 means a congratulation is due and 2 that it was shown. The return after the first hit
    /// leaves later maps at 1, so two new maps are announced on two visits, the lower number first.
    /// </summary>
    void Congratulate()
    {
        for (int n = 2; n <= 6; n++)
        {
            string key = RaceKeys.CongratsMap + n.ToString(CultureInfo.InvariantCulture);
            if (Store.GetInt(key) != 1) continue;
            if (SpriteRendererMap != null && n - 1 < MapSprite.Length) SpriteRendererMap.Sprite = MapSprite[n - 1];
            if (NameText != null) NameText.Content = Names[n - 1];
            Store.SetInt(key, 2);
            Back?.SetActive(false);
            CongrtsPop?.SetActive(true);
            return;
        }
    }

    /// <summary>
    /// Runs six seconds after Start whether or not the pop-up was shown, and brings back the Back
    /// object that Congratulate hid.
    /// </summary>
    public void AutoHideCongrats()
    {
        CongrtsPop?.SetActive(false);
        Back?.SetActive(true);
    }

    public void DisableMapAnimate()
    {
        if (mapContent?.Get<StateAnimator>() is { } intro) intro.Enabled = false;
    }

    // ---- choices ----

    public void LoadMapSelection(int n)
    {
        getDistanceValue = n;
        Sound_Effect.Click();
        Store.SetInt(RaceKeys.SelectedTry, 0);
        Store.SetInt(RaceKeys.SelectedMap, n);
        Store.SetInt(RaceKeys.MapChange, 1);
        if (GameManager.IsEndless) Loading?.SetActive(true);
        HideBack();
        Invoke(nameof(LoadSceneSelected), PlayDelay);
    }

    /// <summary>
    /// For maps 7 to 9, whose car flag sits at n - 7, so map 8 checks index 1. Only a flag of
    /// exactly 1 lets the map load; any other value opens that map's pop-up and leaves the stored
    /// map and try keys unchanged.
    /// </summary>
    public void OnClickRestrictMap(int n)
    {
        getDistanceValue = n;
        HideBack();
        Store.SetInt(RaceKeys.MapChange, 0);
        if (n is < 7 or > 9) return;
        if (Store.GetInt(MapCars[n - 7]) != 1)
        {
            (n == 9 ? iccreampop : n == 8 ? candypop : ForestPop)?.SetActive(true);
            return;
        }
        Invoke(nameof(LoadSceneSelected), PlayDelay);
        if (GameManager.IsEndless) Loading?.SetActive(true);
        // This way stores the map under its own key and leaves MapChange at 0, while
        // LoadMapSelection and tries use SelectedMap with MapChange at 1. Key and flag must stay
        // paired.
        Store.SetInt(RaceKeys.SelectedMapLast, n);
        Store.SetInt(RaceKeys.SelectedTry, 0);
    }

    public void OnCheckTryFunction(int n)
    {
        tempTry = n;
        getDistanceValue = n;
        HideBack();
    }

    /// <summary>
    /// Needs OnCheckTryFunction first, as it stores tempTry. Outside endless mode the level screen
    /// opens at once; in endless mode the loading screen shows for two seconds before the race.
    /// </summary>
    public void OnTempTry()
    {
        Sound_Effect.Click();
        Store.SetInt(RaceKeys.SelectedMap, tempTry);
        Store.SetInt(RaceKeys.SelectedTry, 1);
        Store.SetInt(RaceKeys.MapChange, 1);
        if (!GameManager.IsEndless)
        {
            Scenes.Load(RaceScenes.LevelSelection);
            return;
        }
        Invoke(nameof(LoadSceneSelected), EndlessTryDelay);
        Loading?.SetActive(true);
    }

    /// <summary>
    /// The mode is read when the timer fires. In endless mode, a map without a scene leaves the
    /// player on this screen.
    /// </summary>
    public void LoadSceneSelected()
    {
        if (!GameManager.IsEndless) Scenes.Load(RaceScenes.LevelSelection);
        else if (RaceMaps.CurrentScene(SceneString) is { } scene) Scenes.Load(scene);
    }

    public void checkback()
    {
        Scenes.Load(RaceScenes.CarSelection);
        Sound_Effect.Click();
    }

    // ---- helpers ----

    void Playable(int i, bool play)
    {
        if (i < playbtn1.Length && playbtn1[i] != null) playbtn1[i]!.Interactable = play;
        Show(playbtn, i, play);
        Show(trybtn, i, !play);
    }

    /// <summary>
    /// Indexes playbtn without a length check, so callers must keep i inside the list.
    /// </summary>
    void Picture(int i, Sprite? s)
    {
        if (s != null && playbtn[i]?.Get<Image>() is { } image) image.Sprite = s;
    }

    static void Show(Entity?[] list, int i, bool on) { if (i < list.Length) list[i]?.SetActive(on); }
    static void HideBack() { if (Back_ToMainPage.instance.IsAlive()) Back_ToMainPage.instance!.OnDisableBtn(); }
}
