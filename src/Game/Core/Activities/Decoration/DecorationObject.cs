namespace Vantoro.Fennick;

/// <summary>A named decoration picture of one type.</summary>
public sealed class DecorationObject : Asset
{
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public DecorationType DecorationType { get; set; }
}
