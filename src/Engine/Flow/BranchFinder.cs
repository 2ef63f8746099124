/*
 * Searches depth first from one object and lists a branch for each way on, up to where the flow
 * would pause. Leave runs an object's effect and pushes what follows it; Search pops each step,
 * and Enter either ends a branch there or leaves the object in turn. The steps share one path and
 * the context's variables, so each records the path length and variable mark to restore first. The
 * lists are not emptied between searches, so each search needs a new finder.
 */
namespace Vantoro.Engine.Flow;

/// <summary>
/// Looks ahead through the graph, running scripts tentatively and taking back whatever they write. With
/// <paramref name="withFalse"/> it also follows the ways that a false condition shuts, and marks their branches.
/// </summary>
internal sealed class BranchFinder(ScriptContext context, FlowKinds pauseOn, ContentObject? startedOn, bool withFalse = false)
{
    // Far beyond any authored stretch without a stop; only a loop gets here.
    private const int MaxSteps = 200_000;

    private readonly Stack<(FlowObject Next, int Depth, int Mark, bool IsValid)> _open = new();
    private readonly List<FlowObject> _path = [];
    private readonly List<Branch> _branches = [];

    public List<Branch> From(FlowObject origin)
    {
        var (wasForecasting, start) = (context.IsForecasting, context.Variables.Mark);
        context.IsForecasting = true;
        try
        {
            Search(origin);
            return _branches;
        }
        finally
        {
            // Runs even when a script throws; the flag returns to its former value, which may
            // already have been true.
            context.Variables.RollBack(start);
            context.IsForecasting = wasForecasting;
        }
    }

    private void Search(FlowObject origin)
    {
        Leave(origin, isValid: true);
        for (var steps = 0; _open.TryPop(out var step); steps++)
        {
            if (steps == MaxSteps)
            {
                EngineLog.Error($"The flow after {origin} loops without ever pausing");
                // A looping flow yields no branches at all, not the ones found before the limit.
                _branches.Clear();
                return;
            }

            context.Variables.RollBack(step.Mark);
            // If two siblings were pushed at depth 2 and the first grew the path to 5, the second
            // starts by cutting 3 entries.
            _path.RemoveRange(step.Depth, _path.Count - step.Depth);
            Enter(origin, step.Next, step.IsValid);
        }
    }

    private void Enter(FlowObject origin, FlowObject reached, bool isValid)
    {
        if (reached is InputPin { Text: { } gate } && !gate.Evaluate(context))
        {
            if (!withFalse)
            {
                return;
            }

            isValid = false;
        }

        var leavesStart = IsWayOut(reached);
        if (leavesStart)
        {
            // The container precedes its pin because FlowPlayer runs the effect of every path
            // entry but the last.
            _path.Add(((Pin)reached).Owner);
        }

        _path.Add(reached);
        if (leavesStart || (reached.Kind & pauseOn) != 0 || reached is OutputPin { Connections: [] })
        {
            _branches.Add(new Branch(origin, [.. _path], isValid));
        }
        else
        {
            Leave(reached, isValid);
        }
    }

    private void Leave(FlowObject left, bool isValid)
    {
        left.Effect?.Run(context);
        if (withFalse && left is ConditionNode { OutputPins: [var yes, var no] } fork)
        {
            var holds = fork.Expression.Evaluate(context);
            // The false way is pushed first so that the true way is popped and listed first. Both
            // stay invalid once an earlier condition has failed.
            _open.Push((no, _path.Count, context.Variables.Mark, isValid && !holds));
            _open.Push((yes, _path.Count, context.Variables.Mark, isValid && holds));
            return;
        }

        var successors = Successors(left);
        // Pushed backwards, so that successors a, b, c are explored in that order.
        for (var i = successors.Count - 1; i >= 0; i--)
        {
            _open.Push((successors[i], _path.Count, context.Variables.Mark, isValid));
        }
    }

    /// <summary>
    /// A condition's pin 0 is its true way, pin 1 its false one; an empty result here ends the way
    /// without a branch.
    /// </summary>
    private IReadOnlyList<FlowObject> Successors(FlowObject from) => from switch
    {
        InputPin pin => [pin.Owner],
        OutputPin pin => IsWayOut(pin) ? [] : pin.Connections,
        OutgoingConnection connection => [connection.End],
        Jump jump => jump.TargetPin is { } pin ? [pin] : [],
        ConditionNode fork => fork.OutputPins.ElementAtOrDefault(fork.Expression.Evaluate(context) ? 0 : 1) is { } pin ? [pin] : [],
        FlowNode { InputPins: [{ Connections: [_, ..] inner }, ..] } => inner,
        FlowNode node => node.OutputPins,
        _ => [],
    };

    // What lies beyond the container the flow was started in is for whoever started it to decide.
    private bool IsWayOut(FlowObject reached) =>
        reached is OutputPin { Owner: { Children.Count: > 0 } owner } && owner.IsOrContains(startedOn);
}
