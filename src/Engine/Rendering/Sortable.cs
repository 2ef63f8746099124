namespace Vantoro.Engine.Rendering;

/// <summary>Something with a place in the drawing order: by layer, then order, then depth (far first), then hierarchy.</summary>
public abstract class Sortable : Component
{
    [Authored, SortingLayerName]
    public string SortingLayer
    {
        get => SortingLayers.NameOf(SortingLayerId);
        set => SortingLayerId = SortingLayers.IdOf(value);
    }

    [Authored] public int SortingOrder { get; set; }

    public int SortingLayerId { get; set; }
}
