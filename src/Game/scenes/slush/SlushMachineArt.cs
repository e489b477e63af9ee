/*
 * Registers the machine's pictures with ArtKit under the names that SlushMachine later asks for,
 * so Define has to run before those images and sprites are requested. A static flag lets the work
 * happen on the first call only. Define draws most pictures inline and leaves the jug slushes and
 * grind buttons to two helpers. Coordinates are in each picture's own units with y growing upward,
 * and later shapes cover earlier ones.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The slush machine: a white body with a dial and a pink stripe, a clear jug (its slush drawn
// apart, one a flavour, so it can fade in and fill), a clear hopper on top for the ice, its lid,
// the big round grind button (lit, pressed and grey), the progress bar, the sugar bowl and spoon.
public static class SlushMachineArt
{
    static bool done;

    /// <summary>
    /// The one place that forms this name: JugSlush registers under it and SlushMachine looks it
    /// up, so both stay in step.
    /// </summary>
    public static string JugSlushArt(string flavour) => "JugSlush_" + flavour;

    public static void Define()
    {
        if (done) return;
        done = true;
        ArtKit.Define("MachineBody", 500, 260, c =>
        {
            // The shadow is the body's shape moved 6 right and 8 down, drawn first so that only
            // its lower right edge shows.
            c.Fill(Shape.RoundRect(256, 124, 480, 236, 50), new Color(0.1f, 0.1f, 0.25f, 0.25f));
            c.FillOutlined(Shape.RoundRect(250, 132, 480, 236, 50), Paint.Linear(H("#FFFFFF"), H("#D6E2F0"), V(0, 250), V(0, 10)), H("#5A7896"), 8);
            c.Fill(Shape.RoundRect(250, 70, 440, 30, 14), H("#FF8FB8"));
            c.FillOutlined(Shape.Circle(120, 150, 46), H("#EAF4FF"), H("#5A7896"), 6);
            c.Fill(Shape.Line(V(120, 150), V(146, 178), 10), H("#FF5C7A"));
            c.Fill(Shape.Circle(120, 150, 10), H("#5A7896"));
            c.FillOutlined(Shape.RoundRect(330, 160, 160, 70, 20), H("#1FB3A8"), H("#136A64"), 5);
            c.Fill(Shape.Star(330, 160, 24, 10), H("#FFE04A"));
            c.Fill(Shape.RoundRect(60, 190, 20, 70, 10), new Color(1, 1, 1, 0.8f));
            c.FillOutlined(Shape.RoundRect(250, 248, 180, 30, 12), H("#C9D9EA"), H("#5A7896"), 5);
        });
        ArtKit.Define("MachineJug", 320, 240, c =>
        {
            var jug = Shape.RoundRect(160, 124, 290, 224, 40);
            // Mostly clear, because SlushMachine puts the slush picture behind this one and it
            // must show through.
            c.Fill(jug, new Color(0.85f, 0.95f, 1f, 0.25f));
            c.Outline(jug, H("#7EC8F0"), 9);
            c.Fill(Shape.RoundRect(40, 130, 16, 150, 8), new Color(1, 1, 1, 0.7f));
            c.Fill(Shape.RoundRect(280, 150, 10, 80, 5), new Color(1, 1, 1, 0.5f));
            for (int i = 0; i < 3; i++) c.Fill(Shape.RoundRect(296, 60 + i * 50, 26, 6, 3), H("#7EC8F0"));
        });
        ArtKit.Define("MachineHopper", 380, 180, c =>
        {
            // The base edge at y 10 lies 80 below the picture's middle, the height at which
            // SlushMachine sets HopperFloor; move both together.
            var bowl = Shape.Polygon(V(8, 172), V(372, 172), V(320, 10), V(60, 10));
            c.Fill(bowl, new Color(0.85f, 0.95f, 1f, 0.3f));
            c.Outline(bowl, H("#7EC8F0"), 9);
            c.Fill(Shape.Line(V(60, 150), V(90, 40), 12), new Color(1, 1, 1, 0.7f));
            c.FillOutlined(Shape.RoundRect(190, 170, 376, 16, 8), H("#EAF4FF"), H("#7EC8F0"), 4);
        });
        ArtKit.Define("MachineLid", 400, 90, c =>
        {
            c.FillOutlined(Shape.Ellipse(200, 36, 186, 28), Paint.Linear(H("#FFB3D4"), H("#FF5C9A"), V(0, 70), V(0, 10)), H("#962058"), 6);
            c.FillOutlined(Shape.RoundRect(200, 66, 70, 34, 14), H("#FF8FB8"), H("#962058"), 5);
            c.Fill(Shape.Ellipse(140, 44, 40, 8), new Color(1, 1, 1, 0.6f));
        });
        foreach (var f in SlushArt.AllFlavours()) JugSlush(f);
        GrindButton("GrindButton", H("#3FD26A"), H("#1E7A3A"), pressed: false);
        GrindButton("GrindButtonDown", H("#2AA852"), H("#16602C"), pressed: true);
        GrindButton("GrindButtonGrey", H("#B8C0C8"), H("#6A727A"), pressed: false);
        ArtKit.Define("GrindBarBack", 360, 70, c =>
            c.FillOutlined(Shape.RoundRect(180, 35, 350, 60, 30), H("#FFFFFF"), H("#5A7896"), 6));
        ArtKit.Define("GrindBarFill", 330, 44, c =>
        {
            c.Fill(Shape.RoundRect(165, 22, 330, 44, 22), Paint.Linear(H("#FF8FB8"), H("#FF3D8A"), V(0, 44), V(0, 0)));
            c.Fill(Shape.RoundRect(165, 32, 300, 8, 4), new Color(1, 1, 1, 0.5f));
        });
        ArtKit.Define("SugarBowl", 260, 160, c =>
        {
            c.Fill(Shape.Ellipse(130, 120, 118, 26), H("#FFFFFF"));
            // Scatters grains without random numbers, so the picture comes out the same each time:
            // i = 4 gives x = 30 + 212 % 200 = 42 and y = 110 + 28 % 22 = 116.
            for (int i = 0; i < 30; i++) c.Fill(Shape.Circle(30 + i * 53 % 200, 110 + i * 7 % 22, 5), H("#E6EEF6"));
            var bowl = Shape.Union(Shape.Ellipse(130, 110, 124, 30), Shape.RoundRect(130, 70, 230, 90, 50));
            // The clip spans y 0 to 110 and cuts the bowl off at the middle of its rim ellipse,
            // leaving the sugar drawn above that height in view.
            c.Within(Shape.Rect(130, 55, 260, 110), k => k.FillOutlined(bowl, Paint.Linear(H("#7FD8FF"), H("#2E8AD8"), V(0, 110), V(0, 0)), H("#1E4E8F"), 6));
            c.Fill(Shape.Heart(130, 56, 40), H("#FFFFFF"));
        });
        ArtKit.Define("SugarSpoon", 120, 300, new Vector2(0.5f, 0.5f), c =>
        {
            c.FillOutlined(Shape.RoundRect(60, 100, 26, 200, 13), H("#FFD45A"), H("#A06A00"), 4);
            // The scoop is at the top end, so the 120 degree turn in SlushMachine's SugarIn clip
            // brings it below the middle to pour.
            c.FillOutlined(Shape.Ellipse(60, 236, 52, 56), H("#FFE27A"), H("#A06A00"), 5);
            c.Fill(Shape.Ellipse(60, 240, 38, 40), H("#FFFFFF"));
            for (int i = 0; i < 8; i++) c.Fill(Shape.Circle(36 + i * 7, 244 + (i % 3) * 8, 4), H("#E6EEF6"));
        });
        ArtKit.Define("SugarFall", 80, 200, c =>
        {
            // The remainders keep centres within x 14 to 69 and y 10 to 189, so grains of radius 5
            // stay inside the 80 x 200 picture.
            for (int i = 0; i < 22; i++) c.Fill(Shape.Circle(14 + i * 29 % 56, 10 + i * 37 % 180, 5), new Color(1, 1, 1, 0.95f));
        });
    }

    static void JugSlush(string flavour)
    {
        var (body, light, line) = SlushArt.Colours(flavour);
        ArtKit.Define(JugSlushArt(flavour), 280, 210, c =>
        {
            var inside = Shape.RoundRect(140, 105, 272, 204, 34);
            c.Fill(inside, Paint.Linear(body, light, V(0, 0), V(0, 210)));
            // Clipping matters at the rounded corners: the first fleck, at (10, 8), falls outside
            // the bottom left one.
            c.Within(inside, k =>
            {
                for (int i = 0; i < 40; i++) k.Fill(Shape.Circle(10 + i * 67 % 260, 8 + i * 41 % 196, 5), light.WithAlpha(0.8f));
            });
            c.Outline(inside, line.WithAlpha(0.4f), 4);
        });
    }

    /// <summary>
    /// Draws one state of the button. Pressing lowers the face from y 124 to 118 and raises the
    /// shadow from 104 to 112, so the gap shrinks from 20 to 6 and the button looks pushed in.
    /// </summary>
    static void GrindButton(string name, Color face, Color line, bool pressed)
    {
        ArtKit.Define(name, 240, 240, c =>
        {
            float drop = pressed ? 4 : 12;
            c.Fill(Shape.Circle(124, 116 - drop, 108), new Color(0.1f, 0.1f, 0.25f, 0.3f));
            c.FillOutlined(Shape.Circle(120, 124 - (pressed ? 6 : 0), 108), Paint.Radial(Color.Lerp(face, Color.White, 0.45f), face, V(90, 160), 140), line, 9);
            // The same shift as the face, so the white sign moves with it.
            float y = 124 - (pressed ? 6 : 0);
            // Running from 120 to 420 degrees draws 300 degrees and leaves a 60 degree gap centred
            // on the top, where the upright line passes through.
            c.Fill(Shape.Arc(V(120, y), 50, 120, 420, 16), H("#FFFFFF"));
            c.Fill(Shape.Line(V(120, y + 10), V(120, y + 66), 16), H("#FFFFFF"));
        });
    }
}
