/*
 * Builds the story checklist afresh from the storylines not marked NotVisible. UpdateFilteredData
 * has LinesOf turn each into payloads, and Arrange sorts them and pads the pages. The padding is
 * default payloads, whose null trackName is what tells Fill to blank the slot. InitPage joins
 * neighbouring lines of a group once the base has set the page up.
 */
namespace Vantoro.Fennick;

/// <summary>A checklist of the stories, ten lines to a page, which keeps a storyline together where it can.</summary>
public sealed class VavezirPageContent_TracksSummary() : VavezirListPage<StoryTrackEntry.Payload, StoryTrackEntry>(LinesPerPage)
{
    private const int LinesPerPage = 10;

    /// <summary>Orders the lines, keeps one of the storylines that share a place, and pads pages with empty lines.</summary>
    public static List<StoryTrackEntry.Payload> Arrange(IEnumerable<StoryTrackEntry.Payload> lines)
    {
        List<StoryTrackEntry.Payload> paged = [];
        foreach (var place in lines.OrderBy(line => line.storylineIndex).ThenBy(line => line.trackIndex).GroupBy(line => line.storylineIndex))
        {
            // Storylines with the same index compete as wholes: a completed line scores 2, an
            // active one 1, and the best line counts. On a tie the one with the lowest track index
            // wins, as MaxBy keeps the first.
            var block = place.GroupBy(line => line.storylineName).MaxBy(ProgressOf)!;
            var used = paged.Count % LinesPerPage;
            // With 7 lines used, a block of 5 would reach 12, so 3 empty lines push it to the next
            // page. A block over ten lines starts on a fresh page and runs on.
            if (used > 0 && used + block.Count() > LinesPerPage)
                paged.AddRange(new StoryTrackEntry.Payload[LinesPerPage - used]);
            paged.AddRange(block);
        }

        return paged;
    }

    public override void InitPage(int pageIndex)
    {
        base.InitPage(pageIndex);
        // Stops one short, since each line is compared with the one after it.
        for (var i = 0; i < Shown.Count - 1; i++)
        {
            if (Shown[i].isPartOfTrackGroup && Shown[i].storylineName == Shown[i + 1].storylineName)
                Slots[i].EnableExtraHighlight();
        }
    }

    protected override List<StoryTrackEntry.Payload> UpdateFilteredData() =>
        Arrange(FennickRules.Get<Storyline>().Where(storyline => storyline.StoryLineHandling != StoryLineHandling.NotVisible).SelectMany(LinesOf));

    protected override void Fill(StoryTrackEntry slot, StoryTrackEntry.Payload payload)
    {
        if (payload.trackName is null)
            slot.HideTrackEntry();
        else
            slot.SetupItem(payload);
    }

    private static int ProgressOf(IEnumerable<StoryTrackEntry.Payload> storyline) =>
        storyline.Max(line => line.trackState == StoryTrackEntry.TrackState.Completed ? 2 : line.isTrackActive ? 1 : 0);

    private static IEnumerable<StoryTrackEntry.Payload> LinesOf(Storyline storyline)
    {
        var tracks = storyline.GetAllTracks();
        var isGroup = tracks.Count > 1 && storyline.StoryLineHandling == StoryLineHandling.VisibleGroupTracks;
        return tracks.Where(track => !string.IsNullOrEmpty(track.TrackDisplayName.GetText())).Select(track => new StoryTrackEntry.Payload(
            storyline.StoryLineIndex,
            track.TrackIndex,
            storyline.DisplayName,
            track.TrackDisplayName,
            StateOf(track),
            track == TrackService.Instance.ActiveTrack,
            track.TrackIcon,
            isGroup,
            track.HideNameUntilActive));
    }

    /// <summary>
    /// Completion is asked first, so a finished track is ticked whatever its unlock says.
    /// </summary>
    private static StoryTrackEntry.TrackState StateOf(Track track) =>
        track.IsCompleted() ? StoryTrackEntry.TrackState.Completed
        : track.IsTrackUnlockOnVavezir() ? StoryTrackEntry.TrackState._none
        : StoryTrackEntry.TrackState.Locked;
}
