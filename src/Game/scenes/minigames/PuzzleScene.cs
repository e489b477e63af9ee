/*
 * Assembles the shadow puzzle from the pictures PuzzleArt registers and hands the pieces to one
 * Puzzle_Controller. Build places the road, slots, vehicle places, hearts and sounds, then two
 * hidden end cards on a canvas of their own with a higher sort order. Slot, Place and EndCard each
 * make one piece and return what the controller stores. Slots and places are made without a
 * picture; the controller receives the vehicle and shadow sprites as separate lists.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;

namespace Scoopville.Game.SceneBuilders;

// "Puzzle_Track": a country road; three vehicles stand on the left, three black shadows wait in
// the slots on the right. Hearts top left, the wallet top right, and the two end cards.
public static class PuzzleScene
{
    public const string Name = MiniGameScenes.Puzzle;

    /// <summary>
    /// The length sets how many slots and places are built, and both columns use the same heights.
    /// Steps of 250 leave 30 between the 220 high frames.
    /// </summary>
    static readonly float[] Rows = { 230f, -20f, -270f };
    const float PlaceX = -520f, SlotX = 520f;

    public static void Build()
    {
        var ui = SceneKit.Open("PuzzleCanvas", CanvasSpace.Camera, sortOrder: 0, art: PuzzleArt.Define, background: Color.Hex("#A5D8FF"));
        ui.Image("Road", size: (1920, 1080), art: PuzzleArt.Road);

        var puzzle = new Entity("Puzzle_Controller").Add<Puzzle_Controller>();
        // Both lists follow PuzzleArt.Vehicles, so car[i] and shadow[i] show the same vehicle;
        // reordering only one would break the pairs.
        puzzle.car = SceneKit.Sprites(PuzzleArt.Vehicles.Select(PuzzleArt.Vehicle).ToArray());
        puzzle.shadow = SceneKit.Sprites(PuzzleArt.Vehicles.Select(PuzzleArt.Shadow).ToArray());
        puzzle.shadow_Image = new Image[Rows.Length];
        puzzle.car_Image = new Image[Rows.Length];
        // Slots come before places so that a dragged vehicle lies over the slots, just as both lie
        // over the road made first.
        for (int i = 0; i < Rows.Length; i++) puzzle.shadow_Image[i] = Slot(ui, i + 1, Rows[i]);
        for (int i = 0; i < Rows.Length; i++) puzzle.car_Image[i] = Place(ui, i + 1, Rows[i]);

        puzzle.Heart = new Entity[3];
        for (int i = 0; i < 3; i++) puzzle.Heart[i] = ui.Image("Heart" + (i + 1), at: (-660 + i * 110, 440), size: (100, 100), art: MiniArt.Heart).Owner;
        MiniKit.CoinLabel(ui);
        MiniKit.BackButton(ui, "PuzzleBack");

        puzzle.correct = SceneKit.Sound("Correct", ClipMaker.Jingle("puzzle-match", "C6 E6 G6", 0.08f, Waveform.Triangle, Envelope.Pluck, 0.5f));
        puzzle.wrong = SceneKit.Sound("Wrong", ClipMaker.Sweep("puzzle-miss", 330f, 160f, 0.3f, Waveform.Square, Envelope.Soft, 0.25f));

        var panels = SceneKit.Canvas("PuzzlePanels", CanvasSpace.Overlay, sortOrder: 40);
        // EndCard writes into this array, so it must exist before the call.
        puzzle.Star = new Entity[3];
        puzzle.levelComplete = EndCard(panels, puzzle, "levelComplete", "Well done! +10", Color.Hex("#2B8A3E"), puzzle.Star);
        puzzle.Gameover = EndCard(panels, puzzle, "Gameover", "Oh no!", Color.Hex("#C92A2A"), null);
    }

    // A shadow slot: a box the vehicles meet, with a pop and a sparkle for a match.
    static Image Slot(InterfaceBuilder ui, int n, float y)
    {
        // The frame is an image of its own, so the pop below scales the slot without it.
        ui.Image("SlotFrame" + n, at: (SlotX, y), size: (340, 220), art: PuzzleArt.Slot);
        var slot = ui.Image("Slot" + n, at: (SlotX, y), size: (320, 200));
        slot.Owner.Add<BoxCollider>().Size = new Vector2(240, 150);
        var pop = slot.Owner.Add<TweenPlayer>();
        pop.Kind = TweenPlayerKind.Scale;
        pop.End = new Vector3(1.18f, 1.18f, 1f);
        pop.Duration = 0.15f;
        // Two yoyo loops of 0.15 s go up to 1.18 and back to the start size, 0.3 s in all.
        pop.Loops = 2;
        pop.LoopMode = LoopMode.Yoyo;
        pop.PlayOnEnable = false;
        var sparkle = new Entity("Sparkle", slot.Owner).Add<ParticleEmitter>();
        sparkle.PlayOnStart = false; sparkle.Looping = false; sparkle.Duration = 0.3f; sparkle.RateOverTime = 0f;
        sparkle.Bursts.Add(new ParticleBurst(0f, 26));
        sparkle.Art = ParticleArt.Sparkle; sparkle.StartColor = Color.Hex("#FFF3A0");
        sparkle.Shape = EmitterShape.Circle; sparkle.Radius = 1f;
        sparkle.Speed = new Vector2(1f, 2.5f); sparkle.StartSize = new Vector2(0.2f, 0.4f); sparkle.Lifetime = new Vector2(0.4f, 0.8f);
        sparkle.SortingOrder = 50;
        return slot;
    }

    // A vehicle place: dragged by the child, a trigger on a floating body.
    static Image Place(InterfaceBuilder ui, int n, float y)
    {
        var place = ui.Image("Place" + n, at: (PlaceX, y), size: (320, 200));
        var box = place.Owner.Add<BoxCollider>();
        box.Size = new Vector2(240, 150);
        // As a trigger the vehicle can pass over a slot without being pushed back, and zero
        // gravity with frozen rotation keeps it from falling or tipping.
        box.IsTrigger = true;
        var body = place.Owner.Add<Body>();
        body.GravityScale = 0f;
        body.Constraints = Freeze.Rotation;
        place.Owner.Add<Replace_Car>();
        return place;
    }

    /// <summary>
    /// Makes one hidden end card and returns its entity. A stars array gets the three gold stars,
    /// each hidden over an empty one; null gives a greyed heart instead.
    /// </summary>
    static Entity EndCard(InterfaceBuilder panels, Puzzle_Controller puzzle, string name, string title, Color colour, Entity[]? stars)
    {
        var dim = panels.Panel(name, size: (1920, 1080), art: MiniArt.Dim, touchable: true);
        var card = dim.Panel("Card", size: (900, 640), art: MiniArt.Card);
        MiniKit.Label(card, name + "Title", title, (0, 210), 90, colour);
        if (stars != null)
            for (int i = 0; i < 3; i++)
            {
                float x = -220 + i * 220, yy = i == 1 ? 50 : 20;
                card.Image("StarSlot" + (i + 1), at: (x, yy), size: (170, 170), art: MiniArt.StarEmpty);
                stars[i] = card.Image("Star" + (i + 1), at: (x, yy), size: (170, 170), art: MiniArt.Star).Owner;
                stars[i].SetActive(false);
            }
        else
            card.Image("SadHeart", at: (0, 30), size: (200, 200), art: MiniArt.Heart).Color = new Color(0.7f, 0.7f, 0.75f, 1f);
        MiniKit.Pill(card, "PuzzleAgain", "Play again", (-200, -210)).OnClick(puzzle, nameof(Puzzle_Controller.OnClickRestart));
        MiniKit.Loads(MiniKit.Pill(card, "PuzzleHome", "Games", (200, -210), MiniArt.Orange), MiniGameScenes.Hub);
        dim.Parent.SetActive(false);
        return dim.Parent;
    }
}
