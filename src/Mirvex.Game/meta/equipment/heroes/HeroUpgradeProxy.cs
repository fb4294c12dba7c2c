namespace Mirvex;

/// <summary>The hero to level up or evolve.</summary>
public sealed class HeroUpgradeProxy(HeroUpgradeProxy.Transfer data) : Proxy<HeroUpgradeProxy.Transfer>(data)
{
    public sealed record Transfer(int id);
}
