using System.Runtime.InteropServices;
using SkiaSharp;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Rendering;

/// <summary>Renderers, groups and canvases that sort against each other.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];
    private (int Layer, int Order, float Nearness, int Added)[] _keys = [];
    private Entry[] _sorted = [];
    private bool _inOrder = true;

    public List<SpriteMask> Masks { get; } = [];

    public int Count => _entries.Count;

    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (!_inOrder)
                Order();
            return CollectionsMarshal.AsSpan(_entries);
        }
    }

    public void Clear()
    {
        _entries.Clear();
        _inOrder = true;
        Masks.Clear();
    }

    /// <summary>Sorts after everything that does not sort later, so equals stay in hierarchy order.</summary>
    public void Add(Sortable item, float alpha, bool byDepth = true)
    {
        var key = (item.SortingLayerId, item.SortingOrder, byDepth ? -item.Transform.Position.Z : 0);
        if (_entries.Count > 0 && _entries[^1].Key.CompareTo(key) > 0)
            _inOrder = false;
        _entries.Add(new Entry(item, alpha, key));
    }

    // Sorted once, when first read: inserting each in place moved most of a long list for every sprite that sorts early.
    private void Order()
    {
        var count = _entries.Count;
        if (_keys.Length < count)
            (_keys, _sorted) = (new (int, int, float, int)[count * 2], new Entry[count * 2]);
        for (var i = 0; i < count; i++)
        {
            var (layer, order, nearness) = _entries[i].Key;
            (_keys[i], _sorted[i]) = ((layer, order, nearness, i), _entries[i]);
        }

        Array.Sort(_keys, _sorted, 0, count);
        _entries.Clear();
        _entries.AddRange(_sorted.AsSpan(0, count));
        Array.Clear(_sorted, 0, count);
        _inOrder = true;
    }

    public int LastLit()
    {
        var entries = Entries;
        var index = entries.Length - 1;
        while (index >= 0 && !IsLit(entries[index].Item))
            index--;

        return index;
    }

    public void Draw(Painter painter, Range range, List<SpriteMask> masks)
    {
        foreach (var (item, alpha, _) in Entries[range])
        {
            var tint = Color.White.WithAlpha(alpha);
            switch (item)
            {
                case Canvas canvas:
                    canvas.Draw(painter);
                    break;
                case SortingGroup { Members: var members }:
                    members.Draw(painter, .., members.Masks.Count > 0 ? members.Masks : masks);
                    break;
                case Renderer { MaskInteraction: MaskInteraction.None } renderer:
                    painter.Draw(renderer, tint);
                    break;
                case Renderer renderer:
                    DrawMasked(painter, renderer, tint, masks);
                    break;
            }
        }
    }

    /// <summary>Adds the window pixels that drawing the entries can touch to a list of areas that do not overlap.</summary>
    /// <returns>False when one of them cannot tell.</returns>
    public bool Reach(Painter painter, Range range, List<SKRectI> areas)
    {
        foreach (var (item, _, _) in Entries[range])
        {
            switch (item)
            {
                case SortingGroup { Members: var members } when members.Reach(painter, .., areas):
                    continue;
                case Renderer renderer:
                    painter.Model = renderer.Transform.LocalToWorld.Flat();
                    if (!renderer.AddReachOn(painter, areas))
                        return false;

                    continue;
                default:
                    return false;
            }
        }

        return true;
    }

    /// <summary>Merges an area into those that it overlaps, so that no pixel is in two.</summary>
    internal static void Include(List<SKRectI> areas, SKRectI area)
    {
        if (area.IsEmpty)
            return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].IntersectsWith(area))
                continue;

            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(area);
    }

    private static void DrawMasked(Painter painter, Renderer renderer, Color tint, List<SpriteMask> masks)
    {
        painter.UseDevice(painter.View);
        var saveCount = painter.BeginLayer((renderer as SpriteRenderer)?.Bounds, SKBlendMode.SrcOver);
        painter.Draw(renderer, tint);
        painter.BeginMask(inverted: renderer.MaskInteraction == MaskInteraction.Outside);
        foreach (var mask in masks)
            painter.Draw(mask, Color.White);

        painter.Canvas.RestoreToCount(saveCount);
    }

    private static bool IsLit(Sortable item) => item is Renderer { Lit: true } || (item is SortingGroup group && group.Members.LastLit() >= 0);

    public readonly record struct Entry(Sortable Item, float Alpha, (int Layer, int Order, float Nearness) Key);
}
