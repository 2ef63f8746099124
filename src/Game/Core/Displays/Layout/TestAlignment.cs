namespace Vantoro.Fennick;

/// <summary>Scrolls a list so that one of its rows is at the top.</summary>
public sealed class TestAlignment : Component
{
    [Authored] private ScrollView _scrollView = null!;
    [Authored] private RectTransform _contentPanel = null!;
    [Authored] private RectTransform _target = null!;

    public void Snap()
    {
        Layout.Rebuild(_contentPanel);
        var view = _scrollView.Transform;
        var distance = view.InverseTransformPoint(_contentPanel.Position).Y - view.InverseTransformPoint(_target.Position).Y;
        _contentPanel.AnchoredPosition = _contentPanel.AnchoredPosition with { Y = distance };
    }
}
