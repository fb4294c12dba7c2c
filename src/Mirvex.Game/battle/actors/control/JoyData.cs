namespace Mirvex;

/// <summary>One sample of a stick, from the player's finger or from a creature's brain.</summary>
public struct JoyData
{
    public const string MoveJoy = "MoveJoy";
    public const string AttackJoy = "AttackJoy";

    /// <summary>The stick it comes from; each control ignores the other's samples.</summary>
    public string? name;

    /// <summary>On the ground. The player's stick stretches z by the room's depth scale.</summary>
    public Vector3 direction;

    /// <summary>Unless zero, the way a creature moves whatever it faces.</summary>
    public Vector3 _moveDirection;
    public float angle;

    /// <summary>How far the stick is pulled, in screen units.</summary>
    public float length;
    public int type;

    /// <summary>The animation event that a move starts with.</summary>
    public string? action;

    public readonly Vector3 MoveDirection => HasMoveDirection ? _moveDirection : direction;

    public readonly bool HasMoveDirection => !IsZero(_moveDirection);

    public void Revert() => (direction, angle) = (-direction, (angle + 180) % 360);

    public void UpdateDirectionByAngle(float angle)
    {
        this.angle = angle;
        direction = Angle.Direction(angle) with { Y = direction.Y };
    }

    internal static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;
}
