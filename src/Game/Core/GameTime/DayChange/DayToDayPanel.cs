/*
 * Stores a request to show or hide while components are registered as busy, and carries it out
 * from Update once the last has been taken off the list. Only the latest request is kept, so a
 * show followed by a hide ends hidden.
 */
namespace Vantoro.Fennick;

/// <summary>A panel that holds back its showing and hiding until the components it waits for have finished.</summary>
public sealed class DayToDayPanel : AbstractNamedPanel
{
    /// <summary>Those that have yet to finish.</summary>
    private readonly List<ManagedBehaviour> _tasksRunners = [];
    /// <summary>
    /// Stays true after the last component yields, until the next Update, so a request made in
    /// between is still held.
    /// </summary>
    private bool _hasTasks;
    private bool? _delayedValue;

    public void WaitForBehaviourTasks(ManagedBehaviour behaviour)
    {
        _hasTasks = true;
        _tasksRunners.AddOrUpdate(behaviour);
    }

    public void YieldBehaviourTasks(ManagedBehaviour behaviour) => _tasksRunners.Remove(behaviour);

    public override void SetEnabled(bool value)
    {
        Log.Verbose(TRVKCategory.UI, $"DayToDay panel is being set to> {value}");
        if (_hasTasks)
            _delayedValue = value;
        else
            base.SetEnabled(value);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    protected override void Update()
    {
        base.Update();
        if (_tasksRunners is [var waitedFor, ..])
        {
            Log.Verbose(TRVKCategory.Game, $"{Name} panel is waiting for task to finish on {waitedFor.GetType().Name}", waitedFor);
            return;
        }

        // Must be cleared before SetEnabled is called, which would otherwise store the value again
        // instead of applying it.
        _hasTasks = false;
        if (_delayedValue is { } value)
            SetEnabled(value);
        _delayedValue = null;
    }
}
