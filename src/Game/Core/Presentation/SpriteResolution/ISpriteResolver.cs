namespace Vantoro.Fennick;

/// <summary>Chooses the picture that a display shows for an item.</summary>
public interface ISpriteResolver<in T>
{
    Sprite? ResolveSprite(T? item);

    /// <summary>A preview for authoring tools; the game has none.</summary>
    Sprite? ResolveSpriteEditor(T? item, object caller) => null;
}

/// <summary>Chooses the template that stands for an item in a scene.</summary>
public interface IPrefabResolver<in T>
{
    string? ResolvePrefab(T? item);

    string? ResolvePrefabEditor(T? item, object caller) => null;
}
