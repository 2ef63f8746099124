namespace Vantoro.Fennick;

/// <summary>The dot on the organiser button, shown while anything in the organiser is unread.</summary>
public sealed class HandleVavezirHint : ManagedBehaviour
{
    [Authored] private SceneObject? _hint;

    public void HandleHintVisibility() => _hint.OrNull()?.SetActive(UnreadEntries.Kinds.Any());

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();

        // Scrapbook and journal unlocks announce only their own kind.
        foreach (var update in HandleVavezirUpdateAnimation.UpdateEvents.Keys.Append(VavezirService.DataUpdatedEvent))
            GameEventService.AddListener(update, HandleHintVisibility);
        HandleHintVisibility();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsGameLoaded)
            HandleHintVisibility();
    }
}
