namespace Mirvex;

/// <summary>Whom the combine window, or the decompose window, tells when it closes.</summary>
public sealed class EquipCombineProxy(EquipCombineProxy.Transfer data) : Proxy<EquipCombineProxy.Transfer>(data)
{
    public sealed record Transfer(Action? onClose);
}
