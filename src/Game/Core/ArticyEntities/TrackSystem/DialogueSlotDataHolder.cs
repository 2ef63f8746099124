/*
 * Imports a daily dialogue slot on top of the shared story-event import, with the part of the day
 * taken from its own feature.
 */
namespace Vantoro.Fennick;

/// <summary>A moment that comes round every day.</summary>
public sealed class DialogueSlotDataHolder : StoryEventDataHolder
{
    public TimeOfDayPeriod MajorPeriod { get; set; }

    public void SetArticyRef(ArticyRef reference) => ArticyRef = reference;

    protected override bool Import(ContentObject source)
    {
        RequiresChild = true;
        MajorPeriod = source.GetFeature<DialogueSlotPropertiesFeature>()?.MajorPeriod.ToTRVK() ?? TimeOfDayPeriod.Undefined;
        // A source without the slot feature ends up as Undefined and is refused.
        return base.Import(source) && MajorPeriod != TimeOfDayPeriod.Undefined;
    }
}
