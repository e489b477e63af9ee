/*
 * Registers the workshop set's pictures with ArtKit: the room, the boards, the upgrade tiles, the
 * round switches and the loading bar. Define does its work once and first has CarTemplateArt and
 * RaceCartArt define theirs, since the scene dressed with this set also shows landscapes and van
 * pictures. Tile and Round paint a shared backing and then call the painter they are handed, so
 * that painter works on the same canvas, with y growing upwards, and its picture lands on top.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Set B's sunny workshop: the room with its window, tool wall and workbench, the pinboard the
// lists hang on, the four upgrade tiles (engine, springs, tyre, fuel can) with their chosen and
// plain frames, the music note and speaker (crossed out when off), the gear, the padlock veil
// and the loading bar.
public static class CarTemplateBArt
{
    public const string Engine = "TplBEngine", Springs = "TplBSprings", Tyre = "TplBTyre", FuelCan = "TplBFuelCan";
    /// <summary>
    /// The order is the tile index: the scene makes its buttons from this list and gives entry i
    /// the matching line of its own descriptions, so a new or moved tile needs its text moved too.
    /// </summary>
    public static readonly string[] Tiles = { Engine, Springs, Tyre, FuelCan };

    static readonly Color Ink = H("#3A2A1A");

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        CarTemplateArt.Define();
        RaceCartArt.Define();
        ArtKit.Define("TplBWorkshop", 1920, 1080, Workshop, resolution: 0.5f);
        ArtKit.Define("TplBBoard", 700, 380, c =>
        {
            var s = Shape.RoundRect(350, 190, 680, 360, 36);
            c.FillOutlined(s, Paint.Linear(H("#FFF6E0"), H("#FFE7B8"), V(0, 380), V(0, 0)), H("#E08A2A"), 10);
            c.Outline(Shape.RoundRect(350, 190, 640, 320, 26), new Color(1, 1, 1, 0.7f), 4);
        });
        ArtKit.Define("TplBCard", 700, 420, c =>
            c.FillOutlined(Shape.RoundRect(350, 210, 680, 400, 40), Paint.Linear(H("#FFFFFF"), H("#FFF0D0"), V(0, 420), V(0, 0)), H("#F08A2A"), 10));
        ArtKit.Define(Engine, 220, 220, c => Tile(c, H("#FFB0A0"), EngineBlock));
        ArtKit.Define(Springs, 220, 220, c => Tile(c, H("#A8E0FF"), Spring));
        ArtKit.Define(Tyre, 220, 220, c => Tile(c, H("#C8F0A8"), TyrePicture));
        ArtKit.Define(FuelCan, 220, 220, c => Tile(c, H("#FFE08A"), Can));
        // Both frames use the same 224 square on a 240 canvas, so swapping them doesn't shift the
        // edge. Here the white stroke of 16 goes first and the orange one of 9 over it, which
        // leaves white showing along the orange.
        ArtKit.Define("TplBSelect", 240, 240, c =>
        {
            c.Outline(Shape.RoundRect(120, 120, 224, 224, 40), H("#FFFFFF"), 16);
            c.Outline(Shape.RoundRect(120, 120, 224, 224, 40), H("#FF7A1A"), 9);
            c.FillOutlined(Shape.Star(206, 206, 26, 11), H("#FFD23F"), H("#A06A00"), 4);
        });
        ArtKit.Define("TplBUnselect", 240, 240, c => c.Outline(Shape.RoundRect(120, 120, 224, 224, 40), new Color(1, 1, 1, 0.7f), 6));
        ArtKit.Define("TplBMusicOn", 140, 140, c => Round(c, H("#7ED67A"), false, Note));
        ArtKit.Define("TplBMusicOff", 140, 140, c => Round(c, H("#B8B8B8"), true, Note));
        ArtKit.Define("TplBSoundOn", 140, 140, c => Round(c, H("#6AC0FF"), false, Speaker));
        ArtKit.Define("TplBSoundOff", 140, 140, c => Round(c, H("#B8B8B8"), true, Speaker));
        ArtKit.Define("TplBGear", 140, 140, c => Round(c, H("#FFB04A"), false, k =>
        {
            // The octagon is turned by 22.5 degrees, so the eight round teeth, set 45 degrees
            // apart, sit on the middles of its flat sides and not on its corners.
            k.Fill(Shape.Regular(70, 70, 40, 8, 22.5f), H("#FFFFFF"));
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.Tau / 8f;
                k.Fill(Shape.Circle(70 + MathF.Cos(a) * 40, 70 + MathF.Sin(a) * 40, 10), H("#FFFFFF"));
            }
            // The hole is only paint, so its colour has to match the face colour given to Round
            // above.
            k.Fill(Shape.Circle(70, 70, 14), H("#FFB04A"));
        }));
        ArtKit.Define("TplBLockVeil", 380, 240, c =>
        {
            c.Fill(Shape.RoundRect(190, 120, 372, 232, 28), new Color(0.2f, 0.15f, 0.3f, 0.55f));
            c.Fill(Shape.Arc(V(190, 150), 30, 0, 180, 14), H("#D8D8E8"));
            c.FillOutlined(Shape.RoundRect(190, 116, 100, 76, 16), H("#FFD23F"), Ink, 6);
            c.Fill(Shape.Circle(190, 122, 10), Ink);
        });
        ArtKit.Define("TplBBarBack", 900, 70, c => c.FillOutlined(Shape.RoundRect(450, 35, 880, 56, 28), H("#FFFFFF"), H("#E08A2A"), 6));
        // Smaller than the back by 6 units on each side (868 against 880, 44 against 56) on the
        // same canvas size, so the back's rim stays visible when this is laid over it.
        ArtKit.Define("TplBBarFill", 900, 70, c => c.Fill(Shape.RoundRect(450, 35, 868, 44, 22), Paint.Linear(H("#FFD23F"), H("#FF7A1A"), V(0, 0), V(900, 0))));
    }

    static void Workshop(ArtCanvas c)
    {
        c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFF1C8"), H("#FFD98A"), V(0, 1080), V(0, 300)));
        // A big window with the sun and a cloud, planks on the wall, a pegboard of tools.
        c.FillOutlined(Shape.RoundRect(1500, 780, 560, 380, 30), Paint.Linear(H("#8FD8FF"), H("#D8F4FF"), V(0, 970), V(0, 590)), H("#B8702A"), 16);
        // Sun and cloud come after the pane and before the upright bar, so they look as if they
        // were outside.
        c.Fill(Shape.Circle(1620, 860, 60), H("#FFE45A"));
        c.Fill(Shape.Union(Shape.Circle(1380, 700, 40), Shape.Circle(1430, 720, 50), Shape.Circle(1480, 700, 38)), H("#FFFFFF"));
        c.Fill(Shape.Rect(1500, 780, 14, 380), H("#B8702A"));
        for (int p = 0; p < 8; p++) c.Fill(Shape.Rect(960, 330 + p * 100, 1920, 4), new Color(0.6f, 0.4f, 0.1f, 0.15f));
        c.FillOutlined(Shape.RoundRect(250, 780, 360, 300, 20), H("#E8C890"), H("#B8702A"), 10);
        for (int x = 0; x < 6; x++) for (int y = 0; y < 5; y++) c.Fill(Shape.Circle(110 + x * 56, 660 + y * 56, 5), H("#B89060"));
        c.Fill(Shape.Union(Shape.Line(V(160, 880), V(230, 700), 16), Shape.Circle(150, 890, 24)), H("#7A8AA0"));
        c.Fill(Shape.Union(Shape.Rect(330, 760, 14, 170), Shape.RoundRect(330, 860, 80, 36, 10)), H("#D0502A"));
        // The floor and the workbench.
        c.Fill(Shape.Rect(960, 150, 1920, 300), Paint.Linear(H("#E8A860"), H("#C07A3A"), V(0, 300), V(0, 0)));
        for (int s = 0; s < 10; s++) c.Fill(Shape.Rect(s * 200 + 100, 150, 6, 300), new Color(0.5f, 0.3f, 0.1f, 0.25f));
    }

    static void Tile(ArtCanvas c, Color back, Action<ArtCanvas> picture)
    {
        c.FillOutlined(Shape.RoundRect(110, 110, 200, 200, 36), back, Ink, 6);
        c.Fill(Shape.RoundRect(110, 178, 150, 20, 10), new Color(1, 1, 1, 0.45f));
        picture(c);
    }

    static void EngineBlock(ArtCanvas c)
    {
        c.FillOutlined(Shape.RoundRect(110, 100, 120, 80, 12), H("#8A8AA8"), Ink, 6);
        for (int i = 0; i < 3; i++) c.FillOutlined(Shape.RoundRect(76 + i * 34, 152, 24, 26, 6), H("#6A6A88"), Ink, 4);
        c.FillOutlined(Shape.Rect(42, 100, 18, 40), H("#6A6A88"), Ink, 4);
        c.FillOutlined(Shape.Circle(150, 100, 18), H("#FF6A3A"), Ink, 4);
    }

    static void Spring(ArtCanvas c)
    {
        // Each stroke climbs 12 while the next starts 24 higher, so the slanted lines read as the
        // front of a coil. They run from y = 56 to 164, and their thickness of 12 brings them up
        // to the end plates at 50 and 170.
        for (int i = 0; i < 5; i++) c.Fill(Shape.Line(V(70, 56 + i * 24), V(150, 68 + i * 24), 12), H("#3A7AD0"));
        c.FillOutlined(Shape.RoundRect(110, 42, 110, 16, 6), H("#5A5A78"), Ink, 4);
        c.FillOutlined(Shape.RoundRect(110, 178, 110, 16, 6), H("#5A5A78"), Ink, 4);
    }

    static void TyrePicture(ArtCanvas c)
    {
        c.FillOutlined(Shape.Circle(110, 106, 64), H("#2E2838"), Ink, 5);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            // The studs reach 56 + 6 = 62 units out, just inside the tyre's radius of 64.
            c.Fill(Shape.Circle(110 + MathF.Cos(a) * 56, 106 + MathF.Sin(a) * 56, 6), H("#4A4258"));
        }
        c.Fill(Shape.Circle(110, 106, 30), H("#E0E4F0"));
        c.FillOutlined(Shape.Circle(110, 106, 10), H("#FFD23F"), Ink, 3);
    }

    static void Can(ArtCanvas c)
    {
        c.FillOutlined(Shape.RoundRect(104, 96, 110, 130, 16), H("#E8323C"), Ink, 6);
        c.FillOutlined(Shape.RoundRect(150, 176, 30, 24, 6), H("#FFD23F"), Ink, 4);
        // A fuel drop on its side.
        c.Fill(Shape.Union(Shape.Circle(104, 84, 22), Shape.Triangle(V(84, 94), V(124, 94), V(104, 130))), new Color(1, 1, 1, 0.85f));
    }

    static void Round(ArtCanvas c, Color face, bool crossed, Action<ArtCanvas> picture)
    {
        c.FillOutlined(Shape.Circle(70, 70, 62), face, Ink, 6);
        c.Fill(Shape.Ellipse(52, 100, 22, 10), new Color(1, 1, 1, 0.45f));
        picture(c);
        // Comes last so that the bar lies over the picture. It runs through the centre at (70, 70)
        // and its ends are about 57 units out, inside the face's radius of 62.
        if (crossed) c.Fill(Shape.Line(V(30, 30), V(110, 110), 14), H("#E8323C"));
    }

    static void Note(ArtCanvas c)
    {
        c.Fill(Shape.Ellipse(56, 46, 18, 13), H("#FFFFFF"));
        c.Fill(Shape.Ellipse(92, 56, 18, 13), H("#FFFFFF"));
        // The right note stands 10 units higher than the left, head and stem alike. The beam
        // slopes up with them, and its ends meet the stems' outer edges at x = 68 and x = 112.
        c.Fill(Shape.Rect(72, 80, 8, 70), H("#FFFFFF"));
        c.Fill(Shape.Rect(108, 90, 8, 70), H("#FFFFFF"));
        c.Fill(Shape.Polygon(V(68, 112), V(112, 124), V(112, 108), V(68, 96)), H("#FFFFFF"));
    }

    static void Speaker(ArtCanvas c)
    {
        c.Fill(Shape.Polygon(V(36, 56), V(58, 56), V(84, 32), V(84, 108), V(58, 84), V(36, 84)), H("#FFFFFF"));
        // Both waves share one centre. The outer one reaches about x = 125 (90 + 32 and half its
        // thickness), short of the face's edge at 132.
        foreach (var r in new[] { 18f, 32f }) c.Fill(Shape.Arc(V(90, 70), r, -45, 45, 7), H("#FFFFFF"));
    }
}
