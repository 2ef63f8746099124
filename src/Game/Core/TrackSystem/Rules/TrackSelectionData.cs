namespace Vantoro.Fennick;

/// <summary>How likely a track or slot event is to be drawn: a fixed weight, or the value of one of the child's traits.</summary>
public sealed class TrackSelectionData
{
    public TrackSelectionData() { }

    public TrackSelectionData(int baseWeight, ArticyRef weightEntity, Curve? evolutionCurve) =>
        (BaseWeight, WeightEntityTechnicalName, EvolutionCurve) = (baseWeight, weightEntity.GetObject()?.TechnicalName, evolutionCurve);

    public int BaseWeight { get; set; }
    public string? WeightEntityTechnicalName { get; set; }
    public Curve? EvolutionCurve { get; set; }
    public List<ChildTraitWeight>? ChildTraitWeights { get; set; }

    public int GetWeight() =>
        ArticyDatabase.GetObject(WeightEntityTechnicalName) is { } entity ? GetCalculatedEntityWeight(entity) : BaseWeight;

    public static int GetCalculatedEntityWeight(ContentObject entity) =>
        entity.GetFeature<TraitPropertiesFeature>() is { ConnectedVariable: var property } && GlobalProperties.Contains(property)
            ? GlobalProperties.Get(property, 0)
            : 0;
}
