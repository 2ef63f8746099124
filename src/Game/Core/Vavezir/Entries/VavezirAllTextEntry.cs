/*
 * Puts a payload's paper text on the long paper sheet picked by its paperColor, after the base
 * class has stored the payload and set the title.
 */
namespace Vantoro.Fennick;

/// <summary>A sheet of text.</summary>
public class VavezirAllTextEntry : VavezirEntry
{
    [Authored] private Image paperBackground = null!;
    [Authored] private LocalizedText _localizedPaperText = null!;

    protected override JournalEntryTemplate Template => JournalEntryTemplate.AllText;

    public override void SetupItem(Payload payload)
    {
        base.SetupItem(payload);
        paperBackground.Sprite = GetPaperLongAsset(payload.paperColor);
        _localizedPaperText.AssignArticyLocalization(payload.paperText);
    }
}
