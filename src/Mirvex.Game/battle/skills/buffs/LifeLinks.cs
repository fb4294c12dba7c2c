/*
 * Links the owner to the nearest enemy, harming it and healing at each tick of the buff's lines.
 * ExcuteBuff replaces the usual amounts, so a line sets just the rhythm while the row's Args set
 * the sizes. The visible line is kept in mLineCtrl between ticks and given back when no enemy is
 * near or the buff is removed.
 */
namespace Mirvex;

/// <summary>Drains the nearest enemy to heal the owner, or a pet's master. Arguments: range, heal and harm in percent.</summary>
public class BuffAlone1016 : BuffAloneBase
{
    LifeLineCtrl? mLineCtrl;

    protected override void OnRemove() => RemoveLine();

    protected override void ExcuteBuff(BuffData data)
    {
        var (range, heal, harm) = (buff_data.Args[0], buff_data.Args[1] / 100, buff_data.Args[2] / 100);
        if (GameLogic.Release.Entity.GetNearEntity(m_Entity, range, sameteam: false) is not { } enemy)
        {
            RemoveLine();
            return;
        }
        (mLineCtrl ??= CreateLine())?.UpdateEntity(m_Entity, enemy);
        // Rounded up before the sign is turned: 15 percent of an attack of 33 is 4.95, so 5 is
        // taken.
        Deal(enemy, m_Entity, -MathF.Ceiling(harm * m_Entity.m_EntityData.attribute.AttackValue.ValueCount));

        // A pet heals its master by a share of the master's base HP, and nobody if the master is
        // gone.
        var healed = m_Entity is EntityBabyBase pet ? pet.m_Parent : m_Entity;
        if (healed.Exists)
            Deal(healed, m_Entity, MathF.Ceiling(heal * healed.m_EntityData.attribute.GetHPBase()));
    }

    LifeLineCtrl? CreateLine()
    {
        var line = SkillLooks.Attach(LifeLineCtrl.Path, GameNode.m_PoolParent)?.Require<LifeLineCtrl>();
        // Forgets the line once it reports being cached, so the next tick fetches another instead
        // of moving a pooled one.
        line?.mCacheEvent = () => mLineCtrl = null;
        return line;
    }

    void RemoveLine()
    {
        if (mLineCtrl.Exists)
            mLineCtrl.Cache();
        mLineCtrl = null;
    }
}

/// <summary>
/// An id without a class of its own would run as a plain BuffAloneBase, so these empty types are
/// what give their rows the drain.
/// </summary>
public sealed class BuffAlone10601 : BuffAlone1016;

public sealed class BuffAlone10602 : BuffAlone1016;

public sealed class BuffAlone10603 : BuffAlone1016;

public sealed class BuffAlone10604 : BuffAlone1016;

public sealed class BuffAlone10605 : BuffAlone1016;

public sealed class BuffAlone10606 : BuffAlone1016;

public sealed class BuffAlone10607 : BuffAlone1016;

public sealed class BuffAlone10608 : BuffAlone1016;

public sealed class BuffAlone10609 : BuffAlone1016;

public sealed class BuffAlone10610 : BuffAlone1016;
