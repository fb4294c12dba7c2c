using System.Globalization;

namespace Mirvex;

/// <summary>A creature's brain: a plan of actions that runs round and round for as long as the creature lives.</summary>
public partial class AIBase : ActionBasic
{
    const float CreateNewTime = 0.3f;

    protected EntityBase m_Entity = null!;
    protected EntityMonsterBase? m_MonsterEntity;

    /// <summary>Seconds for which a creature placed with the room holds still.</summary>
    protected float mRoomTime;

    /// <summary>False starts the plan at once.</summary>
    protected bool IsDelayTime = true;

    /// <summary>Runs <see cref="OnInit"/> again after every pass, so that what it draws is drawn anew.</summary>
    protected bool bReRandom;

    EntityAttackBase? mEntityAttack;
    float actionTime;
    int planVersion;

    /// <summary>The number that ends the class name, or 0.</summary>
    public int ClassID =>
        int.TryParse(GetType().Name.AsSpan()[^4..], CultureInfo.InvariantCulture, out var id) ? id : 0;

    ActionBase? Current => actionCount > 0 ? actionList[actionIndex] : null;

    bool IsWaking =>
        IsDelayTime
        && Updater.AliveTime - actionTime < (m_Entity.bDivide || m_Entity.bCall ? CreateNewTime : mRoomTime);

    public void SetEntity(EntityBase entity) => (m_Entity, m_MonsterEntity) = (entity, entity as EntityMonsterBase);

    public void DeadBefore() => OnDeadBefore();

    public bool GetIsAlive() => m_Entity.Exists && !m_Entity.GetIsDead();

    public bool GetHaveHatred() => m_Entity.m_HatredTarget is not null;

    /// <summary>Ends the plan's current entry if that is a movement. One inside a composite runs on.</summary>
    public void RemoveMove() => (Current as AIMoveBase)?.ForceEnd();

    public void RemoveCurrentAction() => Current?.ForceEnd();

    /// <summary>Fires a weapon once, now.</summary>
    public void Attack(int AttackID, bool bRotate) => Install(new EntityAttack(), AttackID, bRotate);

    /// <summary>Starts the attack pattern that has a class of its own, now.</summary>
    public void AttackSpecial(int AttackID, bool bRotate) =>
        Install(EntityAttackBase.Create(AttackID), AttackID, bRotate);

    public void RemoveAttack()
    {
        var attack = mEntityAttack;
        mEntityAttack = null;
        attack?.UnInstall();
    }

    public bool GetAttackEnd() => mEntityAttack?.GetIsEnd() != false && !m_Entity.m_AttackCtrl.GetAttacking();

    public void ReRandomAI()
    {
        ActionClear();
        OnInit();
        AddActionDelegate(ReRandomAI);
    }

    /// <summary>Runs before the first plan is built. The creature has its body by now, but not yet its controls.</summary>
    protected virtual void OnInitOnce() { }

    /// <summary>Builds the plan.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnElite() { }

    protected virtual void OnDeadBefore() { }

    /// <summary>Releases whatever the script has registered elsewhere.</summary>
    protected virtual void OnAIDeInit() { }

    protected sealed override void OnInit1()
    {
        actionTime = Updater.AliveTime;
        mRoomTime = GameLogic.Random(0.5f, 0.7f);
        if (IsElite)
        {
            BattleResourceCreator.Instance.GetEliteCircleEff(m_Entity.m_Body.RotateMask);
            OnElite();
        }
        OnInitOnce();
        OnInit();
        if (bReRandom)
            AddActionDelegate(ReRandomAI);
    }

    protected override void OnUpdate(float delta)
    {
        if (!GetIsAlive() || !m_Entity.Node.Active || IsWaking || m_Entity.m_EntityData.IsDizzy() || actionCount == 0)
            return;
        if (actionList[actionIndex].IsEnd)
            Advance();

        var (entry, version) = (actionList[actionIndex], planVersion);
        entry.Init();
        entry.Step();
        if (entry.IsEnd && version == planVersion)
            Advance();
    }

    protected override void OnActionClear() => planVersion++;

    protected sealed override void OnDeInit()
    {
        RemoveAttack();
        RemoveCurrentAction();
        OnAIDeInit();
    }

    void Advance()
    {
        if (++actionIndex < actionCount)
            return;
        actionIndex = 0;
        foreach (var entry in actionList)
            entry.Reset();
    }

    void Install(EntityAttackBase attack, int attackId, bool rotate)
    {
        RemoveMove();
        RemoveAttack();
        mEntityAttack = attack;
        attack.SetRotate(rotate);
        attack.Init(m_Entity, attackId);
    }
}
