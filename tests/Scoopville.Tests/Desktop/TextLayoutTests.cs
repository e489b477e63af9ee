/*
 * Checks wrapping, line breaks and reuse in TextLayouts against real font metrics. The atlases are
 * prepared once for the class, and each test returns early when the machine has no font. A layout
 * is asked for by text, font, size and width, and NextFrame marks the frame boundary that lets
 * unused layouts be recycled.
 */
using Scoopville.Desktop;

namespace Scoopville.Tests.Desktop;

// Text laid out with the machine's font metrics, as the window draws it (no window needed).
public class TextLayoutTests
{
    static readonly FontAtlases Prepared = FontAtlases.Prepare().Result;

    [Fact]
    public void Labels_drawn_600_frames_allocate_nothing_after_the_first_and_one_that_changes_every_frame_nothing_after_three()
    {
        if (Prepared.Metrics(1) is not { } font) return;   // no font on this machine: nothing to lay out
        var layouts = new TextLayouts();
        var still = new[] { "Scoopville", "Tap to eat!", "Coin Shop", "Watch a video: +50", "For grown-ups",
            "Scoopville keeps what it stores on this computer: coins, stars and settings. Nothing about your child is sent anywhere." };
        // The texts run from 0.0% to 99.8%, each different, and are built before measuring so that
        // formatting them is not counted.
        var counter = Enumerable.Range(0, 600).Select(i => (i / 6f).ToString("0.0") + "%").ToArray();   // a new text each frame
        long stillBytes = 0, all = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            layouts.NextFrame();
            long a = GC.GetAllocatedBytesForCurrentThread();
            foreach (var t in still) layouts.Get(t, font, 1, 32, 560);
            long b = GC.GetAllocatedBytesForCurrentThread();
            layouts.Get(counter[frame], font, 1, 40, float.MaxValue);
            // Frame 0 lays out the still texts for the first time. The counter gets three frames,
            // until the pool has layouts to hand back.
            if (frame >= 1) stillBytes += b - a;
            if (frame >= 3) all += GC.GetAllocatedBytesForCurrentThread() - a;
        }
        Assert.Equal(0, stillBytes);
        Assert.Equal(0, all);
        Assert.InRange(layouts.Count, still.Length, still.Length + 3);   // the old counters went back to the pool
    }

    [Fact]
    public void Long_text_wraps_at_spaces_within_its_width_and_line_breaks_start_new_lines()
    {
        if (Prepared.Metrics(1) is not { } font) return;
        var layouts = new TextLayouts();
        var text = "Scoopville keeps what it stores on this computer: coins, stars and settings.";
        var one = layouts.Get(text, font, 1, 26, float.MaxValue);
        var wrapped = layouts.Get(text, font, 1, 26, 400);
        Assert.Equal(1, one.Lines);
        Assert.InRange(wrapped.Lines, 2, 4);
        for (int i = 0; i < wrapped.Lines; i++) Assert.InRange(wrapped.LineWidth[i], 1, 400);
        // A space at a wrap belongs to no line, while the others are counted. With 11 spaces on 3
        // lines, 2 drop out and 9 are taken off the sum.
        Assert.Equal(text.Replace(" ", "").Length, Enumerable.Range(0, wrapped.Lines).Sum(i => wrapped.LineLength[i]) - (text.Count(c => c == ' ') - (wrapped.Lines - 1)));
        Assert.Equal(2, layouts.Get("Eat\nagain", font, 1, 26, float.MaxValue).Lines);
        Assert.Same(wrapped, layouts.Get(text, font, 1, 26, 400));
    }
}
