namespace Mirvex;

/// <summary>The section that the single shop shows.</summary>
public sealed class ShopSingleProxy(ShopSingleProxy.Transfer data) : Proxy<ShopSingleProxy.Transfer>(data)
{
    public enum SingleType
    {
        eDiamond,
    }

    public sealed record Transfer(SingleType type);
}
