/*
 * Translates between positions and sprites, in both directions; an unlisted sprite gives -1.
 */
namespace Vantoro.Fennick;

/// <summary>A list of sprites that scenes refer to by position.</summary>
public sealed class ImageSpritesheetReference : Asset
{
    [Authored] public List<Sprite> Sprites { get; private set; } = [];

    public Sprite? GetSpriteAtIndex(int index)
    {
        // An index outside the list gives null, not an exception, and is logged like an empty
        // entry.
        var sprite = Sprites.ElementAtOrDefault(index);
        if (sprite is null)
            Log.Error(TRVKCategory.Game, $"Unable to load image at index {index} from ImageSpritesheetReference {Name}");
        return sprite;
    }

    public int GetIndexFromSprite(Sprite sprite) => Sprites.IndexOf(sprite);
}
