namespace Vantoro.Fennick;

/// <summary>One way of laying out a reflection, with a button back to the note it belongs to.</summary>
public abstract class VavezirReflectionEntry : Component
{
    public const string JournalSource = "TraumaJournal";
    public const string ScrapbookSource = "Scrapbook";

    private const string IconSheet = "Hud/Icons#";

    [Authored] private LocalizedText headlineText = null!;
    [Authored] private Image? buttonImage;
    private string _reflectionName = "";

    /// <summary>The record this layout shows, looked up afresh so that an edit elsewhere is never missed.</summary>
    public ReflectionEntry? Reflection => _reflectionName.Length > 0 ? FennickRules.Get<ReflectionEntry>(_reflectionName) : null;

    public virtual void SetupItem(Payload payload)
    {
        if (payload.image is { } image && buttonImage is not null)
            buttonImage.Sprite = image;
        headlineText.AssignArticyLocalization(payload.headlineText);
        _reflectionName = payload.ruleName;
        HandlePreview();
        buttonImage?.ShowAddress(IconSheet + (payload.referencedByType == JournalSource ? "UI_Vavezir_TraumaJournal" : "UI_Vavezir_Scrapbook"));
    }

    public string GetReflectionRuleName() => _reflectionName;

    public virtual void HandlePreview()
    {
    }

    /// <summary>What one reflection shows, and which of the two layouts shows it.</summary>
    public readonly record struct Payload(
        string ruleName,
        string referencedBy,
        string referencedByType,
        ArticyLocalizedString headlineText,
        ArticyLocalizedString mainText,
        string playerText,
        Type? MyType)
    {
        public Sprite? image { get; init; }

        /// <summary>The layout comes from the template the writer chose; any other template has none.</summary>
        public static Payload Of(ReflectionEntry entry) => new(
            entry.Name,
            entry.ReferencedBy,
            entry.ReferencedByType,
            entry.Headline,
            entry.MainText,
            entry.PlayerText,
            entry.reflectionEntryTemplate switch
            {
                ReflectionPageEntry.Editable => typeof(ReflectionEditableEntry),
                ReflectionPageEntry.NonEditable => typeof(ReflectionNonEditableEntry),
                _ => null,
            });
    }
}
