namespace Mirvex;

/// <summary>The arguments of the box-opening window.</summary>
public sealed class BoxOpenProxy(BoxOpenProxy.Transfer data) : Proxy<BoxOpenProxy.Transfer>(data)
{
    public sealed class Transfer : BoxRun
    {
        public List<Drop_DropModel.DropData> list = [];
    }
}
