namespace Mirvex;

/// <summary>What ten boxes held, in the order rolled.</summary>
public sealed class BoxOpenTenProxy(BoxOpenTenProxy.Transfer data) : Proxy<BoxOpenTenProxy.Transfer>(data)
{
    public sealed record Transfer(List<Drop_DropModel.DropData> dropDatas);
}
