namespace Mirvex;

/// <summary>Who asked for the video clip, and what follows it.</summary>
public sealed class AdInsideProxy(AdInsideProxy.Transfer data) : Proxy<AdInsideProxy.Transfer>(data)
{
    public sealed record Transfer(int source, Action? finish_callback);
}
