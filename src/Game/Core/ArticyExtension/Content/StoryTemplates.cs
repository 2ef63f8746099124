/*
 * Pairs each kind of story content with a template that names the features it carries. A content
 * class has no body: ITemplated ties it to its template type, and the IObjectWithFeature
 * interfaces let code handle different kinds by a feature they share. In the dialogues and flow
 * fragments those interfaces match the template's properties one for one, so a feature added to or
 * removed from one side needs the same change on the other. Template properties store nothing and
 * call Get with the feature type at each read.
 */
namespace Vantoro.Fennick;

/// <summary>A reusable condition.</summary>
public sealed class ArticyReusableCondition : Entity, ITemplated<ArticyReusableConditionTemplate>, IObjectWithFeatureGeneralConditions;

/// <summary>The features of a reusable condition.</summary>
public sealed class ArticyReusableConditionTemplate : Template
{
    /// <summary>
    /// The same feature type that dialogues, flow fragments and item sets carry, so a reusable
    /// condition is authored with the same fields as a condition written in place.
    /// </summary>
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A track weight.</summary>
public sealed class ArticyTrackWeight : Entity, ITemplated<ArticyTrackWeightTemplate>;

/// <summary>The features of a track weight.</summary>
public sealed class ArticyTrackWeightTemplate : Template
{
    /// <summary>
    /// The lookup goes by a feature type named for traits, although the template is named for
    /// tracks. No IObjectWithFeature interface marks this kind, so code reaches the feature through
    /// the template.
    /// </summary>
    public TraitWeightPropertiesFeature TraitWeightProperties => Get<TraitWeightPropertiesFeature>();
}

/// <summary>A weight evolution curve.</summary>
public sealed class ArticyWeightEvolutionCurve : Entity, ITemplated<ArticyWeightEvolutionCurveTemplate>;

/// <summary>The features of a weight evolution curve.</summary>
public sealed class ArticyWeightEvolutionCurveTemplate : Template
{
    /// <summary>
    /// Holds the chosen curve and its description. As with track weights, the entity has no feature
    /// interface to be found by.
    /// </summary>
    public WeightEvolutionPropertyFeature WeightEvolutionProperty => Get<WeightEvolutionPropertyFeature>();
}

/// <summary>A dialogue slot dialogue.</summary>
public sealed class ArticyDialogueSlotDialogue : Articy.TRVK.Dialogue, ITemplated<ArticyDialogueSlotDialogueTemplate>,
    IObjectWithFeatureDialogueSlotProperties, IObjectWithFeatureContextualDialogueProperties, IObjectWithFeatureGeneralConditions;

/// <summary>The features of a dialogue slot dialogue.</summary>
public sealed class ArticyDialogueSlotDialogueTemplate : Template
{
    /// <summary>
    /// Supplies the MajorPeriod of the slot. This kind has neither a weight nor start instructions,
    /// unlike slot events, which are weighted, and sub events, which have instructions for their
    /// start.
    /// </summary>
    public DialogueSlotPropertiesFeature DialogueSlotProperties => Get<DialogueSlotPropertiesFeature>();
    public ContextualDialoguePropertiesFeature ContextualDialogueProperties => Get<ContextualDialoguePropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A slot event dialogue.</summary>
public sealed class NewSlotEventDialogue : Articy.TRVK.Dialogue, ITemplated<NewSlotEventDialogueTemplate>,
    IObjectWithFeatureArticyGeneralWeight, IObjectWithFeatureNewSlotEventProperties, IObjectWithFeatureSubEventProperties,
    IObjectWithFeatureGeneralConditions;

/// <summary>The features of a slot event dialogue.</summary>
public sealed class NewSlotEventDialogueTemplate : Template
{
    /// <summary>
    /// The only dialogue kind here with a weight; it shares the feature type with tracks and plant
    /// items, so a change to BaseWeight or its default reaches those too.
    /// </summary>
    public ArticyGeneralWeightFeature ArticyGeneralWeight => Get<ArticyGeneralWeightFeature>();
    public NewSlotEventPropertiesFeature NewSlotEventProperties => Get<NewSlotEventPropertiesFeature>();
    /// <summary>
    /// Gives a slot event the same DialogueSlotOverride that a sub event has, so code working
    /// through the sub event interface meets both kinds.
    /// </summary>
    public SubEventPropertiesFeature SubEventProperties => Get<SubEventPropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A sub event dialogue.</summary>
public sealed class SubEventDialogue : Articy.TRVK.Dialogue, ITemplated<SubEventDialogueTemplate>,
    IObjectWithFeatureGeneralStarted, IObjectWithFeatureSubEventProperties, IObjectWithFeatureGeneralConditions;

/// <summary>The features of a sub event dialogue.</summary>
public sealed class SubEventDialogueTemplate : Template
{
    /// <summary>
    /// Carries OnStartedInstructions, which the storyline, track and track day fragments also have
    /// but the other two dialogue kinds do not.
    /// </summary>
    public GeneralStartedFeature GeneralStarted => Get<GeneralStartedFeature>();
    public SubEventPropertiesFeature SubEventProperties => Get<SubEventPropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A storyline flow fragment.</summary>
public sealed class StorylineFlowFragment : FlowFragment, ITemplated<StorylineFlowFragmentTemplate>,
    IObjectWithFeatureGeneralStarted, IObjectWithFeatureStorylineProperties, IObjectWithFeatureGeneralConditions;

/// <summary>The features of a storyline flow fragment.</summary>
public sealed class StorylineFlowFragmentTemplate : Template
{
    public GeneralStartedFeature GeneralStarted => Get<GeneralStartedFeature>();
    /// <summary>
    /// Holds the storyline's handling and index number. Storylines carry no weight feature, so code
    /// that works by weight cannot treat them like tracks.
    /// </summary>
    public StorylinePropertiesFeature StorylineProperties => Get<StorylinePropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A track flow fragment.</summary>
public sealed class TrackFlowFragment : FlowFragment, ITemplated<TrackFlowFragmentTemplate>,
    IObjectWithFeatureGeneralStarted, IObjectWithFeatureTrackProperties, IObjectWithFeatureArticyGeneralWeight,
    IObjectWithFeatureGeneralConditions;

/// <summary>The features of a track flow fragment.</summary>
public sealed class TrackFlowFragmentTemplate : Template
{
    public GeneralStartedFeature GeneralStarted => Get<GeneralStartedFeature>();
    public TrackPropertiesFeature TrackProperties => Get<TrackPropertiesFeature>();
    /// <summary>
    /// Sets tracks apart from the other two flow fragments, which have no weight. Its BaseWeight is
    /// separate from TrackIndex in the track properties: one is a weight, the other a number for
    /// the track.
    /// </summary>
    public ArticyGeneralWeightFeature ArticyGeneralWeight => Get<ArticyGeneralWeightFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}

/// <summary>A track day flow fragment.</summary>
public sealed class TrackDayFlowFragment : FlowFragment, ITemplated<TrackDayFlowFragmentTemplate>,
    IObjectWithFeatureGeneralStarted, IObjectWithFeatureTrackDayProperties, IObjectWithFeatureGeneralConditions;

/// <summary>The features of a track day flow fragment.</summary>
public sealed class TrackDayFlowFragmentTemplate : Template
{
    public GeneralStartedFeature GeneralStarted => Get<GeneralStartedFeature>();
    /// <summary>
    /// Adds only the TrackDayRequirement; the day's conditions and start instructions come from the
    /// two shared features, as they do for storylines and tracks.
    /// </summary>
    public TrackDayPropertiesFeature TrackDayProperties => Get<TrackDayPropertiesFeature>();
    public GeneralConditionsFeature GeneralConditions => Get<GeneralConditionsFeature>();
}
