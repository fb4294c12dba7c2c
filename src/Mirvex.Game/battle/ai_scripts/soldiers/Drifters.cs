namespace Mirvex;

/// <summary>Flies a short way and shoots, without a rest.</summary>
public abstract class AIDrifterBase : AIBase
{
    protected override void OnInit() => Plan(new AIMove1052(m_Entity, 3), Attack(WeaponId));
}

/// <summary>Lamp jelly: drifts over the water and stings from afar.</summary>
public class AI3034 : AIDrifterBase;

/// <summary>Sun jelly: drifts and stings from afar.</summary>
public class AI3036 : AIDrifterBase;

/// <summary>Rime jelly: drifts under a spike of ice.</summary>
public class AI3040 : AIDrifterBase;

/// <summary>Void jelly: drifts among its own small stars.</summary>
public class AI3042 : AIDrifterBase;

/// <summary>Ember bat: flaps about with its head alight.</summary>
public class AI3048 : AIDrifterBase;

/// <summary>Well bat: a horned bat of the deep.</summary>
public class AI3053 : AIDrifterBase;

/// <summary>Flies or stares as chance has it, but never does either three times running.</summary>
public abstract class AIWatcherBase : AIBase
{
    const int Fly = 0;
    const int Shoot = 1;

    readonly WeightRandomCount weight = new(2);

    protected abstract ActionBase Stare();

    protected override void OnInitOnce()
    {
        weight.Add(Fly, 15);
        weight.Add(Shoot, 10);
    }

    protected override void OnInit() => PlanOnePass(weight.GetRandom() == Fly ? new AIMove1052(m_Entity, 3) : Stare());
}

/// <summary>Watcher: an eye on wings, that stares a bolt at the hero.</summary>
public class AI3094 : AIWatcherBase
{
    protected override ActionBase Stare() => OnlyIf(GetHaveHatred, Steps(Attack(WeaponId), Wait(400, 600)));
}

/// <summary>Elder watcher: a horned eye that takes its time.</summary>
public class AI3135 : AIWatcherBase
{
    protected override ActionBase Stare() => Steps(Attack(WeaponId), Wait(1000, 2000));
}

/// <summary>Hedge moth: strays into the patrol's path.</summary>
public class AI3115 : AIHangBase;

/// <summary>Hedge bat: strays into the patrol's path.</summary>
public class AI3116 : AIHangBase;

/// <summary>Hedge bee: strays into the patrol's path.</summary>
public class AI3117 : AIHangBase;
