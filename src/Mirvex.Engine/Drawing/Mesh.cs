using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>A corner of a mesh, in the space of the one joint that carries it.</summary>
/// <param name="Color">Packed; the fourth byte is not opacity but the share of the colour that glows unlit.</param>
/// <param name="Joint">Index into <see cref="Mesh.Joints"/>.</param>
/// <param name="Slot">0 for a fixed colour; n takes entry n - 1 of the renderer's palette where there is one.</param>
/// <param name="Outline">The share of the outline's width, 255 being all. Triangles with 0 get none, which halves their cost.</param>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    byte Joint = 0,
    byte Slot = 0,
    byte Outline = 255
);

/// <summary>
/// Indexed triangles on rigid joints, so that a whole creature is one draw. For a triangle a, b, c the cross product
/// of b - a and c - a points outwards. The outline is pushed out along the normals, so they must be smooth.
/// </summary>
public sealed class Mesh : IAsset<Mesh>
{
    public const int MaxJoints = 32;
    public const int PaletteSize = 8;

    public Mesh(MeshVertex[] vertices, ushort[] indices, string[]? joints = null)
        : this(vertices, indices, joints, kept: false) { }

    /// <param name="kept">
    /// Read from a file and kept as long as the process: its arrays go to the heap that only the collection of the
    /// oldest objects sweeps, so that no young collection copies them (a room's models, read behind its cover, were
    /// copied by the collection that came next, and again by the one after).
    /// </param>
    Mesh(MeshVertex[] vertices, ushort[] indices, string[]? joints, bool kept)
    {
        Vertices = vertices;
        Joints = joints ?? [];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Joints.Length, MaxJoints, nameof(joints));
        (Indices, OutlinedIndexCount) = OutlinedFirst(vertices, indices, kept);
        JointReach = new float[Math.Max(Joints.Length, 1)];
        foreach (var vertex in vertices)
            JointReach[vertex.Joint] = MathF.Max(JointReach[vertex.Joint], vertex.Position.Length());
    }

    public MeshVertex[] Vertices { get; }

    /// <summary>Three for each triangle, the outlined triangles first.</summary>
    public ushort[] Indices { get; }

    public int OutlinedIndexCount { get; }

    /// <summary>The joints' names; none for a mesh that moves as one piece.</summary>
    public string[] Joints { get; }

    /// <summary>The same shape on the same joints with fewer triangles, for frames too crowded for the full one.</summary>
    public Mesh? Coarse { get; init; }

    /// <summary>The renderer's copy, which it keeps here.</summary>
    public object? Uploaded { get; set; }

    /// <summary>Its size and joints, for what a report says of it.</summary>
    public override string ToString() =>
        $"of {Vertices.Length} vertices, {Indices.Length / 3} triangles{(Joints.Length > 0 ? $", {Joints.Length} joints" : "")}";

    /// <summary>How far from each joint its vertices lie at most.</summary>
    internal float[] JointReach { get; }

    static Mesh? IAsset<Mesh>.Load(string path) =>
        ResourceFiles.Read(path + ".mesh", bytes => Read(new BinaryReader(new MemoryStream(bytes))));

    public static Mesh Read(BinaryReader reader)
    {
        var joints = new string[reader.ReadInt32()];
        for (var i = 0; i < joints.Length; i++)
            joints[i] = reader.ReadString();
        var vertices = GC.AllocateUninitializedArray<MeshVertex>(reader.ReadInt32(), pinned: true);
        ReadInto(reader, vertices, vertices.Length * Unsafe.SizeOf<MeshVertex>());
        var indices = new ushort[reader.ReadInt32()];
        ReadInto(reader, indices, indices.Length * sizeof(ushort));
        return new Mesh(vertices, indices, joints, kept: true) { Coarse = reader.ReadBoolean() ? Read(reader) : null };
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Joints.Length);
        foreach (var joint in Joints)
            writer.Write(joint);
        WriteArray(writer, Vertices);
        WriteArray(writer, Indices);
        writer.Write(Coarse != null);
        Coarse?.Write(writer);
    }

    static unsafe void ReadInto(BinaryReader reader, Array items, int bytes)
    {
        fixed (byte* start = &MemoryMarshal.GetArrayDataReference(items))
            reader.BaseStream.ReadExactly(new Span<byte>(start, bytes));
    }

    static void WriteArray<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    // Plain arrays and loops: this runs when a model is first shown, and generic helpers over value types would
    // have to be compiled on the spot.
    static (ushort[] Indices, int Outlined) OutlinedFirst(MeshVertex[] vertices, ushort[] indices, bool kept)
    {
        var sorted = kept
            ? GC.AllocateUninitializedArray<ushort>(indices.Length, pinned: true)
            : new ushort[indices.Length];
        var outlined = 0;
        for (var i = 0; i < indices.Length; i += 3)
            if (
                (vertices[indices[i]].Outline | vertices[indices[i + 1]].Outline | vertices[indices[i + 2]].Outline) > 0
            )
                for (var corner = i; corner < i + 3; corner++)
                    sorted[outlined++] = indices[corner];
        var plain = outlined;
        for (var i = 0; i < indices.Length; i += 3)
            if (
                (vertices[indices[i]].Outline | vertices[indices[i + 1]].Outline | vertices[indices[i + 2]].Outline)
                == 0
            )
                for (var corner = i; corner < i + 3; corner++)
                    sorted[plain++] = indices[corner];
        return (sorted, outlined);
    }
}
