/*
 * Merges two boxes by taking the outermost corners of both and turning them back into a center and
 * half size.
 */
namespace Mirvex.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 HalfSize)
{
    public Bounds Including(Bounds other)
    {
        var min = Vector3.Min(Center - HalfSize, other.Center - other.HalfSize);
        var max = Vector3.Max(Center + HalfSize, other.Center + other.HalfSize);
        return new((min + max) / 2, (max - min) / 2);
    }
}
