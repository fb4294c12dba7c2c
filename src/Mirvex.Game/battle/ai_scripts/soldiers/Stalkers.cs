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
