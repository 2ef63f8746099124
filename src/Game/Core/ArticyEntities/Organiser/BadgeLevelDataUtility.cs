namespace Vantoro.Fennick;

/// <summary>The name and picture of a higher badge level.</summary>
public sealed record BadgeLevelDataUtility(ArticyLocalizedString badgeLevelName)
{
    public GenderedAssetReferenceSprite badgeLevelSprite { get; init; } = new();
}
