namespace Mirvex;

/// <summary>What the one-by-one reveal shows.</summary>
public sealed class RewardShowProxy(RewardShowProxy.Transfer data) : Proxy<RewardShowProxy.Transfer>(data)
{
    public sealed record Transfer(List<Drop_DropModel.DropData> list);
}
