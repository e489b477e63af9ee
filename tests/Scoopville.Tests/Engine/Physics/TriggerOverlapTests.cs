/*
 * Compares TriggerOverlaps.Overlap with the physics library's own Collision.TestOverlap, which
 * serves as the reference answer. One test feeds both the same random pairs of shapes, children
 * and transforms and stops at the first disagreement. The other fixes the exact distance at which
 * two boxes cease to touch, a narrow band that random placement would seldom hit.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Scoopville.Engine;
using Shape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Scoopville.Tests.Engine.Physics;

// Triggers are paired by our own overlap test; it must answer as the simulation's sensor test does.
public class TriggerOverlapTests
{
    /// <summary>
    /// Returns a circle, rectangle, irregular polygon, edge or chain, each with equal chance.
    /// `children` is the number of valid child indexes: 1 for all but the chain, whose four points
    /// form three edges. Every value comes from `r`, so adding, removing or reordering draws
    /// changes all the cases that follow.
    /// </summary>
    static Shape Make(Random r, out int children)
    {
        float F(float a, float b) => a + (float)r.NextDouble() * (b - a);
        children = 1;
        switch (r.Next(5))
        {
            case 0: return new CircleShape(F(0.05f, 1.5f), 1f) { Position = new Vector2(F(-0.3f, 0.3f), F(-0.3f, 0.3f)) };
            case 1: return new PolygonShape(PolygonTools.CreateRectangle(F(0.05f, 1.5f), F(0.05f, 1.5f)), 1f);
            case 2:
            {
                var v = new Vertices();
                // The upper bound of Next is exclusive, so this gives 3 to 8 corners.
                int n = r.Next(3, 9);
                float rad = F(0.2f, 1.5f);
                for (int i = 0; i < n; i++)
                {
                    float a = i * MathF.Tau / n + F(-0.2f, 0.2f);
                    v.Add(new Vector2(MathF.Cos(a) * rad * F(0.7f, 1f), MathF.Sin(a) * rad * F(0.7f, 1f)));
                }
                return new PolygonShape(v, 1f);
            }
            case 3: return new EdgeShape(new Vector2(F(-1.5f, 0), F(-1, 1)), new Vector2(F(0, 1.5f), F(-1, 1)));
            default:
            {
                var v = new Vertices();
                for (int i = 0; i < 4; i++) v.Add(new Vector2(-1.5f + i, F(-0.6f, 0.6f)));
                children = 3;
                return new ChainShape(v);
            }
        }
    }

    [Fact]
    public void Our_overlap_test_agrees_with_the_simulations_sensor_test_on_random_shapes()
    {
        // The fixed seed makes a failing case number point to the same shapes on the next run.
        var r = new Random(7);
        int touching = 0, apart = 0;
        for (int n = 0; n < 20000; n++)
        {
            var a = Make(r, out int ca);
            var b = Make(r, out int cb);
            var xa = new Transform(new Vector2((float)r.NextDouble() * 2f - 1f, (float)r.NextDouble() * 2f - 1f), (float)r.NextDouble() * 6.3f);
            var xb = new Transform(new Vector2((float)r.NextDouble() * 4f - 2f, (float)r.NextDouble() * 4f - 2f), (float)r.NextDouble() * 6.3f);
            int ia = r.Next(ca), ib = r.Next(cb);
            bool theirs = Collision.TestOverlap(a, ia, b, ib, ref xa, ref xb);
            bool ours = TriggerOverlaps.Overlap(a, ia, xa, b, ib, xb);
            Assert.True(theirs == ours, $"case {n}: {a.ShapeType} child {ia} and {b.ShapeType} child {ib}: simulation {theirs}, ours {ours}");
            if (theirs) touching++; else apart++;
        }
        // Agreement proves little if nearly all pairs fall on one side, so both outcomes must
        // occur more than 2000 times in the 20000 cases.
        Assert.True(touching > 2000 && apart > 2000, $"{touching} touching, {apart} apart");
    }

    // Just apart and just touching across the shapes' skins (0.01 each for polygons).
    [Theory]
    [InlineData(0.500f, true)]     // faces pressed together
    [InlineData(0.519f, true)]     // inside both skins
    [InlineData(0.521f, false)]    // just past them
    public void Two_boxes_face_to_face_touch_up_to_their_skins(float gap, bool touch)
    {
        // CreateRectangle takes half sizes, so the box is 0.5 wide. `gap` is the distance between
        // centres: the faces meet at 0.5, and two skins of 0.01 move the limit to 0.52, between
        // the 0.519 and 0.521 cases.
        var box = new PolygonShape(PolygonTools.CreateRectangle(0.25f, 0.25f), 1f);
        var xa = new Transform(Vector2.Zero, 0f);
        var xb = new Transform(new Vector2(gap, 0f), 0f);
        Assert.Equal(touch, Collision.TestOverlap(box, 0, box, 0, ref xa, ref xb));
        Assert.Equal(touch, TriggerOverlaps.Overlap(box, 0, xa, box, 0, xb));
    }
}
