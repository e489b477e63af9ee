using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The main page's offer cards, one a visit from the third visit of a run on: cards 0, 1 and 2 in
// turn, then an empty visit and round again. A visit with a daily reward ready shows none but
// still counts.
public sealed class RandomPopUp_Handler : Behaviour
{
    public static RandomPopUp_Handler? instance;
    public static int PopUpCount;

    public Entity?[] RandomPopup = Array.Empty<Entity?>();
    public DailyRewardFlag? dailyRewardsInterface;

    static readonly WaitSeconds settle = new(0.2f);

    static RandomPopUp_Handler() => Statics.Register(() => { instance = null; PopUpCount = 0; });

    protected override void OnEnable() => instance = this;

    protected override void Start() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        yield return settle;
        if (dailyRewardsInterface is { isRewardReady: true }) PopUpCount++;
        else RandomPopUp();
    }

    public void RandomPopUp()
    {
        PopUpCount++;
        if (PopUpCount < 3) return;
        Show(0);
        if (PopUpCount < 4) return;
        Show(1);
        if (PopUpCount < 5) return;
        Show(2);
        PopUpCount = 1;
    }

    void Show(int n)
    {
        foreach (var p in RandomPopup) p?.SetActive(false);
        if (n < RandomPopup.Length) RandomPopup[n]?.SetActive(true);
    }
}
