namespace Mirvex;

// The wardens of the black fortress, their hounds, and what burns and perches on its walls.

/// <summary>Iron knight: plods after the hero, raises its sword high and cuts a wave of three blades.</summary>
public class AI3220 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1006(m_Entity, 600, 900), Wait(150), AttackWait(WeaponId, 900, 1200));
}

/// <summary>Crossbow warden: steps to a new place, kneels and sights, and looses a bolt with two more beside it.</summary>
public class AI3221 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 700, 1100), Wait(200), AttackWait(WeaponId, 1200, 1600));
}

/// <summary>Shield-bearer: edges towards the hero, sets its tower shield and shoves two walls of iron forward.</summary>
public class AI3222 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1006(m_Entity, 1200, 1600), Wait(200), AttackWait(WeaponId, 1000, 1400));
}

/// <summary>Iron hound: crouches, runs at the hero and stands panting.</summary>
public class AI3223 : AIChargerBase
{
    protected override void OnInit() =>
        Plan(
            If(
                GetCanMoveToHatred,
                Steps(Wait(400, 700), new AIMove1009(m_Entity), Wait(700, 1000)),
                Steps(Wait(300, 500), new AIMove1002(m_Entity, 700, 900))
            )
        );
}

/// <summary>Cold brazier: set in the floor; its flame sinks, then roars up and throws a ring of blue fire; it spills a last ring as it breaks.</summary>
public class AI3224 : AIBase
{
    protected override void OnInit() =>
        Plan(IsElite ? Wait(500, 800) : Wait(900, 1400), Attack(WeaponId), Wait(400, 700));

    protected override void OnDeadBefore() => FireRing(4, WeaponId, Raised, GameLogic.Random(0f, 90f));
}

/// <summary>Obsidian gargoyle: flies from place to place, flings its wings up and throws down a spray of shards.</summary>
public class AI3225 : AIBase
{
    protected override void OnInit() =>
        Plan(Pick((12, new AIMove1052(m_Entity, 3)), (10, Steps(Attack(WeaponId), Wait(500, 800)))));
}

// What the citadel's commanders call to their side.
public static partial class CreatureId
{
    public const int ShieldBearer = 3222;
    public const int IronHound = 3223;
}
