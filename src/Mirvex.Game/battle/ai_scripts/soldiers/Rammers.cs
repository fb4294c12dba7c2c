namespace Mirvex;

/// <summary>Runaway cart: rolls after the hero, then rams.</summary>
public class AI3014 : AIBase
{
    protected override void OnInit()
    {
        Plan(Wait(1100), new AIMove1011(m_Entity, 600, 1500));
        for (var dash = 0; dash < (IsElite ? 3 : 1); dash++)
            Plan(new AIMove1014(m_Entity, 400), Wait(400));
    }
}

/// <summary>Ledge ram: trots after the hero, lowers its horns, and bolts.</summary>
public class AI3023 : AIBase
{
    protected override void OnInit()
    {
        Plan(Wait(1100), new AIMove1011(m_Entity, 600, 1000));
        for (var dash = 0; dash < (IsElite ? 3 : 1); dash++)
            Plan(new AIMove1021(m_Entity, 600), Wait(400));
    }
}

/// <summary>Black ram: one long rush, then a rest.</summary>
public class AI3076 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1056(m_Entity, 1000, 0, 0.86f), Wait(800));

    protected override void OnDeadBefore()
    {
        if (IsElite)
            Divide(CreatureId.AcornArcher, 2);
    }
}
