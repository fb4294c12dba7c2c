namespace Mirvex;

/// <summary>The drop rules of a run.</summary>
public sealed partial class DropManager
{
    public int DropHeroFrag(bool iap) => Pending.Report(40100);
}
