namespace Mirvex;

// The soldiers of the Lantern Graves.

/// <summary>Coffin crawler: lifts its lid, charges, and spills embers where it stops; an elite charges twice.</summary>
public class AI3141 : AIChargerBase
{
    const int Embers = 1131;

    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Times(IsElite ? 2 : 1, () => Steps(Charge(), Attack(Embers))), Wait(700, 1100)),
                Steps(Wait(300, 600), new AIMove1002(m_Entity, 700, 900))
            )
        );
}

/// <summary>Wick sprite: flits about the graves and flicks a fan of embers, twice when elite.</summary>
public class AI3142 : AIBase
{
    // It settles only on open floor, so that it comes back into reach from wherever it was carried.
    protected override void OnInit() =>
        Plan(
            new AIMove1029(m_Entity, 3),
            Wait(200, 400),
            Times(IsElite ? 2 : 1, () => AttackWait(WeaponId, 500)),
            Wait(300, 600)
        );
}

/// <summary>Tomb sentinel: a headstone that never moves and looses a turning cross of darts.</summary>
public class AI3143 : AIBase
{
    protected override void OnInit() =>
        Plan(Wait(700, 1000), OnlyIf(GetHaveHatred, AttackWait(WeaponId, IsElite ? 200 : 500)));
}

/// <summary>Ash mourner: shuffles after the hero and swings its censer round, leaving a ring of ash behind.</summary>
public class AI3144 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1006(m_Entity, 900, 1400),
            Wait(200),
            AttackWait(WeaponId, 600),
            If(() => IsElite, AttackWait(WeaponId, 600))
        );
}
