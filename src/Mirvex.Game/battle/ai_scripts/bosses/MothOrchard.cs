namespace Mirvex;

// The great ones of the night orchard.

/// <summary>The great silkworm: crawls after the hero and sprays fans of silk (an elite rears where it is), rings itself with silk, lobs silk across the room, and spins pods; never the same twice running.</summary>
public class AI5130() : AIKinBoss(Pod, alive: 2, [15, 12, 10, 8], nearest: 2, farthest: 4)
{
    const int Fans = 5320;
    const int Rings = 5321;
    const int Lobs = 5322;
    const int Pod = CreatureId.SilkPod;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 when IsElite => Steps(Wait(900, 1300), AttackWait(Fans, 900)),
            0 => Steps(new AIMove1018(m_Entity, 900, 1300), AttackWait(Fans, 900)),
            1 => AttackWait(Rings, 1300),
            2 => Steps(AttackWait(Lobs, 1000), new AIMove1002(m_Entity, 800, 1100)),
            _ => CallKin(1200, AttackWait(Rings, 1300)),
        };
}

/// <summary>The pale empress: beats a four-armed spiral of dust, dives at the hero and throws fans behind her (an elite throws them from where she hangs), blazes her eyes in lines, and calls the swarm; never the same twice running; an elite rests a good while between her moves.</summary>
public class AI5131() : AIKinBoss(Swarm, alive: 3, [15, 12, 12, 8])
{
    const int Spiral = 5323;
    const int Dive = 5324;
    const int Eyes = 5325;
    const int Swarm = CreatureId.SwarmMoth;

    protected override (int Least, int Most) Pause => IsElite ? (2500, 3100) : base.Pause;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => AttackWait(Spiral, 1200),
            1 when IsElite => AttackWait(Dive, 900),
            1 => Steps(
                Times(Between(1, 2), () => Steps(new AIMove1032(m_Entity, 1, 700), Wait(300))),
                AttackWait(Dive, 900)
            ),
            2 => Steps(new AIMove1052(m_Entity, 4), AttackWait(Eyes, 1000)),
            _ => CallKin(1200, AttackWait(Spiral, 1200)),
        };
}
