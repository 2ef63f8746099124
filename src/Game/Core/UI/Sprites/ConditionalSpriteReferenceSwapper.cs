/*
 * Shows one sprite out of a list asset, which Show loads by path and lets go again once the sprite
 * is taken. UnloadImage also switches the renderer off, and Show switches it back on.
 */
namespace Vantoro.Fennick;

/// <summary>A conditional picture whose sprites are picked from sprite lists.</summary>
public sealed class ConditionalSpriteReferenceSwapper : ConditionalPicture<ConditionalSpriteReferenceSwapper.ConditionsSpriteStuff>
{
    [Authored] private SpriteRenderer image = null!;

    public sealed class ConditionsSpriteStuff : ConditionalPictureEntry
    {
        public string Resource { get; set; } = "";
        public int ImageIndex { get; set; }
    }

    public void UnloadImage()
    {
        SimpleResourceHandler.MarkSpriteForImageToUnload(image);
        image.Enabled = false;
    }

    protected override void Show(ConditionsSpriteStuff entry)
    {
        if (Resources.Load<ImageSpritesheetReference>(entry.Resource) is not { } list)
        {
            Log.Error(TRVKCategory.Game, $"Unable to load ImageSpritesheetReference @ \"{entry.Resource}\"", this);
            return;
        }

        // An index outside the list, such as 5 in a list of 5, gives null rather than throwing.
        image.Sprite = list.Sprites.ElementAtOrDefault(entry.ImageIndex);
        image.Enabled = true;
        Resources.Unload(list);
    }

    /// <summary>
    /// Tests only that a path is given; one that leads to no list comes to light in Show, which
    /// then leaves the renderer as it was.
    /// </summary>
    protected override bool HasPicture(ConditionsSpriteStuff entry) => entry.Resource.Length > 0;
}
