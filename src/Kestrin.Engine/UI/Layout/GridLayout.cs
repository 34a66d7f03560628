namespace Kestrin.Engine;

/// <summary>Places its children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row. Zero means as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Aligns a short last row by itself, as suits a few rewards, instead of starting it under the first column.</summary>
    public bool AlignShortRow { get; set; }

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override float MeasureChildren(int axis) =>
        Extent(axis, axis == 0 ? ColumnCount : (Children.Count + ColumnCount - 1) / ColumnCount);

    private protected override void Arrange(int axis, float room)
    {
        var columns = ColumnCount;
        var extent = MeasureChildren(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            if (axis == 0 && AlignShortRow)
                extent = Extent(0, Math.Min(columns, Children.Count - row * columns));

            var start = Lead(axis, room - extent) + (axis == 0 ? column : row) * (CellSize + Spacing)[axis];
            Place(Children[i], axis, start, CellSize[axis]);
        }
    }

    private float Extent(int axis, int cells) => cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
}
