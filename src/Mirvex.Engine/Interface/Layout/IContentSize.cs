namespace Mirvex.Engine;

/// <summary>
/// A component that knows how much room it wants. It calls <see cref="Box.ContentChanged"/> when that changes, and
/// its answers do not depend on the box's present size.
/// </summary>
public interface IContentSize
{
    float PreferredWidth { get; }

    /// <summary>Below <see cref="PreferredWidth"/> for content that wraps or shrinks when room is short.</summary>
    float LeastWidth => PreferredWidth;

    float PreferredHeightAt(float width);
}
