/*
 * Treats an int as a set of layers, where bit n stands for layer n. The name overloads turn names
 * into numbers and meet in MakeMask; the excluding forms are its complement.
 */
namespace Vek;

/// <summary>Builds and tests layer masks, one bit to a layer.</summary>
public static class LayerMaskHelper
{
    /// <summary>
    /// Mask 5 has bits 0 and 2: layer 2 gives 5 &amp; 4 = 4, so true, and layer 1 gives 0, so
    /// false. Layers must lie in 0 to 31, since C# wraps larger shifts.
    /// </summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    public static bool Contains(int mask, SceneObject obj) => Contains(mask, obj.Layer);

    public static int Show(int mask, params string[] layers) => mask | MakeMaskIncluding(layers);

    /// <summary>
    /// ANDs with the complement, so other layers stay as they are: hiding layer 1 in mask 7 leaves
    /// 5.
    /// </summary>
    public static int Hide(int mask, params string[] layers) => mask & MakeMaskExcluding(layers);

    /// <summary>
    /// Flips layers one after another, so a name given twice ends up unchanged.
    /// </summary>
    public static int Toggle(int mask, params string[] layers) => layers.Aggregate(mask, (result, layer) => result ^ MakeMaskIncluding(layer));

    public static int MakeMask(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | (1 << layer));

    public static int MakeMaskIncluding(params int[] layers) => MakeMask(layers);

    public static int MakeMaskIncluding(params string[] layers) => MakeMask(Array.ConvertAll(layers, Layers.NameToLayer));

    public static int MakeMaskExcluding(params int[] layers) => ~MakeMask(layers);

    public static int MakeMaskExcluding(params string[] layers) => ~MakeMaskIncluding(layers);
}
