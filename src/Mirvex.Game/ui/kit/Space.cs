namespace Mirvex;

/// <summary>The gaps and paddings of the interface's grid.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;
}
