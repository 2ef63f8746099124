/*
 * Activate subscribes the event to the game properties that its script condition reads, and a
 * change in one is passed to TrackService until DeActivate withdraws the subscriptions. Complete
 * and Cancel of StoryEvent end in DeActivate, so a finished scene stops watching. RunDialogue is
 * the shared step by which derived scenes start and become Running.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>
/// A written scene. It may take the place of a daily dialogue slot, and while active it watches what its condition reads.
/// </summary>
public abstract class SceneStoryEvent : StoryEvent
{
    protected SceneStoryEvent() { }

    protected SceneStoryEvent(StoryEventDataHolder holder, string overriddenSlot) : base(holder) =>
        overrideDialogueSlotName = overriddenSlot;

    public string overrideDialogueSlotName { get; set; } = "";

    [JsonIgnore]
    public bool OverridesDialogueSlot => overrideDialogueSlotName.Length > 0;

    public DialogueSlot? GetOverriddenSlot() => OverridesDialogueSlot ? FennickRules.Get<DialogueSlot>(overrideDialogueSlotName) : null;

    public override void Activate()
    {
        foreach (var property in WatchedProperties())
        {
            // Removing the handler first keeps a repeated Activate from registering it twice.
            GlobalProperties.Deregister(property, OnPropertyUpdated);
            GlobalProperties.Register(property, OnPropertyUpdated);
        }

        EventState = StoryState.Active;
    }

    /// <summary>
    /// Leaves EventState alone, so the end state that Complete or Cancel has just set survives.
    /// </summary>
    public override void DeActivate()
    {
        Log.Verbose(TRVKCategory.Tracks, $" Deactivating subevent : {Name}");
        foreach (var property in WatchedProperties())
            GlobalProperties.Deregister(property, OnPropertyUpdated);
    }

    protected void RunDialogue()
    {
        DialogueService.Instance.RunUnaskedDialogue(ArticyDialogueID);
        EventState = StoryState.Running;
    }

    /// <summary>
    /// A missing graph node gives an empty list, and then nothing is watched.
    /// </summary>
    private List<string> WatchedProperties() =>
        ArticyDatabase.GetObject(ArticyTechnicalName)?.GetGamePropertiesFromGeneralScriptCondition() ?? [];

    private void OnPropertyUpdated(GameProperty property) => TrackService.Instance.StoryEventPropertyUpdated(this);
}
