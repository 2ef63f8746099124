namespace Vek;

/// <summary>A sorting layer, held by its id.</summary>
public readonly record struct SortingLayerPicker(int Id)
{
    public string Name => SortingLayers.NameOf(Id);

    public static implicit operator int(SortingLayerPicker picker) => picker.Id;

    public static SortingLayerPicker Parse(string name) => new(SortingLayers.IdOf(name));
}
