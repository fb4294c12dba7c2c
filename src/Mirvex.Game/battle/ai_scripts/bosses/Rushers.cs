namespace Mirvex;

// Bosses that run the hero down.

/// <summary>The tunnel borer: rams three to five times, then throws blades that come back.</summary>
public class AI5008 : AIBase
{
    protected override void OnInit() =>
        PlanOnePass(
            Times(2 + Between(1, 3), () => new AIMove1032(m_Entity, 1, 1000)),
            Times(Between(1, 3), () => Attack(Between(5016, 5017)))
        );
}

/// <summary>The shelf mammoth: charges once or twice, and trumpets hail.</summary>
public class AI5015 : AIBase
{
    protected override void OnInit() =>
        PlanOnePass(
            Pick(
                (7, Steps(Charge(), If(() => Chance(50), Charge()))),
                (5, AttackWait(5028, 1000)),
                (5, AttackWait(5029, 1000))
            )
        );

    ActionBase Charge() => Steps(new AIMove1036(m_Entity, 1, 1000), Wait(300));
}

/// <summary>The furnace drake: breathes, claws or leaps, and gathers itself after each. It never opens with the leap.</summary>
public class AI5021 : AIBase
{
    const int Leap = 3;

    readonly WeightRandomCount weight = new(1, 4);
    int plans;

    protected override void OnInit()
    {
        if (++plans == 1)
            Plan(Wait(1000));
        var entry = weight.GetRandom();
        if (plans <= 2 && entry == Leap)
            entry = weight.GetRandom();
        PlanOnePass(
            entry switch
            {
                0 => Attack(5049),
                1 => Attack(5047),
                Leap => new AIMove1042(m_Entity),
                _ => new AIMove1041(m_Entity),
            },
            new AIMove1043(m_Entity, Between(1500, 2499))
        );
    }
}

/// <summary>The hornback king: charges in a spiral and gives chase; with no one to run at, it wanders.</summary>
public class AI5026 : AIBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(new AIMove1047(m_Entity), new AIMove1006(m_Entity, 1800, 2500)),
                Steps(Wait(300, 600), new AIMove1002(m_Entity, 800, 1000))
            )
        );

    bool GetCanMoveToHatred() =>
        m_Entity.m_HatredTarget is { } target && Vector3.Distance(target.position, m_Entity.position) > 0.5f;
}

/// <summary>The vault walrus: toboggans at you three times, or comes down on you belly first.</summary>
public class AI5028 : AIBase
{
    readonly WeightRandomCount weight = new(2, 2);

    protected override void OnInit() =>
        PlanOnePass(weight.GetRandom() == 0 ? Slides() : Steps(new AIMove1049(m_Entity), Wait(1000)));

    ActionBase Slides()
    {
        var target = GameLogic.FindTarget(m_Entity);
        return Steps(GetActionRemoveMove(), new AIMove1011(m_Entity, 600, 1000), Slide(500), Slide(500), Slide(1000));

        ActionBase Slide(int rest)
        {
            var slide = Steps(new AIMove1048(m_Entity, 600), Wait(rest));
            return target is null ? slide : Steps(GetActionRotateToEntity(target), slide);
        }
    }
}

/// <summary>The empty lancer: throws, wanders, and lunges twice with its lance.</summary>
public class AI5034 : AIBase
{
    const int Rocks = 5087;
    const int Wisps = 5088;
    const int Lunge = 5090;

    readonly WeightRandomCount weight = new(2, 4);

    protected override void OnInit() =>
        PlanOnePass(
            weight.GetRandom() switch
            {
                0 => AttackWait(Rocks, 500, 1000),
                1 => AttackWait(Wisps, 600, 1000),
                2 => Steps(Times(2, () => Paced(Attack(Lunge), windUp: -0.3f)), Wait(500, 1000)),
                _ => new AIMove1002(m_Entity, 700, 1400),
            }
        );
}
