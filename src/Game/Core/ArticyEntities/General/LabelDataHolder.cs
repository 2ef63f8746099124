namespace Vantoro.Fennick;

/// <summary>A tag that items, activities and places can carry.</summary>
public sealed class LabelDataHolder : FKArticyScriptableObject
{
    public Label_Drop_down_List labelPurpose { get; set; }

    protected override bool Import(ContentObject source) => Read<LabelPropertiesFeature>(source, feature =>
    {
        labelPurpose = feature.LabelPurpose;
    });
}
