namespace Mirvex;

/// <summary>Stairclaw: a crab that sidles up close and snaps.</summary>
public class AI3025 : AIBase
{
    protected override void OnElite() => Hasten(percent: 35);

    protected override void OnInit()
    {
        if (IsElite)
            Plan(new AIMove1022(m_Entity, 4.5f), AttackWait(WeaponId, 300));
        else
            Plan(new AIMove1022(m_Entity, 3.3f), AttackWait(WeaponId, 1000));
    }
}

/// <summary>Barnacle claw: a crusted crab that closes in and snaps.</summary>
public class AI3027 : AI3025;

/// <summary>Door warden: marches behind a shield; hit it from behind.</summary>
public class AI3039 : AI3027;

/// <summary>Slag claw: a red-hot crab, quick to close in.</summary>
public class AI3101 : AIBase
{
    protected override void OnElite() => Hasten(percent: 70);

    protected override void OnInit()
    {
        if (IsElite)
            Plan(new AIMove1022(m_Entity, 4.2f), AttackWait(WeaponId, 400));
        else
            Plan(new AIMove1022(m_Entity, 3.3f), AttackWait(WeaponId, 1000));
    }
}

/// <summary>Stack yeti: lumbers in from far off and splits the ground.</summary>
public class AI3030 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1022(m_Entity, 6), AttackWait(WeaponId, 1000));
}

/// <summary>Well spider: runs the hero down from across the room, and pounces.</summary>
public class AI3046 : AI3030;

/// <summary>Night yeti: lumbers in and swings three times.</summary>
public class AI3055 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1022(m_Entity, 6), Times(3, () => AttackWait(WeaponId, 0)));
}
