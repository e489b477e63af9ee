/*
 * Registers pictures with ArtKit, each as a name, a size and a drawing callback, so that scene
 * code can ask for them by name, as the result panels do with "ResultCard" and "StarSlot". Define
 * runs the other art sets, then its own pictures, then Drips for each cream flavour and Title for
 * the two progress titles. Positions are in picture units with y growing upwards. Later fills
 * cover earlier ones, so the order of the drawing calls matters.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the decoration parlour: the striped wall and the mint table, the napkin, the tray
// the part buttons sit in, the bite that eats the cone, the pointing hand, the result cards, the
// empty star, the gift box, the house button and the progress titles.
public static class DecorationArt
{
    static bool done;

    public static void Define()
    {
        // The flag goes up before the work starts, so a second call, even one made while the first
        // is still running, returns at once.
        if (done) return;
        done = true;
        ConePartsArt.Define();
        CartArt.Define();
        Art.StarterArt.Define();
        StartupArt.Define();
        KitToyArt.Define();

        ArtKit.Define("ParlourWall", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), H("#FFF1F6"));
            c.Stripes(Shape.Rect(960, 540, 1920, 1080), H("#FFE0EC"), 70, 70, 90);
            // Bunting along the top.
            for (int i = 0; i < 16; i++)
            {
                // Centres run from 60 to 1860 in steps of 120 and a flag is 100 wide, which leaves
                // gaps of 20 and a margin of 10 at both ends.
                float x = 60 + i * 120;
                var flag = Shape.Triangle(V(x - 50, 1040), V(x + 50, 1040), V(x, 950));
                c.Fill(flag, (i % 3) switch { 0 => H("#FF8FB8"), 1 => H("#7EE0B8"), _ => H("#FFD45A") });
            }
            c.Fill(Shape.Rect(960, 1044, 1920, 8), H("#C9809E"));
        }, resolution: 0.25f);

        ArtKit.Define("ParlourTable", 1920, 460, c =>
        {
            c.Fill(Shape.Rect(960, 230, 1920, 460), Paint.Linear(H("#BDF2DC"), H("#8EDDBE"), V(0, 460), V(0, 0)));
            // This band covers y 432 to 460, and the scallops are centred on its lower edge. With
            // radius 40 and a step of 80 they just touch; the 24th ends at 1880 + 40 = 1920, the
            // right edge.
            c.Fill(Shape.Rect(960, 446, 1920, 28), H("#6CC7A2"));
            // A scalloped cloth edge.
            for (int i = 0; i < 25; i++)
                c.Fill(Shape.Circle(40 + i * 80, 432, 40), i % 2 == 0 ? H("#FFFFFF") : H("#FFD1E6"));
        }, resolution: 0.5f);

        ArtKit.Define("Napkin", 320, 280, c =>
        {
            var cloth = Shape.RoundRect(160, 140, 290, 250, 26);
            // The shadow is the cloth's shape moved 6 right and 8 down, painted first so that it
            // stays beneath.
            c.Fill(Shape.RoundRect(166, 132, 290, 250, 26), new Color(0.3f, 0.2f, 0.3f, 0.2f));
            c.FillOutlined(cloth, H("#FFFFFF"), H("#E57AAA"), 7);
            c.Within(cloth, k =>
            {
                // The squares start at 0 while the cloth starts at 15, so they are drawn within
                // the cloth to keep them off the shadow. A square is pink when column plus row is
                // even: (60, 60) gives 1 + 1 = 2 and is painted, (60, 0) gives 1 and stays white.
                for (int x = 0; x < 320; x += 60)
                    for (int y = 0; y < 280; y += 60)
                        if ((x / 60 + y / 60) % 2 == 0) k.Fill(Shape.Rect(x + 30, y + 30, 60, 60), H("#FFD1E6"));
            });
            c.Fill(Shape.Triangle(V(245, 265), V(305, 265), V(305, 205)), H("#FFB3D4"));
        });

        ArtKit.Define("GridTray", 1560, 240, c =>
        {
            c.Fill(Shape.RoundRect(784, 114, 1540, 220, 60), new Color(0.4f, 0.2f, 0.3f, 0.22f));
            c.FillOutlined(Shape.RoundRect(780, 122, 1540, 220, 60), Paint.Linear(H("#FFFFFF"), H("#FFF0D6"), V(0, 232), V(0, 12)), H("#E0A060"), 8);
        });

        ArtKit.Define("PartSlot", 190, 190, c =>
        {
            c.Fill(Shape.Circle(97, 89, 86), new Color(0.4f, 0.2f, 0.3f, 0.22f));
            c.FillOutlined(Shape.Circle(95, 95, 86), Paint.Radial(H("#FFFFFF"), H("#FFE6F1"), V(80, 120), 110), H("#F06FA8"), 7);
        });

        // A scalloped bite: three round teeth marks side by side.
        ArtKit.Define("BiteMoon", 300, 260, c =>
            c.Fill(Shape.Union(Shape.Circle(150, 130, 110), Shape.Circle(60, 150, 70), Shape.Circle(240, 150, 70), Shape.Circle(150, 30, 60)), H("#FFFFFF")));

        ArtKit.Define("TapHand", 150, 180, new Vector2(0.5f, 1f), c =>
        {
            // The finger reaches y 130 + 48 = 178 of 180, so its tip lies at the (0.5, 1) point
            // given with the size; move one and the other must follow.
            var finger = Shape.RoundRect(75, 130, 40, 96, 20);
            var palm = Shape.RoundRect(80, 62, 110, 100, 40);
            // Finger and palm are joined first so that the outline runs round the whole hand and
            // not across the knuckles.
            c.FillOutlined(Shape.Union(finger, palm), Paint.Linear(H("#FFE2C6"), H("#F6BE96"), V(0, 180), V(0, 0)), H("#9A5A3A"), 6);
            c.Fill(Shape.Ellipse(75, 168, 12, 6), new Color(1, 1, 1, 0.6f));
            c.Fill(Shape.RoundRect(80, 14, 100, 24, 10), H("#7EC8F0"));
        });

        ArtKit.Define("ResultCard", 1200, 760, c => Art.StarterArt.PaperCard(c, 1200, 760, 15, 70, 12, 18), resolution: 0.5f);

        ArtKit.Define("StarSlot", 160, 160, c =>
            c.FillOutlined(Shape.Star(80, 78, 74, 32), H("#E9E2EE"), H("#B9AFC4"), 6));

        ArtKit.Define("GiftBoxPink", 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 78, 150, 120, 14), H("#FF8FB8"), H("#962058"), 6);
            c.FillOutlined(Shape.RoundRect(100, 140, 170, 40, 10), H("#FFB3D4"), H("#962058"), 6);
            // The upright ribbon spans y 18 to 174, over both box and lid, so it is painted after
            // them and before the bow's two loops.
            c.Fill(Shape.Rect(100, 96, 30, 156), H("#FFD45A"));
            c.FillOutlined(Shape.Ellipse(72, 172, 30, 18), H("#FFD45A"), H("#A06A00"), 4);
            c.FillOutlined(Shape.Ellipse(128, 172, 30, 18), H("#FFD45A"), H("#A06A00"), 4);
        });

        ArtKit.Define("HouseButton", 160, 160, c =>
        {
            c.Fill(Shape.Circle(82, 76, 72), new Color(0.1f, 0.2f, 0.4f, 0.25f));
            c.FillOutlined(Shape.Circle(80, 80, 72), Paint.Radial(H("#9AD8FF"), H("#3C9BEA"), V(60, 110), 100), H("#1A4E8F"), 6);
            c.Fill(Shape.Triangle(V(38, 84), V(122, 84), V(80, 122)), H("#FFFFFF"));
            // The walls reach y 85 and the roof starts at 84; the overlap of 1 keeps a seam from
            // showing.
            c.Fill(Shape.Rect(80, 62, 60, 46), H("#FFFFFF"));
            c.Fill(Shape.Rect(80, 52, 18, 26), H("#3C9BEA"));
        });

        foreach (var flavour in ConePartsArt.Creams) Drips(flavour);

        Title("TitleEarnCart", "Earn a new cart!", H("#FF8FB8"), H("#962058"));
        Title("TitleUnicornCarts", "Unicorn carts!", H("#C9A8FF"), H("#5A2F9C"));
    }

    // Cream running over the cone's rim in the flavour's colours; its top hides under the cream.
    public static string DripsArt(string flavour) => "Drips" + flavour;

    static void Drips(string flavour)
    {
        var (body, light, line) = ConePartsArt.Flavour(flavour);
        ArtKit.Define(DripsArt(flavour), 180, 90, c =>
        {
            // The rim bar and four runs are one shape, so a single outline goes round them all.
            // Each run ends in a drop a little wider than itself; the longest reaches down to y 18
            // - 15 = 3.
            var drips = Shape.Union(
                Shape.RoundRect(90, 72, 172, 30, 15),
                Shape.RoundRect(30, 56, 24, 56, 12), Shape.Circle(30, 30, 14),
                Shape.RoundRect(78, 50, 26, 68, 13), Shape.Circle(78, 18, 15),
                Shape.RoundRect(124, 60, 22, 44, 11), Shape.Circle(124, 40, 12),
                Shape.RoundRect(158, 58, 22, 50, 11), Shape.Circle(158, 34, 12));
            c.FillOutlined(drips, body, line, 4);
            c.Fill(Shape.Ellipse(74, 26, 5, 8), light);
            c.Fill(Shape.Ellipse(26, 36, 4, 6), light);
        });
    }

    static void Title(string name, string words, Color fill, Color edge)
    {
        ArtKit.Define(name, 900, 150, c =>
        {
            // The points at x 60 and 840 cut a notch 40 deep into each end of the ribbon, level
            // with the middle of the words.
            var ribbon = Shape.Polygon(V(20, 20), V(880, 20), V(840, 75), V(880, 130), V(20, 130), V(60, 75));
            c.FillOutlined(ribbon, fill, edge, 7);
            c.Text(words, 450, 75, 80, Color.White);
        });
    }
}
