namespace Mirvex;

/// <summary>The question of the two-button dialog.</summary>
public sealed class PopWindowProxy(PopWindowProxy.Transfer data) : Proxy<PopWindowProxy.Transfer>(data)
{
    public sealed record Transfer(string title, string content, Action? callback);
}
