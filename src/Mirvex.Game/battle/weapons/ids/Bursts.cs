namespace Mirvex;

/// <summary>Two stray lobs; an elite throws two fans of them.</summary>
public class Weapon1008 : WeaponBase
{
    protected override void OnAttack() => Volleys(2, wait: 0.2f, Lob);

    void Lob(int volley)
    {
        if (!IsElite)
        {
            Shoot(RandomSpread());
            return;
        }
        for (var angle = -45; angle <= 45; angle += 45)
            Shoot(angle + RandomSpread());
    }
}

/// <summary>Three shots in a row; every other time an elite fires a fan of four.</summary>
public class Weapon1016 : WeaponBase
{
    protected override void OnAttack()
    {
        if (IsElite && MathQor.RandomBool())
            Spread(4, over: 90);
        else
            Volleys(3, wait: 0.1f, _ => Shoot(), waitAfterLast: false);
    }
}

/// <summary>Three shots flung off by a spin: left, behind, right.</summary>
public class Weapon1054 : WeaponBase
{
    protected override void OnAttack() =>
        mSeqPool
            .Get()
            .Call(() => ShootOutward(-30))
            .Wait(0.05f)
            .Call(() => ShootOutward(-180))
            .Wait(0.03f)
            .Call(() => ShootOutward(20));
}

/// <summary>One weaving shot; an elite sends a string of four, or a slanted cross.</summary>
public class Weapon1063 : WeaponBase
{
    protected override void OnAttack()
    {
        if (!IsElite)
            base.OnAttack();
        else if (MathQor.RandomBool())
            Volleys(4, wait: 0.18f, _ => Shoot());
        else
            Ring(4, from: 45);
    }
}

/// <summary>Three shots: to the left, to the right, and about ahead.</summary>
public class Weapon1071 : WeaponBase
{
    static readonly (float From, float To)[] Arcs = [(-30, 0), (0, 30), (-15, 15), (-20, 20), (-30, 30)];

    protected override void OnAttack() => Rake(3, interval: 0.33f);

    protected void Rake(int count, float interval) =>
        Stream(count, interval, shot => Shoot(GameLogic.Random(Arcs[shot].From, Arcs[shot].To)));
}

/// <summary>The same raking fire, quicker and with two wilder shots after it.</summary>
public class Weapon1097 : Weapon1071
{
    protected override void OnAttack() => Rake(5, interval: 0.22f);
}

public class Weapon1105 : Weapon1071;

/// <summary>A wide fan of three; an elite fires it three times.</summary>
public class Weapon1078 : WeaponBase
{
    protected override void OnAttack()
    {
        if (IsElite)
            Volleys(3, wait: 0.1f, _ => Spread(3, over: 120));
        else
            Spread(3, over: 120);
    }
}

/// <summary>Five wild shots, while the shooter keeps turning after its target.</summary>
public class Weapon1090 : WeaponBase
{
    protected int bulletcount = 5;

    protected override void OnInstall() => EveryFrame(_ => TurnToTarget());

    protected override void OnAttack()
    {
        for (var i = 0; i < bulletcount; i++)
        {
            Then(() => Shoot(Within(45)));
            Wait(GameLogic.Random(0, 0.1f));
        }
        Then(StopEveryFrame);
    }
}

/// <summary>Eight of them.</summary>
public class Weapon1089 : Weapon1090
{
    protected override void OnInit() => bulletcount = 8;
}
