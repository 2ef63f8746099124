/*
 * Writes the body even when it is empty; an item that is not a DocumentItem is logged and leaves
 * the label alone.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the body of a document.</summary>
public sealed class QuillmarchCloseupInfo : Component
{
    [Authored] private TextLabel _bodyTextUI = null!;

    public void UpdatedDocumentItem(GameItem? item)
    {
        if (DocumentTexts.Expect(item, this) is { } document)
            _bodyTextUI.Text = document.Words(document.Body, nameof(document.Body));
    }
}
