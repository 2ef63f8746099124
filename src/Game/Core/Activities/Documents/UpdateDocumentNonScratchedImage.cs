namespace Vantoro.Fennick;

/// <summary>Shows the sharp picture of a document, which lies under the blurred one.</summary>
public sealed class UpdateDocumentNonScratchedImage : Component
{
    [Authored] private Image image = null!;

    public void UpdatedDocumentItem(GameItem? item)
    {
        if (DocumentTexts.Expect(item, this) is { } document)
            image.ShowAddress(document.ResourceNotBlurred);
    }

    public void UnloadImage() => SimpleResourceHandler.MarkSpriteForImageToUnload(image);
}
