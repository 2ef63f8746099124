namespace Vantoro.Fennick;

/// <summary>The title, body and picture of a close-up layout; a layout has whichever it needs.</summary>
public sealed class WorkroomCloseupInfo : ManagedBehaviour
{
    [Authored] public TextLabel? TitleText { get; set; }
    [Authored] public TextLabel? BodyText { get; set; }
    [Authored] public Image? DisplayImage { get; set; }

    public void Show(DocumentItem document)
    {
        document.WriteTo(BodyText, document.Body, nameof(document.Body));
        document.WriteTo(TitleText, document.Title, nameof(document.Title));
        if (document.UpcloseImageResource is { Length: > 0 } path && Resources.Load<Sprite>(path) is { } picture)
            DisplayImage?.Sprite = picture;
    }
}
