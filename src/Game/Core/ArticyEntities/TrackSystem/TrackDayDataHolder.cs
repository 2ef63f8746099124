/*
 * Imports one day of a track: references to its scenes, and the kind of day it needs. The
 * inherited SubEvents property resolves those references.
 */
namespace Vantoro.Fennick;

/// <summary>One day of a track.</summary>
public sealed class TrackDayDataHolder : EventGroupDataHolder
{
    public DayInformation TrackDayRequirements { get; set; }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<TrackDayPropertiesFeature>(source, feature =>
    {
        SubEventRefs = ArticyRef.ToAll(source.Children.OfType<SubEventDialogue>());
        ParseInputOutputPins((FlowNode)source, this, typeof(TrackFlowFragment));
        // Matched by name rather than by a cast, so the two enums may number their members
        // differently. Any value not listed becomes None.
        TrackDayRequirements = feature.TrackDayRequirement switch
        {
            Track_Day.SchoolDay => DayInformation.SchoolDay,
            Track_Day.WorkDay => DayInformation.WorkDay,
            Track_Day.HobbyDay => DayInformation.HobbyDay,
            Track_Day.WeekendDay => DayInformation.WeekendDay,
            _ => DayInformation.None,
        };
    });
}
