namespace Mirvex.Engine;

/// <summary>The keys that the application can hear. <see cref="Back"/> is Escape on a keyboard.</summary>
public enum Key
{
    Back,
    Left,
    Right,
    Up,
    Down,
    G,
    W,
    A,
    S,
    D,
    Space,
    Enter,
}
