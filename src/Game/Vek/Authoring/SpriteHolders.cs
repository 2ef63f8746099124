namespace Vek;

/// <summary>A holder of sprites in scene data. Its users read the members; none of the holders picks a sprite itself.</summary>
public interface ISpriteSomething
{
    Sprite GetSprite() => throw new NotSupportedException($"{GetType().Name} only holds sprites for its users to choose from");
}

/// <summary>One sprite.</summary>
public sealed class SingularSprite : ISpriteSomething
{
    public Sprite? Sprite { get; set; }
}

/// <summary>A list of sprites.</summary>
public sealed class SpriteList : ISpriteSomething
{
    public List<Sprite> Sprites { get; set; } = [];
}

/// <summary>A sprite for each of the two children.</summary>
public sealed class GenderedSprite : ISpriteSomething
{
    public Sprite? PrimarySprite { get; set; }
    public Sprite? SecondarySprite { get; set; }
}

/// <summary>A list of sprites for each of the two children.</summary>
public sealed class GenderedSpriteList : ISpriteSomething
{
    public List<GenderedSprite> GenderedSprites { get; set; } = [];
}
