/*
 * Gives the machines one way to compare ids, find a state by id and answer a change that no
 * override decides.
 */
namespace Vek;

/// <summary>What the state machines share.</summary>
public static class StateExtensions
{
    /// <summary>
    /// The first match wins; null when none has the id.
    /// </summary>
    public static TState? FindState<TState, TStateID>(this IEnumerable<TState> states, TStateID id)
        where TState : class, ISimpleState<TStateID> where TStateID : struct, Enum =>
        states.FirstOrDefault(state => state.StateID.Is(id));

    internal static bool Is<TStateID>(this TStateID id, TStateID other) where TStateID : struct, Enum =>
        EqualityComparer<TStateID>.Default.Equals(id, other);

    internal static bool AllowChange<TStateID>(TStateID currentState, TStateID newState)
    {
        Log.Verbose(TRVKCategory.ChildInteractionState,
            $"Is changing state from '{currentState}' to new state '{newState}", null, "IsChangingState");
        // Lets the change through; a machine refuses by overriding IsChangingState.
        return true;
    }
}
