namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>One talent; at level 0 it is not owned yet.</summary>
    [StoresFieldsOnly]
    public sealed class CardOne
    {
        public int CardID;
        public int level;
        public int HaveCount;

        /// <summary>A card that the tables no longer know reads as a blank one, at its limit.</summary>
        public SkillSlotOutInfo data => field ??= DictManager.Get<SkillSlotOutInfo>(CardID) ?? new() { id = CardID };
        public bool IsKnown => DictManager.Get<SkillSlotOutInfo>(CardID) != null;
        public bool Unlock => level > 0;
        public bool IsMaxLevel => level >= data.LevelLimit;
        public int AttributeCount => data.BaseAttributes is [""] ? 0 : data.BaseAttributes.Length;

        /// <summary>The patrol's level is no figure to show.</summary>
        public bool IsPatrol => data.BaseAttributes.Any(text => text.Contains("Global_HarvestLevel"));

        public string GetTypeName(int index) =>
            GameLogic.Hold.Language.GetLanguageByTID(
                $"Up_{Goods_goods.GetGoodData(data.BaseAttributes[index]).goodType}"
            );

        /// <summary>The value before the last draw.</summary>
        public string GetCurrentAttribute(int index) => GetAttribute(index, level - 1);

        /// <summary>The value now.</summary>
        public string GetNextAttribute(int index) => GetAttribute(index, level);

        /// <summary>The value at a level; below level 1 it is that of level 1.</summary>
        public string GetAttribute(int index, int addlevel)
        {
            var modifier = Goods_goods.GetGoodData(data.BaseAttributes[index]);
            var growth = (long)(data.AddAttributes[index] * (modifier.percent ? 100 : 1));
            var value = modifier.value + growth * Math.Max(addlevel - 1, 0);
            return modifier.percent ? GameLogic.Hold.Language.Percent(value / 100f, "G7") : $"{value}";
        }

        /// <summary>Turns thousandths, marked by a final "f", into whole units.</summary>
        public string GetValue(string text) =>
            text.EndsWith('f') && int.TryParse(text[..^1], out var thousandths)
                ? GameLogic.Hold.Language.Number(thousandths / 1000f)
                : text;

        public override string ToString() => $"ID:{CardID}";
    }
}
