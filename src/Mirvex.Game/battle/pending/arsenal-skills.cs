/*
 * Declares the super skill's calls and one skill's install step, both of which lead to
 * Pending.Report.
 */
namespace Mirvex;

public partial class SuperSkillBase
{
    /// <summary>
    /// Worked out anew on each read from the value false, with no stored state behind it.
    /// </summary>
    public bool CanUseSkill => Pending.Report(false);

    public void Init(EntityHero hero) => Pending.Report();

    public void UseSkill() => Pending.Report();

    public void DeInit() => Pending.Report();
}

public sealed partial class SkillAlone1027 : SkillAloneBabyBase
{
    protected override void OnInstall() => Pending.Report();
}
