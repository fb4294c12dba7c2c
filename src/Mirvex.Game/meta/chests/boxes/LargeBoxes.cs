namespace Mirvex;

/// <summary>What the ways of opening large boxes share.</summary>
public static class LargeBoxes
{
    public const int Batch = 10;

    const int EpicQuality = 4;

    public static bool IsEpic(Drop_DropModel.DropData drop) =>
        drop.type == PropType.eEquip && DictManager.Require<EquipequipInfo>(drop.id).Quality >= EpicQuality;

    /// <summary>Grants and shows ten pieces, at least one of them epic. The caller has taken the price.</summary>
    public static void OpenTen(OpenBoxType paidWith)
    {
        var model = LocalModelManager.Instance.Drop_Drop;
        var drops = model.GetDiamondBoxLargeTen(Batch - 1);
        drops.AddRange(drops.Exists(IsEpic) ? model.GetDiamondBoxLargeTen(1) : model.GetPurpleDropList(1));
        NetManager.GetItemPacket(drops, addequipmust: true);
        WindowUI.ShowWindow(WindowID.WindowID_BoxOpenTen, new BoxOpenTenProxy(new(drops)));
        AdvanceTasks(Batch);
        FirebaseManager.Instance.SendOpenBoxEvent(BoxType.Larger, paidWith, Batch);
    }

    public static void AdvanceTasks(int opened)
    {
        LocalSave.Instance.Task.SetOneTaskProg(TaskID.OpenSeniorBox, opened);
        LocalSave.Instance.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.OpenHighBox, opened);
    }
}
