namespace Vantoro.Fennick;

/// <summary>Hides other parts of the screen while the organiser is open.</summary>
public sealed class VavezirCanvasSetup : Component
{
    [Authored] private List<CanvasGroup> _canvasGroupsToHide = [];

    public void OnPanelEnabled() => _canvasGroupsToHide.ForEach(group => group.SetShown(false));

    public void OnPanelDisabled() => _canvasGroupsToHide.ForEach(group => group.SetShown(true));

    protected override void OnCreate() => OnPanelDisabled();
}
