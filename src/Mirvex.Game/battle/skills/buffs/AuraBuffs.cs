namespace Mirvex;

/// <summary>Sends another buff to the enemies in range, at each of its lines' ticks.</summary>
public abstract class AuraBuff(int followUp) : BuffAloneBase
{
    protected override void ExcuteBuff(BuffData data)
    {
        foreach (
            var enemy in GameLogic.Release.Entity.GetRoundSelfEntities(m_Entity, buff_data.Args[0], sameteam: false)
        )
            GameLogic.SendBuff(enemy, m_Entity, followUp);
    }
}

public sealed class BuffAlone1009() : AuraBuff(1010);

public sealed class BuffAlone1011() : AuraBuff(1012);

public sealed class BuffAlone1013() : AuraBuff(1014);

public sealed class BuffAlone1039() : AuraBuff(1040);

/// <summary>Fires at the nearest enemy in range at each tick.</summary>
public sealed class BuffAlone1015 : BuffAloneBase
{
    const int Mote = 3002;

    protected override void ExcuteBuff(BuffData data)
    {
        if (GameLogic.Release.Entity.GetNearEntity(m_Entity, buff_data.Args[0], sameteam: false) is not { } enemy)
            return;
        var way = enemy.position - m_Entity.position;
        GameLogic
            .Release.Bullet.CreateBullet(
                m_Entity,
                Mote,
                m_Entity.position + Vector3.UnitY,
                Utils.getAngle(way.X, way.Z)
            )
            .SetTarget(enemy, 1);
    }
}
