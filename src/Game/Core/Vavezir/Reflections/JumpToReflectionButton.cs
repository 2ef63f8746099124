/*
 * Takes the reflection name from the zoom panel, opens that reflection's category on the about-me
 * tab, then closes the panel.
 */
namespace Vantoro.Fennick;

/// <summary>Goes from an enlarged note to its reflection.</summary>
public sealed class JumpToReflectionButton : ManagedBehaviour
{
    [Authored] private ModalPanelVavezirZoom _modalPanelVavezirZoom = null!;
    private VavezirHandler? _vavezirHandler;

    public void OnClick()
    {
        // Without a name, a matching record or an organiser, the tap does nothing and the note
        // stays open.
        if (_modalPanelVavezirZoom.GetReflectionName() is not { Length: > 0 } name
            || FennickRules.Get<ReflectionEntry>(name) is not { } entry
            || _vavezirHandler is null)
            return;

        _vavezirHandler.ShowEntry(VavezirHandler.TopLabelType.AboutMe, entry.Category, entry.Name);
        _modalPanelVavezirZoom.OnCancelClicked();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _vavezirHandler = _modalPanelVavezirZoom.GetVavezirHandler();
    }
}
