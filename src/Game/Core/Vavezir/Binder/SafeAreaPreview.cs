namespace Vantoro.Fennick;

/// <summary>Four bars that show an author which edges of the screen to keep clear.</summary>
public sealed class SafeAreaPreview : Component
{
    [Authored] private float _borderSize = 40;
    [Authored] private RectTransform? _top;
    [Authored] private RectTransform? _left;
    [Authored] private RectTransform? _bottom;
    [Authored] private RectTransform? _right;

    public void Apply()
    {
        if (_top is null || _left is null || _bottom is null || _right is null)
            return;

        foreach (var bar in (RectTransform[])[_top, _bottom])
        {
            bar.SizeDelta = bar.SizeDelta with { Y = _borderSize };
            bar.SetLeft(_borderSize);
            bar.SetRight(_borderSize);
        }

        foreach (var bar in (RectTransform[])[_left, _right])
            bar.SizeDelta = bar.SizeDelta with { X = _borderSize };
    }
}
