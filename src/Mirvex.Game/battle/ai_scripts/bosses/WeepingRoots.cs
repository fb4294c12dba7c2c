namespace Mirvex;

/// <summary>The amber mother: sprays fans of sap, leaps onto the hero with a ring of drops as she lands, and lays sap ticks.</summary>
public class AI5090() : AIKinBoss(Young, alive: 3, [20, 15, 10])
{
    const int Fans = 5240;
    const int Landing = 5241;
    const int Young = CreatureId.SapTick;

    protected override (int Least, int Most) Pause => (300, 700);

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => Steps(Times(Between(2, 3), () => AttackWait(Fans, 500)), Wait(600)),
            1 => Steps(new AIMove1035(m_Entity, 4, 8, 0.8f), Attack(Landing), Wait(900)),
            _ => CallKin(1200, Steps(Attack(Fans), Wait(900))),
        };
}

/// <summary>The weeping heart: rooted where the roots meet, it weeps spirals and rings of sap, rains amber lobs, and wakes graspers.</summary>
public class AI5091() : AIKinBoss(Grasper, alive: 2, [15, 15, 15, 8], nearest: 2, farthest: 4)
{
    const int Spiral = 5242;
    const int Rain = 5243;
    const int Rings = 5244;
    const int Grasper = CreatureId.RootGrasper;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => AttackWait(Spiral, 1200),
            1 => AttackWait(Rain, 1000),
            2 => AttackWait(Rings, 1100),
            _ => CallKin(1400, AttackWait(Rings, 1100)),
        };
}
