/*
 * Tests buying and opening machines in ShopScene, along with the locks that pop-ups put on its
 * buttons and the purchases made through ShopManager. Shop writes coins and bought machines to the
 * store before loading the scene, then waits until the strip of cards has slid in or, on request,
 * stops while it is still moving. From there the tests click by name or call the managers
 * directly, and compare the store with what the labels and buttons show. Waits after opening or
 * closing a pop-up let its animation finish before the next press.
 */
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Tests.Game.Claw;

// The machine shop: padlocked machines unlocked for coins after a question, opened once bought;
// its buttons locked while a pop-up is open, locks nesting.
public class MachineShopTests
{
    /// <summary>
    /// Keys, Cards and Labels run in parallel: index k is the same machine in each. Its big padlock
    /// is Lock(k + 1) and its scene Machine(k + 2), so k = 0 gives Lock1 and Machine2.
    /// </summary>
    static readonly string[] Keys = { "ToyMachine", "GiftMachine", "CandyMachine" };
    static readonly string[] Cards = { "ShopMachine_Toy", "ShopMachine_Gift", "ShopMachine_Candy" };
    static readonly string[] Labels = { "ToyLabel", "GiftLabel", "CandyLabel" };

    static GameHost Shop(int coins, int unlocked = 0, bool slidIn = true)
    {
        var game = TestGame.Start(seed: 1, dev: false);
        game.Store.SetInt("Coins", coins);
        // Machines are bought from the front of the list: unlocked = 2 stores 1 for ToyMachine and
        // GiftMachine and leaves CandyMachine locked.
        for (int k = 0; k < unlocked; k++) game.Store.SetInt(Keys[k], 1);
        game.Load("ShopScene");
        // 1.7 s is enough for the slide-in to end and free the buttons; 0.1 s stops while its lock
        // still holds.
        game.Seconds(slidIn ? 1.7f : 0.1f);
        return game;
    }

    static bool Enabled(GameHost game, string name) => game.Get<Button>(name).Enabled;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Bought_machines_lose_both_padlocks_and_read_unlocked_the_others_stay_locked(int unlocked)
    {
        using var game = Shop(coins: 50, unlocked);
        Assert.Equal("50", game.Get<ToolkitText>("WalletText").Content);
        // The parent of the cards is the sliding strip, and local X 0 is its resting place.
        Assert.Equal(0f, game.Get(Cards[0]).Transform.Parent!.Owner.Transform.LocalPosition.X, 0.01f);
        for (int k = 0; k < 3; k++)
        {
            bool open = k < unlocked;
            Assert.Equal(open ? "Unlocked" : "Unlock", game.Get<Text>(Labels[k]).Content);
            Assert.Equal(!open, game.Get(Cards[k] + "/SmallLock").ActiveSelf);
            var big = game.Get("Lock" + (k + 1));
            // The big padlock counts as gone if its object is inactive in the tree or its image is
            // switched off.
            Assert.Equal(!open, big.ActiveInTree && big.Get<Image>()!.Enabled);
            // A locked card must stay pressable too, since pressing it is what brings up the
            // question.
            Assert.True(Enabled(game, Cards[k]));
        }
    }

    // Once the strip has slid in, the shelf and deals buttons below it touch no machine card.
    [Theory]
    [InlineData("DealBtn")]
    [InlineData("ShelfBtn")]
    public void The_corner_buttons_stay_clear_of_the_machine_cards(string button)
    {
        using var game = Shop(coins: 0);
        var own = game.Get(button).Get<RectLayout>()!.ScreenRect;
        foreach (var card in Cards)
            Assert.False(own.Overlaps(game.Get(card).Get<RectLayout>()!.ScreenRect), $"{button} {own} covers {card}");
    }

    /// <summary>
    /// The exact price is enough: 100 coins buy the first machine and leave 0, while 99 buy
    /// nothing. With 450 coins the third costs 300 and leaves 150.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(0, 99, false)]
    [InlineData(1, 200, true)]
    [InlineData(2, 299, false)]
    [InlineData(2, 450, true)]
    public void A_locked_machine_asks_its_price_and_unlocks_only_with_enough_coins(int k, int coins, bool unlocks)
    {
        int[] prices = { 100, 200, 300 };
        using var game = Shop(coins);
        game.Click(Cards[k]);
        game.Seconds(1.1f);
        Assert.Equal("ShopScene", game.Scene);
        Assert.True(game.Get("AskPopUp").ActiveSelf);
        Assert.Equal(prices[k].ToString(), game.Get<Text>("AskPrice").Content);
        // The cards are locked through Interactable, while the corner buttons in the tests below
        // are locked through Enabled, so each has to be checked by its own flag.
        Assert.All(Cards, c => Assert.False(game.Get<Button>(c).Interactable));

        game.Click("UnlockByCoin");
        game.Seconds(1f);
        Assert.Equal(unlocks ? coins - prices[k] : coins, game.Store.GetInt("Coins"));
        Assert.Equal(unlocks ? 1 : 0, game.Store.GetInt(Keys[k]));
        Assert.Equal(unlocks ? "Unlocked" : "Unlock", game.Get<Text>(Labels[k]).Content);
        // A refused purchase leaves the question open, with coins, key and label as they were.
        Assert.Equal(!unlocks, game.Get("AskPopUp").ActiveSelf);
        if (!unlocks) return;
        Assert.Equal((coins - prices[k]).ToString(), game.Get<ToolkitText>("WalletText").Content);
        Assert.False(game.Get(Cards[k] + "/SmallLock").ActiveSelf);
        // The buttons come back as they were, and the bought machine now opens.
        Assert.All(Cards, c => Assert.True(game.Get<Button>(c).Interactable && game.Get<Button>(c).Enabled));
        game.Click(Cards[k]);
        game.Frames(2);
        // With k = 0 the click opens Machine2, so this second press goes into the machine instead
        // of asking again.
        Assert.Equal("Machine" + (k + 2), game.Scene);
    }

    [Fact]
    public void Closing_the_question_leaves_the_machine_locked_and_gives_the_buttons_back()
    {
        using var game = Shop(coins: 500);
        game.Click(Cards[1]);
        game.Seconds(1.1f);
        Assert.False(Enabled(game, "ShelfBtn"));
        Assert.False(game.Get<ToolkitButton>("ShopHome").Enabled);
        game.Click("AskClose");
        game.Seconds(0.7f);
        Assert.False(game.Get("AskPopUp").ActiveSelf);
        Assert.Equal(0, game.Store.GetInt("GiftMachine"));
        Assert.Equal(500, game.Store.GetInt("Coins"));
        Assert.True(Enabled(game, "ShelfBtn"));
        Assert.True(game.Get<ToolkitButton>("ShopHome").Enabled);
        Assert.All(Cards, c => Assert.True(game.Get<Button>(c).Interactable));
    }

    [Fact]
    public void The_deals_card_opened_during_the_slide_in_keeps_the_buttons_locked_until_it_closes()
    {
        using var game = Shop(coins: 0, slidIn: false);
        Assert.False(Enabled(game, "DealBtn"));
        // Called directly because DealBtn is still disabled by the slide-in, so a click could not
        // open the card. Two locks are now held at once, and the buttons may return only when both
        // are released.
        MachineShop.Instance!.OpenDealShop();
        game.Seconds(1.7f);
        // The slide-in has unlocked once; the deals card still holds its lock.
        Assert.False(Enabled(game, "DealBtn"));
        Assert.False(game.Get<ToolkitButton>("ShopHome").Enabled);
        game.Click("DealClose");
        game.Seconds(0.7f);
        Assert.False(game.Get("DealPopUp").ActiveSelf);
        Assert.True(Enabled(game, "DealBtn"));
        Assert.True(game.Get<ToolkitButton>("ShopHome").Enabled);
        Assert.Equal("Sell your bunnies on the shelf!", game.Get<Text>("DealText").Content);
    }

    /// <summary>
    /// The cards lead to Machine2, Machine3 and Machine4, so 1 and 5 are the numbers just outside.
    /// They must open neither a scene nor a question, and must leave no lock behind.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_shop_ignores_machines_it_does_not_sell(int machine)
    {
        using var game = Shop(coins: 500);
        MachineShop.Instance!.OnClickMachine(machine);
        game.Seconds(1f);
        Assert.Equal("ShopScene", game.Scene);
        Assert.False(game.Get("AskPopUp").ActiveSelf);
        Assert.True(Enabled(game, "ShelfBtn"));
    }

    [Fact]
    public void The_shelf_opened_in_the_shop_sells_over_the_cards_and_the_home_waits()
    {
        using var game = Shop(coins: 0);
        // The bunny is stored after the scene has loaded, so the shelf has to read the store later
        // than that for the sale to bring its 20 coins.
        game.Store.SetInt("Bunny_Sky", 1);
        game.Click("ShelfBtn");
        game.Seconds(0.6f);
        Assert.False(game.Get<Box3DCollider>("ShopHome").Enabled);
        game.Click("Sell2");
        game.Seconds(2f);
        Assert.Equal(20, game.Store.GetInt("Coins"));
        Assert.Equal("ShopScene", game.Scene);
        // A click on Sell2 must not fall through to a machine card beneath, which would open the
        // question.
        Assert.False(game.Get("AskPopUp").ActiveSelf);
        game.Click("ShelfClose");
        game.Seconds(0.6f);
        Assert.True(game.Get<Box3DCollider>("ShopHome").Enabled);
        game.Click("ShopHome");
        game.Frames(2);
        Assert.Equal("LoadingScene", game.Scene);
        Assert.Equal(8, LoadingManager._SceneNumber);
    }

    // No scene of ours places the buy-with-100 pop-up: it takes coins only for an item bound to it.
    [Theory]
    [InlineData("", 500, 500, false)]
    [InlineData("SomeToy", 500, 400, true)]
    [InlineData("SomeToy", 99, 99, false)]
    public void The_buy_with_coins_pop_up_takes_a_hundred_only_for_its_item(string item, int coins, int after, bool bought)
    {
        using var game = Shop(coins);
        var wallet = ShopManager.Instance!;
        wallet._CoinPopUpItem = item;
        wallet.OnClickBuyWithCoinBtn();
        // With the item set, 500 coins become 400 and its key becomes 1; 99 coins are too few, so
        // both stay as they were.
        Assert.Equal(after, game.Store.GetInt("Coins"));
        if (item != "") Assert.Equal(bought ? 1 : 0, game.Store.GetInt(item));
        else Assert.True(Log.Contains("No item to buy with coins"));
    }

    [Fact]
    public void The_scene_unlock_panel_offers_only_a_locked_entry_it_can_pay_for()
    {
        using var game = Shop(coins: 5000);
        // The 4 is written before OpenShop, which reads it, makes the offer and replaces it with
        // 44.
        game.Store.SetInt("_LockFoodScene", 4);
        var wallet = ShopManager.Instance!;
        wallet.OpenShop();
        // Offered: its bought value is stored at once; the two others have never been locked.
        Assert.Equal(44, game.Store.GetInt("_LockFoodScene"));
        Assert.True(wallet._UnlockFood);
        Assert.False(wallet._UnlockInjection || wallet._UnlockDress);
        wallet.OnClickDressUpShopBtn();
        Assert.Equal(0, game.Store.GetInt("_LockDressUpScene"));
        wallet.OnClickFoodShopBtn();
        // The food entry costs 4000, and 5000 - 4000 leaves 1000. That also shows that the press
        // on the dress-up entry, which was not on offer, took nothing.
        Assert.Equal(1000, game.Store.GetInt("Coins"));
    }
}
