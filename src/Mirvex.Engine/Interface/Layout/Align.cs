namespace Mirvex.Engine;

/// <summary>Where a child sits in the room it is given. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room, unless the child's size is fixed.</summary>
    Stretch,
}

/// <summary>What a row or column does with spare room along its direction when no child grows.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    SpaceBetween,
    SpaceEvenly,
}
