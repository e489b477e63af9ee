/*
 * Registers the pictures that the race display later asks for by name: dial, needle, three round
 * buttons and four countdown words. Define() does this once, and a repeated call returns at once.
 * The dial and the needle share the same canvas size, centre and zero angle, so they line up when
 * laid over each other at equal size. Round supplies the common button look and lets the caller's
 * icon painter draw last, on top of the gloss.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The race's controls and readouts: the speedometer's green-to-red dial and its needle (drawn
// pointing at 0: turning it 4 degrees clockwise a unit reaches 25 at the red end), the pause,
// jump and horn buttons, and the countdown's big outlined "3", "2", "1", "GO!".
public static class RaceHudArt
{
    /// <summary>
    /// Degrees counted anticlockwise from the right, so the scale starts at the upper left (140)
    /// and falls to 40 at the upper right. A sweep of 100 over 25 units gives the 4 degrees a unit
    /// that turns the needle; changing either number puts dial and needle turn out of step.
    /// </summary>
    public const float DialZeroDeg = 140f, DialSweepDeg = 100f;
    public static readonly string[] Countdown = { "Count3", "Count2", "Count1", "CountGo" };

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        // The race display also shows customers' faces, whose picture names come from HomeMenuArt.
        HomeMenuArt.Define();
        ArtKit.Define("SpeedDial", 240, 240, c =>
        {
            c.FillOutlined(Shape.Circle(120, 120, 112), Paint.Radial(H("#4A4258"), H("#2A2436"), V(110, 150), 130), H("#15121C"), 6);
            string[] inks = { "#5CD65C", "#A8E04A", "#FFD23F", "#FF9A3C", "#F0444C" };
            for (int i = 0; i < inks.Length; i++)
            {
                // Five bands of 20 degrees: i = 0 runs from 140 down to 120. The arc is given its
                // lower angle first, hence `to` before `from`.
                float from = DialZeroDeg - DialSweepDeg * i / inks.Length, to = DialZeroDeg - DialSweepDeg * (i + 1) / inks.Length;
                c.Fill(Shape.Arc(V(120, 120), 86, to, from, 22), H(inks[i]));
            }
            for (int i = 0; i <= 5; i++)
            {
                // Six ticks for five bands, at 140, 120 and so on to 40, so they fall on the
                // bands' borders and both ends.
                float a = (DialZeroDeg - DialSweepDeg * i / 5f) * MathF.PI / 180f;
                var dir = V(MathF.Cos(a), MathF.Sin(a));
                c.Fill(Shape.Line(V(120, 120) + dir * 60, V(120, 120) + dir * 72, 5), H("#FFFFFF"));
            }
        });
        ArtKit.Define("SpeedNeedle", 240, 240, c =>
        {
            // Drawn on a canvas as large as the dial's with the hub at its middle, so turning the
            // whole picture about its centre keeps the hub in place.
            float a = DialZeroDeg * MathF.PI / 180f;
            var tip = V(120 + MathF.Cos(a) * 92, 120 + MathF.Sin(a) * 92);
            c.Fill(Shape.Line(V(120, 120), tip, 12), H("#FF3A3A"));
            c.FillOutlined(Shape.Circle(120, 120, 18), H("#FFFFFF"), H("#15121C"), 4);
        });
        Round("PauseButton", "#9AD8FF", "#3C9BEA", "#1A4E8F", c =>
        {
            c.Fill(Shape.RoundRect(96, 110, 26, 84, 8), H("#FFFFFF"));
            c.Fill(Shape.RoundRect(144, 110, 26, 84, 8), H("#FFFFFF"));
        });
        Round("JumpButton", "#8FD4FF", "#2F7FE0", "#153E8F", c =>
        {
            c.Fill(Shape.Polygon(V(120, 178), V(178, 116), V(144, 116), V(144, 60), V(96, 60), V(96, 116), V(62, 116)), H("#FFFFFF"));
        });
        Round("HornButton", "#FFF08A", "#FFC53A", "#A06A00", c =>
        {
            var ink = H("#8A4A00");
            c.FillOutlined(Shape.Polygon(V(60, 100), V(110, 100), V(176, 60), V(176, 160), V(110, 120), V(60, 120)), H("#FFFFFF"), ink, 6);
            c.FillOutlined(Shape.Ellipse(176, 110, 14, 50), H("#FFE066"), ink, 5);
            c.FillOutlined(Shape.RoundRect(74, 90, 18, 20, 4), H("#FFE066"), ink, 4);
            foreach (var r in new[] { 26f, 44f }) c.Fill(Shape.Arc(V(186, 110), r, -40, 40, 6), ink);
        });
        string[] words = { "3", "2", "1", "GO!" };
        string[] inks2 = { "#FF6FA5", "#FFC93C", "#3FC490", "#3C9BEA" };
        for (int i = 0; i < Countdown.Length; i++)
        {
            // Locals of the loop body, so each painter keeps its own word and colour whenever it
            // runs; using `i` inside it would share one changing counter.
            string word = words[i];
            var ink = H(inks2[i]);
            ArtKit.Define(Countdown[i], 420, 300, c =>
            {
                float size = word.Length > 1 ? 170 : 250;
                // Twelve white copies on a ring of radius 12 build a thick outline; the coloured
                // word must come after them to stay on top.
                for (int k = 0; k < 12; k++)
                {
                    float a = k * MathF.Tau / 12f;
                    c.Text(word, 210 + MathF.Cos(a) * 12, 150 + MathF.Sin(a) * 12, size, H("#FFFFFF"));
                }
                c.Text(word, 210, 150, size, ink);
            });
        }
    }

    // A round, glossy button with its icon, 240 px across.
    public static void Round(string name, string light, string dark, string ink, Action<ArtCanvas> icon) =>
        ArtKit.Define(name, 240, 240, c =>
        {
            c.Fill(Shape.Circle(124, 112, 110), new Color(0.1f, 0.1f, 0.2f, 0.3f));
            c.FillOutlined(Shape.Circle(120, 120, 108), Paint.Radial(H(light), H(dark), V(96, 156), 150), H(ink), 8);
            c.Fill(Shape.Ellipse(84, 176, 40, 18), new Color(1, 1, 1, 0.45f));
            icon(c);
        });
}
