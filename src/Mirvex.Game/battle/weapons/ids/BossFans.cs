namespace Mirvex;

/// <summary>A close fan of three.</summary>
public class Weapon5001 : WeaponBase
{
    protected override void OnAttack()
    {
        Sound(SoundId.BossVolley);
        Fan(-30, 0, 30);
    }
}

/// <summary>A fan of five.</summary>
public class Weapon5002 : WeaponBase
{
    protected override void OnAttack()
    {
        Sound(SoundId.BossVolley);
        Spread(5, over: 120);
    }
}

/// <summary>A fan of three that bounce off walls.</summary>
public class Weapon5013 : Weapon5012
{
    protected override void OnAttack() => Fan(-45, 0, 45);
}

/// <summary>One shot that bounces off walls.</summary>
public class Weapon5012 : Weapon1013;

/// <summary>A dense fan of nine.</summary>
public class Weapon5018 : WeaponBase
{
    protected override void OnAttack() => Spread(9, over: 150);
}

/// <summary>A fan of five that leans to the right.</summary>
public class Weapon5021 : WeaponBase
{
    protected override void OnAttack()
    {
        Sound(SoundId.BossVolley);
        Spread(5, over: 80, around: 10);
    }
}

/// <summary>The same leaning fan, from a later boss.</summary>
public class Weapon5066 : Weapon5021;

/// <summary>A narrow fan of three.</summary>
public class Weapon5029 : WeaponBase
{
    protected override void OnAttack() => Fan(-25, 0, 25);
}

/// <summary>Three beams, from straight ahead round to the right.</summary>
public class Weapon5036 : Weapon1024
{
    protected override void OnAttack() => Fan(0, 45, 90);
}

/// <summary>Three shots that burst into crosses.</summary>
public class Weapon5050 : WeaponBase
{
    protected override void OnAttack() => Fan(-30, 0, 30);
}

/// <summary>Five shots that each bounce off six walls.</summary>
public class Weapon5055 : WeaponBase
{
    protected override void OnAttack()
    {
        Sound(SoundId.BossVolley);
        for (var i = 0; i < 5; i++)
            Shoot(AngleOf(i, 5, over: 150)).Rebounds(6);
    }
}

/// <summary>Three growing beams.</summary>
public class Weapon5056 : WeaponBase
{
    protected override void OnAttack() => Fan(-30, 0, 30);
}

/// <summary>A broad fan of five.</summary>
public class Weapon5071 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 150);
}

/// <summary>Two shots that pass either side of the target.</summary>
public class Weapon5083 : WeaponBase
{
    protected override void OnAttack() => Spread(2, over: 60);
}

/// <summary>A fan of five, a little off its aim.</summary>
public class Weapon5088 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 120, around: Within(20));
}

/// <summary>Two orbs that flash crosses as they go.</summary>
public class Weapon5091 : WeaponBase
{
    protected override void OnAttack() => Fan(-30, 30);
}

/// <summary>Two shots, wide to either side.</summary>
public class Weapon5094 : WeaponBase
{
    protected override void OnAttack() => Spread(2, over: 120);
}

/// <summary>Three long fissures.</summary>
public class Weapon5096 : WeaponBase
{
    protected override void OnAttack() => Fan(-40, 0, 40);
}

/// <summary>Two great shots, either side of the target.</summary>
public class Weapon5101 : WeaponBase
{
    protected override void OnAttack() => Fan(-30, 30);
}

/// <summary>One shot ahead and two over its shoulders.</summary>
public class Weapon5104 : WeaponBase
{
    protected override void OnAttack() => Spread(3, over: 240);
}

/// <summary>Five to seven stray shots that each bounce twice.</summary>
public class Weapon5105 : WeaponBase
{
    protected override void OnAttack()
    {
        Sound(SoundId.BossVolley);
        for (var left = GameLogic.Random(5, 8); left > 0; left--)
            Shoot(Within(75)).Rebounds(2);
    }
}

/// <summary>A fan of three.</summary>
public class Weapon5115 : WeaponBase
{
    protected override void OnAttack() => Spread(3, over: 90);
}

/// <summary>A half circle of seven.</summary>
public class Weapon5116 : WeaponBase
{
    protected override void OnAttack() => Spread(7, over: 180);
}

/// <summary>A fan of three.</summary>
public class Weapon5117 : WeaponBase
{
    protected override void OnAttack() => Spread(3, over: 90);
}

/// <summary>A fan of four with a gap straight ahead.</summary>
public class Weapon5118 : WeaponBase
{
    protected override void OnAttack() => Spread(4, over: 90);
}

/// <summary>A fan of three.</summary>
public class Weapon5124 : WeaponBase
{
    protected override void OnAttack() => Fan(-45, 0, 45);
}

/// <summary>A half circle of six with a gap straight ahead.</summary>
public class Weapon5125 : WeaponBase
{
    protected override void OnAttack() => Spread(6, over: 180);
}

/// <summary>A half circle of five.</summary>
public class Weapon5136 : WeaponBase
{
    protected override void OnAttack() => Spread(5, over: 180);
}

/// <summary>A tight fan of three.</summary>
public class Weapon5139 : WeaponBase
{
    protected override void OnAttack() => Fan(-20, 0, 20);
}

/// <summary>A fan of five; an elite's has seven.</summary>
public class Weapon5141 : WeaponBase
{
    protected override void OnAttack() => Spread(IsElite ? 7 : 5, over: 135);
}

/// <summary>The same fan, of lobs.</summary>
public class Weapon5142 : Weapon5141;

/// <summary>A fan of seven.</summary>
public class Weapon5144 : WeaponBase
{
    protected override void OnAttack() => Spread(7, over: 135);
}

/// <summary>Three shots that burst at the wall.</summary>
public class Weapon5145 : WeaponBase
{
    protected override void OnAttack() => Fan(-45, 0, 45);
}

/// <summary>Four shots that weave in wide swings.</summary>
public class Weapon6101 : WeaponBase
{
    protected override void OnInstall() => BulletID = Bullet1063.Id;

    protected override void OnAttack() => Spread(4, over: 120);
}

/// <summary>Five of them.</summary>
public class Weapon6102 : Weapon6101
{
    protected override void OnAttack() => Spread(5, over: 150);
}
