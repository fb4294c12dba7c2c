namespace Mirvex;

/// <summary>Twenty seeds at once, all over the half circle ahead.</summary>
public class Weapon5005 : WeaponBase
{
    protected float posoffset = 1;
    protected int bulletcount = 20;

    protected override void OnAttack()
    {
        Sound(SoundId.BossSpray);
        Spray(bulletcount, scatter: posoffset, eitherSide: 90);
    }
}

/// <summary>The same shower, from a later boss.</summary>
public class Weapon5025 : Weapon5005;

/// <summary>Three half circles of seven.</summary>
public class Weapon5006 : WeaponBase
{
    protected override void OnAttack() => Volleys(3, wait: 0.2f, HalfCircle);

    void HalfCircle(int volley)
    {
        Sound(SoundId.BossSpray);
        Spread(7, over: 180);
    }
}

/// <summary>The same half circles, from a later boss.</summary>
public class Weapon5027 : Weapon5006;

/// <summary>Five fans of five, narrow and wide by turns.</summary>
public class Weapon5007 : WeaponBase
{
    protected override void OnAttack() => Volleys(5, wait: 0.15f, Row);

    void Row(int volley)
    {
        Sound(SoundId.BossSpray);
        var gap = volley % 2 == 0 ? 0.2f : 0.4f;
        for (var i = -2; i <= 2; i++)
            Shoot(20 * i, new(gap * i, 0, 0));
    }
}

/// <summary>Five ragged rings of eight.</summary>
public class Weapon5026 : WeaponBase
{
    protected override void OnAttack() => Volleys(5, wait: 0.15f, RaggedRing);

    void RaggedRing(int volley)
    {
        Sound(SoundId.BossSpray);
        for (var i = 0; i < 8; i++)
            Shoot(45 * i + Within(30));
    }
}
