/*
 * Shows one note per slot by switching between five authored layouts. SetActiveLayout stores the
 * payload, hides the layouts and fills the one the template picks; the stored payload later serves
 * GetReflectionRuleName and SetViewed. OnCreate must have filled _layoutList first, since
 * ClearLayout hides only what is in that list.
 */
namespace Vantoro.Fennick;

/// <summary>A slot on a journal or scrapbook page, holding one of each layout and showing the one its note needs.</summary>
public sealed class VavezirPageEntry : Component, IIViewableItems
{
    [Authored] private VavezirEntry _allNoteImage = null!;
    [Authored] private VavezirEntry _allText = null!;
    [Authored] private VavezirEntry _halfImageNoteHalfText = null!;
    [Authored] private VavezirEntry _halfTextHalfImageNote = null!;
    [Authored] private VavezirEntry _annNote = null!;

    /// <summary>Marks a note that leads to a reflection.</summary>
    [Authored] private SceneObject? _image;

    private List<VavezirEntry> _layoutList = [];
    private VavezirEntry.Payload _payload;

    public string? GetReflectionRuleName() => _payload.reflectionName;

    public VavezirHandler? GetVavezirHandler() => VavezirHandler.Around(this);

    public void ClearLayout() => _layoutList.ForEach(layout => layout.SceneObject.SetActive(false));

    public void SetActiveLayout(VavezirEntry.Payload payload)
    {
        _payload = payload;
        ClearLayout();
        _image?.SetActive(!string.IsNullOrEmpty(payload.reflectionName));
        // A default payload, such as the journal adds to pad a topic to an even count, stops here
        // with the layouts hidden.
        if (!payload.isSetup)
            return;

        // AllNoteImage and any template not named here fall to the picture layout.
        VavezirEntry layout = payload.template switch
        {
            JournalEntryTemplate.AllText => _allText,
            JournalEntryTemplate.HalfImageNote_HalfText => _halfImageNoteHalfText,
            JournalEntryTemplate.HalfText_HalfImageNote => _halfTextHalfImageNote,
            JournalEntryTemplate.AnnNote => _annNote,
            _ => _allNoteImage,
        };
        layout.SceneObject.SetActive(true);
        layout.SetupItem(payload);
    }

    protected override void OnCreate() =>
        _layoutList = [_allNoteImage, _allText, _halfImageNoteHalfText, _halfTextHalfImageNote, _annNote];

    public void SetViewed()
    {
        if (_payload.ruleName is not { Length: > 0 } name)
            return;

        // The journal is tried first, so the scrapbook is searched only when no journal entry has
        // this name.
        if (FennickRules.Get<TraumaJournalEntry>(name) is { } journalEntry)
            journalEntry.FlagAsRead();
        else
            FennickRules.Get<ScrapbookEntry>(name)?.FlagAsRead();
    }
}
