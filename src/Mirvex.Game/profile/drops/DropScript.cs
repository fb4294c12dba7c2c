using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

/// <summary>Walks the scripted drop sequences: each step rolls one drop table a number of times, then names the next.</summary>
static class DropScript
{
    public static List<DropData> Roll(int step) =>
        DictManager.Get<DropFakeInfo>(step) is { } row
            ? LocalModelManager.Instance.Drop_Drop.GetDropList(row.DropID)
            : [];

    public static void Advance(ref int step, ref int uses)
    {
        if (DictManager.Get<DropFakeInfo>(step) is { } row && ++uses >= row.RandNum)
            (step, uses) = (row.JumpDrop, 0);
    }
}
