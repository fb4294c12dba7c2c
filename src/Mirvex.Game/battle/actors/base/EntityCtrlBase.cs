namespace Mirvex;

/// <summary>The commands that an actor passes to its controllers.</summary>
public enum EBattleAction
{
    /// <summary>Carries a <see cref="HitStruct"/>.</summary>
    EBattle_Action_Hitted_Once,

    /// <summary>This and the next carry a <see cref="BattleStruct.DeadStruct"/>.</summary>
    EBattle_Action_Dead_Before,
    EBattle_Action_Dead,

    /// <summary>This and the next carry a <see cref="BattleStruct.BuffStruct"/>.</summary>
    EBattle_Action_Add_Buff,
    EBattle_Action_Remove_Buff,
}

/// <summary>A part of an actor that hears every command and picks out its own.</summary>
public abstract class EntityCtrlBase
{
    public List<EBattleAction> mActionsList { get; } = [];
    public EntityBase m_Entity { get; private set; } = null!;
    public bool UseUpdate { get; private set; }

    public void SetEntity(EntityBase entity) => m_Entity = entity;

    /// <summary>Asks, from <see cref="OnStart"/>, for <see cref="OnUpdate"/> to be called every frame.</summary>
    public void SetUseUpdate() => UseUpdate = true;

    /// <summary>Runs before <see cref="m_Entity"/> is set.</summary>
    public virtual void OnStart(List<EBattleAction> actIds) { }

    public virtual void OnRemove() { }

    public abstract void ExcuteCommend(EBattleAction id, object action);

    public virtual void OnUpdate(float delta) { }
}
