namespace TableTool;

/// <summary>The battle skills that each chapter adds to the pool.</summary>
public partial class Skill_slotinModel
{
    /// <summary>Skills that share an icon are one skill to the player, so only the first is listed.</summary>
    public List<int> GetSkillsByStage(int stage)
    {
        List<int> skills = [];
        foreach (var row in DictManager.GetList<SkillSlotInInfo>())
            if (row.UnlockStage == stage && !is_have_same_skill(skills, row.id))
                skills.Add(row.id);
        return skills;
    }

    public bool is_have_same_skill(List<int> list, int skillid) =>
        IconOf(skillid) is { } icon && list.Exists(other => IconOf(other) == icon);

    public bool IsWeaponSkillID(int id) => id is 1000031 or 1000032 or 1000033 or 1000036;

    static int? IconOf(int skillid) => DictManager.Get<SkillskillInfo>(skillid)?.SkillIcon;
}
