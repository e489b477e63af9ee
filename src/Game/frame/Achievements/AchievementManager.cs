/*
 * Turns the stored totals and claim flags into list rows and a badge count. Opening the panel runs
 * Fill, which writes each row, then recounts the badge and shows or hides the notification circle.
 * The static key and target lists let AchievementUpdater judge a report without the panel, but
 * they stay empty until the first Fill. Record and RecountBadge work from the registered instance,
 * and AchievementItem calls back here after a claim.
 */
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The achievements list: each time its panel opens it fills one pre-made row per achievement and
// registers itself as the list whose records the service shows. The first fill of a run also
// gives the service its keys and targets.
public sealed class AchievementManager : Behaviour
{
    public static AchievementManager? instance;
    /// <summary>
    /// Parallel to achivementTargetPrograss: index i in both belongs to the same achievement, so
    /// they must be filled together and in the same order.
    /// </summary>
    public static List<string> achivementKeys = new();
    public static List<float> achivementTargetPrograss = new();
    /// <summary>
    /// Stops a reopened panel from appending every key and target to the static lists a second
    /// time.
    /// </summary>
    static bool listsFilled;

    public List<Achievement> Achievements = new();
    public List<Entity> achievementsRows = new();
    public Entity? achivementContainer;
    public Entity? notificationCircle;
    public List<Entity> AchivementObjGenrated = new();
    public AchievementItem? itemInfo;

    static AchievementManager() => Statics.Register(() =>
    {
        instance = null;
        achivementKeys = new();
        achivementTargetPrograss = new();
        listsFilled = false;
    });

    protected override void OnEnable() => Fill();

    void Fill()
    {
        // A living list keeps its registration; a destroyed one is replaced by the panel now
        // opening.
        if (!instance.IsAlive()) instance = this;
        foreach (var row in AchivementObjGenrated) row.SetActive(false);
        AchivementObjGenrated.Clear();

        for (int i = 0; i < Achievements.Count; i++)
        {
            var a = Achievements[i];
            if (!listsFilled)
            {
                achivementTargetPrograss.Add(a.TargetProgress);
                achivementKeys.Add(a.Key);
            }
            // Rows pair with achievements by index, so achievementsRows needs at least as many
            // entries as Achievements, and each of those rows needs an AchievementItem.
            var row = achievementsRows[i];
            row.SetActive(true);
            AchivementObjGenrated.Add(row);
            var item = itemInfo = row.Get<AchievementItem>()!;
            Show(item.name, a.Name);
            item.key = a.Key;
            Show(item.Description, a.Description);
            item.targetP = a.TargetProgress;
            // Reads the key and targetP set just above, so it has to come after both.
            item.SetProgressBar();

            float total = PLM_GameData.GetAchievementProgressData(a.Key);
            // Reaching the target exactly counts as complete. A finished row shows the target
            // rather than the total: 1500 stored against a target of 1000 reads "1000".
            if (total >= a.TargetProgress)
            {
                if (item.image != null) item.image.Sprite = a.IconComplete;
                bool claimed = Store.GetInt(FrameKeys.MedalClaimedPrefix + a.Name) == 1;
                item.claimedImage?.SetActive(claimed);
                item.claimBtn?.SetActive(true);
                // A claimed row keeps its button visible but not clickable, so the reward cannot
                // be collected again from it.
                item.SetClaimable(!claimed);
                item.rewardImage?.SetActive(false);
                Show(item.curentProgress, AchievementNumbers.Show(a.TargetProgress));
            }
            else
            {
                item.rewardImage?.SetActive(true);
                item.claimedImage?.SetActive(false);
                item.claimBtn?.SetActive(false);
                if (item.image != null) item.image.Sprite = a.IconIncomplete;
                Show(item.curentProgress, AchievementNumbers.Show(total));
            }
            Show(item.target, AchievementNumbers.Show(a.TargetProgress));
            Show(item.rewardText, a.RewardPoints.ToString(CultureInfo.InvariantCulture));
            item.currentp = total;
            if (achivementContainer != null) row.Transform.SetParent(achivementContainer.Transform, keepWorld: false);
        }
        listsFilled = true;
        // The count must be fresh before AchievementNotification, which only reads it.
        RecountBadge();
        AchievementNotification();
    }

    static void Show(Text? t, string s) { if (t != null) t.Content = s; }

    public void Close() => Owner.SetActive(false);

    public void AchievementNotification() => notificationCircle?.SetActive(PLM_GlobalConstant.notificationCount != 0);

    // The record with that key among the registered list's (kept after its scene is left).
    public static Achievement? Record(string key)
    {
        // Tests for null, not IsAlive, so a destroyed list still answers with its achievements.
        if (instance == null) return null;
        foreach (var a in instance.Achievements) if (a.Key == key) return a;
        return null;
    }

    // The badge is what the store says: records at their target whose reward is not claimed.
    public static void RecountBadge()
    {
        if (instance == null) return;
        int n = 0;
        // Compares totals with targets and ignores the stored unlock flag. With three achievements
        // at their target and one of them claimed, n is 2.
        foreach (var a in instance.Achievements)
            if (PLM_GameData.GetAchievementProgressData(a.Key) >= a.TargetProgress && Store.GetInt(FrameKeys.MedalClaimedPrefix + a.Name) != 1) n++;
        PLM_GlobalConstant.notificationCount = n;
    }
}
