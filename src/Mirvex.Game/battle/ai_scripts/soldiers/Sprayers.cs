namespace Mirvex;

/// <summary>Fires every two seconds, whatever its plan is doing and even while it is stunned.</summary>
public abstract class AISprayerBase : AIBase
{
    const float Interval = 2;

    readonly ActionBasic action = new();

    protected abstract void Spray();

    protected override void OnInitOnce()
    {
        action.Init();
        AddAttack();
    }

    protected override void OnAIDeInit() => action.DeInit();

    protected void Shoot(float yaw) => GameLogic.Release.Bullet.CreateBullet(m_Entity, WeaponId, Raised, yaw);

    void AddAttack() =>
        action.AddActionWaitDelegate(
            Interval,
            () =>
            {
                Spray();
                AddAttack();
            }
        );
}

/// <summary>Grumblecloud: drifts about and hails in pairs.</summary>
public class AI3063 : AISprayerBase
{
    protected override void OnInit() => Plan(new AIMove1052(m_Entity, 3));

    protected override void Spray()
    {
        if (GameLogic.FindTarget(m_Entity) is not { } target)
            return;
        var aim = Utils.getAngle(target.position - m_Entity.position);
        Shoot(aim - 15 + GameLogic.Random(-7f, 7f));
        Shoot(aim + 15 + GameLogic.Random(-7f, 7f));
    }
}

/// <summary>Guttering tallow: sprays sparks every which way.</summary>
public class AI3064 : AISprayerBase
{
    protected override void OnInit() => Plan(new AIMove1002(m_Entity, 1000, 1000));

    protected override void Spray()
    {
        for (var i = 0; i < 15; i++)
            Shoot(GameLogic.Random(0f, 360f));
    }
}

/// <summary>Tallow: a walking candle that flicks flames to four sides.</summary>
public class AI3067 : AISprayerBase
{
    protected override void OnInit() => Plan(new AIMove1002(m_Entity, GameLogic.Random(400, 800), -1));

    protected override void Spray() => FireRing(4, WeaponId, Raised, firstYaw: 45);
}
