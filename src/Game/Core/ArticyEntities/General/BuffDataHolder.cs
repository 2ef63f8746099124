/*
 * Imports a buff's duration, ending and labels from its properties feature, and gathers its six
 * separate feeling features into one list.
 */
namespace Vantoro.Fennick;

/// <summary>A passing influence on the child's feelings.</summary>
public sealed class BuffDataHolder : FKArticyScriptableObject
{
    public string displayName { get; set; } = "";
    public float duration { get; set; }
    public ArticyEndsAfter endsAfter { get; set; }
    public List<ArticyRef> labels_Reference { get; set; } = [];
    public List<LabelDataHolder> labels_SO => Holders<LabelDataHolder>(labels_Reference);
    public List<BuffFeelings> BuffFeelingsList { get; set; } = [];

    /// <summary>
    /// Joins a feeling's fixed name to its amount, duration and curve, since the feature is read
    /// here only for those values.
    /// </summary>
    private static BuffFeelings Feeling(string name, BuffFeelingFeature feeling) =>
        new(name, feeling.Amount, feeling.Duration, feeling.Curve);

    protected override bool Import(ContentObject source) => Read<Buffs_PropertiesFeature>(source, feature =>
    {
        displayName = feature.DisplayName;
        duration = feature.Duration;
        endsAfter = feature.EndsAfter;
        labels_Reference = ArticyRef.ToAll(feature.Labels);
        // The feelings lie beside the properties feature in the template, so the source itself is
        // needed, and it must be an ArticyBuff or the cast throws.
        var all = ((ArticyBuff)source).Template;
        BuffFeelingsList =
        [
            Feeling("Angry", all.BuffFeelings_Angry), Feeling("Anxious", all.BuffFeelings_Anxious), Feeling("Happy", all.BuffFeelings_Happy),
            Feeling("Sad", all.BuffFeelings_Sad), Feeling("Shame", all.BuffFeelings_Shame), Feeling("Trauma", all.BuffFeelings_Trauma),
        ];
    });
}
