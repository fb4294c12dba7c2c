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

/// <summary>Drift nut: a waterlogged archer.</summary>
public class AI3077 : AI3006;

/// <summary>Frost nut: an archer under a cap of snow.</summary>
public class AI3078 : AI3006;

/// <summary>Wind nut: an archer with a feather in its cap.</summary>
public class AI3119 : AI3006;

/// <summary>Ash cap: a smouldering sporecap.</summary>
public class AI3112 : AI3007;

/// <summary>Gloom cap: a sporecap lit by its own spores.</summary>
public class AI3120 : AI3007;

/// <summary>Brine cap: mostly wanders, and now and then spits.</summary>
public class AI3037 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Pick(
                (30, Steps(new AIMove1002(m_Entity, 600, -1), Wait(400))),
                (10, Steps(Attack(WeaponId), Wait(400, 600)))
            )
        );
}

/// <summary>Scarecrow: stalks the ledges and flings straw darts.</summary>
public class AI3091 : AIBase
{
    const int WildRake = 1097;

    protected override void OnInit()
    {
        var fling = IsElite ? Steps(Attack(WildRake), Wait(300, 400)) : Steps(Attack(WeaponId), Wait(400, 600));
        Plan(Pick((15, Steps(new AIMove1002(m_Entity, 600, -1), Wait(IsElite ? 200 : 400))), (15, fling)));
    }
}

/// <summary>Night scarecrow: a turnip head with a cold light in it.</summary>
public class AI3114 : AI3091;
