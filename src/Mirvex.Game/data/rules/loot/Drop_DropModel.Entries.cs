using System.Text.Json.Serialization;

namespace TableTool;

public partial class Drop_DropModel
{
    /// <summary>One reward. Two are equal when they are of the same thing, whatever the amounts.</summary>
    public sealed class DropData()
    {
        public PropType type;
        public int id;
        public int count;
        public ulong uniqueid;

        /// <summary>Set by the windows that reveal rewards one at a time.</summary>
        [JsonIgnore]
        public Action? OnClose;

        public DropData(PropType type, int id, int count)
            : this() => (this.type, this.id, this.count) = (type, id, count);

        [JsonIgnore]
        public bool can_fly => type == PropType.eCurrency && id is RewardId.Gold or RewardId.Diamond or RewardId.Key;

        [JsonIgnore]
        public bool is_base_currency =>
            can_fly || (type == PropType.eCurrency && id is RewardId.Revive or RewardId.NormalBox or RewardId.LargeBox);

        [JsonIgnore]
        public bool is_equipexp => type == PropType.eEquip && id is >= RewardId.FirstScroll and <= RewardId.LastScroll;

        public override bool Equals(object? other) => other is DropData data && (data.type, data.id) == (type, id);

        public override int GetHashCode() => HashCode.Combine(type, id);

        public override string ToString() => $"{id}:{count}!";
    }

    /// <summary>A reward with a range of amounts and a weight among its neighbours.</summary>
    public sealed record DropSaveOneData(int type = 0, int id = 0, int min = 0, int max = 0, int weight = 0)
    {
        /// <summary>Rolled anew at each reading.</summary>
        public int count => min == max ? min : RandomCount();

        public int RandomCount()
        {
            if ((PropType)type != PropType.eCurrency || id != RewardId.BattleGold)
                return GameLogic.Random(min, max + 1);
            var multiplier = LocalModelManager.Instance.Drop_Drop.GetGoldDropPercent();
            return GameLogic.Random((int)(min * multiplier), (int)(max * multiplier) + 1);
        }

        public DropData Roll() => new((PropType)type, id, RandomCount());
    }

    /// <summary>Reads "type,id,count" or "type,id,min,max,weight"; anything else is an empty entry.</summary>
    public static DropSaveOneData GetDropOne(string text) =>
        Numbers(text, ',') switch
        {
            [var type, var id, var count] => new(type, id, count, count),
            [var type, var id, var min, var max, var weight] => new(type, id, min, max, weight),
            _ => new(),
        };

    /// <summary>Reads "type_id_count".</summary>
    public static DropData GetDropData(string text) =>
        Numbers(text, '_') is [var type, var id, var count, ..] ? new((PropType)type, id, count) : new();

    public static List<DropData> GetDropDatas(IEnumerable<string> texts) => [.. texts.Select(GetDropData)];

    internal static int[] Numbers(string text, char separator) =>
        [.. text.Split(separator).Select(field => int.TryParse(field, out var number) ? number : 0)];
}
