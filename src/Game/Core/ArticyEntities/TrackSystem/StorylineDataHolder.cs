/*
 * Imports a storyline with its handling, its index and references to its tracks. The tracks are
 * kept as ids and resolved to data holders when TracksData is read.
 */
namespace Vantoro.Fennick;

/// <summary>A group of tracks that run one at a time.</summary>
public sealed class StorylineDataHolder : BaseEventDataHolder
{
    public List<ArticyRef> TrackArticyRefs { get; set; } = [];
    public List<TrackDataHolder> TracksData => Holders<TrackDataHolder>(TrackArticyRefs);
    public StoryLineHandling StoryLineHandeling { get; set; }
    public int StoryLineIndex { get; set; }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<StorylinePropertiesFeature>(source, feature =>
    {
        StoryLineHandeling = feature.StoryLineHandling;
        StoryLineIndex = feature.StoriLineIndexNumber;
        // Children of other types are skipped, and the tracks keep their order in the source.
        TrackArticyRefs = ArticyRef.ToAll(source.Children.OfType<TrackFlowFragment>());
    });
}
