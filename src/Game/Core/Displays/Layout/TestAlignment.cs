namespace Vantoro.Fennick;

/// <summary>Scrolls a list so that one of its rows is at the top.</summary>
public sealed class TestAlignment : Component
{
    [Authored] private ScrollView scrollView = null!;
    [Authored] private RectTransform contentPanel = null!;
    [Authored] private RectTransform target = null!;

    public void Snap()
    {
        Layout.Rebuild(contentPanel);
        var view = scrollView.Transform;
        var distance = view.InverseTransformPoint(contentPanel.Position).Y - view.InverseTransformPoint(target.Position).Y;
        contentPanel.AnchoredPosition = contentPanel.AnchoredPosition with { Y = distance };
    }
}
