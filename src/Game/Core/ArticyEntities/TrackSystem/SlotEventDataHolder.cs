/*
 * Imports a scene that is picked by weight and has its own cooldown settings. The shared
 * story-event import runs first, and its own features are read only if that succeeds.
 */
namespace Vantoro.Fennick;

/// <summary>A weighted scene outside the tracks.</summary>
public sealed class SlotEventDataHolder : StoryEventDataHolder
{
    public int BaseWeight { get; set; }
    public ArticyRef weightEntity { get; set; }
    public Curve? WeightEvolutionCurve { get; set; }
    public bool SingleExecution { get; set; }
    public bool ShouldTriggerDuringCooldown { get; set; }
    public int CustomCooldownInDays { get; set; }
    public DialogueSlotName overridesDialogueSlot { get; set; }

    public string overrideDialogueSlotName => NameOf(overridesDialogueSlot);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<NewSlotEventPropertiesFeature>(source, feature =>
    {
        SingleExecution = feature.SingleExecution;
        ShouldTriggerDuringCooldown = feature.ShouldTriggerDuringCooldown;
        CustomCooldownInDays = feature.CustomCooldownInDays;
        // The source must carry this feature and the weight feature as well as the slot event
        // feature, since both are dereferenced without a null check.
        overridesDialogueSlot = source.GetFeature<SubEventPropertiesFeature>()!.DialogueSlotOverride;
        var weight = source.GetFeature<ArticyGeneralWeightFeature>()!;
        (BaseWeight, weightEntity) = (weight.BaseWeight, ArticyRef.To(weight.WeightEntity));
        // The cast requires a flow node; any other content object throws here.
        ParseInputOutputPins((FlowNode)source, this, typeof(TrackDayFlowFragment));
    });
}
