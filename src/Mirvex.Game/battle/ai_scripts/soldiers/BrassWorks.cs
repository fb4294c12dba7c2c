namespace Mirvex;

// The clockwork of the brass works.

/// <summary>Clockwork beetle: scuttles twice, spins its key, and fans its bolts; an elite scuttles once and fans wider.</summary>
public class AI3160 : AIBase
{
    protected override void OnInit() =>
        Plan(Times(IsElite ? 1 : 2, () => new AIMove1034(m_Entity)), Wait(250), AttackWait(WeaponId, 800));
}

/// <summary>Spring-hopper: squats, bounds to a spot nearby and rings out shots as it lands; an elite rests less.</summary>
public class AI3161 : AIBase
{
    protected override void OnInit() =>
        Plan(Wait(400, 700), new AIMove1013(m_Entity), IsElite ? Wait(300, 500) : Wait(800, 1200));
}

/// <summary>Boiler sentry: bolted down; its chimney whistles, and it vents a spiral of steam.</summary>
public class AI3162 : AIBase
{
    protected override void OnInit() =>
        Plan(IsElite ? Wait(400, 700) : Wait(900, 1300), Attack(WeaponId), Wait(500, 800));
}

/// <summary>Piston ram: draws back its piston, drives at the hero, and puffs steam ahead; with no room to run, it trundles off.</summary>
public class AI3163 : AIChargerBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Wait(300), Charge(), Attack(WeaponId), Wait(800, 1100)),
                Steps(Wait(300, 600), new AIMove1002(m_Entity, 800, 1000))
            )
        );
}

/// <summary>Cog roller: rolls off across the room, stops and shudders, and throws sparks from its teeth.</summary>
public class AI3164 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1052(m_Entity, 4), Wait(150), AttackWait(WeaponId, IsElite ? 300 : 600));
}

/// <summary>Gear drone: hovers from place to place on its rotor and drops pairs of bolts at the hero.</summary>
public class AI3165 : AIBase
{
    protected override void OnInit() =>
        Plan(Pick((12, new AIMove1052(m_Entity, 3)), (10, Steps(Attack(WeaponId), Wait(500, 800)))));
}
