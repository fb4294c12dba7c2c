namespace Mirvex;

/// <summary>What the unlock pop-up can announce.</summary>
public enum UnlockFeature
{
    Talents,
    Equipment,
    Adventure,
    HeroMode,
}

/// <summary>The arguments of the unlock pop-up.</summary>
public sealed class UnlockHeroModeProxy(UnlockHeroModeProxy.Transfer data) : Proxy<UnlockHeroModeProxy.Transfer>(data)
{
    /// <param name="guideBtn">For the hero mode, the battle page's mode button.</param>
    public sealed record Transfer(UnlockFeature Type, Node? guideBtn = null);
}
