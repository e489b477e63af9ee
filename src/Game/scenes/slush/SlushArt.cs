/*
 * Registers the slush game's vector pictures with ArtKit, each under a name that scenes later ask
 * for. Define does the work once and DefineScenes adds the other art classes the scenes rely on.
 * Flavour strings drive much of it: each yields a glass filling, a pouch filling and a cart
 * picture, coloured through Colours. Lid, Straw and Sticker draw a common shape and take a
 * callback for the ornament. Coordinates are in picture pixels with y pointing up, and later fills
 * cover earlier ones, so the order of drawing calls matters.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The slush game's things: the tall glass (back, frosty slush of each flavour, front with its
// shine), the pouch and its pour, the lids, the striped straws, the round stickers (gifts with a
// gold rim) and each cart's picture of a flavour (a lolly, a bottle, a fruit).
public static class SlushArt
{
    static bool done;

    // Glass pictures share one 300 x 460 frame, so the slush, back and front line up.
    public const int GlassW = 300, GlassH = 460;

    // Everything the slush scenes draw: the slush game's own pictures and the shared ones they use.
    public static void DefineScenes()
    {
        // Several scenes hand this method to their canvas, so it can run again in one session;
        // Define then returns at once.
        Define();
        SlushSceneryArt.Define();
        StartupArt.Define();
        HomeMenuArt.Define();
        DecorationArt.Define();
        OrderTakingArt.Define();
        RewardArt.Define();
    }

    public static void Define()
    {
        if (done) return;
        // Set before the drawing starts, so a nested call would return instead of defining
        // everything twice.
        done = true;
        Art.StarterArt.Define();
        Glass();
        // For "Bottle_Lime" this registers "Bottle_Lime" for the glass, "PouchFill_Bottle_Lime"
        // for the pouch and the name that SlushItems.PictureOf gives for the cart's picture.
        foreach (var f in AllFlavours()) { Slush(f); PouchFill(f); Picture(f); }
        Pouch();
        // The pivot is at the middle of the top edge, so the stream is placed by its upper end and
        // hangs down from there.
        ArtKit.Define("SlushStream", 64, 380, new Vector2(0.5f, 1f), c =>
        {
            c.Fill(Shape.RoundRect(32, 190, 44, 376, 22), new Color(1, 1, 1, 0.95f));
            c.Fill(Shape.RoundRect(24, 220, 8, 300, 4), new Color(1, 1, 1, 0.6f));
        });
        Lids();
        Straws();
        Stickers();
        GameButton();
    }

    // The home's slush button: a turquoise round with a pink slush glass and its straw.
    static void GameButton()
    {
        ArtKit.Define("GameSlushIcon", 220, 220, c =>
        {
            c.Fill(Shape.Circle(112, 104, 100), new Color(0.1f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.Circle(110, 110, 100), Paint.Radial(H("#A8F5EE"), H("#1FB3A8"), V(85, 150), 140), H("#136A64"), 8);
            // The straw goes in before the glass, which then covers its lower part and makes it
            // look dipped in.
            c.FillOutlined(Shape.RoundRect(140, 130, 14, 120, 7), H("#FF8FB8"), H("#962058"), 3);
            var glass = Shape.Union(Shape.Rect(110, 110, 90, 80), Shape.RoundRect(110, 80, 90, 90, 30));
            c.Fill(glass, Paint.Linear(H("#FF5C7A"), H("#FFC0CC"), V(0, 40), V(0, 150)));
            c.Fill(Shape.Ellipse(110, 150, 46, 16), H("#FFC0CC"));
            c.Outline(glass, H("#FFFFFF"), 5);
            c.Fill(Shape.RoundRect(82, 104, 8, 50, 4), new Color(1, 1, 1, 0.8f));
            c.Fill(Shape.Ellipse(78, 172, 30, 13), new Color(1, 1, 1, 0.4f));
        });
    }

    /// <summary>
    /// The flavour names double as art names. The sequence is lazy and reads the three lists anew
    /// on each enumeration.
    /// </summary>
    public static IEnumerable<string> AllFlavours() =>
        SlushItems.LollyFlavours.Concat(SlushItems.BottleFlavours).Concat(SlushItems.FruitFlavours);

    // Body, highlight and outline of a flavour.
    public static (Color body, Color light, Color line) Colours(string flavour) => flavour switch
    {
        "Lolly_Strawberry" => (H("#FF5C7A"), H("#FFC0CC"), H("#A3193A")),
        "Lolly_Orange" => (H("#FF9A2E"), H("#FFD6A6"), H("#A8500A")),
        "Lolly_Lemon" => (H("#FFE04A"), H("#FFF6B8"), H("#A88A00")),
        "Lolly_Grape" => (H("#A45CFF"), H("#DCC2FF"), H("#4E1E9C")),
        "Lolly_Watermelon" => (H("#FF6A86"), H("#FFC6D1"), H("#9C1F3C")),
        "Bottle_Blueberry" => (H("#4F7BFF"), H("#B8CBFF"), H("#1E3A9C")),
        "Bottle_Cola" => (H("#9A5A32"), H("#DDAA84"), H("#4A2410")),
        "Bottle_Lime" => (H("#7ED957"), H("#CFF3BD"), H("#3A7A1E")),
        "Bottle_Cherry" => (H("#E0284A"), H("#FFA3B4"), H("#7A0A1E")),
        "Bottle_Mango" => (H("#FFB030"), H("#FFE2A6"), H("#A86A00")),
        "Fruit_Apple" => (H("#A8DC4A"), H("#E4F6B4"), H("#4E7418")),
        "Fruit_Berry" => (H("#D94FA8"), H("#F6BEE0"), H("#7A1E5A")),
        "Fruit_Banana" => (H("#FFE46A"), H("#FFF8CC"), H("#A08820")),
        _ => (H("#D9283A"), H("#FFA0AA"), H("#7A0A14")),
    };

    // ---- the glass ----

    static Shape GlassShape(float inset) => Shape.Union(
        Shape.Rect(150, 300, 260 - 2 * inset, 300 - 2 * inset),
        Shape.RoundRect(150, 170, 260 - 2 * inset, 320 - 2 * inset, 90 - inset));

    /// <summary>
    /// Back and front are separate pictures so that the slush can go between them; the front's body
    /// is nearly clear (alpha 0.12) to let it show through. GlassShape joins a square-cornered
    /// upper part (y 150 to 450) to a rounded lower one (y 10 to 330).
    /// </summary>
    static void Glass()
    {
        ArtKit.Define("SlushGlassBack", GlassW, GlassH, c =>
            c.Fill(GlassShape(0), new Color(0.78f, 0.92f, 1f, 0.35f)));
        ArtKit.Define("SlushGlassFront", GlassW, GlassH, c =>
        {
            c.Fill(GlassShape(0), new Color(0.85f, 0.96f, 1f, 0.12f));
            c.Outline(GlassShape(0), H("#7EC8F0"), 9);
            // An inset of 9 takes 18 off both width and height, so this thin white line follows
            // the blue one 9 pixels further in.
            c.Outline(GlassShape(9), new Color(1, 1, 1, 0.55f), 3);
            // The shine: a long white streak down the left and a short one right.
            c.Fill(Shape.RoundRect(62, 250, 22, 300, 11), new Color(1, 1, 1, 0.75f));
            c.Fill(Shape.RoundRect(62, 82, 16, 40, 8), new Color(1, 1, 1, 0.6f));
            c.Fill(Shape.RoundRect(238, 330, 12, 120, 6), new Color(1, 1, 1, 0.5f));
            c.FillOutlined(Shape.Ellipse(150, 448, 130, 10), new Color(1, 1, 1, 0.3f), H("#7EC8F0"), 5);
        });
    }

    // The slush in the glass: frosty, with a grainy domed top that rises above the rim.
    public static string SlushArtName(string flavour) => flavour;

    /// <summary>
    /// The filling is 228 wide against the glass's 260, leaving 16 pixels a side. Its dome is
    /// centred at 420 with a half-height of 40, so it reaches 460: ten above the glass edge at 450
    /// and exactly the top of the frame. A taller dome would be cut off.
    /// </summary>
    static void Slush(string flavour)
    {
        var (body, light, line) = Colours(flavour);
        ArtKit.Define(SlushArtName(flavour), GlassW, GlassH, c =>
        {
            var inside = Shape.Union(
                Shape.Rect(150, 270, 228, 300),
                Shape.RoundRect(150, 165, 228, 300, 78),
                Shape.Ellipse(150, 420, 118, 40));
            c.Fill(inside, Paint.Linear(body, Color.Lerp(body, light, 0.45f), V(0, 40), V(0, 450)));
            // The seed is the same for each flavour, so the grains sit in the same places and a
            // change of flavour alters their colours without moving them.
            Grains(c, inside, light, body * new Color(0.8f, 0.8f, 0.8f), 1);
            c.Fill(Shape.Ellipse(116, 438, 40, 12), new Color(1, 1, 1, 0.55f));
            c.Outline(Shape.Ellipse(150, 420, 118, 40), line.WithAlpha(0.5f), 4);
            // The pips come last, so they lie on top of the grains.
            if (flavour == "Lolly_Watermelon")
                foreach (var p in new[] { V(110, 300), V(170, 260), V(130, 200), V(190, 330), V(95, 380) })
                    c.Fill(Shape.Ellipse(p.X, p.Y, 5, 8), H("#3A1A1A"));
        });
    }

    // Frost: small light and dark grains over a shape, the same pattern every time.
    static void Grains(ArtCanvas c, Shape within, Color light, Color dark, int seed)
    {
        // A fresh generator with a fixed seed repeats its sequence. Each grain draws x, y and then
        // radius, so an added or reordered call to Next would shift the whole pattern.
        var rng = new Random(seed);
        // Grains are scattered over the full glass frame and clipped to the shape, so some land
        // outside and vanish; fewer than 140 may show.
        c.Within(within, k =>
        {
            for (int i = 0; i < 140; i++)
            {
                float x = rng.Next(0, GlassW), y = rng.Next(0, GlassH);
                // Next(0, 3) gives 0, 1 or 2, so radii are 2.5, 3.5 or 4.5. Every third grain is
                // dark: 47 of the 140.
                k.Fill(Shape.Circle(x, y, 2.5f + rng.Next(0, 3)), i % 3 == 0 ? dark.WithAlpha(0.45f) : light.WithAlpha(0.8f));
            }
        });
    }

    // ---- the pouch: a plump silver pouch with a spout, slush showing through its window ----

    public static string PouchFillArt(string flavour) => "PouchFill_" + flavour;

    static void Pouch()
    {
        ArtKit.Define("SlushPouch", 260, 340, c =>
        {
            var pouch = Shape.Union(Shape.RoundRect(130, 140, 230, 260, 80), Shape.Ellipse(130, 250, 100, 40));
            c.Fill(Shape.RoundRect(136, 132, 230, 260, 80), new Color(0.2f, 0.2f, 0.3f, 0.2f));
            c.FillOutlined(pouch, Paint.Linear(H("#FFFFFF"), H("#C9D9EA"), V(40, 280), V(220, 20)), H("#5A7896"), 7);
            // This pale window is opaque and 156 x 170, the same size as the PouchFill pictures,
            // so a filling has to lie over the pouch, centred on (130, 130). Resize both together.
            c.FillOutlined(Shape.RoundRect(130, 130, 156, 170, 40), H("#EAF4FF"), H("#8AA6C4"), 4);
            // The spout starts at y 268, below the pouch's top at 290, and is painted over it so
            // that no gap shows at the joint.
            c.FillOutlined(Shape.RoundRect(130, 296, 54, 56, 10), H("#FF8FB8"), H("#962058"), 6);
            c.Stripes(Shape.RoundRect(130, 296, 44, 46, 8), H("#FFB3D4"), 6, 10, 0);
            c.Fill(Shape.RoundRect(60, 170, 18, 130, 9), new Color(1, 1, 1, 0.8f));
            c.Fill(Shape.Star(130, 240, 18, 8), H("#FFD45A"));
        });
    }

    static void PouchFill(string flavour)
    {
        var (body, light, line) = Colours(flavour);
        // The window shape inside is 148 x 162, which leaves a 4 pixel margin for its outline
        // within the picture.
        ArtKit.Define(PouchFillArt(flavour), 156, 170, c =>
        {
            var window = Shape.RoundRect(78, 85, 148, 162, 36);
            c.Fill(window, Paint.Linear(body, light, V(0, 10), V(0, 170)));
            c.Within(window, k =>
            {
                // Multiplying and wrapping spreads the dots without a random generator. For i = 4,
                // 148 % 140 = 8 gives x = 20 and 212 % 150 = 62 gives y = 76. Dots crossing the
                // window's edge are clipped.
                for (int i = 0; i < 18; i++) k.Fill(Shape.Circle(12 + i * 37 % 140, 14 + i * 53 % 150, 4), light.WithAlpha(0.8f));
            });
            c.Outline(window, line.WithAlpha(0.6f), 3);
        });
    }

    // ---- lids: a coloured dome or disc on a rim; gifts have a gold rim ----

    static void Lids()
    {
        Lid("Lid_Dome", H("#9BE8D0"), H("#2E9C7A"), dome: true, gold: false, null);
        Lid("Lid_Flat", H("#FF9EC8"), H("#B0306A"), dome: false, gold: false, null);
        Lid("Lid_Heart", H("#FF7A9A"), H("#A3193A"), dome: true, gold: false, c => c.FillOutlined(Shape.Heart(160, 138, 60), H("#FF3D6A"), H("#8E1330"), 5));
        Lid("Lid_Star", H("#B79CFF"), H("#4E2A9C"), dome: true, gold: false, c => c.FillOutlined(Shape.Star(160, 140, 36, 16), H("#FFE066"), H("#A06A00"), 5));
        Lid("Lid_Crown", H("#FFE27A"), H("#A06A00"), dome: true, gold: true, c =>
        {
            // The corners run round the outline from the lower left: a flat base at 118, then
            // peaks at 160, 168 and 160 with dips to 140 between them.
            var crown = Shape.Polygon(V(126, 118), V(194, 118), V(202, 160), V(180, 140), V(160, 168), V(140, 140), V(118, 160));
            c.FillOutlined(crown, H("#FFD23A"), H("#8A5A00"), 5);
            c.Fill(Shape.Circle(160, 130, 7), H("#FF3D6A"));
        });
        Lid("Lid_Rainbow", H("#FFFFFF"), H("#7A5AC8"), dome: true, gold: true, c =>
        {
            var bands = new[] { H("#FF5C7A"), H("#FF9A2E"), H("#FFE04A"), H("#7ED957"), H("#4F9BFF"), H("#A45CFF") };
            // Radii step down by 12, from 104 to 44, while the bands are 11 thick, which leaves a
            // thin gap between neighbours. The arcs share a centre on the rim's middle line and
            // run from 20 to 160 degrees, over the top. A seventh colour would need a radius of
            // 32.
            for (int i = 0; i < bands.Length; i++) c.Fill(Shape.Arc(V(160, 46), 104 - i * 12, 20, 160, 11), bands[i]);
        });
        ArtKit.Define("LidBack", 300, 80, c =>
            c.Fill(Shape.Ellipse(150, 40, 140, 26), new Color(0.35f, 0.55f, 0.75f, 0.45f)));
    }

    // 320 x 180, the rim's middle a quarter of the way up: the glass puts that on its rim.
    static void Lid(string name, Color fill, Color line, bool dome, bool gold, Action<ArtCanvas>? top)
    {
        ArtKit.Define(name, 320, 180, new Vector2(0.5f, 0.25f), c =>
        {
            if (dome)
            {
                var cap = Shape.Ellipse(160, 50, 132, 100);
                // The ellipse spans y -50 to 150, and the clip keeps what lies above 50, making a
                // dome without an outline along its base. The cut edge is hidden by the rim, which
                // covers y 29 to 63 and so has to be painted afterwards.
                c.Within(Shape.Rect(160, 110, 320, 120), k => k.FillOutlined(cap, Paint.Radial(Color.Lerp(fill, Color.White, 0.5f), fill, V(120, 110), 150), line, 7));
                c.Fill(Shape.Ellipse(110, 110, 28, 14), new Color(1, 1, 1, 0.6f));
            }
            else c.FillOutlined(Shape.Ellipse(160, 72, 150, 30), Paint.Linear(Color.Lerp(fill, Color.White, 0.4f), fill, V(0, 100), V(0, 44)), line, 6);
            var rim = Shape.RoundRect(160, 46, 300, 34, 16);
            // Gold changes just the rim's paint and outline; the cap or disc keeps the lid's own
            // colours.
            c.FillOutlined(rim, gold ? Paint.Linear(H("#FFF08A"), H("#E8A317"), V(0, 62), V(0, 30)) : fill, gold ? H("#8A5A00") : line, 6);
            c.Fill(Shape.RoundRect(130, 54, 200, 6, 3), new Color(1, 1, 1, 0.55f));
            // The ornament is drawn last, over cap and rim, in the same 320 x 180 coordinates; its
            // middle is x = 160.
            top?.Invoke(c);
        });
    }

    // ---- straws: 70 x 560 striped sticks, standing on their foot ----

    static void Straws()
    {
        Straw("Straw_Pink", H("#FF8FB8"), H("#FFFFFF"), H("#B0306A"), bend: false, null);
        Straw("Straw_Striped", H("#F0344F"), H("#FFFFFF"), H("#8E1330"), bend: false, null);
        Straw("Straw_Bendy", H("#4FA8FF"), H("#FFFFFF"), H("#1E4E8F"), bend: true, null);
        Straw("Straw_Swirl", H("#7ED957"), H("#FFE04A"), H("#3A7A1E"), bend: false, null);
        // The straight stick ends at y 500 and the star is centred at 520 with radius 34, so it
        // hides the tip and reaches 554, just inside the 560 frame. Sideways it spans 1 to 69 of
        // 70.
        Straw("Straw_Star", H("#FFD23A"), H("#FFFFFF"), H("#8A5A00"), bend: false, c =>
            c.FillOutlined(Shape.Star(35, 520, 34, 15), Paint.Radial(H("#FFF27A"), H("#FFB81C"), V(30, 530), 34), H("#8A5A00"), 4));
        Straw("Straw_Heart", H("#FF7A9A"), H("#FFFFFF"), H("#8E1330"), bend: false, c =>
            c.FillOutlined(Shape.Heart(35, 516, 60), H("#FF3D6A"), H("#8E1330"), 4));
    }

    static void Straw(string name, Color a, Color b, Color line, bool bend, Action<ArtCanvas>? top)
    {
        ArtKit.Define(name, 70, 560, new Vector2(0.5f, 0f), c =>
        {
            // The bent straw is three pieces that overlap or meet: an upright to y 420, a joint
            // from 410 to 450 and a slanted mouthpiece. Taking their union gives one outline with
            // no seams.
            var stick = bend
                ? Shape.Union(Shape.RoundRect(35, 210, 26, 420, 13), Shape.Line(V(35, 410), V(35, 450), 26), Shape.Line(V(35, 450), V(60, 520), 26))
                : Shape.RoundRect(35, 250, 26, 500, 13);
            c.Fill(stick, b);
            // The second colour fills the stick first and stays visible between these stripes.
            // They cover the whole frame and are clipped to the stick, so a bent straw is striped
            // along its slanted end too.
            c.Within(stick, k => k.Stripes(Shape.Rect(35, 280, 70, 560), a, 12, 12, 35));
            c.Outline(stick, line, 4);
            // The ridges cover y 410 to 450, the same stretch as the joint piece above; move them
            // together.
            if (bend) c.Stripes(Shape.RoundRect(35, 430, 26, 40, 10), line.WithAlpha(0.5f), 3, 7, 0);
            top?.Invoke(c);
        });
    }

    // ---- stickers: round badges, 150 pixels across; gifts have a gold rim ----

    static void Stickers()
    {
        Sticker("Sticker_Smile", H("#FFE04A"), false, c =>
        {
            c.Fill(Shape.Ellipse(55, 88, 8, 12), H("#5A3200"));
            c.Fill(Shape.Ellipse(95, 88, 8, 12), H("#5A3200"));
            // Angles from 200 to 340 degrees run below the centre, so the arc curves up at both
            // ends as a smile: its lowest point is 72 - 30 = 42.
            c.Fill(Shape.Arc(V(75, 72), 30, 200, 340, 8), H("#5A3200"));
        });
        Sticker("Sticker_Sun", H("#7FD8FF"), false, c =>
        {
            c.Fill(Shape.Star(75, 75, 48, 34, 10), H("#FFB81C"));
            c.Fill(Shape.Circle(75, 75, 30), H("#FFE45C"));
        });
        Sticker("Sticker_Fish", H("#9BE8D0"), false, c =>
        {
            // The tail's point at x 96 lies inside the body, which reaches 102, so the union joins
            // them under one outline. The fish faces left, with its eye at x 52.
            c.FillOutlined(Shape.Union(Shape.Ellipse(68, 75, 34, 22), Shape.Triangle(V(96, 75), V(122, 98), V(122, 52))), H("#FF9A2E"), H("#A8500A"), 4);
            c.Fill(Shape.Circle(52, 80, 5), H("#3A2A1A"));
        });
        Sticker("Sticker_Flower", H("#FFD1E6"), false, c =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Five petals stand 72 degrees apart, the first at (99, 75). Their centres are
                // about 28 apart and their radius is 18, so neighbours overlap; the yellow middle
                // then covers where they meet.
                float a = i * MathF.Tau / 5f;
                c.Fill(Shape.Circle(75 + MathF.Cos(a) * 24, 75 + MathF.Sin(a) * 24, 18), H("#FF6FA8"));
            }
            c.Fill(Shape.Circle(75, 75, 15), H("#FFD23A"));
        });
        Sticker("Sticker_Unicorn", H("#D8C2FF"), true, c =>
        {
            c.FillOutlined(Shape.Ellipse(75, 64, 32, 28), H("#FFFFFF"), H("#7A5AC8"), 4);
            // The horn's base at y 88 sits within the head, whose top is at 92, so it does not
            // seem to float.
            c.FillOutlined(Shape.Triangle(V(68, 88), V(84, 88), V(80, 124)), H("#FFD23A"), H("#8A5A00"), 3);
            c.Fill(Shape.Circle(66, 68, 4), H("#3A2A4A"));
            c.Fill(Shape.Ellipse(98, 80, 10, 18), H("#FF8FB8"));
        });
        Sticker("Sticker_Rocket", H("#3C4A8F"), true, c =>
        {
            c.FillOutlined(Shape.Union(Shape.Ellipse(75, 80, 16, 34), Shape.Triangle(V(59, 58), V(91, 58), V(75, 122))), H("#FFFFFF"), H("#A0A8C8"), 3);
            c.Fill(Shape.Circle(75, 86, 7), H("#7FD8FF"));
            c.Fill(Shape.Triangle(V(66, 48), V(84, 48), V(75, 28)), H("#FF9A2E"));
        });
    }

    static void Sticker(string name, Color face, bool gold, Action<ArtCanvas> picture)
    {
        ArtKit.Define(name, 150, 150, c =>
        {
            var badge = Shape.Circle(75, 75, 70);
            // The shadow is the badge moved 3 right and 4 down. It reaches x 148 and y 1, still
            // inside the frame; a larger offset would soon be cut.
            c.Fill(Shape.Circle(78, 71, 70), new Color(0.2f, 0.1f, 0.2f, 0.2f));
            c.FillOutlined(badge, gold ? Paint.Linear(H("#FFF08A"), H("#E8A317"), V(0, 150), V(0, 0)) : H("#FFFFFF"), gold ? H("#8A5A00") : H("#C9A9C9"), 4);
            // A face of radius 58 on a badge of radius 70 leaves a rim 12 wide. The picture is not
            // clipped, so a callback should keep within 58 of (75, 75) to stay off the rim.
            c.Fill(Shape.Circle(75, 75, 58), face);
            picture(c);
            // The glint follows the callback so that it shines over the picture as well as the
            // face.
            c.Fill(Shape.Ellipse(50, 110, 14, 8), new Color(1, 1, 1, 0.55f));
        });
    }

    // ---- each cart's picture of a flavour ----

    static void Picture(string flavour)
    {
        var (body, light, line) = Colours(flavour);
        // The name comes from the same PictureOf that scenes use for lookup, so the two agree. The
        // prefix then picks the drawing and its frame: 120 x 200 for lollies, 110 x 210 for
        // bottles and 150 x 150 for the rest. As the proportions differ, a user with one fixed box
        // should preserve the aspect.
        var name = SlushItems.PictureOf(flavour);
        if (flavour.StartsWith("Lolly_", StringComparison.Ordinal))
            ArtKit.Define(name, 120, 200, c =>
            {
                // The stick reaches y 60 and the ice begins at 52, so painting the ice second
                // hides the stick's top end.
                c.FillOutlined(Shape.RoundRect(60, 30, 18, 60, 8), H("#F4DDB0"), H("#A07A40"), 4);
                var ice = Shape.RoundRect(60, 122, 92, 140, 44);
                c.FillOutlined(ice, Paint.Linear(light, body, V(30, 190), V(90, 60)), line, 6);
                c.Fill(Shape.RoundRect(40, 140, 14, 70, 7), new Color(1, 1, 1, 0.6f));
            });
        else if (flavour.StartsWith("Bottle_", StringComparison.Ordinal))
            ArtKit.Define(name, 110, 210, c =>
            {
                // The body ends at y 155 and the neck starts at 138; the overlap lets the union
                // take a single outline.
                var bottle = Shape.Union(Shape.RoundRect(55, 80, 90, 150, 30), Shape.RoundRect(55, 168, 40, 60, 10));
                c.FillOutlined(bottle, Paint.Linear(light, body, V(20, 200), V(90, 20)), line, 6);
                c.FillOutlined(Shape.RoundRect(55, 196, 46, 20, 6), H("#FFFFFF"), line, 4);
                c.FillOutlined(Shape.RoundRect(55, 84, 70, 44, 10), H("#FFFFFF"), line.WithAlpha(0.6f), 3);
                // The star on the white label repeats the flavour's body colour.
                c.Fill(Shape.Star(55, 84, 16, 7), body);
                c.Fill(Shape.RoundRect(28, 110, 10, 70, 5), new Color(1, 1, 1, 0.6f));
            });
        else
            ArtKit.Define(name, 150, 150, c => Fruit(c, flavour, body, light, line));
    }

    static void Fruit(ArtCanvas c, string flavour, Color body, Color light, Color line)
    {
        // "Fruit_Apple" has no case and is drawn by the default, while "Fruit_Cherry" has none in
        // Colours and takes the fallback red there. A new fruit added to neither place would
        // therefore appear as a red apple.
        switch (flavour)
        {
            case "Fruit_Banana":
                // The arc runs from 215 to 325 degrees under its centre, so the middle hangs at y
                // 50 and the ends rise to about 84, where the dark tip is placed.
                c.FillOutlined(Shape.Union(Shape.Arc(V(75, 130), 80, 215, 325, 34)), Paint.Linear(light, body, V(0, 80), V(0, 30)), line, 5);
                c.Fill(Shape.Circle(14, 84, 6), H("#6E5A20"));
                break;
            case "Fruit_Berry":
                // The balls overlap and are painted in this order, so the last ones listed lie in
                // front. Each has its own highlight, 6 left of and 6 above its centre.
                foreach (var p in new[] { V(50, 60), V(100, 60), V(75, 100), V(75, 45), V(48, 92), V(102, 92) })
                    c.FillOutlined(Shape.Circle(p.X, p.Y, 22), Paint.Radial(light, body, V(p.X - 6, p.Y + 6), 26), line, 4);
                c.Fill(Shape.Ellipse(75, 128, 24, 8), H("#4FA83A"));
                break;
            case "Fruit_Cherry":
                // The stems' lower ends, at about y 70, fall inside the cherries, which are
                // painted afterwards and cover them.
                c.Fill(Shape.Arc(V(110, 60), 60, 110, 170, 6), H("#3E7A23"));
                c.Fill(Shape.Arc(V(40, 60), 60, 10, 70, 6), H("#3E7A23"));
                c.FillOutlined(Shape.Circle(48, 48, 30), Paint.Radial(light, body, V(40, 58), 36), line, 5);
                c.FillOutlined(Shape.Circle(104, 48, 30), Paint.Radial(light, body, V(96, 58), 36), line, 5);
                break;
            default:
                // The two circles meet in a dip at about y 111 on the middle line, and the stem
                // starts just below it at 108.
                c.FillOutlined(Shape.Union(Shape.Circle(58, 66, 48), Shape.Circle(92, 66, 48)), Paint.Radial(light, body, V(56, 88), 80), line, 6);
                c.Fill(Shape.Line(V(75, 108), V(80, 138), 8), H("#6E4A20"));
                c.FillOutlined(Shape.Ellipse(100, 128, 20, 10), H("#6CCB3F"), H("#2C5A17"), 3);
                c.Fill(Shape.Ellipse(44, 86, 12, 8), new Color(1, 1, 1, 0.6f));
                break;
        }
    }
}
