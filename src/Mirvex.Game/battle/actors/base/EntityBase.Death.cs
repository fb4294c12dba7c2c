namespace Mirvex;

public partial class EntityBase
{
    public const string DeathEffect = "Effect/Battle/eff_die";

    /// <summary>How much of the "Dead" clip plays before the body bursts.</summary>
    const float FallShare = 0.8f;

    /// <summary>The size of body that the burst is drawn for.</summary>
    const float BurstRadius = 0.45f;

    /// <summary>What follows the fall.</summary>
    protected Tween? mDeadSeq;

    bool deathHandled;
    bool logicEnded;
    bool meshEnded;

    public bool GetIsDead() => m_EntityData.CurrentHP <= 0;

    /// <param name="entity">Who caused it.</param>
    /// <param name="HP">Negative for damage.</param>
    public void ChangeHP(EntityBase? entity, long HP)
    {
        if (GetIsDead())
            return;
        ChangeHPMust(entity, HP);
        if (HP < 0)
            UpdateHittedTime();
    }

    public void ChangeHPMust(EntityBase? entity, long HP)
    {
        // Poison ticks on in a fallen hero; a second death would hide and switch off more than one revive restores.
        deathHandled &= GetIsDead();
        if (deathHandled)
            return;

        var applied = m_EntityData.ChangeHP(entity, HP);
        if (Type == EntityType.Boss)
            GameLogic.Hold.BattleData.BossChangeHP(applied);
        if (deathHandled)
            return;

        var died = deathHandled = GetIsDead();
        if (died)
            DeadCallBack();
        OnChangeHP(entity, applied);
        if (entity.Exists)
            entity.OnHitAction?.Invoke(this, HittedDirection);
        if (!died)
            return;

        if (m_Data.DeadSoundID != 0)
            GameLogic.Hold.Sound.PlayEntityDead(m_Data.DeadSoundID, position);
        SetCollider(false);
        if (entity.Exists)
            entity.m_EntityData.ExcuteKillAdd();
    }

    public void DeadBefore() => OnDeadBefore();

    public virtual void DeadCallBack()
    {
        ReleaseHP();
        m_MoveCtrl.ResetRigidBody();
        m_AniCtrl.SendEvent("Dead");
        GameLogic.Release.Mode.RoomGenerate?.MonsterDead(this);
        DeadWithoutPlayAnim(showEffect: true);
    }

    public void DeadWithoutPlayAnim(bool showEffect)
    {
        DeInitLogic();
        m_AniCtrl.DeadDown();
        mDeadSeq?.Kill();
        mDeadSeq = Tween.After(FallShare * m_AniCtrl.GetAnimationTime("Dead"), () => DeInitMesh(showEffect));
    }

    /// <summary>Takes the actor away at once, without a death.</summary>
    public void DeInit()
    {
        DeInitLogic();
        DeInitMesh(showeffect: false);
        OnDeInit();
    }

    /// <summary>Ends all that the actor does and leaves its body standing. Only the first call counts.</summary>
    public void DeInitLogic()
    {
        if (logicEnded)
            return;
        logicEnded = true;
        Event_DeInit?.Invoke();
        GameLogic.Release.Entity.RemoveLogic(this);
        m_AttackCtrl.DeInit();
        m_MoveCtrl.DeInit();
        m_HitEdit.DeInit();
        mAction.DeInit();
        m_Body.DeInit();
        ReleaseHP();
        UnInstallWeapon();
        m_EntityData.DeInit();
        m_MoveCtrl.ResetRigidBody();
        StopOrbits();
        SetCollider(false);
        RemoveColliders();
        RemoveControllers();
        UnInstallAllSkills();
        RemoveDivideUpdate();
        OnDeInitLogic();
    }

    public void DeInitMesh(bool showeffect)
    {
        if (meshEnded)
            return;
        meshEnded = true;
        if (showeffect && GameLogic.PlayEffect(DeathEffect, m_Body.DeadNode.Position) is { } burst)
            burst.LocalScale = new(Math.Clamp(GetCollidersSize() / BurstRadius, 0.8f, 2.2f));
        m_AniCtrl.DeInit();
        mDeadSeq?.Kill();
        mDeadSeq = null;
        m_Body.CacheEffect();
        if (Child.Exists)
            GameLogic.EntityCache(Child, m_Data.Cache);
        Child = null;
        Node.Destroy();
    }

    /// <summary>Ends the step of the brain that is moving the actor.</summary>
    public virtual void RemoveMove() { }

    protected virtual void OnDeadBefore()
    {
        RemoveController<BuffCtrl>();
        RemoveMove();
    }

    /// <summary>After every change of HP, and after <see cref="DeadCallBack"/> if it was the last.</summary>
    protected virtual void OnChangeHP(EntityBase? entity, long HP) { }

    /// <summary>What the actor drops when it dies.</summary>
    protected virtual List<BattleDropData> OnGetGoodList() => [];

    protected virtual void OnDeInitLogic() { }

    protected virtual void OnDeInit() { }

    protected override void Destroyed()
    {
        // A body that is still falling is in no register, and goes with its room.
        mDeadSeq?.Kill();
        if (logicEnded && !meshEnded)
            m_AniCtrl.DeInit();
    }
}
