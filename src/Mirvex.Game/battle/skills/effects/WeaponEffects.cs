using System.Globalization;

namespace Mirvex;

/// <summary>Swaps the owner's weapon, for good.</summary>
public abstract class SkillAloneWeaponBase(int weapon) : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.ChangeWeapon(weapon);
}

public sealed class SkillAlone1020() : SkillAloneWeaponBase(8004);

public sealed class SkillAlone1024() : SkillAloneWeaponBase(8001);

public sealed class SkillAlone1025() : SkillAloneWeaponBase(8002);

public sealed class SkillAlone1026() : SkillAloneWeaponBase(8003);

/// <summary>Starts a mastery for each argument: three digits of id, a separator, and the mastery's own text.</summary>
public sealed class SkillAlone1069 : SkillAloneBase
{
    protected override void OnInstall()
    {
        foreach (var (i, text) in Args.Index())
        {
            if (
                text.Length > 4
                && int.TryParse(text[..3], CultureInfo.InvariantCulture, out var id)
                && IdFamily.Create<SkillMasteryBase>("SkillMastery", id) is { } mastery
            )
                mastery.Init(m_Entity, text[4..]);
            else
                ReportRow($"args[{i}]:{text} is invalid.");
        }
    }
}
