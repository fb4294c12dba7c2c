namespace Mirvex;

/// <summary>A shot that bounces off walls.</summary>
public class Weapon1013 : WeaponBase
{
    [RefersTo(typeof(SkillskillInfo))]
    public const int BounceSkill = 1100003;

    protected override void OnInstall() => m_Entity.AddSkill(BounceSkill);

    protected override void OnUnInstall()
    {
        if (m_Entity.Exists)
            m_Entity.RemoveSkill(BounceSkill);
    }
}

/// <summary>A lob that leaves a puddle.</summary>
public class Weapon1018 : WeaponBase;

/// <summary>Calls a rock down on its target.</summary>
public class Weapon1021 : WeaponBase
{
    protected override void OnAttack()
    {
        if (Target.Exists)
            ShootAt(Target.position);
    }
}

/// <summary>Calls three rocks down around its target.</summary>
public class Weapon1037 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.2f, CallDown, waitAfterLast: false);

    void CallDown(int rock)
    {
        if (Target.Exists)
            ShootAt(Target.position + new Vector3(Within(3), 0, Within(3)));
    }
}

/// <summary>One plain shot.</summary>
public class Weapon1077 : WeaponBase;

/// <summary>Throws a seed that grows into a creature.</summary>
public class Weapon1081 : WeaponCallBase;

/// <summary>One firepot, whatever the shooter's attributes.</summary>
public class Weapon1128 : WeaponBase
{
    protected override void OnAttack() => Shoot();
}
