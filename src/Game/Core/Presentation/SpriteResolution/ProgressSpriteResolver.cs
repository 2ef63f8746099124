namespace Vantoro.Fennick;

/// <summary>Shows an item that is being made at the stage it has reached.</summary>
public sealed class ProgressSpriteResolver : Component, ISpriteResolver<GameItem>
{
    [Authored] public int PreviewProgress { get; private set; }

    public Sprite? ResolveSprite(GameItem? item) => item is IProgressableItem inProgress
        ? SimpleResourceHandler.LoadAsset<Sprite>(inProgress.GetProgressSprite(inProgress.GetCurrentProgress()))
        : item?.GetDefaultSpriteReference()?.Load();
}
