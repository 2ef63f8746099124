namespace Vantoro.Fennick;

/// <summary>Offers to gather what the developers need to know about a stuck game.</summary>
public sealed class ShowPlayerReportModal : ManagedBehaviour
{
    private const string Unknown = "???";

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
        string chapter = tracks.ActiveTrack?.TrackDisplayName?.DefaultText ?? Unknown;
        var quests = VavezirService.Instance.TodoHandler.GetActiveNonCompletedQuests().Select(quest => quest.Name).DefaultIfEmpty("None");
        return string.Join(
            '\n',
            $"Current Chapter : {chapter} -> Day {tracks.ActiveTrackDay?.ArticyTechnicalName ?? Unknown}",
            $"Last dialogue : {tracks.LastEvent?.ArticyTechnicalName ?? "None"}",
            $"Time of day : {time.PeriodOfDay} -> {time.MinorPeriod}",
            $"Child state : {GlobalProperties.Get<AwayState>("ChildAwayState")}",
            $"Current tasklist : {string.Join(" - ", quests)}",
            $"Player ID : {HostBackendService.Instance.AuthenticationHandler.GetCurrentPlayerID()}",
            $"Build Version : {Game.GameVersionString}",
            $"Platform : {App.Platform}");
    }
}
