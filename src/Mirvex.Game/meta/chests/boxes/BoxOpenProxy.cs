namespace Mirvex;

/// <summary>The arguments of the box-opening window.</summary>
public sealed partial class BoxOpenProxy(BoxOpenProxy.Transfer data) : Proxy<BoxOpenProxy.Transfer>(data)
{
    public sealed partial class Transfer
    {
        public List<Drop_DropModel.DropData> list = [];
    }
}
