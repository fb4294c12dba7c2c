namespace Mirvex;

// The great engines of the brass works.

/// <summary>The Governor: spins up its flyweights for rings or aimed fans, or puts its head down and charges.</summary>
public class AI5080 : AIBase
{
    const int Rings = 5220;
    const int Fans = 5221;

    protected override void OnInit() =>
        PlanOnePass(
            Pick(
                (10, AttackWait(Rings, 900, 1200)),
                (10, Steps(new AIMove1002(m_Entity, 700, 1000), AttackWait(Fans, 700, 900))),
                (7, Steps(new AIMove1036(m_Entity, 1, 1000), Wait(700)))
            )
        );
}

/// <summary>The Mainspring: bounds onto the hero twice, ringing out burrs as it lands, then unwinds in a spiral.</summary>
public class AI5081 : AIBase
{
    const int LandingRing = 5222;
    const int Unwind = 5223;

    protected override void OnInit() =>
        PlanOnePass(
            Times(2, () => Steps(new AIMove1019(m_Entity) { attackid = LandingRing }, Wait(800, 1200))),
            AttackWait(Unwind, 1200, 1500)
        );
}
