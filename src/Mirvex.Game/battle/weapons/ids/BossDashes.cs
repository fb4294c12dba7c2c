namespace Mirvex;

/// <summary>A dash across the room.</summary>
public class Weapon5032 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (10, 0.4f, 0.1f);
}

/// <summary>A long dash with little warning.</summary>
public class Weapon5033 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (8, 0.2f, 0.1f);
}

/// <summary>A quick, short lunge.</summary>
public class Weapon5041 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (3.5f, 0.2f, 0.1f);
}

/// <summary>A quick lunge.</summary>
public class Weapon5042 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (5, 0.2f, 0.1f);
}

/// <summary>A dash after a pause.</summary>
public class Weapon5070 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (7, 0.5f, 0.1f);
}

/// <summary>A long slide.</summary>
public class Weapon5097 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (7, 0.3f, 0.25f);
}

/// <summary>A long dash after a pause.</summary>
public class Weapon5098 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (8, 0.55f, 0.1f);
}

/// <summary>A slow wind-up, and then a dash across the room.</summary>
public class Weapon5099 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (10, 0.7f, 0.15f);
}

/// <summary>A long rush.</summary>
public class Weapon5140 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (8, 0.3f, 0.15f);
}

/// <summary>A dash across the room.</summary>
public class Weapon6100 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (10, 0.4f, 0.1f);
}

/// <summary>A dash across the room.</summary>
public class Weapon6106 : WeaponSprintBase
{
    protected override void OnInit() => (distance, delaytime, updatetime) = (10, 0.4f, 0.1f);
}

/// <summary>A dash that throws clods to both sides as it goes.</summary>
public class Weapon5090 : WeaponSprintBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Clod = 5089;
    const float Spacing = 2.4f;

    float sinceLastPair;

    protected override void OnInit() => (distance, delaytime, updatetime) = (9, 0.6f, 0.1f);

    protected override void OnUpdateMove(float currentdis)
    {
        sinceLastPair += currentdis;
        if (sinceLastPair < Spacing)
            return;
        sinceLastPair -= Spacing;
        if (!m_Entity.m_HatredTarget.Exists)
            return;
        for (var side = 1; side >= -1; side -= 2)
        {
            var yaw = Facing + side * (90 + GameLogic.Random(-15, 15));
            ShootFree(Clod, m_Entity.m_Body.EffectMask.Position, yaw).SetPosFromTarget(10);
        }
    }
}
