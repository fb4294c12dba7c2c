namespace Mirvex;

/// <summary>Sapper imp: walks out of the blast lines, and stands long enough to lay a charge of its own.</summary>
public class AI3106 : AIBase
{
    protected override void OnInit() => Plan(new AIMoveBomber(m_Entity, 3), Wait(600));
}
