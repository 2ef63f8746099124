namespace Vantoro.Fennick;

/// <summary>Shows food as an empty dish once it has been eaten.</summary>
public sealed class EmptyFoodResolver : Component, ISpriteResolver<GameItem>
{
    [Authored] private SpriteCategory fallbackCategory = null!;

    public Sprite? ResolveSprite(GameItem? item) =>
        item is FoodItem food ? SimpleResourceHandler.LoadAsset<Sprite>(food.GetResource()) : fallbackCategory.ResolveSprite(item);
}
