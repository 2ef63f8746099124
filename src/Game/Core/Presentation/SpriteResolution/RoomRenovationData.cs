namespace Vantoro.Fennick;

/// <summary>What a room's walls and floor look like at each stage of a renovation, by the name of a sprite category.</summary>
public sealed class RoomRenovationData : Asset
{
    [Authored] public Dictionary<string, List<GenderedAssetReferenceSprite>> PaintSpritesList { get; set; } = [];
    [Authored] public Dictionary<string, List<GenderedAssetReferenceSprite>> WallPaperSpritesList { get; set; } = [];
    [Authored] public Dictionary<string, List<GenderedAssetReferenceSprite>> FloorSpritesList { get; set; } = [];

    public List<GenderedAssetReferenceSprite>? StagesOf(DecorationType type, SpriteCategory category) => (type switch
    {
        DecorationType.Floor => FloorSpritesList,
        DecorationType.Paint => PaintSpritesList,
        _ => WallPaperSpritesList,
    }).GetValueOrDefault(category.CategoryName);
}
