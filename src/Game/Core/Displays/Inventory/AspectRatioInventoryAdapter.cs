namespace Vantoro.Fennick;

/// <summary>Where a panel sits, and how it is spaced, on one shape of screen.</summary>
public struct AspectRatioComponentInformation
{
    public Vector2 Position { get; set; }
    public Vector2 Spacing { get; set; }
    public Vector2 Scale { get; set; }
}

/// <summary>Places the decoration panel for a narrow or a wide screen, once.</summary>
public sealed class AspectRatioInventoryAdapter : Component
{
    private const float NarrowBelow = 0.6f;

    [Authored] private AspectRatioComponentInformation _narrowAspectInformation;
    [Authored] private AspectRatioComponentInformation _wideAspectInformation;
    private ExpandedDecorationPanel? _decorationPanel;

    protected override void Start()
    {
        _decorationPanel = Get<ExpandedDecorationPanel>();
        if (Camera.Main is null)
            return;

        var layout = Screen.Aspect < NarrowBelow ? _narrowAspectInformation : _wideAspectInformation;
        _decorationPanel?.Spacing = layout.Spacing;
        Transform.LocalPosition = layout.Position.WithZ(0);
        Transform.LocalScale = layout.Scale.WithZ(1);
    }
}
