namespace Vantoro.Fennick;

/// <summary>One way of laying out a reflection, with a button back to the note it belongs to.</summary>
public abstract class VavezirReflectionEntry : Component
{
    public const string JournalSource = "TraumaJournal";
    public const string ScrapbookSource = "Scrapbook";

    private const string IconSheet = "Hud/Icons#";

    [Authored] private LocalizedText _headlineText = null!;
    [Authored] private Image? _buttonImage;

    public ReflectionEntry? Reflection { get; private set; }

    public string GetReflectionRuleName() => Reflection?.Name ?? "";

    public virtual void SetupItem(ReflectionEntry reflection)
    {
        Reflection = reflection;
        _headlineText.AssignArticyLocalization(reflection.Headline);
        _buttonImage?.ShowAddress(
            IconSheet + (reflection.ReferencedByType == JournalSource ? "UI_Vavezir_TraumaJournal" : "UI_Vavezir_Scrapbook"));
    }

    public virtual void HandlePreview()
    {
    }
}
