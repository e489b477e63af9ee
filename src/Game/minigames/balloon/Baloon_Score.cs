/*
 * Start publishes this object as the instance and shows the stored best. When a balloon reaches
 * the line, Baloon_GameOver calls OnCheckLevelFailed through that instance, which reads the totals
 * from Baloon_Handler.
 */
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// The game-over card's numbers: this game's pops against the best kept in "Score", and the coins.
public sealed class Baloon_Score : Behaviour
{
    public static Baloon_Score? instance;

    public Text? HighScore, BestScore, CurrentScore, CoinsScore;
    public Entity? bestObj, currentObj, HighScoreobj;

    static Baloon_Score() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        Show(HighScore, Store.GetInt(MiniGameKeys.BestPops));
    }

    public void OnCheckLevelFailed()
    {
        var handler = Baloon_Handler.instance;
        int p = handler?.maxPop ?? 0;
        // Only a strictly higher count is a new best: with 12 stored, 13 pops replace it, while 12
        // take the other branch.
        if (Store.GetInt(MiniGameKeys.BestPops) < p)
        {
            Store.SetInt(MiniGameKeys.BestPops, p);
            Show(BestScore, p);
            Show(CurrentScore, p);
            bestObj?.SetActive(true);
            HighScoreobj?.SetActive(false);
        }
        else
        {
            currentObj?.SetActive(true);
            Show(CurrentScore, p);
            HighScoreobj?.SetActive(true);
        }
        // Display only: each coin was already added to the stored total when its balloon popped.
        Show(CoinsScore, handler?.EarnCoin ?? 0);
    }

    static void Show(Text? t, int n) { if (t != null) t.Content = n.ToString(CultureInfo.InvariantCulture); }
}
