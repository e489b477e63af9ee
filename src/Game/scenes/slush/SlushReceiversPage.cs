using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The gallery page "Slush receivers": the slush kitchens' animation-event receivers that no
// slush scene uses, each played through a clip of its own ("Play clips"), and a big ice lolly
// lying in the bite rectangle to eat, tap by tap. World units (10 tall) for the tiles and the
// lolly, the buttons on a 1920 x 1080 camera canvas.
public static class SlushReceiversPage
{
    public const string Name = "Slush receivers";

    // Every handler a clip may raise but the three that leave the page for another scene.
    public static readonly string[] Played =
    {
        "soundplay", "SoundStop", "ABC", "SetBowlAtRest", "SetRandomBowlAnimation", "SetBowlForFlavor", "SetRandomConeAnimation",
        "RandomCone", "ResetAnimator", "BlenderAnimOff", "MilkAnim", "BlenderAnim", "NextBtn", "BowlParticlesPlay", "FlavorActive",
        "CreamOperations", "CreamOperations2", "CreamOperations1", "EndConeAnim", "EndEarAnim", "EndEyesAnim", "IceEffect", "ShowEmojy",
        "MaineMenuNext", "Forward", "Reverse", "WheelsAnimation", "AnimPlay", "BlenderMixngForFlavor", "EndCreamAnim",
        "floreMicing", "stopVib", "OffAnim",
    };

    public static Entity Build()
    {
        SlushArt.Define();
        LollyKitchenArt.Define();
        BottleKitchenArt.Define();
        ConeExtrasArt.Define();
        var page = new Entity(Name);
        var ui = SceneKit.Canvas("SlushReceiversCanvas", CanvasSpace.Camera, sortOrder: 12, parent: page);
        Receivers(page, ui, ConeExtrasPage.Tile(page, "AnimationOperationszefra, AnimationSelection, DestroyAnimZefra, forAnimation", -6.3f, 0.4f, 6.3f, 4.85f));
        Eat(page, ConeExtrasPage.Tile(page, "EatScriptZefra: tap to bite!", -2.6f, -2.4f, 2.6f, 0.1f, labelAtBottom: true));
        return page;
    }

    // Stars a clip shows one by one, a bowl it parks, a panel it hides; the small receivers each
    // switch their own or another clip on and off.
    static void Receivers(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        var stage = Group(ui.Parent, "ReceiverStage", ConeExtrasPage.C(at, 0f, -0.3f));
        var s = new InterfaceBuilder(stage);
        Entity Dot(string name, float x, string art, bool shown)
        {
            var e = s.Image(name, at: (x, 0), size: (110, 110), art: art).Owner;
            e.SetActive(shown);
            return e;
        }
        var ops = new Entity("ReceiverClip", page);
        var receiver = ops.Add<AnimationOperationszefra>();
        (receiver.c1, receiver.c2, receiver.c3) = (Dot("c1", -500, "Star", false), Dot("c2", -370, "Star", false), Dot("c3", -240, "Star", false));
        receiver.Milk = Dot("Milk", -110, SlushItems.PictureOf(SlushItems.LollyFlavours[1]), false);
        receiver.Next = Dot("Next", 20, SlushItems.PictureOf(SlushItems.BottleFlavours[2]), false);
        receiver.pnale = Dot("pnale", 150, "Coin", true);
        receiver.Bowl = Dot("ParkedBowl", 280, SlushItems.PictureOf(SlushItems.FruitFlavours[0]), true);
        receiver.finleParticles = Dot("finleParticles", 410, "Star", false);
        receiver.EmojyHandler = RewardKitPieces.EmojiLayer(centreY: 300).handler.Owner;
        ops.Add<AudioSource>().Clip = SlushKitchenSounds.Sparkle;
        var clip = new KeyedClip("EveryHandler", Played.Length * 0.1f + 0.2f);
        for (int i = 0; i < Played.Length; i++) clip.Event(0.1f + i * 0.1f, Played[i]);
        Animate(ops, "ReceiverClips", "Every", clip, running: false);

        var selection = new Entity("SelectionClip", page);
        var pick = selection.Add<AnimationSelection>();
        var spin = Dot("SelectionStar", 540, "Star", true);
        Animate(spin, "SpinClips", "Spin", new KeyedClip("Spin", 1f, loop: true).Rotation("", (0f, 0f), (1f, -360f)), running: false);
        (pick.obj1, pick.c1, pick.panel) = (spin, spin, spin);
        Animate(selection, "SelectionClips", "Pick", new KeyedClip("Pick", 0.5f)
            .Event(0.2f, nameof(AnimationSelection.title0)).Event(0.4f, nameof(AnimationSelection.Cream)), running: false);

        var stick = Dot("StickClip", -620, "LollyStick", true);
        Animate(stick, "StickClips", "Out", new KeyedClip("Up", 0.8f)
            .Position("", (0f, new Vector3(-620, 0, 0)), (0.8f, new Vector3(-620, 60, 0)))
            .Event(0.8f, nameof(DestroyAnimZefra.DestoyAnim)), running: false);
        stick.Add<DestroyAnimZefra>();
        var mallet = Dot("MalletClip", 660, "Mallet", true);
        Animate(mallet, "MalletClips", "Swing", new KeyedClip("Swing", 0.6f).Rotation("", (0f, 0f), (0.3f, 60f), (0.6f, 0f))
            .Event(0.6f, nameof(forAnimation.DEs)), running: false);
        mallet.Add<forAnimation>();

        var play = selection.Add<ReceiverPlayer>();
        play.Clips = new[] { ops, selection, stick, mallet };
        ConeExtrasPage.Btn(ui, "PlayReceivers", "Play clips", at, 0f, -1.6f, 300, "ButtonGreen").OnClick(play, nameof(ReceiverPlayer.Play));
    }

    // The big lolly lies over the rectangle in which bites are stamped.
    static void Eat(Entity page, Vector3 at)
    {
        var lolly = Sprite("EatLolly", LollyKitchenArt.LollyArt(SlushItems.LollyFlavours[0]), 0f, -0.95f, 1f, 5, page);
        lolly.Transform.LocalAngle = -90f;
        lolly.Transform.LocalScale = new Vector3(0.75f, 3.0f, 1f);
        lolly.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        lolly.Add<BoxCollider>().Size = new Vector2(2.5f, 1.6f);
        lolly.Add<EatScriptZefra>();
        var mask = Sprite("DepthMask", "BiteMark", at.X + 2.2f, -2.2f, 0.6f, 0, page);
        Entity.Destroy(mask.Get<SpriteRenderer>());
        mask.Add<SpriteMask>().Sprite = ArtKit.Sprite("BiteMark");
        Sound("eatingsound", "Sound/crunch", page);
    }
}

// "Play clips": starts each clip of the page from its first frame.
public sealed class ReceiverPlayer : Behaviour
{
    public Entity[] Clips = Array.Empty<Entity>();

    public void Play()
    {
        foreach (var e in Clips)
            if (e.Get<StateAnimator>() is { } a) { a.Enabled = false; a.Enabled = true; }
    }
}
