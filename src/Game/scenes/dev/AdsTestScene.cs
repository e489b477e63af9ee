/*
 * Builds a developer screen whose buttons call ad operations by method name on two panel
 * components, TestAds and TestAdCalls. Build opens the canvas, puts the panels on one entity,
 * gives each the text it reports to, and lets Column turn a table of name, label and method into a
 * grid of buttons. The promotion card is made last on a canvas of its own, handed to its component
 * and switched off. Positions are measured from the middle of a 1280 by 720 layout, so x runs to
 * 640 and y to 360 either way.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Dev;

namespace Scoopville.Game.SceneBuilders;

// "AdsTestScene": the two ad test panels as two columns of big labelled buttons, "Test" + the
// operation's name, with the reward counter and the test wallet above them, the cross-promotion
// card, and "TestBack" to the home. Opened without the splash, it starts an ads manager itself.
public static class AdsTestScene
{
    public const string Name = "AdsTestScene";

    public static void Build()
    {
        // The art callback defines two sets, since the buttons, the card and its cart are looked
        // up by name afterwards.
        var ui = SceneKit.Open("TestCanvas", CanvasSpace.Overlay, background: Color.Hex("#EAF6FF"), ads: true, sounds: false,
            reference: (1280, 720), art: () => { MonetizationArt.Define(); HomeArt.Define(); });
        var panels = new Entity("TestPanels");
        var ads = panels.Add<TestAds>();
        var calls = panels.Add<TestAdCalls>();
        var promoKit = panels.Add<ShowCrossPromotion_XJ>();

        DevKit.BigButton(ui, "TestBack", "Back", (-560, 300), (160, 84), "ButtonPink", 38).OnClick(new Entity("TestMenu").Add<DevMenu>(), nameof(DevMenu.Back));
        Heading(ui, "TestAdsTitle", "Ads layer", (-320, 300));
        Heading(ui, "TestAdCallsTitle", "Ad calls", (320, 300));

        var counter = ui.Text("RewardCounter", "Reward Count : 0", at: (-320, 240), size: (560, 50), fontSize: 34, color: Color.Hex("#1A4E8F"));
        // The panel writes to this text through its field, so the field has to be set before a
        // button can be pressed.
        ads.RewardCounter = counter;
        var wallet = ui.Text("RewardedText", "0", at: (320, 240), size: (560, 50), fontSize: 34, color: Color.Hex("#23701C"));
        calls.RewardedText = wallet;

        // Each row is the button's entity name, its label and the method it calls. Using nameof
        // makes a renamed method a compile error here instead of a dead button.
        Column(ui, ads, -320, new (string, string, string)[]
        {
            ("TestBannerShow", "Banner show", nameof(TestAds.BannerShow)),
            ("TestBannerHide", "Banner hide", nameof(TestAds.BannerHide)),
            ("TestBannerDestroy", "Banner destroy", nameof(TestAds.BannerDestroy)),
            ("TestMrecShow", "MREC show", nameof(TestAds.MrecShow)),
            ("TestMrecHide", "MREC hide", nameof(TestAds.MrecHide)),
            ("TestMrecDestroy", "MREC destroy", nameof(TestAds.MrecDestroy)),
            ("TestShowInterstitial", "Interstitial", nameof(TestAds.ShowInterstitial)),
            ("TestShowRewarded", "Rewarded", nameof(TestAds.ShowRewarded)),
            ("TestShowPrivacyPolicy", "Privacy policy", nameof(TestAds.ShowPrivacyPolicy)),
            ("TestShowConsentForm", "Consent form", nameof(TestAds.ShowConsentForm)),
            ("TestReloadScene", "Reload scene", nameof(TestAds.ReloadScene)),
        }, "ButtonBlue");
        // Fourteen buttons take all five rows, the last with two, so one more fits before a sixth
        // row would be needed.
        Column(ui, calls, 320, new (string, string, string)[]
        {
            ("TestShowBanner", "Show banner", nameof(TestAdCalls.ShowBanner)),
            ("TestHideBanner", "Hide banner", nameof(TestAdCalls.HideBanner)),
            ("TestInterStitial", "Interstitial", nameof(TestAdCalls.InterStitial)),
            ("TestGamePause", "On pause", nameof(TestAdCalls.GamePause)),
            ("TestGameEnd", "Game end", nameof(TestAdCalls.GameEnd)),
            ("TestSelection", "Selection", nameof(TestAdCalls.Selection)),
            ("TestVideoAd", "Video ad", nameof(TestAdCalls.VideoAd)),
            ("TestAddReward", "Add reward", nameof(TestAdCalls.AddReward)),
            ("TestBuyCoins", "Buy coins", nameof(TestAdCalls.BuyCoins)),
            ("TestRestore", "Restore", nameof(TestAdCalls.Restore)),
            ("TestShowPromotion", "Promotion", nameof(TestAdCalls.ShowPromotion)),
            ("TestShare", "Share picture", nameof(TestAdCalls.TakeScreenShotAndShare)),
            ("TestRemoveAds", "Remove ads", nameof(TestAdCalls.RemoveAds)),
            ("TestReset", "Reset ads", nameof(TestAdCalls.Reset)),
        }, "ButtonOrange");

        promoKit.promo = PromoCard();
        // Hidden only after the component holds its reference, through which the card can be
        // switched on again.
        promoKit.promo.SetActive(false);
    }

    static void Heading(InterfaceBuilder ui, string name, string text, (float x, float y) at)
    {
        // At y = 300 the heading covers 268 to 332, clear of the text line below it, which ends at
        // 265.
        var t = ui.Text(name, text, at: at, size: (560, 64), fontSize: 50, color: Color.Hex("#3A2E48"));
    }

    // Three buttons a row, from the top; 5 rows fit between the texts and the banner's strip.
    static void Column(InterfaceBuilder ui, Behaviour panel, float centreX, (string name, string label, string method)[] buttons, string art)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            // i % 3 - 1 gives -1, 0 or 1 for left, middle or right, and the whole-number i / 3 is
            // the row. In the left block button 7 is in the middle of row 2, at x = -320, y = 165
            // - 176 = -11. Buttons of 196 by 78 on steps of 200 by 88 leave gaps of 4 and 10.
            float x = centreX + (i % 3 - 1) * 200, y = 165 - (i / 3) * 88;
            DevKit.BigButton(ui, buttons[i].name, buttons[i].label, (x, y), (196, 78), art, 24).OnClick(panel, buttons[i].method);
        }
    }

    // The cross-promotion card: a slush cart and the promise, with a close button.
    static Entity PromoCard()
    {
        var ui = InterfaceBuilder.Overlay("PromoCanvas", sortOrder: 50);
        // Touchable, so while the card is open the dimmed sheet takes the presses meant for the
        // test buttons beneath it.
        var dim = ui.Image("PromoDim", size: (1280, 720), color: new Color(0.1f, 0.1f, 0.2f, 0.5f), touchable: true);
        dim.Layout.Stretch();
        // The card is built inside the sheet, so switching the sheet on or off takes the whole
        // card with it.
        var card = new InterfaceBuilder(dim.Owner).Panel("PromoCard", size: (720, 460), art: "PanelCard", touchable: true);
        card.Image("PromoCart", at: (0, 80), size: (300, 220), art: "PromoCart");
        var t = card.Text("PromoText", "More Scoopville fun: the slush cart is coming!", at: (0, -70), size: (620, 100), fontSize: 36, color: Color.Hex("#B0306A"));
        t.Wrap = true;
        // Passes false to the sheet's own SetActive, which closes the card without a script for
        // it.
        DevKit.BigButton(card, "PromoClose", "OK!", (0, -165), (220, 90), "ButtonGreen", 40).OnClick(dim.Owner, nameof(Entity.SetActive), false);
        // Callers get the sheet, not the canvas: the canvas stays on, and the sheet is what opens
        // and closes.
        return dim.Owner;
    }
}
