namespace Vek;

/// <summary>A trigger that fires a game event on entry, and ignores entries while that event cannot be invoked.</summary>
public sealed class TriggerEventHandler : TriggerHandler
{
    [Authored, EventName(Optional = true)] private string _event = "";

    public override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != OnTag || !IsTriggerable() || FrameworkRules.Get<IGameEvent>(_event)?.CanInvoke() != true)
            return;
        // An early entry is replayed once this trigger has loaded, and fires then.
        if (IsLoaded)
            GameEventService.Fire(_event, this);
        base.OnTriggerEnter(other);
    }

    protected override void OnStart() =>
        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Error, _event.Length == 0, $"No Event Set In Trigger: {Name}");
}
