namespace Vantoro.Fennick;

/// <summary>A picture held directly, with an optional second form.</summary>
public record struct CustomAddressableSprite(Sprite? SpriteReference, bool IsGendered, Sprite? GenderedSpriteReference)
{
    public readonly Sprite? GetSprite() => (IsGendered ? GenderedSpriteReference : null) ?? SpriteReference;
}

/// <summary>A picture for each sprite category.</summary>
public sealed class RotaryDict : Dictionary<SpriteCategory, CustomAddressableSprite>;
