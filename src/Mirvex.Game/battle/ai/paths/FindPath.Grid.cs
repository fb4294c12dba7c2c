namespace Mirvex;

public sealed partial class FindPath
{
    /// <summary>The cells of a room, with what a search notes on them.</summary>
    public sealed class Grid
    {
        static readonly Int2[] sides = [new(-1, 0), new(0, -1), new(0, 1), new(1, 0)];

        readonly NodeItem[] neighbours = new NodeItem[sides.Length];
        NodeItem[,] cells = new NodeItem[0, 0];

        public void Init(int[,] list)
        {
            cells = new NodeItem[list.GetLength(0), list.GetLength(1)];
            for (var x = 0; x < list.GetLength(0); x++)
            {
                for (var y = 0; y < list.GetLength(1); y++)
                    cells[x, y] = new(list[x, y] > 0, x, y);
            }
        }

        /// <summary>The cell under a position; beyond the grid, one to which no route leads.</summary>
        public NodeItem getItem(Vector3 position)
        {
            var cell = GameLogic.Release.MapCreatorCtrl.GetRoomXY(position);
            return At(cell.X, cell.Y) ?? new(isWall: false, 5, 0);
        }

        /// <summary>Walls included. Good until the next call.</summary>
        public ReadOnlySpan<NodeItem> getNeibourhood(NodeItem cell)
        {
            var count = 0;
            foreach (var side in sides)
            {
                if (At(cell.x + side.X, cell.y + side.Y) is { } neighbour)
                    neighbours[count++] = neighbour;
            }
            return neighbours.AsSpan(0, count);
        }

        NodeItem? At(int x, int y) =>
            x >= 0 && x < cells.GetLength(0) && y >= 0 && y < cells.GetLength(1) ? cells[x, y] : null;

        /// <summary>One cell.</summary>
        public sealed class NodeItem(bool isWall, int x, int y)
        {
            public readonly bool isWall = isWall;
            public readonly int x = x;
            public readonly int y = y;

            /// <summary>The cost from the start.</summary>
            public int gCost;

            /// <summary>The estimated cost to the end.</summary>
            public int hCost;

            public NodeItem? parent;

            public int fCost => gCost + hCost;
        }
    }
}
