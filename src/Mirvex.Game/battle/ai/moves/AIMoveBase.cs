namespace Mirvex;

/// <summary>An action that steers a creature as the stick steers the hero. A stun ends it.</summary>
public abstract partial class AIMoveBase : ActionBasic.ActionUIBase
{
    protected JoyData m_MoveData = new() { name = JoyData.MoveJoy, action = "Run" };

    readonly Action<bool> onDizzy;
    readonly List<(string State, float Change)> speedChanges = [];
    Node? effect;
    bool armoured;
    float startTime;

    protected AIMoveBase(EntityBase entity)
    {
        m_Entity = entity;
        name = GetType().Name;
        onDizzy = OnDizzy;
    }

    /// <summary>Seconds of game time since the movement started.</summary>
    protected float Elapsed => Updater.AliveTime - startTime;

    protected static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    /// <param name="time">Milliseconds.</param>
    public static ConditionTime GetConditionTime(int time) => new(time / 1000f);

    public static ConditionTime GetConditionRandomTime(int min, int max) => new(RandomSeconds(min, max));

    protected static float RandomSeconds(int minMs, int maxMs) => GameLogic.Random(minMs / 1000f, maxMs / 1000f);

    /// <summary>The movement's own start.</summary>
    protected abstract void OnInitBase();

    protected sealed override void OnInit()
    {
        if (!m_Entity.Exists)
        {
            End();
            return;
        }
        startTime = Updater.AliveTime;
        m_Entity.OnDizzy += onDizzy;
        OnInitBase();
    }

    protected virtual void OnDizzy(bool value)
    {
        if (value)
            End();
    }

    /// <summary>Shields the creature from knock-back until the movement ends.</summary>
    protected void HoldSuperArmor()
    {
        if (!armoured)
            m_Entity.SetSuperArmor(true);
        armoured = true;
    }

    /// <summary>Adds to the speed of an animation state until the movement ends.</summary>
    protected void ChangeAnimationSpeed(string state, float change)
    {
        m_Entity.mAniCtrlBase.UpdateAnimationSpeed(state, change);
        speedChanges.Add((state, change));
    }

    /// <summary>Shows an effect on the creature, in place of an earlier one, until the movement ends.</summary>
    protected void HoldEffect(int fxId)
    {
        GameLogic.EffectCache(effect);
        effect = m_Entity.GetEffect(fxId);
    }

    // A movement can be ended twice, or without having started, so this gives back only what is held.
    protected sealed override void OnEnd1()
    {
        m_Entity.OnDizzy -= onDizzy;
        LeaveStage();
        GameLogic.EffectCache(effect);
        if (armoured)
            m_Entity.SetSuperArmor(false);
        foreach (var (state, change) in speedChanges)
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed(state, -change);
        speedChanges.Clear();
        (effect, armoured) = (null, false);
    }
}
