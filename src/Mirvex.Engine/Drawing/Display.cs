namespace Mirvex.Engine;

/// <summary>What the game may ask of the picture's quality. The interface is always drawn sharp, at the window's size.</summary>
public static class Display
{
    /// <summary>The share of the window's pixels, along each side, with which the world is drawn.</summary>
    public static float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 1);
    } = 1;

    /// <summary>Smooths the edges of meshes, at some cost.</summary>
    public static bool Smoothing { get; set; } = true;

    /// <summary>Whether <see cref="BlobShadow"/>s are drawn.</summary>
    public static bool Shadows { get; set; } = true;
}
