namespace Mirvex;

// The creatures of the singing dunes: what burrows in the red sand, and what still guards the empire's ruins.

/// <summary>Sand scorpion: scuttles twice, draws its tail back and flicks three stings; an elite bursts into stings.</summary>
public class AI3190 : AIBase
{
    protected override void OnInit() =>
        Plan(Times(2, () => new AIMove1034(m_Entity)), Wait(200), AttackWait(WeaponId, 700, 1000));

    protected override void OnDeadBefore()
    {
        if (IsElite)
            FireRing(5, WeaponId, Raised, GameLogic.Random(0f, 72f));
    }
}

/// <summary>
/// Dune ray: swims under the sand to rise three cells from the hero, lifts its wings and flings two fans of blades. It
/// rises no nearer, and holds a moment before the first fan, so that a keeper who has just come in sees it coming.
/// </summary>
public class AI3191 : AIGroundBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1027(m_Entity, 3, nearest: 3),
            Wait(IsElite ? 200 : 400),
            Attack(WeaponId),
            Wait(IsElite ? 150 : 300),
            Attack(WeaponId),
            Wait(IsElite ? 400 : 700, IsElite ? 600 : 1000)
        );
}

/// <summary>Ember beetle: rolls its burning ball across the room, rears and heaves it at the hero; it bursts into embers.</summary>
public class AI3192 : AIBase
{
    const int Embers = 1236;

    protected override void OnInit() =>
        Plan(new AIMove1030(m_Entity, 3), Wait(200), AttackWait(WeaponId, IsElite ? 500 : 900, IsElite ? 700 : 1200));

    protected override void OnDeadBefore() => FireRing(IsElite ? 8 : 5, Embers, Raised, GameLogic.Random(0f, 72f));
}

/// <summary>Jackal sentry: paces its post, draws its spear back over its shoulder and throws twice.</summary>
public class AI3193 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1002(m_Entity, 700, 1100),
            Wait(200),
            AttackWait(WeaponId, IsElite ? 400 : 800, IsElite ? 600 : 1100)
        );
}

/// <summary>Singing stone: a half-buried head that opens its mouth wide and hums out two rings.</summary>
public class AI3194 : AIBase
{
    protected override void OnInit() =>
        Plan(IsElite ? Wait(500, 800) : Wait(1000, 1400), OnlyIf(GetHaveHatred, AttackWait(WeaponId, 500)));
}

/// <summary>Dust devil: wanders on the wind, winds itself tight and spits a spiral of grit; an elite blows apart into more.</summary>
public class AI3195 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 900, 1300), Wait(150), AttackWait(WeaponId, 800, 1100));

    protected override void OnDeadBefore()
    {
        if (IsElite)
            FireRing(6, WeaponId, Raised, GameLogic.Random(0f, 60f));
    }
}

// The young that the singing dunes' bosses call up.
public static partial class CreatureId
{
    public const int SandScorpion = 3190;
    public const int JackalSentry = 3193;
}
