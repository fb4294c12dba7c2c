namespace Mirvex;

/// <summary>The material or currency that the item tip describes.</summary>
public sealed class ItemTipProxy(ItemTipProxy.Transfer data) : Proxy<ItemTipProxy.Transfer>(data)
{
    public sealed record Transfer(int id);
}
