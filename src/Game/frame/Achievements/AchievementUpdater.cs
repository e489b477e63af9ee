using System.Collections;
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// One achievement as the list sets it: where progress is stored, what it is called, its two
// icons, its coin reward and the total at which it unlocks.
public sealed class Achievement
{
    public string Key = "";
    public string Name = "";
    public string Description = "";
    public Sprite? IconIncomplete;
    public Sprite? IconComplete;
    public int RewardPoints;
    public float TargetProgress;
}

// The badge count: achievements unlocked and not yet claimed.
public static class PLM_GlobalConstant
{
    public static int notificationCount;
    static PLM_GlobalConstant() => Statics.Register(() => notificationCount = 0);
}

// Numbers as notices and rows show them: invariant, shortest natural form ("1500", "2.5").
public static class AchievementNumbers
{
    public static string Show(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}

// The achievements service: adds each report to the key's stored total, unlocks an achievement
// once its total reaches the target (gold ribbon at once), and otherwise queues a progress notice
// that tells the old total and what was added. Lives for the whole run on the splash's object.
public sealed class AchievementUpdater : Behaviour
{
    public static AchievementUpdater? Instance;

    public AchivementUnlockNotification? achivementUnlockNotification;
    public AchivementUnlockNotification? achivementUpdateNotification;
    public Dictionary<int, (string key, float amount, float previous)> dictionaryToQue = new();
    public int count;
    public bool playing;

    static AchievementUpdater() => Statics.Register(() => Instance = null);

    protected override void Wake()
    {
        count = 0;
        playing = false;
        dictionaryToQue = new();
        // A return to the splash builds the service again: the first one keeps its queue.
        if (Instance.IsAlive() && Instance != this) { Destroy(Owner); return; }
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    public void Add(string name, float progress)
    {
        float previous = PLM_GameData.GetAchievementProgressData(name);
        float total = previous + progress;
        PLM_GameData.SetAchievementProgressData(name, total);

        int i = AchievementManager.achivementKeys.IndexOf(name);
        if (i < 0) return;
        if (total >= AchievementManager.achivementTargetPrograss[i])
        {
            if (PLM_GameData.GetAchievemenIsUnlock(name)) return;
            PLM_GameData.SetAchievemenIsUnlock(name, true);
            var panel = achivementUnlockNotification;
            panel?.Owner.SetActive(true);
            AchievementManager.RecountBadge();
            var record = AchievementManager.Record(name);
            if (record != null && panel != null)
            {
                if (panel.iconImage != null) panel.iconImage.Sprite = record.IconComplete;
                if (panel.descriptionText != null) panel.descriptionText.Content = record.Name + "is Unlocked";
            }
            return;
        }
        count++;
        dictionaryToQue[count] = (name, progress, previous);
        StartShowNotification();
    }

    public void StartShowNotification()
    {
        if (dictionaryToQue.Count == 0 || playing) return;
        playing = true;
        StartRoutine(callingNotification());
    }

    IEnumerator callingNotification()
    {
        yield return Wait.Seconds(0.1f);
        int oldest = int.MaxValue;
        foreach (var k in dictionaryToQue.Keys) if (k < oldest) oldest = k;
        if (oldest == int.MaxValue) { playing = false; yield break; }
        var (key, amount, previous) = dictionaryToQue[oldest];
        CallToUpdateNotification(key, amount, previous, oldest);
    }

    public void CallToUpdateNotification(string name, float progress, float preValue, int key)
    {
        dictionaryToQue.Remove(key);
        var panel = achivementUpdateNotification;
        if (panel == null) return;
        var record = AchievementManager.Record(name);
        if (record != null)
        {
            if (panel.iconImage != null) panel.iconImage.Sprite = record.IconComplete;
            if (panel.descriptionText != null) panel.descriptionText.Content = record.Name;
        }
        panel.Owner.SetActive(true);
        if (panel.alreadyPoints != null) panel.alreadyPoints.Content = AchievementNumbers.Show(preValue);
        if (panel.addingPoints != null) panel.addingPoints.Content = "+" + AchievementNumbers.Show(progress);
    }
}

// The stored flags of the achievements, read and written through the settings store only.
public sealed class PLM_GameData : Behaviour
{
    public static PLM_GameData? Instance;

    static PLM_GameData() => Statics.Register(() => Instance = null);

    protected override void Wake()
    {
        if (Instance.IsAlive() && Instance != this) { Destroy(Owner); return; }
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    public static float GetAchievementProgressData(string name) => Store.GetFloat(name);
    public static void SetAchievementProgressData(string name, float value) => Store.SetFloat(name, value);
    public static bool GetAchievemenIsUnlock(string name) => Store.GetInt(name + "unlock") == 1;
    public static void SetAchievemenIsUnlock(string name, bool value) => Store.SetInt(name + "unlock", value ? 1 : 0);
    public static bool GetAchievemenClaim(string name) => Store.GetInt(name) == 1;
    public static void SetAchievemenClaim(string name, bool value) => Store.SetInt(name, value ? 1 : 0);
}

// A notice panel: each time it is shown it stays 2 s of game time, then hides and lets the
// service show the next queued notice.
public sealed class AchivementUnlockNotification : Behaviour
{
    public Image? iconImage;
    public Text? descriptionText;
    public Text? alreadyPoints;
    public Text? addingPoints;

    protected override void OnEnable() => StartRoutine(HideLater());

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(2f);
        var service = AchievementUpdater.Instance;
        if (service.IsAlive())
        {
            service!.playing = false;
            service.StartShowNotification();
        }
        Owner.SetActive(false);
    }
}
