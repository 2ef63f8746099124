using Stages = System.Collections.Generic.Dictionary<Vantoro.Fennick.SpriteCategory, System.Collections.Generic.List<Vantoro.Fennick.GenderedAssetReferenceSprite>>;

namespace Vantoro.Fennick;

/// <summary>What a room's walls and floor look like at each stage of a renovation.</summary>
public sealed class RoomRenovationData : Asset
{
    [Authored] public Stages PaintSpritesList { get; private set; } = [];
    [Authored] public Stages WallPaperSpritesList { get; private set; } = [];
    [Authored] public Stages FloorSpritesList { get; private set; } = [];

    public List<GenderedAssetReferenceSprite>? StagesOf(DecorationType type, SpriteCategory category) => (type switch
    {
        DecorationType.Floor => FloorSpritesList,
        DecorationType.Paint => PaintSpritesList,
        _ => WallPaperSpritesList,
    }).GetValueOrDefault(category);
}
