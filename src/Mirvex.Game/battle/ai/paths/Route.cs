namespace Mirvex;

/// <summary>The cells that a creature has yet to walk.</summary>
public sealed class Route(EntityBase walker)
{
    const float ArrivalRadius = 0.2f;

    readonly List<FindPath.Grid.NodeItem> cells = [];

    public int Count => cells.Count;
    public bool IsEmpty => cells.Count == 0;

    /// <summary>The middle of the first cell. It stays as it was when there is none.</summary>
    public Vector3 Next { get; private set; }

    public void Find(Vector3 goal)
    {
        GameLogic.Release.Path.FindingPath(walker.position, goal, cells);
        Look();
    }

    /// <summary>Takes over a way that was found by other rules.</summary>
    public void Follow(List<FindPath.Grid.NodeItem> way)
    {
        cells.Clear();
        cells.AddRange(way);
        Look();
    }

    /// <summary>Drops the first cell once the walker has reached it, and says whether it did.</summary>
    public bool Advance(float radius = ArrivalRadius)
    {
        if (IsEmpty || Vector3.Distance(walker.position, Next) >= radius)
            return false;
        cells.RemoveAt(0);
        Look();
        return true;
    }

    void Look()
    {
        if (cells is [var first, ..])
            Next = GameLogic.Release.MapCreatorCtrl.GetWorldPosition(first.x, first.y);
    }
}
