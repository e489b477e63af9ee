/*
 * Checks which part of a unit square a partly filled image shows, for straight and radial fills.
 * FillGeometry answers this in two ways, a point test (Contains) and an outline (Polygon), and the
 * tests hold them against each other and against known areas. InPolygon is a separate point test,
 * so the outline is not judged by the code that made it. The last test covers the Image component
 * that supplies the FillSpec.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class FillGeometryTests
{
    /// <summary>
    /// Points run from 0 to 1 with y going up. Radial90 turns around a corner: 0.25 of 90 degrees
    /// is a 22.5 degree wedge with an area of tan(22.5) / 2 = 0.2071. In the last row 216 degrees
    /// is the upper half, 0.5, plus a 36 degree triangle of 0.5 x 0.5 x tan(36) / 2 = 0.0908.
    /// </summary>
    [Theory]
    // method, origin, clockwise, amount, a point that shows, a point that does not, visible area
    [InlineData(FillMethod.Horizontal, 0, true, 0.3f, 0.2f, 0.5f, 0.4f, 0.5f, 0.3f)]
    [InlineData(FillMethod.Horizontal, 1, true, 0.3f, 0.8f, 0.5f, 0.6f, 0.5f, 0.3f)]
    [InlineData(FillMethod.Vertical, 0, true, 0.25f, 0.5f, 0.1f, 0.5f, 0.3f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, false, 0.25f, 0.5f, 0.9f, 0.5f, 0.7f, 0.25f)]
    [InlineData(FillMethod.Radial90, 0, true, 0.5f, 0.2f, 0.8f, 0.8f, 0.2f, 0.5f)]
    [InlineData(FillMethod.Radial90, 0, false, 0.5f, 0.8f, 0.2f, 0.2f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial90, 1, true, 0.5f, 0.8f, 0.8f, 0.2f, 0.2f, 0.5f)]
    [InlineData(FillMethod.Radial90, 2, true, 0.5f, 0.8f, 0.2f, 0.2f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial90, 3, false, 0.25f, 0.9f, 0.8f, 0.2f, 0.1f, 0.2071f)]
    [InlineData(FillMethod.Radial180, 0, true, 0.5f, 0.2f, 0.5f, 0.8f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial180, 1, false, 0.5f, 0.5f, 0.2f, 0.5f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial180, 2, true, 0.5f, 0.8f, 0.5f, 0.2f, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial180, 3, true, 0.5f, 0.5f, 0.2f, 0.5f, 0.8f, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, true, 0.25f, 0.25f, 0.25f, 0.75f, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 0, false, 0.25f, 0.75f, 0.25f, 0.25f, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 2, false, 0.25f, 0.25f, 0.75f, 0.75f, 0.75f, 0.25f)]
    [InlineData(FillMethod.Radial360, 1, true, 0.75f, 0.25f, 0.75f, 0.75f, 0.75f, 0.75f)]
    // 216 degrees from the left over the top: the upper half and a wedge below the right middle.
    [InlineData(FillMethod.Radial360, 3, true, 0.6f, 0.1f, 0.9f, 0.9f, 0.2f, 0.5908f)]
    public void The_visible_region_follows_method_origin_and_direction(
        FillMethod method, int origin, bool clockwise, float amount, float inX, float inY, float outX, float outY, float area)
    {
        var f = new FillSpec { Method = method, Origin = origin, Clockwise = clockwise, Amount = amount };
        Assert.True(FillGeometry.Contains(f, new Vector2(inX, inY)), "should show");
        Assert.False(FillGeometry.Contains(f, new Vector2(outX, outY)), "should not show");
        var poly = new List<Vector2>();
        FillGeometry.Polygon(f, poly);
        // The area is positive for both directions of turn.
        Assert.Equal(area, FillGeometry.Area(poly), 3);
        // The polygon and the point test agree on a grid of sample points off every edge.
        for (float x = 0.033f; x < 1f; x += 0.1f)
            for (float y = 0.071f; y < 1f; y += 0.1f)
                Assert.Equal(FillGeometry.Contains(f, new Vector2(x, y)), InPolygon(poly, new Vector2(x, y)));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 1.7f, 1f)]
    [InlineData(FillMethod.Horizontal, -0.5f, 0f)]
    [InlineData(FillMethod.Radial360, 0f, 0f)]
    [InlineData(FillMethod.Radial360, 1f, 1f)]
    [InlineData(FillMethod.Radial90, 3f, 1f)]
    public void Amounts_outside_zero_to_one_are_clamped(FillMethod method, float amount, float area)
    {
        var f = new FillSpec { Method = method, Amount = amount, Clockwise = true };
        var poly = new List<Vector2>();
        FillGeometry.Polygon(f, poly);
        // A fill of zero may give no points at all, so an empty outline counts as area 0.
        Assert.Equal(area, poly.Count == 0 ? 0f : FillGeometry.Area(poly), 4);
        Assert.Equal(area > 0, FillGeometry.Contains(f, new Vector2(0.3f, 0.6f)));
    }

    [Fact]
    public void An_image_clamps_its_amount_and_hands_the_fill_to_the_surface()
    {
        using var game = TestGame.Fixture(() =>
        {
            var img = Ui.Image("Gauge", Ui.Canvas().Owner);
            img.Fill = FillMethod.Radial180;
            img.FillOrigin = 2;
            img.FillAmount = 1.4f;
        });
        var image = game.Get<Image>("Gauge");
        // The setter clamps, so 1.4 reads back as 1 and -3 as 0.
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -3f;
        Assert.Equal(0f, image.FillAmount);
        image.FillAmount = 0.4f;
        var fill = image.FillSpec;
        Assert.Equal((FillMethod.Radial180, 2, 0.4f), (fill.Method, fill.Origin, fill.Amount));
    }

    /// <summary>
    /// Even-odd test: counts the edges that a ray going right from q crosses, and an odd count
    /// means inside. It works for either winding and for outlines with a dent, and an empty list
    /// gives false.
    /// </summary>
    static bool InPolygon(List<Vector2> p, Vector2 q)
    {
        bool inside = false;
        // j trails i by one and starts at the last point, which closes the outline. The two Y
        // tests must differ before the division runs, so level edges are skipped and never divide
        // by zero.
        for (int i = 0, j = p.Count - 1; i < p.Count; j = i++)
            if ((p[i].Y > q.Y) != (p[j].Y > q.Y) && q.X < (p[j].X - p[i].X) * (q.Y - p[i].Y) / (p[j].Y - p[i].Y) + p[i].X)
                inside = !inside;
        return inside;
    }
}
