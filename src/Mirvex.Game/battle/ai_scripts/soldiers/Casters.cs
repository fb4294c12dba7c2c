namespace Mirvex;

/// <summary>Grave candle: walks with a cold flame and throws it.</summary>
public class AI3065 : AIBase
{
    const int Fan = 1101;

    protected override void OnInit() =>
        Plan(
            new AIMove1002(m_Entity, 1000, 1000),
            IsElite ? Pick((10, Attack(WeaponId)), (10, Attack(Fan))) : Attack(WeaponId)
        );
}

/// <summary>Under-snuffer: casts, and steps away.</summary>
public class AI3090 : AIBase
{
    const int GreatWisp = 1092;

    protected override void OnInit()
    {
        var cast = IsElite
            ? Steps(Attack(GreatWisp), Wait(200, 400), new AIMove1002(m_Entity, 400, 800), Wait(200))
            : Steps(Attack(WeaponId), Wait(200, 600), new AIMove1002(m_Entity, 400, 800), Wait(400));
        Plan(Pick((10, Steps(new AIMove1002(m_Entity, 600, -1), Wait(400))), (20, cast)));
    }
}

/// <summary>Wind monk: paces, casts, and paces again.</summary>
public class AI3105 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1002(m_Entity, 500, 1000),
            Attack(WeaponId),
            new AIMove1002(m_Entity, 500, 1000),
            Wait(500, 1000)
        );
}

/// <summary>High snuffer: casts two spells, one after the other.</summary>
public class AI3126 : AIBase
{
    protected override void OnInit()
    {
        Plan(new AIMove1002(m_Entity, 800, -1), Attack(WeaponId), Attack(WeaponId + 1));
        if (IsElite)
            Plan(Attack(WeaponId), Wait(200, 500));
    }
}

/// <summary>Slug caller: keeps its distance and summons dewslugs.</summary>
public class AI3100 : AIBase
{
    const int Egg = 1081;

    protected override void OnInitOnce() =>
        InitCallData(CreatureId.Dewslug, alivecount: 3, CallData.Unlimited, percount: 1, radiusmin: 1, radiusmax: 10);

    protected override void OnInit()
    {
        PlanOnePass(Times(GameLogic.Random(1, 3), () => new AIMove1002(m_Entity, 500, 1000)));
        if (Chance(50) && GetCanCall(CreatureId.Dewslug))
            AddActionAddCall(CreatureId.Dewslug, Egg);
    }
}

/// <summary>Snuffer: paces about, and looses four shots that ride along with it.</summary>
public class AI3088 : AIBase
{
    readonly HashSet<Node> riders = [];

    protected override void OnInit() =>
        PlanOnePass(Times(GameLogic.Random(2, 5), () => new AIMove1002(m_Entity, 800, 1500)), Do(LooseRiders));

    // Bullets are reused, so none may be destroyed along with the creature.
    protected override void OnAIDeInit()
    {
        foreach (var rider in riders)
        {
            if (rider.Exists && rider.Parent == m_Entity.Node)
                rider.SetParent(GameNode.m_PoolParent);
        }
        riders.Clear();
    }

    void LooseRiders()
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            if (
                GameLogic.Release.Bullet.CreateBullet(m_Entity, WeaponId, m_Entity.m_Body.EffectMask.Position, yaw)
                is not { } rider
            )
                continue;
            riders.Add(rider.Node);
            rider.Node.SetParent(m_Entity.Node);
        }
    }
}

/// <summary>Bell warden: plods a little way, rears, and tolls two rings; an elite tolls twice.</summary>
public class AI3140 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1002(m_Entity, 800, 1200),
            IsElite ? Steps(Attack(WeaponId), Wait(500), Attack(WeaponId)) : Attack(WeaponId),
            Wait(700, 1000)
        );
}
