/*
 * Sets up the balloon game: scenery, the handler with all it needs to send balloons up, the finish
 * line, the game-over card and the score plate. Build runs the steps in order, and the canvas
 * comes first because its art step names the pictures used afterwards. Balloons and their bursts
 * are made as templates, which the handler and the balloon's own component hold by reference. The
 * card is built before the line, since the line's component needs both the dim and the card.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "BalloonPop": balloons rise from below a sky with drifting clouds; the bunting near the top is
// the line no balloon may reach. The pop count top left, the wallet top right, the game-over card
// with the pops against the best and the coins earned.
public static class BalloonPopScene
{
    public const string Name = MiniGameScenes.BalloonPop;
    /// <summary>
    /// Height of the bunting's centre in world units. The trigger box on it is 0.4 high and sits
    /// 0.1 lower, so it spans 3.45 to 3.85, and a balloon's circle of radius 0.72 first touches it
    /// when its centre is at 2.73.
    /// </summary>
    const float LineY = 3.75f;

    public static void Build()
    {
        var hud = Open("BalloonHud", CanvasSpace.Overlay, sortOrder: 20, art: BalloonArt.Define, background: Color.Hex("#A5D8FF"));
        // This scale replaces the 1.0 passed in: the 19.2 by 10.8 unit picture becomes about 17.8
        // by 10 units, with its bottom edge at -5.
        Sprite("Sky", BalloonArt.Sky, 0f, 0f, 1.0f, order: -100).Transform.LocalScale = new Vector3(0.926f, 0.926f, 1f);
        Clouds();

        var handler = new Entity("Baloon_Handler").Add<Baloon_Handler>();
        handler.Baloon = BalloonTemplate();
        // Sprites and colours both follow the order of BalloonArt.Colours, so one index gives a
        // balloon and the confetti colour that matches it. Keep the two lists in step.
        handler.Balonsprite = Sprites(Enumerable.Range(0, BalloonArt.Colours.Length).Select(BalloonArt.Balloon).ToArray());
        handler.baloonColor = BalloonArt.Colours;
        handler.Point = new Entity[5];
        for (int i = 0; i < handler.Point.Length; i++)
        {
            var p = new Entity("Point" + (i + 1));
            // Five starting points, 3 units apart from x -6 to 6, all 0.6 below the sky's bottom
            // edge.
            p.Transform.Position = new Vector3(-6f + i * 3f, -5.6f, 0f);
            handler.Point[i] = p;
        }
        handler.baloonBlast = Sound("BaloonBlast", ClipMaker.Noise("balloon-pop", 0.12f, 5000f, 800f, Envelope.Pluck, 0.6f));
        handler.coinPLay = Sound("CoinPlay", ClipMaker.Jingle("balloon-coin", "E6 B6", 0.08f, Waveform.Sine, Envelope.Pluck, 0.45f));

        var (gameOver, card) = GameOverCard(hud);
        var line = Sprite("GameOverLine", BalloonArt.Bunting, 0f, LineY, 1f, order: 10);
        var box = line.Add<BoxCollider>();
        // As wide as the 1800 pixel bunting, so there is no gap at its ends for a balloon to slip
        // through.
        box.Size = new Vector2(18f, 0.4f);
        box.Offset = new Vector2(0f, -0.1f);
        box.IsTrigger = true;
        var over = line.Add<Baloon_GameOver>();
        over.GameOver = gameOver;
        over.GameOverbg = card;

        var plate = hud.Panel("ScorePlate", at: (-560, 440), size: (300, 100), art: MiniArt.CoinPlate);
        // The balloon picture is 140 by 260, so keeping its aspect makes it about 48 wide in this
        // 50 by 90 box instead of stretching it.
        plate.Image("ScoreIcon", at: (-105, 0), size: (50, 90), art: BalloonArt.Balloon(0)).PreserveAspect = true;
        handler.Score = plate.Text("Score", "0", at: (35, 0), size: (190, 80), fontSize: 60, color: Color.Hex("#5A2A00"));
        handler.Score.Align = TextAlign.MiddleCenter;
        MiniKit.CoinLabel(hud);
        MiniKit.BackButton(hud, "BalloonBack");
    }

    static void Clouds()
    {
        // Each entry is x, y and scale.
        var spots = new[] { (-6f, 3.2f, 1.2f), (-1.5f, 1.8f, 0.9f), (3.5f, 2.9f, 1.3f), (6.5f, 0.6f, 0.8f), (-4.5f, -1.2f, 1f) };
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y, s) = spots[i];
            var cloud = Sprite("Cloud" + (i + 1), BalloonArt.Cloud, x, y, s, order: -90);
            var drift = cloud.Add<TweenPlayer>();
            drift.Kind = TweenPlayerKind.LocalMove;
            // The end is a full position, not an offset. Even clouds go right and odd ones left:
            // the first moves from -6 to -4.8, the second from -1.5 to -2.7.
            drift.End = new Vector3(x + (i % 2 == 0 ? 1.2f : -1.2f), y, 0f);
            // Times of 6 to 10 seconds keep the clouds from turning back in step.
            drift.Duration = 6f + i;
            drift.Ease = Ease.InOutSine;
            drift.Loops = -1;
            drift.LoopMode = LoopMode.Yoyo;
        }
    }

    // The balloon: tag "Player", its coin as child 0, a circle over the oval, a floating body.
    static Entity BalloonTemplate()
    {
        var b = Entity.Template("Balloon");
        b.Tag = "Player";
        var r = b.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite(BalloonArt.Balloon(0));
        r.SortingOrder = 5;
        // The coin is the template's first child; adding another child before it would break the
        // child 0 rule.
        var coin = Sprite("Coin", BalloonArt.Coin, 0f, 0f, 1f, order: 6, parent: b);
        coin.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var body = b.Add<Body>();
        body.GravityScale = 0f;
        // Without this a balloon could tip over and its string would no longer hang down.
        body.Constraints = Freeze.Rotation;
        var circle = b.Add<CircleCollider>();
        // Lies between the oval's half width of 0.64 and half height of 0.78, so it is slightly
        // generous at the sides and short at the top and bottom.
        circle.Radius = 0.72f;
        circle.IsTrigger = true;
        b.Add<BalloonRise>();
        var pressed = b.Add<Baloon_Pressed>();
        pressed.coinObject = coin;
        pressed.hit = Burst("hit", ParticleArt.Confetti, 36, 0.5f, 4.5f);
        pressed.coinPart = Burst("coinPart", ParticleArt.Sparkle, 18, 0.3f, 2.5f);
        // Burst takes no colour, so the coin's sparkle is tinted afterwards. The lookup relies on
        // Burst having added the emitter.
        pressed.coinPart.Get<ParticleEmitter>()!.StartColor = Color.Hex("#FFE066");
        return b;
    }

    // A one-shot burst that removes its copy once its particles are gone.
    static Entity Burst(string name, ParticleArt art, int count, float radius, float speed)
    {
        var e = Entity.Template(name);
        var p = e.Add<ParticleEmitter>();
        // With a rate of zero, the single burst at time 0 gives all the particles. PlayOnStart is
        // off, so whoever makes a copy has to start it.
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.2f; p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.Art = art; p.Shape = EmitterShape.Circle; p.Radius = radius;
        // Speeds range from half the given value up to all of it: 2.25 to 4.5 for the balloon's
        // burst.
        p.Speed = new Vector2(speed * 0.5f, speed); p.StartSize = new Vector2(0.12f, 0.26f);
        p.Lifetime = new Vector2(0.5f, 0.9f); p.Gravity = 0.25f; p.Spin = 300f;
        p.SortingOrder = 30;
        e.Add<Destroy>().whenParticlesEnd = true;
        return e;
    }

    // "GameOver": a dim over everything with the card "GameOverbg" that grows in.
    static (Entity gameOver, Entity card) GameOverCard(InterfaceBuilder hud)
    {
        var dim = hud.Panel("GameOver", size: (1920, 1080), art: MiniArt.Dim, touchable: true);
        // The dim and the card are switched off separately, so both must be switched on before the
        // card can be seen. That is why the method returns the two entities.
        dim.Parent.SetActive(false);
        var card = dim.Panel("GameOverbg", size: (900, 700), art: MiniArt.Card);
        card.Parent.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        card.Parent.SetActive(false);
        MiniKit.Label(card, "GameOverTitle", "Game over!", (0, 275), 90, Color.Hex("#C2255C"));

        var best = MiniKit.Group(card, "bestObj", (0, 170));
        MiniKit.Label(best, "NewBest", "New best!", (-40, 0), 64, Color.Hex("#E8590C"));
        best.Parent.SetActive(false);
        // Shares its spot with bestObj, and both start hidden; showing the two together would
        // print one heading over the other.
        var current = MiniKit.Group(card, "currentObj", (0, 170));
        MiniKit.Label(current, "YourScore", "Your score", (0, 0), 60);
        current.Parent.SetActive(false);
        // The score keeper has an entity of its own, outside the card, so hiding the card does not
        // switch it off.
        var score = new Entity("Baloon_Score").Add<Baloon_Score>();
        score.CurrentScore = MiniKit.Label(card, "CurrentScore", "0", (0, 65), 110, Color.Hex("#1864AB"));
        // This label sits inside bestObj and is visible only while that group is on.
        score.BestScore = MiniKit.Label(best, "BestScore", "0", (160, 0), 64, Color.Hex("#E8590C"));
        score.bestObj = best.Parent;
        score.currentObj = current.Parent;

        var high = MiniKit.Group(card, "HighScoreobj", (0, -45));
        MiniKit.Label(high, "BestLabel", "Best", (-40, 0), 52);
        score.HighScore = MiniKit.Label(high, "HighScore", "0", (80, 0), 60, Color.Hex("#1864AB"));
        high.Parent.SetActive(false);
        score.HighScoreobj = high.Parent;
        var coins = MiniKit.Group(card, "CoinsRow", (0, -120));
        coins.Image("CoinsIcon", at: (-45, 0), size: (70, 70), art: MiniArt.Coin);
        score.CoinsScore = MiniKit.Label(coins, "CoinsScore", "0", (40, 0), 60, Color.Hex("#1864AB"));

        // Playing again loads this same scene by name, so Build makes everything anew.
        MiniKit.Loads(MiniKit.Pill(card, "BalloonAgain", "Play again", (-200, -250)), Name);
        MiniKit.Loads(MiniKit.Pill(card, "BalloonHome", "Games", (200, -250), MiniArt.Orange), MiniGameScenes.Hub);
        return (dim.Parent, card.Parent);
    }
}
