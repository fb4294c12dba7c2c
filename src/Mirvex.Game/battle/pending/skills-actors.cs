/*
 * Declares how skills are installed, used and removed, and gives entities a controller for buff
 * commands. BuffCtrl is the one place here that chooses by input; the other calls go straight to
 * Pending.Report.
 */
namespace Mirvex;

public partial class SkillBase
{
    /// <summary>
    /// Extra arguments are optional: with none given, args is an empty array.
    /// </summary>
    public void Install(EntityBase entity, SkillskillInfo data, params object[] args) => Pending.Report();

    public void Uninstall() => Pending.Report();
}

public partial class SuperSkillBase
{
    public bool CanUseSkill => Pending.Report(false);

    public void Init(EntityHero hero) => Pending.Report();

    public void UseSkill() => Pending.Report();

    public void DeInit() => Pending.Report();
}

public partial class BuffCtrl : EntityCtrlBase
{
    /// <summary>
    /// Reacts to adding and removing buffs and ignores other ids: EBattle_Action_Dead, for example,
    /// returns with nothing done. The action object is not read.
    /// </summary>
    public override void ExcuteCommend(EBattleAction id, object action)
    {
        if (id is EBattleAction.EBattle_Action_Add_Buff or EBattleAction.EBattle_Action_Remove_Buff)
            Pending.Report();
    }
}

public partial class ThunderLineCtrl : Component
{
    public void UpdateEntity(EntityBase from, EntityBase to) => Pending.Report();
}
