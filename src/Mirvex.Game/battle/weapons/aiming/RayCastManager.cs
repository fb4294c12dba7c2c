/*
 * Casts rays against the wall layers to find free distances, up to Reach. The shorter overloads
 * all end in the first CastMinDistance, and LaneLength combines two such rays for a shot that has
 * width.
 */
namespace Mirvex;

/// <summary>Measures how far a shot would get before a wall.</summary>
public static class RayCastManager
{
    public const float Reach = 40;
    public const int flyLayer = 1 << LayerManager.MapOutWall;
    public const int groundLayer = flyLayer | 1 << LayerManager.Bullet2Map;

    /// <param name="fly">Passes over what stands inside the room.</param>
    public static void CastMinDistance(
        Vector3 startpos,
        Vector3 dir,
        bool fly,
        out float mindis,
        out Vector3 minpos,
        out Collider? minCollider
    )
    {
        // With no hit the distance is Reach but the point is the start, not the far end, so a
        // caller should look at the collider before it uses the point.
        using var hits = Physics.CastRay(startpos, dir, Reach, fly ? flyLayer : groundLayer);
        (mindis, minpos, minCollider) =
            hits.Count > 0 ? (hits[0].Distance, hits[0].Point, hits[0].Collider) : (Reach, startpos, null);
    }

    public static void CastMinDistance(Vector3 startpos, Vector3 dir, bool fly, out float mindis, out Vector3 minpos) =>
        CastMinDistance(startpos, dir, fly, out mindis, out minpos, out _);

    public static void CastMinDistance(Vector3 startpos, Vector3 dir, bool fly, out float mindis) =>
        CastMinDistance(startpos, dir, fly, out mindis, out _);

    public static void CastMinDistance(Vector3 startpos, float angle, bool fly, out float mindis) =>
        CastMinDistance(startpos, Angle.Direction(angle), fly, out mindis);

    /// <summary>How far both edges of a lane are free.</summary>
    public static float LaneLength(Vector3 start, float yaw, float width, bool fly)
    {
        // Half the width to each side; edges that are free for 5 and 7 give a lane of 5.
        var edge = Angle.Direction(yaw + 90) * width / 2;
        CastMinDistance(start + edge, yaw, fly, out var right);
        CastMinDistance(start - edge, yaw, fly, out var left);
        return MathF.Min(left, right);
    }
}
