/*
 * Checks the transform arithmetic: angles, world and local positions, reparenting, copying and
 * sibling order. Pair builds the common setup, a parent away from the origin with a chosen angle
 * and scale, and a child under it. Tests then set a value on one side of the world and local
 * conversion and read the other. Results that pass through rotation or division are compared to
 * three decimals, while plain sums and copied values are compared exactly.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Objects;

public class TransformTests
{
    static (Entity parent, Entity child) Pair(float parentAngle, Vector3 parentScale)
    {
        var parent = new Entity("Parent");
        // Off the origin on all axes, so a conversion that forgets the parent's position gives a
        // wrong result.
        parent.Transform.Position = new Vector3(2, 1, -1);
        parent.Transform.LocalAngle = parentAngle;
        parent.Transform.LocalScale = parentScale;
        var child = new Entity("Child", parent);
        return (parent, child);
    }

    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(0f, 0f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(-720f, 0f)]
    [InlineData(-0.000001f, 0f)]
    [InlineData(359.5f, 359.5f)]
    public void The_angle_reader_folds_any_turn_into_0_to_360(float angle, float read)
    {
        using var game = TestGame.Fixture(() => { });
        // The parent takes the angle less 30 and the child adds 30 back, so the child's world
        // angle is the one under test. For 725 that is 695 + 30, which reads as 5.
        var (parent, child) = Pair(angle - 30f, Vector3.One);
        child.Transform.LocalAngle = 30f;
        Assert.Equal(read, Angles.Wrap360(angle), 3);
        Assert.Equal(read, child.Transform.Angle360(), 3);
        Assert.Equal(30f, child.Transform.LocalAngle360(), 3);
        // The upper bound keeps 360 itself out of the range.
        Assert.InRange(parent.Transform.LocalAngle360(), 0f, 359.9999f);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(90f, 1f, 1f)]
    [InlineData(-30f, 2f, 0.5f)]
    [InlineData(45f, -1f, 1f)]
    [InlineData(180f, -2f, -3f)]
    public void World_position_set_under_a_parent_reads_back(float angle, float sx, float sy)
    {
        using var game = TestGame.Fixture(() => { });
        var (_, child) = Pair(angle, new Vector3(sx, sy, 1));
        var target = new Vector3(-3.5f, 4.25f, 2f);
        // The setter has to undo the parent. At 180 degrees and scale (-2, -3), the offset (-5.5,
        // 3.25) turns to (5.5, -3.25) and divides to a local (-2.75, 1.083).
        child.Transform.Position = target;
        var back = child.Transform.Position;
        Assert.Equal(target.X, back.X, 3);
        Assert.Equal(target.Y, back.Y, 3);
        Assert.Equal(target.Z, back.Z, 3);   // z adds down the tree: 2 = -1 + 3
        Assert.Equal(3f, child.Transform.LocalPosition.Z, 3);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    public void A_zero_scale_parent_keeps_the_collapsed_local_axis_and_never_gives_nan(float sx, float sy)
    {
        using var game = TestGame.Fixture(() => { });
        var (_, child) = Pair(0f, new Vector3(sx, sy, 1));
        child.Transform.LocalPosition = new Vector3(7, 8, 0);
        // Dividing by a zero scale has no usable answer, so on that axis the old local value
        // stays. On a live axis the parent's position is subtracted: 5 - 2 = 3 and 6 - 1 = 5.
        child.Transform.Position = new Vector3(5, 6, 0);
        var local = child.Transform.LocalPosition;
        Assert.False(float.IsNaN(local.X) || float.IsNaN(local.Y));
        if (sx == 0) Assert.Equal(7f, local.X);
        if (sy == 0) Assert.Equal(8f, local.Y);
        if (sx != 0) Assert.Equal(3f, local.X, 3);
        if (sy != 0) Assert.Equal(5f, local.Y, 3);
        // Directions must also stay usable under a collapsed parent, where normalising a zero
        // vector would give NaN.
        Assert.False(float.IsNaN(child.Transform.Up.X) || float.IsNaN(child.Transform.Right.Y));
    }

    [Fact]
    public void Angles_stay_signed_and_unwrapped()
    {
        using var game = TestGame.Fixture(() => { });
        var (parent, child) = Pair(-5f, Vector3.One);
        child.Transform.LocalAngle = -1080f;
        Assert.Equal(-5f, parent.Transform.Angle);
        // World angle is the plain sum, -5 + -1080, so full turns are kept and not folded away.
        Assert.Equal(-1085f, child.Transform.Angle);
        child.Transform.Rotate(-10f);
        Assert.Equal(-1090f, child.Transform.LocalAngle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_world_or_local_values(bool keepWorld)
    {
        using var game = TestGame.Fixture(() => { });
        var (parent, child) = Pair(30f, new Vector3(2, 2, 1));
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var other = new Entity("Other");
        other.Transform.Position = new Vector3(-4, 0, 0);
        // Read before the move, since the getters give values under the new parent afterwards.
        var world = child.Transform.Position;
        float angle = child.Transform.Angle;
        child.Transform.SetParent(other.Transform, keepWorld);
        if (keepWorld)
        {
            Assert.Equal(world.X, child.Transform.Position.X, 3);
            Assert.Equal(world.Y, child.Transform.Position.Y, 3);
            Assert.Equal(angle, child.Transform.Angle, 3);
            // The old parent's scale of 2 passes into the child's own scale, because the new
            // parent has scale 1.
            Assert.Equal(2f, child.Transform.LocalScale.X, 3);
        }
        else Assert.Equal(new Vector3(1, 0, 0), child.Transform.LocalPosition);
        Assert.Same(other, child.Parent);
        // Moving must also take the child off the old parent's list.
        Assert.Empty(parent.Transform.Children);
    }

    // A copy kept in the world starts where its original stands, at its size, under any parent;
    // otherwise it takes the original's local values under the new parent.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_keeps_the_originals_world_or_local_placement(bool keepWorld)
    {
        using var game = TestGame.Fixture(() => { });
        var (parent, child) = Pair(30f, new Vector3(2, 2, 1));
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var other = new Entity("Other");
        other.Transform.Position = new Vector3(-4, 3, 0);
        other.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

        var copy = Entity.Copy(child, other, keepWorld);

        Assert.Same(other, copy.Parent);
        if (keepWorld)
        {
            Assert.Equal(child.Transform.Position.X, copy.Transform.Position.X, 3);
            Assert.Equal(child.Transform.Position.Y, copy.Transform.Position.Y, 3);
            Assert.Equal(child.Transform.Angle, copy.Transform.Angle, 3);
            // The original's world size is 1 × 2 = 2. Under a parent of scale 0.5 the copy needs a
            // local scale of 4 to match it.
            Assert.Equal(2f, copy.Transform.WorldScale.X, 3);
        }
        else
        {
            Assert.Equal(new Vector3(1, 0, 0), copy.Transform.LocalPosition);
            Assert.Equal(Vector3.One, copy.Transform.LocalScale);
        }
    }

    [Fact]
    public void Sibling_index_is_clamped_and_move_towards_lands_exactly()
    {
        using var game = TestGame.Fixture(() => { });
        var root = new Entity("Root");
        var a = new Entity("A", root); var b = new Entity("B", root);
        // With two siblings the last index is 1, so 99 becomes 1 and A moves behind B. In the same
        // way -4 becomes 0.
        a.Transform.SiblingIndex = 99;
        Assert.Equal(1, a.Transform.SiblingIndex);
        b.Transform.SiblingIndex = -4;
        Assert.Equal(0, b.Transform.SiblingIndex);
        var target = new Vector3(1.1f, 2.2f, 0);
        var p = Vector3.Zero;
        // The distance is about 2.46, so steps of 0.3 arrive on the ninth. The loop ends early
        // only on exact equality, and the limit of 100 stops it if the last step never lands on
        // the target.
        for (int i = 0; i < 100 && p != target; i++) p = Transform.MoveTowards(p, target, 0.3f);
        Assert.Equal(target, p);
    }
}
