/*
 * Draws one achievement's progress bar and pays out its reward. AchievementManager fills the key,
 * target and labels; a claim then reads the amount and the name back from those labels, so they
 * must be set first.
 */
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// One row of the list.
public sealed class AchievementItem : Behaviour
{
    public Image? image;
    public Text? name, Description, rewardText, target, curentProgress;
    public Image? progressSlider;
    public Entity? claimedImage, rewardImage, claimBtn;
    public string key = "";
    public float currentp, targetP;

    protected override void Start() => SetProgressBar();

    public void SetProgressBar()
    {
        currentp = PLM_GameData.GetAchievementProgressData(key);
        // A target of 0 gives an empty bar instead of a division by zero; 5 of 20 gives 0.25.
        if (progressSlider != null) progressSlider.FillAmount = targetP > 0f ? currentp / targetP : 0f;
    }

    internal void SetClaimable(bool on)
    {
        var b = claimBtn?.Get<Button>();
        if (b != null) b.Interactable = on;
    }

    public void ClaimBtn()
    {
        int reward = int.TryParse(rewardText?.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) ? r : 0;
        Store.SetInt(FrameKeys.Coins, Store.GetInt(FrameKeys.Coins) + reward);
        if (Coin_Update.instance.IsAlive()) Coin_Update.instance!.OnCheckCoiUpdate();
        claimedImage?.SetActive(true);
        rewardImage?.SetActive(false);
        SetClaimable(false);
        // Fill and RecountBadge look the claim up by Achievement.Name, so the label must hold
        // exactly that name. Store it before the recount, or this reward is still counted.
        Store.SetInt(FrameKeys.MedalClaimedPrefix + (name?.Content ?? ""), 1);
        AchievementManager.RecountBadge();
        AchievementManager.instance?.AchievementNotification();
    }
}
