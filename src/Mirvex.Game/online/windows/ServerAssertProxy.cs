namespace Mirvex;

/// <summary>When the server will be back, in ticks of local time.</summary>
public sealed class ServerAssertProxy(ServerAssertProxy.Transfer data) : Proxy<ServerAssertProxy.Transfer>(data)
{
    public sealed record Transfer(long assertendtime);
}
