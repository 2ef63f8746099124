/*
 * Puts the sprite that a condition entry holds straight on an image, looked up on first use if
 * none was authored; an entry without a sprite counts as having no picture.
 */
namespace Vantoro.Fennick;

/// <summary>A conditional picture on an interface image.</summary>
public sealed class ConditionalSpriteSwapper : ConditionalPicture<ConditionalSpriteSwapper.ConditionsSpriteStuff>
{
    [Authored] private Image? image;

    public sealed class ConditionsSpriteStuff : ConditionalPictureEntry
    {
        public Sprite? Sprite { get; set; }
    }

    protected override void Show(ConditionsSpriteStuff entry) => (image ??= Get<Image>())?.Sprite = entry.Sprite;

    protected override bool HasPicture(ConditionsSpriteStuff entry) => entry.Sprite is not null;
}
