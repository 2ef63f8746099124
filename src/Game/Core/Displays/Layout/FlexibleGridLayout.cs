/*
 * Lays children out row by row, left to right. Both Measure and Arrange first call CountCells, so
 * the row and column counts follow the current children. Measure reports the length needed along
 * one axis, and Arrange settles the cell size and places each child along that axis.
 */
namespace Vantoro.Fennick;

/// <summary>A grid that works out its rows and columns, and optionally its cell size, from the number of children.</summary>
public class FlexibleGridLayout : LayoutGroup
{
    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
    }

    [Authored("fitType")] public FitType Fit { get; set; }
    [Authored] public int Rows { get; set; } = 1;
    [Authored] public int Columns { get; set; } = 1;
    [Authored] protected bool fitX;
    [Authored] protected bool fitY;
    [Authored] protected bool isScrollable;
    [Authored] private Vector2 cellSize;
    [Authored] private Vector2 spacing;

    public Vector2 CellSize { get => cellSize; set => cellSize = value; }
    public Vector2 Spacing { get => spacing; set => spacing = value; }

    private Vector2 Insets => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    protected override LayoutSize Measure(Axis direction)
    {
        var axis = (int)direction;
        CountCells();
        var cells = axis == 0 ? Columns : Rows;
        var isFitted = axis == 0 ? fitX : fitY;
        // A fitted axis asks only for its padding, as its cells stretch to whatever length is
        // given. Otherwise 3 cells of 100 with spacing 10 and padding 20 need 20 + 300 + 20 = 340.
        var length = Insets[axis] + (isFitted ? 0 : (cells * CellSize[axis]) + ((cells - 1) * Spacing[axis]));
        return new LayoutSize(length, length);
    }

    protected override void Arrange(Axis direction)
    {
        var axis = (int)direction;
        CountCells();
        var cells = new Vector2(Columns, Rows);
        // This reverses Measure: a width of 340 less 20 of padding and 20 of gaps leaves 300, or
        // 100 for each of 3 columns.
        var fitted = (((RectTransform)Transform).Size - Insets - (Spacing * (cells - Vector2.One))) / cells;
        CellSize = new Vector2(fitX ? fitted.X : CellSize.X, fitY ? fitted.Y : CellSize.Y);
        // An override runs before placement, so changes it makes to cell size or spacing take
        // effect below.
        OnGridComputed();
        for (var i = 0; i < Items.Count; i++)
        {
            var (cell, inset) = axis == 0 ? (i % Columns, Padding.Left) : (i / Columns, Padding.Top);
            Place(Items[i], direction, inset + (cell * (CellSize[axis] + Spacing[axis])), CellSize[axis]);
        }
    }

    protected virtual void OnGridComputed()
    {
    }

    private static int Ceiling(float value) => Math.Max(1, (int)MathF.Ceiling(value));

    private void CountCells()
    {
        // Five children give a root of 2.24, rounded up to 3 by 3. Width then trims the rows to 2,
        // Height trims the columns to 2, and Uniform keeps the square.
        if (Fit is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            Rows = Columns = Ceiling(MathF.Sqrt(Items.Count));
        }

        (Rows, Columns) = (Math.Max(1, Rows), Math.Max(1, Columns));
        if (Fit is FitType.Width or FitType.FixedColumns)
            Rows = Ceiling((float)Items.Count / Columns);
        else if (Fit is FitType.Height or FitType.FixedRows)
            Columns = Ceiling((float)Items.Count / Rows);
    }
}
