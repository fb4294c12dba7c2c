namespace Mirvex;

/// <summary>The gear that the read-only details window shows.</summary>
public sealed class EquipInfoShowModuleProxy(EquipInfoShowModuleProxy.Transfer data)
    : Proxy<EquipInfoShowModuleProxy.Transfer>(data)
{
    public sealed record Transfer(LocalSave.EquipOne one);
}
