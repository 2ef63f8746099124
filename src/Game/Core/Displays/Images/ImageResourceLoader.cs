/*
 * Puts the sprite at a resource path on an image, and takes it off again.
 */
namespace Vantoro.Fennick;

/// <summary>Loads a picture only while its panel is shown.</summary>
public sealed class ImageResourceLoader : Component
{
    [Authored] private Image image = null!;
    [Authored] private string resource = "";

    public void LoadImage() => (image.Sprite, image.Enabled) = (this.LoadSprite(resource), true);

    public void UnloadImage()
    {
        // Comes first, because the next line drops the reference to the sprite.
        SimpleResourceHandler.MarkAssetForUnload(image.Sprite, SceneObject);
        (image.Sprite, image.Enabled) = (null, false);
    }
}
