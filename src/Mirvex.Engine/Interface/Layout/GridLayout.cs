namespace Mirvex.Engine;

/// <summary>Children in cells of equal width, row after row from the top.</summary>
public sealed class GridLayout : Layout
{
    const float Slack = 0.01f;

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>At 0, a cell is as wide as the widest child, and as high as the highest of its row.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the columns lie in a wider grid; stretched, they share its width.</summary>
    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>Centres a last row that is not full, as for a handful of rewards.</summary>
    public bool CentersLastRow
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float ContentWidth(List<Box> children, bool least)
    {
        var columns = Columns > 0 ? Columns : Math.Min(children.Count, least ? 1 : int.MaxValue);
        return Across(columns, CellSize.X > 0 ? CellSize.X : Widest(children, least && Columns > 0));
    }

    private protected override float ContentHeight(List<Box> children, float width)
    {
        var (columns, cellWidth) = Cells(children, width);
        var height = 0f;
        for (var first = 0; first < children.Count; first += columns)
            height += RowHeight(children, first, columns, cellWidth) + (first > 0 ? Gap.Y : 0);
        return height;
    }

    private protected override void Arrange(List<Box> children, Rect room)
    {
        var (columns, cellWidth) = Cells(children, room.Width);
        var left = room.X + (room.Width - Across(columns, cellWidth)) * Share(Align);
        var top = room.Max.Y;
        for (var first = 0; first < children.Count; first += columns)
        {
            var count = Math.Min(columns, children.Count - first);
            var height = RowHeight(children, first, columns, cellWidth);
            var x = left + (CentersLastRow ? (columns - count) * (cellWidth + Gap.X) / 2 : 0);
            for (var i = 0; i < count; i++)
            {
                var cell = new Rect(x + i * (cellWidth + Gap.X), top - height, cellWidth, height);
                Fit(children[first + i], cell, Align.Stretch, Align.Stretch);
            }
            top -= height + Gap.Y;
        }
    }

    float Across(int columns, float cellWidth) => MathF.Max(columns * (cellWidth + Gap.X) - Gap.X, 0);

    (int Columns, float Width) Cells(List<Box> children, float room)
    {
        var width = CellSize.X > 0 ? CellSize.X : Widest(children, least: false);
        var columns = Columns > 0 ? Columns : Math.Max((int)((room + Gap.X + Slack) / MathF.Max(width + Gap.X, 1)), 1);
        var share = (room + Gap.X) / columns - Gap.X;
        if (Align == Align.Stretch)
            return (columns, share);
        return (columns, CellSize.X > 0 ? width : MathF.Max(MathF.Min(width, share), Widest(children, least: true)));
    }

    float RowHeight(List<Box> children, int first, int columns, float cellWidth)
    {
        if (CellSize.Y > 0)
            return CellSize.Y;
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, children.Count); i++)
            height = MathF.Max(height, children[i].PreferredHeightAt(WidthIn(children[i], cellWidth, Align.Stretch)));
        return height;
    }
}
