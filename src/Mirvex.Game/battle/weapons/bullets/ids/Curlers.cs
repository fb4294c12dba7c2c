namespace Mirvex;

/// <summary>Curls to its left.</summary>
public class Bullet1006 : BulletBase
{
    /// <summary>Degrees a frame, clockwise.</summary>
    protected virtual float RotateAngle => -1.1f;

    protected override void OnUpdate()
    {
        MoveStretched(FrameDistance);
        Turn(RotateAngle);
        EndAtRange();
    }
}

/// <summary>Curls gently to its right.</summary>
public class Bullet5026 : Bullet1006
{
    protected override float RotateAngle => 0.75f;
}

public class Bullet1012 : Bullet1006;

/// <summary>Curls slowly to its right.</summary>
public class Bullet1030 : Bullet1006
{
    protected override float RotateAngle => 0.5f;
}

/// <summary>Loops tightly to its left.</summary>
public class Bullet1053 : Bullet1006
{
    protected override float RotateAngle => -4.5f;
}
