/*
 * Turns minutes of patrol into gold, experience and items. The callers fetch the table row with
 * Yield and pass it with the minutes to GoldFor, ExpFor and RollItems, the last of which fills the
 * bag it is given. Bonuses of owned heroes multiply gold and experience, but for scrolls and
 * stones they narrow the range of the roll.
 */
using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed partial class LocalSave
{
    // What a minute of patrol earns.
    public sealed partial class HarvestData
    {
        /// <summary>
        /// Drop chances are counted in ten-thousandths, so a row value of 2500 means one in four.
        /// </summary>
        const int Certain = 10000;
        const float GoldenPassBonus = 0.1f;

        /// <summary>As a hero's "harvestAdd" numbers them.</summary>
        enum Bonus
        {
            Gold = 1,
            Exp,
            Scrolls,
            Stones,
        }

        public float GoldAddRevenue() => HeroBonus(Bonus.Gold, Instance.Season.GoldenPass == 1 ? GoldenPassBonus : 0);

        public float ExpAddRevenue() => HeroBonus(Bonus.Exp);

        public float EquipFragmentAddRevenue() => HeroBonus(Bonus.Scrolls);

        public float StoneAddRevenue() => HeroBonus(Bonus.Stones);

        // Every skin row of an owned hero counts, unlocked or not.
        static float HeroBonus(Bonus kind, float sum = 0)
        {
            // Percentages add up as fractions on top of the starting sum: the golden pass and two
            // rows of 5 give 0.2 for gold. A pair that cannot be parsed is skipped.
            foreach (var row in Instance.mHero.heroData)
            {
                if (
                    Instance.mHero.Owned(row.heroId) != null
                    && TryParsePair(row.harvestAdd, out var key, out var percent)
                    && key == (int)kind
                )
                    sum += percent / 100f;
            }
            return sum;
        }

        static Drop_harvestInfo? Yield()
        {
            var row = Instance.PatrolYield;
            if (row == null)
                SdkManager.Bugly_Report(
                    "LocalSave_Harvest",
                    $"refresh_rewards Drop_harvest ID:{Instance.Card_GetHarvestLevel()} is not in excel."
                );
            return row;
        }

        /// <summary>
        /// Rounds up once for the whole span: 25 gold with a bonus of 0.1 makes 27.5 and pays 28.
        /// </summary>
        int GoldFor(Drop_harvestInfo row, int minutes) =>
            MathQor.CeilToInt((1 + GoldAddRevenue()) * (minutes * row.GoldDrop));

        int ExpFor(Drop_harvestInfo row, int minutes) => MathQor.CeilToInt((1 + ExpAddRevenue()) * (minutes * row.Exp));

        void RollItems(Drop_harvestInfo row, int minutes, OrderedDictionary<int, DropData> bag)
        {
            // A smaller range makes a hit likelier. With a bonus of 0.2 the range is 8000, so a
            // row value of 2000 hits in 25 percent of rolls instead of 20.
            var scrollRange = (1 - EquipFragmentAddRevenue()) * Certain;
            var stoneRange = (1 - StoneAddRevenue()) * Certain;
            for (var minute = 0; minute < minutes; minute++)
            {
                if (GameLogic.Random(0f, scrollRange) < row.EquipExp)
                    Merge(bag, new(PropType.eCurrency, RewardId.RandomScroll, 1));
                if (GameLogic.Random(0, Certain) < row.RefineExp)
                    Merge(bag, new(PropType.eCurrency, RewardId.RandomCommonGear, 1));
                if (GameLogic.Random(0f, stoneRange) < row.StoneExp)
                    Merge(bag, new(PropType.eEquip, RewardId.HeroLevelMaterial, 1));
                if (GameLogic.Random(0, Certain) < row.CookieExp)
                    Merge(bag, new(PropType.eEquip, RewardId.HeroEvolutionMaterial, 1));
            }
        }

        static void Merge(OrderedDictionary<int, DropData> bag, DropData item)
        {
            // The first item becomes the entry itself and later counts are added to that object,
            // so a caller should not reuse an item it has merged.
            if (!bag.TryAdd(item.id, item))
                bag[item.id].count += item.count;
        }
    }
}
