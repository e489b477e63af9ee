/*
 * Registers the shadow puzzle's pictures with ArtKit: the road, the slot frame, and a coloured
 * picture and a silhouette of each vehicle. Define does this once, asking Recipe for the drawing
 * method that belongs to each name in Vehicles. A drawing method passes its colours through the
 * function p it is given, so one method serves both pictures and their outlines agree. Wheel and
 * Window are parts the vehicles share. Coordinates run upwards from the bottom left, and shapes
 * painted later cover earlier ones.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The shadow puzzle's pictures: the country road, six vehicles side on (320 x 200) and their black
// silhouettes, each drawn by the same recipe with every colour made one dark shade.
public static class PuzzleArt
{
    static bool done;

    public const string Road = "PuzzleRoad", Slot = "PuzzleSlot";

    /// <summary>
    /// PuzzleScene builds its vehicle and shadow arrays in this order, so equal indexes mean the
    /// same vehicle. A name added here needs its own case in Recipe, or it is drawn as the train.
    /// </summary>
    public static readonly string[] Vehicles = { "Car", "SchoolBus", "FireTruck", "Tractor", "IceCreamVan", "SteamTrain" };

    public static string Vehicle(string v) => "Puzzle" + v;
    public static string Shadow(string v) => "Puzzle" + v + "Shadow";

    static readonly Color Ink = H("#2B2B2B"), Silhouette = H("#1E1E2A");

    public static void Define()
    {
        // Later calls return here, so the pictures are registered once however often Define is
        // called.
        if (done) return;
        done = true;
        MiniArt.Define();
        ArtKit.Define(Road, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#74C0FC"), H("#E7F5FF"), V(0, 1080), V(0, 500)));
            c.Fill(Shape.Ellipse(400, 420, 700, 220), H("#94D82D"));
            c.Fill(Shape.Ellipse(1500, 440, 800, 240), H("#82C91E"));
            c.Fill(Shape.Rect(960, 200, 1920, 420), H("#A9E34B"));
            // Narrowing from 280 wide at the bottom to 60 at y = 420 makes the road run into the
            // distance.
            c.Fill(Shape.Polygon(V(820, 0), V(1100, 0), V(990, 420), V(930, 420)), H("#868E96"));
            // The dashes shrink with distance: 16 x 36 at y = 30 for i = 0, down to 6 x 16 at y =
            // 360 for i = 5.
            for (int i = 0; i < 6; i++) c.Fill(Shape.Rect(960 + i * 1.5f, 30 + i * 66, 16 - i * 2, 36 - i * 4), H("#FFFFFF"));
            foreach (var (x, y) in new[] { (150f, 380f), (1780f, 400f), (600f, 330f), (1350f, 340f) })
            {
                c.Fill(Shape.Rect(x, y, 22, 90), H("#8B5A2B"));
                c.FillOutlined(Shape.Circle(x, y + 80, 60), H("#51CF66"), H("#2B8A3E"), 5);
            }
            c.FillOutlined(Shape.Circle(1700, 930, 80), H("#FFE066"), H("#F59F00"), 6);
        }, resolution: 0.25f);
        ArtKit.Define(Slot, 340, 220, c =>
        {
            c.FillOutlined(Shape.RoundRect(170, 110, 330, 210, 30), new Color(1, 1, 1, 0.55f), H("#FFFFFF"), 6);
        });
        foreach (var v in Vehicles)
        {
            var draw = Recipe(v);
            // Colours stay unchanged for the vehicle; the next line swaps each for Silhouette, so
            // windows and wheels vanish into one flat shape.
            ArtKit.Define(Vehicle(v), 320, 200, c => draw(c, col => col));
            ArtKit.Define(Shadow(v), 320, 200, c => draw(c, _ => Silhouette));
        }
    }

    static Action<ArtCanvas, Func<Color, Color>> Recipe(string v) => v switch
    {
        "Car" => Car,
        "SchoolBus" => Bus,
        "FireTruck" => FireTruck,
        "Tractor" => Tractor,
        "IceCreamVan" => Van,
        _ => Train,
    };

    static void Wheel(ArtCanvas c, Func<Color, Color> p, float x, float y, float r)
    {
        c.FillOutlined(Shape.Circle(x, y, r), p(H("#343A40")), p(Ink), 4);
        c.Fill(Shape.Circle(x, y, r * 0.45f), p(H("#CED4DA")));
    }

    static void Window(ArtCanvas c, Func<Color, Color> p, float x, float y, float w, float h) =>
        c.FillOutlined(Shape.RoundRect(x, y, w, h, 8), p(H("#D0EBFF")), p(Ink), 3);

    static void Car(ArtCanvas c, Func<Color, Color> p)
    {
        // The cabin goes first because the body, whose top is at y = 115, covers its lower edge at
        // y = 110. Wheels come last to overlap the body's underside.
        c.FillOutlined(Shape.Polygon(V(90, 110), V(125, 165), V(215, 165), V(250, 110)), p(H("#F03E3E")), p(Ink), 5);
        c.FillOutlined(Shape.RoundRect(160, 85, 290, 60, 24), p(H("#F03E3E")), p(Ink), 5);
        Window(c, p, 140, 130, 55, 36);
        Window(c, p, 205, 130, 55, 36);
        c.Fill(Shape.Circle(298, 92, 9), p(H("#FFE066")));
        Wheel(c, p, 85, 52, 30);
        Wheel(c, p, 235, 52, 30);
    }

    static void Bus(ArtCanvas c, Func<Color, Color> p)
    {
        c.FillOutlined(Shape.RoundRect(160, 110, 300, 130, 20), p(H("#FFD43B")), p(Ink), 5);
        // Centres fall at x = 50, 112, 174 and 236, leaving 14 between the 48 wide windows.
        for (int i = 0; i < 4; i++) Window(c, p, 50 + i * 62, 138, 48, 40);
        c.Fill(Shape.Rect(160, 92, 290, 10), p(H("#343A40")));
        Wheel(c, p, 70, 45, 28);
        Wheel(c, p, 250, 45, 28);
    }

    static void FireTruck(ArtCanvas c, Func<Color, Color> p)
    {
        c.FillOutlined(Shape.RoundRect(130, 95, 240, 90, 14), p(H("#E03131")), p(Ink), 5);
        c.FillOutlined(Shape.RoundRect(265, 110, 90, 120, 16), p(H("#E03131")), p(Ink), 5);
        Window(c, p, 272, 138, 55, 40);
        c.FillOutlined(Shape.Polygon(V(20, 150), V(230, 150), V(230, 164), V(20, 164)), p(H("#CED4DA")), p(Ink), 3);
        // Seven rungs from x = 35 to 215, inside the ladder's 20 to 230.
        for (int i = 0; i < 7; i++) c.Fill(Shape.Rect(35 + i * 30, 157, 6, 14), p(Ink));
        c.Fill(Shape.Circle(280, 185, 10), p(H("#4DABF7")));
        Wheel(c, p, 70, 45, 30);
        Wheel(c, p, 255, 45, 30);
    }

    static void Tractor(ArtCanvas c, Func<Color, Color> p)
    {
        c.FillOutlined(Shape.RoundRect(200, 100, 170, 70, 12), p(H("#40C057")), p(Ink), 5);
        c.FillOutlined(Shape.Polygon(V(60, 90), V(60, 185), V(150, 185), V(150, 90)), p(H("#40C057")), p(Ink), 5);
        Window(c, p, 105, 150, 60, 50);
        c.FillOutlined(Shape.Rect(245, 160, 16, 60), p(H("#495057")), p(Ink), 3);
        // The wheels differ in size, yet their centres put both near the ground: 62 - 55 = 7 and
        // 42 - 32 = 10.
        Wheel(c, p, 100, 62, 55);
        Wheel(c, p, 262, 42, 32);
    }

    static void Van(ArtCanvas c, Func<Color, Color> p)
    {
        c.FillOutlined(Shape.RoundRect(150, 105, 260, 120, 22), p(H("#FFC9E0")), p(Ink), 5);
        c.FillOutlined(Shape.RoundRect(282, 90, 60, 90, 14), p(H("#FFC9E0")), p(Ink), 5);
        Window(c, p, 285, 112, 40, 36);
        Window(c, p, 130, 120, 120, 46);
        // The cone on the roof.
        c.FillOutlined(Shape.Triangle(V(136, 186), V(164, 186), V(150, 166)), p(H("#E8A04A")), p(Ink), 3);
        c.FillOutlined(Shape.Circle(150, 188, 12), p(H("#FFF3BF")), p(Ink), 3);
        Wheel(c, p, 80, 45, 28);
        Wheel(c, p, 250, 45, 28);
    }

    static void Train(ArtCanvas c, Func<Color, Color> p)
    {
        c.FillOutlined(Shape.RoundRect(140, 95, 200, 80, 30), p(H("#1C7ED6")), p(Ink), 5);
        c.FillOutlined(Shape.RoundRect(250, 115, 90, 130, 10), p(H("#1C7ED6")), p(Ink), 5);
        Window(c, p, 250, 140, 50, 40);
        c.FillOutlined(Shape.Rect(80, 150, 34, 40), p(H("#495057")), p(Ink), 4);
        c.Fill(Shape.Union(Shape.Circle(70, 185, 14), Shape.Circle(48, 192, 11)), p(H("#E9ECEF")));
        // This wedge is at the left, so the engine faces left with its cab at the back, while the
        // car's lamp is on the right.
        c.FillOutlined(Shape.Polygon(V(20, 55), V(40, 95), V(40, 55)), p(H("#F03E3E")), p(Ink), 3);
        Wheel(c, p, 90, 45, 28);
        Wheel(c, p, 165, 45, 28);
        Wheel(c, p, 250, 45, 28);
    }
}
