/*
 * Keeps a vertex array with its vertex and index buffers, filled once from a Mesh or, for quads,
 * given fixed indices and vertices that Stream replaces. Both constructors bind the vertex array
 * before loading anything, because it records the index buffer and the attribute layout; Draw then
 * only has to bind it again. The caller sets the shader program and the drawing state first, and
 * quads need a Stream before their first Draw.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>Vertices and their indices in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : GpuResource
{
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    /// <summary>Held loosely: the game lets a mesh go with the places that used it.</summary>
    readonly WeakReference<Mesh>? source;

    /// <summary>Small beside what uploading it again would cost a frame.</summary>
    public override bool KeepsWhileIdle => true;

    /// <summary>Nothing can draw it again once its mesh is gone.</summary>
    public override bool IsLeft => source != null && !source.TryGetTarget(out _);

    public GpuMesh(Mesh mesh)
    {
        source = new(mesh);
        Bind();
        fixed (MeshVertex* vertices = mesh.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(MeshVertex), false);
        indexBuffer = LoadIndices(mesh.Indices);
        // Offsets are bytes into MeshVertex and must follow its field order: 12 bytes of floats,
        // 12 more, then four bytes at 24 scaled to 0..1, and three at 28 that reach the shader
        // unscaled.
        Attribute(0, 3, Gl.Float, sizeof(MeshVertex), 0);
        Attribute(1, 3, Gl.Float, sizeof(MeshVertex), 12);
        Attribute(2, 4, Gl.UnsignedByte, sizeof(MeshVertex), 24, normalised: true);
        Attribute(3, 3, Gl.UnsignedByte, sizeof(MeshVertex), 28);
    }

    /// <summary>For quads whose vertices are streamed in anew each frame.</summary>
    public GpuMesh(ushort[] quadIndices)
    {
        Bind();
        // Room for one vertex is enough here, as Stream allocates the buffer afresh at the size it
        // needs.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, sizeof(Vertex), true);
        indexBuffer = LoadIndices(quadIndices);
        Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Attribute(1, 2, Gl.Float, sizeof(Vertex), 12);
        Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 20, normalised: true);
        Attribute(3, 1, Gl.Float, sizeof(Vertex), 24);
    }

    public void Stream(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), first, Gl.StreamDraw);
    }

    public void Draw(int indexCount, int firstVertex = 0)
    {
        Bind();
        var start = Stopwatch.GetTimestamp();
        // The base vertex is added to each 16-bit index, so quads far into the buffer stay
        // reachable: with firstVertex 400, indices 0 to 3 read vertices 400 to 403.
        Gl.DrawElementsBaseVertex(Gl.Triangles, indexCount, Gl.UnsignedShort, null, firstVertex);
        FirstDraws.Drew(start, source == null ? "quads" : "mesh");
    }

    public override void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        base.Dispose();
    }

    static uint LoadIndices(ushort[] indices)
    {
        fixed (ushort* first = indices)
            return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
    }

    static void Attribute(uint index, int count, int type, int stride, int offset, bool normalised = false)
    {
        Rlgl.SetVertexAttribute(index, count, type, normalised, stride, offset);
        Rlgl.EnableVertexAttribute(index);
    }

    void Bind() => Rlgl.EnableVertexArray(vertexArray);
}
