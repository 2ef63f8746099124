namespace Vantoro.Fennick;

/// <summary>Hides other parts of the screen while the organiser is open.</summary>
public sealed class VavezirCanvasSetup : Component
{
    [Authored] private List<CanvasGroup> canvasGroupsToHide = [];

    /// <summary>Lets an author see the screen as it is with the organiser open.</summary>
    [Authored] private bool previewEnabled;

    public void OnPanelEnabled() => canvasGroupsToHide.ForEach(group => group.SetShown(false));

    public void OnPanelDisabled() => canvasGroupsToHide.ForEach(group => group.SetShown(true));

    /// <summary>Shows the screen as the preview switch says, for an author looking at the scene.</summary>
    public void ApplyPreview()
    {
        if (previewEnabled)
            OnPanelEnabled();
        else
            OnPanelDisabled();
    }

    protected override void OnCreate() => OnPanelDisabled();
}
