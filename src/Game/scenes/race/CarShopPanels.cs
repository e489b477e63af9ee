using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The car shop's pop-ups: two small corner coin-video cards, the first-visit and second-visit
// cards, "Not enough coins!", the confetti and fanfare of a purchase, the revving loader before a
// race, and the gift clock whose countdown opens both car packs with a celebration.
public static class CarShopPanels
{
    static readonly (float w, float h) CardSize = (1000, 620);

    public static void Build(InterfaceBuilder ui, Car_Selection shop, Back_ToMainPage back)
    {
        var panels = CarPages.Panels("CarShopPanels");
        shop.adCaller = new Entity?[] { CarPages.Corner(ui, "AdCaller0", "Coins for a video!", "CarShopCorner", back), CarPages.Corner(ui, "AdCaller1", "Need coins? Watch!", "CarShopCorner", back) };

        var (welcome, wc) = CarPages.Card(panels, "UnlockCoins", "New cars!", "Win coins in races and buy new cars!");
        BackAgain(CarPages.Wide(wc, "UnlockCoinsOk", "OK", (0, -190)).OnClick(welcome, nameof(Entity.SetActive), false), back);
        shop.UnlockCoins = welcome;

        var (offer, oc) = CarPages.Card(panels, "UnlockOffer", "Free coins!", "Watch a video for 100 coins.");
        CarHub.CoinVideo(oc, "UnlockOfferWatch", (0, -190), (460, 140), "Watch", "ButtonGreen", 60, CarHub.VideoCoinsPaid, "CarShopOffer");
        BackAgain(CarPages.Close(oc, "UnlockOfferClose", CardSize).OnClick(offer, nameof(Entity.SetActive), false), back);
        shop.UnlockOffer = offer;

        var (poor, pc) = CarPages.Card(panels, "Notenough", "Not enough coins!", "Race to win more");
        BackAgain(CarPages.Wide(pc, "NotenoughOk", "OK", (0, -190)).OnClick(poor, nameof(Entity.SetActive), false), back);
        shop.Notenough = poor;

        shop.allParticle = new[] { Confetti("Confetti0", -3f), Confetti("Confetti1", 3f) };
        shop.CarPuchasing = CarPages.Source(new Entity("CarPurchase"), Fanfare);

        var loading = Entity.Copy(CarHub.LoadingTemplate(Store.GetInt(RaceKeys.Cart)), panels.Parent);
        loading.Name = "Loading";
        loading.SetActive(false);
        shop.Loading = loading;

        GiftClock(ui, panels);
    }

    // Closing gives the page its back button again.
    static void BackAgain(Button close, Back_ToMainPage back) => close.OnClick(back, nameof(Back_ToMainPage.OnEnableBtn));

    // "GiftClock", top left beside the back button: a ribboned gift box over its countdown; when
    // it runs out "Two car packs are yours!" until closed.
    static void GiftClock(InterfaceBuilder ui, InterfaceBuilder panels)
    {
        var gift = ui.Panel("GiftClock", at: (-620, 420), size: (220, 220), color: Color.Clear);
        gift.Image("GiftBox", at: (0, 20), size: (160, 160), art: CarSectionArt.Gift);
        var timer = gift.Text("GiftTimer", "24:00:00", at: (0, -80), size: (240, 60), fontSize: 44, color: Color.Hex("#7A3A00"));
        var clock = gift.Parent.Add<Claimed_Controller>();
        clock.ID = 1;
        clock.TotalTimeInHours = 24f;
        clock.timerText = timer;
        var (party, cc) = CarPages.Card(panels, "CelebrationPop", "Hooray!", "Two car packs are yours!");
        cc.Image("CelebrationGift", at: (0, -40), size: (160, 160), art: CarSectionArt.Gift);
        CarPages.Close(cc, "CelebrationClose", CardSize).OnClick(clock, nameof(Claimed_Controller.OnChechCross));
        clock.CelebrationPop = party;
    }

    static ParticleEmitter Confetti(string name, float x)
    {
        var e = new Entity(name);
        e.Transform.Position = new Vector3(x, -2f, 0f);
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.5f; p.RateOverTime = 140f;
        p.Art = ParticleArt.Confetti; p.RandomColors = true; p.Gravity = 0.4f;
        p.Speed = new Vector2(4f, 7f); p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(1f, 1.6f);
        p.ConeAngle = 35f; p.SortingOrder = 600;
        return p;
    }

    static SoundClip Fanfare => ClipMaker.Music("car-fanfare", "C5 E5 G5 C6 - G5 C6 -", "C3 - G3 - C3 - C3 -", 0.12f, Waveform.Square, 0.3f);
}
