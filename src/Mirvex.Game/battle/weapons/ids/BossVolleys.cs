namespace Mirvex;

/// <summary>Two fans of three.</summary>
public class Weapon5003 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.3f, Volley);

    void Volley(int index)
    {
        Sound(SoundId.BossVolley);
        Fan(-45, 0, 45);
    }
}

/// <summary>Five shots in a row.</summary>
public class Weapon5004 : WeaponBase
{
    protected override void OnAttack() => Volleys(5, wait: 0.2f, Volley);

    void Volley(int index)
    {
        Sound(SoundId.BossVolley);
        Shoot();
    }
}

/// <summary>Three shots in a row that bounce off walls.</summary>
public class Weapon5014 : Weapon1013
{
    protected override void OnAttack() => Volleys(3, wait: 0.3f, _ => Shoot());
}

/// <summary>Five pairs, side by side, with room to stand between.</summary>
public class Weapon5022 : WeaponBase
{
    protected virtual float HalfGap => 1;

    protected override void OnAttack() => Volleys(5, wait: 0.12f, Pair);

    void Pair(int index)
    {
        Sound(SoundId.BossVolley);
        Shoot(offset: new(HalfGap, 0, 0));
        Shoot(offset: new(-HalfGap, 0, 0));
    }
}

/// <summary>The same pairs, with no room between.</summary>
public class Weapon5067 : Weapon5022
{
    protected override float HalfGap => 0.5f;
}

/// <summary>Two fans of five.</summary>
public class Weapon5023 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.3f, Volley);

    void Volley(int index)
    {
        Sound(SoundId.BossVolley);
        Spread(5, over: 120);
    }
}

/// <summary>The same two fans, from a later boss.</summary>
public class Weapon5068 : Weapon5023;

/// <summary>Five pairs that draw slowly apart.</summary>
public class Weapon5024 : WeaponBase
{
    protected override void OnAttack() => Volleys(5, wait: 0.2f, Volley);

    void Volley(int index)
    {
        Sound(SoundId.BossVolley);
        Fan(-10, 10);
    }
}

/// <summary>The same pairs, from a later boss.</summary>
public class Weapon5069 : Weapon5024;

/// <summary>One true shot, and then one a little to a side.</summary>
public class Weapon5028 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.2f, i => Shoot(i == 0 ? 0 : NearMiss()));

    protected static float NearMiss() => GameLogic.Random(3f, 10f) * (GameLogic.Random(0, 2) == 1 ? -1 : 1);
}

/// <summary>Three shots, each a little to a side.</summary>
public class Weapon5178 : Weapon5028
{
    protected override void OnAttack() => Volleys(3, wait: 0.2f, _ => Shoot(NearMiss()));
}

/// <summary>Four shots that sweep to the right, and four that sweep back to the left.</summary>
public class Weapon5040 : WeaponBase
{
    protected override void OnAttack()
    {
        Spiral(4, step: 45, wait: 0.1f, from: -45);
        Spiral(4, step: -45, wait: 0.1f, from: 45);
    }
}

/// <summary>Three braids of weaving shots.</summary>
public class Weapon5047 : WeaponBase
{
    const float Slowing = 0.5f;

    protected int count = 4;

    protected override void OnInit() => m_Entity.mAniCtrlBase?.UpdateAnimationSpeed("AttackEnd", -Slowing);

    protected override void OnUnInstall()
    {
        if (m_Entity.Exists)
            m_Entity.mAniCtrlBase?.UpdateAnimationSpeed("AttackEnd", Slowing);
    }

    protected override void OnAttack() => Volleys(count, wait: 0.15f, Braids, waitAfterLast: false);

    void Braids(int index)
    {
        foreach (var angle in (ReadOnlySpan<float>)[0, 60, -60])
        {
            Shoot(angle).SetArgs(Bullet5046.LeftFirst);
            Shoot(angle).SetArgs(Bullet5046.RightFirst);
        }
    }
}

/// <summary>The same braids, one link longer.</summary>
public class Weapon6107 : Weapon5047
{
    protected override void OnInstall() => count = 5;
}

/// <summary>Two fans of four that weave against each other.</summary>
public class Weapon5049 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.15f, Weave, waitAfterLast: false);

    void Weave(int index)
    {
        for (var i = 0; i < 4; i++)
            Shoot(AngleOf(i, 4, over: 90)).SetArgs(index == 0 ? Bullet5046.LeftFirst : Bullet5046.RightFirst);
    }
}

/// <summary>Seven shots in a row.</summary>
public class Weapon5052 : WeaponBase
{
    protected override void OnAttack() => Volleys(7, wait: 0.2f, _ => Shoot(), waitAfterLast: false);
}

/// <summary>A fan of three, flicked from left to right.</summary>
public class Weapon5080 : WeaponBase
{
    protected override void OnAttack() => Flick(3, over: 90);

    protected void Flick(int count, float over)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = AngleOf(i, count, over);
            Then(() => Shoot(angle));
        }
    }
}

/// <summary>A wider flick of four.</summary>
public class Weapon5081 : Weapon5080
{
    protected override void OnAttack() => Flick(4, over: 120);
}

/// <summary>Two shots, a breath apart.</summary>
public class Weapon5093 : WeaponBase
{
    protected override void OnAttack() => Stream(2, interval: 0.4f, _ => Shoot());
}

/// <summary>The same two, from a later boss.</summary>
public class Weapon5103 : Weapon5093;

/// <summary>Three strings of four shots that bounce twice.</summary>
public class Weapon5108 : WeaponBase
{
    protected override void OnAttack()
    {
        Sound(SoundId.BossVolley);
        for (var i = 0; i < 3; i++)
        {
            var angle = AngleOf(i, 3, over: 90) + Within(20);
            Stream(4, interval: 0.2f, _ => ShootOutward(angle).Rebounds(2));
        }
    }
}

/// <summary>A fan of seven, swept from either side.</summary>
public class Weapon5112 : WeaponBase
{
    protected override void OnAttack()
    {
        var fromTheRight = MathQor.RandomBool();
        Stream(7, interval: 0.07f, i => ShootOutward(AngleOf(fromTheRight ? 6 - i : i, 7, over: 150)));
    }
}

/// <summary>A fan of seven that opens from the middle.</summary>
public class Weapon5150 : WeaponBase
{
    protected override void OnAttack() => Volleys(4, wait: 0.15f, Open, waitAfterLast: false);

    void Open(int step)
    {
        Shoot(AngleOf(3 - step, 7, over: 135));
        if (step > 0)
            Shoot(AngleOf(3 + step, 7, over: 135));
    }
}

/// <summary>Thirty wild shots, while the shooter keeps turning after its target.</summary>
public class Weapon5011 : Weapon1090
{
    protected override void OnInit() => bulletcount = 30;
}

/// <summary>Eight of them.</summary>
public class Weapon5127 : Weapon1090
{
    protected override void OnInit() => bulletcount = 8;
}

/// <summary>Seven wild shots at a steady beat, turning after its target.</summary>
public class Weapon5044 : WeaponBase
{
    protected override void OnInstall() => EveryFrame(_ => TurnToTarget());

    protected override void OnAttack()
    {
        Volleys(7, wait: 0.2f, _ => Shoot(Within(45)), waitAfterLast: false);
        Then(StopEveryFrame);
    }
}

/// <summary>A shower of twenty.</summary>
public class Weapon5087 : Weapon5005;

/// <summary>A closer shower of fifteen.</summary>
public class Weapon5120 : Weapon5005
{
    protected override void OnInstall() => (posoffset, bulletcount) = (0.5f, 15);
}
