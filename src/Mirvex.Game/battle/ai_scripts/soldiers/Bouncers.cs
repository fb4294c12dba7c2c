namespace Mirvex;

/// <summary>Bounds from wall to wall.</summary>
public abstract class AIBouncerBase : AIBase
{
    protected override void OnInit() => Plan(new AIMove1007(m_Entity));
}

/// <summary>Marsh wisp: splits in two.</summary>
public class AI3008 : AIBouncerBase
{
    protected override void OnDeadBefore() => Divide(CreatureId.HalfWisp, 2);
}

/// <summary>Half a marsh wisp, which splits once more.</summary>
public class AI3009 : AIBouncerBase
{
    protected override void OnDeadBefore() => Divide(CreatureId.WispSpark, 2);
}

/// <summary>The last spark of a marsh wisp.</summary>
public class AI3010 : AIBouncerBase;
