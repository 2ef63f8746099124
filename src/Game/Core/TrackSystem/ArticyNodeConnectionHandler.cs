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
        var (exit, origin) = (LastExit, $"SubEvent {inSubEvent.Name}");
        if (exit == 0 || inTrackDay is null)
            return;

        foreach (var connection in Connections(ArticyDatabase.GetObject<SubEventDialogue>(inSubEvent.ArticyTechnicalName), exit))
        {
            if (connection.Target is not TrackDayFlowFragment day)
                Unlock(inTrackDay.GetAllSubEvents(), [connection], origin);
            else if (inTrack is not null)
                CompletesTrack |= Unlock(inTrack.GetAllTrackDays(), Connections(day, connection.TargetPin), origin);
        }
    }

    public static void UnlockConnectedSlotEvents(SlotEvent inSlotEvent) =>
        UnlockFollowers(inSlotEvent, FennickRules.Get<SlotEvent>(), nameof(SlotEvent));

    public static void UnlockConnectedTrackDays(Track inTrack, TrackDay trackDay) =>
        UnlockFollowers(trackDay, inTrack.GetAllTrackDays(), "day");

    public static void UnlockConnectedTracks(Storyline inStoryline, Track inTrack) =>
        UnlockFollowers(inTrack, inStoryline.GetAllTracks(), nameof(Track));

    private static void UnlockFollowers<T>(T finished, List<T> siblings, string kind) where T : BaseEvent =>
        Unlock(siblings, Connections(ArticyDatabase.GetObject<FlowNode>(finished.ArticyTechnicalName)), $"{kind} {finished.Name}");

    private static IEnumerable<OutgoingConnection> Connections(FlowNode? node, ulong? onlyPin = null) =>
        node?.OutputPins.Where(pin => pin.Id == (onlyPin ?? pin.Id)).SelectMany(pin => pin.Connections) ?? [];

    private static bool Unlock<T>(List<T> records, IEnumerable<OutgoingConnection> connections, string origin) where T : BaseEvent
    {
        var targets =
            records.FindAll(record => connections.Any(connection => connection.Target.TechnicalName == record.ArticyTechnicalName));
        foreach (var record in targets)
        {
            Log.Verbose(TRVKCategory.Tracks, $"Unlocking {typeof(T).Name} {record.Name} from completed {origin}");
            record.UnlockedFromProceedingNode = true;
        }

        return targets.Count > 0;
    }
}
