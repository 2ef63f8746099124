/*
 * Groups one object for each set of story variables, so that code can reach them by typed members,
 * starting from the shared Default instance. The sets' types come from the namespace aliased as
 * Sets.
 */
using Sets = Articy.TRVK.GlobalVariables;

namespace Vantoro.Fennick;

/// <summary>Typed access to the story variables, set by set.</summary>
public sealed class ArticyGlobalVariables
{
    /// <summary>
    /// Created once together with its sets; another instance would create set objects of its own.
    /// </summary>
    public static ArticyGlobalVariables Default { get; } = new();

    public Sets.Flow Flow { get; } = new();
    public Sets.Fact Fact { get; } = new();
    public Sets.Today Today { get; } = new();
    public Sets.Child Child { get; } = new();
    public Sets.Game Game { get; } = new();
    public Sets.Experimenting Experimenting { get; } = new();
    public Sets.CONSTS CONSTS { get; } = new();
    public Sets.Navigation Navigation { get; } = new();
    public Sets.Activity Activity { get; } = new();
    public Sets.VFX VFX { get; } = new();
    public Sets.SeasonEvents SeasonEvents { get; } = new();
    public Sets.Story Story { get; } = new();
    public Sets.Memory Memory { get; } = new();
}
