/*
 * Swaps the sprite on a renderer or image for the one at an address; a null or empty address
 * leaves it without a sprite.
 */
namespace Vantoro.Fennick;

/// <summary>Puts sprites named by item data on screen, releasing the ones they replace.</summary>
public static class SpriteLoading
{
    public static Sprite? LoadSprite(this Component owner, string? address) =>
        string.IsNullOrEmpty(address) ? null : SimpleResourceHandler.LoadAsset<Sprite>(address, owner.SceneObject);

    public static void ShowAddress(this SpriteRenderer renderer, string? address)
    {
        // Comes before the assignment, while the renderer still holds the old sprite.
        SimpleResourceHandler.MarkSpriteForImageToUnload(renderer);
        renderer.Sprite = renderer.LoadSprite(address);
    }

    public static void ShowAddress(this Image image, string? address)
    {
        SimpleResourceHandler.MarkSpriteForImageToUnload(image);
        image.Sprite = image.LoadSprite(address);
    }
}
