namespace Mirvex.Engine;

/// <summary>Angles in degrees. As a vector they are (pitch, yaw, roll), applied roll first and yaw last.</summary>
public static class Angle
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Into [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees % 360;
        if (wrapped < 0)
            wrapped += 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    public static Vector3 Wrap(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float maxTurn)
    {
        var turn = Delta(from, to);
        return MathF.Abs(turn) <= maxTurn ? to : from + MathF.CopySign(maxTurn, turn);
    }

    /// <summary>The unit vector on the ground that a yaw faces.</summary>
    public static Vector3 Direction(float yaw) => new(MathF.Sin(yaw * ToRadians), 0, MathF.Cos(yaw * ToRadians));

    /// <summary>The angles that turn +z to <paramref name="direction"/> without roll.</summary>
    public static Vector3 Facing(Vector3 direction) =>
        new Vector3(MathF.Atan2(-direction.Y, direction.XZ.Length()), MathF.Atan2(direction.X, direction.Z), 0)
        * ToDegrees;

    public static Quaternion ToRotation(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * ToRadians, angles.X * ToRadians, angles.Z * ToRadians);

    public static Quaternion ToRotation(float pitch, float yaw, float roll) => ToRotation(new(pitch, yaw, roll));

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are the same turn: call it yaw.
        var radians =
            level < 1e-4f
                ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Wrap(radians * ToDegrees);
    }
}
