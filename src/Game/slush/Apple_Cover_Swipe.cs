using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A piece of the apple's red peel: dragged, it slides down off the board, drawn above the pieces
// that went before; the third piece off brings the knife.
public sealed class Apple_Cover_Swipe : DragAwayPart
{
    public static int Active_Next_Btn_Count;   // pieces taken off
    public static int count_cover = 13;        // drawing order of the next piece to go

    public AudioSource? Swipe_Apple_s;

    static readonly WaitSeconds wait = new(0.5f);

    static Apple_Cover_Swipe() => Statics.Register(() => { Active_Next_Btn_Count = 0; count_cover = 13; });

    protected override void Start()
    {
        base.Start();
        Active_Next_Btn_Count = 0;
        count_cover = 13;
    }

    protected override void CountOnce() => Active_Next_Btn_Count++;

    protected override void TakeOffStep()
    {
        count_cover++;
        Transform.LocalMoveYTo(-7f, 1.5f);
        if (Get<StateAnimator>() is { } a) a.Enabled = true;
        if (Get<SpriteRenderer>() is { } r) r.SortingOrder = count_cover;
        Swipe_Apple_s?.Play();
        var apple = Apple_Cutting_Main._inst;
        apple?.Apple_Cover_Indication?.SetActive(false);
        if (Active_Next_Btn_Count < 3) return;
        Log.Info("cmp");
        apple?.Knife_Main?.SetActive(true);
        apple?.Knife_Indication?.SetActive(true);
    }

    protected override IEnumerator AfterTakeOff()
    {
        yield return wait;
    }
}
