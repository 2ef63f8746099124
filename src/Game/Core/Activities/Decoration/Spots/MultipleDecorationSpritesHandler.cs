namespace Vantoro.Fennick;

/// <summary>A picture that belongs to a wall, and which side of the room it is on.</summary>
public sealed class ExtandedDecorationObject
{
    public SpriteRenderer? SpriteRenderer { get; set; }
    public bool isRightWall { get; set; }
}

/// <summary>Lists the further pictures that belong to a wall.</summary>
public sealed class MultipleDecorationSpritesHandler : Component
{
    [Authored] public List<ExtandedDecorationObject> ExtandedDecorationObjects { get; private set; } = [];
}
