namespace Vantoro.Fennick;

/// <summary>A grid of item buttons that reaches further down, to be scrolled, when its rows do not fit.</summary>
public sealed class ExpandedDecorationPanel : FlexibleGridLayout
{
    private const float VisibleHeight = 485;

    private int childCount = -1;

    public void SetColumnsNumber(int columns) => Columns = columns;

    protected override void OnGridComputed()
    {
        if (fitX || fitY || !isScrollable || childCount == Items.Count)
            return;

        childCount = Items.Count;
        if (VisibleHeight - ((CellSize.Y + Spacing.Y) * Rows) is < 0 and var overhang)
            ((RectTransform)Transform).SetBottom(overhang);
    }
}
