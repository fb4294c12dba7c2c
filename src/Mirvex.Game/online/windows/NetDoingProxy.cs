namespace Mirvex;

/// <summary>What the player is waiting for. A name is also the id of a text.</summary>
public enum NetDoingType
{
    netdoing_http = 1,
    netdoing_purchase = 10,
}

/// <summary>Why the busy screen shows.</summary>
public sealed class NetDoingProxy(NetDoingProxy.Transfer data) : Proxy<NetDoingProxy.Transfer>(data)
{
    public sealed record Transfer(NetDoingType type);
}
