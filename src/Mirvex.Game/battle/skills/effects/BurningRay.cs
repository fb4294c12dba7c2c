/*
 * Burns the nearest enemy through a per-frame update registered on install. OnUpdate runs two
 * timers through IsDue, one choosing the target and one sending the hit, then lets LineShow match
 * the line to the target before drawing it.
 */
namespace Mirvex;

/// <summary>A ray burns the nearest enemy. Arguments: interval, hit ratio.</summary>
public sealed class SkillAlone1043 : SkillAloneBase
{
    const float SearchInterval = 0.5f;
    const float Range = 10;

    Node? line;
    EntityBase? target;
    bool bLineShow = true;
    float attack_delaytime;
    float attack_time;
    /// <summary>
    /// Each due search takes off only 0.5, so starting at 10 gives about twenty searches in
    /// consecutive updates before the normal pace.
    /// </summary>
    float find_time = 10;

    protected override void OnInstall()
    {
        attack_delaytime = Args.Float(0);
        line = GameLogic.EffectGet(FireLineCtrl.Path);
        Updater.AddUpdate(nameof(SkillAlone1043), OnUpdate);
    }

    protected override void OnUninstall()
    {
        SkillLooks.Drop(ref line);
        Updater.RemoveUpdate(nameof(SkillAlone1043), OnUpdate);
    }

    static bool IsDue(ref float gathered, float delta, float interval)
    {
        if ((gathered += delta) < interval)
            return false;
        gathered -= interval;
        return true;
    }

    void OnUpdate(float delta)
    {
        if (IsDue(ref find_time, delta, SearchInterval))
            target = NearestEnemy(Range);
        // IsDue comes first, so a due interval is spent even without a target. Ratio 0.5 on attack
        // 101 sends -50.
        if (IsDue(ref attack_time, delta, attack_delaytime) && target.Exists)
            GameLogic.SendHit_Skill(target, -(long)(Args.Float(1) * State.GetAttack(0)));
        LineShow(target.Exists && !target.GetIsDead());
        if (bLineShow)
            line?.Require<FireLineCtrl>()
                .UpdateLine(m_Entity.m_Body.EffectMask.Position, target!.m_Body.EffectMask.Position);
    }

    void LineShow(bool show)
    {
        if (show == bLineShow)
            return;
        bLineShow = show;
        line?.Active = show;
        if (show)
            GameLogic.SendBuff(target, m_Entity, SkillBuff.Scorched);
    }
}
