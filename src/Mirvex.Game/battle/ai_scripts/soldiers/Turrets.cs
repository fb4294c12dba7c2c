namespace Mirvex;

/// <summary>Spitpod: stays put and lobs at the hero.</summary>
public class AI3003 : AIBase
{
    protected override void OnInit()
    {
        if (IsElite)
            Plan(Wait(600, 1000), Attack(WeaponId), Wait(200, 400));
        else
            Plan(Wait(600, 1000), Wait(300, 700), Attack(WeaponId), Wait(400, 600));
    }
}

/// <summary>Glarebloom: stays put and spits seeds, except in the first rooms of the tutorial.</summary>
public class AI3004 : AIBase
{
    protected override void OnInit()
    {
        if (!GameLogic.Hold.Guide.GetFlowerAttack())
            return;
        if (IsElite)
            Plan(Wait(200, 400), Attack(WeaponId), Wait(100, 300));
        else
            Plan(Wait(300, 600), Wait(300, 600), Attack(WeaponId), Wait(100, 500));
    }
}

/// <summary>Watchstone: burns a beam along its gaze, except in the tutorial.</summary>
public class AI3066 : AIBase
{
    const int Beam = 1048;

    protected override void OnInit()
    {
        if (!GameLogic.Hold.Guide.bBattleNeedGuide)
            Plan(Wait(300, 600), OnlyIf(GetHaveHatred, Steps(Wait(300, 600), Attack(Beam), Wait(100, 500))));
    }
}
