/*
 * Steps a routine once on start, then polls those still running at each given moment of the frame.
 */
namespace Vantoro.Engine;

/// <summary>Steps the running routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        routine.Step(checkWait: false);
        if (routine.IsRunning)
            _routines.Add(routine);
    }

    public void Run(WaitKind moment)
    {
        // Routines started meanwhile wait for the next Run; finished ones stay listed until the
        // loop ends, so indices hold.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Poll(moment);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
