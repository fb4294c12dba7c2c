namespace Mirvex.Engine;

/// <summary>
/// Lets the solid colliders of a node and of its direct children push the node along the ground. Code moves the node;
/// the body then retraces that move, sliding along whatever blocks it, so that no dash passes through a wall.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A longer move within one frame is taken for a <see cref="Teleport"/>.</summary>
    public const float LongestStride = 4;

    static readonly List<Body> running = [];

    /// <summary>Where the next move starts; unknown until the body has first been placed.</summary>
    Vector2? settled;

    /// <summary>Nothing pushes a frozen body; code can still move it.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Puts the node somewhere without crossing what lies between.</summary>
    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        settled = position.XZ;
    }

    internal static void SolveAll()
    {
        foreach (var body in running)
            body.Solve(jostle: true);
    }

    /// <summary>For moves made outside the fixed ticks, so that no frame is drawn with a body inside a wall.</summary>
    internal static void SolveMoved()
    {
        foreach (var body in running)
        {
            if (body.settled != body.Node.Position.XZ)
                body.Solve(jostle: false);
        }
    }

    protected override void Activated()
    {
        settled = null;
        running.Add(this);
    }

    protected override void Deactivated() => running.Remove(this);

    void Solve(bool jostle)
    {
        var position = Node.Position;
        if (!IsFrozen)
        {
            var back = settled - position.XZ ?? Vector2.Zero;
            using var solver = new PushOut(Node);
            var push = solver.Slide(
                from: back.Length() <= LongestStride ? back : Vector2.Zero,
                to: jostle ? solver.Jostle() : Vector2.Zero
            );
            if (push != Vector2.Zero)
                Node.Position = position + new Vector3(push.X, 0, push.Y);
        }
        settled = Node.Position.XZ;
    }
}
