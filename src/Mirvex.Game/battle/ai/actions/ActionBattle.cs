namespace Mirvex;

/// <summary>An action queue on one actor's own clock, so that its waits stretch while the actor is stunned.</summary>
public class ActionBattle : ActionQueue
{
    protected EntityBase m_Entity = null!;

    /// <summary>Comes before the first wait is added.</summary>
    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        Updater.AddUpdate(nameof(ActionBattle), OnUpdate);
        OnInits();
    }

    public void DeInit()
    {
        ActionClear();
        Updater.RemoveUpdate(nameof(ActionBattle), OnUpdate);
        OnDeInit();
    }

    public override void AddActionWait(float seconds) =>
        AddAction(new ActionWait { m_Entity = m_Entity, waitTime = seconds });

    protected virtual void OnInits() { }

    /// <summary>Waits in the actor's time.</summary>
    public sealed class ActionWait : ActionBasic.ActionWait
    {
        protected override float Now => m_Entity.AliveTime;
    }
}
