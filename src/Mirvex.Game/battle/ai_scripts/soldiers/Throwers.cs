namespace Mirvex;

/// <summary>Sunken diver: aims a harpoon that bounces, then wades on.</summary>
public class AI3017 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Special(WeaponId),
            Wait(1000, 1500),
            GetActionRemoveAttack(),
            IsElite ? new AIMove1024(m_Entity, 4) : new AIMove1018(m_Entity, 500, 1500),
            Wait(200, 400)
        );
}

/// <summary>Frozen diver: aims even longer than its drowned kin.</summary>
public class AI3026 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Special(WeaponId),
            Wait(1700, 3300),
            GetActionRemoveAttack(),
            new AIMove1018(m_Entity, 700, 1700),
            Wait(200, 400)
        );
}

/// <summary>Deep diver: fires, and shuffles a short way.</summary>
public class AI3137 : AIBase
{
    const int Seeker = 1126;

    protected override void OnInit() =>
        Plan(Attack(Seeker), Wait(600, 800), new AIMove1018(m_Entity, 200, 400), Wait(400, 600));
}

/// <summary>Powder imp: scampers about with a lit charge, and throws it.</summary>
public class AI3035 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1018(m_Entity, 500, 1500), AttackWait(WeaponId, 500));
}

/// <summary>Blast imp: a blue imp with a heavier charge.</summary>
public class AI3050 : AI3035;

/// <summary>Clerk penguin: throws a quill and waddles off.</summary>
public class AI3081 : AIBase
{
    protected override void OnInit() =>
        Plan(Attack(WeaponId), Wait(1000, 1500), new AIMove1018(m_Entity, 500, 1500), Wait(200, 400));
}

/// <summary>Head clerk: a penguin in a hat, with a longer reach.</summary>
public class AI3083 : AI3081;

/// <summary>Ferry puffin: throws, and waddles off along the steps.</summary>
public class AI3085 : AI3081
{
    const int Dash = 1091;

    protected override void OnElite()
    {
        Hasten(percent: 100);
        m_Entity.mAniCtrlBase.UpdateAnimationSpeed("Run", 0.5f);
    }

    protected override void OnInit()
    {
        if (IsElite)
            Plan(
                Pick((10, GetLeftAttack()), (10, Attack(WeaponId))),
                Wait(200, 400),
                new AIMove1018(m_Entity, 250, 750),
                Wait(200, 400)
            );
        else
            base.OnInit();
    }

    ActionBase GetLeftAttack() => Paced(Attack(Dash), windUp: -0.5f, recovery: -0.2f);
}

/// <summary>Cinder newt: darts in a zigzag and spits fire.</summary>
public class AI3069 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1044(m_Entity), Attack(WeaponId));
}

/// <summary>Tide newt: zigzags over the steps and spits.</summary>
public class AI3070 : AI3069;

/// <summary>Harvest scarecrow: runs at the hero before it throws.</summary>
public class AI3087 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1006(m_Entity, 1800, 2500), Attack(WeaponId));
}

/// <summary>Sapper imp: picks its way between the bombs of the bomb rooms.</summary>
public class AI3106 : AIBase
{
    protected override void OnInit() => Plan(new AIMoveBomber(m_Entity, 3), Wait(600));
}
