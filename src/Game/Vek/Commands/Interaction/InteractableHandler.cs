namespace Vek;

/// <summary>Hears the pointer come and go over its views.</summary>
public interface IViewInteraction
{
    void OnHoverEnter(Component view);

    void OnHoverExit(Component view);
}

/// <summary>The goals of something the player can tap, and the event that follows them. It can be used while that event may fire.</summary>
public class InteractableHandler : AbstractGoalHandler, IInteractable, IViewInteraction
{
    public event Action? OnInteractionCompleted;

    [Authored] public string EventName { get; private set; } = "";

    public virtual bool IsInteractable() => EventName.Length == 0 || (GameEventService.Exists(EventName) && GameEventService.CanFire(EventName));

    public bool IsRunningInteraction() => IsRunning;

    public virtual void OnHoverEnter(Component view) { }

    public virtual void OnHoverExit(Component view) { }

    public override void Refresh() => EventName = "";

    public override void Run()
    {
        if (IsRunningInteraction())
        {
            Log.Warning(TRVKCategory.Interaction,
                "Interaction is already running. We must wait for the goals to complete before we can attempt to start it again");
            return;
        }

        base.Run();
        Log.Warning(TRVKCategory.Interaction, "Running interaction");
    }

    protected virtual void OnInteractedInternal() { }

    protected override void OnCompleted()
    {
        if (EventName.Length > 0)
            GameEventService.Fire(EventName, this);
        OnInteractedInternal();
        OnInteractionCompleted?.Invoke();
        Log.Warning(TRVKCategory.Interaction, "Completed interaction", SceneObject);
    }
}
