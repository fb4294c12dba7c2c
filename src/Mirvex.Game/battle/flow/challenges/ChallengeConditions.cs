using System.Globalization;

namespace Mirvex;

/// <summary>The first hit on the hero loses the run.</summary>
public sealed class ChallengeCondition201 : ChallengeConditionBase
{
    EntityHero? hero;

    protected override void OnStart()
    {
        hero = GameLogic.Self;
        hero?.OnHitted += OnHitted;
    }

    protected override void OnDeInit() => hero?.OnHitted -= OnHitted;

    void OnHitted(EntityBase? source, long damage) => OnFailure();
}

/// <summary>The hero does not heal.</summary>
public sealed class ChallengeCondition202 : ChallengeConditionBase
{
    protected override void OnInit() => mChallenge.RecoverHP = false;
}

/// <summary>Creatures drop no experience.</summary>
public sealed class ChallengeCondition203 : ChallengeConditionBase
{
    protected override void OnInit() => mChallenge.DropExp = false;
}

/// <summary>Creatures and their shots show only near the hero.</summary>
public sealed class ChallengeCondition204 : ChallengeConditionBase
{
    const float Sight = 8;

    protected override void OnInit() => mChallenge.SetMonsterHide(Sight);
}

/// <summary>Neither the hero nor its pets shoot.</summary>
public sealed class ChallengeCondition205 : ChallengeConditionBase
{
    protected override void OnInit() => mChallenge.AttackEnable = false;
}

/// <summary>The hero lays a bomb after standing for so many seconds.</summary>
public sealed class ChallengeCondition206 : ChallengeConditionBase
{
    const float UsualSeconds = 0.3f;

    protected override void OnInit()
    {
        if (!float.TryParse(mArg, CultureInfo.InvariantCulture, out var seconds))
        {
            SdkManager.Bugly_Report(nameof(ChallengeCondition206), $"[{mArg}] is not a int value.");
            seconds = UsualSeconds;
        }
        (mChallenge.BomberEnable, mChallenge.BomberTime) = (true, seconds);
    }
}
