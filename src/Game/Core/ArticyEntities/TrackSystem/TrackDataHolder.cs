/*
 * Imports a track: its weight, icon, index, recap texts and conditions, purchase requirement and
 * days. The base import fills the shared node data first, then the track's own features are read.
 * Days and the required item are stored as references and turned into data holders only when the
 * matching properties are read.
 */
namespace Vantoro.Fennick;

/// <summary>A story arc of several days.</summary>
public sealed class TrackDataHolder : BaseEventDataHolder
{
    public int BaseWeight { get; set; }
    public ArticyRef weightEntity { get; set; }
    public Curve? WeightEvolutionCurve { get; set; }
    public TrackIcons TrackIcon { get; set; }
    public bool HideNameUntilActive { get; set; }
    public int TrackIndex { get; set; }
    public List<ArticyRef> TrackDaysRef { get; set; } = [];
    /// <summary>
    /// Goes through Holders at each read, so it follows a later change to TrackDaysRef. Code that
    /// loops over the days should keep the list in a local.
    /// </summary>
    public List<TrackDayDataHolder> TrackDaysData => Holders<TrackDayDataHolder>(TrackDaysRef);
    public bool IsPartOfPrologue { get; set; }
    public List<ChildTraitWeight> TraitWeights { get; set; } = [];
    public ArticyRef GameItemPurchaseRequirementRef { get; set; }
    public GameItemDataHolder? GameItemPurchaseRequirementSO => Holder<GameItemDataHolder>(GameItemPurchaseRequirementRef);
    public ArticyLocalizedString EndRecapText1 { get; set; } = new();
    public ArticyLocalizedString AlternateEndRecapText1 { get; set; } = new();
    public ArticyLocalizedString EndRecapText2 { get; set; } = new();
    public ArticyLocalizedString AlternateEndRecapText2 { get; set; } = new();
    public ScriptCondition RecapCondition1 { get; set; } = new();
    public ScriptCondition RecapCondition2 { get; set; } = new();
    public ArticyLocalizedString TrackDisplayName { get; set; } = new();

    protected override bool Import(ContentObject source) => base.Import(source) && Read<TrackPropertiesFeature>(source, feature =>
    {
        TrackIcon = feature.TrackIcon;
        HideNameUntilActive = feature.HideNameUntilActive;
        TrackIndex = feature.TrackIndex;
        IsPartOfPrologue = feature.IsPartOfPrologue;
        // A track with no required item gets a reference with id 0, because ArticyRef.To maps null
        // to 0.
        GameItemPurchaseRequirementRef = ArticyRef.To(feature.GameItemPurchaseRequirement);
        EndRecapText1 = new ArticyLocalizedString(feature.EndRecapText1);
        AlternateEndRecapText1 = new ArticyLocalizedString(feature.AlternateEndRecapText1);
        EndRecapText2 = new ArticyLocalizedString(feature.EndRecapText2);
        AlternateEndRecapText2 = new ArticyLocalizedString(feature.AlternateEndRecapText2);
        RecapCondition1 = feature.RecapCondition1;
        RecapCondition2 = feature.RecapCondition2;
        TrackDisplayName = new ArticyLocalizedString(feature.TrackDisplayName);
        TrackDaysRef = ArticyRef.ToAll(source.Children.OfType<TrackDayFlowFragment>());
        // The weight sits in a feature of its own, which the source must have besides the track
        // properties; without it this step throws.
        var weight = source.GetFeature<ArticyGeneralWeightFeature>()!;
        (BaseWeight, weightEntity) = (weight.BaseWeight, ArticyRef.To(weight.WeightEntity));
        // Passes the storyline type, one level above the track, just as a track day passes the
        // track type and a scene the day type.
        ParseInputOutputPins((FlowNode)source, this, typeof(StorylineFlowFragment));
    });
}
