/*
 * Switches on the one layout that matches the entry's template and fills it with the payload. Both
 * are read once, in OnStart, so SetUpPayload and SetUpTemplate must be called before then; a later
 * call changes the fields but not the picture. The handler is only kept for whoever asks for it
 * through GetVavezirHandler.
 */
namespace Vantoro.Fennick;

/// <summary>Shows one entry of the organiser, enlarged.</summary>
public sealed class ModalPanelVavezirZoom : ModalPanelBase
{
    [Authored] private Button _cancelButton = null!;

    // One layout for each kind of entry.
    [Authored] private VavezirEntry? _vavezirAllNoteImageEntry;
    [Authored] private VavezirEntry? _vavezirAllTextEntry;
    [Authored] private VavezirEntry? _vavezirHalfImageNoteHalfTextEntry;
    [Authored] private VavezirEntry? _vavezirHalfTextHalfImageNotetEntry;
    [Authored] private VavezirEntry? _vavezirAnnNoteEntry;

    /// <summary>Shown for an entry that leads to a reflection.</summary>
    [Authored] private SceneObject? image;

    private VavezirEntry.Payload _payload;
    private JournalEntryTemplate _template;
    private VavezirHandler? _vavezirHandler;

    public VavezirHandler? GetVavezirHandler() => _vavezirHandler;

    public string? GetReflectionName() => _payload.reflectionName;

    public void SetUpPayload(VavezirEntry.Payload payload) => _payload = payload;

    public void SetUpTemplate(JournalEntryTemplate template) => _template = template;

    public void SetUpVavezirHandler(VavezirHandler? handler) => _vavezirHandler = handler;

    public void OnCancelClicked() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        _cancelButton.OnClick.Add(OnCancelClicked);
        // A template without a case, or one whose layout is not assigned, gives null, and then no
        // layout is switched on.
        if (EntryFor(_template) is { } entry)
        {
            entry.SceneObject.SetActive(true);
            entry.SetupItem(_payload);
        }

        // A null or empty reflection name leaves the image as it was authored.
        if (!string.IsNullOrEmpty(GetReflectionName())) image?.SetActive(true);
    }

    private VavezirEntry? EntryFor(JournalEntryTemplate template) => template switch
    {
        JournalEntryTemplate.AllNoteImage => _vavezirAllNoteImageEntry,
        JournalEntryTemplate.AllText => _vavezirAllTextEntry,
        JournalEntryTemplate.HalfImageNote_HalfText => _vavezirHalfImageNoteHalfTextEntry,
        JournalEntryTemplate.HalfText_HalfImageNote => _vavezirHalfTextHalfImageNotetEntry,
        JournalEntryTemplate.AnnNote => _vavezirAnnNoteEntry,
        _ => null,
    };
}
