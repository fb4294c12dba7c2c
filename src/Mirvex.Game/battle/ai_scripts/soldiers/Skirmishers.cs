namespace Mirvex;

/// <summary>Mostly shoots, and now and then changes its ground: at a stroll, or with a lunge if it is an elite.</summary>
public abstract class AISkirmisherBase : AIBase
{
    protected ActionBase Reposition() =>
        IsElite ? new AIMove1008(m_Entity, 1, 400) : Steps(new AIMove1002(m_Entity, 600, -1), Wait(400));
}

/// <summary>Acorn archer: strolls, stops and draws its bow.</summary>
public class AI3006 : AISkirmisherBase
{
    protected override void OnInit() =>
        Plan(Pick((10, Reposition()), (20, OnlyIf(GetHaveHatred, Steps(Attack(WeaponId), Wait(400, 600))))));
}

/// <summary>Sporecap: shuffles about and spits.</summary>
public class AI3007 : AISkirmisherBase
{
    protected override void OnInit() => Plan(Pick((10, Reposition()), (20, Steps(Attack(WeaponId), Wait(300, 500)))));
}

/// <summary>Pebble sentry: an archer that throws rocks.</summary>
public class AI3021 : AI3006;
