using Degrees = Mirvex.Engine.Angle;

namespace Vyn;

// Angles here are degrees about the z axis, counter-clockwise.
public static partial class Util
{
    public static Vector2 upleft => new(-1, 1);
    public static Vector2 upright => new(1, 1);
    public static Vector2 downleft => new(-1, -1);
    public static Vector2 downright => new(1, -1);
    public static Vector3 wOne => Vector3.UnitZ;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A vector without length agrees with every direction.</summary>
    public static bool IsAboutSameDir(Vector2 a, Vector2 b, float angle)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        var between = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1));
        return between * Degrees.ToDegrees <= angle;
    }

    public static Vector2 IgnoreZAxis(Vector3 vector) => vector.XY;

    public static Vector2 IgnoreYAxis(Vector3 vector) => vector.XZ;

    public static Vector3 ToVector3(Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>The turn from one direction to another, in [0, 360).</summary>
    public static float Angle(Vector2 from, Vector2 to) =>
        Degrees.Wrap(MathF.Atan2(Cross(from, to), Vector2.Dot(from, to)) * Degrees.ToDegrees);

    public static float GetNormalizedAngle(float angle) => Degrees.Wrap(angle);

    /// <summary>One step from a number towards another.</summary>
    public static int IntLerp(int from, int to) => from + to.CompareTo(from);

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Points on an arc around an anchor, <paramref name="angle"/> apart and centred on a direction.</summary>
    public static Vector3[] GetSmartNpcPoints(
        Vector3 direction,
        int count,
        Vector3 anchor,
        float angle,
        float radius
    ) => [.. CenteredSteps(count).Select(step => anchor + Turn(direction * radius, step * angle))];

    /// <summary>Points at whole multiples of an interval across a direction; an even count leaves the start free.</summary>
    public static Vector3[] GetParallelPoints(Vector3 start, Vector3 direction, int count, float interval)
    {
        var stride = Turn(direction, 90).Normalized * interval;
        return
        [
            .. CenteredSteps(count).Select(step => start + stride * MathF.Round(step, MidpointRounding.AwayFromZero)),
        ];
    }

    static IEnumerable<float> CenteredSteps(int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(index => index - (count - 1) / 2f);

    static Vector2 Turn(Vector2 vector, float angle) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(angle * Degrees.ToRadians));

    static Vector3 Turn(Vector3 vector, float angle) => new(Turn(vector.XY, angle), vector.Z);
}
