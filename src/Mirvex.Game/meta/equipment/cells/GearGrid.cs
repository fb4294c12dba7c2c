using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The sunken recycling grid that fills the rest of a gear screen.</summary>
static class GearGrid
{
    public static Node Build<TList>(out TList list, out ScrollRectBase view, Func<Node> cell, int columns)
        where TList : InfinityBase, new()
    {
        var grid = Kit.RecyclingList(out list, out view, cell, new(Kit.CellSize), columns);
        list.infinity.padding = Edges.Of(0, Space.Medium);
        return Frame("List", grid.Fill(Edges.Of(0, 6))).Wide(704).GrowTall().Backed("kit/inset");
    }
}
