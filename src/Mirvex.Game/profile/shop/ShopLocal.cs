using System.Text.Json.Serialization;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The size of the shop's gold packs, and whether the shop must redraw. Nothing of it is stored.</summary>
    public sealed class ShopLocal : LocalSaveBase
    {
        static readonly int[] mTimes = [8, 24, 72];

        [JsonIgnore]
        public bool bRefresh = true;

        /// <summary>The hours of patrol gold in a pack; 0 for no pack.</summary>
        public int get_gold_time(int index) => mTimes.ElementAtOrDefault(index);

        public float get_buy_golds(int index) => Instance.Card_GetHarvestGold() * 60f * get_gold_time(index);

        protected override void OnRefresh() => bRefresh = true;
    }
}
