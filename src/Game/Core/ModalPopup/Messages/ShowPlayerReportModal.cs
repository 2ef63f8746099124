/*
 * Asks the player before gathering a report. Confirming puts a text summary of progress, player,
 * version and platform on the clipboard, then calls for the upload of the debug cloud save.
 */
namespace Vantoro.Fennick;

/// <summary>Offers to gather what the developers need to know about a stuck game.</summary>
public sealed class ShowPlayerReportModal : ManagedBehaviour
{
    private const string Unknown = "???";

    /// <summary>
    /// The empty callback keeps the cancel button on screen; null would hide it.
    /// </summary>
    public void PromptPlayerReportInfo() => ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(
        TRVKLocalizedString.FromHost("Modal.PlayerDebug.Title"),
        TRVKLocalizedString.FromHost("Modal.PlayerDebug.Description"),
        OnConfirmCallback,
        () => { }));

    public void OnConfirmCallback()
    {
        App.Clipboard = BuildReport();
        HostBackendService.Instance.CloudSaveHandler.UploadDebugCloudSave();
    }

    private static string BuildReport()
    {
        var tracks = TrackService.Instance;
        var time = GameTimeService.Instance;
        // A gap anywhere in the chain, from the active track to its default text, gives ???
        // instead of an exception.
        string chapter = tracks.ActiveTrack?.TrackDisplayName?.DefaultText ?? Unknown;
        // Without open quests the list holds the single entry None; quests A and B print as A - B.
        var quests = VavezirService.Instance.TodoHandler.GetActiveNonCompletedQuests().Select(quest => quest.Name).DefaultIfEmpty("None");
        return $"Current Chapter : {chapter} -> Day {tracks.ActiveTrackDay?.ArticyTechnicalName ?? Unknown}"
            + $"\nLast dialogue : {tracks.LastEvent?.ArticyTechnicalName ?? "None"}\n"
            + $"Time of day : {time.PeriodOfDay} -> {time.MinorPeriod}\n"
            + $"Child state : {GlobalProperties.Get<AwayState>("ChildAwayState")}\n"
            + $"Current tasklist : {string.Join(" - ", quests)}"
            + "\nPlayer ID : " + HostBackendService.Instance.AuthenticationHandler.GetCurrentPlayerID()
            + "\nBuild Version : " + Game.GameVersionString
            + "\nPlatform : " + App.Platform;
    }
}
