namespace Mirvex.Engine;

/// <summary>How a sprite lies in the world.</summary>
public enum SpriteFacing
{
    /// <summary>Flat on the ground with its top along the node's forward axis, so it turns with the yaw.</summary>
    Ground,

    /// <summary>Stands on its pivot, stretched so that the camera sees it as drawn; meshes pass before and behind it.</summary>
    Upright,

    /// <summary>Square to the camera, turned by the node's roll.</summary>
    Camera,

    /// <summary>In the node's own x-y plane.</summary>
    Node,
}

static class SpriteFacings
{
    /// <summary>Takes the x-y plane of something flat into the world.</summary>
    public static Matrix4x4 PoseOf(this SpriteFacing facing, Node node, in View view)
    {
        var (across, up) = Axes(facing, node, view);
        return Matrix4x4.Identity with { X = new(across, 0), Y = new(up, 0), Translation = node.Position };
    }

    static (Vector3 Across, Vector3 Up) Axes(SpriteFacing facing, Node node, in View view)
    {
        var pose = node.WorldMatrix;
        if (facing == SpriteFacing.Ground)
            return (pose.X.AsVector3(), pose.Z.AsVector3());
        if (facing == SpriteFacing.Node)
            return (pose.X.AsVector3(), pose.Y.AsVector3());

        var scale = node.WorldScale;
        var up = facing == SpriteFacing.Upright && view.Up.Y > 0.1f ? Vector3.UnitY / view.Up.Y : view.Up;
        var (sin, cos) = MathF.SinCos(node.LocalAngles.Z * Angle.ToRadians);
        return ((view.Right * cos + up * sin) * scale.X, (up * cos - view.Right * sin) * scale.Y);
    }
}
