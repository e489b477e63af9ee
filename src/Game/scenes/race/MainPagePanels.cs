/*
 * Builds the main page's pop-ups and ties their buttons to the page's components. Build makes the
 * mode panel first, because the play button and the endless offer need its controller and
 * connecting screen, then the single cards, the offers and the exit question. Cards are stored in
 * Main_Page's fields so that its handlers can reach them, and the whole set goes into page.Panels.
 * Both ways into the endless road call the mode controller and open the same connecting screen,
 * whose full bar calls the controller again. The menu music is added at the end.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// The main page's pop-ups over a dimmed page: privacy (shown until accepted), rate us, the exit
// question, the coin and car cards, the three offer cards that take turns, the mode choice and the
// endless road's connecting screen; and the menu music.
public static class MainPagePanels
{
    /// <summary>
    /// Given to Close for the cards made without a size of their own. The mode card passes 1500 by
    /// 760 to both Card and Close, and the two must agree there as well.
    /// </summary>
    static readonly (float w, float h) CardSize = (1000, 620);

    public static void Build(Main_Page page, Entity demoManager, Coin_Update coins, Button play, Button rate)
    {
        var ui = CarPages.Panels("MainPagePanels");
        var mode = ModePanel(ui, demoManager, page, coins, out var connecting);
        // The controller sits on the panel itself, so mode.Owner is the panel to switch on.
        // Handlers chain, so one press both opens it and plays the click.
        play.OnClick(mode.Owner, nameof(Entity.SetActive), true).OnClick(page, nameof(Main_Page.ClickSound));

        // The one card here built with shown: true; the rest wait for a button or a script to open
        // them.
        var (privacy, pc) = CarPages.Card(ui, "PrivacyPolicy", "Privacy", "Your games stay on this device. Grown-ups can read how we care for privacy.", shown: true);
        CarPages.Wide(pc, "Accept", "Accept", (-210, -190)).OnClick(page, nameof(Main_Page.OnclickAccept));
        CarPages.Wide(pc, "Read", "Read", (210, -190), "ButtonBlue").OnClick(page, nameof(Main_Page.Vist_Web));
        page.privacy_policy = privacy;

        var (rateUs, rc) = CarPages.Card(ui, "RateUs", "Do you like Cart Race?", "Grown-ups, tell us with a few stars!");
        CarPages.Wide(rc, "Rate", "Rate", (-210, -190)).OnClick(page, nameof(Main_Page.OnClickRate_Us));
        CarPages.Wide(rc, "Later", "Later", (210, -190), "ButtonBlue").OnClick(page, nameof(Main_Page.OnclickLater));
        // The rate button comes from the page's corner, where it was given only a click sound, and
        // here it gains the card it opens.
        rate.OnClick(rateUs, nameof(Entity.SetActive), true);
        page.Rate_us = rateUs;

        var (bundle, bc) = CarPages.Card(ui, "CoinBundlePackge", "Coins!", "Win races to earn coins, or watch a video for 100 more.");
        CarHub.CoinVideo(bc, "BundleWatch", (0, -190), (460, 140), "Watch", "ButtonGreen", 60, CarHub.VideoCoinsPaid, "CarCoinBundle");
        CarPages.Close(bc, "BundleClose", CardSize).OnClick(bundle, nameof(Entity.SetActive), false);
        page.CoinBundlePackge = bundle;

        var (store, sc) = CarPages.Card(ui, "Store", "New cars!", "Buy cars with your coins in the car shop. Two car packs come as a gift!");
        // This cross goes through Main_Page.Cross, while the coin card's cross just switches its
        // own card off.
        CarPages.Close(sc, "StoreClose", CardSize).OnClick(page, nameof(Main_Page.Cross));
        page.Store = store;

        var offers = Offers(ui, mode, coins, connecting);
        var handler = new Entity("RandomPopUp").Add<RandomPopUp_Handler>();
        // The handler gets the same three entities that are added to page.Panels below, so both
        // work on the same cards.
        handler.RandomPopup = offers;
        handler.dailyRewardsInterface = handler.Owner.Add<DailyRewardFlag>();

        // Last, so the back key's question shows over any card that is up.
        var (exit, ec) = CarPages.Card(ui, "Exit", "Leave the game?", "Your carts will wait for you.");
        CarPages.Wide(ec, "Yes", "Yes", (-210, -190), "ButtonPink").OnClick(page, nameof(Main_Page.OnClickyes));
        CarPages.Wide(ec, "No", "No", (210, -190)).OnClick(page, nameof(Main_Page.OnClickNo));
        page.Exit = exit;

        // Eight entries here and three offers make eleven. The coin video card belongs to
        // Coin_Update and is only listed here. A new pop-up must be added too, or the page will
        // not have it among its panels.
        var panels = new List<Entity?> { privacy, rateUs, exit, bundle, store, mode.Owner, connecting, coins.GetCoinToPlayVideo };
        panels.AddRange(offers);
        page.Panels = panels.ToArray();
        Music();
    }

    // "ModePanel": racing, the endless road and the mini-games, with the best endless distance.
    static SelectedMode_Controller ModePanel(InterfaceBuilder ui, Entity demoManager, Main_Page page, Coin_Update coins, out Entity connecting)
    {
        // The body text is left empty because the three big buttons fill the card.
        var (panel, card) = CarPages.Card(ui, "ModePanel", "How do you want to drive?", "", size: (1500, 760));
        var mode = panel.Add<SelectedMode_Controller>();
        mode.gamemanager = demoManager;
        var racing = Mode(card, "RacingBtn", "Racing", CarSectionArt.Flag, -470, "#FFE066");
        racing.OnClick(mode, nameof(SelectedMode_Controller.OnClickRacingMode)).OnClick(page, nameof(Main_Page.ClickSound));
        var endless = Mode(card, "EndlessBtn", "Endless road", CarSectionArt.Loop, 0, "#9AD8FF");
        // Sits under the endless button, whose lower edge is at -220 while this text starts at
        // -265. The controller holds the label, so the zero is only a starting text.
        mode.distancetext = card.Text("BestDistance", "Best: 0 m", at: (0, -300), size: (440, 70), fontSize: 46, color: CarPages.Body);
        var mini = Mode(card, "MiniGamesBtn", "Mini games", CarSectionArt.Balloon, 470, "#FFB3D4");
        mini.OnClick(mode, nameof(SelectedMode_Controller.OnClickMiniGameMode)).OnClick(page, nameof(Main_Page.OnClickPlayBtn));
        CarPages.Close(card, "ModeClose", (1500, 760)).OnClick(panel, nameof(Entity.SetActive), false);

        // The copy goes under the same parent as the cards. It is handed out so that Build can
        // list it and the endless offer can open it too.
        connecting = Entity.Copy(CarHub.ConnectingTemplate(), ui.Parent);
        connecting.Name = "ConnectingPanel";
        var full = connecting.Add<BarFullEvent>();
        // The fill must come from this copy and not from the template, or the event would follow a
        // bar that is not on screen. The copy's root must carry Connecting_Serever, since a
        // missing one would fail here.
        full.fill = connecting.Get<Connecting_Serever>()!.fill;
        // When the bar is full the controller's wait1 runs, which is how the endless choice
        // carries on after the connecting screen.
        full.Full.Bind(mode, nameof(SelectedMode_Controller.wait1));
        connecting.SetActive(false);
        // One press tells the controller, opens the connecting screen and clicks. The panel itself
        // is not switched off here.
        endless.OnClick(mode, nameof(SelectedMode_Controller.OnClickendlessMode))
            .OnClick(connecting, nameof(Entity.SetActive), true)
            .OnClick(page, nameof(Main_Page.ClickSound));
        _ = coins;
        return mode;
    }

    /// <summary>
    /// Makes one big choice button. At x of -470, 0 and 470 the 400 wide buttons stand 70 apart and
    /// reach 670 to each side, inside the card's 750.
    /// </summary>
    static Button Mode(InterfaceBuilder card, string name, string label, string art, float x, string tint)
    {
        var b = card.Button(name, at: (x, -20), size: (400, 400), art: "PanelCard");
        // The tint colours the shared card art, so the three choices need no pictures of their own
        // for the background.
        b.Owner.Get<Image>()!.Color = Color.Hex(tint);
        var inside = new InterfaceBuilder(b.Owner);
        inside.Image(name + "Picture", at: (0, 40), size: (260, 260), art: art);
        inside.Text(name + "Label", label, at: (0, -140), size: (380, 80), fontSize: 56, color: CarPages.Heading);
        return b;
    }

    // Three cards that point at the car shop, the endless road and the coin video.
    static Entity?[] Offers(InterfaceBuilder ui, SelectedMode_Controller mode, Coin_Update coins, Entity connecting)
    {
        var (shop, shc) = CarPages.Card(ui, "OfferShop", "New cars!", "Come and see the car shop.");
        var go = CarPages.Wide(shc, "OfferShopGo", "Shop", (0, -190));
        // The loader sits on the button's own entity, and its scene name is set before any press
        // can reach it.
        var load = go.Owner.Add<LoadScene>();
        load._SceneName = RaceScenes.CarSelection;
        go.OnClick(load, nameof(LoadScene.LoadNextScene));
        CarPages.Close(shc, "OfferShopClose", CardSize).OnClick(shop, nameof(Entity.SetActive), false);

        var (road, rdc) = CarPages.Card(ui, "OfferEndless", "Endless road!", "How far can you drive?");
        // Takes the same path as the mode panel's endless button, but also puts its own card away
        // so that it does not stay up with the connecting screen.
        CarPages.Wide(rdc, "OfferEndlessGo", "Drive", (0, -190))
            .OnClick(mode, nameof(SelectedMode_Controller.OnClickendlessMode))
            .OnClick(road, nameof(Entity.SetActive), false)
            .OnClick(connecting, nameof(Entity.SetActive), true);
        CarPages.Close(rdc, "OfferEndlessClose", CardSize).OnClick(road, nameof(Entity.SetActive), false);

        var (video, vc) = CarPages.Card(ui, "OfferCoins", "Free coins!", "Watch a video for 100 coins.");
        // The card is put away first, then Coin_Update starts the video.
        CarPages.Wide(vc, "OfferCoinsGo", "Watch", (0, -190))
            .OnClick(video, nameof(Entity.SetActive), false)
            .OnClick(coins, nameof(Coin_Update.PlayVideoBtn));
        CarPages.Close(vc, "OfferCoinsClose", CardSize).OnClick(video, nameof(Entity.SetActive), false);
        return new Entity?[] { shop, road, video };
    }

    // A bouncy loop on its own object, in line with the stored "Music".
    static void Music()
    {
        var music = new Entity("MenuMusic");
        // Melody and bass are both written with sixteen entries, a dash counting as one. Keep them
        // equal when changing the tune, so the two lines still match when it loops.
        var tune = CarPages.Source(music, ClipMaker.Music("car-menu", "C5 E5 G5 E5 F5 A5 G5 - E5 G5 C6 G5 A5 F5 D5 -",
            "C3 G3 C3 G3 F2 C3 G2 D3 C3 G3 A2 E3 F2 C3 G2 D3", 0.15f, Waveform.Triangle, 0.3f), loop: true, volume: 0.45f);
        tune.PlayOnEnable = true;
        music.Add<UiBgSound_Controll>();
    }
}
