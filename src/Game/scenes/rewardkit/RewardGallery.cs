/*
 * Builds two gallery pages by creating entities and wiring them to handler components; once built,
 * clicks reach those components by method name. CoinsPage gives a GalleryCopySwitch a build
 * function, which calls BuildCoins with either the plain or the Zefra set of types. BuildCoins
 * adds the purse and pop-up handlers first, then fills their fields with the bars, panels, slots
 * and templates it makes, taking the slots from CoinSlots and the dropping coin from BigCoin.
 * EmojiPage stands apart and shares only the art set-up and the kit pieces.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.Dev;

namespace Scoopville.Game.SceneBuilders;

// The gallery's reward pages. "Coins": a coin bar, a skill bar, the level-end pop-up with its drop
// of big coins into ten slots, the flights and the earned-coin counter; "KitCopy" rebuilds it with
// the twin classes. "Emoji": three burst buttons and a face panel.
public static class RewardGallery
{
    // World canvases keep an identity transform: flights tween a local position to a world one.
    static Canvas WorldCanvas(string name, Entity parent, int sortOrder)
    {
        var c = new Entity(name, parent).Add<Canvas>();
        c.Mode = CanvasSpace.World;
        c.SortOrder = sortOrder;
        return c;
    }

    public static void CoinsPage(Entity page, InterfaceBuilder gallery)
    {
        RewardArt.Define();
        var swap = gallery.Button("KitCopy", at: (530, -315), size: (200, 70), art: "ButtonOrange", label: "Copy: Plain", style: new(26, Color.White));
        // The button is built with the gallery's builder, outside the page's own entities, so
        // PageMember ties it to the page.
        swap.Owner.Add<PageMember>().Page = page;
        var copy = page.Add<GalleryCopySwitch>();
        copy.Build = (content, twin) =>
        {
            // The constraints tie all three components to the same TKit, so a mix of plain and
            // Zefra types does not compile.
            if (twin) BuildCoins<ZefraKit, CoinHandlerZefra, PopUpHandlerZefra, CoinMethodZefra>(content);
            else BuildCoins<PlainKit, CoinHandler, PopUpHandler, CoinMethod>(content);
            swap.Label!.Content = twin ? "Copy: Zefra" : "Copy: Plain";
        };
        // Build has to be assigned before this first call, which has nothing to run otherwise.
        copy.Rebuild();
        swap.OnClick(copy, nameof(GalleryCopySwitch.Swap));
    }

    /// <summary>
    /// Everything made here hangs under `content` except the coin and star templates, so a rebuild
    /// needs a fresh or emptied `content`, or the pieces would double up.
    /// </summary>
    public static void BuildCoins<TKit, TPurse, TPop, TCoin>(Entity content)
        where TKit : IKitCopy
        where TPurse : CoinHandlerBase<TKit>, new()
        where TPop : PopUpHandlerBase<TKit>, new()
        where TCoin : CoinMethodBase<TKit>, new()
    {
        var ui = SceneKit.Canvas("CoinsCanvas", CanvasSpace.Camera, sortOrder: 10, parent: content);
        var purse = content.Add<TPurse>();
        var popups = ui.Parent.Add<TPop>();

        // The handler's first child's first child is the level-end button it locks during a drop.
        var levelEnd = ui.Image("LevelEndPanel", size: (10, 10), color: new Color(0, 0, 0, 0));
        // Keep this the first thing built under LevelEndPanel, and that panel the first on the
        // canvas; anything added ahead of either would be locked in the button's place.
        var drop = new InterfaceBuilder(levelEnd.Owner).Button("DropCoins", at: (-420, -440), size: (380, 120), art: "ButtonOrange", label: "Drop coins!", style: new(52, Color.White));
        // nameof supplies only the string, while the target is whichever copy `popups` is. A
        // method renamed in one copy must be renamed in its twin too, and the compiler will not
        // catch a miss.
        drop.OnClick(popups, nameof(PopUpHandler.Active_LevelComplete_CoinPopUp));

        // The cover dims the page behind the pop-ups and blocks the drop button.
        var cover = ui.Image("DisableBtnCover", size: (1920, 1080), art: "CoverDim", touchable: true);
        cover.Owner.SetActive(false);
        popups._DisableBtnObj = cover.Owner;

        var (bar, label) = RewardKitPieces.CoinBar(ui, (560, 460));
        // CoinBar writes "0", so the stored total replaces it at once.
        label.Content = CoinHandler.Number(Store.GetInt(KitKeys.TotalCoin));
        purse._CoinBar = bar.Transform;
        purse._CoinText = label;
        var (fill, stars) = RewardKitPieces.SkillBar(ui, (-60, 460));
        purse._SkillBar = fill;
        purse._SkillStarText = stars;
        // SkillBar returns only the fill and the count, so the star is looked up by name; this
        // works only after that call.
        purse._StarBar = Entity.Find("SkillStar")!.Transform;
        purse._SkillBarSkillSet = 5f;
        // This is the coin bar's canvas place in world units: (560, 460) divided by 108 gives
        // about (5.19, 4.26). Move the bar and the sparkles no longer sit on it.
        RewardKitPieces.SoundsAndSparkles(new Vector3(5.2f, 4.26f, 0f), content);
        // The praise sounds of the counter pop-up, played through this copy's sound helper.
        if (typeof(TKit) == typeof(ZefraKit)) content.Add<SoundHelperZefra>(); else content.Add<SoundHalper>();
        new Entity("WelDonMy", content).Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/cheer");
        new Entity("CelClapping", content).Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/1");

        var level = ui.Image("LevelCompletePopUp", size: (10, 10), color: new Color(0, 0, 0, 0));
        var lp = new InterfaceBuilder(level.Owner);
        var ribbon = lp.Image("LevelCompleteRibbon", at: (0, 300), size: (900, 165), art: "RibbonGold");
        new InterfaceBuilder(ribbon.Owner).Text("LevelCompleteTitle", "Level complete!", at: (0, 8), size: (700, 110), fontSize: 70, color: Color.Hex("#7A3A00"));
        lp.Image("LevelCompleteStar", at: (-520, 300), size: (150, 150), art: "StarGold");
        var hint = lp.Text("TapHint", "Tap the coins!", at: (0, -330), size: (800, 110), fontSize: 70, color: Color.White);
        level.Owner.SetActive(false);
        popups._LevelComplete_CoinPopUp = level.Owner;

        var counter = ui.Image("CoinCounterPopUp", at: (0, -40), size: (820, 560), art: "ListCard", touchable: true);
        var cp = new InterfaceBuilder(counter.Owner);
        cp.Text("CounterTitle", "You earned", at: (0, 200), size: (700, 100), fontSize: 62, color: Color.Hex("#7A3A00"));
        cp.Image("CounterCoin", at: (-150, 40), size: (170, 170), art: "CoinShiny");
        var earned = cp.Text("EarnCoinText", "0", at: (80, 40), size: (260, 160), fontSize: 120, color: Color.Hex("#B06A00"));
        var dbl = cp.Button("DoubleBtn", at: (-190, -170), size: (320, 120), art: "ButtonGreen", label: "Double!", style: new(52, Color.White));
        dbl.OnClick(purse, nameof(CoinHandler.DoubleTheEarnCoin));
        var next = cp.Button("CounterNext", at: (190, -170), size: (320, 120), art: "ButtonBlue", label: "Next", style: new(52, Color.White));
        var closer = counter.Owner.Add<GalleryCounterNext>();
        // Next closes the card together with the level pop-up and the cover; a cover left out of
        // this list would go on blocking the drop button.
        closer.Popups = new[] { counter.Owner, level.Owner, cover.Owner };
        closer.DropButton = drop;
        next.OnClick(closer, nameof(GalleryCounterNext.Close));
        next.Owner.SetActive(false);
        // The button is a child of the card, so their scales multiply: it shows at full size only
        // when both have grown from 0.01 to 1.
        next.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        counter.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        counter.Owner.SetActive(false);
        popups.LevelComplete_CoinCounterPopUp = counter.Owner;
        popups._NextBtn = next.Owner;
        purse._EarnCoinText = earned;

        // Order 20 draws the flights over the page's own canvas at 10. Coins and stars share this
        // one parent.
        var coins = WorldCanvas("CoinParent", content, 20);
        purse._CoinParent = coins.Owner;
        purse._StarParent = coins.Owner;
        // With step 2 the columns run from x = -3.4 to 4.6.
        purse._LevelCompleteCoinPos = CoinSlots(content, left: -3.4f, step: 2f, top: 1.1f, bottom: -1.5f);
        // One index for each of the ten slots; keep its length and range in step with CoinSlots.
        purse._PositionIndexHolder = new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };
        purse._LevelCompleteCoinPrefeb = BigCoin<TCoin>();
        purse._CoinPrefeb = RewardKitPieces.Flyer("FlyCoin", "Coin", 0.7f);
        purse._StarPrefeb = RewardKitPieces.Flyer("FlyStar", "StarGold", 0.7f);
    }

    // Ten slots in two rows of five, `top` and `bottom` being where the coins come to rest (world y);
    // a slot itself lies 6.2 lower, as the kit's drop expects.
    public static Transform[] CoinSlots(Entity? parent, float left, float step, float top, float bottom)
    {
        var slots = new Entity("CoinSlots", parent);
        slots.Transform.Position = new Vector3(0f, -6.2f, 0f);
        var at = new Transform[10];
        for (int i = 0; i < 10; i++)
        {
            var s = new Entity("CoinSlot" + i, slots);
            // For the coins page, i = 7 gives column 7 % 5 = 2 in the bottom row: x = -3.4 + 2 * 2
            // = 0.6 and local y = -1.5, which the holder lowers to -7.7 in the world.
            s.Transform.LocalPosition = new Vector3(left + i % 5 * step, i < 5 ? top : bottom, 0f);
            at[i] = s.Transform;
        }
        return at;
    }

    // A fat gold coin with a sparkle; its face takes the tap, its first child bursts.
    public static Entity BigCoin<TCoin>(string name = "BigCoin", string faceName = "BigCoinFace", int burstOrder = 40) where TCoin : Behaviour, new()
    {
        var root = Entity.Template(name);
        root.Add<RectLayout>().SizeDelta = Vector2.Zero;
        var face = new Entity(faceName, root).Add<Image>();
        face.Sprite = ArtKit.Sprite("BigCoin");
        face.Layout.SizeDelta = new Vector2(1.5f, 1.5f);
        var method = face.Owner.Add<TCoin>();
        // The type constraint asks only for a Behaviour, so a TCoin must itself have a method
        // called DestroyCoin.
        face.Owner.Add<Button>().OnClick(method, nameof(CoinMethod.DestroyCoin));
        var burst = new Entity("CoinBurst", face.Owner).Add<ParticleEmitter>();
        // The burst waits to be played, then gives off about 16 stars (80 a second for 0.2 s) and
        // stops.
        burst.PlayOnStart = false; burst.Looping = false; burst.Duration = 0.2f; burst.RateOverTime = 80f;
        burst.Art = ParticleArt.Star; burst.StartColor = Color.Hex("#FFD45A");
        burst.Speed = new Vector2(2f, 4f); burst.StartSize = new Vector2(0.15f, 0.3f); burst.Lifetime = new Vector2(0.4f, 0.8f);
        burst.SortingOrder = burstOrder;
        // Added after CoinBurst so that the burst stays the face's first child.
        new InterfaceBuilder(face.Owner).Image("CoinSparkle", at: (0.45f, 0.45f), size: (0.5f, 0.5f), art: "Glint");
        return root;
    }

    // ---- emoji ----

    public static void EmojiPage(Entity page)
    {
        RewardArt.Define();
        var ui = SceneKit.Canvas("EmojiCanvas", CanvasSpace.Camera, sortOrder: 10, parent: page);
        var handlerObj = new Entity("EmojiHandler", page);
        var handler = handlerObj.Add<EmojieHandler>();
        // An invisible marker: only its layout matters, as the point the faces burst around.
        var centre = ui.Image("EmojiCentre", at: (100, 90), size: (20, 20), color: new Color(0, 0, 0, 0));
        handler.centerPoint = centre.Layout;
        handler.boundsFromCenter = 1.8f;
        handler.canvas = ui.Parent.Transform;
        RewardKitPieces.EmojiFaces(handler);
        // Must follow EmojiFaces, which creates the player template and assigns playgif.
        handler.playgif!.scalingSpeed = 0;

        var kinds = new[] { ("EmojiHappy", "Happy", EmojiType.Happy, "ButtonYellow"), ("EmojiSad", "Sad", EmojiType.Sad, "ButtonBlue"), ("EmojiAngry", "Angry", EmojiType.Angry, "ButtonPink") };
        for (int i = 0; i < kinds.Length; i++)
        {
            var (name, text, type, art) = kinds[i];
            // The buttons land at x = -330, 100 and 530, so the middle one sits under the burst
            // centre at x = 100.
            var b = ui.Button(name, at: (-330 + i * 430, -420), size: (360, 130), art: art, label: text,
                style: new(60, art == "ButtonYellow" ? Color.Hex("#7A3A00") : Color.White));
            // A click passes only a method name, so each button carries its own component holding
            // the emotion it stands for.
            var burst = b.Owner.Add<GalleryEmojiButton>();
            burst.Handler = handler; burst.Type = type;
            b.OnClick(burst, nameof(GalleryEmojiButton.Burst));
        }

        // The face panel: four slots that show random faces, then the gallery starts again.
        var panel = new Entity("FacePanel", page);
        var ctl = panel.Add<Emoji_Controller>();
        ctl.SceneString = KitGallery.Name;
        ctl.FurtherSprite = new[] { ArtKit.Sprite("FaceHappy0")!, ArtKit.Sprite("FaceSad0")!, ArtKit.Sprite("FaceAngry0")! };
        var slots = new SpriteRenderer[4];
        for (int i = 0; i < 4; i++)
        {
            var s = new Entity("FaceSlot" + i, panel);
            // A two by two grid: i / 2 is a whole-number division, so i = 3 gives x = 5.4 + 2 =
            // 7.4 and y = 2.2 - 2 = 0.2.
            s.Transform.Position = new Vector3(5.4f + i % 2 * 2f, 2.2f - i / 2 * 2f, 0f);
            s.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
            var r = s.Add<SpriteRenderer>();
            r.Sprite = ArtKit.Sprite("FaceHappy0");
            r.SortingOrder = 30;
            // Slots start hidden and at a tenth of their size, so no face shows until the panel's
            // button is pressed.
            s.SetActive(false);
            slots[i] = r;
        }
        ctl.spriteRenderers = slots;
        var check = ui.Button("FacePanelBtn", at: (690, -180), size: (340, 120), art: "ButtonGreen", label: "Faces!", style: new(56, Color.White));
        check.OnClick(ctl, nameof(Emoji_Controller.OnCheckEmojiMethod));
    }
}
