/*
 * Maps game events to a key and an amount, and passes them through Report to
 * AchievementUpdater.Add. The service adds each amount to the key's stored total, so calling a
 * method twice counts twice. The key strings tie a report to its Achievement.Key and to saved
 * progress, so changing one cuts it off from both.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Where the games name their achievements: one method per achievement, each a fixed report to the
// service. With no service running a report does nothing.
public sealed class Achievement_Update : Behaviour
{
    public static Achievement_Update? instance;

    static Achievement_Update() => Statics.Register(() => instance = null);

    /// <summary>
    /// The most recently started copy becomes the instance.
    /// </summary>
    protected override void Start() => instance = this;

    static void Report(string key, float amount)
    {
        // Looked up on every report, because the service may be created or destroyed between
        // calls.
        var service = AchievementUpdater.Instance;
        if (service.IsAlive()) service!.Add(key, amount);
    }

    public void Purchasefirstcar() => Report("Purchasefirstcar", 1);
    public void Purchase10Cars() => Report("Purchase10Cars", 20);
    public void Purcase30cars() => Report("Purcase30cars", 1);
    public void Unlockbackground4() => Report("Unlockbackground4", 200);
    public void UnlockBackground8() => Report("UnlockBackground8", 1);
    public void Playall5levelinbackground1() => Report("Playall5levelinbackground1", 1);
    /// <summary>
    /// The key differs from the method name here; the key is what gets stored and matched.
    /// </summary>
    public void BeatYourScoreinEndlessMode() => Report("DistanceWYourDistanceinEndlessMode", 1500);
    public void Score2000inendlessmode() => Report("Distance100inendlessmode", 2000);
    /// <summary>
    /// Amounts are added, not compared as a best score: two calls leave a total of 10000.
    /// </summary>
    public void Score5000inendlessmode() => Report("Score5000inendlessmode", 5000);
    public void Score10000inendlessmode() => Report("Distance10000inendlessmode", 10000);
    public void PlayMiniGamePrizeclaw() => Report("PlayMiniGamePrizeclaw", 1);
    public void PlayMinigameMemoryCard() => Report("PlayMinigameMemoryCard", 1);
    public void PlayMiniGameBalloonPop() => Report("PlayMiniGameBalloonPop", 1);
    public void PlayMinigamepuzzlevehicle() => Report("PlayMinigamepuzzlevehicle", 1);
    public void PlayAllMiniGame() => Report("PlayAllMiniGame", 200);
    public void PlayMiniGameColoringBook() => Report("PlayMiniGameColoringBook", 1);
    public void Get3rddaydailybonus() => Report("Get3rddaydailybonus", 1);
    public void Get7thDayreward() => Report("Get7thDayreward", 1);
}
