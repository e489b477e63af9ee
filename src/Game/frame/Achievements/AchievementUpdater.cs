/*
 * Takes progress reports through Add, which stores the new total and then either unlocks the
 * achievement or queues a notice. StartShowNotification starts a routine that picks the oldest
 * queued entry and hands it to CallToUpdateNotification, which fills and shows the panel. When
 * that panel's two seconds are over, AchivementUnlockNotification clears playing and calls
 * StartShowNotification again, so the queue drains one notice at a time.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The achievements service: adds each report to the key's stored total, unlocks an achievement
// once its total reaches the target (gold ribbon at once), and otherwise queues a progress notice
// that tells the old total and what was added. Lives for the whole run on the splash's object.
public sealed class AchievementUpdater : Behaviour
{
    public static AchievementUpdater? Instance;

    public AchivementUnlockNotification? achivementUnlockNotification;
    public AchivementUnlockNotification? achivementUpdateNotification;
    /// <summary>
    /// Keyed by the value of count when the report came in, so the smallest key is the oldest
    /// notice.
    /// </summary>
    public Dictionary<int, (string key, float amount, float previous)> dictionaryToQue = new();
    public int count;
    /// <summary>
    /// True from the moment a notice is scheduled until a notice panel's timer clears it; while
    /// true, new reports only queue.
    /// </summary>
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
        // Read before the write below, because the notice shows the old total beside the added
        // amount.
        float previous = PLM_GameData.GetAchievementProgressData(name);
        float total = previous + progress;
        PLM_GameData.SetAchievementProgressData(name, total);

        int i = AchievementManager.achivementKeys.IndexOf(name);
        // An unknown key, or any key before the list has first been filled, has its total stored
        // but gets no unlock and no notice.
        if (i < 0) return;
        if (total >= AchievementManager.achivementTargetPrograss[i])
        {
            // The total goes on growing after the unlock, but the unlock panel is shown only the
            // first time.
            if (PLM_GameData.GetAchievemenIsUnlock(name)) return;
            PLM_GameData.SetAchievemenIsUnlock(name, true);
            var panel = achivementUnlockNotification;
            panel?.Owner.SetActive(true);
            // Counts from the store, so the new total must already be written.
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
        // Set before the routine's wait, so that reports arriving in that 0.1 s do not start a
        // second routine.
        playing = true;
        StartRoutine(callingNotification());
    }

    IEnumerator callingNotification()
    {
        yield return Wait.Seconds(0.1f);
        int oldest = int.MaxValue;
        // Dictionary order is not guaranteed, so the smallest key is searched for: with 3, 4 and 5
        // queued, 3 is shown. If oldest is still int.MaxValue, the queue is empty.
        foreach (var k in dictionaryToQue.Keys) if (k < oldest) oldest = k;
        if (oldest == int.MaxValue) { playing = false; yield break; }
        var (key, amount, previous) = dictionaryToQue[oldest];
        CallToUpdateNotification(key, amount, previous, oldest);
    }

    public void CallToUpdateNotification(string name, float progress, float preValue, int key)
    {
        // Removed before it is shown, so the next round moves on to a later entry.
        dictionaryToQue.Remove(key);
        var panel = achivementUpdateNotification;
        if (panel == null) return;
        var record = AchievementManager.Record(name);
        if (record != null)
        {
            if (panel.iconImage != null) panel.iconImage.Sprite = record.IconComplete;
            if (panel.descriptionText != null) panel.descriptionText.Content = record.Name;
        }
        // Enabling the panel starts its hide timer, which in turn leads to the next notice.
        panel.Owner.SetActive(true);
        if (panel.alreadyPoints != null) panel.alreadyPoints.Content = AchievementNumbers.Show(preValue);
        if (panel.addingPoints != null) panel.addingPoints.Content = "+" + AchievementNumbers.Show(progress);
    }
}
