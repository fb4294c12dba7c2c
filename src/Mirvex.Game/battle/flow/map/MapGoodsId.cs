namespace Mirvex;

/// <summary>The map goods that the room builder knows by id.</summary>
public static class MapGoodsId
{
    public const int Stone = 1001;
    public const int Water = 1006;
    public const int Grass = 1007;
    public const int Fence = 1008;
    public const int Wood = 1009;

    /// <summary>The last id that blocks a path; the first is <see cref="Stone"/>.</summary>
    public const int LastBlocking = 1999;

    // A rail runs from a start marker to the end marker, whose id is one higher.
    public const int TrapUpStart = 2001;
    public const int TrapDownStart = 2003;
    public const int TrapLeftStart = 2005;
    public const int TrapRightStart = 2007;
    public const int TrapRightEnd = 2008;

    public const int RailTop = 2011;
    public const int RailBottom = 2012;
    public const int RailLeft = 2013;
    public const int RailRight = 2014;
}
