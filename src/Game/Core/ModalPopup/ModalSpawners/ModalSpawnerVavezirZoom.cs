/*
 * Gives the zoom window its template, then the payload, then the handler, which may be null.
 * onCancel stays on the request, readable as a property, and is not bound here.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelVavezirZoom"/>.</summary>
public sealed class ModalSpawnerVavezirZoom(
    JournalEntryTemplate template, VavezirEntry.Payload payload, Action? onCancel, VavezirHandler? handler)
    : ModalSpawnerBase<ModalPanelVavezirZoom>
{
    public Action? OnCancel => onCancel;

    public override string GetPrefabName() => "ModalVavezirZoom";

    protected override void Configure(ModalPanelVavezirZoom panel)
    {
        panel.SetUpTemplate(template);
        panel.SetUpPayload(payload);
        panel.SetUpVavezirHandler(handler);
    }
}
