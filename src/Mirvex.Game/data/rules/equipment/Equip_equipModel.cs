using static TableTool.Goods_goods;

namespace TableTool;

/// <summary>Equipment by quality, and the attributes and skills that an item gives.</summary>
public partial class Equip_equipModel
{
    const int ExperienceDrop = 1;

    readonly Dictionary<int, List<int>> mQualities = [];
    readonly List<int> mEquipExps = [];

    public void Init()
    {
        foreach (var row in DictManager.GetList<EquipequipInfo>())
        {
            if (row.Overlying == 0)
                add_quality(row.id, row.Quality);
            else if (row.DropType == ExperienceDrop)
                mEquipExps.Add(row.id);
        }
    }

    public List<int>? GetQuality(int quality) => mQualities.GetValueOrDefault(quality);

    /// <summary>0 when nothing has that quality.</summary>
    public int RandomByQuality(int quality) => AnyOf(GetQuality(quality));

    /// <summary>One of the materials that level gear up.</summary>
    public int RandomEquipExp() => AnyOf(mEquipExps);

    public List<int> GetListByPosition(int position) =>
        [.. DictManager.GetList<EquipequipInfo>().Where(row => row.Position == position).Select(row => row.id)];

    public int GetAttributeAllCount(int equipid) =>
        DictManager.Get<EquipequipInfo>(equipid) is { } row ? row.Attributes.Length + row.Skills.Length : 0;

    /// <summary>The attributes that grow with the item's level, before the hero's bonus for its slot.</summary>
    public List<GoodData> GetEquipAttributes(LocalSave.EquipOne one) => AttributesAt(RowOf(one), one.Level);

    /// <summary>The attributes among the bonuses that the item's quality has added.</summary>
    public List<string> GetEquipAddAttributes(LocalSave.EquipOne one) =>
        [
            .. RowOf(one)
                .AdditionSkills.Where(text =>
                    text != "" && !int.TryParse(text, out _) && !text.Contains(ConstString.EquipBabySkill)
                ),
        ];

    /// <summary>The hero's skills among those bonuses.</summary>
    public List<int> GetSkills(LocalSave.EquipOne one)
    {
        List<int> skills = [];
        foreach (var text in RowOf(one).AdditionSkills)
            if (int.TryParse(text, out var skill))
                skills.Add(skill);
        return skills;
    }

    public List<int> GetAdditionSkills_ui(LocalSave.EquipOne one) => GetSkills(one);

    void add_quality(int id, int quality)
    {
        if (!mQualities.TryGetValue(quality, out var ids))
            mQualities[quality] = ids = [];
        ids.Add(id);
    }

    static int AnyOf(List<int>? ids) => ids is [_, ..] ? ids[GameLogic.Random(0, ids.Count)] : 0;

    static EquipequipInfo RowOf(LocalSave.EquipOne one) => DictManager.Require<EquipequipInfo>(one.EquipID);

    static int Growth(EquipequipInfo row, int index) => row.AttributesUp.ValueAt(index);

    static List<GoodData> AttributesAt(EquipequipInfo row, int level)
    {
        List<GoodData> attributes = [.. row.Attributes.toArray().Select(GetGoodData)];
        foreach (var (i, attribute) in attributes.Index())
            attribute.value += (level - 1) * Growth(row, i) * (attribute.percent ? 100 : 1);
        return attributes;
    }
}
