namespace Vantoro.Fennick;

/// <summary>Names one of an item's pictures, with another category to fall back on.</summary>
public sealed class SpriteCategory : Asset, ISpriteResolver<GameItem>, IPrefabResolver<GameItem>
{
    [Authored] private string? _categoryName;

    /// <summary>The key in the item's maps; by default the asset's name without "Category-". Two of one key show one picture.</summary>
    [Unique]
    public string CategoryName
    {
        get => _categoryName ??= Name.Replace("Category-", "");
        set => _categoryName = value;
    }

    /// <summary>A note for authors.</summary>
    [Authored] public string ReferenceUsage { get; set; } = "";
    [Authored] public SpriteCategory? FallbackCategory { get; set; }

    public static SpriteCategory? FindSpriteCategoryByNameInEditor(string name) => null;

    public Sprite? ResolveSprite(GameItem? item) =>
        item is not null && FirstThat(item.HasSpritesCategory) is { } category ? item.GetSpriteFromCategory(category)?.Load() : null;

    public string? ResolvePrefab(GameItem? item) =>
        item is not null && FirstThat(item.HasPrefabCategory) is { } category ? item.GetPrefabFromCategory(category) : null;

    /// <summary>The most fallbacks followed: a round among them is left out as they are read, and this holds one made since.</summary>
    private const int MostFallbacks = 64;

    private string? FirstThat(Func<string, bool> itemHas)
    {
        var category = this;
        for (var step = 0; category is not null && step < MostFallbacks; step++, category = category.FallbackCategory)
        {
            if (itemHas(category.CategoryName))
                return category.CategoryName;
        }

        return null;
    }
}
