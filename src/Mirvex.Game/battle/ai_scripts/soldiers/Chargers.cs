namespace Mirvex;

/// <summary>Charges and gives chase, or ambles off when it is on top of its target. An elite may shed bullets as it goes.</summary>
public abstract class AIChargerBase : AIBase
{
    const float TooNear = 0.5f;

    protected ActionBase Charge() =>
        IsElite ? Pick((10, new AIMove1009(m_Entity)), (10, new AIMove1057(m_Entity))) : new AIMove1009(m_Entity);

    protected bool GetCanMoveToHatred() =>
        m_Entity.m_HatredTarget is { } target && Vector3.Distance(target.position, m_Entity.position) > TooNear;
}

/// <summary>Hornback: backs up, charges, then plods after the hero.</summary>
public class AI3001 : AIChargerBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Charge(), new AIMove1006(m_Entity, 1800, 2500)),
                Steps(Wait(300, 600), new AIMove1002(m_Entity, 800, 1000))
            )
        );
}

/// <summary>Pincerback: a hornback with less patience between charges.</summary>
public class AI3018 : AIChargerBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Charge(), new AIMove1006(m_Entity, 1000, 1600)),
                Steps(Wait(100, 300), new AIMove1002(m_Entity, 600, 800))
            )
        );
}

/// <summary>Winged hornback: a burning beetle that charges over stone and water.</summary>
public class AI3079 : AI3001
{
    protected override void OnInitOnce() => m_Entity.AddSkill(ReboundSkill);
}

/// <summary>Nest beetle: a small hornback, hot from the nest.</summary>
public class AI3107 : AI3001;

/// <summary>Deep pincerback: a restless beetle with a crystal in its shell.</summary>
public class AI3118 : AI3018;
