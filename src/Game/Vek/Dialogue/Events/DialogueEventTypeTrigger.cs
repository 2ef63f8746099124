/*
 * Extends the event trigger for DialogueGameEvent with subtypes left out, so smart events are not
 * among its own and are fired through FireSmartDialogue. The two lists serve the counts logged at
 * initialisation.
 */
namespace Vek;

/// <summary>Fires each plain dialogue event whose trigger conditions pass.</summary>
public sealed class DialogueEventTypeTrigger() : EventTypeTrigger<DialogueGameEvent>(includeSubtypes: false)
{
    private readonly List<DialogueGameEvent> _stupidDialogueEvents =
        FrameworkRules.GetAs<IGameEvent, DialogueGameEvent>(includeSubtypes: false);
    private readonly List<SmartDialogueGameEvent> _smartDialogueEvents = FrameworkRules.GetAs<IGameEvent, SmartDialogueGameEvent>();

    /// <summary>
    /// The result is true whatever the firing led to.
    /// </summary>
    public bool FireSmartDialogue(SmartDialogueGameEvent smartDialogue)
    {
        FireImmediate(smartDialogue, Owner);
        return true;
    }

    protected override void OnIntialise()
    {
        base.OnIntialise();
        Log.Error(TRVKCategory.Game, $"Found '{Events.Count}' dialogue events in total, {_stupidDialogueEvents.Count} were dumb, while "
            + $"{_smartDialogueEvents.Count} are smart");
    }
}
