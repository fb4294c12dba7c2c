/*
 * Adds to a caller's reward list what an item pays back. Taking it apart gives a base amount by
 * quality plus its level costs, while combining gives the level costs alone.
 */
using DropData = TableTool.Drop_DropModel.DropData;
using RewardKind = Mirvex.PropType;

namespace Mirvex;

public sealed partial class LocalSave
{
    // What comes back when an item is taken apart or used up.
    public sealed partial class EquipOne
    {
        const int ScrapGold = 500;
        const int ScrapMaterials = 2;

        public void DecomposeReturn(List<DropData> rewards)
        {
            // Each quality triples the yield: quality 3 makes 9 copies, so 4500 gold and 18
            // materials.
            var copies = (int)MathF.Pow(3, Quality - 1);
            rewards.Add(new(RewardKind.eCurrency, RewardId.Gold, ScrapGold * copies));
            rewards.Add(new(RewardKind.eEquip, NeedMatID, ScrapMaterials * copies));
            RefundLevels(rewards);
        }

        public void CombineReturn(List<DropData> rewards)
        {
            // Needs a stack of the material in the inventory, though it may be empty.
            if (Material != null)
                RefundLevels(rewards);
        }

        void RefundLevels(List<DropData> rewards)
        {
            // Row n holds the cost of leaving level n, so a level 4 item gets back rows 1, 2 and
            // 3, and a level 1 item nothing.
            for (var level = 1; level < Level; level++)
            {
                if (DictManager.Get<EquipupgradeInfo>(level) is not { } upgrade)
                    continue;
                Merge(rewards, new(RewardKind.eCurrency, RewardId.Gold, upgrade.UpCoins));
                Merge(rewards, new(RewardKind.eEquip, NeedMatID, upgrade.UpMaterials));
            }
        }

        static void Merge(List<DropData> rewards, DropData reward)
        {
            // DropData's own equality decides which entries are the same.
            if (rewards.Contains(reward))
                rewards.FindAll(reward.Equals).ForEach(entry => entry.count += reward.count);
            else
                rewards.Add(reward);
        }
    }
}
