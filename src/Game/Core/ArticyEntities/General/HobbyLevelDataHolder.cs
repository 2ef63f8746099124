/*
 * Imports the points a hobby level asks for, which stay at zero if the source lacks the feature.
 */
namespace Vantoro.Fennick;

/// <summary>One level of a hobby.</summary>
public sealed class HobbyLevelDataHolder : FKArticyScriptableObject
{
    public int PointsToLevelUp { get; set; }

    protected override bool Import(ContentObject source) => Read<ArticyHobbyLevelPropertiesFeature>(source, feature =>
    {
        PointsToLevelUp = feature.PointsToLevelUp;
    });
}
