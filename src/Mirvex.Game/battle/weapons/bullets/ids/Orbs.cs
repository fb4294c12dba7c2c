namespace Mirvex;

/// <summary>A plain orb.</summary>
public class Bullet1022 : BulletBase;

/// <summary>A plain thorn.</summary>
public class Bullet1034 : BulletBase;

public class Bullet1039 : Bullet1022;

/// <summary>Surges out and slows down.</summary>
public class Bullet1028 : BulletFastSlowBase;

/// <summary>Sheds a shot to either side every four units.</summary>
public class Bullet1029 : BulletBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Shed = 3005;

    const float Spacing = 4;

    float nextAt;

    protected override void OnInit() => nextAt = Spacing;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!bInit || CurrentDistance < nextAt)
            return;
        nextAt += Spacing;
        SpawnRing(Shed, 2, Node.Position, from: bulletAngle + 90);
    }
}

/// <summary>Bounces off twenty walls.</summary>
public class Bullet1065 : BulletBase
{
    protected override void OnSetBulletAttribute() => AddRebounds(20);
}

/// <summary>Two orbs on a cord, which draw apart for a second.</summary>
public class Bullet1076 : BulletBase
{
    const float MaxWidth = 2;

    float firedAt;
    Node? left;
    Node? right;
    Beam? cord;

    protected override void OnInit()
    {
        left ??= childMesh?.Find("left");
        right ??= childMesh?.Find("right");
        cord ??= childMesh?.Find("line")?.Get<Beam>();
        firedAt = Updater.AliveTime;
        Stretch();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Stretch();
    }

    void Stretch()
    {
        var width = MaxWidth * float.Clamp01(Updater.AliveTime - firedAt);
        if (boxList is [var box, ..])
            box.Size = box.Size with { X = width + 0.4f };
        if (left == null || right == null)
            return;
        (left.LocalPosition, right.LocalPosition) = (new(-width / 2, 0, 0), new(width / 2, 0, 0));
        cord?.SetEnds(left.Position, right.Position);
    }
}

/// <summary>The same pair, whirling.</summary>
public class Bullet1093 : Bullet1076
{
    protected override void OnUpdate()
    {
        Node.Rotate(new(0, 5, 0));
        base.OnUpdate();
    }
}

/// <summary>The bomb mode's bomb.</summary>
public class Bullet3033 : BulletBomber;
