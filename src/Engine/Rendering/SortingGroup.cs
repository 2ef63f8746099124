namespace Vantoro.Engine.Rendering;

/// <summary>Sorts the renderers beneath it among themselves and draws them as one. Sprite masks inside it stay inside.</summary>
public sealed class SortingGroup : Sortable, IFadeable
{
    [Authored, Bounds(0, 1)] public float Alpha { get; set; } = 1;

    internal DrawList Members { get; } = new();
}
