namespace Mirvex;

/// <summary>Dusk moth: flits over stones and water, and shakes dust at the hero.</summary>
public class AI3005 : AIBase
{
    protected override void OnInit()
    {
        if (IsElite)
            Plan(AttackWait(WeaponId, 1000), new AIMove1033(m_Entity, 0, 0, false));
        else
            Plan(
                Pick(
                    (10, Steps(new AIMove1052(m_Entity, 3), Wait(600, 1400))),
                    (10, Steps(AttackWait(WeaponId, 1000), new AIMove1052(m_Entity, 3), Wait(400)))
                )
            );
    }
}

/// <summary>Cocoon moth: a pale moth, newly hatched.</summary>
public class AI3109 : AI3005;

/// <summary>Hush owl: glides between the shelves and hoots three shots.</summary>
public class AI3012 : AIBase
{
    protected override void OnInit()
    {
        if (IsElite)
            Plan(Hoot(), new AIMove1033(m_Entity, 0, 0, false));
        else
            Plan(Pick((10, Glide()), (10, Steps(Hoot(), Glide(), Glide()))));
    }

    ActionBase Glide() => Steps(new AIMove1052(m_Entity, 3), Wait(400));

    ActionBase Hoot() => Steps(Times(3, () => AttackWait(WeaponId, 200)), Wait(1000, 1400));
}

/// <summary>Snow owl: glides, and hoots a single heavy shot.</summary>
public class AI3082 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Pick(
                (10, Steps(new AIMove1052(m_Entity, 3), Wait(600, 1400))),
                (10, Steps(AttackWait(WeaponId, 1000), new AIMove1052(m_Entity, 2), Wait(300)))
            )
        );
}

/// <summary>Crested kite: circles and looses feathers.</summary>
public class AI3092 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Pick(
                (10, Steps(new AIMove1052(m_Entity, 3), Wait(600, 1200))),
                (10, Steps(Loose(), new AIMove1052(m_Entity, 2), Wait(300)))
            )
        );

    ActionBase Loose() => IsElite ? Times(2, () => AttackWait(WeaponId, 400)) : AttackWait(WeaponId, 1000);
}

/// <summary>Soot bat: flaps to a new perch in the air and shrieks a shot.</summary>
public class AI3031 : AIBase
{
    const int Cross = 1100;

    protected override void OnInit()
    {
        if (IsElite)
            Plan(new AIMove1052(m_Entity, 3), Pick((10, AttackWait(WeaponId, 1000)), (10, AttackWait(Cross, 1000))));
        else
            Plan(new AIMove1052(m_Entity, 3), AttackWait(WeaponId, 1500));
    }
}

/// <summary>Vault bat: a white bat that shrieks from the rafters.</summary>
public class AI3047 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1052(m_Entity, 3), AttackWait(WeaponId, 1500));
}

/// <summary>Overdue tome: flaps on its covers and spits loose letters.</summary>
public class AI3032 : AIBase
{
    const int ThreeBlades = 1096;

    protected override void OnInit() =>
        Plan(new AIMove1052(m_Entity, 4), Wait(100), Attack(IsElite ? ThreeBlades : WeaponId), Wait(400));
}

/// <summary>Black grimoire: a book that burns and is not consumed.</summary>
public class AI3113 : AI3032;

/// <summary>Banned tome: a blue book, ringed with loose pages.</summary>
public class AI3054 : AIBase
{
    const int ThreeBlades = 1096;

    protected override void OnInit() => Plan(new AIMove1052(m_Entity, 4), Attack(IsElite ? ThreeBlades : WeaponId));
}

/// <summary>Pale guest: fades out, appears elsewhere, and wails.</summary>
public class AI3038 : AIBase
{
    const int MoveMaxDis = 4;

    protected override void OnInit() =>
        Plan(new AIMove1033(m_Entity, MoveMaxDis, 1, true), Wait(400), Attack(WeaponId), Wait(100));
}

/// <summary>Cliff swift: tracks the hero with a warning line, and fires along it.</summary>
public class AI3093 : AIBase
{
    protected override void OnInit() =>
        Plan(
            OnlyIf(
                GetHaveHatred,
                Steps(
                    Wait(200, 600),
                    new AIMove1051(m_Entity, 1, 0.4f),
                    Wait(100),
                    new AIMove1052(m_Entity, 3),
                    Wait(300, 700)
                )
            )
        );
}

/// <summary>Gale bee: buzzes about and shoots its sting.</summary>
public class AI3095 : AIBase
{
    const int WideCord = 1093;

    protected override void OnInit() =>
        Plan(
            Pick((15, new AIMove1052(m_Entity, 3)), (10, Steps(Attack(IsElite ? WideCord : WeaponId), Wait(400, 600))))
        );
}

/// <summary>Hive bee: a small bee, fresh from the hive.</summary>
public class AI3111 : AI3095;

/// <summary>Crag wasp: stings twice in a row.</summary>
public class AI3096 : AIBase
{
    const int WideFan = 1099;

    protected override void OnInit()
    {
        if (IsElite)
            Plan(Pick((15, new AIMove1052(m_Entity, 3)), (10, StingTwice()), (10, Steps(Attack(WideFan), Wait(900)))));
        else
            Plan(Pick((15, new AIMove1052(m_Entity, 3)), (10, StingTwice())));
    }

    ActionBase StingTwice() => Steps(Attack(WeaponId), AttackAhead(WeaponId), Wait(400, 600));
}
