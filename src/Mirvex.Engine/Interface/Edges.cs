namespace Mirvex.Engine;

/// <summary>A distance from each side of a rectangle. A single number converts to the same on all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Edges Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    /// <summary>What is left of <paramref name="rect"/> inside these edges.</summary>
    public Rect Inset(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
