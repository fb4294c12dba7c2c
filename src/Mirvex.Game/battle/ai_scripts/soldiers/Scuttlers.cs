namespace Mirvex;

/// <summary>Whelk hermit: scuttles four times, then sprays without looking.</summary>
public class AI3043 : AIBase
{
    protected override void OnElite() => m_Entity.AddSkill(ReboundSkill);

    protected override void OnInit() =>
        Plan(Times(4, () => new AIMove1034(m_Entity)), Wait(500), Special(WeaponId, turn: false));
}

/// <summary>Geode hermit: scuttles under a crystal, and sprays.</summary>
public class AI3051 : AI3043;

/// <summary>Fallen star: skitters over stone and water, all points.</summary>
public class AI3104 : AIBase
{
    protected override void OnElite() => m_Entity.AddSkill(ReboundSkill);

    protected override void OnInit() => Plan(Times(4, () => new AIMove1034(m_Entity)), Wait(1000));
}

/// <summary>Takes a second to come out of its shell, then plods and sprays.</summary>
public abstract class AITortoiseBase(int spray) : AIBase
{
    protected override void OnInitOnce() => Plan(Wait(1000));

    protected override void OnInit() =>
        PlanOnePass(Times(4, () => new AIMove1034(m_Entity)), Wait(500), Special(spray, turn: false));
}

/// <summary>Cairn tortoise: plods and sprays; its three young ride on its back.</summary>
public class AI3061() : AITortoiseBase(spray: 5038)
{
    protected override void OnDeadBefore() => Divide(CreatureId.PebbleTortoise, 3);
}

/// <summary>Pebble tortoise: a young one, which plods and sprays.</summary>
public class AI3062() : AITortoiseBase(spray: 1040);

/// <summary>Lamp mite: scuttles twice, rears with its glass aglow, and spits three sparks at the hero.</summary>
public class AI3139 : AIBase
{
    protected override void OnInit() =>
        Plan(Times(IsElite ? 1 : 2, () => new AIMove1034(m_Entity)), Wait(300), AttackWait(WeaponId, 700));
}
