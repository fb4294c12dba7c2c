namespace Mirvex;

/// <summary>The dune empress: scuttles at the hero and flicks her tail, snaps fans from her claws, rains a ring of stings, and calls sand scorpions.</summary>
public class AI5110() : AIKinBoss(Young, alive: 3, [20, 15, 12, 8], perCall: 2)
{
    const int Tail = 5280;
    const int Claws = 5281;
    const int Stings = 5282;
    const int Young = CreatureId.SandScorpion;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => Steps(Times(2, () => new AIMove1034(m_Entity)), AttackWait(Tail, 500)),
            1 => Times(Between(2, 3), () => AttackWait(Claws, 450)),
            2 => AttackWait(Stings, 1000),
            _ => CallKin(1200, AttackWait(Claws, 700)),
        };
}

/// <summary>The sold king: sunk in his dune, he lifts the empty lamp bowl and throws out arms of sunlight, rings of song and a rain of coins, and calls his jackal sentries.</summary>
public class AI5111() : AIKinBoss(Sentry, alive: 2, [15, 15, 12, 8], nearest: 2, farthest: 4)
{
    const int Rays = 5283;
    const int Song = 5284;
    const int Coins = 5285;
    const int Sentry = CreatureId.JackalSentry;

    protected override ActionBase Move(int drawn) =>
        drawn switch
        {
            0 => AttackWait(Rays, 1200),
            1 => AttackWait(Song, 1100),
            2 => AttackWait(Coins, 1000),
            _ => CallKin(1400, AttackWait(Song, 1100)),
        };
}
