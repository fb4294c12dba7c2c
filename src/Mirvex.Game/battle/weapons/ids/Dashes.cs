namespace Mirvex;

/// <summary>A short lunge; an elite's is twice as long.</summary>
public class Weapon1014 : WeaponSprintBase
{
    protected override void OnInit() => distance = IsElite ? 4 : 2;
}

/// <summary>A lunge with a bite; an elite's is twice as long.</summary>
public class Weapon1015 : WeaponSprintBase
{
    protected override void OnInit() => (delaytime, distance) = (0.4f, IsElite ? 4 : 2);
}

/// <summary>A long lunge.</summary>
public class Weapon1044 : WeaponSprintBase
{
    protected override void OnInit() => distance = 4;
}

/// <summary>A slow wind-up, and then a dash across half the room.</summary>
public class Weapon1091 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (7, 0.8f, 0.2f);
}

/// <summary>A dash through the air.</summary>
public class Weapon1082 : WeaponSprintBase
{
    [RefersTo(typeof(CurveInfo))]
    const int JumpCurve = 100025;
    const float JumpHeight = 3;

    Curve curve = null!;
    bool airborne;

    protected override void OnInstall()
    {
        (distance, updatetime) = (IsElite ? 5 : 4, 0.2f);
        curve = LocalModelManager.Instance.Curve_curve.GetCurve(JumpCurve);
        base.OnInstall();
        OnAttackStartEndAction += Land;
    }

    protected override void OnUnInstall()
    {
        base.OnUnInstall();
        Land();
    }

    protected override void OnUpdateMove(float currentdis)
    {
        if (!airborne)
            GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.JumpingDash, m_Entity.position);
        airborne = percent < 1;
        m_Entity.SetPosition(m_Entity.position with { Y = JumpHeight * curve.Evaluate(percent) });
    }

    // A jump that is cut short must not leave it hanging.
    void Land()
    {
        if (airborne && m_Entity.Exists)
            m_Entity.SetPosition(m_Entity.position with { Y = 0 });
        airborne = false;
    }
}
