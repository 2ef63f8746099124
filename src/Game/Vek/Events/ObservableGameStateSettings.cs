/*
 * Carries the restrictions that gate a state or dialogue, copied from the constructor's argument
 * into a list that copies of the struct then share.
 */
namespace Vek;

/// <summary>What must hold before a state or a dialogue may run.</summary>
public struct ObservableGameStateSettings(params IEnumerable<DialogueService.ValidRestriction>? restrictions)
{
    /// <summary>
    /// Null in a defaulted struct, which skips this initialiser, so both the reader and the adder
    /// below allow for null.
    /// </summary>
    private List<DialogueService.ValidRestriction>? _runtimeRestrictions = [.. restrictions ?? []];

    public static IReadOnlyList<DialogueService.ValidRestriction> NoRestrictions => [];

    public bool IsMandatoryForPeriod { get; set; }

    [Newtonsoft.Json.JsonIgnore]
    public readonly IReadOnlyList<DialogueService.ValidRestriction> ValidRuntimeRestrictions => _runtimeRestrictions ?? NoRestrictions;

    public void AddRuntimeRestriction(DialogueService.ValidRestriction restriction) => (_runtimeRestrictions ??= []).AddOrUpdate(restriction);
}
