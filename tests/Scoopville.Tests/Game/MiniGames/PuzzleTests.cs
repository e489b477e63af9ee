/*
 * Plays the shadow puzzle through the pointer, as a player would, and reads the result from the
 * scene and the store. Vehicles are dealt to Place1 to Place3 and shadows to Slot1 to Slot3, and a
 * vehicle belongs to the slot with the same tag. The helpers find the right or a wrong slot from
 * those tags, so the tests do not depend on a particular deal. DragTo performs one whole move, and
 * Hearts and Stars count the objects that are switched on.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.MiniGames.MiniPlay;

namespace Scoopville.Tests.Game.MiniGames;

// The shadow puzzle played by dragging: a match fills the slot on contact, a vehicle let go over
// a wrong slot costs a heart and a star, three matches pay 10 coins 3 s later, three misses end
// it, and once it is over or complete nothing more moves or pays.
public class PuzzleTests
{
    static GameHost Game(int seed = 5) => Open(MiniGameScenes.Puzzle, seed);

    static string VehicleOn(GameHost game, int place) => game.Get<Image>("Place" + place).Sprite!.Name;

    // The slot whose shadow belongs to the vehicle on `place`, and one that does not.
    static int SlotOf(GameHost game, int place) =>
        Enumerable.Range(1, 3).Single(s => game.Get("Slot" + s).Tag == game.Get("Place" + place).Tag);
    /// <summary>
    /// Picks the lowest other slot: 2 when the right one is 1, otherwise 1. The same vehicle
    /// therefore gets the same wrong slot each time.
    /// </summary>
    static int WrongSlot(GameHost game, int place) => Enumerable.Range(1, 3).First(s => s != SlotOf(game, place));

    // Drags a vehicle onto a slot and, unless told otherwise, lets go there.
    static void DragTo(GameHost game, int place, int slot, bool letGo = true)
    {
        // The two frames after the drag let the contact be noticed while the vehicle is still
        // held, and the two after the release let the drop be handled. With letGo false the
        // pointer stays down, and the caller has to release it.
        game.Press("Place" + place);
        game.DragOnto("Slot" + slot);
        game.Frames(2);
        if (letGo) { game.Release(); game.Frames(2); }
    }

    static int Hearts(GameHost game) => Enumerable.Range(1, 3).Count(i => game.Get("Heart" + i).ActiveSelf);
    static int Stars(GameHost game) => Enumerable.Range(1, 3).Count(i => game.Get("Star" + i).ActiveSelf);

    [Fact]
    public void Every_deal_shows_three_different_vehicles_and_each_ones_shadow_in_exactly_one_slot()
    {
        // Forty seeds give many different deals, since a single one could be right by chance.
        for (int seed = 1; seed <= 40; seed++)
        {
            using var game = Game(seed);
            var vehicles = Enumerable.Range(1, 3).Select(p => VehicleOn(game, p)).ToList();
            Assert.Equal(3, vehicles.Distinct().Count());
            Assert.All(vehicles, v => Assert.Contains(v, PuzzleArt.Vehicles.Select(PuzzleArt.Vehicle)));
            var slots = Enumerable.Range(1, 3).Select(p => SlotOf(game, p)).ToList();
            // Sorted, the slots must be exactly 1, 2 and 3, so no two vehicles share one. SlotOf
            // also throws when a tag matches no slot or more than one.
            Assert.Equal(new[] { 1, 2, 3 }, slots.OrderBy(s => s));
            for (int p = 1; p <= 3; p++)
            {
                // The tag belongs to the place, whatever vehicle is dealt to it, so the sprite
                // names are compared separately to show that picture and tag agree.
                Assert.Equal("puzzleCar" + p, game.Get("Place" + p).Tag);
                Assert.Equal(vehicles[p - 1] + "Shadow", game.Get<Image>("Slot" + slots[p - 1]).Sprite!.Name);
                Assert.Equal(new Vector2(320, 200), game.Get<Image>("Place" + p).Layout.SizeDelta);
            }
        }
    }

    [Fact]
    public void A_vehicle_fills_its_shadow_on_contact_before_it_is_let_go()
    {
        using var game = Game();
        int slot = SlotOf(game, 2);
        var vehicle = VehicleOn(game, 2);
        DragTo(game, 2, slot, letGo: false);
        Assert.False(game.Get("Place2").ActiveSelf);
        Assert.Equal(vehicle, game.Get<Image>("Slot" + slot).Sprite!.Name);
        // With its collider off, the filled slot can no longer be touched by another vehicle.
        Assert.False(game.Get<BoxCollider>("Slot" + slot).Enabled);
        Assert.True(game.Get<TweenPlayer>("Slot" + slot).IsPlaying);
        Assert.True(game.Get("Slot" + slot).Transform.LocalScale.X > 1f);
        game.Release();
        game.Seconds(0.5f);
        // Letting go after the match is not a miss. By now the slot has also finished its pulse
        // and is back at scale 1.
        Assert.Equal(3, Hearts(game));
        Assert.Equal(1f, game.Get("Slot" + slot).Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Crossing_a_wrong_slot_costs_nothing_letting_go_on_it_costs_a_heart_and_the_vehicle_goes_home()
    {
        using var game = Game();
        var home = game.Get("Place1").Transform.Position;
        int wrong = WrongSlot(game, 1);
        game.Press("Place1");
        game.DragOnto("Slot" + wrong);
        game.Frames(2);
        // Moves off the wrong slot to a free spot before letting go, so only the crossing is
        // tested; the second drag ends on the slot and costs the heart.
        game.DragTo(new Vector2(640, 360));
        game.Frames(2);
        game.Release();
        game.Frames(2);
        Assert.Equal(3, Hearts(game));

        DragTo(game, 1, wrong);
        Assert.Equal(2, Hearts(game));
        // Hearts go out from Heart1 upwards.
        Assert.False(game.Get("Heart1").ActiveSelf);
        Assert.True(Vector3.Distance(home, game.Get("Place1").Transform.Position) < 0.001f);
        Assert.True(game.Get("Place1").ActiveSelf);
    }

    /// <summary>
    /// Stops at two misses, because a third ends the game. With 2 misses one heart is left, which
    /// gives one star and still the full 10 coins.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Three_matches_pay_ten_coins_three_seconds_later_with_a_star_for_each_heart_left(int misses)
    {
        using var game = Game();
        // Each miss uses another vehicle, and since a missed vehicle goes home, it can still be
        // matched in the loop below.
        for (int i = 0; i < misses; i++) DragTo(game, 1 + i, WrongSlot(game, 1 + i));
        for (int p = 1; p <= 3; p++) DragTo(game, p, SlotOf(game, p));
        // Read a few frames after the last contact, because DragTo also waits and releases.
        // Checking at 2.9 s and 3.1 s leaves room for those frames around the 3 s delay.
        float matched = Time.Elapsed;
        game.Until(matched, 2.9f);
        Assert.False(game.Get("levelComplete").ActiveSelf);
        Assert.Equal(0, game.Store.GetInt("Coins"));
        game.Until(matched, 3.1f);
        Assert.True(game.Get("levelComplete").ActiveSelf);
        Assert.False(game.Get("PuzzleBack").ActiveSelf);
        Assert.Equal(10, game.Store.GetInt("Coins"));
        Assert.Equal("10", game.Get<Text>("Coin_Text").Content);
        // Stars appear one after another: one is lit when the card opens, the rest within the next
        // two seconds. The coins are checked again then, to show that they are paid once.
        Assert.Equal(1, Stars(game));
        game.Seconds(2f);
        Assert.Equal(3 - misses, Stars(game));
        Assert.Equal(10, game.Store.GetInt("Coins"));
        Assert.True(Enumerable.Range(1, 3 - misses).All(i => game.Get("Star" + i).ActiveSelf));
    }

    [Fact]
    public void Three_misses_end_it_at_once_and_then_nothing_moves_or_pays()
    {
        using var game = Game();
        // The same vehicle can miss three times because it returns to its place after each drop.
        for (int i = 0; i < 3; i++) DragTo(game, 1, WrongSlot(game, 1));
        Assert.True(game.Get("Gameover").ActiveSelf);
        Assert.Equal(0, Hearts(game));
        Assert.False(game.Get("PuzzleBack").ActiveSelf);

        // The card is up; even a drag that reached the board (a fourth miss, a late match) counts nothing.
        game.Get("Gameover").SetActive(false);
        var home = game.Get("Place2").Transform.Position;
        DragTo(game, 2, SlotOf(game, 2));
        DragTo(game, 3, WrongSlot(game, 3));
        // Longer than the 3 s before a payout, so a late match that still counted would have paid
        // by now.
        game.Seconds(3.5f);
        Assert.True(game.Get("Place2").ActiveSelf);
        Assert.True(Vector3.Distance(home, game.Get("Place2").Transform.Position) < 0.001f);
        Assert.Equal(0, game.Store.GetInt("Coins"));
        Assert.False(game.Get("levelComplete").ActiveSelf);
        Assert.Equal(0, Stars(game));
    }

    [Fact]
    public void Play_again_deals_a_fresh_board()
    {
        using var game = Game();
        for (int i = 0; i < 3; i++) DragTo(game, 1, WrongSlot(game, 1));
        game.Click("PuzzleAgain");
        // The click asks for the scene again, and one step lets the new board come up before it is
        // inspected.
        game.Step();
        Assert.Equal(MiniGameScenes.Puzzle, game.Scene);
        Assert.Equal(3, Hearts(game));
        Assert.False(game.Get("Gameover").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt("palyall"));
    }
}
