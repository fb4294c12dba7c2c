namespace Mirvex;

/// <summary>The herd-mother: backs off and charges once or twice, stamps rings of sparks, hurls fans of thunder, and calls her hares; never the same twice running.</summary>
public class AI5120() : AIKinBoss(Young, alive: 2, [15, 12, 10, 8])
{
    const int Stamp = 5300;
    const int Thunder = 5301;
    const int Young = CreatureId.ThunderHare;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => Steps(Times(Between(1, 2), () => Steps(new AIMove1009(m_Entity), Wait(600))), Wait(600)),
            1 => AttackWait(Stamp, 1300),
            2 => Steps(Times(2, () => AttackWait(Thunder, 600)), Wait(600)),
            _ => CallKin(1200, AttackWait(Stamp, 1300)),
        };
}

/// <summary>The sky-serpent: swims to a new place in the air, coils spirals of sparks, breathes lightning that closes on the hero, rains hail, and calls kite-hawks.</summary>
public class AI5121() : AIKinBoss(Hawk, alive: 2, [15, 15, 12, 10, 8], nearest: 2, farthest: 4)
{
    const int Breath = 5302;
    const int Spiral = 5303;
    const int Hail = 5304;
    const int Hawk = CreatureId.KiteHawk;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => AttackWait(Spiral, 1200),
            1 => AttackWait(Breath, 900),
            2 => AttackWait(Hail, 1000),
            3 => Steps(new AIMove1052(m_Entity, 4), Wait(400)),
            _ => CallKin(1400, AttackWait(Breath, 900)),
        };
}
