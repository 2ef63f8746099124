/*
 * Holds the authored settings that story content carries, grouped into small features that a
 * template combines and reads back by feature type. The classes only store values and run nothing
 * themselves. Texts, scripts and lists start as empty objects, so code can read an unfilled
 * feature without a null check, while references to other content start as null and do need one.
 */
namespace Vantoro.Fennick;

/// <summary>The authored general weight properties.</summary>
public sealed class ArticyGeneralWeightFeature : Feature
{
    /// <summary>
    /// Starts at 1, not 0, so content whose weight was never filled in still carries some weight.
    /// </summary>
    [Bounds(0)] public int BaseWeight { get; set; } = 1;
    /// <summary>
    /// Null until a trait is linked, in which case BaseWeight is the only weight set here.
    /// </summary>
    public ArticyTrait? WeightEntity { get; set; }
}

/// <summary>The authored dialogue slot properties.</summary>
public sealed class DialogueSlotPropertiesFeature : Feature
{
    public MajorPeriodDropdown MajorPeriod { get; set; }
}

/// <summary>The authored general conditions properties.</summary>
public sealed class GeneralConditionsFeature : Feature
{
    public ScriptCondition ScriptCondition { get; set; } = new();
    /// <summary>
    /// Typed as ContentObject, so entries can be any kind of content and not just Asset.
    /// </summary>
    public List<ContentObject> RequiredAssets { get; set; } = [];
    public ScriptInstruction DebugUnlockInstruction { get; set; } = new();
}

/// <summary>The authored general started properties.</summary>
public sealed class GeneralStartedFeature : Feature
{
    public ScriptInstruction OnStartedInstructions { get; set; } = new();
}

/// <summary>The authored slot event properties.</summary>
public sealed class NewSlotEventPropertiesFeature : Feature
{
    public bool SingleExecution { get; set; }
    public bool ShouldTriggerDuringCooldown { get; set; }
    [Bounds(0)] public int CustomCooldownInDays { get; set; }
}

/// <summary>The authored storyline properties.</summary>
public sealed class StorylinePropertiesFeature : Feature
{
    public StoryLineHandling StoryLineHandling { get; set; }
    public int StoriLineIndexNumber { get; set; }
}

/// <summary>The authored sub event properties.</summary>
public sealed class SubEventPropertiesFeature : Feature
{
    public DialogueSlotDropdown DialogueSlotOverride { get; set; }
}

/// <summary>The authored track day properties.</summary>
public sealed class TrackDayPropertiesFeature : Feature
{
    public Track_Day TrackDayRequirement { get; set; }
}

/// <summary>The authored track properties.</summary>
public sealed class TrackPropertiesFeature : Feature
{
    /// <summary>
    /// Takes any ArticyItem; item sets and decoration slots derive from Entity directly and cannot
    /// be set here.
    /// </summary>
    public ArticyItem? GameItemPurchaseRequirement { get; set; }
    public FlowText EndRecapText1 { get; set; } = FlowText.Empty;
    public FlowText EndRecapText2 { get; set; } = FlowText.Empty;
    public FlowText AlternateEndRecapText1 { get; set; } = FlowText.Empty;
    /// <summary>
    /// Belongs by its number with EndRecapText1 and AlternateEndRecapText1, as RecapCondition2 does
    /// with the second pair; keep each trio together.
    /// </summary>
    public ScriptCondition RecapCondition1 { get; set; } = new();
    public FlowText AlternateEndRecapText2 { get; set; } = FlowText.Empty;
    public ScriptCondition RecapCondition2 { get; set; } = new();
    public FlowText TrackDisplayName { get; set; } = FlowText.Empty;
    public bool IsPartOfPrologue { get; set; }
    public TrackIcons TrackIcon { get; set; }
    public bool HideNameUntilActive { get; set; }
    [Bounds(0)] public int TrackIndex { get; set; }
}

/// <summary>The authored weight evolution properties.</summary>
public sealed class WeightEvolutionPropertyFeature : Feature
{
    public WeightEvolutionCurveEnum WeightEvolutionCurveEnum { get; set; }
    public string CurveDescription { get; set; } = "";
}
