namespace Mirvex;

/// <summary>An actor's front to its animation states. It does nothing until the actor has a model.</summary>
public sealed class AnimatorBase
{
    EntityBase? m_Entity;

    AnimationCtrlBase? Controller => m_Entity?.mAniCtrlBase;

    /// <summary>Starts the states anew on the actor's present model.</summary>
    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        Controller?.DeInit();
        entity.mAniCtrlBase = new(entity);
        entity.mAniCtrlBase.OnStart();
    }

    public void DeInit() => Controller?.DeInit();

    public void SendEvent(string eventName, bool force = false) => Controller?.SendEvent(eventName, force);

    public void SetBool(string name, bool value) => Controller?.SetBool(name, value);

    public void SetTouchMoveJoy(bool value) => SetBool(AnimationCtrlBase.TouchMoveJoy, value);

    /// <summary>Gives a state another clip; an empty one gives it back its own.</summary>
    public void SetString(string name, string value = "") => Controller?.SetAnimationValue(name, value);

    public string GetString(string name) => Controller?.GetAnimationValue(name) ?? name;

    public string GetAnimationValue(string name) => Controller?.GetAnimationValue(name) ?? "";

    /// <summary>Takes a state's clip away, so that it cannot be entered.</summary>
    public void ClearString(string name) => Controller?.SetAnimationClear(name);

    public float GetAnimationTime(string eventName) => Controller?.GetAnimationTime(eventName) ?? 1;

    public void Reborn() => Controller?.Reborn();

    public void DeadDown()
    {
        if (m_Entity?.m_Body is { Exists: true } body)
            body.DeadDown();
    }
}
