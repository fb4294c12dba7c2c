/*
 * Runs shooters that hold their ground: their plans chain waits and firing steps, with no move
 * step. Where a pattern changes between volleys, a field carries its angle or shape from one step
 * to the next, so the order of steps within a plan matters.
 */
namespace Mirvex;

/// <summary>Index prism: draws a cross of light, then fires along it.</summary>
public class AI3041 : AIBase
{
    static readonly float[] Upright = [0, 90, 180, 270];
    /// <summary>
    /// Not an even cross: the gaps run 100, 80, 100 and 80 degrees.
    /// </summary>
    static readonly float[] Slanted = [40, 140, 220, 320];

    readonly List<BulletRedLineCtrl> mLines = [];
    float[] cross = Upright;

    /// <summary>
    /// Warn has to come before CreateBullets, since it picks the cross that the shots then follow a
    /// second later.
    /// </summary>
    protected override void OnInit() => Plan(Wait(2000), Do(Warn), Wait(1000), Do(CreateBullets), Wait(2000));

    protected override void OnAIDeInit()
    {
        foreach (var line in mLines.Where(line => line.Exists))
            line.Node.Destroy();
        mLines.Clear();
    }

    void Warn()
    {
        cross = MathQor.RandomBool() ? Upright : Slanted;
        for (var i = 0; i < cross.Length; i++)
        {
            // Lines are made only on the first warning; both crosses have four angles, so later
            // warnings turn the same four.
            if (i == mLines.Count)
                mLines.Add(CreateLine());
            var line = mLines[i];
            line.Node.Active = true;
            line.Node.Angles = new(0, cross[i], 0);
            line.UpdateLine(throughinsidewall: false, width: 0.5f);
            line.PlayLineWidth();
        }
    }

    BulletRedLineCtrl CreateLine()
    {
        var line = Assets.Require<Template>(BulletRedLineCtrl.CrossPath).Instantiate();
        line.SetParentNormal(m_Entity.m_Body.LeftBullet);
        return line.Require<BulletRedLineCtrl>();
    }

    void CreateBullets()
    {
        // Hidden rather than destroyed, so that the next Warn can show them again.
        foreach (var line in mLines)
            line.Node.Active = false;
        foreach (var yaw in cross)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, WeaponId, Muzzle, yaw);
    }
}

/// <summary>Potbelly: a furnace that belches a ring of embers.</summary>
public class AI3049 : AIBase
{
    protected override void OnInit() => Plan(Wait(3000), Do(() => FireRing(10, WeaponId, Muzzle)));
}

/// <summary>Gapeshell: a clam that opens wide and fans out pearls.</summary>
public class AI3052 : AIBase
{
    float startangle;

    protected override void OnInit() => Plan(Wait(2000), Do(CreateBullets), Wait(2000));

    void CreateBullets()
    {
        for (var fan = 0; fan < 3; fan++)
        {
            for (var shot = 0; shot < 3; shot++)
                FireOutward(startangle + 120 * fan + Utils.GetBulletAngle(shot, 3, 60), ahead: 1);
        }
        // The three fans start from 0, 120 and 240, then 30, 150 and 270; the fifth volley repeats
        // the first.
        startangle += 30;
    }
}

/// <summary>Sun wheel: a flower that turns as it spits.</summary>
public class AI3072 : AIBase
{
    float angle;

    protected override void OnInit()
    {
        // Only the elite turns, and its waits total 400 to 900 ms against 700 to 1700.
        var spit = IsElite
            ? Steps(Wait(200, 400), Wait(100, 300), Do(Turn), AttackAhead(WeaponId), Wait(100, 200))
            : Steps(Wait(300, 600), Wait(300, 600), Attack(WeaponId), Wait(100, 500));
        Plan(OnlyIf(GetHaveHatred, spit));
    }

    void Turn()
    {
        // Turns before advancing, so the headings run 0, 30 and on to 330, then wrap to 0.
        m_Entity.m_AttackCtrl.RotateHero(angle);
        angle = (angle + 30) % 360;
    }
}

/// <summary>Tide stone: takes aim along three lines, then fires.</summary>
public class AI3097 : AIBase
{
    protected override void OnInit()
    {
        // The elite's waits total 900 to 1800 ms, the other's 1500 to 3000.
        if (IsElite)
            Plan(Wait(400, 800), Special(WeaponId), Wait(200, 400), Wait(300, 600));
        else
            Plan(Wait(600, 1200), Special(WeaponId), Wait(400, 800), Wait(500, 1000));
    }
}
