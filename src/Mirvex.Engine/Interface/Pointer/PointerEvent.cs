namespace Mirvex.Engine;

/// <summary>The state of the pointer, in screen units. One object serves every event: copy what must be kept.</summary>
public sealed class PointerEvent
{
    /// <summary>Tells touches apart; the mouse is 0.</summary>
    public int Id { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The press has become a drag, and so will not be a click.</summary>
    public bool IsDragging { get; set; }
}
