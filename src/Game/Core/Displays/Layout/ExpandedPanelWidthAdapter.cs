namespace Vantoro.Fennick;

/// <summary>Gives the decoration grid as many columns as its width has room for.</summary>
public sealed class ExpandedPanelWidthAdapter : ManagedBehaviour
{
    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (Transform.Parent?.Parent?.Get<VerticalLayout>() is null || Get<ExpandedDecorationPanel>() is not { } grid
            || RectTransform is not { } rect)
        {
            return;
        }

        var stride = (int)(grid.CellSize.X + grid.Spacing.X);
        grid.SetColumnsNumber(stride == 0 ? 0 : (int)(rect.Size.X - grid.Padding.Left) / stride);
        Layout.Rebuild(rect);
    }
}
