/*
 * Loads a sprite list by path, takes one sprite from it and unloads the list again.
 * TryReplaceReferenceAutomatically goes the other way: it finds the image's sprite in the list,
 * keeps the index and clears the image, so LoadImage can bring the picture back.
 */
namespace Vantoro.Fennick;

/// <summary>Shows one sprite of a list asset, loaded only when asked for.</summary>
public sealed class ImageSpritesheetLoader : Component
{
    [Authored] private Image image = null!;
    [Authored] private int imageIndex;
    [Authored] private string resource = "";

    public void LoadImage()
    {
        if (Resources.Load<ImageSpritesheetReference>(resource) is not { } sheet)
        {
            Log.Error(TRVKCategory.Game, $"Unable to load ImageSpritesheetReference @ \"{resource}\"", this);
            return;
        }

        (image.Sprite, image.Enabled) = (sheet.GetSpriteAtIndex(imageIndex), true);
        Resources.Unload(sheet);
    }

    /// <summary>
    /// Unlike UnloadImage, this neither unloads the sprite nor disables the image.
    /// </summary>
    public void ClearImage() => image.Sprite = null;

    public void UnloadImage()
    {
        if (image.Sprite is { } sprite)
            Resources.Unload(sprite);
        (image.Sprite, image.Enabled) = (null, false);
    }

    /// <summary>Swaps the image's own sprite for its position in the list.</summary>
    public void TryReplaceReferenceAutomatically()
    {
        // A failed load gives null and an unlisted sprite -1; neither matches, so image and index
        // stay unchanged.
        if (image.Sprite is null
            || Resources.Load<ImageSpritesheetReference>(resource)?.GetIndexFromSprite(image.Sprite) is not (>= 0 and var index))
        {
            return;
        }

        imageIndex = index;
        ClearImage();
    }
}
