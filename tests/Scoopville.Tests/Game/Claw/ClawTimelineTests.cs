using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// One grab, step by step: where the claw and its arms are headed and which controls are locked.
public class ClawTimelineTests
{
    // at: seconds after the press; then what holds a moment later. Times after 8.2 s come 0.1 s
    // sooner without a prize. Arms: right, left (z degrees) once their turn has ended.
    public static TheoryData<bool> Cases => new() { true, false };

    static float ArmZ(string name) => Entity.Find(name)!.Transform.LocalAngle;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_grab_runs_its_timetable(bool withPrize)
    {
        var game = Machine();
        Entity? prize = null;
        if (withPrize)
        {
            prize = TopPrize();
            PlaceClaw(prize.Transform.Position.X);
        }
        else
        {
            ClearMachine();
            PlaceClaw(2.5f);
        }
        game.Step();
        float t0 = game.Grab();
        float late = withPrize ? 0f : -0.1f;

        // 0: counted, armed, everything the child could press is locked.
        Assert.Equal("14", game.Get<Text>("ClawMoveText").Content);
        Assert.False(ColliderOn(game, "Lever"));
        Assert.False(ToolkitOn(game, "button-1"));
        Assert.False(ToolkitOn(game, "ShuffleBtn"));
        Assert.False(ToolkitOn(game, "buket-back"));
        Assert.False(ColliderOn(game, "ControllBunny"));
        Assert.True(ColliderOn(game, "ClawTrigger"));
        game.Until(t0, 0.75f);
        Assert.Equal(ClawMachineHandler.Up, ClawY, 0.001f);

        // 0.8: down, the arms wide open; 2.5: they close as triggers, the palm goes off.
        game.Until(t0, 1.05f);
        Assert.True(ClawY < ClawMachineHandler.Up);
        Assert.Equal(20f, ArmZ("RightArm"), 0.5f);
        Assert.Equal(-20f, ArmZ("LeftArm"), 0.5f);
        game.Until(t0, 2.45f);
        float bottom = ClawY;
        if (withPrize) Assert.True(bottom > ClawMachineHandler.Down + 0.05f, "the descent stops at the prize");
        else Assert.Equal(ClawMachineHandler.Down, bottom, 0.001f);
        Assert.True(ColliderOn(game, "ClawPalm"));
        game.Until(t0, 2.55f);
        Assert.False(ColliderOn(game, "ClawPalm"));
        Assert.True(game.Get<PolygonCollider>("RightArm").IsTrigger);
        game.Until(t0, 4.95f);
        Assert.Equal(bottom, ClawY, 0.001f);
        if (!withPrize)
        {
            Assert.Equal(-4f, ArmZ("RightArm"), 0.5f);
            Assert.Equal(4f, ArmZ("LeftArm"), 0.5f);
        }

        // 5.0: up from where it stopped; 6.0: over the chute.
        game.Until(t0, 5.5f);
        Assert.True(ClawY > bottom && ClawY < ClawMachineHandler.Up);
        game.Until(t0, 6.0f);
        Assert.Equal(ClawMachineHandler.Up, ClawY, 0.05f);
        game.Until(t0, 7.8f);
        Assert.Equal(ClawMachineHandler.OverChute, ClawX, 0.05f);
        if (withPrize)
        {
            Assert.Equal("PickBunny", prize!.Tag);
            Assert.Null(prize.Get<Body>());
            Assert.Null(prize.Get<ArmTrigger>());
        }

        // 7.7: the arms let go; 8.3: the prize falls free of the claw.
        game.Until(t0, 8.7f + late);
        Assert.Equal(Handler._R_ArmAngle, ArmZ("RightArm"), 0.5f);
        Assert.Equal(Handler._L_ArmAngle, ArmZ("LeftArm"), 0.5f);
        if (withPrize)
        {
            Assert.NotNull(prize!.Get<Body>());
            Assert.Same(Arm.Parent, prize.Parent);
        }

        // 8.8 (8.7): lever, GRAB and shuffle back, the arms close again; 9.3 (9.2): the basket.
        Assert.False(ColliderOn(game, "Lever"));
        game.Until(t0, 8.85f + late);
        Assert.True(ColliderOn(game, "Lever"));
        Assert.True(ToolkitOn(game, "button-1"));
        Assert.True(ToolkitOn(game, "ShuffleBtn"));
        Assert.True(ColliderOn(game, "ControllBunny"));
        Assert.False(game.Get<PolygonCollider>("RightArm").IsTrigger);
        Assert.False(ToolkitOn(game, "buket-back"));
        game.Until(t0, 9.35f + late);
        Assert.True(ToolkitOn(game, "buket-back"));
        Assert.Equal(-4f, ArmZ("RightArm"), 0.5f);
        Assert.Equal(4f, ArmZ("LeftArm"), 0.5f);
        Assert.True(game.Get<PolygonCollider>("LeftArm").Enabled);
    }
}
