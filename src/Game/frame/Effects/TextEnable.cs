/*
 * Each enable resets the clock and the count, Update advances them until b_start latches, and a
 * delayed showText writes the final number.
 */
using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A label that counts up from startVal for i_wait seconds, goes blank, then shows endVal.
public sealed class TextEnable : Behaviour
{
    public int startVal, endVal;
    public float i_wait;
    public float val;
    public int a;
    public float waitingVal;
    public bool b_start;
    Text? label;

    Text? Label => label ??= Get<Text>();

    protected override void OnEnable()
    {
        b_start = false;
        // Taken at enable, so a later change to endVal shows only after the next enable.
        a = endVal;
        waitingVal = 0f;
        val = startVal;
        if (Label != null) Label.Content = startVal.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        waitingVal += Time.Delta;
        if (b_start) return;
        // Counts 5 a second: startVal 10 with i_wait 2 reaches about 20. A startVal of zero or
        // less stays put, as val is set back to it.
        if (val > 0f)
        {
            val += 5f * Time.Delta;
            if (Label != null) Label.Content = NumberText.Of((int)val);
        }
        else val = startVal;
        if (waitingVal >= i_wait)
        {
            b_start = true;
            if (Label != null) Label.Content = "";
            Invoke(nameof(showText), 0.3f);
        }
    }

    public void showText()
    {
        if (Label != null) Label.Content = a.ToString(CultureInfo.InvariantCulture);
    }
}
