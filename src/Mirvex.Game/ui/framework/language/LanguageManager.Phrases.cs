namespace Mirvex;

// Texts that many screens put together in the same way.
public sealed partial class LanguageManager
{
    const string StageAndLayer = "stagelist_stage_layer";
    const string UnknownMode = "Unsupport!";

    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"];

    public string Level => GetLanguageByTID("EquipUI_Level");
    public string Count => GetLanguageByTID("EquipUI_Count");

    public string GetSecond(int second) => GetLanguageByTID("倒计时_s", second);

    /// <summary>A count of rooms from the very first, as chapter and room, in the mode being played.</summary>
    public string GetStageLayer(int maxLevel) => GetStageLayer(maxLevel, LocalSave.Instance.userInfo.gameMode);

    public string GetStageLayer(int maxLevel, LocalSave.GameType gameMode)
    {
        if (ProgressIn(gameMode) is not { } progress)
            return UnknownMode;
        progress.GetLayerBoxStageLayer(maxLevel, out var stage, out var layer);
        return GetLanguageByTID(StageAndLayer, stage, layer);
    }

    /// <summary>How far the player has come in a mode.</summary>
    public string GetStageString(LocalSave.GameType gameMode) =>
        ProgressIn(gameMode) is { } progress
            ? GetLanguageByTID(StageAndLayer, progress.CurrentStage, progress.GetCurrentMaxLevel())
            : UnknownMode;

    public string GetEquipSpecialInfo(int equipid) => DictManager.GetLanaguageByID($"装备特性描述{equipid}");

    public string GetSkillName(int skillId) => DictManager.GetLanaguageByID($"技能名称{IconOf(skillId)}");

    public string GetSkillContent(int skillId) => DictManager.GetLanaguageByID($"技能描述{IconOf(skillId)}");

    public string GetRomanNumber(int value) => Numerals.ElementAtOrDefault(value - 1) ?? "";

    static LocalSave.StageProgress? ProgressIn(LocalSave.GameType gameMode) =>
        gameMode switch
        {
            LocalSave.GameType.NormalMode => LocalSave.Instance.mStage,
            LocalSave.GameType.HeroMode => LocalSave.Instance.mHeroModeStage,
            _ => null,
        };

    // Skills that share an icon share their texts.
    static int IconOf(int skillId) => DictManager.Get<SkillskillInfo>(skillId)?.SkillIcon ?? skillId;
}
