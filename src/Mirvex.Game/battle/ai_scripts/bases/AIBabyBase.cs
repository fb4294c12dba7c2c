namespace Mirvex;

/// <summary>A flying pet: shoots three times and flies back to its owner; with no enemy about, it drifts.</summary>
public abstract class AIBabyBase : AIBase
{
    const float FarDistance = 5;

    protected EntityCallBase Baby => (EntityCallBase)m_Entity;

    protected static bool MayAttack => GameLogic.Hold.BattleData.Challenge_AttackEnable();

    protected override void OnInitOnce()
    {
        BattleResourceCreator.Instance.GetFootCircle(m_Entity.Node);
        IsDelayTime = false;
        m_Entity.ChangeWeapon(WeaponId);
    }

    protected override void OnInit() => Plan(GetAILogic());

    protected virtual ActionBase GetAILogic()
    {
        var owner = Baby.m_Parent!;
        var catchUp = OnlyIf(
            () => GameLogic.Release.Mode.RoomGenerate.IsDoorOpen(),
            new AIMove1010(m_Entity, owner, FarDistance)
        );
        var drift = new AIMoveBabyNormal(Baby, 1000, 2000, FarDistance);
        if (WeaponId <= 0 || !MayAttack)
            return Steps(catchUp, drift);
        var fight = Steps(Shoot(), Shoot(), Shoot(), Wait(100), new AIMoveBabyMoveParent(m_Entity, owner, 4));
        return Steps(catchUp, FirstOf(OnlyIf(FindTarget, fight), drift));
    }

    protected ActionBase Shoot() => OnlyIf(FindTarget, Attack(WeaponId));

    /// <summary>Makes the nearest enemy the target, and says whether there is one.</summary>
    protected bool FindTarget()
    {
        if (GameLogic.Release.Entity.GetNearEntity(m_Entity, int.MaxValue, sameteam: false) is not { } enemy)
            return false;
        m_Entity.m_HatredTarget = enemy;
        return true;
    }
}

/// <summary>A pet on foot: walks to its own place beside its owner, and shoots from there.</summary>
public abstract class AIBabyGroundBase(int groundIndex) : AIBabyBase
{
    protected override ActionBase GetAILogic()
    {
        var heel = Steps(
            new AIMoveBabyGround(Baby, groundIndex, movespeed: 1.1f, range: 2),
            OnlyIf(() => !FindTarget(), Wait(500)),
            Wait(100)
        );
        return MayAttack ? Steps(heel, Shoot()) : heel;
    }
}
