namespace Vantoro.Fennick;

/// <summary>A picture of one kind of clutter.</summary>
public sealed class ClutterScriptableItem : Asset
{
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public ClutterType Type { get; set; }
}
