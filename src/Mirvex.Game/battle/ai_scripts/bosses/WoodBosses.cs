namespace Mirvex;

/// <summary>The elder cap: rooted, it rains spores in a spray, in fans and in volleys.</summary>
public class AI5002 : AIBase
{
    const int Spray = 5005;
    const int Fans = 5006;
    const int Volleys = 5007;

    protected override void OnInit() =>
        Plan(Wait(200, 500), OnlyIf(GetHaveHatred, Pick((20, Rain(Spray)), (20, Rain(Fans)), (20, Rain(Volleys)))));

    ActionBase Rain(int weaponId) => Steps(Attack(weaponId), Wait(1500));
}

/// <summary>The stone guardian: rushes once or twice, hurls rocks, and wakes its sentries.</summary>
public class AI5003 : AIBase
{
    const int Rocks = 5009;
    const int Sentry = CreatureId.PebbleSentry;

    protected override void OnInitOnce() =>
        InitCallData(Sentry, alivecount: 2, CallData.Unlimited, percount: 1, radiusmin: 2, radiusmax: 3);

    protected override void OnInit() =>
        Plan(
            Pick(
                (7, Steps(Rush(), Wait(300), If(() => Chance(50), Steps(Rush(), Wait(300))))),
                (10, Steps(Attack(Rocks), Wait(1000))),
                (10, OnlyIf(() => GetCanCall(Sentry), Steps(Summon(Sentry), Wait(1700))))
            )
        );

    AIMove1008 Rush() => new(m_Entity, 1, 1000);
}

/// <summary>The wisp king: bounds about until it bursts into its subjects.</summary>
public class AI5004 : AIBouncerBase
{
    protected override void OnDeadBefore() => Divide(CreatureId.MarshWisp, 2);
}

/// <summary>The bramble queen: sows a glarebloom, or looses two or three storms of seeds.</summary>
public class AI5013 : AIBase
{
    const int FirstStorm = 5025;
    const int LastStorm = 5027;
    const int Bloom = CreatureId.Glarebloom;
    const int Nearest = 3;
    const int Farthest = 4;

    protected override void OnInitOnce() =>
        InitCallData(Bloom, alivecount: 2, CallData.Unlimited, percount: 1, Nearest, Farthest);

    protected override void OnInit()
    {
        var sows = Chance(50) && GetCanCall(Bloom) && Map.GetCanCall(m_Entity, Nearest, Farthest);
        PlanOnePass(Wait(600, 1000), sows ? Summon(Bloom) : Times(GameLogic.Random(2, 4), Storm));
    }

    ActionBase Storm() => Steps(Attack(GameLogic.Random(FirstStorm, LastStorm + 1)), Wait(50));
}
