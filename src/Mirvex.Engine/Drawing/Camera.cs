namespace Mirvex.Engine;

/// <summary>An orthographic camera that looks along its node's forward axis.</summary>
public sealed class Camera : Visual
{
    /// <summary>Half the height of what is seen, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>One bit for each node layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>The lower draws first.</summary>
    public int Order { get; set; }

    /// <summary>Null keeps what earlier cameras drew.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>A texture of the target kind to draw into in place of the screen; show it with <c>new Sprite(target)</c>.</summary>
    public Texture? Target { get; set; }

    /// <summary>The picture's size in screen units.</summary>
    public Vector2 PictureSize => new(Target?.Width ?? App.ScreenWidth, Target?.Height ?? App.ScreenHeight);

    /// <summary>Draws only meshes, as for their silhouettes.</summary>
    public bool MeshesOnly { get; set; }

    /// <summary>Width over height of what is seen. Setting another than the picture's stretches the picture.</summary>
    public float Aspect
    {
        get => field > 0 ? field : PictureSize.X / PictureSize.Y;
        set;
    }

    public View View => new(Node.Position, Node.Right, Node.Up, Node.Forward, new(Size * Aspect, Size));

    float ScreenUnitsPerUnit => PictureSize.Y / (2 * Size);

    /// <summary>Screen units from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = View.ToView(point);
        return new(seen.XY * ScreenUnitsPerUnit + PictureSize / 2, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var seen = (point.XY - PictureSize / 2) / ScreenUnitsPerUnit;
        return Node.Position + Node.Right * seen.X + Node.Up * seen.Y + Node.Forward * point.Z;
    }
}
