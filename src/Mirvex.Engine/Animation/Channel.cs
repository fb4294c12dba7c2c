namespace Mirvex.Engine;

/// <summary>What a track moves. Offsets and angles add to the node's rest pose; scales multiply it.</summary>
public enum Channel : byte
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>All three axes alike.</summary>
    Scale,

    /// <summary>Taller and thinner above 1, squat and wide below: the volume stays.</summary>
    Stretch,
}
