namespace Mirvex;

/// <summary>Five geysers in a line ahead; it turns after its target until just before.</summary>
public class Weapon5045 : WeaponBase
{
    const float TrackSeconds = 0.5f;
    const float Spacing = 3.5f;

    protected override void OnInit()
    {
        var until = Updater.AliveTime + TrackSeconds;
        EveryFrame(_ =>
        {
            TurnToTarget();
            if (Updater.AliveTime >= until)
                StopEveryFrame();
        });
    }

    protected override void OnAttack()
    {
        var step = Angle.Direction(Facing) * Spacing;
        Volleys(5, wait: 0.07f, i => ShootAt(m_Entity.position + step * (i + 1), landingRadius: 1));
    }
}

/// <summary>The same line, from a later boss.</summary>
public class Weapon5072 : Weapon5045;

/// <summary>Rocks rain all over the room.</summary>
public class Weapon5054 : WeaponBase
{
    protected override void OnAttack() =>
        Volleys(23, wait: 0.05f, _ => ShootAt(GameLogic.Release.MapCreatorCtrl.RandomPosition()), waitAfterLast: false);
}

/// <summary>Seven shots rise from the ground, in a half circle towards the target.</summary>
public class Weapon5085 : WeaponBase
{
    protected override void OnAttack()
    {
        if (m_Entity.m_HatredTarget is not { Exists: true } target)
            return;
        var aim = Utils.getAngle(target.position - m_Entity.position);
        for (var i = 0; i < 7; i++)
        {
            var yaw = aim + AngleOf(i, 7, over: 180);
            ShootFree(BulletID, m_Entity.position + Angle.Direction(yaw) * 2, yaw);
        }
    }
}

/// <summary>Ten shots appear all over the room.</summary>
public class Weapon5111 : WeaponBase
{
    protected override void OnAttack()
    {
        for (var i = 0; i < 10; i++)
            ShootFree(BulletID, GameLogic.Release.MapCreatorCtrl.RandomPosition() with { Y = 1 }, 0);
    }
}

/// <summary>Seven shots close in on the shooter from the room's edges.</summary>
public class Weapon5113 : WeaponBase
{
    const int Count = 7;

    protected override void OnAttack()
    {
        foreach (var cell in GameLogic.Release.MapCreatorCtrl.RandomOutPositions(Count).Take(Count))
            ShootFree(BulletID, cell + Vector3.UnitY, Utils.getAngle(m_Entity.position - cell));
    }
}

/// <summary>Rocks fall on the target and on four corners around it.</summary>
public class Weapon5126 : WeaponBase
{
    static readonly Vector3[] Places = [new(0, 0, 0), new(-3, 0, 3), new(-3, 0, -3), new(3, 0, 3), new(3, 0, -3)];

    protected override void OnAttack()
    {
        if (!Target.Exists)
            return;
        foreach (var place in Places)
            ShootAt(Target.position + place);
    }
}
