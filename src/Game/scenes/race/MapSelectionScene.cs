/*
 * Builds the map selection screen and wires it to a Map_Selection component. Build creates that
 * component early, then fills its fields while laying out the cards and pop-ups, and binds the
 * buttons to its methods by name. Card makes one map's cell; TryOffer, MapPops and NeedsCar make
 * the pop-ups. Order matters: the back button and the try offer must exist before the pieces whose
 * clicks refer to them. Map numbers run from 1, while the arrays handed to Map_Selection are
 * filled from index 0.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.Race;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "Map_Selection": a big folded map with a dotted road and nine map cards on it, three by three,
// each a little landscape with its name, its play button ("Play_n": green for the highest open map,
// yellow for the others), its try button ("Try_n", a video) and its endless best. The pop-ups: the
// congratulation for a newly opened map, the three car-needed cards, the try offer and the loader.
public static class MapSelectionScene
{
    public const string Name = RaceScenes.MapSelection;
    /// <summary>
    /// Centres of a three by three grid, rows from the top down. Cards are 380 by 235, so the steps
    /// of 520 and 280 leave gaps of 140 and 45. Nine cells are all there are: a tenth map would
    /// index past the end of Rows.
    /// </summary>
    static readonly float[] Columns = { -520f, 0f, 520f }, Rows = { 250f, -30f, -310f };

    public static void Build()
    {
        var ui = SceneKit.Open("MapCanvas", CanvasSpace.Overlay, sortOrder: 10, ads: true, art: DefineArt);
        ui.Image("FoldedMap", size: (1920, 1080), art: CarSectionArt.FoldedMap).Layout.Stretch();
        var map = new Entity("MapScreen").Add<Map_Selection>();
        var plate = ui.Panel("MapTitle", at: (0, 450), size: (560, 120), art: "ButtonYellow");
        plate.Text("MapTitleText", "Pick a map!", at: (0, 6), size: (520, 100), fontSize: 68, color: Color.Hex("#7A3A00"));
        var back = CarPages.Back(ui, RaceScenes.CarSelection, "MapBack", map, nameof(Map_Selection.checkback));
        map.Back = back.Owner;
        CarPages.Coins(ui);

        var grid = Group(ui.Parent, "mapContent");
        map.mapContent = grid;
        Animate(grid, "MapClips", "Intro", new KeyedClip("MapIntro", 0.7f)
            .Scale("", (0f, new System.Numerics.Vector3(0.85f, 0.85f, 1f)), (0.5f, new System.Numerics.Vector3(1.03f, 1.03f, 1f)), (0.7f, System.Numerics.Vector3.One)));
        var distances = new Entity("MapDistances").Add<MapSetDistance_Controller>();
        // One slot longer than the other arrays because it is indexed by the map number itself;
        // slot 0 stays null. Distnce, playbtn, playbtn1 and trybtn use the number minus one.
        distances.DistanceText = new Text?[RaceMaps.Count + 1];
        distances.Distnce = new Entity?[RaceMaps.Count];
        map.playbtn = new Entity?[RaceMaps.Count];
        map.playbtn1 = new Button?[RaceMaps.Count];
        map.trybtn = new Entity?[RaceMaps.Count];
        var panels = CarPages.Panels("MapPanels");
        // Made before the cards, since each card's Try button needs the offer entity to switch on.
        var offer = TryOffer(panels, map, back);
        var cards = new InterfaceBuilder(grid);
        for (int n = 1; n <= RaceMaps.Count; n++) Card(cards, map, distances, offer, n);
        // Pictures in map order, so map n's sprite sits at index n - 1, in step with the button
        // arrays.
        map.MapSprite = Sprites(Enumerable.Range(1, RaceMaps.Count).Select(MapCardArt.Card).ToArray());
        map.Green = ArtKit.Sprite("ButtonGreen");
        map.yellow = ArtKit.Sprite("ButtonYellow");
        MapPops(panels, map, back);
    }

    static void DefineArt()
    {
        StartupArt.Define();
        RaceCartArt.Define();
        CarHubArt.Define();
        CarSectionArt.Define();
        MapCardArt.Define();
    }

    static void Card(InterfaceBuilder grid, Map_Selection map, MapSetDistance_Controller distances, Entity offer, int n)
    {
        // The invariant culture keeps entity names such as "Play_3" the same whatever language the
        // device uses.
        string k = n.ToString(CultureInfo.InvariantCulture);
        // Fills the grid row by row. Map 5 gives 4 % 3 = 1 and 4 / 3 = 1, so it lands at (0, -30),
        // the middle cell.
        float x = Columns[(n - 1) % 3], y = Rows[(n - 1) / 3];
        grid.Image("MapCard_" + k, at: (x, y), size: (380, 235), art: MapCardArt.Card(n));
        var name = grid.Panel("MapName_" + k, at: (x - 80, y + 88), size: (240, 64), art: "ButtonYellow");
        name.Text("MapNameText_" + k, Map_Selection.Names[n - 1], at: (0, 3), size: (230, 56), fontSize: 38, color: Color.Hex("#7A3A00"));
        var play = grid.Button("Play_" + k, at: (x + 100, y - 50), size: (170, 100), art: "ButtonYellow", label: "Play", style: new(50, Color.White));
        // Maps 1 to 6 go to LoadMapSelection, the later ones to OnClickRestrictMap; both receive
        // the map number. Reordering the maps means revisiting this split.
        if (n <= 6) play.OnClick(map, nameof(Map_Selection.LoadMapSelection), n);
        else play.OnClick(map, nameof(Map_Selection.OnClickRestrictMap), n);
        play.Interactable = false;
        // Play and Try share one spot and size, so only one should show at a time. Play starts
        // hidden and not pressable, which leaves Try as the built state until Map_Selection,
        // holding both, changes it.
        play.Owner.SetActive(false);
        var tryIt = grid.Button("Try_" + k, at: (x + 100, y - 50), size: (170, 100), art: "ButtonBlue", label: "Try", style: new(46, Color.White, at: (22, 0)));
        new InterfaceBuilder(tryIt.Owner).Image("TryPlay_" + k, at: (-52, 0), size: (54, 54), art: "PlayIcon");
        // Two actions on one press: Map_Selection is told the map number, and the offer is shown.
        // The offer is shared by all cards, so this press is where the number gets passed on.
        tryIt.OnClick(map, nameof(Map_Selection.OnCheckTryFunction), n).OnClick(offer, nameof(Entity.SetActive), true);
        map.playbtn[n - 1] = play.Owner;
        map.playbtn1[n - 1] = play;
        map.trybtn[n - 1] = tryIt.Owner;
        var best = grid.Panel("Distance_" + k, at: (x - 100, y - 70), size: (170, 60), color: new Color(0.2f, 0.12f, 0.3f, 0.7f));
        distances.DistanceText[n] = best.Text("DistanceText_" + k, "0 m", size: (160, 56), fontSize: 38, color: Color.White);
        distances.Distnce[n - 1] = best.Parent;
    }

    // "TryOffer": a video opens the picked map for one try.
    static Entity TryOffer(InterfaceBuilder panels, Map_Selection map, Back_ToMainPage back)
    {
        var (offer, card) = CarPages.Card(panels, "TryOffer", "Try a map!", "Watch a video to try this map!");
        var watch = CarPages.Wide(card, "TryWatch", "Watch", (0, -190), width: 420);
        new InterfaceBuilder(watch.Owner).Image("TryWatchPlay", at: (-150, 0), size: (70, 70), art: "PlayIcon");
        var video = watch.Owner.Add<RewardedAdAdapter>();
        video.PlacementName = "MapTry";
        // Watch only starts the video; OnTempTry hangs on the reward, not on the press. It is
        // bound without a map number, which was given earlier to OnCheckTryFunction by the card's
        // Try button.
        video.OnRewardComplete.Bind(map, nameof(Map_Selection.OnTempTry));
        watch.OnClick(video, nameof(RewardedAdAdapter.CallRewardedAd));
        CarPages.Close(card, "TryClose", (1000, 620)).OnClick(offer, nameof(Entity.SetActive), false).OnClick(back, nameof(Back_ToMainPage.OnEnableBtn));
        return offer;
    }

    static void MapPops(InterfaceBuilder panels, Map_Selection map, Back_ToMainPage back)
    {
        var (congrats, cc) = CarPages.Card(panels, "CongrtsPop", "Hooray!", "", size: (1000, 700));
        // The picture and the country name are starting values; both objects are handed to
        // Map_Selection, so it can set them for the map that opened.
        map.SpriteRendererMap = cc.Image("CongratsMap", at: (0, 20), size: (380, 235), art: MapCardArt.Card(2));
        map.NameText = cc.Text("NameText", "Country", at: (-90, -180), size: (400, 90), fontSize: 70, color: CarPages.Heading);
        map.NameText.Align = TextAlign.MiddleRight;
        cc.Text("CongratsOpen", "is open!", at: (200, -180), size: (300, 90), fontSize: 70, color: CarPages.Body).Align = TextAlign.MiddleLeft;
        CarPages.Close(cc, "CongratsClose", (1000, 700)).OnClick(map, nameof(Map_Selection.AutoHideCongrats));
        map.CongrtsPop = congrats;
        map.ForestPop = NeedsCar(panels, map, back, "ForestPop", "Buy an animal car to open the Forest!");
        map.candypop = NeedsCar(panels, map, back, "candypop", "Buy a candy car to open Candy Land!");
        map.iccreampop = NeedsCar(panels, map, back, "iccreampop", "Buy an ice-cream van to open Ice Cream Hills!");
        // The loader is copied from the template for the cart number stored at the time the scene
        // is built. It is kept inactive, and Map_Selection gets the reference to show it.
        var loading = Entity.Copy(CarHub.LoadingTemplate(Store.GetInt(RaceKeys.Cart)), panels.Parent);
        loading.Name = "Loading";
        loading.SetActive(false);
        map.Loading = loading;
    }

    static Entity NeedsCar(InterfaceBuilder panels, Map_Selection map, Back_ToMainPage back, string name, string words)
    {
        var (pop, card) = CarPages.Card(panels, name, "This map needs a car", words);
        // Runs the same checkback method as the screen's back button, so a change to that method
        // affects the shop buttons too.
        CarPages.Wide(card, name + "Shop", "Car shop", (0, -190), width: 440).OnClick(map, nameof(Map_Selection.checkback));
        CarPages.Close(card, name + "Close", (1000, 620)).OnClick(pop, nameof(Entity.SetActive), false).OnClick(back, nameof(Back_ToMainPage.OnEnableBtn));
        return pop;
    }
}
