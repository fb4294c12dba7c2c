namespace Mirvex;

/// <summary>The launch flag that decides whether ads count as switched off.</summary>
public static partial class GGManager
{
    public static void getwudian() => Pending.Report();
}
