namespace Vantoro.Fennick;

/// <summary>A main tab of the catalogue, which grows and lights up when chosen. These tabs are drawn mirrored.</summary>
public sealed class Catalogue_TabButton : TabButton
{
    [Authored] private Color _normalColor = Color.White;
    [Authored] private Color _highlightColor = Color.White;

    /// <summary>Changes only the look; the tab group's own selection raises the events.</summary>
    public new void Select() => Draw(_highlightColor, 1.2f);

    public void Unselect() => Draw(_normalColor, 1);

    private void Draw(Color color, float scale)
    {
        Background?.Color = color;
        Transform.LocalScale = new Vector3(-scale, scale, 1);
    }
}
