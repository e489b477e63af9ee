using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "IceCreamDecoration", "BottalDecoration" and "FruiteSlushDecoration": one builder for the three
// carts. A beach-bar counter with an empty glass on it and the chalkboard "CounterSign" at the
// right; the pouch hops in and, tapped, pours the cart's slush; then the lid, straw and sticker
// grids in turn along the bottom, above the banner; drinking; the result panels (SlushResultPanels).
// Camera canvases (108 units a world unit), so the sticker and the cup collide in world units;
// the sticker is a sprite on the sorting layer "Sticker", drawn above the canvases.
public static class SlushDecorationScene
{
    public const int Lolly = 0, Bottle = 1, Fruit = 2;
    public const float Units = 108f;

    // The glass stands on the counter, a little left of the middle, under the pouch's spout once
    // the pouch tips over. The pouch moves in its holder's units: the holder puts the spout over
    // the glass and makes the pouch's way out (-1000, 0) lie off the screen.
    static readonly (float x, float y) GlassAt = (-60, 20);
    const float GlassScale = 0.9f;   // the straws' tops stay below the screen's top
    static readonly (float x, float y) PacketHolderAt = (-84.7f, -50);
    const float PacketHolderScale = 1.15f;
    static readonly (float x, float y) PacketFrom = (-1100, 335);

    public static void Build(int cart)
    {
        var ui = SceneKit.Open("DecoCanvas", art: SlushArt.DefineScenes);
        new Entity("GeneralScript").Add<GeneralScript>();
        var flavours = SlushItems.FlavoursOf(cart);
        var ctl = new Entity("IceDecoration").Add<IceDecorationScriptZefra>();

        ui.Image("BeachBar", size: (1920, 1080), art: "BeachBarBackdrop").Layout.Stretch();
        ui.Image("Counter", at: (0, -372), size: (1920, 420), art: "BarCounter");
        // The chalkboard takes presses: the sticker is dragged off the glass onto it.
        ui.Image("CounterSign", at: (700, 220), size: (380, 320), art: "ChalkSign", touchable: true);

        BuildGlass(ui, ctl, flavours);
        BuildPacket(ui, ctl, flavours);
        SlushGrids.Build(ui, ctl);

        var hud = SceneKit.Canvas("DecoHud", CanvasSpace.Camera, sortOrder: 30);
        BuildHud(hud, ctl);
        BuildSounds(ctl);
        var results = SlushResultPanels.Build(ctl, cart);
        SlushGiftPanels.Build(results, hud, ctl);
    }

    // ---- the glass: its back, the slush, the straws, the front with the cup's collider, the sticker; the lid on top ----

    static void BuildGlass(InterfaceBuilder ui, IceDecorationScriptZefra ctl, string[] flavours)
    {
        var whole = Group(ui.Parent, "LevelCompleteiceslush", GlassAt, GlassScale);
        // "Glass" is the glass's back; its children, in this order, are what the result copies count on.
        var glassObj = new InterfaceBuilder(whole).Image("Glass", size: GlassSize, art: "SlushGlassBack").Owner;
        var glass = new InterfaceBuilder(glassObj);

        var back = Pinned(glass, "capBack", "LidBack", LidAt - new Vector2(0, 6), (300, 80), new Vector2(0.5f, 0.5f));
        back.Enabled = false;
        ctl.capBack = back;
        var slush = glass.Image("slushInGlass", size: GlassSize, art: SlushArt.SlushArtName(flavours[0]));
        slush.Fill = FillMethod.Vertical;
        slush.FillAmount = 0f;
        ctl.slushInGlass = slush;
        ctl.InGlassSprites = Sprites(Array.ConvertAll(flavours, SlushArt.SlushArtName));

        var strawGroup = Group(glassObj, "Straws");
        var straws = new Entity?[SlushItems.AllStraws.Length];
        for (int i = 0; i < straws.Length; i++)
        {
            // Named as its sprite: the order compares the straw by its object's name.
            var name = SlushItems.AllStraws[i];
            var straw = Pinned(new InterfaceBuilder(strawGroup), name, name, StrawAt, StrawSize, StrawPivot).Owner;
            Animate(straw, name + "Clips", "StrawIn", new KeyedClip("StrawIn", 0.5f)
                .Position("", (0f, new Vector3(StrawAt.X, StrawAt.Y + 320, 0)), (0.35f, new Vector3(StrawAt.X, StrawAt.Y - 12, 0)), (0.5f, new Vector3(StrawAt.X, StrawAt.Y, 0))), running: false);
            straw.SetActive(false);
            straws[i] = straw;
        }
        ctl.straws = straws;

        var front = glass.Image("GlassFornt", size: GlassSize, art: "SlushGlassFront").Owner;
        front.Tag = "cup";
        front.Add<BoxCollider>().Size = new Vector2(250, 430);
        // Its own canvas keeps it over the pouring stream until the pour ends.
        var frontCanvas = front.Add<Canvas>();
        frontCanvas.OverrideSorting = true;
        frontCanvas.SortOrder = 5;
        ctl.GlassFornt = front;

        var spot = Group(glassObj, "StickerSpot");
        ctl.sticker = ctl.stiker = Sticker(spot);
        ctl.StickerSprite = Sprites(SlushItems.AllStickers);

        var cap = Pinned(new InterfaceBuilder(whole), "cap", SlushItems.Lids[0], LidFrom, LidSize, LidPivot).Owner;
        ctl.cap = cap;
        var animCap = Pinned(new InterfaceBuilder(whole), "AnimCap", SlushItems.Lids[0], LidAt, LidSize, LidPivot).Owner;
        Animate(animCap, "AnimCapClips", "LidDrop", new KeyedClip("LidDrop", 0.9f)
            .Position("", (0f, new Vector3(LidAt.X, LidAt.Y + 420, 0)), (0.45f, new Vector3(LidAt.X, LidAt.Y, 0)), (0.62f, new Vector3(LidAt.X, LidAt.Y + 40, 0)), (0.8f, new Vector3(LidAt.X, LidAt.Y, 0)), (0.9f, new Vector3(LidAt.X, LidAt.Y, 0))), running: false);
        animCap.SetActive(false);
        ctl.AnimCap = animCap;
        ctl.capSprite = Sprites(SlushItems.AllLids);

        // A happy jiggle of the slush, straws and lid after each pick; it leaves the sticker's spot
        // and everything above it still, since the sticker's body would not follow.
        Animate(whole, "GlassClips", "Jiggle", new KeyedClip("GlassJiggle", 0.6f)
            .Scale("Glass/slushInGlass", (0f, Vector3.One), (0.15f, new Vector3(1.04f, 0.96f, 1)), (0.35f, new Vector3(0.98f, 1.03f, 1)), (0.6f, Vector3.One))
            .Position("Glass/Straws", (0f, Vector3.Zero), (0.15f, new Vector3(0, -10, 0)), (0.35f, new Vector3(0, 6, 0)), (0.6f, Vector3.Zero))
            .Scale("cap", (0f, Vector3.One), (0.15f, new Vector3(1.06f, 0.94f, 1)), (0.35f, new Vector3(0.97f, 1.04f, 1)), (0.6f, Vector3.One)), running: false);
        ctl.LevelCompleteiceslush = whole;
    }

    // "SlushSticker": a sprite at its pixel size (scale 100), a trigger tagged "Sticker" on a
    // weightless dynamic body, so it notices being dragged off the cup.
    static Entity Sticker(Entity spot)
    {
        var sticker = new Entity("SlushSticker", spot);
        sticker.Transform.LocalPosition = StickerScirptZefra.Spot;
        sticker.Transform.LocalScale = Vector3.Zero;
        sticker.Tag = "Sticker";
        var r = sticker.Add<SpriteRenderer>();
        r.SortingLayer = IceDecorationScriptZefra.StickerLayer;
        r.Centred = true;
        r.Enabled = false;
        var box = sticker.Add<BoxCollider>();
        box.Size = new Vector2(1.3f, 1.3f);
        box.IsTrigger = true;
        sticker.Add<Body>().GravityScale = 0f;
        sticker.Add<StickerScirptZefra>();
        return sticker;
    }

    // ---- the pouch: it hops in, and tapped tips over and pours ----

    static void BuildPacket(InterfaceBuilder ui, IceDecorationScriptZefra ctl, string[] flavours)
    {
        var holder = Group(ui.Parent, "PacketHolder", PacketHolderAt, PacketHolderScale);
        var packet = new InterfaceBuilder(holder).Button("Packet", at: PacketFrom, size: (260, 340), art: "SlushPouch");
        packet.PressedScale = 1f;
        packet.OnClick(ctl, nameof(IceDecorationScriptZefra.clickOnpacket));
        ctl.Packet = packet.Owner;
        var inPacket = new InterfaceBuilder(packet.Owner);
        var fill = inPacket.Image("slush_Inpacket", at: (0, -10), size: (156, 170), art: SlushArt.PouchFillArt(flavours[0]));
        fill.Fill = FillMethod.Vertical;
        fill.FillAmount = 1f;
        ctl.slush_Inpacket = fill;
        ctl.inpacketSprites = Sprites(Array.ConvertAll(flavours, SlushArt.PouchFillArt));

        // One stream a flavour from the spout; tipped with the pouch, it falls straight down.
        var streams = new Entity?[flavours.Length];
        for (int i = 0; i < flavours.Length; i++)
        {
            var stream = Pinned(inPacket, "Stream_" + flavours[i], "SlushStream", new Vector2(0, 165), (64, 380), new Vector2(0.5f, 1f));
            stream.Color = SlushArt.Colours(flavours[i]).body;
            stream.Transform.LocalAngle = 110f;
            stream.Owner.SetActive(false);
            streams[i] = stream.Owner;
        }
        ctl.Slush_Lequird = streams;

        // Below left of the pouch, pointing up at it.
        var hand = new InterfaceBuilder(holder).Image("handDrag", at: (-300, 200), size: (113, 136), art: "TapHand");
        hand.Transform.LocalAngle = -40f;
        hand.Owner.Add<ScaleBtnEffectZefra>();
        ctl.handDrag = hand.Owner;
    }

    // ---- over the counter: Next, drinking, home, the coin bar's spot and the loading ribbon ----

    static void BuildHud(InterfaceBuilder hud, IceDecorationScriptZefra ctl)
    {
        var next = hud.Button("DecoNext", at: (780, -60), size: (260, 130), art: "ButtonGreen", label: "Next", style: new(56, Color.White));
        next.OnClick(ctl, nameof(IceDecorationScriptZefra.NextButtonFunction));
        next.Owner.Add<ScaleBtnEffectZefra>();
        ctl.NextButton = next.Owner;

        var drink = hud.Button("TabToDrink", at: (300, 130), size: (400, 150), art: "ButtonOrange", label: "Tap to drink!", style: new(54, Color.White));
        drink.OnClick(ctl, nameof(IceDecorationScriptZefra.TabToDrinkFunction));
        // At the button's left end, pointing at the glass.
        var hand = new InterfaceBuilder(drink.Owner).Image("TabToDrinkLogo", at: (-262, -6), size: (120, 144), art: "TapHand");
        hand.Transform.LocalAngle = 90f;
        hand.Owner.Add<ScaleBtnEffectZefra>();
        ctl.TabToDrinkLogo = hand.Owner;
        drink.Owner.SetActive(false);
        ctl.TabToDrinkButton = drink.Owner;
        var again = hud.Button("DrinkAgain", at: (300, 130), size: (400, 150), art: "ButtonPink", label: "Drink again!", style: new(54, Color.White));
        again.OnClick(ctl, nameof(IceDecorationScriptZefra.DrinkAgain));
        again.Owner.SetActive(false);
        ctl.AgainDrinkButton = again.Owner;

        SlushPanels.Home(hud, "DecoHome", new Entity("DecoHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));

        // Between the pouch and the coin bar, covering nothing.
        var splash = hud.Image("LoadingSplash", at: (84, 480), size: (330, 90), art: "LoadingRibbon");
        new InterfaceBuilder(splash.Owner).Text("LoadingSplashText", "Loading...", at: (0, 5), size: (300, 70), fontSize: 42, color: Color.White);
        splash.Owner.SetActive(false);
        ctl.LoadingSplash = splash.Owner;

        // Where the reward coins fly: the coin bar's place (top right), on this camera canvas.
        Group(hud.Parent, "CoinBarSpot", (420, 440));
        HomeCoins.Build();

        ctl.starsEffect = Sparkles("starsEffect", World(GlassAt.x, GlassAt.y + 200), 30);
        ctl.finleparticle = Sparkles("finleparticle", World(780, -60), 20);
        var full = Sparkles("showParticle", World(GlassAt.x, GlassAt.y + 250), 40);
        full.PlayOnStart = true;
        full.Owner.SetActive(false);
        ctl.showParticle = full.Owner;
    }

    static void BuildSounds(IceDecorationScriptZefra ctl)
    {
        ctl.AddingWater = Sound("AddingWater", SlushSounds.Pour);
        ctl.AddSlushInToGlass = Sound("AddSlushInToGlass", SlushSounds.PacketIn);
        ctl.FinalEffect = Sound("FinalEffect", SlushSounds.Step);
        ctl.tabtoDrink = Sound("tabtoDrink", SlushSounds.DrinkCall);
        ctl.DrinkingSound = Sound("DrinkingSound", SlushSounds.Slurp);
        ctl.DrinkingSound.Loop = true;
        ctl.DrinkAgainsound = Sound("DrinkAgainsound", SlushSounds.AllGone);
        ctl.Breath_sound = Sound("Breath_sound", SlushSounds.Ahh);
        ctl.CoinsDrop = Sound("CoinsDrop", SlushSounds.Coins);
    }

    // ---- small helpers ----

    public static Vector3 World(float x, float y) => new(x / Units, y / Units, 0f);

    public static ParticleEmitter Sparkles(string name, Vector3 at, int count)
    {
        var e = new Entity(name);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.4f; p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.Art = ParticleArt.Sparkle; p.RandomColors = true;
        p.Shape = EmitterShape.Circle; p.Radius = 0.8f;
        p.Speed = new Vector2(1f, 3f); p.Gravity = 0.2f;
        p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(0.6f, 1.2f);
        p.SortingOrder = 140;
        return p;
    }
}
