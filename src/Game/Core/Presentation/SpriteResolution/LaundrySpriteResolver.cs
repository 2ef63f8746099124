/*
 * Picks one picture from the item's sprite list for a category, with the number of dirty clothes
 * in the hamper as the index.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the laundry basket as full as it is.</summary>
public sealed class LaundrySpriteResolver : ManagedBehaviour, ISpriteResolver<GameItem>
{
    [Authored] private string _spriteCategory = "Progress";

    [Authored] public int PreviewProgress { get; private set; } = -1;

    /// <summary>
    /// An item without the category or with an empty list gives null, so an index is taken only
    /// from a list that has entries.
    /// </summary>
    public Sprite? ResolveSprite(GameItem? item) =>
        item?.HasSpritesListCategory(_spriteCategory) == true && item.GetSpritesListFromCategory(_spriteCategory) is { Count: > 0 } stages
            ? SimpleResourceHandler.LoadAsset<Sprite>(stages.GetBoundIndex(ClothingItem.NumDirtyClothingInHamper())!.PrimarySprite)
            : null;
}
