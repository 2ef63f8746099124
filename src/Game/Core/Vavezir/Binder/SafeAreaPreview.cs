/*
 * Gives four authored bars one thickness in a single call to Apply, with top and bottom drawn in
 * at their ends.
 */
namespace Vantoro.Fennick;

/// <summary>Four bars that show an author which edges of the screen to keep clear.</summary>
public sealed class SafeAreaPreview : Component
{
    [Authored] private float borderSize = 40;
    [Authored] private RectTransform? top;
    [Authored] private RectTransform? left;
    [Authored] private RectTransform? bottom;
    [Authored] private RectTransform? right;

    public void Apply()
    {
        // With even one bar unassigned, none is resized.
        if (top is null || left is null || bottom is null || right is null)
            return;

        foreach (var bar in (RectTransform[])[top, bottom])
        {
            bar.SizeDelta = bar.SizeDelta with { Y = borderSize };
            // The insets come after the height and fix the bar's ends at borderSize from either
            // side.
            bar.SetLeft(borderSize);
            bar.SetRight(borderSize);
        }

        foreach (var bar in (RectTransform[])[left, right])
            bar.SizeDelta = bar.SizeDelta with { X = borderSize };
    }
}
