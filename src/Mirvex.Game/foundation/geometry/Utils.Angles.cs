namespace Qor.Util;

// Compass angles are degrees: 0 along +z, 90 along +x.
public static partial class Utils
{
    const float DegreesPerRadian = 57.29578f;

    /// <summary>The room stretches its cells along z by this much, on a node above the walls.</summary>
    const float RoomDepthScale = 1.23f;

    /// <summary>In [0, 360), cut to two decimals. No direction at all gives 90.</summary>
    public static float getAngle(float x, float y) =>
        GetFloat2((90 - MathF.Atan2(y, x) * DegreesPerRadian + 360) % 360);

    public static float getAngle(Vector2 direction) => getAngle(direction.X, direction.Y);

    public static float getAngle(Vector3 direction) => getAngle(direction.X, direction.Z);

    /// <summary>Cuts to two decimals, towards zero.</summary>
    public static float GetFloat2(float value) => MathF.Truncate(value * 100) / 100;

    public static Vector3 GetDirection(float angle)
    {
        var radians = angle * MathF.PI / 180;
        return new(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    /// <summary>Where the battle camera shows a point, with z = 0.</summary>
    public static Vector3 World2Screen(Vector3 world) => GameNode.m_Camera.WorldToScreen(world) with { Z = 0 };

    /// <summary>The turn from the aim of one bullet in an even fan of <paramref name="allangle"/> degrees.</summary>
    public static float GetBulletAngle(int current, int count, float allangle)
    {
        if (allangle >= 360)
            SdkManager.Bugly_Report("Utils.GetBulletAngle", $"allangle：{allangle} >= 360f!!!");
        return count == 1 ? 0 : -allangle / 2 + allangle / (count - 1) * current;
    }

    /// <summary>The heading of an aiming line after it has met a wall; not brought into [0, 360).</summary>
    public static float ExcuteReboundWallRedLine(Node line, Collider wall) => Rebound(line.Yaw, line.Position, wall);

    /// <summary>The same for a bullet or a creature, which may be inside the wall already and so looks from behind.</summary>
    public static float ExcuteReboundWallSkill(float angle, Vector3 position, Collider wall) =>
        Rebound(angle, position - GetDirection(angle) * 3, wall);

    static float Rebound(float angle, Vector3 origin, Collider wall)
    {
        var node = wall.Node;
        using var hits = Physics.CastRay(origin, GetDirection(angle), 100, Layers.Mask(node.Layer));
        foreach (var hit in hits)
        {
            if (hit.Node != node || node.Get<BoxCollider>() is not { } box)
                continue;
            var widthPerDepth = box.Size.X * node.LocalScale.X / (box.Size.Z * RoomDepthScale * node.LocalScale.Z);
            var offset = Vector3.Abs(hit.Point - node.Position);
            return offset.X < offset.Z * widthPerDepth ? 180 - angle : -angle;
        }
        return -angle;
    }
}
