namespace Mirvex.Engine;

/// <summary>What one camera, or the interface, draws: a run of the list's commands.</summary>
/// <param name="Target">Null for the screen.</param>
public readonly record struct DrawPass(
    View View,
    Texture? Target,
    Color? Clear,
    bool IsInterface,
    int FirstCommand,
    int CommandCount = 0
);

/// <summary>One draw: a mesh with a run of the list's joint matrices, or else a run of its vertices, four to a quad.</summary>
public record struct DrawCommand(int First, int Count)
{
    public Texture? Texture { get; init; }
    public bool Grey { get; init; }
    public float Blur { get; init; }

    /// <summary>In screen units.</summary>
    public Rect? Clip { get; init; }

    /// <summary>Whether meshes in front hide the quads.</summary>
    public bool TestsDepth { get; init; }

    public MeshLook? Model { get; init; }
}

/// <summary>
/// A mesh renderer as it was when the frame was composed, so that the frame can be painted while the game goes on
/// changing it.
/// </summary>
public readonly record struct MeshLook(
    Mesh Mesh,
    Color Tint,
    Color Flash,
    Color[] Palette,
    Color OutlineColor,
    float OutlineWidth
)
{
    internal MeshLook(MeshRenderer model)
        : this(model.Mesh!, model.Tint, model.Flash, model.Palette, model.OutlineColor, model.OutlineWidth) { }
}
