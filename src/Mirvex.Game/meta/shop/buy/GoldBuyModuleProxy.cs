namespace Mirvex;

/// <summary>How much gold the player lacks, and for what.</summary>
public sealed class GoldBuyModuleProxy(GoldBuyModuleProxy.Transfer data) : Proxy<GoldBuyModuleProxy.Transfer>(data)
{
    public sealed record Transfer(CoinExchangeSource buytype, long gold, Action<int>? callback);
}
