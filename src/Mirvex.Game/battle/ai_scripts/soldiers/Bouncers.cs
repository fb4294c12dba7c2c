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

/// <summary>Live coal: tumbles from wall to wall and cracks in two.</summary>
public class AI3058 : AIBouncerBase
{
    protected override void OnDeadBefore() => Divide(CreatureId.HalfCoal, 2);
}

/// <summary>Half a live coal, which cracks once more.</summary>
public class AI3059 : AIBouncerBase
{
    protected override void OnDeadBefore() => Divide(CreatureId.Cinder, 2);
}

/// <summary>A last cinder of a live coal.</summary>
public class AI3060 : AIBouncerBase;

/// <summary>Snowhead: rolls from wall to wall, and falls apart into snowballs.</summary>
public class AI3089 : AIBouncerBase
{
    protected override void OnElite() => Hasten(percent: 70);

    protected override void OnDeadBefore() => Divide(CreatureId.Snowball, IsElite ? 3 : 2);
}

/// <summary>Snowball: what is left of a snowhead.</summary>
public class AI3103 : AIBouncerBase;
