namespace Mirvex;

/// <summary>The item that the detail window shows, and in buy mode the shop slot that sells it.</summary>
public sealed class EquipInfoModuleProxy(EquipInfoModuleProxy.Transfer data)
    : Proxy<EquipInfoModuleProxy.Transfer>(data)
{
    public enum InfoType
    {
        eNormal,
        eBuy,
    }

    public sealed record Transfer(
        LocalSave.EquipOne one,
        InfoType type = InfoType.eNormal,
        BlackItemOnectrl? buy_itemone = null,
        Action<BlackItemOnectrl>? buy_callback = null,
        Action? updatecallback = null,
        Action? wearcallback = null
    );
}
