namespace Vantoro.Engine.Flow;

/// <summary>Hears a <see cref="FlowPlayer"/> on the same scene object.</summary>
public interface IFlowListener
{
    void OnFlowPlayerPaused(FlowObject? pausedOn);

    void OnBranchesUpdated(IReadOnlyList<Branch> branches);
}

/// <summary>Walks the flow graph, pausing on the kinds of object in its mask. It never leaves the container it was started in.</summary>
public sealed class FlowPlayer : Component
{
    private const int MaxMovesInOneGo = 250_000;

    private Action? _nextMove;
    private int _moves;
    private bool _hasLeftPaused;

    [Authored] public FlowKinds PauseOn { get; set; } = FlowKinds.All;

    /// <summary>What the scripts run against; set it before starting.</summary>
    public ScriptContext Context { get; set; } = null!;

    public ContentObject? StartedOn { get; private set; }
    public FlowObject? PausedOn { get; private set; }
    public ContentObject? CurrentObject => PausedOn as ContentObject ?? (PausedOn as Pin)?.Owner;
    public IReadOnlyList<Branch> AvailableBranches { get; private set; } = [];

    /// <param name="pauseThere">Pauses on the start even when its kind is not one to pause on, so that its ways on can be chosen.</param>
    public void StartOn(ContentObject start, bool pauseThere = false) => Move(() =>
    {
        StartedOn = start;
        (PausedOn, _hasLeftPaused) = (start, false);
        if (!pauseThere && (start.Kind & PauseOn) == 0 && GetBranches(start) is [var first, ..])
        {
            Follow(first);
        }
        else
        {
            Pause(start);
        }
    });

    public void Play(Branch branch) => Move(() => Follow(branch));

    /// <summary>
    /// The ways on from any object under the current mask, found without moving or changing anything; with
    /// <paramref name="withFalse"/> also those that a false condition shuts, marked as not valid.
    /// </summary>
    public IReadOnlyList<Branch> GetBranches(FlowObject from, bool withFalse = false) =>
        _moves > MaxMovesInOneGo ? [] : new BranchFinder(Context, PauseOn, StartedOn, withFalse).From(from);

    /// <summary>Runs what leaving the paused object would run, and stays there.</summary>
    public void FinishPausedObject()
    {
        _nextMove = null;
        if (_hasLeftPaused)
        {
            return;
        }

        _hasLeftPaused = true;
        PausedOn?.Effect?.Run(Context);
        if (PausedOn is FlowNode { Children: [], OutputPins: [var only] })
        {
            only.Effect?.Run(Context);
        }
    }

    /// <summary>Drops the flow where it is, running nothing more.</summary>
    public void Abandon() => (_nextMove, PausedOn, AvailableBranches) = (null, null, []);

    // Listeners move the player from inside its callbacks. Their move waits for the callback to return, so the stack stays flat.
    private void Move(Action move)
    {
        _nextMove = move;
        if (_moves > 0)
        {
            return;
        }

        try
        {
            while (_nextMove is { } next)
            {
                _nextMove = null;
                if (++_moves == MaxMovesInOneGo)
                {
                    EngineLog.Error($"The flow of {StartedOn} loops without ever waiting", this);
                }

                next();
            }
        }
        finally
        {
            _moves = 0;
        }
    }

    private void Follow(Branch branch)
    {
        if (branch.Origin != PausedOn || !_hasLeftPaused)
        {
            _hasLeftPaused = true;
            branch.Origin.Effect?.Run(Context);
        }

        for (var i = 0; i < branch.Path.Count - 1 && PausedOn is not null; i++)
        {
            branch.Path[i].Effect?.Run(Context);
        }

        // A script on the way may have abandoned the flow.
        if (PausedOn is not null)
        {
            Pause(branch.Target);
        }
    }

    private void Pause(FlowObject on)
    {
        (PausedOn, _hasLeftPaused) = (on, false);
        AvailableBranches = GetBranches(on);
        foreach (var listener in GetAll<IFlowListener>())
        {
            listener.OnFlowPlayerPaused(on);
            listener.OnBranchesUpdated(AvailableBranches);
        }
    }
}
