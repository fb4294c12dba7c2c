using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

/// <summary>Turns what a patrol has found into what the player gets.</summary>
public static class PatrolRewards
{
    /// <summary>All random scrolls become one kind, and each random piece of gear is rolled.</summary>
    public static List<DropData> Resolve(List<DropData> found) =>
        [
            .. found.SelectMany(drop =>
                drop.id switch
                {
                    RewardId.RandomScroll =>
                    [
                        new(
                            PropType.eEquip,
                            GameLogic.Random(RewardId.FirstScroll, RewardId.LastScroll + 1),
                            drop.count
                        ),
                    ],
                    RewardId.RandomCommonGear => LocalModelManager.Instance.Drop_Drop.GetNormalDropEquipList(
                        drop.count
                    ),
                    _ => [drop],
                }
            ),
        ];
}
