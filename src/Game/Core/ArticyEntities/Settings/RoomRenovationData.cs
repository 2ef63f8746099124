namespace Vantoro.Fennick;

/// <summary>The stages of a room's paint, wallpaper and floor, by sprite category.</summary>
public sealed class RoomRenovationData : Asset
{
    [Authored] public Dictionary<string, List<GenderedAssetReferenceSprite>> PaintSpritesList { get; set; } = [];
    [Authored] public Dictionary<string, List<GenderedAssetReferenceSprite>> WallPaperSpritesList { get; set; } = [];
    [Authored] public Dictionary<string, List<GenderedAssetReferenceSprite>> FloorSpritesList { get; set; } = [];
}
