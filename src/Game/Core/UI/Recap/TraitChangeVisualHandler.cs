/*
 * Ties a trait name to its interface elements and to the total that MeasureTraits overwrites
 * before each recap plays.
 */
namespace Vantoro.Fennick;

/// <summary>One trait's place on the recap.</summary>
public sealed class TraitChangeVisualHandler
{
    [Trait] public string TraitName { get; set; } = "";
    public Image ModificatorImage { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;
    public LocalizedText LocalizedText { get; set; } = null!;
    public int TotalValueChange { get; internal set; }
}
