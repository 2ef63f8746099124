/*
 * Places children in equal cells by index, with Measure and Arrange sharing the same column count
 * and extent.
 */
namespace Vantoro.Engine.UI;

/// <summary>Sets its children in equal cells, row by row.</summary>
public class GridLayout : LayoutGroup
{
    [Authored] public Vector2 CellSize { get; set => SetLook(ref field, value); } = new(100);
    [Authored] public Vector2 Spacing { get; set => SetLook(ref field, value); }

    /// <summary>With neither columns nor rows given, a row holds as many cells as fit.</summary>
    [Authored] public int Columns { get; set => SetLook(ref field, value); }
    [Authored] public int Rows { get; set => SetLook(ref field, value); }

    protected override int Settings => HashCode.Combine(CellSize, Spacing, Columns, Rows);

    /// <summary>
    /// Columns wins over Rows. Ten items in 3 rows round up to 4 columns. Otherwise a room of 320
    /// with cells of 100 and spacing 10 gives 330 / 110 = 3; the 0.01 absorbs rounding.
    /// </summary>
    private int ColumnCount => Math.Max(1, Columns > 0 ? Columns
        : Rows > 0 ? (Items.Count + Rows - 1) / Rows
        : (int)((RoomAlong(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override LayoutSize Measure(Axis axis) => new(Extent(axis) + PaddingAlong(axis), Extent(axis) + PaddingAlong(axis));

    protected override void Arrange(Axis axis)
    {
        var (start, columns) = (StartOf(axis, Extent(axis)), ColumnCount);
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(Items[i], axis, start + (cell * (CellSize + Spacing)[(int)axis]), CellSize[(int)axis]);
        }
    }

    private float Extent(Axis axis)
    {
        // Seven items in 3 columns need 3 rows. The last cell has no spacing after it, and without
        // items the result is held at 0.
        var cells = axis == Axis.Horizontal ? Math.Min(ColumnCount, Items.Count) : (Items.Count + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, (cells * (CellSize + Spacing)[(int)axis]) - Spacing[(int)axis]);
    }
}
