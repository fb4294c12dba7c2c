/*
 * Holds one shared, lazily created set of room modifiers. Init rebuilds all of them from the
 * room's attribute strings, and the getters return that result until the next Init.
 */
namespace Mirvex;

public static partial class GameConfig
{
    public static MapGoodData MapGood => field ??= new();

    /// <summary>What the current room does to healing, traps and defence.</summary>
    public sealed class MapGoodData
    {
        readonly EntityAttributeBase.ValueFloatBase healingBonus = new();
        readonly EntityAttributeBase.ValueBase trapHit = new();
        long standardDefence;

        public float GetHPAddPercent() => healingBonus.Value;

        public long GetTrapHit() => trapHit.Value;

        public long GetStandardDefence() => standardDefence;

        /// <summary>At every door.</summary>
        public void Init()
        {
            // Below room 1 no attributes apply and the defence is 0, but trap damage still starts
            // from its configured base.
            if (GameLogic.Release.Mode.RoomGenerate.GetCurrentRoomID() < 1)
                Init([], 0);
            else
            {
                var mode = GameLogic.Hold.BattleData.mModeData;
                Init(mode.GetMapAttributes(), mode.GetMapStandardDefence());
            }
        }

        internal void Init(IEnumerable<string> attributes, long defence)
        {
            standardDefence = defence;
            // Both starting values are set before the loop, because the percentages are applied on
            // top of them.
            trapHit.InitValueCount(GetTrapHitBase());
            healingBonus.InitValuePercent(0);
            // Attributes of the same type are applied one after another; types other than the two
            // below change nothing here.
            foreach (var change in attributes.Select(Goods_goods.GetGoodData))
            {
                if (change.goodType == "HPAdd%")
                    healingBonus.UpdateValuePercent(change.value);
                else if (change.goodType == "TrapHit%")
                    trapHit.UpdateValuePercent(change.value);
            }
        }
    }
}
