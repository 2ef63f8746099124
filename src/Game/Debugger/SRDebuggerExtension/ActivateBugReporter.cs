using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Opens the report sheet from a button of a scene, optionally with listeners before and after.</summary>
public sealed class ActivateBugReporter : Component
{
    [Authored] public SceneEvent preBugReportEvent { get; private set; } = new();
    [Authored] public SceneEvent postBugReportEvent { get; private set; } = new();

    public void ShowBugPanel() => OptionsPanel.Instance?.ShowBugReportSheet(null, true, "");

    public void ShowBugPanelWithEvents()
    {
        preBugReportEvent.Invoke();
        OptionsPanel.Instance?.ShowBugReportSheet(PostBugReportSheet, true, "");
    }

    public void PostBugReportSheet(bool success) => postBugReportEvent.Invoke();
}
