namespace Vantoro.Fennick;

/// <summary>A side of the child's character and the property that measures it.</summary>
public sealed class TraitDataHolder : FKArticyScriptableObject
{
    public string VariableName { get; set; } = "";
    public ArticyLocalizedString TraitDisplayName { get; set; } = new();

    protected override bool Import(ContentObject source) => Read<TraitPropertiesFeature>(source, feature =>
    {
        VariableName = feature.ConnectedVariable;
        TraitDisplayName = new ArticyLocalizedString(feature.TraitDisplayName);
    });
}
