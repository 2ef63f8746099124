/*
 * Imports one scene of a track day, with the daily slot it may override.
 */
namespace Vantoro.Fennick;

/// <summary>A scene of a track day.</summary>
public sealed class SubEventDataHolder : StoryEventDataHolder
{
    public DialogueSlotName overridesDialogueSlot { get; set; }

    public string overrideDialogueSlotName => NameOf(overridesDialogueSlot);

    /// <summary>
    /// The type test comes first, so another kind of object is refused before any property changes.
    /// </summary>
    protected override bool Import(ContentObject source) =>
        source is SubEventDialogue && base.Import(source) && Read<SubEventPropertiesFeature>(source, feature =>
        {
            overridesDialogueSlot = feature.DialogueSlotOverride;
            ParseInputOutputPins((FlowNode)source, this, typeof(TrackDayFlowFragment));
        });
}
