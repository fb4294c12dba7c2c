/*
 * Declares the delegates, fields and calls through which combat code reaches an entity. The
 * entity's methods touch none of the fields: each hands over to Pending.Report, and those with a
 * result return what it gives back. EntityCtrlBase is the base for controllers that take
 * EBattleAction commands and find their entity through m_Entity.
 */
namespace Mirvex;

/// <summary>
/// Numbered from 0 in the order written, so a new member in the middle shifts those after it, and a
/// default value means EBattle_Action_Hitted_Once.
/// </summary>
public enum EBattleAction
{
    EBattle_Action_Hitted_Once,
    EBattle_Action_Dead_Before,
    EBattle_Action_Dead,
    EBattle_Action_Add_Buff,
    EBattle_Action_Remove_Buff,
}

public abstract class EntityCtrlBase
{
    /// <summary>
    /// Starts as null despite its type, since null! merely quiets the compiler; set it before
    /// running a command that needs the entity.
    /// </summary>
    public EntityBase m_Entity = null!;

    /// <summary>
    /// Does nothing unless overridden, so a controller that ignores the list need not implement it.
    /// </summary>
    public virtual void OnStart(List<EBattleAction> actIds) { }

    public abstract void ExcuteCommend(EBattleAction id, object action);
}

public partial class EntityBase
{
    public CharacterCharInfo m_Data;
    public AnimatorBase m_AniCtrl;
    public AnimationCtrlBase mAniCtrlBase;
    public HpSlider m_HPSlider;
    public bool bFlyStone;
    public float HittedLastTime;
    public Vector3 HittedDirection;
    /// <summary>
    /// Null while nobody listens, so invoke with ?. and subscribe with +=; a plain = would drop the
    /// handlers already there.
    /// </summary>
    public Action? Event_OnAttack,
        OnMiss,
        OnWillDead,
        OnFullHP;
    public Action<bool>? OnMoveEvent,
        OnDizzy;
    public Action<EntityBase>? OnMonsterDeadAction,
        OnHeadShot,
        OnLight45;
    public Action<EntityBase, long>? OnCrit;
    /// <summary>
    /// The entity may be null here, unlike in OnCrit, so a handler must check it first.
    /// </summary>
    public Action<EntityBase?, long>? OnHitted;
    public Action<HitStruct>? OnHitted2,
        OnBodyHitByArgs;
    public Action<EntityBase, HitStruct, HittedData>? OnHitAction2;
    public Action<EntityBase, Vector3>? OnKillAction;
    public Action<long, long, float, long>? OnChangeHPAction;
    public Action<long, long>? OnMaxHpUpdate;
    public Action<long>? Shield_CountAction;
    /// <summary>
    /// Not marked nullable, so the compiler gives no warning where it is called. When several
    /// handlers are combined, a call returns the last one's result.
    /// </summary>
    public Func<HitStruct, EntityBase, float> OnCalBulletFlyDisFunc;
    public Func<Goods_goods.GoodData, EntityBase, float> OnAbsorbFoodFunc;
    public bool IsSelf => Pending.Report(false);

    public void ExcuteCommend(EBattleAction action, object data) => Pending.Report();

    public void SetBodyScale(float scale) => Pending.Report();

    public void SetFlyStone(bool fly) => Pending.Report();

    public void SetFlyWater(bool fly) => Pending.Report();

    public void SetCollider(bool enable) => Pending.Report();

    public void SetBabyArgs(long value) => Pending.Report();

    public void ChangeShieldRotateSpeed(float delta) => Pending.Report();

    public void PlayEffect(int fxId, Vector3 pos = default, float yaw = 0) => Pending.Report();

    public void PlaySound(int id) => Pending.Report();

    public void DeadBefore() => Pending.Report();

    public void ChangeHP(EntityBase? entity, long HP) => Pending.Report();

    public void SetHitted(HittedData data) => Pending.Report();

    public void AddSkillBaby(int skillId, params object[] args) => Pending.Report();

    /// <summary>
    /// Passes on a new HittedData for each call; neither argument affects it.
    /// </summary>
    public HittedData GetHittedData(bool bulletthrough, float bulletangle) => Pending.Report(new HittedData());
}

public partial class EntityHero
{
    public void ExcuteLevelUpAttributes(string name, long value) => Pending.Report();
}

public partial class EntityPartBodyBase : EntityCallBase;

public partial class EntityBabyBase : EntityCallBase
{
    public void UpdateAttributes() => Pending.Report();

    public void UpdateSkillIds() => Pending.Report();

    public void OnLearnSkill(int skillId) => Pending.Report();
}
