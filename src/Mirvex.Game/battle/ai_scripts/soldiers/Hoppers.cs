namespace Mirvex;

/// <summary>Leaps about and fires as it lands. An elite also stops to spray.</summary>
public abstract class AIToadBase(int minRest, int maxRest, int spray) : AIBase
{
    protected override void OnInit()
    {
        var leap = Steps(Wait(500, 1000), new AIMove1013(m_Entity), Wait(minRest, maxRest));
        Plan(IsElite ? Pick((5, leap), (5, AttackWait(spray, 1000, 1500))) : leap);
    }
}

/// <summary>Bog hopper: a toad that leaps at the hero over anything.</summary>
public class AI3013() : AIToadBase(minRest: 300, maxRest: 600, spray: 1090);

/// <summary>Lava toad: a leaping toad with a flame on its back.</summary>
public class AI3121 : AI3013;

/// <summary>Stair toad: leaps at the hero, then sits a good while.</summary>
public class AI3022() : AIToadBase(minRest: 1500, maxRest: 2000, spray: 1089);

/// <summary>Well toad: a horned toad, slow to leap again.</summary>
public class AI3122 : AI3022;

/// <summary>Mudskipper: flops about and lobs mouthfuls.</summary>
public class AI3015 : AIBase
{
    const int Burr = 5062;

    protected override void OnInit()
    {
        var hop = Steps(new AIMove1015(m_Entity), Wait(300, 600));
        var lob = Steps(Attack(WeaponId), Wait(600, 1000));
        Plan(IsElite ? Pick((10, hop), (15, lob), (5, Steps(Attack(Burr), Wait(1350)))) : Pick((10, hop), (20, lob)));
    }
}

/// <summary>Cloud skipper: flops about the ledges and lobs.</summary>
public class AI3024 : AIBase
{
    const int Burr = 5062;

    protected override void OnInit()
    {
        var hop = Steps(new AIMove1015(m_Entity), Wait(800, 1300));
        var lob = Steps(Attack(WeaponId), Wait(450, 850));
        Plan(IsElite ? Pick((10, hop), (15, lob), (5, Steps(Attack(Burr), Wait(1000)))) : Pick((10, hop), (20, lob)));
    }
}

/// <summary>Inkpot: hops across the room, slopping blots.</summary>
public class AI3071 : AIBase
{
    protected override void OnInit() =>
        Plan(
            Pick(
                (20, Steps(new AIMove1045(m_Entity, 8), Wait(300, 600))),
                (10, Steps(Attack(WeaponId), Wait(300, 600)))
            )
        );
}

/// <summary>Anvil: heaves itself up and comes down where the hero stood.</summary>
public class AI3084 : AIBase
{
    protected override void OnInit() => Plan(Wait(800, 1600), new AIMove1035(m_Entity, 4, 7, 0.2f), Wait(600, 1000));
}

/// <summary>Chatterskull: leaps and spits by turns.</summary>
public class AI3127 : AIBase
{
    protected override void OnInit()
    {
        if (MathQor.RandomBool())
            Plan(new AIMove1060(m_Entity), Wait(800, 1000), AttackWait(WeaponId, 400, 600));
        else
            Plan(AttackWait(WeaponId, 400, 600), new AIMove1060(m_Entity), Wait(800, 1000));
    }
}

/// <summary>Sky hare: crouches, and bounds high onto the hero's head.</summary>
public class AI3134 : AIBase
{
    protected override void OnInit() => Plan(new AIMove1069(m_Entity), new AIMove1068(m_Entity, 4, 4, 1), Wait(1000));
}
