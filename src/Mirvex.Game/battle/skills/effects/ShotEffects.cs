namespace Mirvex;

/// <summary>Counts as passing through walls, which no bullet heeds.</summary>
public sealed class SkillAlone1009 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_BulletThroughCount(count);
}

/// <summary>Shots pierce. What they keep of their damage comes from the weapon that installs it, or else from the row.</summary>
public sealed class SkillAlone1021 : SkillAloneCounterBase
{
    float ratio = 1;

    protected override void OnInstall(object[] args)
    {
        if (args is [float given])
            ratio = given;
        Modify(1);
    }

    protected override void OnInstall()
    {
        if (Args.Length == 1)
            ratio = Args.Float(0);
        Modify(1);
    }

    protected override void Modify(int count) => State.Modify_ThroughEnemy(count, ratio * count);
}

/// <summary>A hit throws splinters to both sides.</summary>
public sealed class SkillAlone1028 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_HitCreate2(count, Args.Float(0));
}

/// <summary>Hostile shots slow down near the owner.</summary>
public sealed class SkillAlone1031 : SkillAloneBase
{
    protected override void OnInstall() => State.Modify_BulletSpeedRatio(Args.Float(0), Args.Float(1));

    protected override void OnUninstall() => State.Modify_BulletSpeedRatio(1, 0);
}

/// <summary>A thread joins each shot to the last.</summary>
public sealed class SkillAlone1040 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_BulletLineCount(count);
}

/// <summary>Shots splash.</summary>
public sealed class SkillAlone1041 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_ButtetSputter(count);
}

/// <summary>Shots are larger.</summary>
public sealed class SkillAlone1058 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_BulletScale(count);
}

/// <summary>Hostile shots slow down for a while after the owner is hit.</summary>
public sealed class SkillAlone1059 : SkillAloneCounterBase
{
    protected override void Modify(int count) =>
        State.Modify_BulletSpeedHitted(count, EffectArgs.Float(0) * count, EffectArgs.Float(1) * count);
}
