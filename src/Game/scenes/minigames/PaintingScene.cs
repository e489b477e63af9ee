/*
 * Builds the painting scene: desk and page sprites, one hidden entity for each picture, the crayon
 * and eraser buttons, and the PaintingScreen that receives them. Build is the way in and calls
 * Picture for each entry of ColoringPictures.All and Splash for the star burst. Indexes tie the
 * pieces together: a picture's place in the array and the number a crayon button passes to Choose
 * both follow the order of the source tables.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;

namespace Scoopville.Game.SceneBuilders;

// "Painting": the chosen picture on a white page in the middle, its regions white with dark
// outlines; the crayon box on the right (eight crayons and the eraser). A tap fills a region.
public static class PaintingScene
{
    public const string Name = MiniGameScenes.Painting;

    static readonly Vector3 PictureAt = new(-1.2f, -0.35f, 0f);
    const float PictureScale = 0.95f;

    public static void Build()
    {
        var ui = SceneKit.Open("PaintingCanvas", CanvasSpace.Overlay, sortOrder: 10, art: ColoringArt.Define, background: Color.Hex("#FFE8CC"));
        // Orders -100 and -50 keep desk and page beneath the regions, which count up from 0.
        var desk = SceneKit.Sprite("Desk", ColoringArt.Desk, 0f, 0f, order: -100);
        desk.Transform.LocalScale = new Vector3(0.926f, 0.926f, 1f);
        SceneKit.Sprite("Page", ColoringArt.Page, PictureAt.X, PictureAt.Y + 0.1f, 1f, order: -50);

        var pictures = new Entity[ColoringPictures.All.Length];
        for (int p = 0; p < pictures.Length; p++) pictures[p] = Picture(p);

        var colours = ColoringArt.Crayons;
        // One place more than the colours: the eraser takes index colours.Length, for which
        // crayonColours holds no entry.
        var crayons = new Entity[colours.Length + 1];
        // Clicks wait here because their target, the screen, is made only after the buttons.
        var pending = new List<(Button b, int i)>();
        for (int i = 0; i < colours.Length; i++)
        {
            // Two columns, filled row by row: i = 0 gives (640, 330), i = 1 gives (810, 330), i =
            // 2 gives (640, 145). The eraser's x of 725 is midway between the columns.
            float x = 640 + (i % 2) * 170, y = 330 - (i / 2) * 185;
            var b = ui.Button("Crayon_" + colours[i].Name, at: (x, y), size: (110, 170), art: ColoringArt.Crayon(colours[i].Name));
            crayons[i] = b.Owner;
            pending.Add((b, i));
        }
        var eraser = ui.Button("Eraser", at: (725, -400), size: (130, 150), art: ColoringArt.Eraser);
        crayons[colours.Length] = eraser.Owner;
        pending.Add((eraser, colours.Length));

        MiniKit.BackButton(ui, "PaintBack", MiniGameScenes.ColoringSelection);
        var pop = SceneKit.Sound("PaintPop", ClipMaker.Sweep("paint-pop", 500f, 900f, 0.1f, Waveform.Sine, Envelope.Pluck, 0.4f));

        // The screen last, so that every picture and crayon is there when it wakes.
        var screenObj = new Entity("Painting");
        screenObj.Add<CreateSoundToPaint>();
        var screen = screenObj.Add<PaintingScreen>();
        screen.pictures = pictures;
        screen.crayonColours = colours.Select(c => c.Colour).ToArray();
        screen.crayons = crayons;
        screen.pop = pop;
        screen.splash = Splash();
        foreach (var (b, i) in pending) b.OnClick(screen, nameof(PaintingScreen.Choose), i);
    }

    /// <summary>
    /// With a rate of 0 and no looping, the 14 stars of the single burst are all that one play
    /// emits.
    /// </summary>
    static Entity Splash()
    {
        var e = Entity.Template("PaintSplash");
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.2f; p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, 14));
        p.Art = ParticleArt.Star; p.Shape = EmitterShape.Circle; p.Radius = 0.3f;
        p.Speed = new Vector2(1f, 2.2f); p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(0.3f, 0.6f);
        p.SortingOrder = 60;
        e.Add<Scoopville.Game.MiniGames.Memory.Destroy>().whenParticlesEnd = true;
        return e;
    }

    // Picture p: one world sprite for each region, its colliders the region's convex pieces.
    static Entity Picture(int p)
    {
        var picture = ColoringPictures.All[p];
        var root = new Entity("Picture" + p + "_" + picture.Name);
        root.Transform.Position = PictureAt;
        root.Transform.LocalScale = new Vector3(PictureScale, PictureScale, 1f);
        for (int i = 0; i < picture.Regions.Length; i++)
        {
            var r = picture.Regions[i];
            // The first piece's centre becomes the sprite's position. Collider points are relative
            // to it, so with centre (1, 2) a point (1.5, 2) is stored as (0.5, 0).
            var centre = ColoringPictures.Centre(r.Pieces[0]);
            var region = SceneKit.Sprite("Region_" + r.Part, ColoringArt.Region(p, r.Part), centre.X, centre.Y, 1f, order: i, parent: root);
            foreach (var piece in r.Pieces)
                region.Add<PolygonCollider>().Points = piece.Select(q => q - centre).ToArray();
            region.Add<PaintRegion>();
        }
        root.SetActive(false);
        return root;
    }
}
