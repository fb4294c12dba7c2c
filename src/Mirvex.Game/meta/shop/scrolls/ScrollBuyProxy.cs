namespace Mirvex;

/// <summary>The scroll that the player lacks, and what to try again after a purchase.</summary>
public sealed class ScrollBuyProxy(ScrollBuyProxy.Transfer data) : Proxy<ScrollBuyProxy.Transfer>(data)
{
    public sealed record Transfer(int id, Action? callback);
}
