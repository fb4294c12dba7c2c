namespace Mirvex;

/// <summary>Dewslug: rests, then slides off in any direction.</summary>
public class AI3002 : AIBase
{
    protected override void OnInit() => Plan(Wait(500, 800), new AIMove1004(m_Entity));
}

/// <summary>Brood snail: slides with hardly a rest, and leaves two dewslugs.</summary>
public class AI3019 : AIBase
{
    protected override void OnInit() => Plan(Wait(200, 400), new AIMove1004(m_Entity));

    protected override void OnDeadBefore() => Divide(CreatureId.Dewslug, 2);
}
