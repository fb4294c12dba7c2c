namespace Mirvex;

/// <summary>Stomper: follows the hero anywhere.</summary>
public class AI3011 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1011(m_Entity, 0, 0));
}

/// <summary>Old stomper: two young ones walk on when it falls.</summary>
public class AI3020 : AI3011
{
    protected override void OnDeadBefore() => Divide(CreatureId.Stomper, 2);
}

/// <summary>Charred stomper: a burning stump that runs at the hero in spurts.</summary>
public class AI3075 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1006(m_Entity, 800, 1000));
}

/// <summary>Shelf spider: never stops chasing, and answers each hit with two shots.</summary>
public class AI3086 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1006(m_Entity, 1800, 2500));
}
