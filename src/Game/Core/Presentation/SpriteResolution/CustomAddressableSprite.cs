namespace Vantoro.Fennick;

/// <summary>A picture held directly, with an optional second form.</summary>
public record struct CustomAddressableSprite(Sprite? spriteReference, bool IsGendered, Sprite? genderedSpriteReference)
{
    public readonly Sprite? GetSprite() => (IsGendered ? genderedSpriteReference : null) ?? spriteReference;
}

/// <summary>A picture for each sprite category.</summary>
public sealed class RotaryDict : Dictionary<SpriteCategory, CustomAddressableSprite>;
