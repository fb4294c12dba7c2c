namespace Mirvex;

/// <summary>What happens on switching to the other account, and on keeping this one.</summary>
public sealed class ChangeAccountProxy(ChangeAccountProxy.Transfer data) : Proxy<ChangeAccountProxy.Transfer>(data)
{
    public sealed record Transfer(Action callback_sure, Action callback_confirm);
}
