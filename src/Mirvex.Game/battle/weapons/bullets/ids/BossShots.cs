namespace Mirvex;

/// <summary>An egg that hatches where it lands.</summary>
public class Bullet4501 : BulletCallBase;

/// <summary>A great returning blade.</summary>
public class Bullet5016 : Bullet8001;

/// <summary>A returning blade that tumbles end over end.</summary>
public class Bullet5017 : Bullet8001
{
    float angle;

    protected override void OnRotate() => childMesh?.LocalAngles = new(angle += m_Data.RotateSpeed, 0, 0);
}

/// <summary>Darts out, hangs, and bends towards the hero.</summary>
public class Bullet5035 : Bullet1032;

/// <summary>Flies straight, having no point to swing to.</summary>
public class Bullet5043 : Bullet3006;

/// <summary>Weaves in long, wide swings, to the side that its weapon chooses.</summary>
public class Bullet5047 : Bullet5046
{
    protected override void OnSetArgs()
    {
        (onetime, movedis) = (2.4f, 2.5f);
        SetCurveId((int)mArgs[0]);
    }
}

public class Bullet5049 : Bullet5047;

public class Bullet6107 : Bullet5047;

/// <summary>The weaving heart of a ring.</summary>
public class Bullet6103 : Bullet1063;

/// <summary>A tumbling boulder.</summary>
public class Bullet5057 : Bullet1003;

/// <summary>Curls to its right.</summary>
public class Bullet5063 : Bullet1006
{
    protected override float RotateAngle => 1.1f;
}

/// <summary>Loops to its right; an elite's twice as tightly.</summary>
public class Bullet5138 : Bullet1006
{
    protected override float RotateAngle => m_Entity is { Exists: true, IsElite: true } ? 3 : 1.5f;
}

/// <summary>Starts clear of its shooter.</summary>
public class Bullet5071 : BulletBase
{
    protected override void OnInit() => OnMove(0.7f);
}

/// <summary>Slides out to its left as it leaves.</summary>
public class Bullet5075 : BulletFlyOffsetBase
{
    public Bullet5075() => SetOffset(0.8f, speed: 3);
}

/// <summary>Slides out to its right as it leaves.</summary>
public class Bullet5076 : BulletFlyOffsetBase
{
    public Bullet5076() => SetOffset(-0.8f, speed: 3);
}

/// <summary>A saw that bounces round the room for as long as it lasts.</summary>
public class Bullet5082 : BulletBase
{
    protected override void OnInit() => (Node.LocalAngles, bFlyRotate, Distance) = (default, false, float.MaxValue);

    protected override void OnSetBulletAttribute()
    {
        AddRebounds(0);
        mReboundWallCount = mReboundWallMaxCount = int.MaxValue;
    }
}

/// <summary>Rises from the ground, and flies after a moment.</summary>
public class Bullet5085 : BulletUpWaitBase
{
    public Bullet5085() => (upTime, waitTime) = (0.4f, 0.2f);
}

/// <summary>Springs from the ground and flies at once.</summary>
public class Bullet5086 : BulletUpWaitBase
{
    public Bullet5086() => (upTime, waitTime) = (0.2f, 0);
}

public class Bullet5129 : Bullet5086;

/// <summary>A lob of a shower.</summary>
public class Bullet5087 : Bullet5005;

public class Bullet5120 : Bullet5005;

/// <summary>A plain great orb.</summary>
public class Bullet5102 : BulletBase;

/// <summary>A meteor that falls on a marked spot.</summary>
public class Bullet5109 : BulletSlopeBase;

/// <summary>Hangs harmlessly for a second, then leaves along a row or a column.</summary>
public class Bullet5111 : BulletWaitMove4
{
    public Bullet5111() => waitTime = 1;
}

/// <summary>A point of a star, which breaks up along rows and columns.</summary>
public class Bullet5143 : BulletWaitMove4;

/// <summary>A blade that unfolds at the room's edge before it flies.</summary>
public class Bullet5113 : BulletFlySwordBase;

/// <summary>Bounces off one wall more than its shooter would make it.</summary>
public class Bullet5150 : BulletBase
{
    protected override void OnSetBulletAttribute() => AddRebounds(1);
}

public class Bullet5151 : Bullet5150;

/// <summary>Rises, and waits its turn to fly.</summary>
public class Bullet5185 : Bullet1124;

public class Bullet5207 : Bullet1124;
