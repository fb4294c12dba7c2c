/*
 * Tracks the enemies inside a trigger and sends them the skill's debuffs on each update. Init has
 * to come first: it sets the owner, debuffs and end time, and empties the list that a pooled zone
 * may still hold. Trigger events then fill and drain the list that UpdateProcess walks.
 */
namespace Mirvex;

/// <summary>A zone that keeps its effect's debuffs on the enemies inside, for the seconds of the skill's second argument.</summary>
public class SkillAloneGoodCtrlBase : PauseObject, ITriggerListener
{
    /// <summary>Raised when its time is over.</summary>
    public Action<SkillAloneGoodCtrlBase>? OnGoodDeInit;

    protected SkillAloneBase mSkillAlone;
    protected EntityBase m_Entity;

    readonly List<EntityBase> mList = [];
    int[] debuffs = [];
    float endTime = float.PositiveInfinity;

    public void Init(EntityBase entity, SkillAloneBase alone)
    {
        (m_Entity, mSkillAlone) = (entity, alone);
        debuffs = alone.m_Data?.DeBuffs ?? [];
        endTime = Updater.AliveTime + alone.m_SkillData.Args.Float(1);
        mList.Clear();
        OnInit();
    }

    /// <summary>
    /// Does not raise OnGoodDeInit, so whoever calls this directly must drop its own reference to
    /// the zone.
    /// </summary>
    public void DeInit() => GameLogic.EffectCache(Node);

    public void TriggerEntered(Collider other)
    {
        if (SkillAloneAttrGoodBase.EnemyBehind(other, m_Entity) is { } enemy && CanHitEntity(enemy))
            mList.Add(enemy);
    }

    public void TriggerExited(Collider other)
    {
        // CanHitEntity is not asked again, since removing an enemy that was never listed does
        // nothing.
        if (SkillAloneAttrGoodBase.EnemyBehind(other, m_Entity) is { } enemy)
            mList.Remove(enemy);
    }

    protected virtual void OnInit() { }

    protected virtual bool CanHitEntity(EntityBase target) => true;

    protected override void UpdateProcess()
    {
        if (Updater.AliveTime > endTime)
        {
            DeInit();
            OnGoodDeInit?.Invoke(this);
        }
        for (var i = 0; i < mList.Count; i++)
        {
            var enemy = mList[i];
            foreach (var id in debuffs)
                GameLogic.SendBuff(enemy, m_Entity, id);
        }
    }
}
