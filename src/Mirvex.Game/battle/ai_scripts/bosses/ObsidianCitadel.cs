namespace Mirvex;

/// <summary>The gaoler: whirls his ball and chain in a spiral, throws shackles, lobs iron balls, and lets his hounds out.</summary>
public class AI5140() : AIKinBoss(Hound, alive: 2, [15, 12, 12, 8])
{
    const int Whirl = 5340;
    const int Shackles = 5341;
    const int Lobs = 5342;
    const int Hound = CreatureId.IronHound;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => AttackWait(Whirl, 1000),
            1 => Steps(new AIMove1002(m_Entity, 600, 900), AttackWait(Shackles, 800)),
            2 => AttackWait(Lobs, 1000),
            _ => CallKin(1200, AttackWait(Shackles, 800)),
        };
}

/// <summary>The warden-marshal: cuts waves of blades with her greatsword, charges and throws a ring of glass as she stops, flares the braziers' fire in rings, and calls her shield-bearers; an elite stands her ground and flares rings instead of charging, and rests longer between her moves.</summary>
public class AI5141() : AIKinBoss(Shields, alive: 1, [16, 14, 12, 7], nearest: 2, farthest: 4)
{
    const int Blades = 5343;
    const int Landing = 5344;
    const int Rings = 5345;
    const int Shields = CreatureId.ShieldBearer;

    protected override (int Least, int Most) Pause => IsElite ? (1700, 2200) : (500, 900);

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => AttackWait(Blades, 900),
            1 when IsElite => AttackWait(Rings, 1000),
            1 => Steps(new AIMove1032(m_Entity, 1, 1000), Attack(Landing), Wait(800)),
            2 => AttackWait(Rings, 1000),
            _ => CallKin(1300, AttackWait(Blades, 900)),
        };
}
