namespace Mirvex;

/// <summary>The material that an action lacks, and the action to try again once it is bought.</summary>
public sealed class HeroMaterialBuyProxy(HeroMaterialBuyProxy.Transfer data)
    : Proxy<HeroMaterialBuyProxy.Transfer>(data)
{
    public sealed record Transfer(int id, Action? callback);
}
