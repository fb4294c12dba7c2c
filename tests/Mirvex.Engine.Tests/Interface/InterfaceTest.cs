/*
 * Gives interface tests a canvas to show nodes on and a pointer to work them with. Pointer helpers
 * feed Input and then step a frame, so the interface has reacted by the time they return.
 */
namespace Mirvex.Engine.Tests;

/// <summary>A canvas, and a pointer to use on it.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected Node Screen { get; }

    protected InterfaceTest() => Screen = Ui.Make("Screen", new Canvas());

    protected static Node Block(float width, float height) => Ui.Plate(Color.White).Sized(width, height);

    protected static void AssertRect(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f,
            $"Expected {expected.Min} to {expected.Max}, found {actual.Min} to {actual.Max}."
        );

    /// <summary>
    /// Moves before pressing or releasing, so the button acts at the new place; null leaves the
    /// button as it was.
    /// </summary>
    protected static void MoveTo(float x, float y, bool? down = null)
    {
        Input.FeedPointerMove(new(x, y));
        if (down != null)
            Input.FeedPointerButton(down.Value);
        Step();
    }

    protected static void Tap(float x, float y)
    {
        MoveTo(x, y, down: true);
        MoveTo(x, y, down: false);
    }

    /// <summary>Leaves the pointer down.</summary>
    protected static void Pull(Vector2 from, Vector2 eachFrame, int frames)
    {
        for (var i = 0; i <= frames; i++)
            MoveTo(from.X + eachFrame.X * i, from.Y + eachFrame.Y * i, down: true);
    }

    protected static void Lift()
    {
        Input.FeedPointerButton(down: false);
        Step();
    }

    /// <summary>Shows a node with its bottom left corner at that of the screen.</summary>
    protected Node Show(Node node)
    {
        Screen.With(node.Pin(Anchor.BottomLeft));
        return node;
    }
}
