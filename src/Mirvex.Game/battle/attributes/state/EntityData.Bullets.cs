namespace Mirvex;

// What skills do to this actor's bullets, and to the bullets that fly at it.
public sealed partial class EntityData
{
    int mBulletScaleCount;
    int mLight45;
    int mBulletSpeedHittedCount;
    float mBulletSpeedHitted = 1;
    float mBulletSpeedHittedTime;
    float mBulletSpeed1Ratio = 1;
    float mBulletSpeed1Range;

    public BulletBase? mLastBullet { get; set; }

    /// <summary>A factor on the speed of this actor's bullets.</summary>
    public float BulletSpeed { get; private set; } = 1;

    /// <summary>Above 0, bullets pass through walls.</summary>
    public int BulletThroughCount { get; private set; }

    /// <summary>Above 0, bullets pass through enemies and keep <see cref="ThroughRatio"/> of their damage each time.</summary>
    public int ThroughEnemy { get; private set; }
    public float ThroughRatio { get; private set; } = 1;

    /// <summary>Above 0, a hit spawns more bullets with <see cref="mHitCreate2Percent"/> of its damage.</summary>
    public int HitCreate2 { get; private set; }
    public float mHitCreate2Percent { get; private set; }

    /// <summary>Above 0, bullets are joined by a line.</summary>
    public int BulletLineCount { get; private set; }

    /// <summary>Above 0, bullets splash.</summary>
    public int BulletSputter { get; private set; }

    public void Modify_BulletSpeed(float change) => BulletSpeed += change;

    public void Modify_BulletThroughCount(int count) => BulletThroughCount += count;

    /// <summary>The first source decides the ratio.</summary>
    public void Modify_ThroughEnemy(int count, float ratio)
    {
        ThroughEnemy += count;
        if (count > 0 && ThroughEnemy == 1)
            ThroughRatio = ratio;
        else if (count < 0 && ThroughEnemy == 0)
            ThroughRatio = 1;
    }

    public void Modify_HitCreate2(int count, float percent)
    {
        HitCreate2 += count;
        mHitCreate2Percent = percent;
    }

    public void Modify_BulletLineCount(int count) => BulletLineCount += count;

    public bool GetBulletLine() => BulletLineCount > 0;

    public void Modify_ButtetSputter(int count) => BulletSputter += count;

    public void Modify_BulletScale(int count) => mBulletScaleCount += count;

    public bool GetBulletScale() => mBulletScaleCount > 0;

    public void Modify_Light45(int count) => mLight45 += count;

    /// <summary>Whether bullet hits raise the lightning hook.</summary>
    public bool GetLight45() => mLight45 > 0;

    /// <summary>Changes the speed of hostile bullets for some seconds after each hit taken.</summary>
    public void Modify_BulletSpeedHitted(int count, float ratio, float time)
    {
        mBulletSpeedHittedCount += count;
        mBulletSpeedHitted += ratio;
        mBulletSpeedHittedTime += time;
    }

    /// <summary>Sets the speed of hostile bullets nearby.</summary>
    public void Modify_BulletSpeedRatio(float value, float range) =>
        (mBulletSpeed1Ratio, mBulletSpeed1Range) = (value, range);

    /// <summary>The factor on the speed of a hostile bullet.</summary>
    public float GetBulletSpeedRatio(BulletBase bullet)
    {
        var ratio = 1f;
        if (mBulletSpeed1Range > 0 && Vector3.Distance(bullet.Node.Position, m_Entity.position) < mBulletSpeed1Range)
            ratio *= mBulletSpeed1Ratio;
        if (mBulletSpeedHittedCount > 0 && Updater.AliveTime - m_Entity.HittedLastTime < mBulletSpeedHittedTime)
            ratio *= mBulletSpeedHitted;
        return ratio;
    }
}
