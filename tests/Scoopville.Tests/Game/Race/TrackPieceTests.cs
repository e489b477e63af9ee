/*
 * Checks the road's pieces at two scales. Most tests open a whole race through RaceKit, move the
 * cart with DriveTo and look at what the pieces did. The speed and pick-up rules use small
 * fixtures instead, where a weightless body rolls into bare entities. In the race tests the order
 * of the drives matters, because each pass changes the state that the next one meets. Several
 * checks read static members such as Stone_Controller.instance or BubbleLoad.enviroment_no, which
 * describe the race open at that moment.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Race;

// The road's pieces: the endless chunks taking turns, what breaks at which speed, the stone
// shower, the parked car, the soap bubbles, the road's look, and the keys on the controls.
public class TrackPieceTests
{
    static void DriveTo(RaceKit race, float x) => race.DriveTo(x);

    [Fact]
    public void Passing_a_chunk_s_joint_brings_the_other_round_ahead_with_its_pick_ups_back_in_place()
    {
        using var race = RaceKit.Open("City_GamePlay", endless: true);
        var a = race.Game.Get("EndlessChunkA");
        var b = race.Game.Get("EndlessChunkB");
        var coin = b.Transform.Children.First(t => t.Owner.Get<ScoreItem>() != null).Owner;
        var home = coin.Get<ScoreItem>()!.ItemPos;
        // The coin is lifted and switched off by hand, as if it had been used, so the reset has to
        // restore both its place and its active state.
        coin.Transform.LocalPosition = home + new Vector3(0f, 3f, 0f);
        coin.SetActive(false);

        // The chunks leapfrog in steps of 120. B goes off by 445 and is back at 560 by 501; A goes
        // off by 565 and is back at 680 by 621; at 685 B goes off again.
        DriveTo(race, 445f);
        Assert.False(b.ActiveSelf);
        DriveTo(race, 501f);
        Assert.True(b.ActiveSelf);
        Assert.Equal(560f, b.Transform.Position.X, 3);
        Assert.True(coin.ActiveSelf);
        Assert.Equal(home, coin.Transform.LocalPosition);

        DriveTo(race, 565f);
        Assert.False(a.ActiveSelf);
        DriveTo(race, 621f);
        Assert.True(a.ActiveSelf);
        Assert.Equal(680f, a.Transform.Position.X, 3);
        DriveTo(race, 685f);
        Assert.False(b.ActiveSelf);
    }

    // A ball meets a piece at exactly its speed limit, or just above it.
    [Theory]
    [InlineData("crate", 1f, false)]
    [InlineData("crate", 1.05f, true)]
    [InlineData("block", 1f, false)]
    [InlineData("block", 1.05f, true)]
    [InlineData("boulder", 5f, false)]
    [InlineData("boulder", 5.05f, true)]
    public void Pieces_give_way_only_above_their_speed(string piece, float speed, bool gives)
    {
        using var game = TestGame.Fixture(() =>
        {
            var target = new Entity("Target");
            target.Transform.Position = new Vector3(2f, 0f, 0f);
            var box = target.Add<BoxCollider>();
            var rolling = new Entity("Rolling");
            // Starts inactive, so finding it active later proves that the block handed over to it.
            rolling.SetActive(false);
            switch (piece)
            {
                case "crate": target.Add<BoxCollissio>().boxCollider = box; break;
                case "block": target.Add<Block_Controller>().rolling = rolling; break;
                default: target.Add<Rolling_Controller>(); break;
            }
            var ball = new Entity("Ball");
            var b = ball.Add<Body>();
            // Without gravity the ball stays level with the target and arrives at the speed under
            // test.
            b.GravityScale = 0f;
            b.Velocity = new Vector2(speed, 0f);
            ball.Add<CircleCollider>().Radius = 0.3f;
        });
        // The slowest ball covers 3.5 units in this time, more than the 2 units to the target's
        // centre, so a piece that stays whole has really been met.
        game.Seconds(3.5f);
        // Giving way looks different for each piece: the crate is only switched off, the block is
        // removed and its rolling part switched on, and the boulder is removed.
        bool gave = piece switch
        {
            "crate" => !game.Get("Target").ActiveSelf,
            "block" => game.Find("Target") == null && game.Get("Rolling").ActiveSelf,
            _ => game.Find("Target") == null,
        };
        Assert.Equal(gives, gave);
    }

    [Fact]
    public void A_bag_pays_for_whatever_touches_it_and_a_coin_only_for_the_cart()
    {
        using var game = TestGame.Fixture(() =>
        {
            new Entity("GameManager") { Tag = "GameManager" }.Add<GameManager>();
            var road = new Entity("Road");
            RaceLevels.Coin(road, 2f, 0f);
            var bag = new Entity("Bag", road);
            bag.Transform.Position = new Vector3(4f, 0f, 0f);
            bag.Add<CircleCollider>().IsTrigger = true;
            bag.Add<CoinAdd_Controller>().score = 20;
            var stone = new Entity("Stone");
            var b = stone.Add<Body>();
            b.GravityScale = 0f;
            // At 6 units a second the stone can cover 7.2 units in the 1.2 s allowed, enough to
            // pass the coin at 2 and reach the bag at 4.
            b.Velocity = new Vector2(6f, 0f);
            stone.Add<CircleCollider>().Radius = 0.3f;
        });
        game.Seconds(1.2f);
        // Exactly the bag's score, so the coin the stone passed on its way added nothing.
        Assert.Equal(20, game.Store.GetInt("Coins"));
        Assert.False(game.Get("Bag").ActiveSelf);
        Assert.True(game.Get("Coin").ActiveSelf);
    }

    [Fact]
    public void The_stone_shower_drops_a_stone_a_second_for_fifteen_seconds_once_a_visit()
    {
        using var race = RaceKit.Open("Mountain_GamePlay", s => s.SetInt("SelectedLevel", 4));
        // Counts by the clone name, which leaves out the stone the copies are made from, and skips
        // stones already destroyed.
        int Stones() => race.Game.World.Entities.Count(e => e.Name == "Stone(Clone)" && e.Alive);
        DriveTo(race, 3.2f + 24f + 14f);
        Assert.True(Stone_Controller.instance!.IsStone);
        race.Game.Seconds(16f);
        // One stone a second for fifteen seconds, with one stone's leeway for where the last
        // interval ends. The 16 s wait outlasts the shower.
        Assert.InRange(Stones(), 14, 15);
        Assert.False(Stone_Controller.instance.IsStone);
        DriveTo(race, 3.2f + 24f + 14f);
        // A restarted shower would add about three stones in this time and push the count past 15.
        race.Game.Seconds(3f);
        Assert.InRange(Stones(), 14, 15);
        Assert.Contains(race.Game.World.Entities, e => e.Name == "Stone(Clone)" && e.Get<Stone_Handler>() == null);
    }

    [Fact]
    public void The_parked_car_squashes_buzzes_even_with_vibration_off_ignores_the_cart_and_comes_back()
    {
        using var race = RaceKit.Open("Mountain_GamePlay", s => s.SetInt("SelectedLevel", 5));
        // Switched off on purpose: the buzz counted below has to come through all the same.
        AppController.isvibration = false;
        var buzz = (RecordingVibration)PlatformServices.Vibration;
        // The recorder may already hold calls from opening the race, so the counts are compared
        // with this baseline.
        int before = buzz.Calls.Count;
        var car = race.Game.Get<CarSmash_Controller>("ParkedCar");
        float at = car.Transform.Position.X;
        DriveTo(race, at);
        Assert.True(car.Car[1].ActiveSelf);
        Assert.False(car.Car[0].ActiveSelf);
        Assert.Equal(before + 1, buzz.Calls.Count);
        DriveTo(race, at - 6f);
        // Leaving and returning at once finds the car still squashed, so no second buzz is due.
        // Only after the cart has stayed away for 3 s is the whole car back and able to buzz
        // again.
        DriveTo(race, at);
        Assert.Equal(before + 1, buzz.Calls.Count);
        DriveTo(race, at - 6f);
        race.Game.Seconds(3f);
        Assert.True(car.Car[0].ActiveSelf);
        Assert.False(car.Car[1].ActiveSelf);
        DriveTo(race, at);
        Assert.Equal(before + 2, buzz.Calls.Count);
    }

    [Fact]
    public void A_tapped_soap_bubble_pops_and_is_counted_and_the_rest_float_away()
    {
        using var race = RaceKit.Open();
        race.Game.Click("SoapBubble5");
        race.Game.Frames(1);
        Assert.Null(race.Game.Find("SoapBubble5"));
        Assert.Equal(1, BubbleLoad.instance!.BubbleCount);
        Assert.NotNull(race.Game.Find("BubblePop(Clone)"));
        // Bubble 0 was not tapped and must still be there after the pop, above its lower bound
        // relative to the set-up.
        Assert.True(race.Game.Get("SoapBubble0").Transform.Position.Y > race.SetUp.Transform.Position.Y - 1.5f);
        race.Game.Seconds(6f);
        Assert.Null(race.Game.Find("SoapBubble0"));
    }

    [Fact]
    public void The_road_s_look_is_candy_above_five_and_forest_otherwise()
    {
        // Collects which looks turned up. Without the final count of two, a road that always had
        // the same look would pass every check in the loop.
        var seen = new HashSet<bool>();
        for (int seed = 1; seed <= 12; seed++)
        {
            using var race = RaceKit.Open("City_GamePlay", seed: seed, endless: true);
            // Of the ten possible numbers, 6 to 9 give candy and 0 to 5 give forest.
            bool candy = BubbleLoad.enviroment_no > 5;
            seen.Add(candy);
            Assert.InRange(BubbleLoad.enviroment_no, 0, 9);
            Assert.Equal(candy, race.Game.Get("CandyTrack").ActiveSelf);
            Assert.Equal(candy, race.Game.Get("CandySet").ActiveSelf);
            Assert.Equal(!candy, race.Game.Get("ForestTrack").ActiveSelf);
            Assert.Equal(!candy, race.Game.Get("ForestSet").ActiveSelf);
            Assert.Equal(candy, race.Game.Get("EndlessChunkA/CandyLook").ActiveSelf);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Keys_press_only_the_controls_a_finger_could()
    {
        using var race = RaceKit.Open();
        var game = race.Game;
        game.HoldKey(Key.Right);
        // A full second with the key held before the go: the cart must not take the input yet.
        game.Seconds(1f);
        Assert.Equal(0f, race.Cart.HoriTemp);
        game.LiftKey(Key.Right);
        race.ToGo();
        game.HoldKey(Key.D);
        game.Frames(2);
        Assert.Equal(1f, race.Cart.HoriTemp);
        game.LiftKey(Key.D);
        game.Frames(2);
        Assert.Equal(0f, race.Cart.HoriTemp);
        game.Tap(Key.Space);
        game.Frames(2);
        Assert.True(race.CartBody.Velocity.Y > 5f);
        game.HoldKey(Key.H);
        game.Frames(2);
        Assert.True(Active_Level.instance!.Horn!.IsPlaying);
        game.LiftKey(Key.H);
        game.Frames(2);
        Assert.False(Active_Level.instance.Horn.IsPlaying);
        game.Tap(Key.Escape);
        // Held only after Escape has opened the pause panel, so the cart's input must stay at zero
        // even though the same kind of key worked a moment ago.
        game.HoldKey(Key.Right);
        game.Frames(3);
        Assert.Equal(0f, race.Cart.HoriTemp);
        Assert.True(game.Get("PausePanel").ActiveSelf);
    }
}
