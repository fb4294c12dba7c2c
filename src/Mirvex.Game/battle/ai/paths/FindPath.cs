namespace Mirvex;

/// <summary>Finds routes over the cells of the room by A*, and follows the battle from room to room.</summary>
public sealed partial class FindPath
{
    const int StepCost = 10;

    readonly Grid grid = new();
    readonly List<Grid.NodeItem> open = [];
    readonly HashSet<Grid.NodeItem> reached = [];

    public FindPath()
    {
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
        Init(GameLogic.Release.MapCreatorCtrl.findpathRect);
    }

    /// <param name="rects">By column and row; anything above 0 is a wall.</param>
    public void Init(int[,] rects) => grid.Init(rects);

    public void DeInit() => GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;

    /// <summary>The cells after the start's, up to and including the end's. Empty when there is no way.</summary>
    /// <param name="path">A list to fill in place of a new one.</param>
    public List<Grid.NodeItem> FindingPath(Vector3 start, Vector3 end, List<Grid.NodeItem>? path = null)
    {
        path ??= [];
        path.Clear();
        var (first, last) = (grid.getItem(start), grid.getItem(end));
        if (!Search(first, last))
            return path;
        for (var cell = last; cell != first; cell = cell.parent!)
            path.Add(cell);
        path.Reverse();
        return path;
    }

    static int getDistanceNodes(Grid.NodeItem a, Grid.NodeItem b) =>
        (Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y)) * StepCost;

    void OnGotoNextRoom(RoomGenerateBase.Room room) => Init(GameLogic.Release.MapCreatorCtrl.findpathRect);

    bool Search(Grid.NodeItem first, Grid.NodeItem last)
    {
        open.Clear();
        reached.Clear();
        first.gCost = 0;
        open.Add(first);
        reached.Add(first);
        while (open.Count > 0)
        {
            var cell = TakeNext();
            if (cell == last)
                return true;
            foreach (var next in grid.getNeibourhood(cell))
            {
                if (next.isWall)
                    continue;
                var cost = cell.gCost + StepCost;
                if (reached.Add(next))
                    open.Add(next);
                else if (cost >= next.gCost || !open.Contains(next))
                    continue;
                (next.gCost, next.hCost, next.parent) = (cost, getDistanceNodes(next, last), cell);
            }
        }
        return false;
    }

    // A cheaper cell wins only if it is also nearer the end, so creatures take plausible routes, not always the shortest.
    Grid.NodeItem TakeNext()
    {
        var best = 0;
        for (var i = 1; i < open.Count; i++)
        {
            if (open[i].fCost <= open[best].fCost && open[i].hCost < open[best].hCost)
                best = i;
        }
        var cell = open[best];
        open.RemoveAt(best);
        return cell;
    }
}
