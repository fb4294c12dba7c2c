namespace Vyn;

// Tests in the plane. A box is a centre and a full size; an edge counts as inside unless said otherwise.
public static partial class Util
{
    public static bool CheckPoint2AABB(Vector2 point, Vector2 center, Vector2 size) =>
        Vector2.GreaterThanOrEqualAll(point, center - size / 2) && Vector2.LessThanOrEqualAll(point, center + size / 2);

    public static bool CheckPoint2Circle(Vector2 point, Vector2 center, float radius) =>
        Vector2.DistanceSquared(point, center) <= radius * radius;

    public static bool CheckCircle2AABB(Vector2 circleCenter, float radius, Vector2 center, Vector2 size) =>
        CheckPoint2Circle(Vector2.Clamp(circleCenter, center - size / 2, center + size / 2), circleCenter, radius);

    /// <summary>Where a point lies: 0 left, 1 right, 2 above, 3 below, 4 to 7 the corners in reading order, 8 inside.</summary>
    public static int CheckRayToAABBState(Vector2 origin, Vector2 center, Vector2 size)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        var (left, right) = (origin.X < min.X, origin.X > max.X);
        if (origin.Y > max.Y)
            return Pick(4, 2, 5);
        return origin.Y < min.Y ? Pick(6, 3, 7) : Pick(0, 8, 1);

        int Pick(int ifLeft, int ifBetween, int ifRight) =>
            left ? ifLeft
            : right ? ifRight
            : ifBetween;
    }

    /// <summary>Segments ab and cd that only touch, or lie on one line, do not cross.</summary>
    public static bool CheckSegmentCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 point)
    {
        var (abc, abd, cda) = (Cross(a - c, b - c), Cross(a - d, b - d), Cross(c - a, d - a));
        var crosses = abc * abd < 0 && cda * (cda + abc - abd) < 0;
        point = crosses ? a + (b - a) * (cda / (abd - abc)) : Vector2.Zero;
        return crosses;
    }

    /// <summary>The foot of the perpendicular from a point on the line through two others.</summary>
    public static Vector2 GetProjectivePoint(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = (to - from).Normalized;
        return from + along * Vector2.Dot(along, point - from);
    }

    public static bool CheckSegment2Circle(Vector2 from, Vector2 to, Vector2 center, float radius)
    {
        var foot = GetProjectivePoint(from, to, center);
        var lengthSquared = Vector2.DistanceSquared(from, to);
        var footIsOnSegment =
            Vector2.DistanceSquared(foot, from) <= lengthSquared && Vector2.DistanceSquared(foot, to) <= lengthSquared;
        return CheckPoint2Circle(foot, center, radius)
            && (footIsOnSegment || CheckPoint2Circle(from, center, radius) || CheckPoint2Circle(to, center, radius));
    }

    /// <summary>For a fan that opens by at most 180 <paramref name="degree"/>s in all, around a unit direction.</summary>
    public static bool CheckFan2Circle(
        Vector2 fanCenter,
        Vector2 fanDir,
        float fanRadius,
        float degree,
        Vector2 circleCenter,
        float radius
    )
    {
        if (!CheckPoint2Circle(circleCenter, fanCenter, fanRadius + radius))
            return false;
        var left = Turn(fanDir, degree / 2) * fanRadius;
        var right = Turn(fanDir, -degree / 2) * fanRadius;
        var toApex = fanCenter - circleCenter;
        return (Cross(toApex, left) <= 0 && Cross(toApex, right) > 0)
            || CheckSegment2Circle(fanCenter, fanCenter + left, circleCenter, radius)
            || CheckSegment2Circle(fanCenter, fanCenter + right, circleCenter, radius);
    }

    /// <summary>Whether a point lies strictly to the left of the way from an origin to a tip.</summary>
    public static bool PointOnLeftSideOfVector(Vector2 tip, Vector2 origin, Vector2 point) =>
        Cross(origin - point, tip - point) > 0;

    /// <summary>Where two endless lines meet; false when they are parallel.</summary>
    public static bool LineIntersectionPoint(
        out Vector2 point,
        Vector2 start1,
        Vector2 end1,
        Vector2 start2,
        Vector2 end2
    )
    {
        var (first, second) = (end1 - start1, end2 - start2);
        var determinant = Cross(first, second);
        point = determinant == 0 ? Vector2.Zero : start1 + first * (Cross(start2 - start1, second) / determinant);
        return determinant != 0;
    }

    /// <summary>The right and top edges are outside. A camera sees any distance ahead.</summary>
    public static bool IsAPointInACamera(Camera camera, Vector3 point) =>
        camera.WorldToScreen(point) is { Z: >= 0 } seen && Rect.Between(default, camera.PictureSize).Contains(seen.XY);
}
