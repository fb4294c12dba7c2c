namespace Mirvex;

/// <summary>Attack rises as HP falls.</summary>
public sealed class SkillAlone1006 : SkillAloneCounterBase
{
    protected override void Modify(int count) =>
        State.Modify_HP2Attack(EffectArgs.TryFloat(0, out var ratio) ? ratio * count : 0);
}

/// <summary>Flies over stones.</summary>
public sealed class SkillAlone1007 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_FlyStone(count);
}

/// <summary>Crosses water.</summary>
public sealed class SkillAlone1008 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_FlyWater(count);
}

/// <summary>Strengthens the share of HP that a kill heals.</summary>
public sealed class SkillAlone1010 : SkillAloneCounterBase
{
    protected override void Modify(int count) =>
        State.attribute.KillVampirePercent.UpdateValuePercent(EffectArgs.TryInt(0, out var value) ? value * count : 0);
}

/// <summary>Strengthens the share of HP that a hit heals.</summary>
public sealed class SkillAlone1011 : SkillAloneCounterBase
{
    protected override void Modify(int count) =>
        State.attribute.HitVampirePercent.UpdateValuePercent(EffectArgs.TryInt(0, out var value) ? value * count : 0);
}

/// <summary>One more turn of a prize wheel.</summary>
public sealed class SkillAlone1054 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_TurnTableCount(count);
}

/// <summary>Only the demon comes after a boss.</summary>
public sealed class SkillAlone1061 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_OnlyDemon(count);
}

/// <summary>Turns shots that come from the front.</summary>
public sealed class SkillAlone1063 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_FrontShield(count);
}

/// <summary>Hides the HP bar.</summary>
public sealed class SkillAlone2001 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_MissHP(count > 0);
}

// These are nothing but their rows' attributes and visuals.
public sealed class SkillAlone1017 : SkillAloneBase;

public sealed class SkillAlone1018 : SkillAloneBase;

public sealed class SkillAlone1019 : SkillAloneBase;

public sealed class SkillAlone1049 : SkillAloneBase;

public sealed class SkillAlone1068 : SkillAloneBase;

public sealed class SkillAlone3004 : SkillAloneBase;

public sealed class SkillAlone3005 : SkillAloneBase;
