/*
 * Puts one playable claw machine level together by creating entities and handing them to the
 * components that run the game. Build does it in one pass: ClawCabinet, ClawTable and ClawPanels
 * supply the pieces, and Build stores them in the fields of the machine, level, shelf, cash and
 * pop-up components. Several of those share the same lever, buttons and wallet, so replacing a
 * control means updating each list that holds it. Effects and Sounds then add the particles, a
 * hidden dim and the clips.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "Machine2" to "Machine5": one claw machine in a funfair tent, four looks (the machine number is
// the scene name's last character). The cabinet stands right of centre with the claw on its
// rail (ClawCabinet); the target board and the basket on the left, the joystick, GRAB and the
// shuffle on the table, the wallet top right (ClawTable); the shelf and the pop-ups (ClawPanels).
// The machine is built before the level set-up, so it has loaded the prizes when they are dealt;
// the scene then starts the board's introduction.
public static class ClawMachineScene
{
    public static void Build()
    {
        // The active scene's name selects the look, so Build must run while the machine's own
        // scene is active. "Machine4" gives 4, which picks both the cabinet and the target board.
        int machine = ClawMachineHandler.MachineNumber(Scenes.ActiveName);
        // The counters' canvas, over the table.
        var hud = Open("ClawHud", sortOrder: 60, art: ClawArt.Define, background: Color.Hex("#FFD9A8"));
        Sprite("Tent", "ClawTent", 0f, 0f, order: -100);

        var cabinet = ClawCabinet.Build(machine);
        var board = ClawTable.BuildBoard(machine);
        var basket = ClawTable.BuildBasket();
        var (wallet, walletText) = ClawTable.BuildWallet();

        // The keys are read before the machine moves the claw in a frame.
        var keys = new Entity("ClawKeyboard").Add<ClawKeyboard>();
        var machineObj = new Entity("ClawMachine");
        var claw = machineObj.Add<ClawMachineHandler>();
        // The controls need the handler and the handler needs the controls, so the component is
        // added first, passed in here, and has its fields filled from the result below.
        var controls = ClawTable.BuildControls(hud, claw);
        claw._ClawArm = cabinet.Claw;
        claw._Handle = controls.Lever;
        claw._MoveDownBtn = controls.Grab;
        claw._ClawMoveText = controls.ClawMoves;
        claw._ShuffleMoveText = controls.Shuffles;
        claw._ClawItem = new[] { cabinet.Head, cabinet.LeftArm, cabinet.RightArm };
        keys.Machine = claw;
        keys.Lever = controls.Lever.Get<CheckMouse>();
        keys.DropButton = controls.Grab;

        var levelObj = new Entity("GamePlayManager");
        var level = levelObj.Add<GamePlayManager>();
        level._Machine = new[] { machineObj };
        level._GiftSpawnPos = cabinet.SpawnPoints;
        level._SpawnObj_Pos = new Entity("Prizes");
        level._ShuffleBtn = controls.Shuffle;
        // Order matters: index 0 is the busy picture and index 1 the ready one.
        level._ShuffleBtnSprt = new[] { ArtKit.Sprite("ClawShuffleBusy"), ArtKit.Sprite("ClawShuffleReady") };
        level._TargetBoard = board.Sign;
        level._TagetBoardObj = board.Pictures;

        var shelf = new Entity("ShelveManager").Add<ShelveManager>();
        ClawPanels.BuildShelf(shelf);
        // The lists of buttons to disable differ: the shelf leaves out Home, GameStartCash below
        // also leaves out Basket, and the pop-ups take all five. Consider a new control for each
        // list.
        shelf._DisableBtn = new[] { controls.Lever, controls.Grab, controls.Shuffle, controls.Basket };
        // The click is bound by method name on the shelf's entity. The basket must already carry
        // its ToolkitButton, or this line throws.
        controls.Basket.Get<ToolkitButton>()!.OnClick(shelf.Owner, nameof(ShelveManager.OpenShop));

        new Entity("ShopManager").Add<ShopManager>()._CoinText = walletText;

        var cash = new Entity("GameStartCash").Add<GameStartCash>();
        cash._CoinPrefeb = ClawTable.CoinTemplate();
        cash._GeneratePos = ClawTable.CoinSpots();
        cash._CoinBar = wallet.Transform;
        cash._DisableCollider = new[] { controls.Lever, controls.Grab, controls.Shuffle };

        var popUps = new Entity("PopUpManager").Add<PopUpManager>();
        popUps._DisableBtn = new[] { controls.Lever, controls.Grab, controls.Shuffle, controls.Home, controls.Basket };
        // The pop-ups come before the kit because BuildKit takes the record returned here and
        // points its handler at the reward card, the counter and the Next button.
        var panels = ClawPanels.BuildPopUps(popUps);
        ClawPanels.BuildKit(panels, wallet.Transform);
        RewardKitPieces.SoundsAndSparkles(wallet.Transform.Position);

        Effects(basket);
        ClawCabinet.Bulbs();
        Sounds();

        var start = new Entity("SceneStart").Add<StartsOnLoad>();
        start.Target = levelObj;
        start.Method = nameof(GamePlayManager.ShowTargetBoard);
    }

    // ---- effects ----

    static void Effects(Entity basket)
    {
        DecorationPanels.Confetti("ConfettiLeft", new Vector3(-4.5f, 3.5f, 0f), count: 80, radius: 1.6f, order: 450);
        DecorationPanels.Confetti("ConfettiRight", new Vector3(4.5f, 3.5f, 0f), count: 80, radius: 1.6f, order: 450);

        var sparkle = new Entity("SmallPart2");
        sparkle.Transform.Position = basket.Transform.Position;
        var p = sparkle.Add<ParticleEmitter>();
        // Nothing is emitted until something plays it, and the zero rate leaves just the burst of
        // 24 sparks. They live up to 0.9 s and so outlast the 0.4 s duration.
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.4f; p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, 24));
        p.Art = ParticleArt.Sparkle; p.StartColor = Color.Hex("#FFF3A0");
        p.Shape = EmitterShape.Circle; p.Radius = 0.4f;
        p.Speed = new Vector2(1f, 2.5f); p.StartSize = new Vector2(0.15f, 0.32f); p.Lifetime = new Vector2(0.4f, 0.9f);
        p.SortingOrder = 190;

        var holder = new Entity("ObjectHolder");
        var dim = Sprite("blackBg", "ClawDim", 0f, 0f, 125f, order: 1001, parent: holder);
        // Just the renderer is switched off; the entity stays active, so the components added to
        // it below are not deactivated with the picture.
        dim.Get<SpriteRenderer>()!.Enabled = false;
        // While it shows, the dim takes the presses meant for what lies beneath.
        var cover = dim.Add<Box3DCollider>();
        // The size is in the dim's own units and grows with its scale of 125: 0.16 x 125 = 20
        // world units each way. Changing the scale changes the blocked area too.
        cover.Size = new Vector3(0.16f, 0.16f, 0.1f);
        cover.IsTrigger = true;
        dim.Add<BlocksWhileShown>();
        var stage = new Entity("SpecialTarget_Pos");
        stage.Transform.Position = new Vector3(0.5f, 0.4f, 0f);
        var shine = Sprite("Shine 1", "ClawShine", 0.5f, 0.4f, 1.4f, order: 1002, parent: holder);
        shine.Get<SpriteRenderer>()!.Enabled = false;
    }

    // ---- sounds ----

    static void Sounds()
    {
        // No field here keeps these sounds, so the name in the first argument is the handle this
        // scene leaves for reaching them; renaming one can break a lookup without a compile error.
        Sound("ClawOpenAndPic", ClipMaker.Make("claw-motor", r =>
        {
            r.Tone(0f, 0.9f, 140f, Waveform.Saw, Envelope.Soft, 0.18f);
            r.Noise(0f, 0.9f, 900f, 900f, Envelope.Soft, 0.08f);
        }));
        Sound("RotateArm", ClipMaker.Sweep("claw-servo", 420f, 680f, 0.6f, Waveform.Square, Envelope.Soft, 0.12f));
        Sound("PicItem", ClipMaker.Sweep("claw-pick", 300f, 900f, 0.12f, Waveform.Sine, Envelope.Pluck, 0.5f));
        Sound("ClawMachineLeftRight", ClipMaker.Make("claw-slide", r => r.Tone(0f, 1.6f, 110f, Waveform.Saw, Envelope.Soft, 0.15f)));
        Sound("JumpBunny2", ClipMaker.Sweep("claw-drop", 700f, 250f, 0.25f, Waveform.Sine, Envelope.Pluck, 0.5f));
        Sound("TargetSound", ClipMaker.Jingle("claw-ding", "E6", 0.14f, Waveform.Sine, Envelope.Pluck, 0.5f));
        Sound("PopupHide", "Sound/whoosh");
        Sound("PopupShow", "Sound/1");
        Sound("DropBunnySnd", ClipMaker.Sweep("claw-plop", 520f, 180f, 0.16f, Waveform.Sine, Envelope.Pluck, 0.45f));
        Sound("JumpBunny", ClipMaker.Sweep("claw-boing", 260f, 900f, 0.22f, Waveform.Triangle, Envelope.Pluck, 0.5f));
        Sound("BunnyOnBoard", ClipMaker.Jingle("claw-board", "C6 G6", 0.1f, Waveform.Sine, Envelope.Pluck, 0.45f));
        Sound("BunnyOnBoard2", ClipMaker.Jingle("claw-sparkle", "E7 G7 C8", 0.05f, Waveform.Sine, Envelope.Pluck, 0.25f));
        Sound("BasketBunny_snd", ClipMaker.Jingle("claw-basket", "G5", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.45f));
        Sound("LevelClearSnd", ClipMaker.Jingle("claw-clear", "C5 E5 G5 C6 E6 G6*2", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.5f));
        Sound("OpenGiftSound", ClipMaker.Noise("claw-paper", 0.35f, 6000f, 2000f, Envelope.Soft, 0.45f));
    }
}
