namespace Mirvex;

/// <summary>The message of the one-button dialog.</summary>
public sealed class PopWindowOneProxy(PopWindowOneProxy.Transfer data) : Proxy<PopWindowOneProxy.Transfer>(data)
{
    public sealed record Transfer(string title, string content, string sure, bool showclosebutton, Action? callback);
}
