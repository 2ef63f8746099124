/*
 * Adds a comfort value to an item; the holder constructor does not copy one, so FillValues or the
 * setter must supply it.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A toy or a game.</summary>
public sealed class PlayItem : GameItem
{
    public PlayItem() { }

    public PlayItem(PlayItemDataHolder holder) : base(holder) { }

    public override ItemType ItemType => ItemType.Play;
    [Bounds(-100, 100)] public float Comfort { get; set; }

    public static void FillValues(PlayItem item, float comfort) => item.Comfort = comfort;
}
