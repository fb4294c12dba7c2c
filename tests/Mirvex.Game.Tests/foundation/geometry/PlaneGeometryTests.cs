/*
 * Checks the plane geometry helpers of Vyn.Util against figures small enough to work out by hand.
 * Boxes and fans are tried with points and circles, segments with lines, and the spreading helpers
 * with a few points. Rows sit on or just beside a boundary, because the helpers are exact about
 * touching.
 */
using static Vyn.Util;

namespace Mirvex.Tests;

public class PlaneGeometryTests
{
    /// <summary>
    /// The box reaches from (-1, -2) to (1, 2), edges included. Regions 0 to 3 are left, right,
    /// above and below, 4 to 7 the corners and 8 the inside. Touching counts as meeting: from (-4,
    /// 6) to the corner (-1, 2) is exactly 5, the radius.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 8, true), InlineData(-6, 0, 0, true), InlineData(6.1f, 0, 1, false), InlineData(0, 7, 2, true)]
    [InlineData(0, -8, 3, false), InlineData(-4, 6, 4, true), InlineData(5, 6, 5, false)]
    [InlineData(-2, -3, 6, true), InlineData(6, -7, 7, false)]
    public void A_point_and_a_circle_around_it_stand_to_a_box(float x, float y, int region, bool circleMeets)
    {
        Vector2 point = new(x, y),
            size = new(2, 4);
        Assert.Equal(region, CheckRayToAABBState(point, default, size));
        Assert.Equal(region == 8, CheckPoint2AABB(point, default, size));
        Assert.Equal(circleMeets, CheckCircle2AABB(point, 5, default, size));
    }

    [Theory]
    [InlineData(1, -1, 1, 3, true, true), InlineData(4, 0, 4, 3, false, true), InlineData(6, -1, 6, 1, false, true)]
    [InlineData(1, 0, 6, 0, false, false)]
    public void Segments_cross_only_properly_and_lines_unless_parallel(
        int x1,
        int y1,
        int x2,
        int y2,
        bool cross,
        bool meet
    )
    {
        Assert.Equal(cross, CheckSegmentCross(default, new(4, 0), new(x1, y1), new(x2, y2), out var crossing));
        // The second segment is upright where there is a crossing, so its x1 is the crossing's X.
        // Without one the out value is zero.
        Assert.Equal(new(cross ? x1 : 0, 0), crossing);
        Assert.Equal(meet, LineIntersectionPoint(out var meeting, default, new(4, 0), new(x1, y1), new(x2, y2)));
        Assert.Equal(new(meet ? x1 : 0, 0), meeting);
    }

    /// <summary>
    /// The edges lie at 45 degrees. The circle at (2, 3) has its centre outside the opening but
    /// only 0.71 from an edge; at (1, 3) the distance is 1.41, more than its radius of 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true), InlineData(5.9f, 0, true), InlineData(6.1f, 0, false), InlineData(2, 3, true)]
    [InlineData(2, -3, true), InlineData(1, 3, false), InlineData(-2, 0, false), InlineData(-0.9f, 0, true)]
    public void A_fan_meets_circles_in_its_opening_or_on_its_edges(float x, float y, bool meets) =>
        Assert.Equal(meets, CheckFan2Circle(default, Vector2.UnitX, 5, 90, new(x, y), 1));

    [Fact]
    public void A_segment_without_length_is_its_one_point() =>
        Assert.Equal(Vector2.One, GetProjectivePoint(Vector2.One, Vector2.One, new(5, 2)));

    [Fact]
    public void Points_are_spread_evenly_about_a_direction()
    {
        static int[] Xs(Vector3[] points) => [.. points.Select(point => (int)MathF.Round(point.X))];
        // Two points at distance 2, 30 degrees to either side: 2 * sin 30 = 1.
        Assert.Equal([1, -1], Xs(GetSmartNpcPoints(Vector3.UnitY, 2, default, 60, 2)));
        Assert.Equal([2, 0, -2], Xs(GetParallelPoints(default, Vector3.UnitY, 3, 2)));
        // An even count leaves the middle empty.
        Assert.Equal([4, 2, -2, -4], Xs(GetParallelPoints(default, Vector3.UnitY, 4, 2)));
    }
}
