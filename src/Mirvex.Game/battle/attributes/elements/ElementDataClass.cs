namespace Mirvex;

/// <summary>How an element looks on a shot and in a damage number. An empty path means no effect.</summary>
public sealed record ElementDataClass(Color color)
{
    public int TrailPriority { get; init; }
    public string TrailPath { get; init; } = "";
    public int HeadPriority { get; init; }
    public string HeadPath { get; init; } = "";
}
