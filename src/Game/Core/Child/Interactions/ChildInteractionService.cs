/*
 * Keeps the PlayerStartDialogue rules and the buttons of the child's menu in step. A topic's own
 * IsActive flag says whether it is on offer; the service flips it, has the InteractionHandler add
 * or delete the button, and raises an event for listeners. Topics lapse at the start of a given
 * period or after a number of days, both by way of Prune. Active topics are written to and read
 * from the character's save record through callbacks registered with the SaveService.
 */
namespace Vantoro.Fennick;

/// <summary>Keeps the topics the player can bring up with the child: adds them, lets them lapse, and saves them.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules, 100)]
public sealed class ChildInteractionService : Service<ChildInteractionService>
{
    private InteractionHandler? _interactionHandler;

    public event Action? onPlayerStartedDialogueUpdated;

    /// <summary>
    /// Each read builds a new list from the rules, so topics can be deactivated while the result is
    /// being walked.
    /// </summary>
    private static List<PlayerStartDialogue> ActiveTopics => FennickRules.Get<PlayerStartDialogue>().FindAll(topic => topic.IsActive);

    public bool HasPlayerStartedDialoguesAvailable() => ActiveTopics.Count > 0;
    public void RaisePlayerStartedDialogueValueHasChanged() => onPlayerStartedDialogueUpdated?.Invoke();
    public void HideInteraction(string name) => FindHandler()?.HideDialogue(name);
    public void ShowInteraction(string name) => FindHandler()?.ShowDialogue(name);

    public void AddInteraction(string dialogueName)
    {
        // Checked before the topic is touched, so that no topic becomes active without a menu to
        // show it.
        if (FindHandler() is not { } handler)
            return;

        Log.Print(TRVKCategory.Interaction, LogVerbosity.VeryVerbose, $"Attempting to add dialogue button for prompt :{dialogueName}");
        // The pattern fails both for an unknown name and for a topic already active, so adding one
        // twice makes no second button.
        if (FennickRules.Get<PlayerStartDialogue>(dialogueName) is not { IsActive: false } topic)
            return;

        topic.ActivateDialogue();
        handler.CreateDialogueButton(topic, first: true);
        RaisePlayerStartedDialogueValueHasChanged();
    }

    public void RemoveInteractionByName(string dialogueName)
    {
        if (FennickRules.Get<PlayerStartDialogue>(dialogueName) is not { } topic)
            Log.Warning(TRVKCategory.Dialogue, $"Could not find a PS dialogue with the dialogue name : {dialogueName}");
        else if (!topic.IsActive)
            Log.Warning(TRVKCategory.Dialogue, $"The PS dialogue was not active : {topic}");
        else
            Remove(topic);
    }

    /// <summary>
    /// The matches are gathered before any is pruned, since pruning changes which topics are
    /// active.
    /// </summary>
    public void HandleMajorPeriodChange(TimeOfDayPeriod period) =>
        ActiveTopics.FindAll(topic => topic.DisableAtStartOfMajorPeriod == period).ForEach(Prune);

    public void IncrementDayAndPruneDialogues()
    {
        // The day is counted first, so the removal test below sees the new number and a topic can
        // lapse on the same call.
        ActiveTopics.ForEach(topic => topic.IncrementDaysActive());
        ActiveTopics.FindAll(topic => topic.CanBeAutoRemoved()).ForEach(Prune);
    }

    /// <summary>Takes away the first topic, in rule order, that the story knows by this technical name.</summary>
    public void RemoveInteractionByTechnicalName(string technicalName)
    {
        FindHandler();
        if (FennickRules.Get<PlayerStartDialogue>().Find(topic => topic.ArticyTechnicalName == technicalName) is not { } topic)
            Log.Warning(TRVKCategory.Dialogue, $"Could not find a PS dialogue with the technical name : {technicalName}");
        else if (!topic.IsActive)
            Log.Warning(TRVKCategory.Dialogue, $"The PS dialogue was not active : {topic}");
        else
            Remove(topic);
    }

    /// <summary>
    /// Topics that are not active leave no entry; the key is the rule name, which Load uses to find
    /// the rule again.
    /// </summary>
    public void Save(CharacterStateSaveData record) =>
        record.ActivePlayerStartDialogues = ActiveTopics.ToDictionary(topic => topic.Name, topic => topic.Serialize());

    /// <summary>Makes no buttons: the menu builds its own once the game is loaded.</summary>
    public void Load(CharacterStateSaveData record)
    {
        // A saved topic whose rule no longer exists is skipped.
        foreach (var (name, saved) in record.ActivePlayerStartDialogues)
            FennickRules.Get<PlayerStartDialogue>(name)?.Deserialize(saved);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SaveService.Instance.RegisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Must name the same two methods that OnStart registered.
        SaveService.DeregisterForSaveAndLoad(PreSaveGame, PostLoadGame);
    }

    private void PreSaveGame(QuillmarchSaveFile file) => Save(file.CharacterState);

    private void PostLoadGame(QuillmarchSaveFile file) => Load(file.CharacterState);

    // A lapsing topic goes by its technical name, so the first topic of that name is the one that goes.
    private void Prune(PlayerStartDialogue topic)
    {
        RemoveInteractionByTechnicalName(topic.ArticyTechnicalName);
        // The removal above may have found a different topic of the same technical name, or one
        // that was not active. Switching this one off as well makes sure that it lapses.
        topic.DeactivateDialogue();
    }

    private void Remove(PlayerStartDialogue topic)
    {
        // Deactivated before the event is raised, so listeners that ask for the available topics
        // no longer count this one. The menu may be missing, in which case the state change still
        // stands.
        topic.DeactivateDialogue();
        FindHandler()?.RemoveDialogueFromDialogueName(topic.ArticyTechnicalName);
        RaisePlayerStartedDialogueValueHasChanged();
    }

    private InteractionHandler? FindHandler()
    {
        // The handler found earlier is reused only while it is alive; otherwise the lookup runs
        // again. Callers must allow for null when the search finds nothing.
        if (_interactionHandler.IsAlive())
            return _interactionHandler;

        Log.Print(TRVKCategory.ChildInteractionService, LogVerbosity.VeryVerbose, "InteractionHandler is null so attempting to find");
        _interactionHandler = Game.Find<InteractionHandler>();
        if (_interactionHandler is null)
            Log.Error(TRVKCategory.ChildInteractionService, $"Tried to initialise but cant find {nameof(InteractionHandler)}");
        else
            Log.Print(TRVKCategory.ChildInteractionService, LogVerbosity.VeryVerbose, "Successfully found and assigned InteractionHandler");
        return _interactionHandler;
    }
}
