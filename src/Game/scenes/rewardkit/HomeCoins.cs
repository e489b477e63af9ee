using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.SceneBuilders;

// The home's purse: the gold coin bar top right with its green "+", which opens the coin shop.
// The home shows no skill bar: it is there for the purse, hidden.
public static class HomeCoins
{
    public static void Build()
    {
        RewardArt.Define();
        var ui = SceneKit.Canvas("CoinCanvas", CanvasSpace.Overlay, sortOrder: 20);
        var kit = new Entity("RewardKit");
        var purse = kit.Add<CoinHandler>();
        var popups = kit.Add<PopUpHandler>();
        var reward = kit.Add<getCoin>();

        var (bar, label) = RewardKitPieces.CoinBar(ui, (420, 440));
        purse._CoinBar = bar.Transform;
        purse._CoinText = label;
        var add = ui.Button("AddCoinBtn", at: (630, 440), size: (110, 110), art: "PlusGreen");
        add.OnClick(popups, nameof(PopUpHandler.OpenCoinShopPopUp));
        purse._WatchVideoOpenPop_Btn = add.Owner;

        var (fill, stars) = RewardKitPieces.SkillBar(ui, (-300, 440));
        purse._SkillBar = fill;
        purse._SkillStarText = stars;
        purse._StarBar = fill.Transform;
        fill.Owner.Parent!.SetActive(false);
        Entity.Find("SkillStar")!.SetActive(false);
        RewardKitPieces.SoundsAndSparkles(new Vector3(3.9f, 4.1f, 0f));

        RewardKitPieces.CoinShop(ui, purse, popups, reward);
    }
}
