using DropData = TableTool.Drop_DropModel.DropData;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>The item that a combination has raised, and the refund that was granted for its materials.</summary>
public sealed class EquipCombineUpProxy(EquipCombineUpProxy.Transfer data) : Proxy<EquipCombineUpProxy.Transfer>(data)
{
    public sealed record Transfer(EquipOne equip, List<DropData> refund, Action? onClose);
}
