namespace Vantoro.Fennick;

/// <summary>One way of laying out a journal or scrapbook note, on its page or enlarged.</summary>
public abstract class VavezirEntry : Component
{
    [Authored] private LocalizedText? _localizedTitleText;

    private VavezirPageEntry? _vavezirPageEntry;

    protected Payload _myPayload { get; private set; }

    protected abstract JournalEntryTemplate Template { get; }

    public static Sprite? GetNoteAsset(VavezirBackgroundColor color) => VavezirService.Instance.NoteImages.ElementAtOrDefault((int)color);

    public static Sprite? GetNoteLongAsset(VavezirBackgroundColor color) => VavezirService.Instance.NoteLongImages.ElementAtOrDefault((int)color);

    public static Sprite? GetPaperAsset(VavezirBackgroundColor color) => VavezirService.Instance.PaperImages.ElementAtOrDefault((int)color);

    public static Sprite? GetPaperLongAsset(VavezirBackgroundColor color) => VavezirService.Instance.PaperLongImages.ElementAtOrDefault((int)color);

    public virtual void SetupItem(Payload payload)
    {
        _myPayload = payload;
        _localizedTitleText?.AssignArticyLocalization(payload.title);
    }

    public VavezirHandler? GetVavezirHandler()
    {
        _vavezirPageEntry ??= TryGetVavezirPageEntry();
        return _vavezirPageEntry?.GetVavezirHandler() ?? VavezirHandler.Around(this);
    }

    /// <summary>The page slot this layout sits in; none when it is enlarged.</summary>
    public VavezirPageEntry? TryGetVavezirPageEntry() => SceneObject.Transform.Parent?.Get<VavezirPageEntry>();

    /// <summary>An enlarged note asks nothing of the player, so there is nothing to confirm.</summary>
    public void OnConfirmCallback()
    {
    }

    /// <summary>An entry that is already enlarged is in no organiser, and stays as it is.</summary>
    public void OnOpenZoom()
    {
        if (GetVavezirHandler() is { } organiser)
            ModalService.Instance.ShowModal(new ModalSpawnerVavezirZoom(Template, _myPayload, null, organiser));
    }

    protected override void OnCreate() => _vavezirPageEntry = TryGetVavezirPageEntry();

    /// <summary>What a note shows. The default value is an empty slot.</summary>
    public readonly record struct Payload(
        string? ruleName,
        VavezirBackgroundColor noteColor,
        GenderedAssetAddressSprite? spriteAddress,
        ArticyLocalizedString? noteText,
        VavezirBackgroundColor paperColor,
        ArticyLocalizedString? paperText,
        JournalEntryTemplate template,
        string? reflectionName,
        SideLabelType category,
        ArticyLocalizedString? title)
    {
        public bool isSetup => ruleName is not null;

        public static Payload Of(VavezirEntryRule entry) => new(
            entry.Name,
            entry.NoteColor,
            entry.NoteImageAddress,
            entry.LocalizedNoteText,
            entry.PaperColor,
            entry.LocalizedPaperText,
            entry.journalEntryTemplate,
            entry.Reflection,
            entry.Category,
            entry.LocalizedTitleText);
    }
}
