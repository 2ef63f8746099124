namespace Vantoro.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>Runs the first step at once. The routine ends when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            if (!_dying && !App.IsQuitting)
                EngineLog.Warning($"{steps.GetType().Name} was not started because {SceneObject.Path} is inactive.", this);
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 })
            return;
        foreach (var routine in _routines.ToArray())
            routine.Stop();
    }

    /// <summary>Calls <paramref name="action"/> after some scaled seconds, unless the routine is stopped first.</summary>
    public Routine Delay(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Release(Routine routine) => _routines?.Remove(routine);
}
