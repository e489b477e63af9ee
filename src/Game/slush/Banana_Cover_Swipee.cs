using System.Collections;
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A strip of banana peel. The third strip off (counted across visits to the board) brings the
// stand button 0.7 s later and starts the count again.
public sealed class Banana_Cover_Swipee : DragAwayPart
{
    public static int Active_Next_Btn_Count;   // strips taken off

    public AudioSource? jump_s;

    static readonly WaitSeconds first = new(0.7f), second = new(0.5f);

    static Banana_Cover_Swipee() => Statics.Register(() => Active_Next_Btn_Count = 0);

    protected override void CountOnce()
    {
        Active_Next_Btn_Count++;
        Log.Info("Active_Next_Btn. . . . > > > " + Active_Next_Btn_Count.ToString(CultureInfo.InvariantCulture));
    }

    protected override void TakeOffStep()
    {
        ComeOff();
        jump_s?.Play();
    }

    protected override IEnumerator AfterTakeOff()
    {
        if (Active_Next_Btn_Count >= 3)
        {
            yield return first;
            Log.Info("Done");
            Active_Next_Btn_Count = 0;
            var banana = Banana_Main._inst;
            banana?.H_Banana_Cover?.SetActive(false);
            banana?.H_Banana_Btn?.SetActive(true);
            banana?.Banana_Btn?.SetActive(true);
        }
        yield return second;
        if (Active_Next_Btn_Count >= 3) Active_Next_Btn_Count = 0;
    }
}
