namespace Mirvex;

// What lives where the dark began: the dark's own shapes, and what is left of those who came down before the keeper.

/// <summary>Shade: weaves at the hero for a moment, rears back and flings a fan of night; an elite rears back longer.</summary>
public class AI3230 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1031(m_Entity, 1.2f), Wait(IsElite ? 400 : 150), Attack(WeaponId), Wait(800, 1100));
}

/// <summary>Hollow pilgrim: plods a few cells on its way, lifts a dead candle high and lobs a handful of them.</summary>
public class AI3231 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1023(m_Entity, 3), Wait(200, 400), AttackWait(WeaponId, 900, 1300));
}

/// <summary>Void eye: hangs still, narrows on the hero while it aims (an elite longer), and looses lances along its stare.</summary>
public class AI3232 : AIBase
{
    protected override void OnInit() =>
        Plan(IsElite ? Wait(1200, 1800) : Wait(900, 1500), Attack(WeaponId), Wait(400, 700));

    protected override void OnDeadBefore() => FireRing(4, WeaponId, Raised, 45);
}

/// <summary>Echo-wraith: fades out, stands again near the hero, and fires three bolts as a keeper would; an elite stands a little farther off and takes longer to aim.</summary>
public class AI3233 : AIBase
{
    const int Near = 4;

    protected override void OnInit() =>
        Plan(
            new AIMove1033(m_Entity, Near, IsElite ? 5 : 3, true),
            Wait(IsElite ? 600 : 350),
            Attack(WeaponId),
            Wait(400, 700)
        );
}

/// <summary>Lamp-eater: plods after the hero, lowers its head (an elite longer) and rushes, spilling sparks, then belches a spread of light.</summary>
public class AI3234 : AIBase
{
    protected override void OnInit() =>
        Plan(
            new AIMove1006(m_Entity, 900, 1400),
            Wait(IsElite ? 600 : 300),
            new AIMove1036(m_Entity, 1, 900),
            Wait(250),
            AttackWait(WeaponId, 900, 1300)
        );
}

/// <summary>Hollow cantor: stands and swings its bell round, and three arms of sound wind out from it.</summary>
public class AI3235 : AIBase
{
    protected override void OnInit() =>
        Plan(new AIMove1002(m_Entity, 700, 1000), Wait(300), AttackWait(WeaponId, 1300, 1700));
}

// The servants that the heart of night and the abbot call up.
public static partial class CreatureId
{
    public const int Shade = 3230;
    public const int HollowPilgrim = 3231;
    public const int VoidEye = 3232;
    public const int EchoWraith = 3233;
}
