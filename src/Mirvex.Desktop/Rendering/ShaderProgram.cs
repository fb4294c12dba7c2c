using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>A linked pair of shaders.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    const string Version = "#version 330\n";

    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    /// <param name="name">A word for it in what the bench reports.</param>
    public ShaderProgram(string name, string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The graphics driver rejected a shader.");
        FirstDraws.Name(shader.Id, name);
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    public void Set(string uniform, Vector4 value) => Set(uniform, new ReadOnlySpan<Vector4>(in value));

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Three vectors that map a point by three dot products, which is all an orthographic view needs.</summary>
    public static void WriteRows(in Matrix4x4 matrix, Span<Vector4> rows)
    {
        var transposed = Matrix4x4.Transpose(matrix);
        (rows[0], rows[1], rows[2]) = (transposed.X, transposed.Y, transposed.Z);
    }
}
