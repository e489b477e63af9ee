/*
 * Builds the claw game's menu around ClawMachineSelection, which receives the taps on the machine
 * cards and the shop stall, while the bunny shop and squishy buttons lead to their scenes by name.
 * Top-level pieces are placed in pixels of a 1920-wide layout with zero in the middle; children of
 * a placed piece use that piece's own units. Build only sets the stage: the title then follows one
 * keyed clip, and the bulbs, eyes and balloons are handed to components or helpers that animate
 * them.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Game.SceneBuilders.HallKit;

namespace Scoopville.Game.SceneBuilders;

// "ClawMachineSelection", the claw game's menu: an arcade hall. The title board swings down and
// spells "Claw" "Machine" "Fun!" between two balloons, then its gift pops open. Below it a row of
// machine cards with blinking bulbs (toy, gift, candy, teacup) and the shop's striped stall; the
// bunny shop and the squishy toy under them; the house top left; balloons rise up both sides and
// burst when tapped; the bunny mascot blinks. Every card goes through the balloons.
public static class ClawSelectionScene
{
    public const string Name = ClawScenes.Selection;

    static readonly Color Brown = Color.Hex("#7A3A00"), Plum = Color.Hex("#7A1848");

    /// <summary>
    /// Route serves twice: it selects the cabinet's picture and is the number sent to
    /// OnClickMachine. X is the card's centre in layout pixels.
    /// </summary>
    sealed record Card(string Name, int Route, string Label, string Prize, float X);

    /// <summary>
    /// Each Route matches the machine number in ClawPrizes (2 plush, 3 gift, 4 lolly, 5 teacup), so
    /// the sample prize must change with it. Centres are 310 apart and cards 240 wide, leaving 70
    /// between them; the shop at 620 takes the fifth place.
    /// </summary>
    static readonly Card[] Cards =
    {
        new("Machine_Toy", 2, "Toy", PrizeArt.Plush(1), -620),
        new("Machine_Gift", 3, "Gift", PrizeArt.Gift(2), -310),
        new("Machine_Candy", 4, "Candy", PrizeArt.Lolly(4), 0),
        new("Machine_Teacup", 5, "Teacup", PrizeArt.Teacup(6), 310),
    };

    const float CardY = -40f, CardWidth = 240f, RowY = -330f;

    public static void Build()
    {
        SceneKit.Open("SelectionCanvas", art: ClawHallArt.Define, background: Color.Hex("#6A3FB5"));
        Zoom();
        Place("Hall", "ClawHall", (0, 0), 1920, -100);

        var router = new Entity("ClawMachineSelection").Add<ClawMachineSelection>();
        TitleBoard();
        foreach (var card in Cards) MachineCard(router, card);
        ShopCard(router);

        var bunnyShop = Place("BunnyShopBtn", "ClawBunnyShopIcon", (-400, RowY), 230, 20);
        Leads(bunnyShop, ClawScenes.BunnyShop);
        Caption(bunnyShop, "Bunny shop");
        var squishy = Place("SquishyBtn", "ClawSquishyIcon", (400, RowY), 230, 20);
        Leads(squishy, ClawScenes.SquishyToy);
        Caption(squishy, "Squishy");
        Back(Place("SelectionHome", "HouseButton", (-650, 450), 130, 40), router, 9);

        Mascot();
        RisingBalloons();
        RateCard();
    }

    // ---- the title ----

    static void TitleBoard()
    {
        var board = Place("TitleBoard", "ClawTitleBoard", (0, 330), 900, 10);
        // Read before the board is lifted out of view further down; the clip's start and landing
        // are both measured from this place.
        var rest = board.Transform.Position;
        string[] words = { "Claw", "Machine", "Fun!" };
        float[] xs = { -3.1f, 0.2f, 3.35f };
        for (int i = 0; i < words.Length; i++)
        {
            var w = Words(board, "Word" + (i + 1), words[i], 0.7f, (3.2f, 1.0f), i == 2 ? Color.Hex("#FF3D7F") : Plum, 12, (xs[i], 0.3f));
            // The words start at zero size and the clip grows them one by one. It finds them by
            // the names Word1 to Word3, so a rename here must be made there too.
            w.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        }
        var left = SceneKit.Sprite("TitleBalloon1", ClawHallArt.Balloon(0), -4.9f, 1.2f, 0.9f, 9, board);
        var right = SceneKit.Sprite("TitleBalloon2", ClawHallArt.Balloon(2), 4.9f, 1.2f, 0.9f, 9, board);
        var gift = new Entity("TitleGift", board);
        gift.Transform.LocalPosition = new Vector3(0f, -0.6f, 0f);
        gift.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1f);
        // The halves start 0.275 to each side, the same numbers as the clip's first keys for them;
        // other values would make the gift jump when the clip takes hold.
        SceneKit.Sprite("GiftLeft", PrizeArt.GiftLeft(3), -0.275f, 0f, 1f, 13, gift);
        SceneKit.Sprite("GiftRight", PrizeArt.GiftRight(3), 0.275f, 0f, 1f, 13, gift);
        var star = SceneKit.Sprite("GiftStar", "ClawBarBunny", 0f, 0.1f, 0f, 12, gift);
        foreach (var e in new[] { left, right }) e.Transform.LocalScale = new Vector3(0f, 0f, 1f);

        var sound = board.Add<TitleSound>();
        sound._OpenBoard = SceneKit.Sound("BoardSwing", ClipMaker.Sweep("claw-swing", 220f, 520f, 0.5f, Waveform.Triangle, Envelope.Soft, 0.4f), board);
        sound.Baloon1 = SceneKit.Sound("BalloonPop1", ClipMaker.Jingle("claw-blow1", "G5", 0.12f, Waveform.Sine, Envelope.Pluck, 0.45f), board);
        sound.Baloon2 = SceneKit.Sound("BalloonPop2", ClipMaker.Jingle("claw-blow2", "B5", 0.12f, Waveform.Sine, Envelope.Pluck, 0.45f), board);
        sound.word1 = SceneKit.Sound("WordSound1", ClipMaker.Jingle("claw-word1", "C6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.45f), board);
        sound.word2 = SceneKit.Sound("WordSound2", ClipMaker.Jingle("claw-word2", "E6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.45f), board);
        sound.word3 = SceneKit.Sound("WordSound3", ClipMaker.Jingle("claw-word3", "G6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.45f), board);
        sound.openGift = SceneKit.Sound("GiftOpen", ClipMaker.Noise("claw-gift", 0.3f, 6000f, 2000f, Envelope.Soft, 0.4f), board);
        sound.titleEnd = SceneKit.Sound("TitleDone", ClipMaker.Jingle("claw-title", "C5 E5 G5 C6*2", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.45f), board);

        var top = rest + new Vector3(0f, 8f, 0f);
        // The balloons' resting size. Each swells to 0.9 x 1.15 = 1.035 first and then settles
        // back to 0.9.
        var pop = new Vector3(0.9f, 0.9f, 1f);
        // Times are in seconds: the board lands at 0.7 and stops swinging at 1.45, the balloons
        // grow from 1.2, the words from 1.8, and the gift opens at 3.0. Each sound event sits
        // where its movement starts, such as word12 at 2.2 when Word2 begins to grow, so move the
        // two together. TitleEnd differs: it marks the star reaching its final size at 3.6.
        var clip = new KeyedClip("ClawTitle", 3.8f)
            .Position("", (0f, top), (0.7f, rest), (3.8f, rest))
            .Rotation("", (0f, -14f), (0.7f, 9f), (1.0f, -5f), (1.25f, 2f), (1.45f, 0f))
            .Scale("TitleBalloon1", (1.2f, Vector3.Zero), (1.4f, pop * 1.15f), (1.5f, pop))
            .Scale("TitleBalloon2", (1.5f, Vector3.Zero), (1.7f, pop * 1.15f), (1.8f, pop))
            .Scale("Word1", (1.8f, Vector3.Zero), (2.0f, new Vector3(1.2f, 1.2f, 1f)), (2.1f, Vector3.One))
            .Scale("Word2", (2.2f, Vector3.Zero), (2.4f, new Vector3(1.2f, 1.2f, 1f)), (2.5f, Vector3.One))
            .Scale("Word3", (2.6f, Vector3.Zero), (2.8f, new Vector3(1.2f, 1.2f, 1f)), (2.9f, Vector3.One))
            .Position("TitleGift/GiftLeft", (3.0f, new Vector3(-0.275f, 0f, 0f)), (3.3f, new Vector3(-0.7f, -0.1f, 0f)))
            .Position("TitleGift/GiftRight", (3.0f, new Vector3(0.275f, 0f, 0f)), (3.3f, new Vector3(0.7f, -0.1f, 0f)))
            .Scale("TitleGift/GiftStar", (3.0f, Vector3.Zero), (3.4f, new Vector3(1.3f, 1.3f, 1f)), (3.6f, Vector3.One))
            .Event(0f, nameof(TitleSound.OpenBoard))
            .Event(1.2f, nameof(TitleSound.Baloon11))
            .Event(1.5f, nameof(TitleSound.Baloon12))
            .Event(1.8f, nameof(TitleSound.word11))
            .Event(2.2f, nameof(TitleSound.word12))
            .Event(2.6f, nameof(TitleSound.word13))
            .Event(3.0f, nameof(TitleSound.OpenGift))
            .Event(3.6f, nameof(TitleSound.TitleEnd));
        // Set at once to the clip's first key, so the board is not seen at rest before the
        // animation starts.
        board.Transform.Position = top;
        var graph = new AnimationGraph("ClawTitleBoard");
        graph.State("Title", clip, loop: false);
        board.Add<StateAnimator>().Graph = graph;
        _ = star;
    }

    // ---- the cards ----

    static void MachineCard(ClawMachineSelection router, Card card)
    {
        var cabinet = Place(card.Name, ClawHallArt.Cabinet(card.Route), (card.X, CardY), CardWidth, 20);
        Tap(cabinet, router.Owner, nameof(ClawMachineSelection.OnClickMachine), card.Route);
        SceneKit.Sprite("Prize", card.Prize, 0f, 0.2f, 1.15f, 22, cabinet);
        Words(cabinet, "Label", card.Label, 0.24f, (1.9f, 0.34f), Brown, 23, (0f, 1.6f));
        Bulbs(cabinet, 1.3f, 1.8f);
    }

    /// <summary>
    /// The stall uses the same handler as the machine cards but sends 6, the number after the last
    /// machine, so 6 must not be given to a new machine card.
    /// </summary>
    static void ShopCard(ClawMachineSelection router)
    {
        var stall = Place("Machine_Shop", "ClawStall", (620, CardY), CardWidth, 20);
        Tap(stall, router.Owner, nameof(ClawMachineSelection.OnClickMachine), 6);
        Words(stall, "Label", "Shop", 0.3f, (1.9f, 0.4f), Color.White, 23, (0f, -1.5f));
        Bulbs(stall, 1.3f, 1.8f);
    }

    // Bulbs round a card's edge, lit and dim in turn.
    static void Bulbs(Entity card, float halfW, float halfH)
    {
        // The list runs left, right, left, right from the bottom up, and Blink receives it in that
        // order. The count is read before each Add, so the names go from Bulb0 to Bulb9.
        var bulbs = new List<SpriteRenderer>();
        for (int i = 0; i < 5; i++)
        {
            // Five even heights, kept 0.4 inside the top and bottom edges. With halfH 1.8 the step
            // is (3.6 - 0.8) / 4 = 0.7, giving -1.4, -0.7, 0, 0.7 and 1.4.
            float y = -halfH + 0.4f + i * (2f * halfH - 0.8f) / 4f;
            bulbs.Add(SceneKit.Sprite("Bulb" + bulbs.Count, "ClawBulbLit", -halfW, y, 0.9f, 24, card).Get<SpriteRenderer>()!);
            bulbs.Add(SceneKit.Sprite("Bulb" + bulbs.Count, "ClawBulbLit", halfW, y, 0.9f, 24, card).Get<SpriteRenderer>()!);
        }
        ClawCabinet.Blink(card, bulbs);
    }

    /// <summary>
    /// Hangs a name plate on the lower edge of a button. The offset comes from the sprite's own
    /// height, so it suits pictures of different sizes: one 2 units tall puts the plate at -1.05.
    /// The button must already have its sprite, or reading the size throws.
    /// </summary>
    static void Caption(Entity button, string text)
    {
        var size = button.Get<SpriteRenderer>()!.Sprite!.SizeInUnits;
        var plate = SceneKit.Sprite("Plate", "ButtonYellow", 0f, -size.Y * 0.5f - 0.05f, 0.8f, 22, button);
        Words(plate, "Caption", text, 0.42f, (2.4f, 0.6f), Brown, 23);
    }

    // ---- the hall's life ----

    static void Mascot()
    {
        // Midway between the eyes is (55, 75), 10 pixels above the picture's centre at (55, 65);
        // that is the closed-eye sprite's offset of 0 across and 0.1 up, at 100 pixels to a unit.
        var bunny = Place("Mascot", PrizeArt.Plush(1), (-680, RowY - 10), 210, 15);
        // The plush's eyes sit at (45, 75) and (65, 75) of its 110 x 130 picture.
        var eyes = SceneKit.Sprite("MascotEyesClosed", "ClawEyesClosed", 0f, 0.1f, 1f, 16, bunny);
        eyes.Get<SpriteRenderer>()!.Enabled = false;
        eyes.Add<Eye_Blinking>();
    }

    // Four lanes up the sides, clear of the cards and the house.
    static readonly (float x, float y)[] Lanes = { (-890, -430), (-790, -450), (790, -440), (890, -420) };

    /// <summary>
    /// Makes one balloon for each lane, starting with colours 0 to 3, and hands them all the same
    /// array of every colour.
    /// </summary>
    static void RisingBalloons()
    {
        var sprites = new Sprite[ClawHallArt.BalloonColours.Length];
        for (int i = 0; i < sprites.Length; i++) sprites[i] = ArtKit.Sprite(ClawHallArt.Balloon(i));
        var holder = new Entity("Balloons");
        for (int i = 0; i < Lanes.Length; i++)
        {
            var b = Place("Balloon" + (i + 1), ClawHallArt.Balloon(i), Lanes[i], 100, 5, holder);
            b.Transform.Position = new Vector3(U(Lanes[i].x), U(Lanes[i].y), 0f);
            var effect = b.Add<BaloonEffect>();
            effect._baloonSprt = sprites;
            // The press is taken on the balloon itself, not its string.
            var box = b.Add<Box3DCollider>();
            box.Size = new Vector3(1.0f, 1.15f, 0.2f);
            // With this centre and a height of 1.15 the box runs from -0.025 to 1.125, so nearly
            // all of it lies above the balloon's origin.
            box.Center = new Vector3(0f, 0.55f, 0f);
            b.Add<ToolkitButton>().OnClick(b, nameof(BaloonEffect.OnClickBaloon));
            Burst(b);
        }
    }

    /// <summary>
    /// Adds a one-shot sparkle as a child named Burst, half a unit above the balloon's origin and
    /// so near the middle of its tap box. It stays idle until played; the zero rate leaves just the
    /// 18 sparks, which can live 0.6 s, twice the emitter's duration.
    /// </summary>
    public static void Burst(Entity balloon)
    {
        var burst = new Entity("Burst", balloon);
        burst.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var p = burst.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.3f; p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, 18));
        p.Art = ParticleArt.Sparkle; p.StartColor = Color.Hex("#FFF3A0");
        p.Shape = EmitterShape.Circle; p.Radius = 0.3f;
        p.Speed = new Vector2(1.5f, 3f); p.StartSize = new Vector2(0.15f, 0.35f); p.Lifetime = new Vector2(0.3f, 0.6f);
        p.SortingOrder = 60;
    }

    // ---- rate us ----

    static void RateCard()
    {
        var ui = SceneKit.Canvas("RateCanvas", CanvasSpace.Camera, sortOrder: 200);
        var cover = ui.Image("RatePanel", size: (1920, 1080), art: "CoverDim", touchable: true);
        var inCover = new InterfaceBuilder(cover.Owner);
        var card = inCover.Image("RateCard", size: (900, 520), art: "ClawCard");
        var inCard = new InterfaceBuilder(card.Owner);
        inCard.Text("RateQuestion", "Do you like the claw game?", at: (0, 120), size: (800, 120), fontSize: 60, color: Plum).Align = TextAlign.MiddleCenter;
        // RateUs sits on an entity of its own, not on the cover, so it stays active while the
        // cover is switched off.
        var rate = new Entity("RateUs").Add<RateUs>();
        rate.oth = cover.Owner;
        var later = inCard.Button("RateLater", at: (-200, -120), size: (320, 130), art: "ButtonBlue", label: "Later", style: new(54, Color.White));
        later.OnClick(rate, nameof(RateUs.HideAllPanel));
        var now = inCard.Button("RateNow", at: (200, -120), size: (320, 130), art: "ButtonGreen", label: "Yes!", style: new(54, Color.White));
        now.OnClick(rate, nameof(RateUs.GoingToStore));
        // Once answered the card goes away.
        now.OnClick(rate, nameof(RateUs.HideAllPanel));
        cover.Owner.SetActive(false);
    }
}
