/*
 * Builds a playable race scene from a RaceTheme and registers such a builder for the delivery road
 * and the maps. Build works in two halves: it first creates the start point, lobby, managers,
 * camera, HUD, panels, road and levels, then connects them by filling in public fields and binding
 * buttons to methods by name. The theme supplies what differs between scenes, while the chosen
 * cart, customer and level come from Store. A part has to exist before a line that hands it on, so
 * the order of the first half matters. Private helpers make the start point, the audio sources and
 * the pickups of an endless chunk.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// A race scene, themed: the start point with the set-up and the child's cart, the lobby, the race manager,
// the camera over the sky and the map's far backdrop, the controls, the two roads and their
// roadsides, the six levels, the finish arch, the customers on the delivery road, the endless
// chunks, the panels and the sounds.
public static class RaceScene
{
    // The delivery road from the home and the nine maps, each at its build index.
    public static void Register()
    {
        Add(RaceTheme.Delivery);
        foreach (var map in RaceTheme.Maps) Add(map);
    }

    /// <summary>
    /// Passes a lambda, so the scene is built when the registry calls it and reads Store at that
    /// moment. Map n has the delivery road's build index plus n, which keeps the indices
    /// consecutive.
    /// </summary>
    static void Add(RaceTheme theme) => SceneRegistry.Register(theme.Scene, () => Build(theme), buildIndex: theme.BuildIndex);

    public static void Build(RaceTheme theme)
    {
        // The art callback is given to Open so the pictures can be defined as part of opening the
        // scene; the builders below ask for sprites by name.
        var ui = SceneKit.Open("RaceHud", CanvasSpace.Overlay, sortOrder: 20, background: theme.SkyBottomColor, ads: true, art: () => DefineArt(theme));
        RaceLayers.Set();
        // Clamped because the number is used to pick a cart: a stored value past the end becomes
        // the last cart, and a negative one the first.
        int cart = Math.Clamp(Store.GetInt(RaceKeys.Cart), 0, CartArt.Count - 1);
        int customer = Store.GetInt(RaceKeys.CharacterValue);

        var start = StartPoint(theme);
        var lobby = RaceLobby.Build(cart);
        var managerObject = new Entity("GameManager") { Tag = "GameManager" };
        var manager = managerObject.Add<GameManager>();
        var pause = managerObject.Add<Pause>();
        pause.ExitScene = theme.ExitScene;
        var camera = Camera(theme);
        var hud = RaceHud.Build(ui, cart);
        // The panels need the pause component, and the levels further down need the panels' level
        // text, so this call has to stay between the two.
        var panels = RacePanels.Build(pause, cart, customer);
        var look = new Entity("BubbleLoad").Add<BubbleLoad>();
        RaceTrack.Roads(theme, look);
        RaceTrack.Scenery(theme);
        RaceTrack.Customers(theme, customer);
        var finish = RaceTrack.FinishLine(out var fireworks);
        // Minus one tells the level builder that no numbered level is shown, as in an endless run.
        // Otherwise the stored choice is held within the six levels, so 9 becomes 5.
        int shown = GameManager.IsEndless ? -1 : Math.Clamp(Store.GetInt(RaceKeys.SelectedLevel), 0, 5);
        var level = RaceLevels.Build(new RaceLevels.Setting(theme, hud.CoinText, camera, panels.LevelText, shown));
        // Endless chunks are made in endless mode alone; in other modes the field keeps its
        // default. The callback ignores the chunk's start x0 because the items are placed in
        // chunk-local units.
        if (GameManager.IsEndless) level.endlessTerrian = RaceTrack.Endless(theme, (chunk, x0, t) => EndlessItems(chunk, t));
        var sounds = Sounds(level);

        // The set-up.
        var setUp = start.Get<MultiPlayer_Controller>()!;
        setUp.cars = RaceCarts.PlayerCarts(theme.DustColor);
        (setUp.aiCars, setUp.aiCars2) = RaceCarts.Rivals(theme.DustColor);
        setUp.racing_Set = RacePlate.Template();
        setUp.Number = hud.Number;
        // Keeps the order of the Countdown names, so an index into this array means the same
        // picture as an index into that one.
        setUp.number_Sprite = Array.ConvertAll(RaceHudArt.Countdown, n => (Sprite?)ArtKit.Sprite(n));
        setUp.loadingHandeler_XJ = panels.Loader;
        // The rivals are loaded when the lobby raises Connected, not while the scene is being
        // built. The fields filled in above must therefore be set by then.
        lobby.Connected.Bind(setUp, nameof(MultiPlayer_Controller.LoadAiCars));

        // The race manager and its pause menu.
        manager.fireWorks = fireworks;
        manager.DistanceTXT = hud.DistanceText;
        manager.CoinTXT = hud.CoinText;
        manager.FuelTXT = hud.FuelText;
        manager.FuelSlider = hud.FuelBar;
        manager.DitanceSlider = hud.DistanceBar;
        manager.FuelIcon = hud.FuelIcon;
        manager.CustomersIcons = hud.Faces;
        manager.Jump = hud.Jump;
        // Starts with the first of the five target distances, 78.
        manager.targetDistance = RaceTheme.Targets[0];
        manager.groundColor = theme.DustColor;
        manager.coinSound = sounds.coin;
        manager.crowd = sounds.crowd;
        manager.youLostMenu = panels.LosePanel;
        manager.gameFaildCoins = panels.LoseCoins;
        manager.gameFaildDistance = panels.LoseDistance;
        manager.OutOfFuel = panels.FuelPanel;
        manager.outoffFuelCoins = panels.FuelCoins;
        manager.outoffFuelDistance = panels.FuelDistance;
        manager.bestDistnce = panels.NewBest;
        manager.highDistance = panels.BestRow;
        manager.currentDistance = panels.RunRow;
        manager.bestdistanceText = panels.BestText;
        manager.currentdistanceText = panels.RunText;
        // The manager is given the entity that owns the button, not the button component.
        manager.nextLevelButton = panels.NextLevel.Owner;
        pause.PauseMen = panels.PausePanel;
        panels.Result.gameManager = manager;

        // The controls.
        panels.NextLevel.OnClick(level, nameof(Active_Level.NextLevel));
        finish.Add<Rank_Count>();

        // The input component goes on the parent of the gas pedal, so the HUD must keep that pedal
        // under a parent. RaceKeyboard receives the same entity as its Hud below.
        var input = hud.Gas.Parent!.Add<CarInput>();
        input.SpeedMeter_Controller = hud.Meter;
        input.CameraObj = camera;
        // Each pedal is bound to a press method and a release method. Gas and brake share one
        // release, while the horn has its own because its sound loops until stopped.
        RaceHud.BindPedal(hud.Gas, input, nameof(CarInput.Gas), nameof(CarInput.ReleaseGasBrake));
        RaceHud.BindPedal(hud.Brake, input, nameof(CarInput.Brake), nameof(CarInput.ReleaseGasBrake));
        RaceHud.BindPedal(hud.Horn, level, nameof(Active_Level.PlayHorn), nameof(Active_Level.StopHorn));
        hud.Pause.OnClick(pause, nameof(Pause.Pausing));
        // This component was handed to RaceTrack.Roads before these fields had values, so code in
        // Roads must store the reference and not read them.
        look.UiObject = hud.Controls;
        look.CheckColor = new[] { Color.Hex("#E0B8FF"), Color.Hex("#9AD8FF"), Color.Hex("#FFB3D4") };
        look._cointText = panels.WinCoins;
        look.Win_menu = panels.WinPanel;
        var keys = new Entity("RaceKeys").Add<RaceKeyboard>();
        keys.Hud = hud.Gas.Parent;
        keys.PausePanel = panels.PausePanel;
        keys.Pause = pause;
        keys.Loader = panels.Loader.Owner;
        // This setting belongs to the current world's input system and not to an entity made here.
        World.Current.System<InputExtras>().Horizontal.FeedsKeys = false;
    }

    static void DefineArt(RaceTheme theme)
    {
        HomeArt.Define();
        StartupArt.Define();
        RaceCartArt.Define();
        RaceGroundArt.Define();
        RacePropArt.Define();
        // The one call that depends on the theme: sky and backdrop differ from scene to scene,
        // while the other sets take no argument.
        RaceBackdropArt.Define(theme);
        RaceHudArt.Define();
    }

    // Placed by the customer when the race starts; the lobby starts the rivals and the countdown.
    // A dozen soap bubbles float up around it.
    static Entity StartPoint(RaceTheme theme)
    {
        RacePropArt.Define();
        var start = new Entity("StartPoint");
        start.Transform.LocalPosition = new Vector3(RaceTheme.Starts[0], MultiPlayer_Controller.StartY, 0f);
        start.Add<MultiPlayer_Controller>();
        var pop = RaceBursts.Pop(Color.Hex("#E0B8FF"));
        for (int i = 0; i < 12; i++)
        {
            // Spreads the twelve bubbles from x -10 to 7.6. The remainder of i * 7 by 5 scatters
            // the heights in the order 0, 2, 4, 1, 3, so neighbours do not form a line: bubble 3
            // sits at -1.5 + 1 * 0.5 = -1.
            float x = -10f + i * 1.6f, y = -1.5f + (i * 7 % 5) * 0.5f;
            var bubble = Sprite("SoapBubble" + i, "RaceSoapBubble", x, y, 1f, order: 30, parent: start);
            bubble.Layer = RaceLayers.Bubbles;
            var c = bubble.Add<CircleCollider>();
            c.Radius = 0.75f;
            // A trigger reports contact without pushing back, so a cart is not stopped by a
            // bubble.
            c.IsTrigger = true;
            // The bubbles share the single burst made before the loop. Their speeds cycle through
            // 0.9, 1.1, 1.3 and 1.5, which keeps them from rising in step.
            bubble.Add<BubbleClick>().hit = pop;
            bubble.Add<Translate>().speed = 0.9f + (i % 4) * 0.2f;
        }
        return start;
    }

    // The scene's camera, behind the road and looking on, following the child's cart.
    public static Entity Camera(RaceTheme theme)
    {
        // Relies on an entity named "Main Camera" that has a Camera component; without either,
        // this method fails.
        var camObject = Entity.Find("Main Camera")!;
        camObject.Transform.Position = new Vector3(0f, MultiPlayer_Controller.StartY, -15f);
        var cam = camObject.Get<Camera>()!;
        cam.Orthographic = false;
        cam.FieldOfView = 60f;
        camObject.Add<SmoothFollow2D>();
        var sky = Sprite("Sky", RaceBackdropArt.Sky(theme), 0f, 0f, 1f, order: -100, parent: camObject);
        // Stretches a picture 2.56 units wide to 40 by 26. At distance 15 a 60 degree view is
        // about 17.3 units high, so the sky reaches past the top and bottom.
        sky.Transform.LocalScale = new Vector3(40f / 2.56f, 26f / 2.56f, 1f);
        sky.Transform.LocalPosition = new Vector3(0f, 0f, 15f);
        var strip = Sprite("Backdrop", theme.Backdrop, 0f, -3f, 1f, order: -80, parent: camObject);
        strip.Transform.LocalScale = new Vector3(40f / 19.2f, 1.3f, 1f);
        // Fifteen units ahead of a camera at z -15 puts the strip at z 0, level with the road, so
        // the low sort order and not depth keeps it behind. As a child of the camera it stays in
        // view, and ScrollTexture supplies the sense of travel.
        strip.Transform.LocalPosition = new Vector3(0f, -3.2f, 15f);
        strip.Get<SpriteRenderer>()!.Material = new SpriteMaterial("Backdrop");
        strip.Add<ScrollTexture>().scrollSpeed = 300f;
        return camObject;
    }

    static (AudioSource coin, AudioSource crowd) Sounds(Active_Level level)
    {
        new Entity("AchievementTriggers").Add<Achievement_Update>();
        var startSounds = new Entity("StartSound");
        var countdown = startSounds.Add<StartSound_Controller>();
        // Each call to Source adds another AudioSource to the same entity, so a chime can ring on
        // while the next one starts. The array runs from the lowest chime to the highest.
        countdown.startSound = new[] { Source(startSounds, RaceSounds.Chime(0)), Source(startSounds, RaceSounds.Chime(1)), Source(startSounds, RaceSounds.Chime(2)) };
        countdown.beepMergeSound = Source(startSounds, RaceSounds.Merge);
        countdown.beepSoundEnd = Source(startSounds, RaceSounds.GoHorn);
        var music = new Entity("RaceMusic");
        var tunes = music.Add<GamePlayBgSound_Controll>();
        tunes.bgPlay = new[] { Source(music, RaceSounds.Tune(0), loop: true, volume: 0.45f), Source(music, RaceSounds.Tune(1), loop: true, volume: 0.45f) };
        tunes.endlessPlay = Source(music, RaceSounds.EndlessTune, loop: true, volume: 0.45f);
        var effects = new Entity("RaceSounds");
        level.Horn = Source(effects, RaceSounds.Horn, loop: true);
        level.brakeSound = Source(effects, RaceSounds.Brake);
        // Coin and cheer are returned because the race manager holds them; the other sources are
        // assigned here. Both clips are loaded by path and must exist, as a null result is not
        // handled.
        return (Source(effects, ResourceLibrary.Load<SoundClip>("Sound/coin")!), Source(effects, ResourceLibrary.Load<SoundClip>("Sound/cheer")!));
    }

    static AudioSource Source(Entity e, SoundClip clip, bool loop = false, float volume = 1f)
    {
        var s = e.Add<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        s.Volume = volume;
        return s;
    }

    // Each endless chunk carries coin rows, two fuel cans and two crates, put back in place
    // each time the chunk comes round.
    static Entity[] EndlessItems(Entity chunk, RaceTheme theme)
    {
        var items = new List<Entity>();
        // Turns a chunk-local position into road height and clamps it to the chunk's 0 to 120, so
        // an item near an end cannot sample beyond it.
        Func<float, float> h = u => theme.ChunkHeight(Math.Clamp(u, 0f, RaceTheme.ChunkLength));
        // Rows start at 12, 28, 44 and so on to 108, giving seven rows of four coins. The last
        // coin lies at 110.7, inside the chunk, and each is set 1.3 above the road at its own x so
        // the row follows the slope.
        for (float u = 12f; u < RaceTheme.ChunkLength - 10f; u += 16f)
            for (int c = 0; c < 4; c++) items.Add(Held(RaceLevels.Coin(chunk, u + c * 0.9f, h(u + c * 0.9f) + 1.3f)));
        items.Add(Held(RaceLevels.Fuel(chunk, 44f, h(44f) + 1.3f)));
        items.Add(Held(RaceLevels.Fuel(chunk, 104f, h(104f) + 1.3f)));
        // Crates receive the height function itself instead of a finished y, and they join the
        // list without the handler that Held adds to coins and fuel.
        items.Add(RaceLevels.Crate(chunk, 30f, h));
        items.Add(RaceLevels.Crate(chunk, 84f, h));
        return items.ToArray();
    }

    /// <summary>
    /// Adds the endless handler and returns the same entity, so the call can wrap a builder inside
    /// items.Add.
    /// </summary>
    static Entity Held(Entity item)
    {
        item.Add<EndlessItem_Handler>();
        return item;
    }
}
