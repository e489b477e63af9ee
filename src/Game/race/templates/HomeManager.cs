/*
 * Drives the home page from two entry points: Wake publishes the instance and runs the loading bar
 * if isLoad is still false, then Start shows the coins and brings both switches in line with the
 * store. Coins and switches are written to their stored values first and the display is refreshed
 * from the result. The panel methods only switch entities on and off.
 */
using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using static Scoopville.Game.Race.TemplateKeys;

namespace Scoopville.Game.Race;

// Set B's home: a pretend loading bar the first time in a run, the wallet, the music and sound
// switches (1 on, 0 off), and the panels: maps, vehicles and upgrades (one at a time), the
// not-enough-coins card and the settings.
public sealed class HomeManager : Behaviour
{
    public static HomeManager? _homeManager;
    /// <summary>
    /// Static, so a HomeManager created later skips the loading bar until the registered reset
    /// clears it.
    /// </summary>
    public static bool isLoad;

    public Entity? mapPanel, vehiclePanel, upgradeCarPanel;
    public Entity? purchasePanel, settingPanel;
    public Text? coinText;
    public Image? soundImage, musicImage;
    public Sprite? soundOn, soundOff, musicOn, musicOff;
    public AudioSource? mainMusic;
    public Text? _progressingText;
    public int _progressingValue;
    public Entity? loadingPanel;
    // The bar that fills with the count.
    public Image? _progressingBar;

    public const float LoadingStep = 0.05f;
    public const int Full = 100;

    /// <summary>
    /// Holds 101 texts, 0% to 100%, so that Percent[Full] exists and no step has to build a string.
    /// </summary>
    static readonly string[] Percent = Enumerable.Range(0, Full + 1).Select(i => i.ToString(CultureInfo.InvariantCulture) + "%").ToArray();

    static HomeManager() => Statics.Register(() => { _homeManager = null; isLoad = false; });

    protected override void Wake()
    {
        _progressingValue = 0;
        loadingPanel?.SetActive(false);
        if (!isLoad)
        {
            isLoad = true;
            loadingPanel?.SetActive(true);
            StartRoutine(FakeLoading());
        }
        _homeManager = this;
    }

    IEnumerator FakeLoading()
    {
        ShowProgress();
        var step = new WaitSeconds(LoadingStep);
        // 100 steps of 0.05 s make the bar last about 5 s, longer when frames are slower than a
        // step.
        while (_progressingValue < Full)
        {
            yield return step;
            _progressingValue++;
            ShowProgress();
        }
        loadingPanel?.SetActive(false);
    }

    void ShowProgress()
    {
        // The count is a public field, so the clamp keeps the index inside Percent.
        int shown = Math.Clamp(_progressingValue, 0, Full);
        if (_progressingText != null) _progressingText.Content = Percent[shown];
        // The cast matters: 45 gives 0.45, where whole-number division would stay at 0 until 100.
        if (_progressingBar != null) _progressingBar.FillAmount = shown / (float)Full;
    }

    protected override void Start()
    {
        ShowCoins();
        // A missing key counts as on and gets 1 stored just below; a stored value under 1 counts
        // as off.
        bool music = !Store.Has(MusicVolume) || Store.GetFloat(MusicVolume) >= 1f;
        if (!Store.Has(MusicVolume)) Store.SetFloat(MusicVolume, 1f);
        ShowMusic(music);
        bool sound = !Store.Has(EngineVolume) || Store.GetFloat(EngineVolume) >= 1f;
        if (!Store.Has(EngineVolume)) Store.SetFloat(EngineVolume, 1f);
        ShowSound(sound);
    }

    // ---- the panels ----

    public void OpenMapPanel() => Only(mapPanel);
    public void OpenVehiclePanel() => Only(vehiclePanel);
    public void OpenUpgradeVehiclePanel() => Only(upgradeCarPanel);

    void Only(Entity? panel)
    {
        // Each panel is switched off unless it is the one asked for; unassigned ones are skipped.
        foreach (var p in new[] { mapPanel, vehiclePanel, upgradeCarPanel }) p?.SetActive(p == panel);
    }

    public void OpenPurchase() => purchasePanel?.SetActive(true);
    public void ClosePurchase() => purchasePanel?.SetActive(false);

    public void SettingPanel()
    {
        ClosePurchase();
        settingPanel?.SetActive(true);
    }

    public void CloseSetting() => settingPanel?.SetActive(false);

    // ---- coins and switches ----

    public void ChangeCoin(int value)
    {
        // A positive value is spent: with 200 coins, 50 leaves 150, while -50 gives 250.
        Coins -= value;
        ShowCoins();
    }

    public void ToggleMusic()
    {
        // Anything but a stored value of 1 or more turns the music on, so 0 becomes 1 and 1
        // becomes 0.
        bool on = !(Store.Has(MusicVolume) && Store.GetFloat(MusicVolume) >= 1f);
        Store.SetFloat(MusicVolume, on ? 1f : 0f);
        ShowMusic(on);
    }

    // The engine sound belongs to the race; here only the stored switch and its picture change.
    public void ToggleSound()
    {
        bool on = !(Store.Has(EngineVolume) && Store.GetFloat(EngineVolume) >= 1f);
        Store.SetFloat(EngineVolume, on ? 1f : 0f);
        ShowSound(on);
    }

    void ShowCoins() => Show(coinText, Coins);

    void ShowMusic(bool on)
    {
        if (musicImage != null) musicImage.Sprite = on ? musicOn : musicOff;
        if (mainMusic != null) mainMusic.Mute = !on;
    }

    void ShowSound(bool on)
    {
        if (soundImage != null) soundImage.Sprite = on ? soundOn : soundOff;
    }
}
