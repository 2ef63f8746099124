/*
 * Turns the graph connections that leave a finished node into UnlockedFromProceedingNode flags on
 * the records they point at. The public methods choose the candidate records and, for a sub event,
 * the one exit pin that counts; the work then ends in Unlock, which matches targets to records by
 * technical name. Nothing is started here: the flag lifts the lock that BaseEvent.IsLocked
 * reports, and CanRun still judges the other requirements.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>Follows the connections out of a finished story node and unlocks the nodes they lead to.</summary>
public static class ArticyNodeConnectionHandler
{
    /// <summary>The pin through which the last dialogue was left; 0 for none.</summary>
    internal static ulong LastExit => Dialogue.HasInstance ? Dialogue.Instance.GetLastOutgoingTargetPin() : 0;

    /// <summary>Follows only the exit that was taken. <paramref name="CompletesTrack"/> says that it led out of the day to another.</summary>
    public static void UnlockNodesFromSubEvent(Track? inTrack, TrackDay? inTrackDay, SubEvent inSubEvent, out bool CompletesTrack)
    {
        CompletesTrack = false;
        var exit = LastExit;
        // Without a taken exit nothing is unlocked and CompletesTrack stays false.
        if (exit == 0 || inTrackDay is null)
            return;

        foreach (var connection in Connections(ArticyDatabase.GetObject<SubEventDialogue>(inSubEvent.ArticyTechnicalName), exit))
        {
            // A target that is not a day is sought among the sub events of this day alone.
            if (connection.Target is not TrackDayFlowFragment day)
            {
                Unlock(inTrackDay.GetAllSubEvents(), [connection], "Unlocking SubEvent {0} from completed SubEvent {1}", inSubEvent);
            }
            else if (inTrack is not null)
            {
                // Reaching a day's pin means leaving the day, so the connections beyond that pin
                // are matched against the track's days. The |= keeps an earlier true and still
                // calls Unlock for later connections.
                CompletesTrack |= Unlock(
                    inTrack.GetAllTrackDays(), Connections(day, connection.TargetPin), "Unlocking TrackDay {0} from completed SubEvent {1}", inSubEvent);
            }
        }
    }

    public static void UnlockConnectedSlotEvents(SlotEvent inSlotEvent) =>
        UnlockFollowers(inSlotEvent, FennickRules.Get<SlotEvent>(), "Unlocking SlotEvent {0} from completed SlotEvent {1}");

    public static void UnlockConnectedTrackDays(Track inTrack, TrackDay trackDay) =>
        UnlockFollowers(trackDay, inTrack.GetAllTrackDays(), "Unlocking TrackDay {0} from completed day {1}");

    public static void UnlockConnectedTracks(Storyline inStoryline, Track inTrack) =>
        UnlockFollowers(inTrack, inStoryline.GetAllTracks(), "Unlocking Track {0} from completed Track {1}");

    /// <param name="message">Names the unlocked record at {0} and the finished one at {1}.</param>
    private static void UnlockFollowers<T>(T finished, List<T> siblings, string message) where T : BaseEvent =>
        Unlock(siblings, Connections(ArticyDatabase.GetObject<FlowNode>(finished.ArticyTechnicalName)), message, finished);

    /// <summary>
    /// With no onlyPin, each pin is compared with its own id and so passes; a missing node yields
    /// no connections.
    /// </summary>
    private static IEnumerable<OutgoingConnection> Connections(FlowNode? node, ulong? onlyPin = null) =>
        node?.OutputPins.Where(pin => pin.Id == (onlyPin ?? pin.Id)).SelectMany(pin => pin.Connections) ?? [];

    private static bool Unlock<T>(List<T> records, IEnumerable<OutgoingConnection> connections, string message, BaseEvent finished)
        where T : BaseEvent
    {
        var targets =
            records.FindAll(record => connections.Any(connection => connection.Target.TechnicalName == record.ArticyTechnicalName));
        foreach (var record in targets)
        {
            Log.Verbose(TRVKCategory.Tracks, string.Format(CultureInfo.InvariantCulture, message, record.Name, finished.Name));
            record.UnlockedFromProceedingNode = true;
        }

        // Also true when a matching record had already been unlocked.
        return targets.Count > 0;
    }
}
