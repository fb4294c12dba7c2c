namespace Mirvex;

// The creatures of the drained sea.

/// <summary>Salt urchin: creeps a little way on its tube feet, bristles, and looses a turning spiral of spines.</summary>
public class AI3150 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 900, 1400), Wait(200), AttackWait(WeaponId, IsElite ? 500 : 900));
}

/// <summary>Brine gull: wheels to a new place overhead, stoops, and looses a line of three at the hero.</summary>
public class AI3151 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Pick(
                (10, Steps(new AIMove1052(m_Entity, 3), Wait(400, 800))),
                (12, Steps(AttackWait(WeaponId, 500), new AIMove1052(m_Entity, 2)))
            )
        );
}

/// <summary>Shellback: charges plates first, and sheds a fan of salt where it stops; with no way to the hero it plods.</summary>
public class AI3152 : AIChargerBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Charge(), AttackWait(WeaponId, 900, 1300)),
                Steps(Wait(300, 600), new AIMove1002(m_Entity, 800, 1000))
            )
        );
}

/// <summary>Mud eel: surfaces near the hero, flares its frill, and rings the flat with mud before it sinks again.</summary>
public class AI3153 : AIGroundBase
{
    protected override void OnInit() =>
        Plan(new AIMove1027(m_Entity, 3), Attack(WeaponId), Wait(IsElite ? 300 : 600, IsElite ? 500 : 900));
}

/// <summary>Brine spout: a salt chimney whose spring swells before it lobs three globs at the hero.</summary>
public class AI3154 : AIBase
{
    protected override void OnInit() => Plan(Wait(1400, 2000), AttackWait(WeaponId, 600));
}

/// <summary>Salt hopper: springs at the hero and sprays a short fan as it lands; an elite springs twice.</summary>
public class AI3155 : AIBase
{
    protected override void OnInit() =>
        Plan(Wait(500, 900), Times(IsElite ? 2 : 1, () => new AIMove1013(m_Entity)), AttackWait(WeaponId, 700, 1000));
}
