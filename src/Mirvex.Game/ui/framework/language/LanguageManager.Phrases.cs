namespace Mirvex;

// Texts that many screens put together in the same way.
public sealed partial class LanguageManager
{
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"];

    public string Level => GetLanguageByTID("EquipUI_Level");
    public string Count => GetLanguageByTID("EquipUI_Count");

    public string GetSecond(int second) => GetLanguageByTID("倒计时_s", second);

    public string GetEquipSpecialInfo(int equipid) => DictManager.GetLanaguageByID($"装备特性描述{equipid}");

    public string GetSkillName(int skillId) => DictManager.GetLanaguageByID($"技能名称{IconOf(skillId)}");

    public string GetSkillContent(int skillId) => DictManager.GetLanaguageByID($"技能描述{IconOf(skillId)}");

    public string GetRomanNumber(int value) => Numerals.ElementAtOrDefault(value - 1) ?? "";

    // Skills that share an icon share their texts.
    static int IconOf(int skillId) => DictManager.Get<SkillskillInfo>(skillId)?.SkillIcon ?? skillId;
}
