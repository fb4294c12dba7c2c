namespace Mirvex;

public partial class SkillAloneAttrGoodBase
{
    public static void InitData() => Pending.Report();

    public static void DeInitData() => Pending.Report();

    public static void OnGotoNextRoom(RoomGenerateBase.Room room) => Pending.Report();
}
