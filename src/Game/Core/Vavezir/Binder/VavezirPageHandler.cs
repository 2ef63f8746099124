namespace Vantoro.Fennick;

/// <summary>The frame around one page, tinted like the open tab.</summary>
public sealed class VavezirPageHandler : Component
{
    [Authored] private Image _background = null!;
    [Authored] private Image? _pageImage;

    public void SetBackgroundColor(Color newColor) => _background.Color = newColor;

    public void SetPageImageVisibility(bool newState) => _pageImage?.Enabled = newState;
}
