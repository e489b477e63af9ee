using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// Pieces every scene with a purse shares: the coin bar, the skill bar with its star label, the
// named sound and particle objects, and the coin shop stall.
public static class RewardKitPieces
{
    // The gold coin bar with its number, at `at`; returns the bar and its label.
    public static (Image bar, Text label) CoinBar(InterfaceBuilder ui, (float x, float y) at)
    {
        var bar = ui.Image("CoinBar", at: at, size: (330, 110), art: "CoinBarBack");
        var inside = new InterfaceBuilder(bar.Owner);
        inside.Image("CoinBarCoin", at: (-140, 4), size: (128, 128), art: "CoinShiny");
        var label = inside.Text("CoinText", "0", at: (40, 0), size: (220, 100), fontSize: 72, color: Color.Hex("#7A3A00"));
        return (bar, label);
    }

    // The skill bar (five stars fill it) and the star count beside it.
    public static (Image fill, Text stars) SkillBar(InterfaceBuilder ui, (float x, float y) at)
    {
        var back = ui.Image("SkillBarBack", at: at, size: (420, 60), art: "BarBack");
        var fill = new InterfaceBuilder(back.Owner).Image("SkillBar", size: (420, 60), art: "BarFillGreen");
        fill.Fill = FillMethod.Horizontal; fill.FillAmount = 0f;
        var star = ui.Image("SkillStar", at: (at.x + 250, at.y), size: (110, 110), art: "StarGold");
        var count = new InterfaceBuilder(star.Owner).Text("SkillStarText", "0", size: (110, 110), fontSize: 48, color: Color.Hex("#7A3A00"));
        count.Owner.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/cheer");
        return (fill, count);
    }

    // "CountCoinSnd1", "COINSOUND", "CountCoinSnd", "DropCoinSnd" and "CoinBarParticle".
    public static void SoundsAndSparkles(Vector3 barAt, Entity? parent = null)
    {
        foreach (var n in new[] { "CountCoinSnd1", "COINSOUND", "CountCoinSnd", "DropCoinSnd" })
            new Entity(n, parent).Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/coin");
        var sparkles = new Entity("CoinBarParticle", parent);
        sparkles.Transform.Position = barAt;
        var p = sparkles.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.3f; p.RateOverTime = 60f;
        p.Art = ParticleArt.Sparkle; p.StartColor = Color.Hex("#FFE066");
        p.Speed = new Vector2(1.5f, 3f); p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(0.4f, 0.8f);
        p.SortingOrder = 300;
    }

    // The coin shop: a wooden stall under its own canvas, parked off to the left and tilted, with
    // three coin piles that build up coin by coin, a big X and the rewarded video button; while it
    // is open a dimmed backdrop just under it takes every press beside it.
    public static Entity CoinShop<TKit>(InterfaceBuilder ui, CoinHandlerBase<TKit> purse, PopUpHandlerBase<TKit> popups, getCoin? reward)
        where TKit : IKitCopy
    {
        var backdrop = ui.Image("CoinShopBackdrop", color: new Color(0.15f, 0.1f, 0.25f, 0.45f), touchable: true);
        backdrop.Layout.Stretch();
        var under = backdrop.Owner.Add<Canvas>();
        under.OverrideSorting = true;
        under.SortOrder = 1750;   // above the scene, below the open shop (1800)
        backdrop.Owner.SetActive(false);
        popups._ShopBackdrop = backdrop.Owner;

        var stall = ui.Image("CoinShop", at: (PopUpHandler.ParkedAt.X, PopUpHandler.ParkedAt.Y), size: (1200, 900), art: "ShopStall", touchable: true);
        var shopCanvas = stall.Owner.Add<Canvas>();
        shopCanvas.OverrideSorting = true;
        shopCanvas.SortOrder = 1700;
        stall.Transform.LocalAngle = 30f;
        var shop = new InterfaceBuilder(stall.Owner);
        var plate = shop.Image("ShopTitlePlate", at: (0, 260), size: (560, 120), art: "ButtonYellow");
        new InterfaceBuilder(plate.Owner).Text("ShopTitle", "Coin Shop", size: (560, 120), fontSize: 76, color: Color.Hex("#7A3A00"));

        // Packs left (1), middle (2), right (3) on the shelf; the right one builds first.
        float[] xs = { -340f, 0f, 340f };
        var packs = new Entity[3][];
        var shines = new Entity[3][];
        var shadows = new Entity[3];
        for (int p = 0; p < 3; p++)
        {
            var shadow = shop.Image("PileShadow" + (p + 1), at: (xs[p], -110), size: (300, 80), art: "PileShadow");
            shadow.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            shadows[p] = shadow.Owner;
            packs[p] = new Entity[6];
            var glints = new List<Entity>();
            for (int i = 0; i < 6; i++)
            {
                var coin = shop.Image($"Pack{p + 1}Coin{i}", at: (xs[p] + (i % 2 == 0 ? -8 : 8), -90 + i * 34), size: (200, 90), art: "PileCoin");
                coin.Owner.SetActive(false);
                packs[p][i] = coin.Owner;
                if (i is 2 or 4 or 5) glints.Add(Glint(coin.Owner, $"Pack{p + 1}Shine{i}"));
            }
            shines[p] = glints.ToArray();
        }
        purse._CoinPack1 = packs[0]; purse._CoinPack2 = packs[1]; purse._CoinPack3 = packs[2];
        purse._CoinShine1 = shines[0]; purse._CoinShine2 = shines[1]; purse._CoinShine3 = shines[2];
        purse._CoinShado = shadows;

        var close = shop.Button("ShopCloseBtn", at: (520, 330), size: (150, 150), art: "CloseRound");
        close.OnClick(popups, nameof(PopUpHandler.CloseCoinShopPopUp));
        purse._WatchVideoClosePop_Btn = close.Owner;

        // Above the shop's bottom edge, clear of the banner ad.
        var video = shop.Button("ShopVideoBtn", at: (0, -250), size: (740, 120), art: "ButtonGreen");
        var words = new InterfaceBuilder(video.Owner).Text("ShopVideoText", "Watch a video: +50", at: (60, 0), size: (580, 120), fontSize: 54, color: Color.White);
        new InterfaceBuilder(video.Owner).Image("ShopVideoPlay", at: (-300, 0), size: (100, 100), art: "PlayIcon");
        var adapter = video.Owner.Add<RewardedAdAdapter>();
        adapter.PlacementName = "CoinShop";
        if (reward != null) adapter.OnRewardComplete.Bind(reward, nameof(getCoin.CoinGet));
        video.OnClick(adapter, nameof(RewardedAdAdapter.CallRewardedAd));

        popups._CoinShopPopUp = stall.Owner;
        return stall.Owner;
    }

    // Where a purse's coin and star flights fly ("CoinParent", a world canvas over the scene) and
    // their templates.
    public static void Flights<TKit>(CoinHandlerBase<TKit> purse, Entity? parent = null) where TKit : IKitCopy
    {
        var flights = new Entity("CoinParent", parent).Add<Canvas>();
        flights.Mode = CanvasSpace.World;
        flights.SortOrder = 30;
        purse._CoinParent = flights.Owner;
        purse._StarParent = flights.Owner;
        purse._CoinPrefeb = Flyer("FlyCoin", "Coin");
        purse._StarPrefeb = Flyer("FlyStar", "StarGold");
    }

    // A flight's template: a coin or star picture that takes no presses, with the coin sound.
    public static Entity Flyer(string name, string art, float size = 0.8f)
    {
        var t = Entity.Template(name);
        var img = t.Add<Image>();
        img.Sprite = ArtKit.Sprite(art);
        img.Layout.SizeDelta = new Vector2(size, size);
        img.Touchable = false;
        t.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/coin");
        return t;
    }

    // An emoji burst's handler on a camera canvas of its own over the result panels: faces burst
    // within 3 units of a centre `centreY` above the middle. Returns the handler and its layer.
    public static (EmojieHandler handler, Entity layer) EmojiLayer(float centreY, int sortOrder = 160)
    {
        var ui = SceneKit.Canvas("EmojiCanvas", CanvasSpace.Camera, sortOrder: sortOrder);
        var layer = new Entity("EmojiLayer", ui.Parent);
        layer.Add<RectLayout>().Stretch();
        var handler = new Entity("EmojieHandler").Add<EmojieHandler>();
        var centre = new InterfaceBuilder(layer).Image("EmojiCentre", at: (0, centreY), size: (20, 20), color: Color.Clear);
        (handler.centerPoint, handler.boundsFromCenter, handler.canvas) = (centre.Layout, 3f, layer.Transform);
        EmojiFaces(handler);
        return (handler, layer);
    }

    // The three faces' frames and the player template of an emoji burst: a face grows in,
    // plays its frames at four a second and shrinks away.
    public static void EmojiFaces(EmojieHandler handler)
    {
        handler.happyEmojies.Add(Face("FaceHappy", 0, 1, 0, 2));
        handler.sadEmojies.Add(Face("FaceSad", 0, 1, 2));
        handler.angryEmojies.Add(Face("FaceAngry", 0, 1, 2, 1));
        var player = Entity.Template("EmojiFace");
        player.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);
        var img = player.Add<Image>();
        img.Layout.SizeDelta = new Vector2(260, 260);
        img.Touchable = false;
        var gif = player.Add<PlayGif>();
        (gif.rectTransform, gif.image, gif.animationSpeed, gif.maxTargetScale, gif.minTargetScale) = (img.Layout, img, 4f, 1f, 0.1f);
        handler.emojiPlayer = player;
        handler.playgif = gif;
    }

    static Emoji Face(string name, params int[] frames)
    {
        var e = new Emoji();
        foreach (var f in frames) e.sprites.Add(ArtKit.Sprite(name + f));
        return e;
    }

    // A twinkle over a coin: turns and blinks while its animator runs.
    static Entity Glint(Entity coin, string name)
    {
        var g = new InterfaceBuilder(coin).Image(name, at: (50, 20), size: (70, 70), art: "Glint");
        g.Color = new Color(1, 1, 1, 0f);
        var clip = new KeyedClip("Twinkle", 1.2f, loop: true)
            .Color("", (0f, new Color(1, 1, 1, 0f)), (0.3f, Color.White), (0.6f, new Color(1, 1, 1, 0f)), (1.2f, new Color(1, 1, 1, 0f)))
            .Scale("", (0f, new Vector3(0.4f, 0.4f, 1f)), (0.3f, Vector3.One), (0.6f, new Vector3(0.4f, 0.4f, 1f)))
            .Rotation("", (0f, 0f), (0.6f, 90f));
        SceneKit.Animate(g.Owner, "Glint", "Twinkle", clip, running: false);
        return g.Owner;
    }
}
