namespace Mirvex;

/// <summary>What the reward pop-up shows.</summary>
public sealed class RewardSimpleProxy(RewardSimpleProxy.Transfer data) : Proxy<RewardSimpleProxy.Transfer>(data)
{
    public sealed record Transfer(List<Drop_DropModel.DropData> list);
}
